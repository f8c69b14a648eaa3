namespace Qelvane.Kestomart;

/// <summary>Passes its step when Tovra steps up to a cash desk.</summary>
public sealed class HelpCashierStepBehaviour : ListeningStepBehaviour
{
    protected override void Listen() => CashierBehavior.OnPlayerInAnyCashier += Entered;

    protected override void StopListening() => CashierBehavior.OnPlayerInAnyCashier -= Entered;

    private void Entered(CashierBehavior cashier) => Next();
}
