namespace Qelvane.Kestomart;

/// <summary>Once armed, raises its event a while after the next camera shot has ended, and never again.</summary>
public sealed class SafeEvents : Component
{
    /// <summary>Real seconds after the shot.</summary>
    public float delay = 7;

    public SceneEvent OnIsSafe = new();

    private bool alreadyDone;
    private bool canExecute;

    /// <summary>Arms it.</summary>
    public void Execute() => canExecute = true;

    public void ExecuteEvents(CameraEvent cameraEvent)
    {
        if (alreadyDone || !canExecute)
            return;

        alreadyDone = true;
        this.DoAfterRealTime(delay, OnIsSafe.Invoke);
    }

    protected override void Wake() => CameraManager.OnAnySequencedCameraEventEnd += ExecuteEvents;

    protected override void Destroyed() => CameraManager.OnAnySequencedCameraEventEnd -= ExecuteEvents;
}
