namespace Qelvane.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its hooks run in this order:
/// <see cref="Wake"/> (once), <see cref="Enable"/>, <see cref="Start"/> (once), then every frame
/// <see cref="FixedUpdate"/> and the contact hooks (once per physics step), <see cref="Update"/> and
/// <see cref="LateUpdate"/>, and at the end <see cref="Disable"/> and <see cref="Destroyed"/>.
/// <see cref="AppFocused"/>, <see cref="AppPaused"/> and <see cref="AppQuitting"/> come whenever the host reports them; on
/// closing, in that order and before anything is torn down.
/// An exception ends only the hook that threw it, and is logged.
/// </summary>
public abstract class Component : IMortal
{
    private static readonly Dictionary<Type, int> ContactHooksOfType = [];

    private bool enabled = true;
    private bool waking;
    private bool started;
    private int contactHooks = -1;
    private List<Routine>? routines;

    /// <summary>The object this component sits on; set by <see cref="SceneObject.Add{T}(T)"/>.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between <see cref="Enable"/> and <see cref="Disable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool HasWoken { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Being torn down: still alive to others, but it can no longer be enabled or start routines.</summary>
    internal bool IsDying { get; set; }

    /// <summary>Where each frame phase lists this component, so that leaving a list needs no search.</summary>
    internal PhaseSlots Slots;

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public List<T> GetAll<T>()
        where T : class => Owner.GetAll<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParent<T>(bool includeInactive = false)
        where T : class => Owner.GetInParent<T>(includeInactive);

    /// <summary>Removes this component alone, at the end of the frame or after a delay in game time.</summary>
    public void DestroyComponent(float delay = 0) => Runtime.Current.Teardown.Schedule(this, delay);

    /// <summary>
    /// Runs the steps up to their first wait, and the rest in later frames. Answers null when they finished
    /// within the call, or when the object is not active and nothing was run.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDying || !Owner.ActiveInHierarchy)
            return null;

        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        Runtime.Current.Routines.Run(routine);
        return routine.IsRunning ? routine : null;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    protected virtual void Wake() { }

    protected virtual void Enable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void Disable() { }

    protected virtual void Destroyed() { }

    protected virtual void TriggerEnter(Collider other) { }

    protected virtual void TriggerStay(Collider other) { }

    protected virtual void TriggerExit(Collider other) { }

    protected virtual void CollisionEnter(Collision collision) { }

    protected virtual void CollisionStay(Collision collision) { }

    protected virtual void CollisionExit(Collision collision) { }

    protected virtual void AppPaused(bool paused) { }

    protected virtual void AppFocused(bool focused) { }

    protected virtual void AppQuitting() { }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void WakeOnce()
    {
        if (HasWoken || IsDying)
            return;

        HasWoken = true;
        waking = true;
        Call(Hook.Wake);
        waking = false;
    }

    internal void StartOnce()
    {
        if (started || !IsActiveAndEnabled)
            return;

        started = true;
        Runtime.Current.Phases.Join(this);
        Call(Hook.Start);
    }

    /// <summary>Calls <see cref="Enable"/> or <see cref="Disable"/> if the flags now call for it.</summary>
    internal void SyncEnabled()
    {
        var wanted = HasWoken && !waking && enabled && !IsDying && Owner.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        var phases = Runtime.Current.Phases;
        if (!wanted)
            phases.Leave(this);
        else if (started)
            phases.Join(this);
        else
            phases.AwaitStart(this);

        Call(wanted ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Whether the type has its own body for a frame hook; the frame loop skips those that have none.</summary>
    internal bool Overrides(Hook hook)
    {
        Action body = hook switch
        {
            Hook.FixedUpdate => FixedUpdate,
            Hook.Update => Update,
            _ => LateUpdate,
        };
        return body.Method.DeclaringType != typeof(Component);
    }

    /// <summary>
    /// Whether the type has its own body for a contact hook. Every touch is reported each step to every component on
    /// both objects, and most of them have nothing to say.
    /// </summary>
    internal bool Hears(Hook hook)
    {
        if (contactHooks < 0)
            contactHooks = ContactHooks();

        return (contactHooks & (1 << (hook - Hook.TriggerEnter))) != 0;
    }

    /// <summary>One bit per contact hook, from enter of a trigger to exit of a touch; worked out once per type.</summary>
    private int ContactHooks()
    {
        if (ContactHooksOfType.TryGetValue(GetType(), out var known))
            return known;

        Delegate[] bodies =
        [
            (Action<Collider>)TriggerEnter,
            (Action<Collider>)TriggerStay,
            (Action<Collider>)TriggerExit,
            (Action<Collision>)CollisionEnter,
            (Action<Collision>)CollisionStay,
            (Action<Collision>)CollisionExit,
        ];
        var hooks = 0;
        for (var i = 0; i < bodies.Length; i++)
        {
            if (bodies[i].Method.DeclaringType != typeof(Component))
                hooks |= 1 << i;
        }

        ContactHooksOfType[GetType()] = hooks;
        return hooks;
    }

    internal void Call(Hook hook, Collider? other = null, Collision collision = default!)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake:
                    Wake();
                    break;
                case Hook.Enable:
                    Enable();
                    break;
                case Hook.Start:
                    Start();
                    break;
                case Hook.FixedUpdate:
                    FixedUpdate();
                    break;
                case Hook.Update:
                    Update();
                    break;
                case Hook.LateUpdate:
                    LateUpdate();
                    break;
                case Hook.Disable:
                    Disable();
                    break;
                case Hook.Destroyed:
                    Destroyed();
                    break;
                case Hook.TriggerEnter:
                    TriggerEnter(other!);
                    break;
                case Hook.TriggerStay:
                    TriggerStay(other!);
                    break;
                case Hook.TriggerExit:
                    TriggerExit(other!);
                    break;
                case Hook.CollisionEnter:
                    CollisionEnter(collision);
                    break;
                case Hook.CollisionStay:
                    CollisionStay(collision);
                    break;
                case Hook.CollisionExit:
                    CollisionExit(collision);
                    break;
                case Hook.AppPaused:
                    AppPaused(App.IsPaused);
                    break;
                case Hook.AppFocused:
                    AppFocused(App.IsFocused);
                    break;
                case Hook.AppQuitting:
                    AppQuitting();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
