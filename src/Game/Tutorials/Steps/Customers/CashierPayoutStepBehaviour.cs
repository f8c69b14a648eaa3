namespace Qelvane.Kestomart;

/// <summary>Counts each payout of a desk as progress of its step, also before the step is current.</summary>
public sealed class CashierPayoutStepBehaviour : StepBehaviour
{
    public bool onlyPlayerServed;

    protected override void StepSubscribeEvents() => CashierBehavior.OnAnyCashierPayout += PaidOut;

    protected override void StepUnsubscribeEvents() => CashierBehavior.OnAnyCashierPayout -= PaidOut;

    protected override void StartStep()
    {
        if (CustomersManager.NumberOfActiveCustomers <= 0)
            Next();
    }

    private void PaidOut(int accumulatedPayout, bool playerInStation)
    {
        if (playerInStation || !onlyPlayerServed)
            step.Progress++;
    }
}
