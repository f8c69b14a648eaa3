namespace Qelvane.Kestomart.Dirt;

/// <summary>Where the player takes the broom. It hands out no second one until she has put the first away.</summary>
public sealed class BroomCloset : Component
{
    /// <summary>The closet works once this has started.</summary>
    public required Tutorial tutorial;

    /// <summary>The trigger at which the broom is taken.</summary>
    public required TriggerEventSender trigger;

    /// <summary>The player stepped in, before any dwell time.</summary>
    public static event Action<BroomCloset>? OnInteractingWithCloset;

    public static event Action<BroomCloset>? OnStopInteractingWithCloset;

    /// <summary>The player's hub gives her the broom on this event.</summary>
    public static event Action<BroomCloset>? OnAnyCollected;

    public static event Action<BroomCloset>? OnAnyBroomClosetActive;

    public static event Action<BroomCloset>? OnAnyBroomClosetInactive;

    public event Action? OnCollected;

    public event Action? OnBroomClosetActive;

    public event Action? OnBroomClosetInactive;

    public void EnableTrigger() => trigger.TriggerEnabled = true;

    public void DisableTrigger() => trigger.TriggerEnabled = false;

    public void RaiseInteractionEvent(Collider other) => OnInteractingWithCloset?.Invoke(this);

    public void RaiseStopInteractionEvent(Collider other) => OnStopInteractingWithCloset?.Invoke(this);

    public void CollectBroom(Collider other)
    {
        if (!tutorial.IsStarted)
            return;

        OnAnyCollected?.Invoke(this);
        OnCollected?.Invoke();
        DisableTrigger();
    }

    protected override void Wake()
    {
        tutorial.OnTutorialStarted += EnableTrigger;
        tutorial.OnTutorialSkipped += EnableTrigger;
        trigger.OnStartedInteraction += RaiseInteractionEvent;
        trigger.OnEnter += CollectBroom;
        trigger.OnExit += RaiseStopInteractionEvent;
        PlayerManager.OnPlayerReleasedBroom += EnableTrigger;
    }

    protected override void Enable()
    {
        if (!tutorial.IsStarted)
            DisableTrigger();

        BroomClosetsManager.AddBroomCloset(this);
        OnBroomClosetActive?.Invoke();
        OnAnyBroomClosetActive?.Invoke(this);
    }

    protected override void Disable()
    {
        BroomClosetsManager.RemoveBroomCloset(this);
        OnBroomClosetInactive?.Invoke();
        OnAnyBroomClosetInactive?.Invoke(this);
    }

    protected override void Destroyed()
    {
        tutorial.OnTutorialStarted -= EnableTrigger;
        tutorial.OnTutorialSkipped -= EnableTrigger;
        trigger.OnStartedInteraction -= RaiseInteractionEvent;
        trigger.OnEnter -= CollectBroom;
        trigger.OnExit -= RaiseStopInteractionEvent;
        PlayerManager.OnPlayerReleasedBroom -= EnableTrigger;
    }
}
