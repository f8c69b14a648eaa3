/*
 * Brings up lessons whose pointing hand lies on a HUD button and measures how much of the button's
 * caption the hand hides, on the web and on the phone. Each test leads the game to such a lesson,
 * moves the pointer to the middle of the window, lets two seconds pass and calls
 * NoCaptionUnderAHand, which compares the share from ShareUnder with Cover.Tolerated.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>What the player must read stays in view, even where a hand points at it.</summary>
public sealed class ClearViewTests : InterfaceTest
{
    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void The_lesson_s_hand_on_a_hud_button_leaves_the_button_s_caption_readable(AppPlatform platform)
    {
        // The finished market's lesson points at the map, to go and rebuild the first market.
        PlaySaved("market-b", platform, skipLessons: false);
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(2);

        NoCaptionUnderAHand();
    }

    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void The_lesson_s_hand_on_the_wide_open_button_leaves_its_caption_readable(AppPlatform platform)
    {
        Play(platform: platform);
        // Steps are ended one at a time, with a frame between, so that the next one can become
        // active before it is looked for.
        while (!Steps.OpenMarket.IsActive)
        {
            Lessons.Main.steps.First(step => step.IsActive).Next();
            Frames();
        }

        Host.Input.MovePointer(Display.Size / 2);
        Seconds(2);

        NoCaptionUnderAHand();
    }

    private static void NoCaptionUnderAHand()
    {
        var hands = Scenes
            .FindAll<Image>()
            .Where(image => image.Owner.Name == "Hand" && image.GetInParent<Button>() is not null)
            .ToList();
        // Without a hand on any button the check below would pass on nothing.
        Assert.NotEmpty(hands);
        Assert.Empty(
            from hand in hands
            let caption = hand.GetInParent<Button>()!.Caption()
            let share = ShareUnder(caption.DrawnOnScreen(), hand.Rect)
            where share > Cover.Tolerated
            select $"{share:P0} of \"{caption.Text}\" under the hand"
        );
    }

    /// <summary>How much of a window rectangle lies under a rectangle that may be turned.</summary>
    private static float ShareUnder(Rect seen, UiRect over)
    {
        const int steps = 24;
        var under = 0;
        for (var i = 0; i < steps; i++)
        for (var j = 0; j < steps; j++)
        {
            // The centres of 24 by 24 cells are sampled, 576 points in all; the first lies at
            // 0.5/24, about 2%, of each side. Each is taken into the hand's own coordinates, where
            // a turned hand is an upright rectangle again, so 144 hits give 0.25.
            var pixel = seen.Min + seen.Size * new Vector2((i + 0.5f) / steps, (j + 0.5f) / steps);
            if (
                over.FromScreen(pixel) is { } point
                && point.X >= over.Min.X
                && point.X <= over.Max.X
                && point.Y >= over.Min.Y
                && point.Y <= over.Max.Y
            )
                under++;
        }

        return under / (float)(steps * steps);
    }
}
