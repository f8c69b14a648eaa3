/*
 * Runs purchases through the store manager against the local purchase service and counts grants
 * and window closings. A grant needs an IapButton for the product in the scene, so each test
 * decides when, or whether, AddButton runs.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class PurchaseTests : GameTest
{
    private static readonly StoreProduct Pack = new("pack", "Pack", 1, "USD", []);

    private int granted;

    [Fact]
    public void A_purchase_that_nothing_can_grant_waits_through_a_crash_and_is_granted_once()
    {
        // No button exists yet, so the confirmed purchase has nobody to grant it and has to
        // survive into the next launch.
        OpenStore().Purchase(Pack.Id);
        Services.Local.Purchases.Confirm();
        Frames(3);

        // The counter belongs to the test and outlives both launches: the first must raise it to 1
        // and the second must leave it there.
        for (var launch = 0; launch < 2; launch++)
        {
            LaunchGame();
            OpenStore();
            AddButton();
            Frames(3);
            Assert.Equal(1, granted);
        }
    }

    [Theory]
    [InlineData(LinkCondition.Working, false)]
    [InlineData(LinkCondition.Failing, true)]
    public void A_cancelled_or_declined_purchase_grants_nothing_and_closes_the_window(LinkCondition link, bool confirms)
    {
        var (manager, store, closed) = (OpenStore(), Services.Local.Purchases, 0);
        AddButton();
        store.Link.Condition = link;

        manager.Purchase(Pack.Id, () => closed++);
        (confirms ? store.Confirm : (Action)store.Cancel)();
        Frames(3);

        Assert.Equal((0, 1), (granted, closed));
    }

    private IapManager OpenStore()
    {
        Services.Purchases.Catalogue.Add(Pack);
        var manager = Spawn(root => root.Add<IapManager>());
        Until(() => manager.IsInitialized);
        return manager;
    }

    private void AddButton() =>
        Spawn(root => root.Add(new IapButton { productId = Pack.Id, onPurchaseCompleted = { () => granted++ } }));
}
