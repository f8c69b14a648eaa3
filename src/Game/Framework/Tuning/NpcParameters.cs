namespace Qelvane.Kestomart;

/// <summary>How helpers move and choose their jobs.</summary>
public sealed class NpcParameters
{
    /// <summary>A helper gives up a step of its job after this long.</summary>
    public float secondsTimeoutBeforeNextStepInJob = 20;

    public float helperAcceleration = 20;
    public float helperRotationSpeed = 360;

    /// <summary>Helpers take a shelf filled to at most this percentage for empty.</summary>
    public float shelfPercentConsideredEmpty;

    /// <summary>The percentage of empty shelves that starts a fill job.</summary>
    public float emptyShelvesPercentageTriggerFillJob = 25;

    public bool npcGrabOnlyEnoughToFillShelf;
    public float secondsInStock = 1;
    public float secondsInEachShelf = 1;
    public float secondsBetweenTasks = 1;
    public bool destroyLeftoverBoxes = true;
    public float timeToCleanPuddle = 1;
}
