namespace Qelvane.Kestomart.Visual;

/// <summary>A piece, or a group of pieces, of a <see cref="SequentialAnimation"/>.</summary>
public sealed class SequentialAnimationItem : Component
{
    /// <summary>Game seconds that a piece takes to slide in; the reveal shortens it piece by piece.</summary>
    public float moveAnimationDuration = 0.07f;

    /// <summary>Game seconds from the start of one slide to the next; 0 is one piece a frame.</summary>
    public float delayBeforeNextAnimation = 0.1f;

    /// <summary>Metres, in the world's axes, from which a piece slides in to its place.</summary>
    public Vector3 moveAnimationOffset = new(0, -10, 0);

    /// <summary>This object is one piece; otherwise each direct child is.</summary>
    public bool animateWholeChunk;

    /// <summary>Seconds taken off the slide after each piece.</summary>
    public float incrementalSpeed;

    public float minDuration = 0.001f;

    public float MoveAnimationDuration => moveAnimationDuration;

    public float DelayBeforeNextAnimation => delayBeforeNextAnimation;

    public Vector3 MoveAnimationOffset => moveAnimationOffset;

    public bool AnimateWholeChunk => animateWholeChunk;

    public float IncrementalSpeed => incrementalSpeed;

    public List<Transform> Children => [.. Transform.Children];

    internal List<Transform> Pieces => animateWholeChunk ? [Transform] : Children;

    public void Setup(
        float moveAnimationDuration,
        float delayBeforeNextAnimation,
        Vector3 moveAnimationOffset,
        bool animateWholeChunk,
        float incrementalSpeed,
        float minDuration
    )
    {
        this.moveAnimationDuration = moveAnimationDuration;
        this.delayBeforeNextAnimation = delayBeforeNextAnimation;
        this.moveAnimationOffset = moveAnimationOffset;
        this.animateWholeChunk = animateWholeChunk;
        this.incrementalSpeed = incrementalSpeed;
        this.minDuration = minDuration;
    }

    public void IncrementSpeed()
    {
        if (incrementalSpeed > 0)
            moveAnimationDuration = MathF.Max(minDuration, moveAnimationDuration - incrementalSpeed);
    }
}
