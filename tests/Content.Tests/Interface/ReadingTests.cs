namespace Qelvane.Kestomart.Tests;

public sealed class ReadingTests : InterfaceTest
{
    [Fact]
    public void A_hud_button_fades_over_a_sign_behind_it_and_comes_back_for_the_pointer()
    {
        PlayPastTutorials();
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var cover = button.GetInParent<Cover>()!;
        var spot = button.Rect.ScreenCenter;
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(1);
        Assert.True(cover.IsOpaque, "The button faded with nothing behind it.");

        var sign = SignBehind(spot);
        Seconds(1);
        Assert.False(cover.IsOpaque, "The button still hides the sign behind it.");

        Host.Input.MovePointer(spot);
        Seconds(1);
        Assert.True(cover.IsOpaque, "The button stayed faded under the pointer.");

        Host.Input.MovePointer(Display.Size / 2);
        sign.Destroy();
        Seconds(1);
        Assert.True(cover.IsOpaque, "The button stayed faded once the sign had gone.");
    }

    [Fact]
    public void A_hud_button_fades_over_a_shelf_s_call_for_stock_as_over_a_sign()
    {
        PlaySaved("market-a", AppPlatform.Web);
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(1);
        var cover = Cover.Present.First(cover =>
            cover.seesThrough && cover.IsOpaque && cover.GetInChildren<Button>() is not null
        );

        // A shelf's alert, while it is up, brought in behind the button.
        var call = Scenes
            .FindAll<SpawnIndicatorInCanvas>()
            .First(spawner => spawner.Owner.Name == "Low stock" && spawner.Indicator is { Owner.ActiveInHierarchy: true });
        var ray = Camera.Main!.ScreenPointToRay(cover.GetInChildren<Button>()!.Rect.ScreenCenter);
        call.Transform.Position = ray.Origin + ray.Direction * 12;
        Seconds(1);
        Assert.False(cover.IsOpaque, "The button hides the shelf's call for stock behind it.");
    }

    [Fact]
    public void A_strip_that_pops_up_under_the_resting_pointer_fades_over_a_sign_until_the_pointer_moves_onto_it()
    {
        PlayPastTutorials();
        var strip = Scenes.FindAll<Cover>(includeInactive: true).First(cover => cover.Transform.Parent?.Owner.Name == "Suitcase");
        var panel = strip.Get<Graphic>()!;
        strip.Owner.SetActive(true);
        Frames();
        var middle = panel.Rect.ScreenCenter;
        Host.Input.MovePointer(middle);
        strip.Owner.SetActive(false);
        SignBehind(middle, size: 0.3f);
        Frames();

        // She walked to a suitcase by a click on the floor there, and its strip comes up under the pointer.
        strip.Owner.SetActive(true);
        Seconds(1);
        Assert.True(panel.Alpha < Cover.Faint, "The strip came back over the sign for a pointer that only rested there.");

        Host.Input.MovePointer(middle + new Vector2(3, 0));
        Seconds(1);
        Assert.Equal(1, panel.Alpha);
    }

    [Fact]
    public void A_sign_behind_a_part_of_a_hud_button_fades_it_as_one_and_leaves_an_outline_to_find_it_by()
    {
        PlayPastTutorials();
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var cover = button.GetInParent<Cover>()!;
        var (panel, caption) = (button.Face(), button.Caption());
        Host.Input.MovePointer(Display.Size / 2);

        // A plate behind the panel's corner, clear of the caption; and one behind the caption, which lies on the panel.
        foreach (var spot in new[] { panel.Rect.OnScreen().Max, caption.Rect.ScreenCenter })
        {
            var sign = SignBehind(spot, size: 0.3f);
            Seconds(1);
            var seen = sign.Get<Signboard>()!.OnScreen(Camera.Main!)!.Value;
            Assert.True(panel.Alpha < Cover.Faint && caption.Alpha < Cover.Faint, $"Part of the button still shows over {spot}.");
            Assert.False(cover.IsOpaque || Cover.IsCovered(seen), "The faded button still hides the sign.");
            var outline = button.GetInChildren<GhostOutline>()!;
            Assert.True(outline.Enabled && outline.Alpha >= Cover.Faint, "Nothing is left of the button to find it by.");
            var band = seen.ShareUnder(outline.Rect.OnScreen()) - seen.ShareUnder(outline.Bare());
            Assert.True(band < Cover.Tolerated, $"The outline hides {band:P0} of the sign.");

            sign.Destroy();
            Seconds(1);
            Assert.Equal([1f, 1f], [panel.Alpha, caption.Alpha]);
            Assert.False(outline.Enabled, "The outline stayed on the whole button.");
        }
    }

    [Fact]
    public void The_franchise_figure_laid_over_its_button_fades_with_the_button_rather_than_float_over_the_sign()
    {
        PlayPastTutorials(market: 1);
        var franchise = Scenes.Find<CollectFranchiseMoneyButton>()!;
        var face = franchise.collectButton.Face();
        var figure = new[] { franchise.moneyValueText, franchise.timerValueText }.First(text => text.Owner.ActiveInHierarchy);
        Host.Input.MovePointer(Display.Size / 2);
        var top = face.Rect.OnScreen();
        var sign = SignBehind(new Vector2(top.Center.X, top.Max.Y), size: 0.1f).Get<Signboard>()!;
        Seconds(1);
        Assert.False(sign.OnScreen(Camera.Main!)!.Value.Overlaps(figure.Rect.OnScreen()), "The sign lies behind the figure.");
        Assert.True(face.Alpha < Cover.Faint, "The button did not fade over the sign.");
        Assert.True(figure.Alpha < Cover.Faint, $"The figure \"{figure.Text}\" floats over the sign where the button was.");
    }

