namespace Qelvane.KPI;

/// <summary>One-shot markers that keep an analytics event from being sent twice, for a run or for good.</summary>
internal sealed class KpiFlags
{
    private readonly HashSet<(string Prefix, string Key)> forThisRun = [];

    private static SaveService Save => ServiceProvider.GetService<SaveService>();

    public bool Has(string prefix, string key, bool isPersistent) =>
        isPersistent ? Save.HasKey(prefix + key) : forThisRun.Contains((prefix, key));

    public void Set(string prefix, string key, bool isPersistent)
    {
        if (isPersistent)
            Save.SetInt(prefix + key, 1);
        else
            forThisRun.Add((prefix, key));
    }

    /// <summary>Sets the flag, and answers whether it was new.</summary>
    public bool TrySet(string prefix, string key, bool isPersistent)
    {
        if (Has(prefix, key, isPersistent))
            return false;

        Set(prefix, key, isPersistent);
        return true;
    }

    public void ClearRun() => forThisRun.Clear();
}
