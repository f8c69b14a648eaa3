/*
 * Turns an inventory into a pile that is drained frame by frame. Gain works out a share from the
 * speed basis fixed at waking and books it through MoneyPileProgress, which changes the inventory
 * and reports when it runs empty. Collectors are counted by writing AmountOfCollectors, whose
 * static events pass the pile along. Wake has to run before the rest, since it fetches the
 * inventory.
 */
namespace Qelvane.Kestomart.MoneyPileMechanic;

/// <summary>A one-slot pile that drains in a set time, however much it held when it woke.</summary>
public sealed class SingleMoneyPile : MoneyPileBehaviorBase
{
    public string pileId = "";

    /// <summary>A smaller pile drains as fast as one of this value.</summary>
    public int minMoneyValueForSpeed = 1000;

    public float secondsToCollectPile = 1;
    public Resource? currency;
    public TransactionMethod? buyMethod;
    public TransactionEffect? currencyEffect;

    public static event Action<SingleMoneyPile>? OnCollectorNearPile;
    public static event Action<SingleMoneyPile>? OnCollectorsLeftPile;
    public static event Action<SingleMoneyPile>? OnPileBeingCollected;
    public static event Action<SingleMoneyPile>? OnPileEmptied;

    private Inventory inventory = null!;
    private float moneyPileProgress;
    private int amountOfCollectors;
    private int moneyValueForSpeedCalc;

    public Resource? Currency => currency;
    public TransactionMethod? BuyMethod => buyMethod;
    public TransactionEffect? CustomCurrencyEffect => currencyEffect;
    public override int MoneyValue => inventory.Amount;
    public override int MaxAmount => inventory.MaxAmount;
    public int TotalValue => MoneyValue;
    public bool UseEffects => true;
    public bool IsBeingCollected => amountOfCollectors > 0;
    /// <summary>
    /// In units per second: a pile that woke with 3000 and has 2 seconds drains at 1500, while one
    /// that woke with 200 counts as 1000 and drains at 500.
    /// </summary>
    public float CollectingSpeed => 1 / secondsToCollectPile * moneyValueForSpeedCalc;

    public int AmountOfCollectors
    {
        get => amountOfCollectors;
        set
        {
            amountOfCollectors = Math.Max(value, 0);
            // Tests the written value, so each write of zero or less raises the left event, even
            // if the count was already 0.
            if (value <= 0)
            {
                OnCollectorsLeftPile?.Invoke(this);
                return;
            }

            if (!IsPileEmpty)
                OnPileBeingCollected?.Invoke(this);

            OnCollectorNearPile?.Invoke(this);
        }
    }

    /// <summary>Writing books the whole part on the pile, and keeps the fraction.</summary>
    public float MoneyPileProgress
    {
        get => moneyPileProgress;
        set
        {
            // Rounds down below zero too, which keeps the fraction from 0 up to 1: writing -2.25
            // books -3 and keeps 0.75.
            var whole = Maths.FloorToInt(value);
            moneyPileProgress = value - whole;
            inventory.Add(whole);
            // Needs a withdrawal, so the resets to 0 in Wake, Enable and Disable do not report an
            // empty pile.
            if (whole < 0 && IsPileEmpty)
                OnPileEmptied?.Invoke(this);
        }
    }

    /// <summary>Drains this frame's share and returns it.</summary>
    public int Gain()
    {
        // The cast drops the fraction, so 1000 per second over 0.0165 seconds takes 16; the clamp
        // limits the last share to what is left.
        var take = Maths.Clamp((int)(Clock.Delta * CollectingSpeed), 0, MoneyValue);
        MoneyPileProgress -= take;
        return take;
    }

    protected override void Wake()
    {
        inventory = Get<Inventory>()!;
        MoneyPileProgress = 0;
        moneyValueForSpeedCalc = Math.Max(MoneyValue, minMoneyValueForSpeed);
    }

    protected override void Enable() => MoneyPileProgress = 0;

    protected override void Disable() => MoneyPileProgress = 0;
}
