/*
 * Plays the HUD as a player would and checks its level bar, completion overlay, double-wave offer,
 * franchise button, video popup, lesson caption and menu column. Most tests start past the
 * tutorials, count events in local variables, force a state through the game's own objects and
 * then click real screen positions. Screen positions are in pixels with Y growing upwards, which
 * Top and Bottom rely on. A spot is noted before the layout may change, so that a later click
 * shows whether the button has moved from under the pointer.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class HudTests : InterfaceTest
{
    [Fact]
    public void Filling_a_level_announces_it_and_starts_the_next_at_zero()
    {
        PlayPastTutorials();
        List<int> announced = [];
        ExpansionProgressBar.OnMarketLevelUp += (level, _) => announced.Add(level);
        var bar = Scenes.Find<ExpansionProgressBar>()!;
        // The number of tiles is read once, before the first is bought, so the level-up inside the
        // loop does not change how many are taken. They are bought in the order in which they
        // unlock, just enough to fill one level.
        foreach (
            var tile in Scenes
                .FindAll<ExpansionBuyable>(includeInactive: true)
                .Where(tile => !tile.expansionDoesntCountTowardsLevel)
                .OrderBy(tile => tile.unlockIndex)
                .Take(MarketLevelManager.CurrentXpPerLevel)
        )
        {
            tile.ForceBuyWithAd();
            Seconds(4);
        }

        // One entry shows that the level was announced once, and the 2 is the level reached, not
        // the one filled.
        Assert.Equal([2], announced);
        Assert.Equal(("2", $"0/{MarketLevelManager.NextXpPerLevel}"), (bar.levelText.Text, bar.numberOfExpansionsText.Text));
    }

    [Fact]
    public void The_completion_overlay_waits_for_the_upgrade_screen_and_shows_once()
    {
        PlayPastTutorials();
        var (overlay, shown) = (Scenes.Find<UIMarketComplete>()!, 0);
        UIMarketComplete.OnShowComplete += _ => shown++;
        // The screen is opened before the last experience is given, so that the first Show finds
        // it in the way. The same call after closing it must then succeed.
        OpenUpgrades();
        Markets.A.Xp.SetLevel(MarketLevelManager.MaxPossibleXp);
        overlay.Show(0, false);
        Assert.Equal(0, shown);

        Click(UpgradeScreen.closeButton!);
        overlay.Show(0, false);
        Assert.Equal((1, true), (shown, Markets.A.Settings.HasCompletedMarket));
        Until(() => !overlay.IsShown);
    }

    [Fact]
    public void A_double_wave_offer_survives_a_refused_video_and_a_visit_to_the_upgrades()
    {
        PlayPastTutorials();
        var (offer, refusals) = (Scenes.Find<UIDoubleWaveButton>()!, 0);
        MarketPhaseManager.Instance!.OpenMarket();
        RewardVideoAd.OnAnyRefused += _ => refusals++;
        // A threshold of 0 lets the offer come without the shelves having to be filled first.
        UIDoubleWaveButton.CustomerSpawnWaves.shelvesFullPercentageToShowOffer = 0;
        Until(() => offer.IsShown, timeout: 300);
        OpenUpgrades();
        Click(UpgradeScreen.closeButton!);

        // With its placement switched off no video can play, yet the button must stay usable. One
        // ticket then pays for the offer in place of a video, which leaves 0 tickets and closes
        // it.
        Placements.DoubleWave.enabled = false;
        Click(offer.doubleWaveButton!);
        Assert.True(offer.doubleWaveButton!.Interactable);

        Wallet.Tickets.CurrentValue = 1;
        Click(offer.doubleWaveButton);
        Assert.Equal((0, false, 0), (Wallet.Tickets.CurrentValue, offer.IsShown, refusals));
    }

    [Fact]
    public void The_franchise_button_stays_under_a_resting_pointer_while_a_double_wave_is_offered()
    {
        Open(market: 1, tiles: 3);
        var (franchise, offer, videos) = (Scenes.Find<CollectFranchiseMoneyButton>()!, Scenes.Find<UIDoubleWaveButton>()!, 0);
        // The spot is noted before the offer exists. If the offer pushed the button aside, both
        // the comparison and the later click at this spot would tell.
        var spot = franchise.collectButton.Rect.ScreenCenter;
        Host.Input.MovePointer(spot);
        Ad.OnAnyCall += _ => videos++;
        MarketPhaseManager.Instance!.OpenMarket();
        UIDoubleWaveButton.CustomerSpawnWaves.shelvesFullPercentageToShowOffer = 0;
        Until(() => offer.IsShown, timeout: 300);
        Seconds(1);
        Assert.Equal(spot, franchise.collectButton.Rect.ScreenCenter);

        // Ending the wait makes the money ready to collect. The exact sum and the count of 0
        // videos show that the click reached the franchise button and no advertisement.
        franchise.TimeUntilCollectAllowed = 0;
        var money = Wallet.Money.CurrentValue + franchise.MoneyFromFranchises;
        Host.Input.Click(spot);
        Seconds(2);
        Assert.Equal((money, 0), (Wallet.Money.CurrentValue, videos));
    }

    [Fact]
    public void A_part_paid_tile_is_finished_by_a_video_when_the_money_runs_out()
    {
        PlayPastTutorials();
        var popup = Scenes.Find<UIExpansionVideoAdPopup>()!;
        var tile = ExpansionManager.GetCurrentBuyableExpansions()![0];
        Until(() => popup.GetRewardVideo(tile.ExpansionType).IsAvailable, timeout: 150);
        // One coin short, the tile takes what she has and cannot be finished: with a cost of 100
        // she brings 99. The video must already be available, hence the wait before this.
        Wallet.Money.CurrentValue = tile.Cost - 1;
        Host.Input.Click(Camera.Main!.WorldToScreenPoint(tile.ExpansionTrigger.Position).AsVector2());
        Until(() => popup.IsShown);
        Seconds(0.5f);
        Click(popup.watchAdButton);
        Until(() => tile.HasBoughtExpansion);
        Assert.False(popup.IsShown);
    }

    [Fact]
    public void The_lesson_caption_steps_down_below_a_shop_sign_behind_it_and_back_once_it_is_clear()
    {
        Play();
        Seconds(6);
        var card = Scenes
            .FindAll<UiRect>()
            .First(rect => rect.Owner.ActiveInHierarchy && rect.Transform.Parent?.Owner.Name == "Column");
        var sign = Scenes
            .FindAll<MeshRenderer>()
            .First(part => part.Owner.Name == "Board" && part.Transform.Parent!.Owner.Name == "Sign");
        var (home, top) = (sign.Transform.Position, Top(card));
        var behind = CameraManager.MainCamera!.ScreenPointToRay(card.ScreenCenter);

        // The ray through the card's centre puts the board behind it on the screen, whatever the
        // camera's angle. Both edges are measured before the sign goes home, as the caption climbs
        // back after that.
        sign.Transform.Position = behind.Origin + behind.Direction * 20;
        Seconds(1);
        var (signBottom, stepped) = (Bottom(sign), Top(card));
        sign.Transform.Position = home;
        Seconds(1);

        Assert.True(stepped <= signBottom + 1, $"The caption's top is at {stepped:0} px, the sign's bottom at {signBottom:0}.");
        Assert.Equal(top, Top(card), 0.5f);
    }

    [Fact]
    public void A_double_wave_offer_that_runs_out_under_the_pointer_waits_for_it_and_takes_a_press_begun_on_it()
    {
        Open(market: 2, tiles: 3);
        var (offer, videos) = (Scenes.Find<UIDoubleWaveButton>()!, 0);
        Ad.OnAnyCall += _ => videos++;
        MarketPhaseManager.Instance!.OpenMarket();
        UIDoubleWaveButton.CustomerSpawnWaves.shelvesFullPercentageToShowOffer = 0;
        Until(() => offer.IsShown, timeout: 300);
        Seconds(1);
        var tovra = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent!;
        var (standing, spot) = (tovra.Transform.Position, offer.doubleWaveButton!.Rect.ScreenCenter);

        Host.Input.MovePointer(spot);
        Frames(2);
        // The offer's timer is restarted with almost nothing left, so it runs out while the
        // pointer rests on the button.
        offer.timerToRefused.Play(0.05f);
        Seconds(1);
        var isShownUnderRestingPointer = offer.IsShown;
        Host.Input.MovePointer(spot + new Vector2(0, 300));
        Seconds(1);
        Assert.Equal((true, false), (isShownUnderRestingPointer, offer.IsShown));

        Until(() => offer.IsShown, timeout: 600);
        Seconds(1);
        Host.Input.MovePointer(spot);
        // The press begins on the button, the timer runs out while the pointer is 300 pixels away,
        // and the release comes back on it. One video call shows that the press still counted, and
        // her unchanged position that it was not taken for a click on the floor.
        Host.Input.Press(Key.MouseLeft);
        Frames(2);
        Host.Input.MovePointer(spot + new Vector2(0, 300));
        offer.timerToRefused.Play(0.05f);
        Seconds(0.5f);
        Host.Input.MovePointer(spot);
        Host.Input.Release(Key.MouseLeft);
        Seconds(1);
        Assert.Equal((1, standing), (videos, tovra.Transform.Position));
    }

    [Theory]
    [InlineData("Map", "Shop", AppPlatform.Web)]
    [InlineData("Map", "Roadmap", AppPlatform.Phone)]
    [InlineData("Shop", "Roadmap", AppPlatform.Web)]
    public void A_menu_button_shown_for_the_first_time_waits_until_the_pointer_leaves_the_buttons_it_would_push_down(
        string appearing,
        string resting,
        AppPlatform platform
    )
    {
        PlayPastTutorials(platform: platform);
        var (slot, under) = (MenuSlot(appearing), MenuSlot(resting));
        var (button, target) = (ButtonIn(slot), ButtonIn(under));
        // The shop's button is itself hidden in a new game, so it has to be up before the pointer
        // can rest on it.
        if (resting == "Shop")
            ShowForTheFirstTime(resting);

        Seconds(0.5f);
        Assert.False(slot.Owner.ActiveSelf);
        List<string> fired = [];
        button.OnClick.Add(() => fired.Add(appearing));
        target.OnClick.Add(() => fired.Add(resting));
        var spot = target.Rect.ScreenCenter;

        Host.Input.MovePointer(spot);
        Host.Input.Press(Key.MouseLeft);
        Frames(2);
        // The new button is asked for in the middle of a press. Had it pushed the column down at
        // once, the release would have landed on another button, and the list of fired names would
        // show it.
        ShowForTheFirstTime(appearing);
        Seconds(1);
        var (stayed, waited) = (target.Rect.ScreenCenter, !slot.Owner.ActiveSelf);
        Host.Input.Release(Key.MouseLeft);
        Frames(2);
        Assert.Equal((spot, true, resting), (stayed, waited, string.Join(", ", fired)));

        // Close to the window's lower edge the pointer is off the column, so the waiting button
        // may now take its place.
        Host.Input.MovePointer(new Vector2(spot.X, 4));
        Seconds(1);
        var shown = Menu().Where(rect => rect.Owner.ActiveSelf).ToList();
        Assert.True(slot.Owner.ActiveSelf);
        // Menu lists the slots in sibling order, so this checks that they also stand in that order
        // from top to bottom.
        Assert.Equal(shown.OrderByDescending(Top), shown);
    }

    /// <summary>
    /// Sets the flag that lets the button show and then puts the button up, as each of the two does
    /// it: the shop through ShowButton, the map by activating its object.
    /// </summary>
    private static void ShowForTheFirstTime(string button)
    {
        if (button == "Shop")
        {
            var store = Scenes.Find<OpenStoreNotifications>()!;
            store.ShouldShow = true;
            store.ShowButton();
            return;
        }

        var map = Scenes.Find<OpenMapNotifications>()!;
        map.ShouldShow = true;
        map.openMapButton.SetActive(true);
    }

    /// <summary>
    /// Hidden slots are included, because a test looks up its slot before the button has first been
    /// shown.
    /// </summary>
    private static List<UiRect> Menu() =>
        Scenes
            .FindAll<UiRect>(includeInactive: true)
            .Where(rect => rect.Transform.Parent?.Owner.Name == "Menu")
            .OrderBy(rect => rect.Transform.SiblingIndex)
            .ToList();

    private static UiRect MenuSlot(string name) => Menu().First(rect => rect.Owner.Name == name);

    private static Button ButtonIn(UiRect slot) =>
        Scenes.FindAll<Button>(includeInactive: true).First(button => button.Transform.IsChildOf(slot.Transform));

    private static float Top(UiRect rect) => rect.ToScreen(rect.Max).Y;

    /// <summary>
    /// Half the height is taken along the camera's up, not the world's, so that the point projects
    /// straight below the centre on the screen.
    /// </summary>
    private static float Bottom(MeshRenderer part) =>
        CameraManager
            .MainCamera!.WorldToScreenPoint(part.Bounds.Center - part.Bounds.Extents.Y * CameraManager.MainCamera.Transform.Up)
            .Y;
}
