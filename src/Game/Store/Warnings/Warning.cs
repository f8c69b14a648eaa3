namespace Qelvane.Kestomart.WarningSystem;

/// <summary>Something that needs the player's attention, and how urgently.</summary>
public sealed class Warning : DataAsset
{
    /// <summary>The warning's rank: larger is more urgent, and the queue tells warnings apart by it alone.</summary>
    public int priority;

    /// <summary>The warning's icon.</summary>
    public Sprite? warningIcon;

    public Transform? pointTowardsTransform;

    public int Priority
    {
        get => priority;
        set => priority = value;
    }

    public Sprite? WarningIcon => warningIcon;

    public Transform? PointTowardsTransform
    {
        get => pointTowardsTransform;
        set => pointTowardsTransform = value;
    }

    public Warning CloneWarning(Transform? pointToTransform) =>
        new()
        {
            Name = Name,
            priority = priority,
            warningIcon = warningIcon,
            pointTowardsTransform = pointToTransform,
        };
}
