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
    public void A_sign_behind_the_edge_of_a_hud_panel_fades_the_panel_and_leaves_its_figures_readable()
    {
        PlayPastTutorials();
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;
        var cover = button.GetInParent<Cover>()!;
        var (panel, caption) = (button.Face(), button.Caption());
        Host.Input.MovePointer(Display.Size / 2);
        var edge = SignBehind(panel.Rect.OnScreen().Min, size: 0.15f);
        Seconds(1);
        Assert.True(panel.Alpha < Cover.Faint, "The panel still hides the sign behind its edge.");
        Assert.Equal(1, caption.Alpha);
        Assert.True(cover.IsOpaque, "The button faded away as a whole for a sign behind its edge.");

        edge.Destroy();
        var middle = SignBehind(caption.Rect.ScreenCenter, size: 0.15f);
        Seconds(1);
        Assert.True(caption.Alpha < Cover.Faint, "The caption still hides the sign behind it.");

        middle.Destroy();
        Seconds(1);
        Assert.Equal([1f, 1f], [panel.Alpha, caption.Alpha]);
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

    /// <summary>A sign in the world, far enough from the camera that it shows where the pixel is.</summary>
    private static SceneObject SignBehind(Vector2 pixel, float size = 0.4f)
    {
        var ray = Camera.Main!.ScreenPointToRay(pixel);
        var sign = Scenes.Active.Root("Sign", ray.Origin + ray.Direction * 12);
        sign.Add(new Signboard { size = new Vector2(size * 2, size) });
        return sign;
    }
}
