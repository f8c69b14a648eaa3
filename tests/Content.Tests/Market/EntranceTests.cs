namespace Qelvane.Kestomart.Tests;

/// <summary>The tile that buys the next market, just inside the entrance doors.</summary>
public sealed class EntranceTests : InterfaceTest
{
    [Theory]
    [InlineData(AppPlatform.Web)]
    [InlineData(AppPlatform.Phone)]
    public void The_new_market_tile_reads_whole_over_the_shut_doors_and_lies_under_whoever_stands_on_it(AppPlatform platform)
    {
        // A finished market, where the tile that buys the next one has opened just inside the entrance.
        PlaySaved("market-b", platform);
        Host.Input.MovePointer(Display.Size / 2);
        Seconds(4);
        var entrance = Scenes.FindAll<FrontDoor>().Single();
        Until(() => entrance.PeopleNearDoor == 0);
        Seconds(0.5f);
        Assert.Equal(0, entrance.PeopleNearDoor);

        var tile = Scenes.Find<BuyNewMarketExpansion>()!;
        var signs = tile.Owner.GetAllInChildren<Signboard>().ToList();
        Assert.True(signs.Count >= 2, "The tile's price and title were not found.");
        Assert.Empty(HiddenBehind(entrance, signs));

        // Whoever comes onto the tile opens the doors, and is then seen standing on it rather than under it.
        PlayerManager.PlayerMovementNavmesh!.NavMeshAgent.Warp(tile.Transform.Position);
        Seconds(1.5f);
        Assert.True(entrance.PeopleNearDoor > 0);
        Assert.All(signs, sign => Assert.False(Canvas.RootOf(sign.Transform)!.AlwaysOnTop, sign.Owner.Name));
    }

    /// <summary>The signs that a door leaf nearer the camera covers, in the world's depth.</summary>
    private static List<string> HiddenBehind(FrontDoor entrance, List<Signboard> signs)
    {
        var camera = Camera.Main!;
        return
        [
            .. from sign in signs
            where !Canvas.RootOf(sign.Transform)!.AlwaysOnTop
            let seen = sign.OnScreen(camera)!.Value
            let depth = camera.WorldToScreenPoint(sign.Transform.Position).Z
            from door in entrance.Owner.GetAllInChildren<Renderer>()
            let front = door.BoundsOnScreen(camera)!.Value
            where front.Far < depth && seen.ShareUnder(front.Seen) > Cover.Tolerated
            select $"{sign.Owner.Name} {seen.ShareUnder(front.Seen):P0} behind the door's {door.Owner.Name}",
        ];
    }
}
