/*
 * Passes its step when the shot ends or, if enabled, when a timer begun with the step runs out.
 * The shot's end stops the timer, and the timer stops listening to the shot.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when a camera shot ends.</summary>
public sealed class CameraEventStepBehaviour : StepBehaviour
{
    public required CameraEvent cameraEvent;

    /// <summary>Pass after <see cref="safeDelay"/> seconds at the latest.</summary>
    public bool hasSafeDelay;

    public float safeDelay = 10;

    private Routine? safeDelayRoutine;

    protected override void StepSubscribeEvents() => cameraEvent.OnEnded += ShotEnded;

    protected override void StepUnsubscribeEvents() => cameraEvent.OnEnded -= ShotEnded;

    protected override void StartStep()
    {
        if (!hasSafeDelay)
            return;

        safeDelayRoutine = this.DoAfterTime(
            safeDelay,
            () =>
            {
                StepUnsubscribeEvents();
                Next();
            }
        );
    }

    private void ShotEnded()
    {
        // The shot may end outside this step, and Next alone would advance the tutorial even from
        // an earlier step.
        if (!step.IsActive)
            return;

        StopRoutine(safeDelayRoutine);
        Next();
    }
}
