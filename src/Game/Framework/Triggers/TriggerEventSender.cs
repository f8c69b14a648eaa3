namespace Qelvane.Kestomart;

/// <summary>A station's trigger volume, as filtered enter, stay and exit events. Exits get through even while it is off.</summary>
public class TriggerEventSender : TriggerRelay
{
    /// <summary>Filters by <see cref="TriggerRelay.checkVsTag"/>, or else by <see cref="checkVsTags"/>.</summary>
    public bool singleTag = true;

    /// <summary>The tags to accept. An empty list accepts every object.</summary>
    public List<string> checkVsTags = [];

    /// <summary>Follows whether the player is steering, as <see cref="IsDisabledByMovement"/>.</summary>
    public bool triggerWhenStaticSelf;

    /// <summary>The interactors that listen here ignore the other side while it is moving.</summary>
    public bool triggerWhenStaticOther;

    /// <summary>Ignores enters and stays while she is.</summary>
    public bool disableEnter;

    /// <summary>The input whose interaction with the floor switches the trigger off, if set.</summary>
    public InputData? inputMovement;

    public bool isTriggerEnabled = true;

    /// <summary>A matching object entered, before any delay.</summary>
    public event Action<Collider>? OnStartedInteraction;

    public override bool TriggerEnabled
    {
        get => isTriggerEnabled;
        set => isTriggerEnabled = value;
    }

    public int ObjectsInsideTrigger => objectsInsideTrigger;

    public bool IsDisabledByMovement { get; private set; }

    public bool TriggerWhenStaticSelf => triggerWhenStaticSelf;

    private bool IsListening => isTriggerEnabled && !(triggerWhenStaticSelf && disableEnter && IsDisabledByMovement);

    protected override bool Matches(Collider other) =>
        singleTag ? base.Matches(other) : checkVsTags.Count == 0 || checkVsTags.Contains(other.Owner.Tag);

    protected override void Admit(Collider other)
    {
        OnStartedInteraction?.Invoke(other);
        objectsInsideTrigger++;
    }

    protected override void Update()
    {
        base.Update();
        if (triggerWhenStaticSelf)
            IsDisabledByMovement = inputMovement is { isInteracting: true };
    }

    protected override void TriggerEnter(Collider other)
    {
        if (IsListening)
            base.TriggerEnter(other);
    }

    protected override void TriggerStay(Collider other)
    {
        if (!IsListening)
            return;

        // Whatever was inside before the trigger began to listen enters now.
        if (!HasAnythingInsideTrigger)
            base.TriggerEnter(other);

        base.TriggerStay(other);
    }
}
