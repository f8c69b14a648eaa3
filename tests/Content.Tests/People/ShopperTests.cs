namespace Qelvane.Kestomart.Tests;

/// <summary>Customers and staff in the finished markets, with nobody at the controls.</summary>
public sealed class ShopperTests : ContentTest
{
    /// <summary>The fewest baskets that a staffed store sells in 400 s for each customer that it has room for at once.</summary>
    private const int LeastSalesPerPlace = 4;

    /// <summary>The most, well beyond what a place sells, so that only a sale counted twice goes past it.</summary>
    private const int MostSalesPerPlace = 20;

    private static List<Customer> Customers => CustomersManager.Instance!.AllActiveCustomers;

    [Theory]
    [MemberData(nameof(EachMarket))]
    public void A_staffed_store_trades_by_itself_and_no_money_is_made_or_lost(int market)
    {
        OpenFinished(market);
        var desks = Scenes.FindAll<CashierBehavior>();
        int Money() => Wallet.Money.CurrentValue + desks.Sum(desk => desk.moneyPileInventory.Amount);
        var (expected, sales) = (Money(), 0);
        var arrivals = new Dictionary<Customer, float>();
        Customer.OnAnySpawned += customer => arrivals[customer] = Clock.Time;
        Wallet.Money.OnUpdateResource += (before, after) => expected += after - before;
        foreach (var desk in desks)
        {
            desk.OnShoppingCartChanged += basket =>
            {
                sales++;
                expected += Maths.RoundToInt(
                    basket.Slots.Sum(slot => slot.Amount * slot.Resource!.Price()) * desk.PayoutMultiplier
                );
            };
        }

        // A market trades by the customers that it has room for at once: today each place sells 5 to 8 baskets in 400 s.
        var room = CustomersManager.MaxCustomersAllAreas;
        var (least, most) = (LeastSalesPerPlace * room, MostSalesPerPlace * room);
        Seconds(400);
        Assert.All(
            Customers,
            customer =>
            {
                var stay = Clock.Time - arrivals.GetValueOrDefault(customer);
                Assert.True(stay is >= 0 and <= 200, $"{customer} has been in the market for {stay:0} s, for at most 200 s");
            }
        );

        MarketPhaseManager.ChangePhaseNow();
        Until(() => Customers.Count == 0, timeout: 240);
        Seconds(5);

        Assert.True(
            sales >= least && sales <= most,
            $"{sales} sales in 400 s with room for {room} customers at once, for {LeastSalesPerPlace} to "
                + $"{MostSalesPerPlace} a place ({least} to {most})"
        );
        Assert.Equal(expected, Money());
    }

    [Fact]
    public void Tovra_collects_exactly_what_lies_on_a_pile()
    {
        OpenFinished(0);
        MarketPhaseManager.ChangePhaseNow();
        Until(() => Customers.Count == 0, timeout: 240);
        var desk = Scenes.Find<CashierBehavior>()!;
        desk.payoutInventory.Add(Wallet.Money, 1234);
        Seconds(3);
        var expected = Wallet.Money.CurrentValue + desk.moneyPileInventory.Amount;

        PutTovraAt(desk.moneyPileInventory.Transform.Position);
        Seconds(4);

        Assert.Equal((expected, 0), (Wallet.Money.CurrentValue, desk.moneyPileInventory.Amount));
    }

    [Fact]
    public void A_queue_moves_on_when_the_customer_at_its_head_is_destroyed()
    {
        OpenFinished(0);
        Customer? served = null;
        CashierBehavior.OnAnyCustomerBeingAttended += customer => served ??= customer;
        Until(() => served != null, timeout: 90);
        var desk = CashierManager.ClosestCashierToPosition(served!.Transform.Position)!;
        var sales = 0;
        desk.OnShoppingCartChanged += _ => sales++;

        served.Owner.Destroy();

        Until(() => sales >= 2, timeout: 90);
        Assert.Null(desk.GetCustomersPositionOnQueue(served));
    }

    [Fact]
    public void Everyone_in_a_queue_longer_than_its_line_has_a_place_of_their_own()
    {
        OpenFinished(1);
        var spawn = Scenes.Find<CustomerSpawnArea>()!;
        var crowd = Enumerable
            .Range(0, 24)
            .Select(_ => spawn.SpawnNewCustomer(false, false, spawnOnShelf: true, isCompleteList: true)!)
            .ToList();
        var desk = Scenes.Find<CashierBehavior>()!;
        var rack = Scenes.Find<TrolleyDepositQueue>()!;
        foreach (var customer in crowd)
        {
            desk.EnterCustomerOnQueue(customer);
            rack.EnterCustomerOnQueue(customer);
        }

        foreach (
            var placeOf in new Func<Customer, Vector3?>[] { desk.GetCustomersPositionOnQueue, rack.GetCustomersPositionOnQueue }
        )
        {
            var places = crowd.Select(customer => placeOf(customer)!.Value).ToList();
            var closest = places.SelectMany((place, i) => places.Skip(i + 1).Select(other => Vector3.Distance(place, other)));
            Assert.True(closest.Min() > 0.72f, $"two customers wait {closest.Min():0.00} m apart");
        }
    }

