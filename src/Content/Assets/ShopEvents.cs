namespace Qelvane.Kestomart.Content;

/// <summary>The channels on which the store's fixtures speak.</summary>
public static class ShopEvents
{
    public static GameEvent ShelfIsLow => field ??= Assets.Add(new GameEvent { Name = "Shelf is low" });

    public static GameEvent ShelfIsStocked => field ??= Assets.Add(new GameEvent { Name = "Shelf is stocked" });

    /// <summary>Pallets refill by themselves, so nothing warns of them.</summary>
    public static GameEvent PalletChanged => field ??= Assets.Add(new GameEvent { Name = "Pallet changed" });
}