    [Fact]
    public void An_icon_under_a_faded_hud_button_fades_with_it_so_that_only_the_sign_shows_through()
    {
        PlayPastTutorials();
        var camera = Camera.Main!;
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var face = button.Face().Rect.OnScreen();
        Host.Input.MovePointer(Display.Size / 2);
        var sign = SignBehind(new Vector2(face.Center.X, face.Max.Y), size: 0.1f).Get<Signboard>()!;

        // A shelf's warning in front of the button's lower half, clear of the sign.
        var ray = camera.ScreenPointToRay(new Vector2(face.Center.X, face.Y + face.Height * 0.2f));
        var stand = Scenes.Active.Root("Shelf", ray.Origin + ray.Direction * 10);
        var icon = stand.FloatingCanvas("Warning", default).SeesThrough().Icon(Icons.Named("Alert"), 30);
        Seconds(1);
        Assert.False(icon.Rect.OnScreen().Overlaps(sign.OnScreen(camera)!.Value), "The icon lies over the sign.");
        Assert.True(icon.Rect.OnScreen().ShareUnder(face) > 0.5f, "The icon is not under the button.");
        Assert.True(button.Face().Alpha < Cover.Faint, "The button did not fade over the sign.");
        Assert.True(icon.Alpha < Cover.Faint, "The icon shows through the faded button as if it were the button's.");

        sign.Owner.Destroy();
        Seconds(1);
        Assert.Equal([1f, 1f], [button.Face().Alpha, icon.Alpha]);
    }

    [Fact]
    public void Icons_on_the_hud_fade_with_a_button_faded_over_a_sign_whether_drawn_under_or_over_it()
    {
        PlayPastTutorials();
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var canvas = Canvas.RootOf(button.Transform)!;
        var face = button.Face().Rect.OnScreen();
        Host.Input.MovePointer(Display.Size / 2);
        var sign = SignBehind(new Vector2(face.Center.X, face.Max.Y), size: 0.1f).Get<Signboard>()!;

        // Two badges on the button's lower half, clear of the sign: one drawn before the button, as an earlier widget, and one
        // after it, as the pointer to a spill at the screen's edge.
        var at = (new Vector2(face.Center.X, face.Y + face.Height * 0.25f) - Display.Size / 2) / canvas.ScaleFactor;
        var (under, over) = (Badge("Under"), Badge("Over"));
        under.Transform.Parent!.SiblingIndex = 0;
        Seconds(1);
        var seen = sign.OnScreen(Camera.Main!)!.Value;
        Assert.False(under.Rect.OnScreen().Overlaps(seen) || over.Rect.OnScreen().Overlaps(seen), "A badge lies over the sign.");
        Assert.True(button.Face().Alpha < Cover.Faint, "The button did not fade over the sign.");
        Assert.True(under.Alpha < Cover.Faint, "The badge under the faded button shows through it as if it were the sign.");
        Assert.True(over.Alpha < Cover.Faint, "The badge over the faded button stands solid in its ghost.");

        sign.Owner.Destroy();
        Seconds(1);
        Assert.Equal([1f, 1f, 1f], [button.Face().Alpha, under.Alpha, over.Alpha]);

        Image Badge(string name) =>
            canvas.Box(name, 24, 24).At(Anchor.Center, at.X, at.Y).SeesThrough().Icon(Icons.Named("Alert"), 24);
    }

    [Fact]
    public void Behind_a_dialog_that_holds_the_game_the_hud_is_whole_and_fades_again_once_play_goes_on()
    {
        PlayPastTutorials();
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var (pill, caption) = (button.Face(), button.Caption());
        Host.Input.MovePointer(Display.Size / 2);
        SignBehind(button.Rect.ScreenCenter, size: 0.2f);
        Seconds(1);
        Assert.True(pill.Alpha < Cover.Faint, "The button did not fade over the sign.");

        var dialog = Scenes.Find<UIConnectionPopup>()!;
        dialog.ShowScreen();
        Seconds(1);
        Assert.True(StateMachineAnchor.IsActive<PauseState>(), "The dialog does not hold the game.");
        Assert.Equal([1f, 1f], [pill.Alpha, caption.Alpha]);

        dialog.HideScreen();
        Seconds(1);
        Assert.True(pill.Alpha < Cover.Faint, "The button stayed whole over the sign after the dialog.");
    }

    [Theory]
    [InlineData("upgrades")]
    [InlineData("settings")]
    public void Behind_a_dialog_that_lets_the_game_run_on_the_hud_is_whole_and_its_buttons_keep_their_places(string dialog)
    {
        Open(market: 1, tiles: 3);
        var shop = Scenes.Find<OpenStoreNotifications>()!.openButton.GetInChildren<Button>()!;
        Host.Input.MovePointer(Display.Size / 2);
        SignBehind(shop.Rect.ScreenCenter, size: 0.2f);
        Seconds(1);
        var (place, pill) = (shop.Rect.ScreenCenter, shop.Face());
        Assert.True(pill.Alpha < Cover.Faint, "The shop's button did not fade over the sign.");

        Click(dialog == "upgrades" ? Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()! : SettingsButton());
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(1);
        Assert.True(IsPlaying, "The dialog holds the game.");
        Assert.Equal((place, 1f), (shop.Rect.ScreenCenter, pill.Alpha));

        Tap(Key.Escape);
        Seconds(1);
        Assert.Equal(place, shop.Rect.ScreenCenter);
        Assert.True(pill.Alpha < Cover.Faint, "The shop's button stayed whole over the sign after the dialog.");
    }

