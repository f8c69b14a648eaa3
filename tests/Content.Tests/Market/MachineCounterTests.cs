namespace Qelvane.Kestomart.Tests;

/// <summary>A machine's counter says how much of its ingredient it holds, and so when to bring more: it is read as a sign.</summary>
public sealed class MachineCounterTests : InterfaceTest
{
    [Fact]
    public void The_news_of_a_purchase_rising_over_the_juice_machine_s_counter_fades_where_it_lies_over_it()
    {
        Open(market: 1, tiles: 1);
        var tile = Scenes.FindAll<BuyableProcessor>(includeInactive: true).Single();
        Until(() => tile.IsTriggerEnabled, timeout: 10);
        var counter = Scenes.FindAll<ProcessorBallonVisual>(includeInactive: true).Single();

        // The news of the purchase set off from just below the counter, to rise through it.
        var flight = tile.Transform.Find("Flight")!;
        flight.Parent!.Position = counter.Transform.Position + Vector3.Down * 0.7f;
        var news = flight.Owner.GetAllInChildren<Graphic>(includeInactive: true);
        tile.Receive(tile.CostRemaining);

        // A cover fades in a few frames from when something to read comes under it; the news must not stay solid longer.
        var fading = (int)MathF.Ceiling((1 - Cover.Faint) / new Cover().pace / Host.FrameSeconds) + 1;
        var (frames, covered) = (0, 0);
        for (; frames < 60 && flight.IsAlive(); frames++)
        {
            Frames();
            var seen = counter.requestImg.OnScreen();
            if (counter.requestImg.Owner.ActiveInHierarchy && news.Exists(graphic => IsSolidOver(graphic, seen)))
                covered++;
        }

        Assert.True(frames > 20, "The news did not show.");
        Assert.True(covered <= fading, $"The news stood solid over the counter for {covered} frames.");
    }

    [Fact]
    public void The_juice_machine_s_counter_behind_a_hud_button_fades_out_as_a_sign_does()
    {
        PlaySaved("market-b", AppPlatform.Web);
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(1);
        var button = Scenes.Find<OpenUINotifications>()!.openUIButton.Get<Button>()!;

        // The counter brought in behind the button.
        var counter = Scenes.FindAll<ProcessorBallonVisual>().Single();
        var ray = Camera.Main!.ScreenPointToRay(button.Rect.ScreenCenter);
        counter.Transform.Position = ray.Origin + ray.Direction * 12;
        Seconds(1);
        var sign = counter.GetInChildren<Signboard>()!;
        Assert.True(counter.requestImg.Owner.ActiveInHierarchy);
        Assert.True(sign.Opacity < Cover.Faint, "The juice machine's counter is seen cut behind the button.");
        Assert.Equal(1, button.Face().Alpha);
    }

    private static bool IsSolidOver(Graphic graphic, Rect seen) =>
        graphic.IsAlive()
        && graphic.Owner.ActiveInHierarchy
        && graphic.Alpha >= Cover.Faint
        && seen.ShareUnder(graphic.DrawnOnScreen()) > Cover.Tolerated;
}
