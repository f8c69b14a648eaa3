namespace Qelvane.Kestomart.Cameras;

/// <summary>Describes one camera shot. A camera manager pairs it with a virtual camera and owns all its timing.</summary>
public abstract class CameraEvent : DataAsset
{
    public enum EventType
    {
        None,
        Sequenced,
        View,
    }

    /// <summary>A note for whoever authors the scene; the game never reads it.</summary>
    public string info = "";

    /// <summary>Tovra stands still while the shot shows, and the interstitial timer waits.</summary>
    public bool disablePlayerMovement;

    /// <summary>
    /// The camera's priority during the shot; the enabled camera of highest priority is live, so this must beat the others.
    /// </summary>
    public int priorityWhenShowing = 100;

    public int priorityWhenHidden;

    /// <summary>Seconds before a view's priority rises.</summary>
    public float delayToStart = 0.1f;

    /// <summary>Seconds before a view's priority falls.</summary>
    public float delayToEnd;

    public readonly SceneEvent onStarted = new();
    public readonly SceneEvent onShow = new();
    public readonly SceneEvent onEnded = new();

    public event Action? OnStarted;
    public event Action? OnShow;
    public event Action? OnEnded;

    public abstract EventType Type { get; }

    public virtual bool DisablePlayerMovement => disablePlayerMovement;

    public virtual bool DisableSequenceWhenStart => false;

    public virtual int PriorityWhenShowing => priorityWhenShowing;

    public virtual int PriorityWhenHidden => priorityWhenHidden;

    public virtual float DelayToStart => delayToStart;

    public virtual float DelayToEnd => delayToEnd;

    public bool IsShowing { get; private set; }

    public virtual void Start()
    {
        onStarted.Invoke();
        OnStarted?.Invoke();
        IsShowing = true;
    }

    public virtual void Show()
    {
        onShow.Invoke();
        OnShow?.Invoke();
    }

    public virtual void End()
    {
        onEnded.Invoke();
        OnEnded?.Invoke();
        IsShowing = false;
    }

    /// <summary>Forgets a showing that an earlier scene never ended.</summary>
    public void Reset() => IsShowing = false;
}
