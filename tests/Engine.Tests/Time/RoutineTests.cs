/*
 * Checks when routines resume, stop and end, using one endless routine, Ticking, that counts each
 * resumption in a shared field. A routine runs its first step inside StartRoutine, so the count is
 * 1 before any frame has passed and the expected numbers allow for that.
 */
namespace Qelvane.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Idler host = Spawn(root => root.Add<Idler>());
    private int ticks;

    public static TheoryData<string, bool> Waits =>
        new()
        {
            { "frame", true },
            { "end of frame", true },
            { "real seconds", true },
            { "seconds", false },
            { "physics step", false },
        };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Only_waits_that_ignore_game_time_go_on_while_it_stands_still(string kind, bool goesOn)
    {
        Clock.TimeScale = 0;
        host.StartRoutine(
            Ticking(
                kind switch
                {
                    "frame" => Wait.Frame,
                    "end of frame" => Wait.EndOfFrame,
                    "real seconds" => Wait.RealSeconds(0.1f),
                    "seconds" => Wait.Seconds(0.1f),
                    _ => Wait.PhysicsStep,
                }
            )
        );

        Seconds(1);
        // One tick comes from the start itself, so only a second one shows that the wait has
        // ended.
        Assert.Equal(goesOn, ticks > 1);

        Clock.TimeScale = 1;
        Seconds(1);
        Assert.True(ticks > 1);
    }

    [Fact]
    public void A_routine_survives_disabling_but_not_deactivation_and_none_starts_on_an_inactive_object()
    {
        var routine = host.StartRoutine(Ticking(Wait.Frame))!;
        host.Enabled = false;
        Frames(2);
        // One tick at the start and one for each of the two frames, although the component is
        // disabled.
        Assert.Equal(3, ticks);

        host.Owner.SetActive(false);
        // The refused routine never runs its body, so it adds no tick and the count below stays at
        // 3.
        Assert.Null(host.StartRoutine(Ticking(Wait.Frame)));
        host.Owner.SetActive(true);
        Frames(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void A_routine_that_ends_within_the_call_leaves_no_handle_even_through_nested_steps()
    {
        Assert.Null(host.StartRoutine(Outer()));
        Assert.Equal(1, ticks);

        IEnumerator<Wait> Outer()
        {
            // An empty inner routine and a condition that already holds must both pass without
            // costing a frame; otherwise StartRoutine would return a handle and ticks would still
            // be 0.
            yield return Wait.For(Enumerable.Empty<Wait>().GetEnumerator());
            yield return Wait.Until(() => true);
            ticks++;
        }
    }

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 20f)]
    public void There_are_fifty_physics_steps_a_second_at_any_frame_rate(float frame)
    {
        Host.FrameSeconds = frame;
        host.StartRoutine(Ticking(Wait.PhysicsStep));

        Seconds(2);

        // The starting tick is taken off. Two seconds at 50 steps make 100, and one step fewer is
        // accepted because the last may not have fallen due.
        Assert.InRange(ticks - 1, 99, 100);
    }

    private IEnumerator<Wait> Ticking(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }

    private sealed class Idler : Component;
}
