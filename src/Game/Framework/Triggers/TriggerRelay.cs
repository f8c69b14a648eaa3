namespace Qelvane.Utils;

/// <summary>What the two trigger senders share: the count of objects inside, the delay that fills, and the events.</summary>
public abstract class TriggerRelay : Component, IFill
{
    /// <summary>The trigger volume; the collider on the same object unless set.</summary>
    public Collider? collider;

    /// <summary>The tag to accept. Empty accepts every object.</summary>
    public string checkVsTag = "";

    /// <summary>After the first enter event there is no other.</summary>
    public bool triggerOncePerSession;

    /// <summary>Holds the enter event back until something has stayed for <see cref="triggerDelay"/>.</summary>
    public bool useDelay;

    /// <summary>Game seconds that something must stay inside before the enter event passes.</summary>
    public float triggerDelay = 1;

    /// <summary>Game seconds of the delay's progress lost for each second with nothing inside.</summary>
    public float delayDrainSpeed = 1;

    public readonly SceneEvent onEnter = new();
    public readonly SceneEvent onStay = new();
    public readonly SceneEvent onExit = new();

    protected int objectsInsideTrigger;
    protected float delayCounter;

    private bool triggeredThisSession;
    private bool triggeredDelayedEnter;

    public event Action<Collider>? OnEnter;

    /// <summary>Every physics step, once the delay is full.</summary>
    public event Action<Collider>? OnStay;

    public event Action<Collider>? OnExit;

    public Bounds TriggerBounds => Volume.Bounds;

    public bool HasAnythingInsideTrigger => objectsInsideTrigger > 0;

    public bool DelayCompleted => delayCounter >= triggerDelay;

    public virtual float NormalizedFill => triggerDelay == 0 ? 0 : delayCounter / triggerDelay;

    public abstract bool TriggerEnabled { get; set; }

    protected Collider Volume => collider ??= Get<Collider>() ?? throw new InvalidOperationException($"{this} has no collider.");

    private bool IsUsedUp => triggerOncePerSession && triggeredThisSession;

    public void EnableCollision() => TriggerEnabled = true;

    public void DisableCollision() => TriggerEnabled = false;

    protected virtual bool Matches(Collider other) => checkVsTag.Length == 0 || checkVsTag == other.Owner.Tag;

    /// <summary>Counts a matching object in and announces it, before any delay.</summary>
    protected abstract void Admit(Collider other);

    protected override void Update()
    {
        var change = HasAnythingInsideTrigger ? Clock.Delta : -Clock.Delta * delayDrainSpeed;
        delayCounter = useDelay ? Maths.Clamp(delayCounter + change, 0, triggerDelay) : 0;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (IsUsedUp || !Matches(other))
            return;

        Admit(other);
        if (!useDelay)
            RaiseEnter(other);
    }

    protected override void TriggerStay(Collider other)
    {
        if (!Matches(other) || (useDelay && !DelayCompleted))
            return;

        if (useDelay && !triggeredDelayedEnter && !IsUsedUp)
        {
            RaiseEnter(other);
            triggeredDelayedEnter = true;
        }

        OnStay?.Invoke(other);
        onStay.Invoke();
    }

    protected override void TriggerExit(Collider other)
    {
        if (!Matches(other))
            return;

        objectsInsideTrigger = Math.Max(0, objectsInsideTrigger - 1);
        triggeredDelayedEnter = false;
        OnExit?.Invoke(other);
        onExit.Invoke();
    }

    private void RaiseEnter(Collider other)
    {
        OnEnter?.Invoke(other);
        onEnter.Invoke();
        triggeredThisSession = true;
    }
}
