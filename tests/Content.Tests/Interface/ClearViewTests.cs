namespace Qelvane.Kestomart.Tests;

/// <summary>What the player must read stays in view, whatever stands in front of it: the world, or the hand pointing at it.</summary>
public sealed class ClearViewTests : InterfaceTest
{
    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void The_new_market_tile_reads_whole_over_the_shut_entrance_doors(AppPlatform platform)
    {
        // A finished market, where the tile that buys the next one has opened just inside the entrance.
        PlaySaved("market-b", platform);
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(4);
        var entrance = Scenes.FindAll<FrontDoor>().Single();
        Until(() => entrance.PeopleNearDoor == 0);
        Seconds(0.5f);
        Assert.Equal(0, entrance.PeopleNearDoor);

        var camera = Camera.Main!;
        var tile = Scenes.Find<BuyNewMarketExpansion>()!;
        var signs = tile.Owner.GetAllInChildren<Signboard>().ToList();
        Assert.True(signs.Count >= 2, "The tile's price and title were not found.");
        var doors = entrance.Owner.GetAllInChildren<Renderer>().ToList();
        Assert.Empty(
            from sign in signs
            let seen = sign.OnScreen(camera)!.Value
            let depth = camera.WorldToScreenPoint(sign.Transform.Position).Z
            from door in doors
            let corners = Corners(door.Bounds).Select(camera.WorldToScreenPoint).ToList()
            where corners.All(corner => corner.Z < depth)
            let front = Rect.Between(
                new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
                new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y))
            )
            where seen.ShareUnder(front) > Cover.Tolerated
            select $"{sign.Owner.Name} {seen.ShareUnder(front):P0} behind the door's {door.Owner.Name}"
        );
    }

    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void The_lesson_s_hand_on_a_hud_button_leaves_the_button_s_caption_readable(AppPlatform platform)
    {
        // The finished market's lesson points at the map, to go and rebuild the first market.
        PlaySaved("market-b", platform, skipLessons: false);
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(2);

        var hands = Scenes
            .FindAll<Image>()
            .Where(image => image.Owner.Name == "Hand" && image.GetInParent<Button>() is not null)
            .ToList();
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

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);
}
