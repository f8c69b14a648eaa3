namespace Qelvane.Kestomart.Tutorials;

/// <summary>Gives the scripted customer time to leave their trolley.</summary>
public sealed class AbandonTrolleyStepBehaviour : StepBehaviour
{
    /// <summary>Game seconds after which the step passes.</summary>
    public float delayToPassStep = 1;

    protected override void StartStep() => this.DoAfterTime(delayToPassStep, NextIfCurrent);
}
