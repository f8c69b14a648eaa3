/*
 * Plays a saved market in a browser-sized run and moves the sums that float up from cash desks,
 * checking that each stays readable. The tests show a sum through its desk, let it rise for a
 * moment, and then drag its canvas to a chosen pixel with Bring. The Cover on the sum gives what
 * is seen of it, and ShareUnder measures the overlaps. Bring works on a sum that is already
 * showing, so ShowCoinText and a short wait come first.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class RisingSumTests : InterfaceTest
{
    [Fact]
    public void A_desk_s_takings_float_up_clear_of_the_trolley_badge_and_whole_at_the_window_s_edge()
    {
        PlaySaved("market-b", AppPlatform.Web);
        var trouble = Scenes.Find<FloatingWarningIndicator>()!;
        trouble.ShowUI(Scenes.Find<PuddleBehaviour>(includeInactive: true)!);
        var badge = trouble.warningIcon;
        // The sum is brought to the badge's centre, so the badge has to be active and over nine
        // tenths inside the window before its place means anything.
        Until(() => badge.Owner.ActiveInHierarchy && badge.Rect.OnScreen().ShareUnder(Window) > 0.9f);
        var desk = Scenes.Find<CashierCoin>()!;
        var sum = desk.coinText!.Transform.Parent!.Owner.Get<Cover>()!;

        desk.ShowCoinText(177, playerInStation: false);
        Seconds(0.4f);
        Bring(sum, badge.Rect.ScreenCenter);
        Seconds(0.3f);
        // Both values are kept now, because the second showing moves the same sum away from the
        // badge.
        var (badgeOver, sumSeen) = (badge.Alpha, sum.Seen);

        desk.ShowCoinText(177, playerInStation: false);
        Seconds(0.4f);
        // A canvas centred on x = 0 would have its left half outside, so the later check passes
        // only if the sum is drawn further in.
        Bring(sum, new Vector2(0, Display.Height / 2f));
        Seconds(0.3f);

        Assert.True(sumSeen.ShareUnder(badge.Rect.OnScreen()) > 0.1f, "The sum was not brought under the badge.");
        Assert.True(badgeOver < Cover.Faint, $"The badge over the sum has an opacity of {badgeOver:0.00}.");
        Assert.True(
            sum.Seen.ShareUnder(Window) > 0.99f,
            $"Of the sum at the left edge, {sum.Seen.ShareUnder(Window):P0} is in the window."
        );
    }

    /// <summary>
    /// The last case puts both centres left of the window, at -10% and -25% of its width, where
    /// both sums have to be pushed inwards and still not land on each other.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.95f, 0.5f, 0.95f)]
    [InlineData(-0.1f, 0.5f, -0.25f, 0.52f)]
    public void Two_desks_takings_that_rise_together_are_read_one_clear_of_the_other_also_at_the_window_s_edge(
        float earlierAcross,
        float earlierUp,
        float laterAcross,
        float laterUp
    )
    {
        PlaySaved("market-b", AppPlatform.Web);
        var desks = Scenes.FindAll<CashierCoin>();
        var (first, second) = (desks[0], desks[1]);
        var (earlier, later) = (Sum(first), Sum(second));

        first.ShowCoinText(177, playerInStation: false);
        Frames(1);
        second.ShowCoinText(25, playerInStation: false);
        Seconds(0.4f);
        Bring(earlier, new Vector2(Display.Width * earlierAcross, Display.Height * earlierUp));
        Bring(later, new Vector2(Display.Width * laterAcross, Display.Height * laterUp));
        // Twenty looks, 0.03 seconds apart, catch an overlap or a cut that lasts only part of the
        // rise.
        for (var i = 0; i < 20; i++)
        {
            Seconds(0.03f);
            Assert.True(earlier.IsShown && later.IsShown, "A sum is gone.");
            Assert.True(later.IsOpaque, "The later sum faded out where it was moved to.");
            var share = later.Seen.ShareUnder(earlier.Seen);
            Assert.True(share <= Cover.Tolerated, $"{share:P0} of the later sum lies under the earlier.");
            Assert.True(later.Seen.ShareUnder(Window) > 0.99f, "The later sum is cut by the window's edge.");
        }
    }

    private static Cover Sum(CashierCoin desk) => desk.coinText!.Transform.Parent!.Owner.Get<Cover>()!;

    private static Rect Window => new(0, 0, Display.Width, Display.Height);

    /// <summary>Moves a floating sum along the ground so that the middle of its canvas is seen at a pixel.</summary>
    private static void Bring(Cover sum, Vector2 pixel)
    {
        var canvas = Canvas.RootOf(sum.Transform)!.Transform;
        var ray = Camera.Main!.ScreenPointToRay(pixel);
        // The ray is followed to the canvas's own height: from a camera at 10 with a direction Y
        // of -0.5, a canvas at 2 is met after (2 - 10) / -0.5 = 16. A level ray would divide by
        // zero.
        var there = ray.Origin + ray.Direction * ((canvas.Position.Y - ray.Origin.Y) / ray.Direction.Y);
        var root = canvas.Parent!.Parent!;
        root.Position += there - canvas.Position;
    }
}
