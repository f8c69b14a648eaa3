namespace Qelvane.Kestomart;

/// <summary>How helpers move and choose their jobs.</summary>
public sealed class NpcParameters
{
    /// <summary>Game seconds after which a helper gives up a step of its job.</summary>
    public float secondsTimeoutBeforeNextStepInJob = 20;

    /// <summary>A helper's acceleration, in metres a second per second.</summary>
    public float helperAcceleration = 20;

    /// <summary>A helper's turning speed, in degrees a second.</summary>
    public float helperRotationSpeed = 360;

    /// <summary>Helpers take a shelf filled to at most this percentage for empty.</summary>
    public float shelfPercentConsideredEmpty;

    /// <summary>The percentage of empty shelves that starts a fill job.</summary>
    public float emptyShelvesPercentageTriggerFillJob = 25;

    /// <summary>Helpers take only what the shelves they serve still need.</summary>
    public bool npcGrabOnlyEnoughToFillShelf;

    /// <summary>Game seconds that a helper stands at the stock. Nothing reads it at present.</summary>
    public float secondsInStock = 1;

    /// <summary>Game seconds that a helper stands at each shelf it fills.</summary>
    public float secondsInEachShelf = 1;

    /// <summary>Game seconds that a helper rests between two jobs.</summary>
    public float secondsBetweenTasks = 1;

    /// <summary>A helper drops whatever it still carries when a fill job ends.</summary>
    public bool destroyLeftoverBoxes = true;

    /// <summary>Game seconds that a helper mops a puddle.</summary>
    public float timeToCleanPuddle = 1;
}
