namespace Qelvane.Kestomart.Cashier;

/// <summary>The amount that floats up from a desk at each payout.</summary>
public sealed class CashierCoin : TypedAnimatorVisualBase<CashierBehavior>
{
    /// <summary>Shows the amount.</summary>
    public Label? coinText;

    /// <summary>Its cooldown is the delay before the text shows.</summary>
    public required TransactionMethod method;

    /// <summary>Written before the amount, as in a plus sign.</summary>
    public string textPrefix = "";

    public void ShowCoinText(int accumulatedPayout, bool playerInStation) =>
        this.DoAfterTime(method.GetCooldownTime(0), () => ShowAmount(accumulatedPayout, ShowHash));

    public void ShowCoinTextNoAnimation(int accumulatedPayout, bool playerInStation) => ShowAmount(accumulatedPayout, OpenHash);

    protected override void Wake()
    {
        base.Wake();
        ParentComponent?.OnCashierPaidOut += ShowCoinText;
    }

    protected override void Destroyed() => ParentComponent?.OnCashierPaidOut -= ShowCoinText;

    private void ShowAmount(int amount, int trigger)
    {
        if (coinText == null || amount <= 0)
            return;

        coinText.Text = $"{textPrefix}{amount}";
        Animator.SetTrigger(trigger);
    }
}
