namespace Qelvane.Kestomart.Tests;

/// <summary>What the player must read stays in view of the play camera, whatever stands in front of it.</summary>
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

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);
}