    [Fact]
    public void A_customer_who_finds_no_open_desk_queues_once_one_opens()
    {
        OpenFinished(0);
        var desks = Scenes.FindAll<CashierBehavior>();
        desks.ForEach(desk => desk.onlyWorksWithPlayer = true);
        var customer = Scenes
            .Find<CustomerSpawnArea>()!
            .SpawnNewCustomer(false, false, spawnOnShelf: true, isCompleteList: true)!;
        Seconds(5);
        Assert.All(desks, desk => Assert.Null(desk.GetCustomersPositionOnQueue(customer)));

        desks[0].onlyWorksWithPlayer = false;

        Until(() => desks[0].GetCustomersPositionOnQueue(customer) != null, timeout: 2);
    }

    [Fact]
    public void Giving_a_product_up_keeps_what_is_in_the_basket_for_the_till()
    {
        OpenFinished(0);
        var customer = Scenes.Find<CustomerSpawnArea>()!.SpawnNewCustomer(false, false, false, false)!;
        var routing = customer.CustomerRoutingAndInteraction;
        customer.ChangeMinMaxShoppingList(new Vector2Int(2, 2));
        routing.shouldWaitForProduct = false;
        Scenes.FindAll<NpcHelper>().ForEach(helper => helper.Owner.SetActive(false));
        var (taken, paidFor, missed) = (0, 0, 0);
        routing.OnMissedAProduct += () => missed++;
        customer.OnFinishedPayingCashier += basket => paidFor = basket.Amount;
        routing.OnProductsAcquired += (_, amount) =>
        {
            taken = amount;
            ShelvesManager.EmptyAllShelves();
        };

        Until(() => !customer.IsAlive(), timeout: 120);

        Assert.True(taken is >= 1 and <= 3, $"{taken} units taken from the first shelf, for 1 to 3");
        Assert.Equal((taken, 1), (paidFor, missed));
    }