    private static Button SettingsButton() => Scenes.Find<UISettingsButton>()!.button!;

    [Fact]
    public void A_hud_button_has_faded_before_a_sign_sliding_in_under_it_arrives()
    {
        PlayPastTutorials();
        var camera = Camera.Main!;
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var face = button.Face().Rect.OnScreen();
        Host.Input.MovePointer(Display.Size / 2);

        // A plate coming from the left at a walk, as the view pans with Tovra, until it has crossed the button.
        var board = SignBehind(new Vector2(face.Min.X - face.Width, face.Center.Y), size: 0.15f);
        var sign = board.Get<Signboard>()!;
        var worst = 0f;
        while (sign.OnScreen(camera)!.Value.Min.X < face.Max.X)
        {
            board.Transform.Position += camera.Transform.Right * (3 * Host.FrameSeconds);
            Frames();
            var seen = sign.OnScreen(camera)!.Value;
            if (Cover.IsCovered(seen))
                worst = Math.Max(worst, seen.ShareUnder(face));
        }

        Assert.True(worst == 0, $"Up to {worst:P0} of the sign was hidden by the button on its way in.");
    }

    [Fact]
    public void A_balloon_gives_way_to_the_hud_over_it()
    {
        PlayPastTutorials();
        MarketPhaseManager.Instance!.OpenMarket();
        Until(() => BalloonManners.Present.Exists(balloon => balloon.IsShown), timeout: 120);
        var balloon = BalloonManners.Present.Find(balloon => balloon.IsShown)!;
        var cover = Scenes.Active.Root("Cover");
        cover.Add<UiRect>();
        cover.Add<Canvas>();
        cover.Add<Cover>();
        Seconds(1);
        Assert.True(balloon.Transform.LocalScale.X < 0.05f, "The balloon still shows under the cover.");

        cover.Destroy();
        Until(() => BalloonManners.Present.Exists(balloon => balloon.IsShown), timeout: 10);
    }

    [Fact]
    public void The_suitcase_strip_fades_over_a_sign_behind_it_and_comes_back_for_the_pointer()
    {
        PlayPastTutorials();
        var screen = Scenes.Find<SuitcaseMoneyScreen>()!;
        Host.Input.MovePointer(new Vector2(Display.Width / 2, Display.Height * 0.9f));
        screen.Show();
        var strip = screen.collectButton.Transform.Parent!.Owner.Get<Graphic>()!;
        SignBehind(strip.Rect.ScreenCenter + new Vector2(strip.Rect.OnScreen().Width * 0.4f, 0), size: 0.15f);
        Seconds(1);
        Assert.True(strip.Alpha < Cover.Faint, "The suitcase strip still hides the sign behind it.");

        Host.Input.MovePointer(screen.collectButton.Rect.ScreenCenter);
        Seconds(1);
        Assert.Equal(1, strip.Alpha);
    }

    [Fact]
    public void The_money_stays_solid_while_a_sign_passes_behind_its_counter_above_the_figures()
    {
        PlayPastTutorials();
        var figures = Scenes.Find<MarketResourceHUD>()!.resourceText;
        var (pill, box) = (figures.Transform.Parent!.Owner.Get<Graphic>()!, figures.Rect.OnScreen());
        Host.Input.MovePointer(Display.Size / 2);

        // The figures' box spans the pill's whole height, and the figures, which keep to its right, only its middle.
        var above = SignBehind(new Vector2(box.Center.X, box.Max.Y - box.Height * 0.12f), size: 0.04f);
        Seconds(1);
        var seen = above.Get<Signboard>()!.OnScreen(Camera.Main!)!.Value;
        Assert.True(seen.ShareUnder(box) > 0.5f && seen.Max.Y < box.Max.Y, "The sign is not behind the counter's text box.");
        Assert.True(pill.Alpha < Cover.Faint, "The counter's pill still hides the sign behind it.");
        Assert.Equal(1, figures.Alpha);

        above.Destroy();
        SignBehind(new Vector2(box.Max.X - box.Height * 0.3f, box.Center.Y), size: 0.04f);
        Seconds(1);
        Assert.True(figures.Alpha < Cover.Faint, "The figures still hide the sign behind them.");
    }

    [Fact]
    public void A_sign_that_stays_under_the_money_is_framed_out_from_under_it_so_that_both_can_be_read()
    {
        PlayPastTutorials();
        var figures = Scenes.Find<MarketResourceHUD>()!.resourceText;
        var eye = Camera.Main!.Transform;
        var (home, window) = (eye.Position, new Rect(Vector2.Zero, Display.Size));
        Host.Input.MovePointer(Display.Size / 2);

        // Tovra works in one place, with a price plate behind the money, whose figures keep to the right of their box.
        var box = figures.Rect.OnScreen();
        var sign = SignBehind(new Vector2(box.Max.X - box.Height * 0.3f, box.Center.Y), size: 0.04f).Get<Signboard>()!;
        Seconds(1);
        Assert.True(figures.Alpha < Cover.Faint, "The money hid the sign as it came under it.");

        Seconds(6);
        var seen = sign.OnScreen(Camera.Main!)!.Value;
        Assert.Equal(1, figures.Alpha);
        Assert.False(Cover.IsCovered(seen), $"The sign at {seen} is still hidden by the HUD.");
        Assert.True(seen.ShareUnder(window) > 0.99f, $"The sign at {seen} was framed out of the window.");
        Assert.True((eye.Position - home).Length() < 3, "The view went far from Tovra to clear the money.");

        sign.Owner.Destroy();
        Seconds(6);
        Assert.True((eye.Position - home).Length() < 0.05f, "The view did not come back to Tovra once the sign had gone.");
    }

