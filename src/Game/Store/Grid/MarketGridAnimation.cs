namespace Qelvane.Kestomart.Grids;

/// <summary>Reveals a new sector piece by piece, nearest to the player first and ever faster.</summary>
public sealed class MarketGridAnimation : Component
{
    /// <summary>Seconds taken off each further item's move.</summary>
    public float incrementalSpeedDuration = 0.01f;

    /// <summary>Seconds taken off each further item's delay.</summary>
    public float incrementalSpeedDelay = 0.01f;

    public static event Action<BuyableSectorBehavior>? OnEndUnlockAnimation;

    private readonly UnlockableList sectorUnlockList = new(100);
    private readonly Queue<(BuyableSectorBehavior Sector, UnlockableList Items)> cascades = new();
    private float totalIncrementalSpeedDuration;
    private float totalIncrementalSpeedDelay;

    // Sectors restored from a save open during the first frame, and get no cascade.
    protected override void Start() => this.DoNextFrame(() => MarketGrid.OnAfterSectorUnlock += AfterSectorUnlock);

    protected override void Destroyed() => MarketGrid.OnAfterSectorUnlock -= AfterSectorUnlock;

    /// <summary>Queues an item for the next cascade. Distance is always measured over the floor.</summary>
    public void Add(IGridUnlockable item, Vector3 referencePoint, bool horizontal = true)
    {
        item.SecondPriority = ((item.Transform.Position - referencePoint) with { Y = 0 }).LengthSquared();
        sectorUnlockList.Add(item);
    }

    public bool Remove(IGridUnlockable? item) =>
        item != null && (sectorUnlockList.Remove(item) || cascades.Skip(1).Any(cascade => cascade.Items.Remove(item)));

    /// <summary>Plays the items added so far, after any cascade that is still running.</summary>
    public void AfterSectorUnlock(BuyableSectorBehavior buyableSector)
    {
        var items = new UnlockableList(sectorUnlockList.Order(new UnlockableList.UnlockablePriorityComparer()));
        sectorUnlockList.Clear();
        cascades.Enqueue((buyableSector, items));
        if (cascades.Count == 1)
            StartRoutine(PlayCascades());
    }

    private IEnumerator<Wait> PlayCascades()
    {
        while (cascades.TryPeek(out var cascade))
        {
            yield return Wait.Frame;

            foreach (var item in cascade.Items)
            {
                if (item == null || !item.Transform.Owner.IsAlive())
                    continue;

                Reveal(item);
                var delay = item.DelayBeforeNextAnimation - totalIncrementalSpeedDelay;
                if (delay > 0)
                    yield return Wait.Seconds(delay);

                totalIncrementalSpeedDuration += incrementalSpeedDuration;
                totalIncrementalSpeedDelay += incrementalSpeedDelay;
            }

            totalIncrementalSpeedDuration = 0;
            totalIncrementalSpeedDelay = 0;
            OnEndUnlockAnimation?.Invoke(cascade.Sector);
            cascades.Dequeue();
        }
    }

    private void Reveal(IGridUnlockable item)
    {
        item.Unlock(true);
        if (item.MoveAnimationOffset == Vector3.Zero)
            return;

        var place = item.Transform.Position;
        var duration = Math.Max(item.MoveAnimationDuration - totalIncrementalSpeedDuration, 0);
        item.Transform.Position = place + item.MoveAnimationOffset;
        StartRoutine(item.Transform.SmoothMovement(place, duration));
    }
}
