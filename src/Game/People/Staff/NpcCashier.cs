/*
 * Tracks which desk's trigger the character is in, and passes that desk's payouts on as an event
 * of its own. The first desk entered is kept until its own trigger is left, so overlapping desks
 * cannot replace it.
 */
namespace Qelvane.Kestomart.NPC;

/// <summary>Works the cash desk that the character stands in, at the speed and earnings of the hiring upgrade.</summary>
public sealed class NpcCashier : NpcAspect
{
    public event Action? OnNpcEnteredCashier;

    public event Action? OnNpcRingedCustomer;

    public event Action? OnNpcLeftCashier;

    private CashierBehavior? cashierBeingAttended;

    public bool IsInCashierStation => cashierBeingAttended is not null;

    public Upgrade? Upgrade => NpcBehavior.MainUpgrade;

    public float CashierSpeedMultiplier => Multiplier("Speed");

    public float CashierEarningsMultiplier => Multiplier("Earnings");

    protected override void TriggerEnter(Collider other)
    {
        if (IsInCashierStation || other.GetInParent<CashierBehavior>() is not { } desk)
            return;

        cashierBeingAttended = desk;
        desk.OnCashierPayoutAccumulated += RaisePayoutEvent;
        OnNpcEnteredCashier?.Invoke();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GetInParent<CashierBehavior>() is not { } desk || desk != cashierBeingAttended)
            return;

        desk.OnCashierPayoutAccumulated -= RaisePayoutEvent;
        // Raised before the desk is cleared, so listeners still see IsInCashierStation as true.
        OnNpcLeftCashier?.Invoke();
        cashierBeingAttended = null;
    }

    private void RaisePayoutEvent(int accumulatedPayout, bool playerInStation) => OnNpcRingedCustomer?.Invoke();

    /// <summary>
    /// Falls back to 1, which changes nothing when multiplied, if the upgrade or the attribute is
    /// missing.
    /// </summary>
    private float Multiplier(string name) => Upgrade?.GetAttributeFromProfile<FloatAttribute>(name)?.GetValue(Upgrade.Level) ?? 1;
}
