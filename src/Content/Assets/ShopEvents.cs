namespace Qelvane.Kestomart.Content;

/// <summary>The channels on which the store's fixtures speak.</summary>
public static class ShopEvents
{
    public static GameEvent ShelfIsLow => field ??= Assets.Add(new GameEvent { Name = "Shelf is low" });

    public static GameEvent ShelfIsStocked => field ??= Assets.Add(new GameEvent { Name = "Shelf is stocked" });
}
