/*
 * Checks two wall behaviours: WallBehavior picks a height from the wall's yaw, and AutoToggleWalls
 * hides a wall where another block adjoins. Both are spawned with their references wired by hand,
 * then judged by their scale or by which walls are active.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class WallTests : GameTest
{
    /// <summary>
    /// The rows stand on both sides of each switch: 178 is low and 179 tall, 271 is tall and 272
    /// low.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(178, 1)]
    [InlineData(179, 3)]
    [InlineData(271, 3)]
    [InlineData(272, 1)]
    public void Far_walls_are_tall_and_near_ones_low(float yaw, float height)
    {
        var wall = Spawn(root =>
            root.Place(Vector3.Zero, yaw)
                .Add(
                    new WallBehavior
                    {
                        wallSettings = new WallSettings(),
                        heightTransform = root.Transform,
                        lengthTransform = root.Transform,
                        wallLength = 4,
                    }
                )
        );

        // Height and length share the root transform here, so one scale shows both results.
        wall.UpdateWallSize();

        Assert.Equal(new Vector3(1, height, 4), wall.Transform.LocalScale);
    }

    [Fact]
    public void A_wall_goes_where_a_block_adjoins_and_returns_when_that_is_gone()
    {
        // The neighbour must exist first, because the second block looks for it as it wakes.
        var neighbour = Block(6);
        var block = Block(0);
        Assert.Equal([true, false], block.walls.Select(wall => wall.ActiveSelf));

        neighbour.Owner.SetActive(false);
        // The search is run again by hand to notice that the neighbour is gone.
        block.TryRaycastingForAdjacentWalls();

        Assert.Equal([true, true], block.walls.Select(wall => wall.ActiveSelf));
    }

    private static AutoToggleWalls Block(float x) =>
        Spawn(root =>
            root.Add(
                new AutoToggleWalls
                {
                    raycastCenter = root.Place(new(x, 0, 0)).Add(new BoxCollider { IsTrigger = true }),
                    raycastLayers = LayerMask.All,
                    tryRaycastOnWake = true,
                    walls = [root.Child("West", yaw: 90), root.Child("East", yaw: 270)],
                }
            )
        );
}
