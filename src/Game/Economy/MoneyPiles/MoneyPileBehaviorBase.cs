/*
 * Derives the full and empty tests from the amount and limit that a subclass supplies; the change
 * event fires only through RaiseOnMoneyPileValueChanged.
 */
namespace Qelvane.Kestomart.MoneyPileMechanic;

/// <summary>A pile of money with a capacity.</summary>
public abstract class MoneyPileBehaviorBase : Component
{
    public event Action<int>? OnMoneyValueChanged;

    public abstract int MoneyValue { get; }
    public abstract int MaxAmount { get; }

    public bool IsPileFull => MoneyValue >= MaxAmount;
    public bool IsPileEmpty => MoneyValue <= 0;

    public void RaiseOnMoneyPileValueChanged(int value) => OnMoneyValueChanged?.Invoke(value);
}
