/*
 * Checks, on a phone display, that the camera brings a far-off point of interest into view without
 * losing the player. Each test first asserts that the target is out of view, since otherwise the
 * final check would pass without the camera reacting, then gives the camera three seconds to
 * settle.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class PortraitFramingTests() : SmallShopTest(AppPlatform.Phone)
{
    private static Transform Tovra => PlayerManager.PlayerTransform!;

    [Theory]
    [InlineData(8, 0)]
    [InlineData(-8, 3)]
    public void A_lesson_goal_off_to_one_side_comes_into_view_and_she_stays_in_it(float east, float north)
    {
        var goal = Scenes.Active.Root("Goal", Tovra.Position + new Vector3(east, 0, north));
        Assert.False(IsInView(goal.Transform.Position));

        PlayerManager.Instance!.GetInChildren<TutorialPointingArrow>(includeInactive: true)!.SetTarget(goal.Transform);
        Seconds(3);

        Assert.True(IsInView(goal.Transform.Position), "The goal is out of view.");
        Assert.True(IsInView(Tovra.Position), "She is out of view.");
    }

    [Fact]
    public void A_desk_with_a_queue_and_nobody_to_serve_it_comes_into_view()
    {
        PlayerManager.PlayerMovementNavmesh!.NavMeshAgent.Warp(Desk.Transform.Position + new Vector3(-9, 0, 4));
        Seconds(3);
        Assert.False(IsInView(Desk.Transform.Position));

        Shopper();
        Until(() => Desk.NumberOfCustomersOnQueue > 0, timeout: 60);
        Seconds(3);

        Assert.True(IsInView(Desk.Transform.Position), "The desk is out of view.");
        Assert.True(IsInView(Tovra.Position), "She is out of view.");
    }

    private static bool IsInView(Vector3 place)
    {
        // A point behind the camera can still project to coordinates within the screen, so depth
        // must be positive too. Points exactly on the edge count as out of view.
        var seen = CameraManager.MainCamera!.WorldToScreenPoint(place);
        return seen.Z > 0 && seen.X > 0 && seen.Y > 0 && seen.X < Display.Width && seen.Y < Display.Height;
    }
}