    [Fact]
    public void The_level_panel_fades_as_one_over_a_sign_and_comes_back_whole_once_it_has_gone()
    {
        PlayPastTutorials();
        var level = Scenes.Find<ExpansionProgressBar>()!;
        var texts = new[] { level.levelText, level.marketName, level.numberOfExpansionsText };
        var badge = level.pivot.Get<Graphic>()!;
        Host.Input.MovePointer(Display.Size / 2);

        // A plate behind the market's name, clear of the badge and its number.
        var name = level.marketName.DrawnOnScreen();
        var sign = SignBehind(name.Center, size: 0.04f).Get<Signboard>()!;
        Seconds(1);
        Assert.All(texts.Append<Graphic>(badge), part => Assert.True(part.Alpha < Cover.Faint, $"{part.Owner.Name} floats on."));

        sign.Owner.Destroy();
        Seconds(1);
        Assert.All(texts.Append<Graphic>(badge), part => Assert.Equal(1, part.Alpha));
    }

    [Theory]
    [InlineData(1, -2)]
    [InlineData(-2, -2)]
    public void In_the_portrait_form_the_signs_along_the_back_wall_are_framed_out_from_under_the_money_and_the_level(
        float east,
        float north
    )
    {
        // A market well under way, whose sector signs stand in a row along the back wall, in the HUD's band at the top.
        PlayOnThePhone("market-c");

        // She works by the desk, where a sign lies under a figure, and stands still.
        var desk = CashierManager.ActiveCashiers![0];
        PlayerManager.PlayerMovementNavmesh!.NavMeshAgent.Warp(desk.Transform.Position + new Vector3(east, 0, north));
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(1);
        Assert.True(UnderFigures().Count > 0, "No sign lies under a figure, so nothing here is tested.");

        Seconds(8);
        Assert.Empty(UnderFigures());
        var her = Camera.Main!.WorldToScreenPoint(PlayerManager.PlayerTransform!.Position);
        Assert.True(her.Y > Display.Height * 0.2f && her.Y < Display.Height * 0.8f, $"She stands at {her}, far off the middle.");
    }

    [Fact]
    public void On_the_phone_the_back_wall_s_signs_stand_clear_of_the_button_columns_and_the_tile_at_the_top_stays_whole()
    {
        // Market B's sector signs stand along its back wall at either side of the screen, where the columns are.
        PlayOnThePhone("market-b");
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(8);

        var camera = Camera.Main!;
        var columns = Scenes.FindAll<ColumnLayout>().Where(column => column.Owner.Name is "Menu" or "Offers").ToList();
        var buttons = columns.SelectMany(column => column.Owner.GetAllInChildren<Button>()).ToList();
        var signs = Signboard.Present.Where(sign => sign.Transform.Parent?.Owner.Name == "Sign").ToList();
        Assert.True(signs.Count >= 2, "The market's sector signs were not found.");
        Assert.Empty(
            from sign in signs
            from button in buttons
            where sign.OnScreen(camera) is { } seen && seen.ShareUnder(button.Rect.OnScreen()) > Cover.Tolerated
            select $"{sign.Transform.Parent!.Parent!.Owner.Name}'s sign under {button.Owner.Name}"
        );
        var tile = Assert.Single(buttons, button => button.Owner.Name == "Collect");
        Assert.All(
            tile.Owner.GetAllInChildren<Graphic>().Where(part => part is not GhostOutline),
            part => Assert.True(part.Alpha > 0.9f, $"{part.Owner.Name} faded.")
        );
        Assert.Empty(UnderFigures());
    }

    /// <summary>Plays a saved market in the portrait form, past its welcome and its lessons.</summary>
    private void PlayOnThePhone(string save) => PlaySaved(save, AppPlatform.Phone);

    private static List<string> UnderFigures()
    {
        var camera = Camera.Main!;
        return
        [
            .. from figure in HudFigure.Present
            from sign in Signboard.Present
            where figure.Seen is { } seen && sign.OnScreen(camera) is { } at && at.ShareUnder(seen) > Cover.Tolerated
            select $"{sign.Owner.Name} under {figure.Owner.Name}",
        ];
    }

    [Fact]
    public void The_captions_give_way_where_they_stand_once_they_have_stepped_down_off_a_sign()
    {
        Play();
        Seconds(6);
        var (cover, card) = Captions();
        var top = card.OnScreen();
        SignBehind(top.Center);
        Seconds(1);
        var stepped = card.OnScreen();
        Assert.True(stepped.Max.Y < top.Max.Y - 10, "The captions did not step down off the sign.");
        Assert.True(stepped.ShareUnder(cover.Seen) > 0.99f, $"The captions stand at {stepped}, their cover at {cover.Seen}.");
        Assert.True(Cover.IsCovered(stepped), "Nothing gives way to the captions where they stand.");
    }

