namespace Qelvane.Kestomart.Consumables;

/// <summary>A place where one kind of rewarded pickup appears, perhaps only once enough tiles are bought.</summary>
public abstract class PickupSpawner : Component, ISpawn
{
    public bool withDelay = true;

    /// <summary>The least and the most seconds of delay. One value is drawn, and serves every spawn.</summary>
    public Vector2 timeToSpawn = new(0, 1);

    public Vector3 positionOffset;

    /// <summary>Pickups wait for a tile to be bought; without it they may appear at once.</summary>
    public bool hasUnlockPerTile;

    /// <summary>Gates on <see cref="indexThatWillUnlock"/> instead of <see cref="tileThatWillUnlock"/>.</summary>
    public bool useTileUnlockIndex = true;

    /// <summary>The unlock index of the tile whose purchase lets pickups appear.</summary>
    public int indexThatWillUnlock;

    public ExpansionBuyable? tileThatWillUnlock;

    private static readonly List<(PickupSpawner Spawner, Routine Delay)> Delayed = [];

    private float spawnTime;

    public Vector3 PositionOffset => positionOffset;

    public bool SpawnAllowed => IsBelowCap && IsActiveAndEnabled && IsUnlockedByTile;

    public bool IsUnlockedByTile =>
        !hasUnlockPerTile
        || ExpansionManager.IsExpansionUnlocked(useTileUnlockIndex ? indexThatWillUnlock : tileThatWillUnlock?.unlockIndex ?? -1);

    protected abstract bool IsBelowCap { get; }

    protected abstract Template Pickup { get; }

    /// <summary>The pickups of a kind that are on their way, and so already count towards its cap.</summary>
    public static int Pending<T>()
        where T : PickupSpawner
    {
        var count = 0;
        foreach (var (spawner, delay) in Delayed)
            count += spawner is T && delay.IsRunning ? 1 : 0;

        return count;
    }

    public void Spawn()
    {
        Delayed.RemoveAll(entry => !entry.Delay.IsRunning);
        if (!withDelay)
            InternalSpawn();
        else if (StartRoutine(DelayedSpawn(spawnTime)) is { } delay)
            Delayed.Add((this, delay));
    }

    protected override void Wake() => spawnTime = Rng.Range(timeToSpawn.X, timeToSpawn.Y);

    protected override void Destroyed() => Delayed.RemoveAll(entry => entry.Spawner == this);

    protected abstract void Spawned();

    private IEnumerator<Wait> DelayedSpawn(float delay)
    {
        yield return Wait.Seconds(delay);
        InternalSpawn();
    }

    private void InternalSpawn()
    {
        Pickup.Instantiate(Transform.Position + positionOffset, Transform.Rotation, Transform);
        Spawned();
    }
}
