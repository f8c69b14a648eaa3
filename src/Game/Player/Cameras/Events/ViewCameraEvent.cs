namespace Qelvane.Kestomart.Cameras;

/// <summary>A view that stays until it is hidden, or hides itself after a delay.</summary>
public sealed class ViewCameraEvent : CameraEvent
{
    /// <summary>No queued shot starts while this view shows.</summary>
    public bool disableSequenceWhenStart;

    /// <summary>The view's camera follows Tovra.</summary>
    public bool followPlayer;

    /// <summary>Ignored when <see cref="followPlayer"/> is set.</summary>
    public bool followTarget;

    public bool autoHide;
    public float delayToAutoHide = 1;
    public Transform? target;

    public override EventType Type => EventType.View;

    public override bool DisableSequenceWhenStart => disableSequenceWhenStart && IsShowing;

    public bool FollowPlayer => followPlayer;

    public bool FollowTarget => followTarget;

    public Transform? Target => target;

    public bool AutoHide => autoHide;

    public float DelayToAutoHide => delayToAutoHide;

    public void SetTarget(Transform? newTarget) => target = newTarget;
}
