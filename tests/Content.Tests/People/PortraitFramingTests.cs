namespace Qelvane.Kestomart.Tests;

public sealed class PortraitFramingTests : ContentTest
{
    [Theory]
    [InlineData(8, 0)]
    [InlineData(-8, 3)]
    public void On_a_phone_a_goal_off_to_one_side_comes_into_view_and_she_stays_in_it(float east, float north)
    {
        Play(platform: AppPlatform.Phone);
        foreach (var lesson in Lessons.All)
            lesson.Skip();

        StateMachineAnchor.Active<ResumeState>();
        Seconds(3);
        var tovra = PlayerManager.PlayerTransform!;
        var goal = Scenes.Active.Root("Goal", tovra.Position + new Vector3(east, 0, north));
        Assert.False(IsInView(goal.Transform.Position));

        PlayerManager.Instance!.GetInChildren<TutorialPointingArrow>(includeInactive: true)!.SetTarget(goal.Transform);
        Seconds(3);

        Assert.True(IsInView(goal.Transform.Position), "The goal is out of view.");
        Assert.True(IsInView(tovra.Position), "She is out of view.");
    }

    private static bool IsInView(Vector3 place)
    {
        var seen = CameraManager.MainCamera!.WorldToScreenPoint(place);
        return seen.Z > 0 && seen.X > 0 && seen.Y > 0 && seen.X < Display.Width && seen.Y < Display.Height;
    }
}
