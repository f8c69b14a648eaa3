namespace Qelvane.Kestomart.MoneyPileMechanic;

public enum MoneyPileUseOrder
{
    InOrder,
    LowestValueFirst,
}

/// <summary>Copies every payment that reaches a source inventory onto a row of piles, filling them in order.</summary>
public sealed class MultiMoneyPile : Component
{
    /// <summary>Decides only which pile <see cref="Inventory"/> answers.</summary>
    public MoneyPileUseOrder pileUseOrder;

    /// <summary>The source. Nothing is ever taken out of it, so it must not be able to fill.</summary>
    public required Inventory inventory;

    /// <summary>The piles, in the order they fill.</summary>
    public List<Inventory> moneyPiles = [];

    public bool ArePilesFull => moneyPiles.Count > 0 && moneyPiles.TrueForAll(static pile => pile.IsFull);
    public bool ArePilesEmpty => moneyPiles.Count > 0 && moneyPiles.TrueForAll(static pile => pile.IsEmpty);

    /// <summary>The pile to use now.</summary>
    public Inventory? Inventory =>
        pileUseOrder == MoneyPileUseOrder.LowestValueFirst
            ? moneyPiles.MinBy(static pile => pile.Amount)
            : moneyPiles.Find(static pile => !pile.IsFull) ?? moneyPiles.LastOrDefault();

    public void AddToPile(Resource? currency, int valueToAdd)
    {
        for (var i = 0; i < moneyPiles.Count && valueToAdd != 0; i++)
            valueToAdd = moneyPiles[i].Add(valueToAdd);
    }

    protected override void Wake() => inventory.OnAdd += AddToPile;

    protected override void Destroyed() => inventory.OnAdd -= AddToPile;
}
