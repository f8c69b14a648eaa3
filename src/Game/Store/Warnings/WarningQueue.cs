namespace Qelvane.Kestomart.WarningSystem;

/// <summary>The warnings of the moment, ordered and told apart by priority alone.</summary>
public sealed class WarningQueue : DataAsset
{
    public static readonly IComparer<Warning> Comparer = Comparer<Warning>.Create((a, b) => a.priority.CompareTo(b.priority));

    public event Action? OnWarningAdded;

    public event Action? OnWarningRemoved;

    /// <summary>The most urgent warning is the set's maximum.</summary>
    public SortedSet<Warning> SortedSet { get; } = new(Comparer);

    public int WarningsOnQueue => SortedSet.Count;

    /// <summary>Refuses a warning whose priority is taken.</summary>
    public bool Add(Warning warning)
    {
        if (!SortedSet.Add(warning))
            return false;

        OnWarningAdded?.Invoke();
        return true;
    }

    /// <summary>Removes whichever warning has the given one's priority.</summary>
    public bool Remove(Warning warning)
    {
        if (!SortedSet.Remove(warning))
            return false;

        OnWarningRemoved?.Invoke();
        return true;
    }
}
