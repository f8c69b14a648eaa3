/*
 * Opens the view when a matching collider enters the trigger and closes it when one leaves. The
 * exit is also remembered in hasExited, which FixedUpdate reads. An entry clears it before showing
 * the view, or the next physics step would close it again.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Shows a view while someone stands in a trigger.</summary>
public sealed class TriggerCameraViewChanger : CameraViewChanger
{
    /// <summary>Empty accepts everyone.</summary>
    public string checkVsTag = "";

    /// <summary>The trigger.</summary>
    public required TriggerEventSender trigger;

    private bool hasExited;

    protected override void Wake()
    {
        trigger.OnEnter += Entered;
        trigger.OnExit += Exited;
    }

    protected override void FixedUpdate()
    {
        // Repeats the hide for a view that still reports showing after the exit.
        if (hasExited && changeToView.IsShowing)
            HideView();
    }

    protected override void Destroyed()
    {
        trigger.OnEnter -= Entered;
        trigger.OnExit -= Exited;
    }

    private bool Matches(Collider other) => checkVsTag.Length == 0 || other.Owner.Tag == checkVsTag;

    private void Entered(Collider other)
    {
        if (!Matches(other))
            return;

        hasExited = false;
        ShowView();
    }

    private void Exited(Collider other)
    {
        if (!Matches(other))
            return;

        hasExited = true;
        HideView();
    }
}
