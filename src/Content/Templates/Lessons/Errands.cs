namespace Qelvane.Kestomart.Content;

/// <summary>The places that lessons send Tovra to, as the store stands now.</summary>
internal static class Errands
{
    public static Transform? Pallet() =>
        ShelvesManager.ListOfPalletsOfType(EmptiestShelf()?.Resource).FirstOrDefault()?.Transform;

    /// <summary>The shelf that takes what she carries, or the pallet while she is empty-handed or still loading.</summary>
    public static Transform? Restock()
    {
        var hands = PlayerManager.PlayerInventory;
        if (
            hands is { IsFull: false }
            && Pallet() is { } pallet
            && Vector3.Distance(pallet.Position, hands.Transform.Position) < 2
        )
            return pallet;

        var shelf = ShelvesManager.ActiveShelves?.FirstOrDefault(shelf =>
            !shelf.IsFull && hands?.Contains(shelf.Resource, 1) == true
        );
        return shelf?.Transform ?? Pallet();
    }

    public static Transform? Desk() =>
        Scenes.FindAll<CashierBehavior>().MaxBy(desk => desk.NumberOfCustomersOnQueue)?.cashierTriggers[0].Transform;

    public static Transform? Money() =>
        Scenes.FindAll<MultiMoneyPile>().Find(pile => !pile.ArePilesEmpty)?.moneyPiles[0].Transform;

    public static Transform? Tile() => CheapestTile()?.ExpansionTrigger;

    /// <summary>The next tile when she can pay for it, and until then whatever brings money in soonest.</summary>
    public static Transform? TowardsTile()
    {
        if (CheapestTile() is not { } tile)
            return null;

        if (CanAfford(tile))
            return tile.ExpansionTrigger;

        return Money() ?? (CashierManager.NumberOfCustomersInQueues > 0 || EmptiestShelf() is null ? Desk() : Restock());
    }

    public static Transform? Closet() => Scenes.Find<BroomCloset>()?.trigger.Transform;

    public static Transform? Puddle() => DirtSpotsManager.ActivePuddle?.Puddle.Transform;

    /// <summary>Whether she has the money for the next tile already. It is asked every frame, and so allocates nothing.</summary>
    public static bool CanAffordTile() => CheapestTile() is { } tile && CanAfford(tile);

    private static bool CanAfford(ExpansionBuyable tile) =>
        Wallet.Money.CurrentValue >= tile.CostRemaining - tile.AmountInTransaction;

    private static ExpansionBuyable? CheapestTile()
    {
        ExpansionBuyable? cheapest = null;
        foreach (var tile in ExpansionManager.GetCurrentBuyableExpansions() ?? [])
        {
            if (tile.IsTriggerEnabled && (cheapest is null || tile.CostRemaining < cheapest.CostRemaining))
                cheapest = tile;
        }

        return cheapest;
    }

    private static Shelf? EmptiestShelf() =>
        ShelvesManager.ActiveShelves?.Where(shelf => !shelf.IsFull).MinBy(shelf => shelf.Inventory.Percent);
}
