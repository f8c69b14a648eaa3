/*
 * Tries the markets' fixtures, staff and customers in a running store: dirt and mop, shelves,
 * tiles, office, queues and restarts. Open starts a market with a number of its tiles given, and
 * has to come before anything else is looked up. The tests then warp Tovra, pay tiles or raise
 * events, let simulated time pass, and read the result from the static managers. TakeMop comes
 * before Sweep or any other cleaning, and OpenWholeStore prepares the tests that measure waiting
 * places, which gather their faults in a list so that one run reports them together.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>The fixtures of the shipped markets, each tried in a store that is simply given its tiles.</summary>
public sealed class ShopFloorTests : ContentTest
{
    /// <summary>
    /// Looked up at each use, so it follows the current player after another Open or a restart.
    /// </summary>
    private static NavAgent Tovra => PlayerManager.Instance!.Get<NavAgent>()!;

    [Fact]
    public void A_puddle_is_mopped_away_stroke_by_stroke_and_the_mop_goes_back()
    {
        Open(market: 0, tiles: 1);
        DirtSpotsManager.SpawnDirtInRandomArea();
        // Exactly one shelf must be put out of use by the puddle; none or two fail here.
        var shelf = Assert.Single(ShelvesManager.ActiveShelves!, shelf => shelf.IsDisabledByDirt);
        var money = Wallet.Money.CurrentValue;

        TakeMop();
        Sweep(DirtSpotsManager.ActivePuddle!.Puddle.Transform.Position, () => !shelf.IsDisabledByDirt);

        // Equality with a single reward shows that the many strokes of one cleaning are paid once.
        Assert.Equal(money + Parameters.Global.DirtMechanicParameters.coinsForCleaningSpot, Wallet.Money.CurrentValue);
        Assert.False(PlayerManager.PlayerHasBroom);
    }

    /// <summary>
    /// She stands in the middle, to one side, and off towards a corner, because the end of the
    /// cleaning must not depend on her place in the puddle.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.3f, 0)]
    [InlineData(-1.3f, -1.1f)]
    public void Tovra_stops_cleaning_when_the_puddle_is_gone_wherever_on_it_she_stands(float east, float north)
    {
        Open(market: 0, tiles: 1);
        DirtSpotsManager.SpawnDirtInRandomArea();
        var puddle = DirtSpotsManager.ActivePuddle!.Puddle;
        var (cleaning, stoppedAt, goneAt) = (false, 0f, 0f);
        PuddleBehaviour.OnPlayerCleaning += () => cleaning = true;
        PuddleBehaviour.OnPlayerStoppedCleaning += () => (cleaning, stoppedAt) = (false, Clock.Time);
        // A goneAt of 0 means that the puddle is still there, which the wait below relies on.
        PuddleBehaviour.OnAnyDirtCleaned += _ => goneAt = Clock.Time;
        TakeMop();
        Tovra.Warp(puddle.Transform.Position + new Vector3(east, 0, north));
        Until(() => cleaning);

        puddle.CleanPuddle();
        Until(() => goneAt > 0, timeout: 2);

        Assert.False(cleaning);
        // Both moments are read from the same clock, so equal values mean that she stopped at the
        // very time the dirt went, not some frames later.
        Assert.Equal(goneAt, stoppedAt);
    }

    [Fact]
    public void Losing_the_mop_in_a_puddle_ends_the_cleaning_when_she_leaves()
    {
        Open(market: 0, tiles: 1);
        DirtSpotsManager.SpawnDirtInRandomArea();
        var cleaning = false;
        PuddleBehaviour.OnPlayerCleaning += () => cleaning = true;
        PuddleBehaviour.OnPlayerStoppedCleaning += () => cleaning = false;
        TakeMop();
        Tovra.Warp(DirtSpotsManager.ActivePuddle!.Puddle.Transform.Position);
        Until(() => cleaning);

        // Taking up a product costs her the mop while she is still in the puddle, so the stop has
        // to come from her leaving and not from a finished cleaning.
        PlayerManager.PlayerInventory!.Add(Content.Products.Apple, 1);
        Assert.False(PlayerManager.PlayerHasBroom);
        Tovra.Warp(new Vector3(0, 0, 4));

        Until(() => !cleaning, timeout: 1);
    }

    [Fact]
    public void The_warning_points_back_at_a_puddle_behind_the_camera_and_then_to_trolleys_left_meanwhile()
    {
        Open(market: 1, tiles: 1);
        DirtSpotsManager.SpawnDirtInRandomArea();
        var puddle = DirtSpotsManager.ActivePuddle!.Puddle;
        var warning = Scenes.Find<FloatingWarningIndicator>()!;
        var eye = Camera.Main!.Transform;
        // The puddle lies 5 behind the camera and 20 to its right. A point behind a camera
        // projects mirrored, so a plain projection would send the indicator to the wrong side.
        puddle.Transform.Position = eye.Position - eye.Forward * 5 + eye.Right * 20;
        Seconds(0.2f);
        Assert.True(warning.indicator.Transform.LocalPosition.X > warning.parentCanvas.Width * 0.75f);

        // The puddle's warning keeps its place for now; the trolley warning has to be remembered
        // and shown once the puddle is gone.
        warning.ShowUITrolley();
        Assert.Same(warning.cleaningSprite, warning.warningIcon.Sprite);
        puddle.CleanPuddle();

        Until(() => warning.warningIcon.Sprite == warning.trolleySprite && warning.IsVisible, timeout: 2);
    }

    [Fact]
    public void A_dirt_clump_turns_up_by_itself_and_is_swept_up()
    {
        Open(market: 1, tiles: 0);
        var patch = Scenes.Find<DirtSpawnArea>()!;
        // Nothing is spawned by hand here, so the patch gets up to 120 seconds to become dirty by
        // its own timing.
        Until(() => patch.HasSpotActive, timeout: 120);

        TakeMop();

        Sweep(patch.Transform.Position, () => !patch.HasSpotActive);
    }

    [Theory]
    [MemberData(nameof(EachMarket))]
    public void A_fully_staffed_store_sells_every_product_without_Tovra(int market)
    {
        Open(market, Markets.All[market].Tiles);

        // Exotic goods sell only during a boost.
        HashSet<Resource?> unsold =
        [
            .. ShelvesManager.ActiveShelves!.Where(shelf => !shelf.IsExotic).Select(shelf => shelf.Resource),
        ];
        // A product counts as sold as soon as any desk's basket holds some of it, and is then
        // struck off the set.
        foreach (var desk in CashierManager.ListOfCashiers!)
            desk.OnShoppingCartChanged += basket => unsold.RemoveWhere(product => basket.GetAmountOf(product) > 0);

        // Up to 480 simulated seconds, ending early once the set is empty. What is left is named
        // by the assertion after the loop.
        for (var second = 0; second < 480 && unsold.Count > 0; second++)
            Seconds(1);

        Assert.Empty(unsold);
        Until(() => CashierManager.LeftMoneyPile > 0);
    }

    [Fact]
    public void Nobody_is_shut_inside_a_shelf_that_springs_up_round_them()
    {
        Open(market: 0, tiles: 0);
        var tile = ExpansionManager.ListOfUnlockedExpansions.Single();
        // The shelf is still inactive before its tile is bought, so the search has to include
        // inactive objects.
        var place = tile.GetInChildren<Shelf>(includeInactive: true)!.Transform.Position;
        Tovra.Warp(place);

        tile.Receive(tile.Cost);
        Seconds(1);

        // She must have been moved out of the shelf's middle, and the next check wants her within
        // 0.05 of walkable floor, not merely pushed aside.
        Assert.True(Vector3.Distance(Tovra.Transform.Position, place) > 0.7f);
        Assert.True(Navigation.Sample(Tovra.Transform.Position, out _, 0.05f));
    }

    [Fact]
    public void Rooms_staff_stock_and_a_part_paid_tile_are_there_after_a_restart()
    {
        Open(market: 0, tiles: 7);
        // With 7 tiles given, one is on offer; paying 5 leaves it unbought, so after the restart
        // there must still be 7 bought and 5 paid.
        ExpansionManager.ListOfUnlockedExpansions.Single().Receive(5);
        ShelvesManager.ListOfShelvesOfType(Content.Products.Milk).Single().Inventory.SetAmount(7);

        Restart();
        UntilInMarket();
        Seconds(0.5f);

        Assert.Equal(7, ExpansionManager.NumberOfAllExpansionsBought);
        Assert.Equal(5, ExpansionManager.ListOfUnlockedExpansions.Single().MoneySpentPersistent);
        Assert.Equal(7, ShelvesManager.ListOfShelvesOfType(Content.Products.Milk).Single().FillAmount);
        Assert.True(NpcManager.SectorHasActiveNpc(Content.Sectors.Produce));
        Assert.NotNull(OfficeManager.Instance);
    }

    [Fact]
    public void The_office_gains_its_props_as_the_market_levels_up_and_gives_the_camera_back()
    {
        Open(market: 0, tiles: 6);
        var props = Scenes.FindAll<OfficeUnlockable>();
        // Only props still locked at the start can be revealed, so those already unlocked are left
        // out of the comparison.
        var waiting = props.FindAll(prop => !prop.IsUnlocked);
        var revealed = new List<OfficeUnlockable>();
        OfficeUnlockable.OnAnyUnlocked += revealed.Add;

        // Each round pays the one tile on offer in full and leaves 3 seconds for the next to open,
        // until the first waiting prop unlocks. Single throws if no tile, or more than one, is on
        // offer.
        while (!waiting[0].IsUnlocked)
        {
            ExpansionManager.ListOfUnlockedExpansions.Single().Receive(int.MaxValue);
            Seconds(3);
        }

        Until(() => revealed.Count > 0 && !Shots.Office.IsShowing, timeout: 60);
        // The lists must agree in order as well, so each newly unlocked prop is revealed once and
        // in its turn.
        Assert.Equal(waiting.FindAll(prop => prop.IsUnlocked), revealed);
    }

    [Fact]
    public void The_office_stays_walled_off_from_a_room_that_is_built_beside_it()
    {
        Open(market: 0, tiles: 13);
        var path = new NavPath();

        // The two points are only 2.6 apart and share x = -12. A straight way would keep to that
        // x, so a corner east of -6.5 shows that the path goes round the wall.
        Assert.True(Navigation.FindPath(new Vector3(-12, 0, 7), new Vector3(-12, 0, 4.4f), path));

        Assert.Contains(path.Corners, corner => corner.X > -6.5f);
    }

    [Fact]
    public void A_spare_pallet_is_optional_is_supplied_by_the_bay_and_is_there_after_a_restart()
    {
        Open(market: 1, tiles: 25);
        var tile = ExpansionManager.ListOfUnlockedExpansions.Single(tile => tile.ExpansionType == EExpansionTypes.Pallet);
        // One pallet of this product stands before the purchase; it is remembered so that the
        // spare can be told from it.
        var first = Assert.Single(ShelvesManager.ListOfPalletsOfType(tile.ResourceType));

        tile.Receive(tile.Cost);
        Seconds(1);
        var spare = ShelvesManager.ListOfPalletsOfType(tile.ResourceType).Single(pallet => pallet != first);
        // Emptied first, so that whatever is on it later was brought by the supply.
        spare.Inventory.Clear();
        Until(() => !spare.IsEmpty, timeout: 90);

        Restart();
        UntilInMarket();
        Assert.Equal(2, ShelvesManager.ListOfPalletsOfType(Content.Products.Crab).Count);
        // The count is still 25 after the pallet's tile was paid, so an optional tile does not
        // count among the bought ones.
        Assert.Equal(25, ExpansionManager.NumberOfAllExpansionsBought);
    }

    [Fact]
    public void Customers_who_give_a_product_up_take_their_request_off_its_shelf()
    {
        Open(market: 1, Markets.B.Tiles);
        var exotic = ShelvesManager.ActiveShelves!.Single(shelf => shelf.IsExotic);
        var requests = 0;
        // Each customer is listened to from the moment of spawning, and only requests for the
        // exotic shelf are counted.
        Customer.OnAnySpawned += customer =>
            customer.CustomerRoutingAndInteraction.OnLookingForShelf += shelf => requests += shelf == exotic ? 1 : 0;

        Until(() => requests > 0, timeout: 300);
        Frames(2);

        // The bubble must be gone two frames after the first request, since the customer does not
        // go on waiting for this shelf.
        Assert.False(exotic.CustomerRequestBubble!.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Those_who_wait_for_a_shelf_wait_on_open_floor_clear_of_every_other_spot(int market)
    {
        OpenWholeStore(market);

        // Four customers with trolleys come to each spot of the whole store: one stands on it and three wait behind.
        var trolley = new WaitingBody(Radius: 0.36f, Ahead: 0.45f, Behind: 0.45f);
        var spots = ShelvesManager.ActiveShelves!.SelectMany(
            shelf => shelf.ShelfInteractionAreas,
            (shelf, area) => (shelf, area)
        );
        var faults = new List<string>();
        foreach (var (shelf, area) in spots)
        {
            for (var behind = 1; behind <= 3; behind++)
            {
                // The line holds the one at the spot and those behind, so 3 behind makes 4 bodies,
                // and the place returned is taken as that of the last.
                var line = Enumerable.Repeat(trolley, behind + 1).ToList();
                var place = area.PlaceInLine(shelf, shelf.Transform.Position, line, Navigation.AllAreas);
                var nearest = spots
                    .Where(other => other.area != area)
                    .Min(other => Vector3.Distance(other.area.Transform.Position, place));
                var onFloor = Navigation.Sample(place, out _, 0.05f);
                // A place is faulty if it is more than 0.05 off the floor, under 0.8 from another
                // spot, or under 1 from its own, where it would crowd the one being served.
                if (!onFloor || nearest < 0.8f || Vector3.Distance(place, area.Transform.Position) < 1)
                    faults.Add(
                        $"{shelf.Resource} {behind} behind at {place.XZ}: on the floor {onFloor}, {nearest:0.00} m off a spot"
                    );
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nobody_is_sent_to_wait_for_a_shelf_where_they_would_stand_inside_Tovra(int market)
    {
        OpenWholeStore(market);

        // Tovra stands at her work just beside where the one behind a shelf's spot would wait: they wait clear of her.
        var trolley = new WaitingBody(Radius: 0.36f, Ahead: 0.45f, Behind: 0.45f);
        var line = new List<WaitingBody> { trolley, trolley };
        var faults = new List<string>();
        foreach (var shelf in ShelvesManager.ActiveShelves!)
        foreach (var area in shelf.ShelfInteractionAreas)
        {
            // Tovra still stands where the previous spot left her, so she gives way while the
            // undisturbed place is found, and stops giving way before she is put beside it.
            Tovra.GivesWay = true;
            var free = area.PlaceInLine(shelf, shelf.Transform.Position, line, Navigation.AllAreas);
            Tovra.GivesWay = false;
            // She goes 0.3 beyond the free place, on the side away from the spot. That is less
            // than the trolley's radius of 0.36 alone, so an unchanged place would overlap her.
            Tovra.Warp(free + (free - area.Transform.Position).Flat.Normalized * 0.3f);
            var place = area.PlaceInLine(shelf, shelf.Transform.Position, line, Navigation.AllAreas);
            var apart = Vector3.Distance(Tovra.Transform.Position.Flat, place.Flat);
            if (apart < Tovra.Radius + trolley.Radius)
                faults.Add($"{shelf.Resource} spot at {area.Transform.Position.XZ}: waits {apart:0.00} m from her");
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Those_who_wait_at_shelves_and_at_desks_keep_off_each_others_floor(int market)
    {
        OpenWholeStore(market);
        var desks = CashierManager.ListOfCashiers!.Where(desk => desk.IsActiveAndEnabled).ToList();
        // 201 samples at i / 200 run from 0 to 1 with both ends included, so distance to the curve
        // is measured against closely spaced points.
        var queueLines = desks
            .SelectMany(desk => Enumerable.Range(0, 201).Select(i => desk.queueSpline.Interpolate(i / 200f)))
            .ToList();
        var spots = ShelvesManager.ActiveShelves!.SelectMany(
            shelf => shelf.ShelfInteractionAreas,
            (shelf, area) => (shelf, area)
        );
        var faults = new List<string>();

        // Long lines of customers with trolleys at every spot of every shelf turn before they reach a desk's queue,
        // where two side by side would stand in each other's trolleys.
        var trolley = new WaitingBody(Radius: 0.36f, Ahead: 0.45f, Behind: 0.45f);
        foreach (var (shelf, area) in spots)
        {
            for (var behind = 1; behind <= 6; behind++)
            {
                var line = Enumerable.Repeat(trolley, behind + 1).ToList();
                var place = area.PlaceInLine(shelf, shelf.Transform.Position, line, Navigation.AllAreas);
                // Only the floor plane is compared; a difference in height between the curve and
                // the floor would otherwise hide a place that is too near.
                var nearest = queueLines.Min(point => Vector2.Distance(point.XZ, place.XZ));
                if (nearest < 0.75f)
                    faults.Add($"{shelf.Resource} {behind} behind at {place.XZ}: {nearest:0.00} m off a desk's queue");
            }
        }

        // And those whom a full queue cannot hold wait clear of where customers stand at shelves.
        var entrance = Scenes.Find<CustomerSpawnArea>()!;
        // Fourteen customers for each desk, so two desks get 28, to fill the queues beyond what
        // they hold.
        var queued = Enumerable
            .Range(0, 14 * desks.Count)
            .Select(_ => entrance.SpawnNewCustomer(false, true, spawnOnShelf: true, isCompleteList: true)!)
            .ToList();
        // Positions are read only once each customer has a place at some desk; until then the
        // lookup below could find none.
        Until(() => queued.All(customer => desks.Any(desk => desk.GetCustomersPositionOnQueue(customer) != null)), 60);
        foreach (var customer in queued)
        {
            var place = desks.Select(desk => desk.GetCustomersPositionOnQueue(customer)).First(place => place != null)!.Value;
            // The nearest spot decides: if that one is at least 1 away, the others are too.
            var (shelf, area) = spots.MinBy(spot => Vector2.Distance(spot.area.Transform.Position.XZ, place.XZ));
            var apart = Vector2.Distance(area.Transform.Position.XZ, place.XZ);
            if (apart < 1)
                faults.Add($"one queued at {place.XZ} waits {apart:0.00} m from a spot at the {shelf.Resource} shelf");
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_kind_of_tile_is_sold_somewhere_and_every_market_but_the_last_sells_the_next()
    {
        var (markets, kinds) = (Markets.All.Count, new HashSet<EExpansionTypes>());
        for (var market = 0; market < markets; market++)
        {
            Play(market);
            var here = Scenes.FindAll<ExpansionBuyable>().ConvertAll(tile => tile.ExpansionType);

            // With three markets, the first two must sell a next market and the last must not.
            Assert.Equal(market < markets - 1, here.Contains(EExpansionTypes.Market));
            kinds.UnionWith(here);
        }

        // Whatever no market sells is left over, and that must be None alone; a new kind of tile
        // that is placed nowhere fails here.
        Assert.Equal([EExpansionTypes.None], Enum.GetValues<EExpansionTypes>().Except(kinds));
    }

    [Fact]
    public void A_customer_who_pays_just_before_a_pause_stands_until_it_ends()
    {
        Open(market: 0, Markets.A.Tiles);
        Inventory? basket = null;
        Customer.OnAnyFinishedPayingCashier += paid => basket = paid;
        Until(() => basket is not null, timeout: 200);
        // The basket belongs to the customer who paid, so the walker is reached from it.
        var walker = basket!.Get<CustomerMovementNavmesh>()!;

        StateMachineAnchor.Active<PauseState>();
        Seconds(0.5f);
        // The pause follows straight after the payment, when the customer is about to set off, and
        // half a second is enough for a wrongly started walk to show.
        Assert.False(walker.IsMoving);

        StateMachineAnchor.Active<ResumeState>();
        Until(() => walker.IsMoving, timeout: 1);
    }

    /// <summary>
    /// Warps her onto the closet's trigger and waits until she holds the mop, since the pickup does
    /// not happen within the warp itself.
    /// </summary>
    private void TakeMop()
    {
        Tovra.Warp(Scenes.Find<BroomCloset>()!.trigger.Transform.Position);
        Until(() => PlayerManager.PlayerHasBroom);
    }

    /// <summary>Walks her to and fro over a place, one row after another.</summary>
    private void Sweep(Vector3 place, Func<bool> isClean)
    {
        // Cleanliness is checked before each stroke, so the walk ends early; 24 strokes are the
        // limit.
        for (var stroke = 0; stroke < 24 && !isClean(); stroke++)
        {
            var eastward = stroke % 2 == 0;
            // The rows run from -0.8 to 0.8 in steps of 0.4. Five rows against two directions mean
            // that stroke 0 crosses the first row eastward and stroke 5 crosses it westward.
            Tovra.Warp(place + new Vector3(eastward ? -1.6f : 1.6f, 0, (stroke % 5 - 2) * 0.4f));
            Host.Input.Press(eastward ? Key.D : Key.A);
            Seconds(0.6f);
            // The key is let go before the next warp, or she would walk on with two opposite keys
            // held.
            Host.Input.ReleaseAll();
        }

        Until(isClean, timeout: 2);
    }

    /// <summary>A market with every tile of its store given, and a moment for the floor to settle.</summary>
    private void OpenWholeStore(int market)
    {
        Open(market, Markets.All[market].Tiles);
        // Tiles still on sale, such as optional ones, are given as well. The tile for the next
        // market is left out, since it is not part of this store.
        foreach (var tile in Scenes.FindAll<ExpansionBuyable>().Where(tile => tile is not BuyNewMarketExpansion))
            tile.GiveExpansion();

        Seconds(6);
    }
}
