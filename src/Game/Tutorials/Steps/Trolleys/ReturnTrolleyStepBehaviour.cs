namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when Tovra brings a trolley back.</summary>
public sealed class ReturnTrolleyStepBehaviour : StepBehaviour
{
    protected override void StepSubscribeEvents() => TrolleyDeposit.OnPlayerDepositedTrolleyTutorial += NextIfCurrent;

    protected override void StepUnsubscribeEvents() => TrolleyDeposit.OnPlayerDepositedTrolleyTutorial -= NextIfCurrent;
}
