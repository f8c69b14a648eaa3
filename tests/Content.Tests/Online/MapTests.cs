/*
 * Plays the map and the ways between markets, and checks what they do to money, levels, scenes and
 * input. The helpers build on one another: OpenMap loads the map and waits for it, Manage then
 * selects a market there, and Visit presses the visit button on that market's screen and waits
 * until the market has loaded. Tests that need no first-appearance animation on the map start from
 * SettleInMarketB instead of Open.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class MapTests : ContentTest
{
    private static UIMapMarketScreen Screen => Scenes.Find<UIMapMarketScreen>()!;

    private static CollectFranchiseMoneyButton Franchise => Scenes.Find<CollectFranchiseMoneyButton>()!;

    /// <summary>
    /// A trip may move money between the wallet, the pile at the tills and the other markets'
    /// stores, so the sum of the three is compared, not any one of them.
    /// </summary>
    private static int AllMoney =>
        Wallet.Money.CurrentValue + CashierManager.LeftMoneyPile + MapManager.GetOtherMarkets().Sum(market => market.LeftMoney);

    [Fact]
    public void Twenty_trips_make_and_lose_no_money_and_leave_nothing_behind()
    {
        SettleInMarketB();
        MapManager.Instance!.updateIdleGenRate = float.MaxValue;
        // Both markets are visited once before the baseline is taken, so that objects which a
        // first visit creates outside the market are already counted and do not look like a leak.
        Visit(Markets.A);
        Visit(Markets.B);
        var (money, lasting) = (AllMoney, ObjectsOutsideTheMarket());
        var leftBehind = new List<WeakReference>();

        for (var trip = 0; trip < 20; trip++)
        {
            // Every other trip returns to the market that it started from.
            if (trip % 2 == 0)
                leftBehind.Add(WatchScene());

            // Trips 0 and 1 go to A, 2 and 3 to B, and so on. Starting in B, trip 0 changes market
            // and trip 1 goes from A to A. The ten scenes watched on even trips have all been left
            // by the end.
            Visit(trip % 4 < 2 ? Markets.A : Markets.B);
            Assert.Equal(money, AllMoney);
        }

        GC.Collect();
        Assert.NotEqual(0, money);
        Assert.Equal(lasting, ObjectsOutsideTheMarket());
        Assert.Equal(0, leftBehind.Count(scene => scene.IsAlive));

        // The scene is read in a method of its own, so that no local of the test holds a strong
        // reference that could keep it alive through the collection.
        static WeakReference WatchScene() => new(Scenes.Active);
        static int ObjectsOutsideTheMarket() =>
            Scenes.FindAll<Transform>(true).Count(found => found.Owner.Scene != Scenes.Active);
    }

    [Fact]
    public void A_market_left_behind_earns_up_to_its_cap_and_a_video_collects_it_once()
    {
        Open(market: 1, tiles: 0);
        var market = Markets.A.Settings;
        // One short of the cap, so a single further unit of income fills it. The three seconds
        // after that show that income stops there.
        market.SaveMoney(market.MaximumRevenue - 1);
        Until(() => market.IsRevenueMaxed, timeout: 65);
        Seconds(3);
        Assert.Equal(market.MaximumRevenue, market.LeftMoney);

        var money = Wallet.Money.CurrentValue;
        Manage(Markets.A);
        Screen.rvButton.Press();
        // The second press must not pay again: the balance below may grow by one MaximumRevenue,
        // not two.
        Screen.rvButton.Press();
        Seconds(LocalAdNetwork.Duration + 4);

        Assert.Equal(money + market.MaximumRevenue, Wallet.Money.CurrentValue);
    }

    [Fact]
    public void Prestige_resets_its_own_market_and_nothing_else()
    {
        Open(market: 1, tiles: 4);
        Markets.A.Xp.SetLevel(9);
        Markets.A.StackLimit.SetLevel(2);
        Markets.A.Settings.SaveMarket(expansions: 9, leftMoney: 0, log: false);
        Markets.A.Settings.UnlockPrestigeMarket();
        // Gives the wallet something to lose, so that a prestige which emptied it would show in
        // the last assertion.
        Wallet.Money.Gain(77);
        var money = Wallet.Money.CurrentValue;

        Manage(Markets.A);
        Screen.prestigeUnlockButton.Press();
        Screen.confirmPrestigeButton!.Press();
        Until(() => Scenes.Active.Name == Markets.A.SceneName && !Scenes.IsLoading);

        // A market that was prestiged starts with its first tile.
        Assert.Equal(
            (1, 1, 0, 0),
            (Markets.A.Prestige.Level, Markets.A.Xp.Level, Markets.A.StackLimit.Level, Markets.TilesBought.Level)
        );
        // Nothing here sets the level of B after Open, so the 4 is what it had before A was
        // prestiged.
        Assert.Equal((0, 4, money), (Markets.B.Prestige.Level, Markets.B.Xp.Level, Wallet.Money.CurrentValue));
    }

    [Fact]
    public void The_franchise_pays_once_per_cooldown_also_across_a_restart()
    {
        Open(market: 1, tiles: 0);
        // The expected balance holds one payout and is worked out once, before the loop. Of the
        // four attempts, two before the restart and two after it, only the first may pay.
        var money = Wallet.Money.CurrentValue + Franchise.moneyFromFranchisesAttribute.Value;

        for (var launch = 0; launch < 2; launch++)
        {
            Franchise.TryCollectMoneyNow();
            Franchise.TryCollectMoneyNow();
            Seconds(4);
            Assert.Equal(money, Wallet.Money.CurrentValue);
            Restart();
            UntilInMarket();
        }
    }

    [Fact]
    public void Escape_leaves_the_map()
    {
        SettleInMarketB();
        OpenMap();

        Host.Input.Tap(Key.Escape);

        Until(() => StateMachineAnchor.IsActive<ResumeState>(), timeout: 1);
    }

    [Fact]
    public void A_click_on_a_building_opens_its_screen()
    {
        SettleInMarketB();
        OpenMap();
        Seconds(1);

        // The click aims one unit above the building's position, projected through the map camera,
        // so the map has to be up before the point is worked out.
        var building = MapManager.MarketsOnMap![1].Transform.Position + Vector3.Up;
        Host.Input.Click(MapCameraManager.MainCamera!.WorldToScreenPoint(building).XY);
        Seconds(0.2f);

        Assert.True(Screen.IsShown);
        Assert.Equal(Markets.B.Settings, MapManager.CurrentSelectedMarket);
        Assert.NotNull(Scenes.Find<MarketMapClickable>()!.button.GetInParent<ScrollView>());
    }

    [Fact]
    public void A_restart_on_the_last_level_does_not_open_the_next_markets_tile()
    {
        Open(market: 0, tiles: Markets.A.Tiles);
        Markets.A.Xp.SetLevel(MarketLevelManager.MaxPossibleXp - 2);
        Restart();
        UntilInMarket();
        Host.Input.Tap(Key.Space);
        Seconds(8);

        Assert.False(Scenes.Find<BuyNewMarketExpansion>()!.IsTriggerEnabled);
    }

    /// <summary>Starts in the second market, with its first appearance on the map behind it.</summary>
    private void SettleInMarketB()
    {
        Open(market: 1, tiles: 2);
        Scenes.FindAll<MarketMap>().Find(pin => pin.MarketIndex == 1)!.HasPlayedSpawnAnimation = true;
        MapManager.WillHaveSpawnAnimation = false;
    }

    private void OpenMap()
    {
        MapManager.LoadMap();
        Until(() => MapManager.IsOnMapScene);
        Seconds(0.5f);
    }

    private void Manage(MarketEconomy market)
    {
        OpenMap();
        MapManager.SelectMarket(market.Settings, raiseEvent: true);
        Frames();
    }

    private void Visit(MarketEconomy market)
    {
        Manage(market);
        Screen.visitButtons[0].Press();
        // The scene's name alone would not show that loading has ended, so all three conditions
        // must hold at once.
        Until(() => !MapManager.IsOnMapScene && Scenes.Active.Name == market.SceneName && !Scenes.IsLoading, timeout: 1.5f);
        Seconds(1.5f);
    }
}
