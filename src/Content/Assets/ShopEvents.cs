/*
 * Holds the events through which fixtures and their listeners meet without knowing each other.
 * Each is created and registered on first read and then kept, so whoever raises it and whoever
 * listens must go through the same property to reach the same object.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The channels on which the store's fixtures speak.</summary>
public static class ShopEvents
{
    /// <summary>
    /// Low and stocked are two separate events, so a listener that follows both states has to
    /// subscribe to both.
    /// </summary>
    public static GameEvent ShelfIsLow => field ??= Assets.Add(new GameEvent { Name = "Shelf is low" });

    public static GameEvent ShelfIsStocked => field ??= Assets.Add(new GameEvent { Name = "Shelf is stocked" });

    /// <summary>Pallets refill by themselves, so nothing warns of them.</summary>
    public static GameEvent PalletChanged => field ??= Assets.Add(new GameEvent { Name = "Pallet changed" });

    public static GameEvent DirtSpawned => field ??= Assets.Add(new GameEvent { Name = "Dirt spawned" });

    public static GameEvent DirtGoing => field ??= Assets.Add(new GameEvent { Name = "Dirt going" });

    public static GameEvent DirtCleaned => field ??= Assets.Add(new GameEvent { Name = "Dirt cleaned" });

    public static GameEvent ClumpChanged => field ??= Assets.Add(new GameEvent { Name = "Clump changed" });

    public static GameEvent OfficeLeft => field ??= Assets.Add(new GameEvent { Name = "Office left" });

    /// <summary>
    /// Waiting and served are likewise independent: nothing here links them or records which came
    /// last.
    /// </summary>
    public static GameEvent CustomersWaiting => field ??= Assets.Add(new GameEvent { Name = "Customers waiting" });

    public static GameEvent CustomersServed => field ??= Assets.Add(new GameEvent { Name = "Customers served" });
}