    [Fact]
    public void The_captions_hide_no_frame_of_a_sign_that_drifts_in_under_them_as_the_camera_follows_Tovra()
    {
        Play();
        Seconds(6);
        var (column, card) = Captions();
        var top = card.OnScreen();
        var camera = Camera.Main!;
        var sign = SignBehind(top.Center).Get<Signboard>()!;
        var height = sign.OnScreen(camera)!.Value.Height;

        // A sector's sign on the back wall rises on the screen from just below the captions into where they stand.
        for (var y = top.Min.Y - height / 2 - 4; y < top.Center.Y; y += 2)
        {
            var ray = camera.ScreenPointToRay(new Vector2(top.Center.X, y));
            sign.Transform.Position = ray.Origin + ray.Direction * 12;
            Frames();
            var share = sign.OnScreen(camera)!.Value.ShareUnder(card.OnScreen());
            var shown = column.Get<UiGroup>()?.Alpha ?? 1;
            Assert.False(
                share > Cover.Tolerated && shown >= Cover.Faint,
                $"With the sign at {y} the captions hide {share:P0} of it."
            );
        }

        Seconds(1);
        Assert.False(sign.OnScreen(camera)!.Value.Overlaps(card.OnScreen()), "The captions did not step down off the sign.");
        Assert.Equal(1, column.Get<UiGroup>()?.Alpha ?? 1);
    }

    [Fact]
    public void The_invitation_to_play_moves_off_a_sign_behind_it_rather_than_leave_a_ghost_of_its_caption()
    {
        Play();
        Seconds(6);
        var prompt = Scenes.FindAll<Cover>().First(cover => cover.Owner.Name == "Prompt");
        var caption = prompt.Owner.GetInChildren<Label>()!;
        Assert.True(prompt.Owner.ActiveInHierarchy, "The invitation is not up.");

        var sign = SignBehind(caption.Rect.ScreenCenter).Get<Signboard>()!;
        Seconds(1);
        var seen = sign.OnScreen(Camera.Main!)!.Value;
        Assert.Equal(1, caption.Alpha);
        Assert.False(seen.Overlaps(caption.Rect.OnScreen()), "The invitation still stands over the sign.");
        Assert.False(Cover.IsCovered(seen), "The sign is hidden.");
    }

    [Fact]
    public void The_captions_do_not_step_down_off_a_sign_onto_their_own_goal()
    {
        var goal = AtTheFirstLessonsGoal();
        var (_, card) = Captions();
        var top = card.OnScreen();

        // A sign behind the captions, and just below it, where they would step down to, a small goal clear of where they stand.
        var sign = SignBehind(top.Center).Get<Signboard>()!;
        var below = sign.OnScreen(Camera.Main!)!.Value.Min.Y - top.Height / 2;
        goal.size = new Vector2(0.1f);
        var ray = Camera.Main!.ScreenPointToRay(new Vector2(top.Center.X, below));
        goal.Transform.Position = ray.Origin + ray.Direction * 12;
        Frames();
        Assert.False(goal.OnScreen(Camera.Main!)!.Value.Overlaps(top), "The goal lies where the captions stand at the top.");

        Seconds(1);
        var stepped = card.OnScreen();
        var seen = goal.OnScreen(Camera.Main!)!.Value;
        Assert.False(seen.Overlaps(stepped), $"The captions stepped down to {stepped}, over their goal at {seen}.");
        Assert.False(sign.OnScreen(Camera.Main!)!.Value.Overlaps(stepped), "The captions went back over the sign.");
    }

    [Fact]
    public void A_lesson_goal_stops_counting_as_a_sign_while_Tovra_stands_on_it_so_the_button_there_stays_solid()
    {
        var goal = AtTheFirstLessonsGoal();
        var agent = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent;
        var away = agent.Transform.Position;

        // With nothing to pay, she can stand on the tile for as long as the test needs.
        Wallet.Money.CurrentValue = 0;

        agent.Warp(goal.Transform.Position.Flat + new Vector3(0.3f, 0, 0));
        Seconds(1);
        Assert.True(Steps.BuyShelf.IsActive, "The step ended as she arrived, so nothing here is tested.");
        Assert.DoesNotContain(goal, Signboard.Present);

        agent.Warp(away);
        Seconds(1);
        Assert.Contains(goal, Signboard.Present);
    }

    [Fact]
    public void The_concierge_button_stays_solid_while_the_lesson_asks_Tovra_at_the_desk_to_press_it()
    {
        Open(market: 0, tiles: Markets.A.Tiles - 1);
        Lessons.Concierge.ResetTutorial();
        Lessons.Concierge.StartTutorial();
        Until(() => Steps.CloseMarket.IsActive, timeout: 5);
        var desk = Scenes.Find<ConciergeBehaviour>()!;
        PlayerManager.PlayerMovementNavmesh!.NavMeshAgent.Warp(desk.trigger.TriggerBounds.Center);
        Host.Input.MovePointer(Vector2.Zero);
        Seconds(2);

        var close = Scenes.Find<OpenCloseMarketUIButton>()!.closeButton;
        Assert.True(Steps.CloseMarket.IsActive && close.Owner.ActiveInHierarchy, "The button is not up for the lesson.");
        Assert.True(close.Face().Alpha >= Cover.Faint, $"The button faded to {close.Face().Alpha:P0} under its own lesson.");
    }

