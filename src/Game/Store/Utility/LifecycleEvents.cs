/*
 * Forwards the engine's callbacks to scene events through Raise, which drops a call while
 * CanRaiseEvents is false. With avoidRaisingBeforeFirstFrame set, that gate opens in Start and
 * stays open, even through later disabling and enabling.
 */
namespace Qelvane.Kestomart.UtilityComponents;

/// <summary>Raises a scene event at each moment of its life.</summary>
public sealed class LifecycleEvents : Component
{
    /// <summary>Stay silent until it has started.</summary>
    public bool avoidRaisingBeforeFirstFrame;

    public SceneEvent onWake = new();
    public SceneEvent onSceneStart = new();
    public SceneEvent onAfterSceneStart = new();
    public SceneEvent onDestroyed = new();
    public SceneEvent onEnabled = new();
    public SceneEvent onAfterEnabled = new();
    public SceneEvent onDisabled = new();
    public SceneEvent onEveryFrame = new();
    public SceneEvent onEveryLateFrame = new();
    public SceneEvent onEveryPhysicsStep = new();

    private bool allowRaiseEvents;

    public bool CanRaiseEvents => !avoidRaisingBeforeFirstFrame || allowRaiseEvents;

    protected override void Wake() => Raise(onWake);

    protected override void Enable()
    {
        Raise(onEnabled);
        // The gate is tested when the delayed call runs, so onAfterEnabled can get through
        // although onEnabled was held back, provided Start has run in between.
        this.DoNextFrame(() => Raise(onAfterEnabled));
    }

    protected override void Start()
    {
        Raise(onSceneStart);
        // Set only after onSceneStart, so a component told to wait holds that event back, and
        // onAfterSceneStart is the one that gets through.
        allowRaiseEvents = true;
        this.DoNextFrame(() => Raise(onAfterSceneStart));
    }

    protected override void FixedUpdate() => Raise(onEveryPhysicsStep);

    protected override void Update() => Raise(onEveryFrame);

    protected override void LateUpdate() => Raise(onEveryLateFrame);

    protected override void Disable() => Raise(onDisabled);

    protected override void Destroyed() => Raise(onDestroyed);

    private void Raise(SceneEvent moment)
    {
        if (CanRaiseEvents)
            moment.Invoke();
    }
}
