/*
 * Runs whole shopping visits in a small shop and checks how they end: what is paid, who queues,
 * and how many customers and reactions are still counted. Each test sets stock and desk first, and
 * hooks any events it listens to before a customer spawns, then advances the game with Until,
 * Seconds or Frames. The desk serves once StandAtDesk has been called, so where that call falls
 * decides whether a queue builds up.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class CustomerTests : SmallShopTest
{
    [Theory]
    [InlineData(0, 12)]
    [InlineData(12, 0)]
    [InlineData(1, 12)]
    [InlineData(12, 2)]
    public void A_customer_who_gives_a_product_up_pays_for_all_that_they_took(int apples, int bananas)
    {
        ShelfOf(Content.Products.Apple).Inventory.ClearThenSetAmount(apples);
        ShelfOf(Content.Products.Banana).Inventory.ClearThenSetAmount(bananas);
        var paid = 0;
        Desk.OnCashierPaidOut += (payout, _) => paid += payout;
        StandAtDesk();

        var customer = Shopper();
        Until(() => customer.IsDestroyed, timeout: 90);

        // At most three of each product are paid for, fewer if the shelf held less: with 1 apple
        // and 12 bananas the sum is one apple and three bananas.
        Assert.Equal(
            Math.Min(3, apples) * Content.Products.Apple.Price() + Math.Min(3, bananas) * Content.Products.Banana.Price(),
            paid
        );
    }

    [Fact]
    public void A_customer_who_finds_nothing_leaves_without_queueing()
    {
        ShelvesManager.EmptyAllShelves();
        Desk.OnCustomerEnteredQueue += _ => Assert.Fail("There was nothing to pay for.");

        var customer = Shopper();

        Until(() => customer.IsDestroyed, timeout: 90);
    }

    [Fact]
    public void A_customer_who_finds_no_open_desk_queues_as_soon_as_one_opens()
    {
        Desk.onlyWorksWithPlayer = true;
        var hasFinished = false;
        Shopper().CustomerRoutingAndInteraction.OnShoppingListFullfilled += () => hasFinished = true;
        Until(() => hasFinished, timeout: 60);
        Seconds(5);
        // Five more seconds after the list is finished still leave the queues empty, so the entry
        // within a second below comes from the desk being manned.
        Assert.Equal(0, CashierManager.NumberOfCustomersInQueues);

        StandAtDesk();

        Until(() => CashierManager.NumberOfCustomersInQueues == 1, timeout: 1);
    }

    [Fact]
    public void A_customer_who_vanishes_from_the_queue_holds_nobody_up_and_frees_their_balloon()
    {
        Customer[] both = [Shopper(), Shopper()];
        Customer? head = null;
        // Either shopper may arrive first, so the head is whoever enters the queue first, and
        // later entries leave it unchanged.
        Desk.OnCustomerEnteredQueue += customer => head ??= customer;
        Until(() => Desk.NumberOfCustomersOnQueue == 2, timeout: 60);
        Seconds(4);
        StandAtDesk();
        head!.GetInChildren<CustomerBallonVisual>()!.SpawnReactionBalloon(ECustomerReactions.Annoyed);
        Assert.Equal(1, CustomerReactionsManager.NegativeReactions);

        head.Owner.Destroy();
        Frames();

        Assert.Equal((0, 1), (CustomerReactionsManager.NegativeReactions, Entrance.NumberOfActiveCustomers));
        Until(() => both.All(customer => customer.IsDestroyed), timeout: 60);
        Assert.Equal(0, CustomersManager.NumberOfActiveCustomers);
    }

    [Fact]
    public void The_limit_grows_with_well_stocked_shelves_and_a_double_wave_passes_it()
    {
        (Entrance.baseMaxAmountCustomers, Entrance.extraMaxCustomersPerShelf, Entrance.Enabled) = (2, 2.5f, true);
        Assert.Equal(4, Entrance.MaxAmountCustomers);

        ShelvesManager.EmptyAllShelves();
        CustomersManager.CustomerSpawnWaves.extraCustomersMultiplier = 3;
        CustomersManager.TriggerDoubleWaveReward(isTrolleyMarket: false);

        // Six is more than the limit of four asserted above, so reaching it shows that the wave is
        // not held to that limit.
        Until(() => Entrance.NumberOfActiveCustomers >= 6, timeout: 12);
    }
}