    [Fact]
    public void The_coffee_button_stays_solid_over_a_sign_while_the_lesson_asks_for_it_and_fades_once_the_lesson_is_over()
    {
        Open(market: 0, tiles: Markets.A.Tiles - 1);
        Host.Input.MovePointer(Vector2.Zero);
        Lessons.Office.ResetTutorial();
        Lessons.Office.StartTutorial();
        Until(() => Steps.EnterOffice.IsActive, timeout: 5);
        Steps.EnterOffice.Next();
        Until(() => Steps.GetCoffee.IsActive, timeout: 5);
        var offer = Scenes.Find<CoffeeRVButton>()!.Get<SpawnIndicatorInCanvas>()!;
        Until(() => offer.Indicator?.GetInChildren<Button>() is { Owner.ActiveInHierarchy: true }, timeout: 5);
        var face = offer.Indicator!.GetInChildren<Button>()!.Face();
        SignBehind(face.Rect.ScreenCenter, size: 0.8f);
        Seconds(1);
        Assert.True(face.Alpha >= Cover.Faint, $"The button the lesson asks for faded to {face.Alpha:P0} over a sign.");

        // Over, the lesson leaves the button up while she is in the office: then it gives way to the sign as any button does.
        Steps.GetCoffee.Next();
        Seconds(1);
        Assert.True(
            !face.Owner.ActiveInHierarchy || face.Alpha < Cover.Faint,
            "The button still hides the sign after its lesson."
        );
    }

    [Fact]
    public void The_captions_make_way_for_somebody_speaking_behind_them_and_come_back_once_the_speech_is_over()
    {
        Play();
        Seconds(6);
        var (_, card) = Captions();
        var top = card.OnScreen();

        // A speaker placed so that the bubble over its head lies on the captions, as the concierge's at night.
        var camera = Camera.Main!;
        var ray = camera.ScreenPointToRay(top.Center);
        var speaker = Chatter.Speaker(Scenes.Active.Root("Speaker", ray.Origin + ray.Direction * 12));
        speaker.EnqueueAndRequest(new SpeechBubble { speechLines = [new(new LocalString("Chatter.Thanks"), Lifetime: 4)] });
        SpeechManners? bubble = null;
        Until(() => (bubble = Scenes.Find<SpeechManners>())?.Speaking is not null, timeout: 2);
        var aim = top.Center;
        for (var look = 0; look < 4; look++)
        {
            Seconds(0.25f);
            aim.Y -= bubble!.Speaking!.Value.Center.Y - top.Center.Y;
            ray = camera.ScreenPointToRay(aim);
            speaker.Transform.Position = ray.Origin + ray.Direction * 12;
        }

        Seconds(1);

        Assert.True(bubble!.Speaking!.Value.Overlaps(top), "The bubble does not lie where the captions stand at the top.");
        Assert.True(bubble.IsShown, "The bubble faded under the captions, and what is said there is never read.");
        Assert.False(card.OnScreen().Overlaps(bubble.Speaking!.Value), "The captions stand over the bubble.");

        Seconds(5);
        Assert.True(card.OnScreen().ShareUnder(top) > 0.99f, "The captions did not come back once the speech was over.");
    }

    [Fact]
    public void The_lesson_pin_gives_way_to_a_sign_behind_it_but_not_to_the_price_of_the_tile_it_points_at()
    {
        IntoTheFirstLesson();
        LessonPin? pin = null;
        Until(() => (pin = LessonPin.Present.Find(pin => pin.Owner.ActiveInHierarchy)) is not null, timeout: 10);
        Seconds(1);
        Assert.True(pin!.IsShown, "The pin gave way to the price of the tile that it points at.");

        // A plate behind the pin, farther from the camera, as a shelf's behind a puddle.
        var camera = Camera.Main!;
        var middle = camera.WorldToScreenPoint(pin.Transform.Position);
        var ray = camera.ScreenPointToRay(middle.AsVector2());
        var plate = Scenes.Active.Root("Plate", ray.Origin + ray.Direction * (middle.Z + 3));
        plate.Add(new Signboard { size = new Vector2(1, 0.4f) });
        Seconds(1);
        Assert.True(pin.Transform.LocalScale.X < 0.05f, "The pin still hides the plate behind it.");

        plate.Destroy();
        Seconds(1);
        Assert.True(pin.IsShown, "The pin did not come back once the plate had gone.");
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(1.6f, false)]
    public void A_stray_trolleys_warning_rises_over_a_low_sign_and_gives_way_to_a_tall_one(float height, bool isShown)
    {
        PlayPastTutorials(market: 1);
        var trolley = Scenes.FindAll<Trolley>().First(trolley => trolley.Owner.ActiveInHierarchy);
        trolley.warningVisual.SetActive(true);
        var balloon = trolley.warningVisual.GetInChildren<BalloonManners>()!;
        var camera = Camera.Main!;
        var tip = trolley.warningVisual.Transform.Position + Vector3.Up * 1.2f;
        var sign = Scenes.Active.Root("Sign", tip + camera.Transform.Up * (height / 2 - 0.05f));
        sign.Add(new Signboard { size = new Vector2(2, height) });
        Seconds(1);

        var seen = sign.Get<Signboard>()!.OnScreen(camera)!.Value;
        Assert.Equal(isShown, balloon.IsShown);
        Assert.True(
            !balloon.IsShown || balloon.Get<UiRect>()!.OnScreen().ShareUnder(seen) < 0.04f,
            "The warning covers the sign."
        );
    }

