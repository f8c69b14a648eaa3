/*
 * Gives ResourceCounter its label and hiding rule, and passes announced gains to OnCurrencyAdd,
 * whose subscribers receive the increase, not the new total.
 */
namespace Qelvane.Bank;

/// <summary>The plain resource counter, which saves nothing.</summary>
public sealed class CurrencyHUD : ResourceCounter
{
    public required Label currencyText;
    public bool hideWhenEmptyCurrency = true;

    public event Action<int>? OnCurrencyAdd;

    protected override Label Text => currencyText;
    protected override bool HidesWhenEmpty => hideWhenEmptyCurrency;

    protected override void RaiseGain(int amount) => OnCurrencyAdd?.Invoke(amount);
}
