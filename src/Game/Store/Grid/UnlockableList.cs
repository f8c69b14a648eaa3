namespace Qelvane.Kestomart.Grids;

/// <summary>The items of a reveal cascade.</summary>
public sealed class UnlockableList : List<IGridUnlockable>
{
    public UnlockableList() { }

    public UnlockableList(IEnumerable<IGridUnlockable> items)
        : base(items) { }

    public UnlockableList(int capacity)
        : base(capacity) { }

    /// <summary>Orders by priority, then by second priority; missing items come first.</summary>
    public sealed class UnlockablePriorityComparer : IComparer<IGridUnlockable>
    {
        public int Compare(IGridUnlockable? x, IGridUnlockable? y)
        {
            if (ReferenceEquals(x, y))
                return 0;

            if (x == null || y == null)
                return x == null ? -1 : 1;

            return (x.Priority, x.SecondPriority).CompareTo((y.Priority, y.SecondPriority));
        }
    }
}