    [Fact]
    public void The_joystick_fades_over_a_sign_under_the_finger_and_hides_nothing_once_it_is_let_go()
    {
        PlayPastTutorials(platform: AppPlatform.Phone);
        var joystick = Scenes.Find<UIJoystickInputManager>()!;
        var (cover, ring, knob) = (joystick.Get<Cover>()!, joystick.Get<Graphic>()!, joystick.stick.Get<Graphic>()!);
        var finger = new Vector2(Display.Width * 0.3f, Display.Height * 0.25f);
        Host.Input.MovePointer(finger);
        Host.Input.Press(Key.MouseLeft);
        Seconds(0.5f);
        Assert.True(cover.IsOpaque, "The joystick under the finger hides nothing with no sign behind it.");

        SignBehind(knob.Rect.ScreenCenter, size: 0.2f);
        Seconds(0.5f);
        Assert.True(ring.Alpha < Cover.Faint && knob.Alpha < Cover.Faint, "The joystick still hides the sign under the finger.");

        Host.Input.Release(Key.MouseLeft);
        Seconds(0.5f);
        Assert.False(cover.IsOpaque, "The joystick hides what is under it after the finger has gone.");
    }

    [Fact]
    public void On_the_phone_the_hud_comes_back_for_a_finger_on_it_and_not_for_the_spot_where_a_finger_lifted()
    {
        PlayPastTutorials(platform: AppPlatform.Phone);
        var bar = Scenes.FindAll<Cover>().Single(cover => cover.Owner.Name == "Experience").Seen.Center;
        var sign = SignBehind(bar, size: 0.15f).Get<Signboard>()!;
        bool IsHidden() => Cover.IsCovered(sign.OnScreen(Camera.Main!)!.Value);
        Host.Input.MovePointer(bar);
        Seconds(1);
        Assert.False(IsHidden(), "The level bar came back over the sign for a finger that had lifted from it.");

        Host.Input.Press(Key.MouseLeft);
        Seconds(1);
        Assert.True(IsHidden(), "The level bar stayed faded under the finger.");

        Host.Input.Release(Key.MouseLeft);
        Seconds(1);
        Assert.False(IsHidden(), "The level bar stayed over the sign after the finger had lifted.");
    }

    [Fact]
    public void A_speech_bubble_fades_under_a_caption_drawn_over_it_and_comes_back_once_the_caption_has_gone()
    {
        PlayPastTutorials();
        var ray = Camera.Main!.ScreenPointToRay(Display.Size / 2);
        var speaker = Chatter.Speaker(Scenes.Active.Root("Speaker", ray.Origin + ray.Direction * 12));
        speaker.EnqueueAndRequest(new SpeechBubble { speechLines = [new(new LocalString("Chatter.Thanks"), Lifetime: 30)] });
        Seconds(1);
        var bubble = Scenes.Find<SpeechManners>()!;
        Assert.True(bubble.IsShown, "The speech bubble never came up.");

        var caption = Scenes.Active.Root("Caption");
        caption.Add<UiRect>();
        caption.Add(new Canvas { SortOrder = (int)CanvasOrder.Tutorial });
        caption.Add<Cover>();
        Seconds(1);
        Assert.True(bubble.group.Alpha < Cover.Faint, "The speech bubble still shows under the caption.");
        Assert.False(bubble.bubble.Owner.Get<Cover>()!.IsOpaque, "The faded bubble still hides what is under it.");

        caption.Destroy();
        Seconds(1);
        Assert.True(bubble.IsShown, "The speech bubble did not come back once the caption had gone.");
    }

    /// <summary>
    /// A sign that comes under a balloon at a walk: a tall, narrow one from the side, as when its speaker walks past it, and a
    /// plate from above, as when its speaker walks up to the shelf.
    /// </summary>
    [Theory]
    [InlineData("from the side", 0.3f, 1.6f, 3)]
    [InlineData("from above", 1.4f, 0.57f, 1.5f)]
    public void A_balloon_is_up_over_a_sign_before_the_sign_comes_under_it(string from, float width, float height, float speed)
    {
        PlayPastTutorials();
        var camera = Camera.Main!;
        var ray = camera.ScreenPointToRay(Display.Size / 2);
        var speaker = Scenes.Active.Root("Speaker", ray.Origin + ray.Direction * 12);
        var balloon = Balloons.Request(speaker).Owner.GetInChildren<BalloonManners>()!;
        Seconds(1);

        var towards = from == "from the side" ? -camera.Transform.Right : -camera.Transform.Up;
        var sign = Scenes.Active.Root("Sign", speaker.Transform.Position - towards * 2.5f);
        sign.Add(new Signboard { size = new Vector2(width, height) });
        var worst = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            sign.Transform.Position += towards * (speed * Host.FrameSeconds);
            Frames();
            if (balloon.IsShown)
                worst = Math.Max(
                    worst,
                    sign.Get<Signboard>()!.OnScreen(camera)!.Value.ShareUnder(balloon.Get<UiRect>()!.OnScreen())
                );
        }

