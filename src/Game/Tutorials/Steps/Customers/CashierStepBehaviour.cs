/*
 * Tracks the player's presence at the desks for the component's whole life, so the step passes on
 * arrival or, if the player is already there, as soon as it starts.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when Tovra stands at a cash desk.</summary>
public sealed class CashierStepBehaviour : StepBehaviour
{
    private bool playerInCashier;

    protected override void StepSubscribeEvents()
    {
        CashierBehavior.OnPlayerInAnyCashier += Entered;
        CashierBehavior.OnPlayerLeftAnyCashier += Left;
    }

    protected override void StepUnsubscribeEvents()
    {
        CashierBehavior.OnPlayerInAnyCashier -= Entered;
        CashierBehavior.OnPlayerLeftAnyCashier -= Left;
    }

    protected override void StartStep()
    {
        if (playerInCashier)
            Next();
    }

    private void Entered(CashierBehavior cashier)
    {
        // Recorded whichever step is current, because StartStep relies on it later.
        playerInCashier = true;
        NextIfCurrent();
    }

    private void Left(CashierBehavior cashier) => playerInCashier = false;
}
