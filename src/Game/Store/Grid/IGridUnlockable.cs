namespace Qelvane.Kestomart.Grids;

/// <summary>Something that takes its turn in a sector's reveal cascade.</summary>
public interface IGridUnlockable
{
    /// <summary>What is moved into place.</summary>
    Transform Transform { get; }

    bool UseUnlockAnimation { get; }

    float DelayBeforeNextAnimation { get; }

    float MoveAnimationDuration { get; }

    /// <summary>Where it comes from, relative to its place.</summary>
    Vector3 MoveAnimationOffset { get; }

    /// <summary>Lower goes first.</summary>
    int Priority { get; }

    /// <summary>Orders items of one <see cref="Priority"/>; the cascade sets it.</summary>
    float SecondPriority { get; set; }

    void Unlock(bool active);
}
