namespace Qelvane.Kestomart.Tests;

public sealed class BalloonTests : SmallShopTest
{
    private static Transform Lens => CameraManager.MainCamera!.Transform;

    [Fact]
    public void A_request_that_would_sit_on_a_price_plate_rises_over_it_and_settles_back_once_the_plate_is_gone()
    {
        var plate = ShelfOf(Content.Products.Banana)
            .Owner.GetAllInChildren<Canvas>()
            .First(canvas => canvas.Owner.Name == "Price");
        var request = ShelfOf(Content.Products.Apple).CustomerRequestBubble!;
        var tip = request.Owner.GetAllInChildren<Canvas>(includeInactive: true)[0].Transform;
        request.Transform.Position = plate.Transform.Position - Lens.Up * 0.1f;
        request.Owner.SetActive(true);
        Seconds(1);

        var plateTop = ScreenHeight(plate.Transform.Position + Lens.Up * 0.21f);
        Assert.True(
            ScreenHeight(tip.Position) >= plateTop,
            $"Its tip is at {ScreenHeight(tip.Position):0} px, the plate's top at {plateTop:0}."
        );

        plate.Owner.SetActive(false);
        Seconds(2);

        Assert.Equal(request.Transform.Position, tip.Position);
    }

    [Fact]
    public void A_request_half_past_the_window_s_edge_gives_way_to_a_button_over_what_is_left_of_it()
    {
        var (request, balloon, seen, perMetre) = ShownRequest();

        // Slid right until a quarter of it is left in the window, and a button beside the edge over an eighth of that quarter:
        // far less of the whole balloon than a cover may lie over.
        var left = seen.Width / 4;
        request.Transform.Position += Lens.Right * ((Display.Width - left - seen.X) / perMetre);
        var hud = Scenes.Active.Root("Hud");
        hud.Add<UiRect>();
        var canvas = hud.Add<Canvas>();
        var button = hud.Child("Button");
        var margin = 4 * canvas.ScaleFactor;
        var (from, to) = (Display.Width - 2 * left, Display.Width - left * 7 / 8 - margin);
        button.Add<UiRect>().Stretch(new Edges(from / canvas.ScaleFactor, 0, (Display.Width - to) / canvas.ScaleFactor, 0));
        button.Add(new Image { Color = Color.White });
        button.Add<Cover>();
        Seconds(1);

        Assert.True(balloon.Transform.LocalScale.X < 0.05f, "The balloon still shows beside the button, partly under it.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_of_somebody_near_the_window_s_side_is_kept_whole_inside_it(bool atTheLeft)
    {
        var (request, balloon, seen, perMetre) = ShownRequest();

        // Its speaker a third of its width in from the side, a quarter of the way up, clear of the HUD: a third of the balloon
        // would lie beyond the side.
        var speaker = atTheLeft ? seen.Width / 3 : Display.Width - seen.Width / 3;
        request.Transform.Position +=
            Lens.Right * ((speaker - seen.Center.X) / perMetre) + Lens.Up * ((Display.Height / 4 - seen.Y) / perMetre);
        Seconds(1);

        var kept = balloon.Standing!.Value;
        Assert.True(
            kept.X >= 0 && kept.Max.X <= Display.Width,
            $"It stands from {kept.X:0} to {kept.Max.X:0} px in a window {Display.Width} px wide."
        );
        Assert.True(kept.X < speaker && speaker < kept.Max.X, "It no longer stands over its speaker.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_whose_speaker_stands_just_beyond_the_window_s_side_is_gone_rather_than_cut(bool atTheLeft)
    {
        var (request, balloon, seen, perMetre) = ShownRequest();

        // Its speaker a quarter of its width beyond the side, a quarter of the way up, clear of the HUD: it can no longer come
        // in whole and stay over its speaker.
        var speaker = atTheLeft ? -seen.Width / 4 : Display.Width + seen.Width / 4;
        request.Transform.Position +=
            Lens.Right * ((speaker - seen.Center.X) / perMetre) + Lens.Up * ((Display.Height / 4 - seen.Y) / perMetre);
        Seconds(1);

        Assert.True(balloon.Transform.LocalScale.X < 0.05f, "The balloon still shows, cut by the side.");

        // Back in, it comes back whole.
        request.Transform.Position -= Lens.Right * ((speaker - Display.Width / 2f) / perMetre);
        Seconds(1);

        Assert.True(balloon.IsShown, "The balloon did not come back once its speaker was in the window.");
    }

    [Fact]
    public void A_request_of_somebody_just_behind_Tovra_rises_over_her_face()
    {
        var request = ShelfOf(Content.Products.Apple).CustomerRequestBubble!;
        var tip = request.Owner.GetAllInChildren<Canvas>(includeInactive: true)[0].Transform;
        // Out in the open, with no sign near for the balloon to rise over.
        var her = PlayerManager.PlayerTransform!;
        PlayerManager.PlayerMovementNavmesh!.NavMeshAgent.Warp(Desk.Transform.Position + new Vector3(0, 0, -3));
        Seconds(0.5f);
        request.Transform.Position = her.Position + Vector3.Up * 0.9f;
        request.Owner.SetActive(true);
        Seconds(1);

        var crown = ScreenHeight(her.Position + Vector3.Up * 1.65f);
        Assert.True(
            ScreenHeight(tip.Position) >= crown,
            $"Its tip is at {ScreenHeight(tip.Position):0} px, the top of her head at {crown:0}."
        );
    }

    /// <summary>
    /// The apple shelf's request, up at full size: where it stands, and how many window pixels a metre across makes there.
    /// </summary>
    private (CustomerRequestBallonVisual Request, BalloonManners Balloon, Rect Seen, float PerMetre) ShownRequest()
    {
        var request = ShelfOf(Content.Products.Apple).CustomerRequestBubble!;
        request.Owner.SetActive(true);
        Seconds(1);
        var balloon = request.Owner.GetInChildren<BalloonManners>()!;
        var camera = CameraManager.MainCamera!;
        var perMetre =
            camera.WorldToScreenPoint(request.Transform.Position + Lens.Right).X
            - camera.WorldToScreenPoint(request.Transform.Position).X;
        return (request, balloon, balloon.Standing!.Value, perMetre);
    }

    private static float ScreenHeight(Vector3 place) => CameraManager.MainCamera!.WorldToScreenPoint(place).Y;
}
