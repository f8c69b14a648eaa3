/*
 * Checks how tweens share out time within a sequence, how they end early, and which clock they
 * follow. The tests act on box, which is new for each test because xUnit constructs the class
 * anew, and they collect completion callbacks in lists to see which ran and in what order.
 */
namespace Qelvane.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform box;

    public TweenTests() => box = Spawn(root => root.Transform);

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_ended_even_within_one_long_frame()
    {
        List<Vector3> seen = [];
        Tweens
            .Sequence()
            .Append(box.TweenJump(new(4, 0, 0), height: 2, jumps: 1, 0.05f).OnComplete(() => seen.Add(box.Position)))
            .Append(box.TweenLocalPosition(new(4, 0, 8), 0.2f).WithEase(Ease.Linear))
            .Join(box.TweenScale(3, 0.1f))
            .OnComplete(() => seen.Add(box.Position));
        Host.FrameSeconds = 0.2f;

        Frames();
        // The jump uses 0.05 s of the 0.2 s frame and the move gets the other 0.15 s, so z is 0.15
        // / 0.2 * 8 = 6.
        Assert.Equal(6, box.Position.Z, 0.01f);

        Frames(3);
        // The first callback must run before the move uses up the rest of its frame, or it would
        // see a z above 0.
        Assert.Equal([new(4, 0, 0), new(4, 0, 8)], seen);
        Assert.Equal(new Vector3(3), box.LocalScale);
    }

    [Fact]
    public void Killed_tweens_and_those_of_destroyed_targets_never_complete_and_others_go_on()
    {
        var (doomed, other) = (Spawn(root => root.Transform), Spawn(root => root.Transform));
        List<string> completed = [];
        box.TweenScale(2, 1).OnComplete(() => completed.Add("killed"));
        doomed.TweenScale(2, 1).OnComplete(() => completed.Add("destroyed"));
        other.TweenScale(2, 1).OnComplete(() => completed.Add("other"));

        Seconds(0.5f);
        Tweens.Kill(box);
        doomed.Owner.Destroy();
        Seconds(1);

        Assert.Equal(["other"], completed);
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_is_paused()
    {
        Clock.TimeScale = 0;
        box.TweenLocalPosition(Vector3.One, 0.1f);
        // Three passes go there, back and there again, so an odd count ends at 2 and not at the
        // starting scale.
        box.TweenScale(2, 0.1f).Repeat(3, backAndForth: true).InRealTime();

        Seconds(1);

        Assert.Equal((Vector3.Zero, new Vector3(2)), (box.Position, box.LocalScale));
    }
}
