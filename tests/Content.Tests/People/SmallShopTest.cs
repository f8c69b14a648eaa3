namespace Qelvane.Kestomart.Tests;

/// <summary>A test in Market A with its lessons skipped, its first two shelves bought and full, and nobody in it yet.</summary>
public abstract class SmallShopTest : ContentTest
{
    protected SmallShopTest(AppPlatform platform = AppPlatform.Web)
    {
        Play(platform: platform);
        foreach (var lesson in Lessons.All)
            lesson.Skip();

        StateMachineAnchor.Active<ResumeState>();
        Entrance = Scenes.Find<CustomerSpawnArea>()!;
        Entrance.Enabled = false;
        foreach (var tile in ExpansionManager.ListOfAvailableExpansions!.Where(tile => tile.unlockIndex < 2).ToList())
            tile.ExpandImmediatly();

        Seconds(8);
        ShelvesManager.FillAllShelves();
    }

    protected static CashierBehavior Desk => CashierManager.ActiveCashiers![0];

    protected CustomerSpawnArea Entrance { get; }

    protected static Shelf ShelfOf(Resource product) => ShelvesManager.ListOfShelvesOfType(product)[0];

    /// <summary>Sends in a customer who wants three apples and three bananas.</summary>
    protected Customer Shopper()
    {
        var customer = Entrance.SpawnNewCustomer(false, false, false, false)!;
        var routing = customer.CustomerRoutingAndInteraction;
        (customer.amountOfProductTypes, customer.amountOfEachProduct) = (new(2, 2), new(3, 3));
        (routing.onlyOneProductTypePerShoppingList, routing.shouldWaitForProduct) = (true, false);
        return customer;
    }

    protected static void StandAtDesk() =>
        PlayerManager.PlayerMovementNavmesh!.NavMeshAgent.Warp(Desk.CashierTriggers[0].TriggerBounds.Center);
}
