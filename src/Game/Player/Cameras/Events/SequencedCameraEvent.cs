namespace Qelvane.Kestomart.Cameras;

/// <summary>A fly-to shot of fixed length. Such shots are queued and played one at a time.</summary>
public sealed class SequencedCameraEvent : CameraEvent
{
    /// <summary>The queue refuses this shot while another of it is waiting.</summary>
    public bool canBeQueuedOnlyOnce;

    /// <summary>After this shot, the next waiting one of it goes before the head of the queue.</summary>
    public bool shouldBeQueuedTogether;

    /// <summary>Game seconds before each shot of the sequence starts.</summary>
    public float delayToStartEachElement;

    /// <summary>Game seconds that each shot holds its camera.</summary>
    public float duration;

    /// <summary>
    /// A shot of a target that is already well inside the view neither moves the camera nor holds her; it only shows.
    /// </summary>
    public bool skipWhenInView;

    /// <summary>The shot waits while <see cref="blockerTutorial"/> is under way.</summary>
    public bool hasBlockingTutorial;
    public Tutorial? blockerTutorial;

    /// <summary>Until <see cref="blockerStep"/> is reached, the shot starts after the delay below instead.</summary>
    public bool hasBlockingStep;
    public Step? blockerStep;
    public float delayToStartEachElementOnStep;

    public override EventType Type => EventType.Sequenced;

    public override float DelayToEnd => 0;

    public bool CanBeQueuedOnlyOnce => canBeQueuedOnlyOnce;

    public bool ShouldBeQueuedTogether => shouldBeQueuedTogether;

    public float Duration => duration;

    public Tutorial? BlockerTutorial => hasBlockingTutorial ? blockerTutorial : null;

    public Step? BlockerStep => hasBlockingStep ? blockerStep : null;

    public float DelayToStartEachElement =>
        BlockerStep is { IsActive: false, IsComplete: false } ? delayToStartEachElementOnStep : delayToStartEachElement;
}
