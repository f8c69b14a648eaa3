namespace Qelvane.Kestomart.Tutorials;

/// <summary>Gives the scripted customer time to leave their trolley.</summary>
public sealed class AbandonTrolleyStepBehaviour : StepBehaviour
{
    public float delayToPassStep = 1;

    protected override void StartStep() => this.DoAfterTime(delayToPassStep, NextIfCurrent);
}
