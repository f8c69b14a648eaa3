/*
 * Checks that what must be read on the screen can be read: signs, balloons, speech and lesson
 * marks in the world against the HUD, captions and buttons drawn over them. A test brings the game
 * to a state, puts a Signboard or another object on the camera's ray through a chosen pixel, lets
 * time pass and measures. Two limits run through it: Cover.Faint, the opacity below which a thing
 * counts as gone, and Cover.Tolerated, the share of a sign that may lie hidden. The helpers at the
 * end start lessons, place signs and find captions and buttons.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class ReadingTests : InterfaceTest
{
    /// <summary>
    /// A sign behind a part of the HUD: a button's corner and its caption, the franchise's figure over its button, the money's
    /// pill above its figures and the figures themselves, the market's name on the level panel, the suitcase's strip.
    /// </summary>
    [Theory]
    [InlineData("button corner")]
    [InlineData("button caption")]
    [InlineData("franchise")]
    [InlineData("money pill")]
    [InlineData("money figures")]
    [InlineData("level name")]
    [InlineData("suitcase strip")]
    public void A_sign_behind_the_hud_fades_out_under_it_while_the_hud_stays_solid_and_comes_back_once_clear(string part)
    {
        // The franchise's button is looked for in the second market, every other part in the
        // first.
        PlayPastTutorials(market: part == "franchise" ? 1 : 0);
        Host.Input.MovePointer(Display.Size / 2);
        var (spot, size) = SpotOn(part);
        var board = SignBehind(spot, size);
        var sign = board.Get<Signboard>()!;
        // Several firm covers can hold the spot, a whole panel and a pill on it for instance. The
        // narrowest is the one meant.
        var cover = Cover.Present.Where(cover => cover.firm && cover.Seen.Contains(spot)).MinBy(cover => cover.Seen.Width)!;
        Seconds(1);
        var seen = sign.OnScreen(Camera.Main!)!.Value;
        // This guards the test's own setting: a sign that missed the part would make the checks on
        // fading meaningless.
        Assert.True(seen.ShareUnder(cover.Seen) > 0.2f, $"The sign at {seen} is not behind the {part}.");
        Assert.True(sign.Opacity < Cover.Faint, $"The sign is drawn at {sign.Opacity:P0} behind the {part}.");
        Assert.All(Drawn(cover), graphic => Assert.Equal(1, graphic.Alpha));

        // Tovra walks on, and the sign comes out from under the HUD.
        var clear = Camera.Main!.ScreenPointToRay(Display.Size / 2);
        // The middle of the window is free of the HUD, so the sign must be wholly back there, not
        // merely brighter.
        board.Transform.Position = clear.Origin + clear.Direction * 12;
        Seconds(1);
        Assert.Equal(1, sign.Opacity);
        Assert.All(Drawn(cover), graphic => Assert.Equal(1, graphic.Alpha));
    }

    /// <summary>A spot on a part of the HUD, and the size of a sign that lies behind it there alone.</summary>
    private (Vector2 Spot, float Size) SpotOn(string part)
    {
        var upgrades = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var money = Scenes.Find<MarketResourceHUD>()!.resourceText.Rect.OnScreen();
        switch (part)
        {
            // Max is the upper right corner, so the sign lies only partly behind the button.
            case "button corner":
                return (upgrades.Face().Rect.OnScreen().Max, 0.3f);
            case "button caption":
                return (upgrades.Caption().Rect.ScreenCenter, 0.3f);
            case "franchise":
                var top = Scenes.Find<CollectFranchiseMoneyButton>()!.collectButton.Face().Rect.OnScreen();
                return (new Vector2(top.Center.X, top.Max.Y), 0.1f);
            case "money pill":
                // A little below the top edge, in the pill's margin over the figures: with a
                // height of 50 pixels, 6 below the top.
                return (new Vector2(money.Center.X, money.Max.Y - money.Height * 0.12f), 0.04f);
            case "money figures":
                // The figures keep to the right of their box, so the spot is taken near that end:
                // with a height of 50 pixels, 15 in from the right.
                return (new Vector2(money.Max.X - money.Height * 0.3f, money.Center.Y), 0.04f);
            case "level name":
                return (Scenes.Find<ExpansionProgressBar>()!.marketName.DrawnOnScreen().Center, 0.04f);
            // The suitcase's strip is not up by itself, so its screen is shown and given a second
            // before it is measured. The spot lies 40% of the width right of the centre: on a
            // strip of 300 pixels, 120 from the middle and 30 from the end.
            default:
                var screen = Scenes.Find<SuitcaseMoneyScreen>()!;
                screen.Show();
                Seconds(1);
                var strip = screen.collectButton.Transform.Parent!.Owner.Get<Graphic>()!;
                return (strip.Rect.ScreenCenter + new Vector2(strip.Rect.OnScreen().Width * 0.4f, 0), 0.15f);
        }
    }

    /// <summary>What a cover draws that is meant to show: its graphics that are not clear.</summary>
    private static IEnumerable<Graphic> Drawn(Cover cover) =>
        cover.Owner.GetAllInChildren<Graphic>().Where(graphic => graphic.Color.A > 0 && graphic.Owner.ActiveInHierarchy);

    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void On_a_busy_day_with_signs_behind_every_hud_button_each_button_stays_solid_and_no_sign_is_seen_cut(
        AppPlatform platform
    )
    {
        PlaySaved("market-c", platform);
        // The pointer goes to a corner, so that no button is measured while it is hovered.
        Host.Input.MovePointer(Vector2.Zero);
        Seconds(1);
        var camera = Camera.Main!;
        var buttons = HudButtons();
        // The first two buttons are used by index below, and a HUD with few buttons would not be
        // the busy one that the test is about.
        Assert.True(buttons.Count >= 4, $"Only {buttons.Count} buttons are up on the HUD.");

        // A sign behind each button, and a real shelf's price plate and a sector's sign behind the first two.
        foreach (var button in buttons)
            SignBehind(button.Rect.ScreenCenter, size: 0.3f);
        var plate = Scenes.FindAll<BoostableProductPricePlate>().First(plate => plate.Owner.ActiveInHierarchy).Get<Signboard>()!;
        var sector = Signboard.Present.First(sign => sign.Transform.Parent?.Owner.Name == "Sign");
        foreach (var (real, button) in new[] { (plate, buttons[0]), (sector, buttons[1]) })
        {
            var ray = camera.ScreenPointToRay(button.Rect.ScreenCenter);
            // At 14 units the real signs stand behind the made ones, which SignBehind puts at 12,
            // on the same line of sight.
            real.Transform.Position = ray.Origin + ray.Direction * 14;
        }

        Seconds(1);
        Assert.All(buttons, button => Assert.Equal(1, button.Face().Alpha));
        // A sign fails only if it is both still visible and hidden beyond the tolerated share. One
        // that has faded, or that lies clear of the buttons, passes.
        Assert.Empty(
            from sign in Signboard.Present
            from button in buttons
            where
                sign.Opacity >= Cover.Faint
                && sign.OnScreen(camera) is { } seen
                && seen.ShareUnder(button.Rect.OnScreen()) > Cover.Tolerated
            select $"{sign.Owner.Name} at {sign.Opacity:P0} under {button.Owner.Name}"
        );

        // What is drawn of the real signs has faded: the plate's words, and the sector's board with its words.
        Assert.True(plate.GetAll<UiGroup>().Sum(group => group.Alpha) < Cover.Faint, "The plate is still drawn.");
        Assert.True(sector.Get<MeshRenderer>()!.Color.A < Cover.Faint, "The sector's board is still drawn.");
        // A canvas without a group fails here as well, since a comparison with a missing alpha is
        // false.
        Assert.All(
            sector.Owner.GetAllInChildren<Canvas>(),
            canvas => Assert.True(canvas.Get<UiGroup>()?.Alpha < Cover.Faint, "The sector's name is still drawn.")
        );
    }

    /// <summary>
    /// The call is a real one, spawned by a shelf, and not a sign made for the test. Moving its
    /// spawner brings its indicator behind the button, and both its sign and its cover are then
    /// checked.
    /// </summary>
    [Fact]
    public void A_shelf_s_call_for_stock_behind_a_hud_button_fades_out_as_a_sign_does()
    {
        PlaySaved("market-a", AppPlatform.Web);
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(1);
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;

        // A shelf's alert, while it is up, brought in behind the button.
        var call = Scenes
            .FindAll<SpawnIndicatorInCanvas>()
            .First(spawner => spawner.Owner.Name == "Low stock" && spawner.Indicator is { Owner.ActiveInHierarchy: true });
        var ray = Camera.Main!.ScreenPointToRay(button.Rect.ScreenCenter);
        call.Transform.Position = ray.Origin + ray.Direction * 12;
        Seconds(1);
        var sign = call.Get<Signboard>()!;
        Assert.True(sign.OnScreen(Camera.Main!)!.Value.ShareUnder(button.Rect.OnScreen()) > 0.5f, "The call is not behind.");
        Assert.True(sign.Opacity < Cover.Faint, "The shelf's call for stock is seen cut behind the button.");
        // Were the faded call still opaque as a cover, things behind it would go on giving way to
        // something that is no longer seen.
        Assert.True(call.Indicator!.Get<Cover>()!.IsOpaque is false, "The faded call still hides what is under it.");
        Assert.Equal(1, button.Face().Alpha);
    }

    /// <summary>
    /// Three things overlap in depth: the button in front, the icon in the world at 10 units and
    /// the sign at 12. The sign must give way to the button, and the icon must not fade in turn for
    /// a sign that has already gone.
    /// </summary>
    [Fact]
    public void An_icon_in_the_world_under_a_hud_button_does_not_fade_for_a_sign_that_has_faded_out_there()
    {
        PlayPastTutorials();
        var camera = Camera.Main!;
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var face = button.Face().Rect.OnScreen();
        Host.Input.MovePointer(Display.Size / 2);
        var sign = SignBehind(new Vector2(face.Center.X, face.Max.Y), size: 0.1f).Get<Signboard>()!;

        // A shelf's warning half in front of the button's lower edge, over the sign's lower half, and half below it.
        var ray = camera.ScreenPointToRay(new Vector2(face.Center.X, face.Y));
        var stand = Scenes.Active.Root("Shelf", ray.Origin + ray.Direction * 10);
        var icon = stand.FloatingCanvas("Warning", default).SeesThrough().Icon(Icons.Named("Alert"), 30);
        Seconds(1);
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the button.");
        Assert.Equal([1f, 1f], [button.Face().Alpha, icon.Alpha]);
    }

    /// <summary>
    /// Both badges overlap the button but not the sign, so neither has a reason of its own to fade.
    /// They must look as solid as the button they belong to, whichever is drawn first.
    /// </summary>
    [Fact]
    public void Badges_on_a_hud_button_stay_with_it_over_a_sign_whether_drawn_under_or_over_it()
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
        // The first sibling is drawn first, which puts this badge's box under the button. The
        // other keeps its place at the end and is drawn over it.
        under.Transform.Parent!.SiblingIndex = 0;
        Seconds(1);
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the button.");
        Assert.Equal([1f, 1f, 1f], [button.Face().Alpha, under.Alpha, over.Alpha]);

        Image Badge(string name) =>
            canvas.Box(name, 24, 24).At(Anchor.Center, at.X, at.Y).SeesThrough().Icon(Icons.Named("Alert"), 24);
    }

    /// <summary>
    /// The connection popup pauses the game. The button's face and caption must be solid while it
    /// is up and after it closes, and the sign behind must still be out of sight when play goes on.
    /// </summary>
    [Fact]
    public void Behind_a_dialog_that_holds_the_game_the_hud_is_whole_and_stays_whole_once_play_goes_on()
    {
        PlayPastTutorials();
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var (pill, caption) = (button.Face(), button.Caption());
        Host.Input.MovePointer(Display.Size / 2);
        var sign = SignBehind(button.Rect.ScreenCenter, size: 0.2f).Get<Signboard>()!;
        Seconds(1);
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the button.");

        var dialog = Scenes.Find<UIConnectionPopup>()!;
        dialog.ShowScreen();
        Seconds(1);
        // If the dialog let the game run, this would repeat the case of the next test and say
        // nothing about a paused one.
        Assert.True(StateMachineAnchor.IsActive<PauseState>(), "The dialog does not hold the game.");
        Assert.Equal([1f, 1f], [pill.Alpha, caption.Alpha]);

        dialog.HideScreen();
        Seconds(1);
        Assert.Equal([1f, 1f], [pill.Alpha, caption.Alpha]);
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the button after the dialog.");
    }

    /// <summary>
    /// Upgrades and settings leave the game running, so the HUD goes on being updated behind them.
    /// The shop's button must keep both its place and its opacity, with the dialog open and after
    /// Escape has closed it.
    /// </summary>
    [Theory]
    [InlineData("upgrades")]
    [InlineData("settings")]
    public void Behind_a_dialog_that_lets_the_game_run_on_the_hud_is_whole_and_its_buttons_keep_their_places(string dialog)
    {
        Open(market: 1, tiles: 3);
        var shop = Scenes.Find<OpenStoreNotifications>()!.openButton.GetInChildren<Button>()!;
        Host.Input.MovePointer(Display.Size / 2);
        var sign = SignBehind(shop.Rect.ScreenCenter, size: 0.2f).Get<Signboard>()!;
        Seconds(1);
        var (place, pill) = (shop.Rect.ScreenCenter, shop.Face());
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the shop's button.");

        Click(dialog == "upgrades" ? Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()! : SettingsButton());
        // The click left the pointer on the button that opened the dialog. It is moved off, so
        // that hovering plays no part in what is measured.
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(1);
        Assert.True(IsPlaying, "The dialog holds the game.");
        Assert.Equal((place, 1f), (shop.Rect.ScreenCenter, pill.Alpha));

        Tap(Key.Escape);
        Seconds(1);
        Assert.Equal((place, 1f), (shop.Rect.ScreenCenter, pill.Alpha));
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the shop's button after the dialog.");
    }

    private static Button SettingsButton() => Scenes.Find<UISettingsButton>()!.button!;

    /// <summary>
    /// The sign is followed frame by frame on its way across the button. A check at the end alone
    /// would miss a few frames in which it was seen cut at the edge.
    /// </summary>
    [Fact]
    public void A_sign_sliding_in_under_a_hud_button_has_faded_before_it_arrives()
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
        // The walk ends once the sign's left edge has passed the button's right one, so the whole
        // crossing is measured.
        while (sign.OnScreen(camera)!.Value.Min.X < face.Max.X)
        {
            // Three units a second, shared out over the frames, keeps the pace the same whatever
            // the length of a frame.
            board.Transform.Position += camera.Transform.Right * (3 * Host.FrameSeconds);
            Frames();
            var seen = sign.OnScreen(camera)!.Value;
            // What lies under the button counts only while the sign can be seen, and the worst
            // frame decides.
            if (sign.Opacity >= Cover.Faint)
                worst = Math.Max(worst, seen.ShareUnder(face));
        }

        Assert.True(worst <= Cover.Tolerated, $"Up to {worst:P0} of the sign was seen under the button on its way in.");
        Assert.Equal(1, button.Face().Alpha);
    }

    /// <summary>
    /// The sign is first brought to the very place where fading begins, then swayed around it. If
    /// hiding and showing shared one limit, each sway across it would switch the sign again.
    /// </summary>
    [Fact]
    public void A_sign_at_the_edge_of_a_hud_button_does_not_blink_as_it_wavers_there()
    {
        PlayPastTutorials();
        var camera = Camera.Main!;
        var face = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!.Face().Rect.OnScreen();
        Host.Input.MovePointer(Display.Size / 2);

        // A plate that comes slowly in under the button's left edge until it begins to fade, then sways a few pixels in and out
        // there, as the view settles behind Tovra.
        var board = SignBehind(new Vector2(face.Min.X - face.Width / 2, face.Center.Y), size: 0.15f);
        var sign = board.Get<Signboard>()!;
        var width = sign.OnScreen(camera)!.Value.Width;
        var x = face.Min.X - face.Width / 2;
        void PutAt(float at)
        {
            var ray = camera.ScreenPointToRay(new Vector2(at, face.Center.Y));
            board.Transform.Position = ray.Origin + ray.Direction * 12;
            Frames();
        }

        // A quarter of a pixel a frame finds the place closely. The second condition ends the
        // search at the button's right edge.
        while (sign.Opacity == 1 && x < face.Max.X)
            PutAt(x += 0.25f);

        Seconds(1);
        var turns = 0;
        var wasShown = sign.Opacity >= Cover.Faint;
        // Over 240 frames the angle grows to about 12 radians, nearly two full sways, each
        // reaching 6% of the sign's width to either side: for a sign 100 pixels wide, 6 pixels.
        for (var frame = 0; frame < 240; frame++)
        {
            PutAt(x + MathF.Sin(frame * 0.05f) * width * 0.06f);
            var isShown = sign.Opacity >= Cover.Faint;
            // Only a change from seen to unseen, or back, is counted. One is allowed, for the sign
            // may settle into the other state as the sway begins.
            turns += isShown != wasShown ? 1 : 0;
            wasShown = isShown;
        }

        Assert.True(turns <= 1, $"The sign came and went {turns} times at the button's edge.");
    }

    /// <summary>
    /// The badge is driven round all the edges of the window by moving the puddle round outside it.
    /// At each of 24 places, 15 degrees apart, the badge must lie clear of the buttons.
    /// </summary>
    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void The_warning_that_waits_at_the_screen_s_edge_for_a_puddle_out_of_sight_lies_on_no_hud_button(AppPlatform platform)
    {
        PlaySaved("market-b", platform);
        Host.Input.MovePointer(Vector2.Zero);
        DirtSpotsManager.SpawnDirtInRandomArea();
        var puddle = DirtSpotsManager.ActivePuddle!.Puddle;
        var warning = Scenes.Find<FloatingWarningIndicator>()!;
        var badge = warning.icon.Get<UiRect>()!;
        var camera = Camera.Main!;
        var buttons = HudButtons();

        // The puddle all the way round the screen, so that the badge waits at every stretch of its edges in turn.
        var middle = new Vector2(Display.Width, Display.Height) / 2;
        var lying = new List<string>();
        for (var step = 0; step < 24; step++)
        {
            var angle = step * MathF.Tau / 24;
            // 1.6 times half the window is outside it in every direction. In a window 1280 wide
            // the first place is at 640 + 1024 = 1664, and on a diagonal 1.6 times 0.707, about
            // 1.13, is still beyond the edge.
            var ray = camera.ScreenPointToRay(middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * middle * 1.6f);
            puddle.Transform.Position = ray.Origin + ray.Direction * 14;
            Seconds(0.5f);
            Assert.True(warning.IsVisible && warning.icon.ActiveInHierarchy, "The warning is not up.");

            // The badge is taken as a square of 64 units round its own origin, turned into pixels
            // by its own transform.
            var seen = Rect.Between(badge.ToScreen(new Vector2(-32)), badge.ToScreen(new Vector2(32)));
            // The places are collected rather than asserted one by one, so that a failure names
            // all the buttons and angles at once.
            lying.AddRange(
                from button in buttons
                where seen.ShareUnder(button.Rect.OnScreen()) > Cover.Tolerated
                select $"{button.Owner.Name} at {angle * 180 / MathF.PI:F0} degrees"
            );
        }

        Assert.Empty(lying);
    }

    /// <summary>
    /// A bare cover is put up over a balloon that the open market has brought by itself. The
    /// balloon must go while the cover is there, and a balloon must be seen again after it is
    /// destroyed.
    /// </summary>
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
        // Here a balloon gives way by shrinking, so its scale is read and not an opacity.
        Assert.True(balloon.Transform.LocalScale.X < 0.05f, "The balloon still shows under the cover.");

        cover.Destroy();
        Until(() => BalloonManners.Present.Exists(balloon => balloon.IsShown), timeout: 10);
    }

    /// <summary>
    /// First the sign fades, as under any part of the HUD. When Tovra stays where she is, the view
    /// itself moves until sign and figures are both whole, and it returns after the sign has gone.
    /// </summary>
    [Fact]
    public void A_sign_that_stays_under_the_money_is_framed_out_from_under_it_so_that_both_can_be_read()
    {
        PlayPastTutorials();
        var figures = Scenes.Find<MarketResourceHUD>()!.resourceText;
        var eye = Camera.Main!.Transform;
        // The camera's place is noted before the sign exists; both the limit on its move and its
        // return are measured from here.
        var (home, window) = (eye.Position, new Rect(Vector2.Zero, Display.Size));
        Host.Input.MovePointer(Display.Size / 2);

        // Tovra works in one place, with a price plate behind the money, whose figures keep to the right of their box.
        var box = figures.Rect.OnScreen();
        var sign = SignBehind(new Vector2(box.Max.X - box.Height * 0.3f, box.Center.Y), size: 0.04f).Get<Signboard>()!;
        Seconds(1);
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the money.");

        Seconds(6);
        var seen = sign.OnScreen(Camera.Main!)!.Value;
        // After the longer wait neither may be faded: the sign has to be readable again, not just
        // hidden properly.
        Assert.Equal([1f, 1f], [figures.Alpha, sign.Opacity]);
        Assert.False(Cover.IsCovered(seen), $"The sign at {seen} is still hidden by the HUD.");
        // Pushing the sign out of the window would also free it from the money, so it must still
        // be inside almost whole.
        Assert.True(seen.ShareUnder(window) > 0.99f, $"The sign at {seen} was framed out of the window.");
        Assert.True((eye.Position - home).Length() < 3, "The view went far from Tovra to clear the money.");

        sign.Owner.Destroy();
        Seconds(6);
        Assert.True((eye.Position - home).Length() < 0.05f, "The view did not come back to Tovra once the sign had gone.");
    }

    /// <summary>
    /// The two cases are places beside the first cashier's desk, given as steps east and north of
    /// it. Tovra is put there directly and left standing, since the view has to settle round a
    /// place where she stays.
    /// </summary>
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
        // The start has to show the fault that framing removes, otherwise the empty list below
        // would prove nothing.
        Assert.True(UnderFigures().Count > 0, "No sign lies under a figure, so nothing here is tested.");

        Seconds(8);
        Assert.Empty(UnderFigures());
        var her = Camera.Main!.WorldToScreenPoint(PlayerManager.PlayerTransform!.Position);
        // The view may shift for the signs but must keep her in the middle three fifths: with a
        // height of 1280, between 256 and 1024.
        Assert.True(her.Y > Display.Height * 0.2f && her.Y < Display.Height * 0.8f, $"She stands at {her}, far off the middle.");
    }

    /// <summary>
    /// The signs must lie clear of the columns even if they have faded, so their opacity is not
    /// asked for here. The offer named "Collect" must be there once, with all its graphics nearly
    /// solid.
    /// </summary>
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
        // Without at least two sector signs the list of overlaps would be empty for want of
        // anything to compare.
        Assert.True(signs.Count >= 2, "The market's sector signs were not found.");
        Assert.Empty(
            from sign in signs
            from button in buttons
            where sign.OnScreen(camera) is { } seen && seen.ShareUnder(button.Rect.OnScreen()) > Cover.Tolerated
            select $"{sign.Transform.Parent!.Parent!.Owner.Name}'s sign under {button.Owner.Name}"
        );
        var tile = Assert.Single(buttons, button => button.Owner.Name == "Collect");
        Assert.All(tile.Owner.GetAllInChildren<Graphic>(), part => Assert.True(part.Alpha > 0.9f, $"{part.Owner.Name} faded."));
        Assert.Empty(UnderFigures());
    }

    /// <summary>Plays a saved market in the portrait form, past its welcome and its lessons.</summary>
    private void PlayOnThePhone(string save) => PlaySaved(save, AppPlatform.Phone);

    /// <summary>
    /// Pairs each figure of the HUD with each sign and names those where too much of the sign is
    /// covered. A figure that is not seen, or a sign that is not on the screen, drops out at its
    /// null. Opacity is left aside, so a faded sign is still listed.
    /// </summary>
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

    /// <summary>
    /// The captions' cover must move with their card. If it stayed at the top, signs behind the new
    /// place would not give way, and those at the old one would do so for nothing.
    /// </summary>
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
        // More than 10 pixels tells a real step from a small shift of the layout.
        Assert.True(stepped.Max.Y < top.Max.Y - 10, "The captions did not step down off the sign.");
        Assert.True(stepped.ShareUnder(cover.Seen) > 0.99f, $"The captions stand at {stepped}, their cover at {cover.Seen}.");
        Assert.True(Cover.IsCovered(stepped), "Nothing gives way to the captions where they stand.");
    }

    /// <summary>
    /// The captions may step aside or fade for a moment, but in no frame may they be visible over a
    /// sign beyond the tolerated share. So the sign is raised by 2 pixels a frame and both are
    /// measured after each.
    /// </summary>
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
            // A column that has no group yet has not been faded, so it counts as fully shown.
            var shown = column.Get<UiGroup>()?.Alpha ?? 1;
            Assert.False(
                share > Cover.Tolerated && shown >= Cover.Faint,
                $"With the sign at {y} the captions hide {share:P0} of it."
            );
        }

        // After the drift the captions must stand clear and solid again, so that fading for good
        // is no way to pass.
        Seconds(1);
        Assert.False(sign.OnScreen(camera)!.Value.Overlaps(card.OnScreen()), "The captions did not step down off the sign.");
        Assert.Equal(1, column.Get<UiGroup>()?.Alpha ?? 1);
    }

    /// <summary>
    /// The invitation must stay fully solid and stand clear of the sign, which excludes fading
    /// either of the two as an answer.
    /// </summary>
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

    /// <summary>
    /// The sign drives the captions down, and the goal lies where that step would take them. They
    /// have to find a place that covers neither.
    /// </summary>
    [Fact]
    public void The_captions_do_not_step_down_off_a_sign_onto_their_own_goal()
    {
        var goal = AtTheFirstLessonsGoal();
        var (_, card) = Captions();
        var top = card.OnScreen();

        // A sign behind the captions, and just below it, where they would step down to, a small goal clear of where they stand.
        var sign = SignBehind(top.Center).Get<Signboard>()!;
        // Half a card below the sign is where the centre of a card that had just cleared it would
        // be: with the sign's lower edge at 500 and a card 60 high, at 470.
        var below = sign.OnScreen(Camera.Main!)!.Value.Min.Y - top.Height / 2;
        goal.size = new Vector2(0.1f);
        var ray = Camera.Main!.ScreenPointToRay(new Vector2(top.Center.X, below));
        goal.Transform.Position = ray.Origin + ray.Direction * 12;
        Frames();
        // A goal that touched the captions at the start would make them move for a reason of its
        // own.
        Assert.False(goal.OnScreen(Camera.Main!)!.Value.Overlaps(top), "The goal lies where the captions stand at the top.");

        Seconds(1);
        var stepped = card.OnScreen();
        var seen = goal.OnScreen(Camera.Main!)!.Value;
        Assert.False(seen.Overlaps(stepped), $"The captions stepped down to {stepped}, over their goal at {seen}.");
        Assert.False(sign.OnScreen(Camera.Main!)!.Value.Overlaps(stepped), "The captions went back over the sign.");
    }

    /// <summary>
    /// A goal is a sign to be kept in view only while Tovra is elsewhere. It must leave
    /// Signboard.Present while she stands on it and be listed again after she has gone.
    /// </summary>
    [Fact]
    public void A_lesson_goal_stops_counting_as_a_sign_while_Tovra_stands_on_it_so_the_button_there_stays_solid()
    {
        var goal = AtTheFirstLessonsGoal();
        var agent = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent;
        var away = agent.Transform.Position;

        // With nothing to pay, she can stand on the tile for as long as the test needs.
        Wallet.Money.CurrentValue = 0;

        // Flat drops the height, and the small step aside keeps her off the exact centre.
        agent.Warp(goal.Transform.Position.Flat + new Vector3(0.3f, 0, 0));
        Seconds(1);
        Assert.True(Steps.BuyShelf.IsActive, "The step ended as she arrived, so nothing here is tested.");
        Assert.DoesNotContain(goal, Signboard.Present);

        agent.Warp(away);
        Seconds(1);
        Assert.Contains(goal, Signboard.Present);
    }

    /// <summary>
    /// Open marks every lesson as learnt, so this one has to be reset before it can start. All
    /// tiles but the last are built, as Open takes those with an unlockIndex below the number
    /// given.
    /// </summary>
    [Fact]
    public void The_concierge_button_stays_solid_while_the_lesson_asks_Tovra_at_the_desk_to_press_it()
    {
        Open(market: 0, tiles: Markets.A.Tiles - 1);
        Lessons.Concierge.ResetTutorial();
        Lessons.Concierge.StartTutorial();
        Until(() => Steps.CloseMarket.IsActive, timeout: 5);
        var desk = Scenes.Find<ConciergeBehaviour>()!;
        // Warp puts her straight into the desk's trigger, without the time and the chances of a
        // walk.
        PlayerManager.PlayerMovementNavmesh!.NavMeshAgent.Warp(desk.trigger.TriggerBounds.Center);
        Host.Input.MovePointer(Vector2.Zero);
        Seconds(2);

        var close = Scenes.Find<OpenCloseMarketUIButton>()!.closeButton;
        Assert.True(Steps.CloseMarket.IsActive && close.Owner.ActiveInHierarchy, "The button is not up for the lesson.");
        Assert.True(close.Face().Alpha >= Cover.Faint, $"The button faded to {close.Face().Alpha:P0} under its own lesson.");
    }

    /// <summary>
    /// The button is watched through two stages with the same sign behind it: while the lesson's
    /// step asks for it, and after Next has ended that step.
    /// </summary>
    [Fact]
    public void The_coffee_button_stays_solid_over_a_sign_while_the_lesson_asks_for_it_and_once_the_lesson_is_over()
    {
        Open(market: 0, tiles: Markets.A.Tiles - 1);
        Host.Input.MovePointer(Vector2.Zero);
        Lessons.Office.ResetTutorial();
        Lessons.Office.StartTutorial();
        Until(() => Steps.EnterOffice.IsActive, timeout: 5);
        Steps.EnterOffice.Next();
        Until(() => Steps.GetCoffee.IsActive, timeout: 5);
        var offer = Scenes.Find<CoffeeRVButton>()!.Get<SpawnIndicatorInCanvas>()!;
        // The button is made by its spawner, so the indicator may not exist yet. The pattern waits
        // until there is one and its button is active.
        Until(() => offer.Indicator?.GetInChildren<Button>() is { Owner.ActiveInHierarchy: true }, timeout: 5);
        var face = offer.Indicator!.GetInChildren<Button>()!.Face();
        var sign = SignBehind(face.Rect.ScreenCenter, size: 0.8f).Get<Signboard>()!;
        Seconds(1);
        Assert.True(face.Alpha >= Cover.Faint, $"The button the lesson asks for faded to {face.Alpha:P0} over a sign.");
        Assert.True(sign.Opacity < Cover.Faint, "The sign is seen cut under the button.");

        // Over, the lesson leaves the button up while she is in the office, solid as any button.
        Steps.GetCoffee.Next();
        Seconds(1);
        // The button may be taken away after the lesson, and that is accepted. If it is still up,
        // it must be fully solid and the sign still hidden.
        Assert.True(!face.Owner.ActiveInHierarchy || face.Alpha == 1, "The button faded after its lesson.");
        Assert.True(!face.Owner.ActiveInHierarchy || sign.Opacity < Cover.Faint, "The sign came back under the button.");
    }

    /// <summary>
    /// What is said has to be read, so here the captions yield and the bubble stays. The speech
    /// lasts 4 seconds, and the wait of 5 near the end is longer than that, so the captions must be
    /// back at their place by then.
    /// </summary>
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
        // The bubble is caught in the condition itself, so that the loop below works on the one
        // that was found speaking.
        Until(() => (bubble = Scenes.Find<SpeechManners>())?.Speaking is not null, timeout: 2);
        var aim = top.Center;
        for (var look = 0; look < 4; look++)
        {
            Seconds(0.25f);
            // Where the bubble lies over its speaker is not known beforehand, so the aim is
            // corrected by the error measured: a bubble centred at 700 over captions at 600 lowers
            // the aim by 100. Four looks let it settle.
            aim.Y -= bubble!.Speaking!.Value.Center.Y - top.Center.Y;
            ray = camera.ScreenPointToRay(aim);
            speaker.Transform.Position = ray.Origin + ray.Direction * 12;
        }

        Seconds(1);

        // The bubble must still lie where the captions were. Otherwise they could stand clear of
        // it without having moved.
        Assert.True(bubble!.Speaking!.Value.Overlaps(top), "The bubble does not lie where the captions stand at the top.");
        Assert.True(bubble.IsShown, "The bubble faded under the captions, and what is said there is never read.");
        Assert.False(card.OnScreen().Overlaps(bubble.Speaking!.Value), "The captions stand over the bubble.");

        Seconds(5);
        Assert.True(card.OnScreen().ShareUnder(top) > 0.99f, "The captions did not come back once the speech was over.");
    }

    /// <summary>
    /// The pin necessarily stands over the tile it marks, so that tile's price must not drive it
    /// away. A foreign sign behind it must, and the pin returns after that sign has been destroyed.
    /// </summary>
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
        // Z is the pin's distance from the camera, so 3 more along the same ray puts the plate
        // behind it at the same pixel.
        var plate = Scenes.Active.Root("Plate", ray.Origin + ray.Direction * (middle.Z + 3));
        plate.Add(new Signboard { size = new Vector2(1, 0.4f) });
        Seconds(1);
        Assert.True(pin.Transform.LocalScale.X < 0.05f, "The pin still hides the plate behind it.");

        plate.Destroy();
        Seconds(1);
        Assert.True(pin.IsShown, "The pin did not come back once the plate had gone.");
    }

    /// <summary>
    /// Both signs begin at the same height over the trolley and differ in how far they reach up. A
    /// balloon can rise over the low one, while the tall one leaves it no place, so it has to hide.
    /// </summary>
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
        // The sign's lower edge comes 0.05 below the tip: at a height of 0.3 its centre is 0.1
        // above, so it reaches from -0.05 to 0.25. At 1.6 it reaches to 1.55.
        var sign = Scenes.Active.Root("Sign", tip + camera.Transform.Up * (height / 2 - 0.05f));
        sign.Add(new Signboard { size = new Vector2(2, height) });
        Seconds(1);

        var seen = sign.Get<Signboard>()!.OnScreen(camera)!.Value;
        Assert.Equal(isShown, balloon.IsShown);
        // A hidden balloon passes, and a shown one may cover less than 4% of the sign.
        Assert.True(
            !balloon.IsShown || balloon.Get<UiRect>()!.OnScreen().ShareUnder(seen) < 0.04f,
            "The warning covers the sign."
        );
    }

    /// <summary>
    /// The same joystick is taken through three states: held with nothing behind it, held over a
    /// sign, and let go. Its cover must count only in the first.
    /// </summary>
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
        // This is read before the sign is placed, to show that the joystick was solid and that the
        // sign is what makes it fade.
        Assert.True(cover.IsOpaque, "The joystick under the finger hides nothing with no sign behind it.");

        SignBehind(knob.Rect.ScreenCenter, size: 0.2f);
        Seconds(0.5f);
        Assert.True(ring.Alpha < Cover.Faint && knob.Alpha < Cover.Faint, "The joystick still hides the sign under the finger.");

        Host.Input.Release(Key.MouseLeft);
        Seconds(0.5f);
        Assert.False(cover.IsOpaque, "The joystick hides what is under it after the finger has gone.");
    }

    /// <summary>
    /// The pointer stays on the bar throughout and only the press changes, as on a phone, where the
    /// last position remains after the finger has lifted. The bar must stay opaque and the sign
    /// must not show through in any of these states.
    /// </summary>
    [Fact]
    public void On_the_phone_a_sign_under_the_level_bar_stays_out_whether_a_finger_rests_on_the_bar_or_has_lifted()
    {
        PlayPastTutorials(platform: AppPlatform.Phone);
        var level = Scenes.FindAll<Cover>().Single(cover => cover.Owner.Name == "Experience");
        var bar = level.Seen.Center;
        var sign = SignBehind(bar, size: 0.15f).Get<Signboard>()!;
        // A sign is seen cut when it is both visible and covered. Fading out and being clear of
        // the cover are each enough to avoid it.
        bool IsSeenCut() => sign.Opacity >= Cover.Faint && Cover.IsCovered(sign.OnScreen(Camera.Main!)!.Value);
        Host.Input.MovePointer(bar);
        Seconds(1);
        Assert.False(IsSeenCut(), "The sign is seen cut under the level bar where a finger lifted.");

        Host.Input.Press(Key.MouseLeft);
        Seconds(1);
        Assert.False(IsSeenCut(), "The sign is seen cut under the finger on the level bar.");
        Assert.True(level.IsOpaque, "The level bar faded under the finger.");

        Host.Input.Release(Key.MouseLeft);
        Seconds(1);
        Assert.False(IsSeenCut(), "The sign is seen cut under the level bar after the finger had lifted.");
        Assert.True(level.IsOpaque, "The level bar faded once the finger had lifted.");
    }

    /// <summary>
    /// A life of 30 seconds keeps the speech going through the whole test, so the bubble can leave
    /// only because of the caption, and its return shows that the speech itself had not ended.
    /// </summary>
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
        // The order decides who gives way: on the tutorial's layer the caption is drawn over the
        // bubble.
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
        // The sign starts 2.5 units back along its own direction of travel, so it is still clear
        // of the balloon.
        var sign = Scenes.Active.Root("Sign", speaker.Transform.Position - towards * 2.5f);
        sign.Add(new Signboard { size = new Vector2(width, height) });
        var worst = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            sign.Transform.Position += towards * (speed * Host.FrameSeconds);
            Frames();
            // Frames in which the balloon is hidden cannot cover the sign and are left out. The
            // check after the loop keeps it from passing by hiding to the end.
            if (balloon.IsShown)
                worst = Math.Max(
                    worst,
                    sign.Get<Signboard>()!.OnScreen(camera)!.Value.ShareUnder(balloon.Get<UiRect>()!.OnScreen())
                );
        }

        Assert.True(balloon.IsShown, $"The balloon went away rather than rise over the sign coming {from}.");
        Assert.True(worst < 0.04f, $"Up to {worst:P0} of the sign coming {from} was under the balloon on its way.");
    }

    /// <summary>
    /// A tile's pad carries a title as well as its price, and a balloon must rise over either. The
    /// pad is brought before the camera, so the test does not depend on where it lies in the
    /// market.
    /// </summary>
    [Fact]
    public void A_balloon_rises_over_the_caption_of_a_tile_as_over_its_price()
    {
        PlayPastTutorials();
        var camera = Camera.Main!;
        var pad = Scenes
            .FindAll<ExpansionBuyable>(includeInactive: true)
            .Select(tile => tile.expansionTrigger)
            .First(trigger => trigger.GetAllInChildren<Label>(includeInactive: true).Count > 1);
        // The title is the label with a localized text, which tells it from the figure of the
        // price.
        var title = pad.GetAllInChildren<Label>(includeInactive: true).First(label => label.Localized is not null);
        pad.Transform.Position = camera.Transform.Position + camera.Transform.Forward * 12 - pad.Transform.Up * 0.5f;
        pad.SetActive(true);
        Seconds(0.5f);

        // Its speaker stands just below the caption, where the balloon would come up over it.
        var seen = title.Rect.OnScreen();
        var below = camera.ScreenPointToRay(new Vector2(seen.Center.X, seen.Y - seen.Height * 0.2f));
        // The pad stands at about 12 units, so at 11.5 the speaker and the balloon are in front of
        // it.
        var speaker = Scenes.Active.Root("Speaker", below.Origin + below.Direction * 11.5f);
        var balloon = Balloons.Request(speaker).Owner.GetInChildren<BalloonManners>()!;
        Seconds(1);

        var share = title.Rect.OnScreen().ShareUnder(balloon.Get<UiRect>()!.OnScreen());
        Assert.True(balloon.IsShown, "The balloon went away rather than rise over the caption.");
        Assert.True(share < 0.04f, $"{share:P0} of the tile's caption is under the balloon.");
    }

    /// <summary>
    /// The button grows as it appears, and the sign must be out of sight from the first frame on.
    /// Checking only after a second would miss a sign that was cut while the button popped up.
    /// </summary>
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
                    root => root.Sized(200, Buttons.Height).Firm().Button("Invite", Theme.Purple, 200).Popping()
                ),
            }
        );
        var sign = SignBehind(Display.Size / 2, size: 0.8f).Get<Signboard>()!;
        // One frame passes with the sign up and the button not yet asked for, so the change comes
        // wholly from the line below.
        Frames();

        // Tovra walks up to the visitor: the button is put up during the frame's late update, as the visitor's offers are.
        spawner.ShouldBeVisible = true;
        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
            var face = spawner.Indicator!.GetInChildren<Button>()!.Face();
            Assert.True(face.Owner.ActiveInHierarchy, "The button never came up.");
            // The button may not buy the sign's peace by fading in: in each of the ten frames the
            // sign is faint and the face is at full opacity.
            Assert.True(sign.Opacity < Cover.Faint, $"In its frame {frame + 1} the button cut the sign at {sign.Opacity:P0}.");
            Assert.True(face.Alpha == 1, $"In its frame {frame + 1} the button was drawn at {face.Alpha:P0}.");
        }
    }

    /// <summary>
    /// A plate is drawn on top exactly when a nearer shelf's sign overlaps it. Both mistakes are
    /// collected: plates left hidden behind a sign, and plates drawn on top with no sign in front,
    /// which would show through people.
    /// </summary>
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
                // Passed over are a sign on the plate's own shelf, one no nearer to the camera
                // than the plate, and one that hides no more than is tolerated.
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

        // A view without any such overlap would leave the first list empty whatever the plates
        // did.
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
        // The movement step is ended by hand, so the lesson goes on without her having to walk.
        Steps.Move.Next();
    }

    /// <summary>The first lesson's goal, once it is marked.</summary>
    private Signboard AtTheFirstLessonsGoal()
    {
        IntoTheFirstLesson();
        Signboard? goal = null;
        // The goal is marked some time after the step begins, so it is looked for until it is
        // there. Its object's name tells it from the market's other signs.
        Until(() => (goal = Signboard.Present.Find(sign => sign.Owner.Name == "Goal")) is not null, timeout: 10);
        return goal!;
    }

    /// <summary>The lesson captions' column, and the card of theirs that is up.</summary>
    private static (Cover Column, UiRect Card) Captions()
    {
        var column = Scenes.FindAll<Cover>().First(cover => cover.Owner.Name == "Column");
        // The column holds several cards, and the first active one is the one on the screen. First
        // throws if none is up.
        return (column, column.Transform.Children.First(card => card.Owner.ActiveInHierarchy).Owner.Get<UiRect>()!);
    }

    /// <summary>
    /// The sign stands 12 units along the ray, twice as wide as high: a size of 0.4 gives 0.8 by
    /// 0.4. It is a root named "Sign", so the tests that look for sector signs by a parent of that
    /// name do not pick it up.
    /// </summary>
    private static SceneObject SignBehind(Vector2 pixel, float size = 0.4f)
    {
        var ray = Camera.Main!.ScreenPointToRay(pixel);
        var sign = Scenes.Active.Root("Sign", ray.Origin + ray.Direction * 12);
        sign.Add(new Signboard { size = new Vector2(size * 2, size) });
        return sign;
    }

    /// <summary>The buttons up on the HUD's screen canvases.</summary>
    private static List<Button> HudButtons() =>
        Cover
            .Present.Where(cover => cover.firm)
            .SelectMany(cover => cover.Owner.GetAllInChildren<Button>())
            .Where(button => button.Owner.ActiveInHierarchy && Canvas.RootOf(button.Transform)!.Space == CanvasSpace.Screen)
            .ToList();
}
