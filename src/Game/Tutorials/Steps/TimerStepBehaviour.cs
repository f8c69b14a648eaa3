namespace Qelvane.Tutorials;

/// <summary>Passes its step after a while.</summary>
public sealed class TimerStepBehaviour : StepBehaviour
{
    /// <summary>Game seconds after which the step passes.</summary>
    public float time = 2;

    protected override void StartStep() => this.DoAfterTime(time, Next);

    protected override void EndStep() => StopAllRoutines();
}