        Assert.True(balloon.IsShown, $"The balloon went away rather than rise over the sign coming {from}.");
        Assert.True(worst < 0.04f, $"Up to {worst:P0} of the sign coming {from} was under the balloon on its way.");
    }

    [Fact]
    public void A_balloon_rises_over_the_caption_of_a_tile_as_over_its_price()
    {
        PlayPastTutorials();
        var camera = Camera.Main!;
        var pad = Scenes
            .FindAll<ExpansionBuyable>(includeInactive: true)
            .Select(tile => tile.expansionTrigger)
            .First(trigger => trigger.GetAllInChildren<Label>(includeInactive: true).Count > 1);
        var title = pad.GetAllInChildren<Label>(includeInactive: true).First(label => label.Localized is not null);
        pad.Transform.Position = camera.Transform.Position + camera.Transform.Forward * 12 - pad.Transform.Up * 0.5f;
        pad.SetActive(true);
        Seconds(0.5f);

        // Its speaker stands just below the caption, where the balloon would come up over it.
        var seen = title.Rect.OnScreen();
        var below = camera.ScreenPointToRay(new Vector2(seen.Center.X, seen.Y - seen.Height * 0.2f));
        var speaker = Scenes.Active.Root("Speaker", below.Origin + below.Direction * 11.5f);
        var balloon = Balloons.Request(speaker).Owner.GetInChildren<BalloonManners>()!;
        Seconds(1);

        var share = title.Rect.OnScreen().ShareUnder(balloon.Get<UiRect>()!.OnScreen());
        Assert.True(balloon.IsShown, "The balloon went away rather than rise over the caption.");
        Assert.True(share < 0.04f, $"{share:P0} of the tile's caption is under the balloon.");
    }

    [Fact]
    public void A_button_that_pops_up_over_somebody_in_front_of_a_sign_hides_it_in_none_of_its_frames()
    {
        PlayPastTutorials();
        Host.Input.MovePointer(new Vector2(Display.Width / 2, Display.Height * 0.1f));
        var ray = Camera.Main!.ScreenPointToRay(Display.Size / 2);
        var offer = Scenes.Active.Root("Visitor", ray.Origin + ray.Direction * 10).Child("Offer");
        var spawner = offer.Add(
            new SpawnIndicatorInCanvas
            {
                indicatorTemplate = new Template(
                    "Offer",
                    root => root.Sized(200, Buttons.Height).SeesThrough().Button("Invite", Theme.Purple, 200).Popping()
                ),
            }
        );
        SignBehind(Display.Size / 2, size: 0.8f);
        Frames();

        // Tovra walks up to the visitor: the button is put up during the frame's late update, as the visitor's offers are.
        spawner.ShouldBeVisible = true;
        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
            var face = spawner.Indicator!.GetInChildren<Button>()!.Face();
            Assert.True(face.Owner.ActiveInHierarchy, "The button never came up.");
            Assert.True(face.Alpha < Cover.Faint, $"In its frame {frame + 1} the button hid the sign at opacity {face.Alpha}.");
            Assert.False(spawner.Indicator.Get<Cover>()!.IsOpaque, $"In its frame {frame + 1} balloons gave way to the button.");
        }
    }

    [Fact]
    public void A_price_plate_is_drawn_over_the_sign_of_a_nearer_shelf_that_rises_in_front_of_it_and_only_then()
    {
        PlaySaved("market-c", AppPlatform.Web);
        var camera = Camera.Main!;
        var boards = Scenes
            .FindAll<SpriteRenderer>()
            .Where(icon => !icon.OnTop && icon.Owner.ActiveInHierarchy && icon.OnScreen(camera) is not null)
            .Select(icon => (icon, Seen: icon.OnScreen(camera)!.Value))
            .ToList();
        var hidden = new List<string>();
        var overPeople = new List<string>();
        var behind = 0;
        foreach (var plate in Scenes.FindAll<BoostableProductPricePlate>())
        {
            var seen = plate.Get<Signboard>()!.OnScreen(camera)!.Value;
            var depth = camera.WorldToScreenPoint(plate.Transform.Position).Z;
            var body = plate.Transform.Parent!;
            var onTop = plate.Get<Canvas>()!.AlwaysOnTop;
            var signsInFront = 0;
            foreach (var (icon, board) in boards)
            {
                if (
                    icon.Transform.IsChildOf(body)
                    || camera.WorldToScreenPoint(icon.Transform.Position).Z >= depth
                    || seen.ShareUnder(board) <= Cover.Tolerated
                )
                    continue;

                signsInFront++;
                if (!onTop)
                    hidden.Add($"{body.Parent!.Owner.Name} behind {icon.Transform.Parent!.Parent!.Parent!.Owner.Name}");
            }

            // With no sign in front of it, a plate keeps its depth, so that nobody standing before it wears its price.
            if (signsInFront == 0 && onTop)
                overPeople.Add(body.Parent!.Parent!.Owner.Name);

            behind += signsInFront;
        }

        Assert.True(behind > 0, "No shelf's sign stands in front of a plate here, so nothing is shown.");
        Assert.Empty(hidden);
        Assert.Empty(overPeople);
    }

    /// <summary>A sign in the world, far enough from the camera that it shows where the pixel is.</summary>
    /// <summary>Starts a new game and its first lesson, which leads Tovra to a goal on the floor.</summary>
    private void IntoTheFirstLesson()
    {
        Play();
        Seconds(6);
        Scenes.Find<TapToPlay>()!.HandleTap();
        Steps.Move.Next();
    }

    /// <summary>The first lesson's goal, once it is marked.</summary>
    private Signboard AtTheFirstLessonsGoal()
    {
        IntoTheFirstLesson();
        Signboard? goal = null;
        Until(() => (goal = Signboard.Present.Find(sign => sign.Owner.Name == "Goal")) is not null, timeout: 10);
        return goal!;
    }

    /// <summary>The lesson captions' column, and the card of theirs that is up.</summary>
    private static (Cover Column, UiRect Card) Captions()
    {
        var column = Scenes.FindAll<Cover>().First(cover => cover.Owner.Name == "Column");
        return (column, column.Transform.Children.First(card => card.Owner.ActiveInHierarchy).Owner.Get<UiRect>()!);
    }

    private static SceneObject SignBehind(Vector2 pixel, float size = 0.4f)
    {
        var ray = Camera.Main!.ScreenPointToRay(pixel);
        var sign = Scenes.Active.Root("Sign", ray.Origin + ray.Direction * 12);
        sign.Add(new Signboard { size = new Vector2(size * 2, size) });
        return sign;
    }
}
