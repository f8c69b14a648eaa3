namespace Qelvane.Kestomart.WarningSystem;

/// <summary>Queues a warning on some game events, and takes it out again when the same sender raises others.</summary>
public sealed class WarningTriggerer : Component
{
    /// <summary>Add nothing until <see cref="tutorial"/> is done.</summary>
    public bool avoidDuringTutorial = true;

    /// <summary>The warning queued.</summary>
    public required Warning warningToTrigger;

    /// <summary>The queue that the warning goes into.</summary>
    public required WarningQueue addToQueue;

    /// <summary>Point at the broom closet nearest to the player instead of <see cref="pointToTransform"/>.</summary>
    public bool pointToCloset;

    public Transform? pointToTransform;

    /// <summary>When set, only adding events from this sender count.</summary>
    public object? onlyFromThisObject;

    /// <summary>The channels that queue the warning.</summary>
    public List<GameEvent> addToQueueEvents = [];

    /// <summary>The channels that take it out.</summary>
    public List<GameEvent> removeFromQueueEvents = [];

    public SceneEvent afterWarningAdded = new();
    public SceneEvent afterWarningRemoved = new();

    /// <summary>The tutorial to wait for.</summary>
    public Tutorial? tutorial;

    private Warning? warningSpawned;
    private object? whoRaisedThisWarning;
    private bool isQueued;

    public BroomCloset? ClosestBroomCloset =>
        BroomClosetsManager.GetClosestBroomCloset((PlayerManager.PlayerTransform ?? Transform).Position);

    public Transform? PointToTransform => pointToCloset ? ClosestBroomCloset?.Transform : pointToTransform;

    public void SpawnWarning(object? objectThatRaised)
    {
        if ((avoidDuringTutorial && tutorial is { IsDone: false }) || warningSpawned != null)
            return;

        if (onlyFromThisObject != null && onlyFromThisObject != objectThatRaised)
            return;

        whoRaisedThisWarning = objectThatRaised;
        warningSpawned = warningToTrigger.CloneWarning(PointToTransform);
        warningSpawned.Name = $"{warningToTrigger.Name}_{Owner.Name}";

        // Of several copies of one warning, the earliest stays the most urgent.
        warningSpawned.Priority -= addToQueue.WarningsOnQueue;
        isQueued = addToQueue.Add(warningSpawned);
        afterWarningAdded.Invoke();
    }

    public void DespawnWarning(object? objectThatRaised)
    {
        if (warningSpawned == null || objectThatRaised != whoRaisedThisWarning)
            return;

        Withdraw();
        afterWarningRemoved.Invoke();
        warningSpawned = null;
        whoRaisedThisWarning = null;
    }

    protected override void Enable()
    {
        foreach (var channel in addToQueueEvents)
            channel.OnRaisedWithSender += SpawnWarning;

        foreach (var channel in removeFromQueueEvents)
            channel.OnRaisedWithSender += DespawnWarning;
    }

    protected override void Disable()
    {
        foreach (var channel in addToQueueEvents)
            channel.OnRaisedWithSender -= SpawnWarning;

        foreach (var channel in removeFromQueueEvents)
            channel.OnRaisedWithSender -= DespawnWarning;
    }

    // The queue outlives the scene.
    protected override void Destroyed() => Withdraw();

    // A refused copy shares its priority with somebody else's warning, which must stay.
    private void Withdraw()
    {
        if (isQueued)
            addToQueue.Remove(warningSpawned!);

        isQueued = false;
    }
}
