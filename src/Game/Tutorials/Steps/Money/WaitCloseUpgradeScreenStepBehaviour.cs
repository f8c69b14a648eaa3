namespace Qelvane.Kestomart.Tutorials;

/// <summary>Leaves some time to close the upgrade screen, then passes its step.</summary>
public sealed class WaitCloseUpgradeScreenStepBehaviour : StepBehaviour
{
    /// <summary>Game seconds from the step starting, and again from the screen closing, to the step passing.</summary>
    public float delayToShow = 5;

    public bool isScreenOpened;

    public void ScreenClosed(UIUpgradeScreen screen) => StartStep();

    protected override void StartStep() => this.DoAfterTime(delayToShow, NextIfCurrent);
}
