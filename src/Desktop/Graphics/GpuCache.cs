namespace Qelvane.Desktop;

/// <summary>Keeps the graphics card's copies of things, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : class
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> older = [];
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            if (!recent.TryGetValue(key, out TValue? value))
                recent[key] = value = older.Remove(key, out TValue? kept) ? kept : create(key);

            return value;
        }
    }

    public void BeginFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (TValue unused in older.Values)
            unused.Dispose();

        older.Clear();
        (recent, older) = (older, recent);
    }
}