    [Fact]
    public void A_stray_trolley_pays_when_it_is_pushed_back_and_none_goes_missing()
    {
        OpenFinished(1);
        Until(() => TrolleySpots.TrolleysOnAreaQuantity > 0, timeout: 400);
        MarketPhaseManager.ChangePhaseNow();
        Until(() => Customers.Count == 0, timeout: 240);
        var tovra = Scenes.Find<PlayerMovementNavmesh>()!;

        PutTovraAt(TrolleySpots.TrolleysOnArea![0].Transform.Position);
        Assert.True(tovra.IsTrolling);
        var money = Wallet.Money.CurrentValue;
        tovra.agent.Warp(TrolleyDeposit.Center!.Position);
        Until(() => !tovra.IsTrolling, timeout: 1);
        Assert.Equal(money + Trolley.Tuning.coinsForDeposit, Wallet.Money.CurrentValue);

        Seconds(8);
        var deposit = TrolleyDeposit.Instance!;
        Assert.Equal(
            deposit.CurrentTrolleyQuantity,
            deposit.GetAllInChildren<Trolley>().Count + TrolleySpots.TrolleysOnAreaQuantity
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rich_customer_shops_only_when_invited(bool invited)
    {
        OpenFinished(0);
        Until(() => Scenes.Find<RichCustomer>() != null, timeout: 300);
        var rich = Scenes.Find<RichCustomer>()!;
        var paid = false;
        rich.customer.OnFinishedPayingCashier += _ => paid = true;
        Until(() => rich.IsWaiting);

        if (invited)
        {
            PutTovraAt(rich.Transform.Position + Vector3.Right);
            Scenes.FindAll<Button>().Single(button => button.Owner.Name == "Invite").Press();
        }

        Until(() => !rich.IsAlive(), timeout: 200);
        Assert.Equal(invited, paid);
    }

    [Fact]
    public void A_rich_customer_s_invitation_rises_over_the_face_of_Tovra_just_behind_him()
    {
        OpenFinished(0);
        Until(() => Scenes.Find<RichCustomer>() is { IsWaiting: true }, timeout: 300);
        var rich = Scenes.Find<RichCustomer>()!;
        var camera = CameraManager.MainCamera!;
        var away = camera.Transform.Forward with { Y = 0 };
        PutTovraAt(rich.customer.Transform.Position + Vector3.Normalize(away) * 0.7f);
        Seconds(1);

        var her = PlayerManager.PlayerTransform!;
        var button = Scenes.FindAll<Button>().Single(button => button.Owner.Name == "Invite");
        var seen = button.Face().Rect.OnScreen();
        var crown = camera.WorldToScreenPoint(her.Position + Vector3.Up * 1.65f);
        Assert.True(button.Owner.ActiveInHierarchy, "The invitation is not offered to her.");
        Assert.True(seen.X < crown.X && crown.X < seen.Max.X, "The invitation no longer stands over her.");
        Assert.True(seen.Y >= crown.Y, $"Its foot is at {seen.Y:0} px, the top of her head at {crown.Y:0}.");
    }

    [Fact]
    public void A_helper_fetches_no_more_than_it_planned_and_shelves_all_of_it()
    {
        Open(market: 0, tiles: 7);
        Scenes.FindAll<CustomerSpawnArea>().ForEach(area => area.Enabled = false);
        var helper = Scenes.FindAll<NpcHelper>().Single(helper => helper.NpcBehavior.IsNpcActive);
        var load = helper.NpcBehavior.NpcInventory!;
        var npc = helper.NpcBehavior;
        var capacity = npc.MainUpgrade!.GetAttribute<IntAttribute>("Capacity")!.GetValue(npc.MainUpgrade.Level);
        var (fetched, jobs) = (0, new List<(int Fetched, int Left)>());
        npc.Collector!.OnCollect += units => fetched += units;
        helper.OnFilledSectorShelves += () => jobs.Add((fetched, load.Amount));
        helper.OnAnyJobStarted += () => fetched = 0;

        ShelvesManager.EmptyAllShelves();
        Until(() => jobs.Count == 3, timeout: 300);

        // The first job was planned while the shelves were full, the second once they were empty.
        Assert.All(
            jobs,
            job =>
                Assert.True(
                    job.Fetched >= 0 && job.Fetched <= capacity,
                    $"{job.Fetched} units fetched for a job, for at most the helper's {capacity}"
                )
        );
        Assert.Equal((capacity, 0), jobs[1]);
    }

    [Fact]
    public void Stray_trolleys_in_sight_are_warned_of_by_their_own_signs_alone()
    {
        OpenFinished(1);
        var warning = Scenes.Find<FloatingWarningIndicator>()!;
        Until(() => TrolleySpots.TrolleysOnAreaQuantity > 0, timeout: 400);
        warning.ShowUITrolley();
        var stray = TrolleySpots.TrolleysOnArea![0];

        PutTovraAt(stray.Transform.Position + new Vector3(0, 0, 3));
        Assert.True(stray.warningVisual.ActiveInHierarchy);
        Assert.False(warning.icon.ActiveInHierarchy, "The trolley in sight is warned of twice.");

        // Further in, the spot they pile up on drops below the screen a little before their signs do.
        var (spot, camera) = (TrolleySpots.Instance!.Transform, Camera.Main!);
        for (var north = 3f; camera.WorldToScreenPoint(spot.Position).Y > 0 && north < 20; north += 0.5f)
            PutTovraAt(stray.Transform.Position + new Vector3(0, 0, north));

        Assert.True(camera.WorldToScreenPoint(stray.warningVisual.Transform.Position + Vector3.Up * 1.2f).Y > 0);
        Assert.False(warning.icon.ActiveInHierarchy, "The trolley whose sign shows is pointed at as well.");

        PutTovraAt(ShelvesManager.ActiveShelves!.MaxBy(shelf => shelf.Transform.Position.Z)!.Transform.Position);
        Assert.True(warning.icon.ActiveInHierarchy, "The trolleys out of sight are not pointed at.");
    }

    [Fact]
    public void Trolleys_let_go_at_one_moment_each_get_a_spot_of_their_own_or_go_back_to_the_deposit()
    {
        OpenFinished(1);
        MarketPhaseManager.ChangePhaseNow();
        Until(() => Customers.Count == 0, timeout: 240);
        var trolleys = Scenes.FindAll<Trolley>();
        trolleys.Where(trolley => trolley.IsAbandoned).ToList().ForEach(trolley => trolley.SendToDeposit(null));
        Seconds(20);
        var spots = TrolleySpots.Spots!;
        Assert.All(spots, spot => Assert.Equal(0, spot.CollidersInArea));
        Assert.True(trolleys.Count > spots.Count, $"{trolleys.Count} trolleys for {spots.Count} spots");

        Trolley.Tuning.chanceToAbandon = 100;
        trolleys.ForEach(trolley => trolley.DiscartTrolley());
        Seconds(30);

        Assert.All(spots, spot => Assert.Equal(1, spot.CollidersInArea));
        Assert.Equal(spots.Count, trolleys.Count(trolley => trolley.IsAbandoned));
    }

    private void OpenFinished(int market)
    {
        Open(market, Markets.All[market].Tiles);
        ShelvesManager.FillAllShelves();
    }

    private void PutTovraAt(Vector3 place)
    {
        Scenes.Find<PlayerMovementNavmesh>()!.agent.Warp(place);
        Seconds(1);
    }
}
