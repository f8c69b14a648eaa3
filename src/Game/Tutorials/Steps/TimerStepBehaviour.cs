namespace Qelvane.Tutorials;

/// <summary>Passes its step after a while.</summary>
public sealed class TimerStepBehaviour : StepBehaviour
{
    public float time = 2;

    protected override void StartStep() => this.DoAfterTime(time, Next);

    protected override void EndStep() => StopAllRoutines();
}
