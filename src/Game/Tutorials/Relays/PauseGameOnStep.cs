/*
 * Switches the state machine to the pause state when the step starts and, if resuming is enabled,
 * to the resume state when it ends. A step that started before this component woke does not pause
 * the game.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Pauses the game for the length of a step.</summary>
public sealed class PauseGameOnStep : Component
{
    public required Step pauseOnStep;
    public bool resumeGameAfterStep = true;

    protected override void Wake()
    {
        pauseOnStep.OnStart += Pause;
        pauseOnStep.OnEnd += Resume;
    }

    protected override void Destroyed()
    {
        pauseOnStep.OnStart -= Pause;
        pauseOnStep.OnEnd -= Resume;
    }

    private void Pause() => StateMachineAnchor.Active<PauseState>();

    private void Resume()
    {
        if (resumeGameAfterStep)
            StateMachineAnchor.Active<ResumeState>();
    }
}
