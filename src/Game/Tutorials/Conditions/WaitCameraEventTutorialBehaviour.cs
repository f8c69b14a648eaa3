/*
 * Holds a requested start until no shot that disables player movement is running, within a time
 * limit. A request restarts a routine that pauses briefly and then waits on a counter of locking
 * shots. The beginning of such a shot raises the counter and cancels the routine; its end lowers
 * the counter and repeats an earlier request. A subclass that overrides the subscription methods
 * must call the base versions, or the counter stays at 0.
 */
namespace Qelvane.Kestomart;

/// <summary>A tutorial behaviour that holds its start back while a camera shot has the player locked.</summary>
public abstract class WaitCameraEventTutorialBehaviour : TutorialBehaviour
{
    /// <summary>Seconds given to a shot that is about to begin.</summary>
    public float delayToCheckCameras = 1;

    /// <summary>
    /// Counted afresh whenever the routine restarts, and only after the initial delay.
    /// </summary>
    public float timeoutWaitingCameraEvents = 20;

    /// <summary>
    /// Not cleared again, so that ResumeEvents can revive a routine that PauseEvents has cancelled.
    /// </summary>
    private bool hasTriedToStart;
    private int cameraEventsPausing;
    private Routine? startTutorialRoutine;

    public void StartTutorialAfterEvents()
    {
        if (tutorial.IsStarted)
            return;

        StopRoutine(startTutorialRoutine);
        startTutorialRoutine = StartRoutine(StartTutorialDelayedRoutine());
    }

    protected override void SubscribeEvents()
    {
        CameraManager.OnAnySequencedCameraEventStart += PauseEvents;
        CameraManager.OnAnyViewCameraEventShow += PauseEvents;
        CameraManager.OnAnySequencedCameraEventEnd += ResumeEvents;
        CameraManager.OnAnyViewCameraEventHide += ResumeEvents;
    }

    protected override void UnSubscribeEvents()
    {
        CameraManager.OnAnySequencedCameraEventStart -= PauseEvents;
        CameraManager.OnAnyViewCameraEventShow -= PauseEvents;
        CameraManager.OnAnySequencedCameraEventEnd -= ResumeEvents;
        CameraManager.OnAnyViewCameraEventHide -= ResumeEvents;
    }

    private void PauseEvents(CameraEvent cameraEvent)
    {
        if (!cameraEvent.DisablePlayerMovement)
            return;

        cameraEventsPausing++;
        StopRoutine(startTutorialRoutine);
    }

    private void ResumeEvents(CameraEvent cameraEvent)
    {
        // An end whose beginning was not heard is ignored, which keeps the counter from falling
        // below 0. With two overlapping shots, the first end takes it from 2 to 1 and restarts the
        // routine, which then still waits for 0.
        if (!cameraEvent.DisablePlayerMovement || cameraEventsPausing <= 0)
            return;

        cameraEventsPausing--;
        if (hasTriedToStart)
            StartTutorialAfterEvents();
    }

    private IEnumerator<Wait> StartTutorialDelayedRoutine()
    {
        hasTriedToStart = true;
        yield return Wait.Seconds(delayToCheckCameras);
        yield return Wait.For(
            GenericRoutines.CallbackWithTimeout(() => cameraEventsPausing <= 0, timeoutWaitingCameraEvents, StartIfNotStarted)
        );
    }
}
