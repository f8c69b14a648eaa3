/*
 * Tests what depends on time or order of execution: timers, delayed callbacks, movement routines,
 * the global update host and state machines. Callbacks write words into heard, and the tests
 * compare that list, so both the number and the order of calls count. The host object carries
 * whatever component a test needs. xUnit creates a new instance for each test, so both start
 * empty.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class TimingTests : GameTest
{
    private readonly SceneObject host;
    private readonly List<string> heard = [];

    public TimingTests() => host = new SceneObject("Host");

    [Fact]
    public void A_looping_timer_counts_at_its_speed_and_holds_while_paused()
    {
        var timer = host.Add(
            new CooldownTimerBehaviour
            {
                time = 2,
                speed = 2,
                loop = true,
                onTimeOutEvent = { () => heard.Add("out") },
            }
        );
        // At speed 2 the two seconds run out after one, so 1.1 seconds hold one time-out and the
        // start of the next lap.
        Seconds(1.1f);
        Assert.Single(heard);

        timer.Pause();
        Seconds(5);
        Assert.Single(heard);

        // Stopping raises the time-out event as well, which makes the second entry, and puts the
        // remaining time back to the full 2.
        timer.Stop();
        Assert.Equal((2, 2f), (heard.Count, timer.RemainingTime));
    }

    [Fact]
    public void Game_time_waits_stand_still_in_a_pause_and_real_ones_go_on()
    {
        // LevelSceneChecker serves here only as a component on which routines can run.
        var runner = host.Add<LevelSceneChecker>();
        var (game, real) = (new CooldownTimer { maxTime = 2 }, new CooldownTimer { maxTime = 2, runsOnUnscaledTime = true });
        game.ResetTimer();
        real.ResetTimer();
        runner.DoAfterTime(2, () => heard.Add("game"));
        runner.DoAfterRealTime(2, () => heard.Add("real"));
        runner.StartRoutine(GenericRoutines.CallbackOnCondition(() => false, 3, () => heard.Add("timed out")));
        // The same check is both the condition and the cancellation, so they come true together
        // and cancelling must win. The limit of 0 must not fire the callback either, so
        // "cancelled" is never heard.
        runner.StartRoutine(
            GenericRoutines.CallbackOnCondition(() => real.IsFinished, () => real.IsFinished, 0, () => heard.Add("cancelled"))
        );

        Clock.TimeScale = 0;
        Seconds(5);
        Assert.Equal(["real"], heard);
        Assert.Equal((false, true), (game.IsFinished, real.IsFinished));

        Clock.TimeScale = 1;
        // The waits on game time begin counting only now: the callback comes at 2 seconds and the
        // time-out at 3, both within 3.1.
        Seconds(3.1f);
        Assert.Equal(["real", "game", "timed out"], heard);
    }

    [Fact]
    public void A_jump_arcs_onto_a_moving_target_and_is_dropped_when_the_target_vanishes()
    {
        var (runner, target) = (host.Add<LevelSceneChecker>(), new SceneObject("Target"));
        GenericRoutines.JumpTo(host.Transform, 1, target.Transform, Vector3.Zero, 2, () => heard.Add("landed"), runner);
        // Half of the one-second jump is the top of the arc, at height 2.
        Seconds(0.5f);
        Assert.Equal(2, host.Transform.Position.Y, 0.01f);

        // The target moves in mid-air, so the landing matches only if its position is read during
        // the jump and not just at the start.
        target.Place(new Vector3(3, 0, 4));
        Seconds(0.6f);
        Assert.Equal(target.Transform.Position, host.Transform.Position);

        GenericRoutines.MoveTo(host.Transform, 1, target.Transform, () => heard.Add("moved"), runner);
        // The move is already running when its target goes; it must end quietly, without calling
        // "moved".
        target.Destroy();
        Seconds(2);
        Assert.Equal(["landed"], heard);
    }

    [Fact]
    public void Animations_of_no_duration_show_their_end_at_once()
    {
        var label = host.Add(new Label());
        // No frame runs before the assertion, so a routine with zero duration must set its end
        // value before its first wait.
        label.StartRoutine(label.AnimateValueChange(3, 10, 0));
        label.StartRoutine(host.Transform.SmoothLocalScale(new Vector3(2), 0));

        Assert.Equal(("10", new Vector3(2)), (label.Text, host.Transform.LocalScale));
    }

    [Fact]
    public void The_update_host_runs_each_callback_once_in_priority_order()
    {
        // Late is a named function so that registering it twice passes equal delegates; two
        // separate lambdas would not be recognised as the same. It is registered first but runs
        // last, as its priority puts it behind the callbacks left at the default, which keep their
        // order of registration.
        void Late() => heard.Add("late");
        GlobalUpdateHost.RegisterUpdateMethod(Late, priority: 5);
        GlobalUpdateHost.RegisterUpdateMethod(() => heard.Add("first"));
        GlobalUpdateHost.RegisterUpdateMethod(() => heard.Add("second"));

        Assert.False(GlobalUpdateHost.RegisterUpdateMethod(Late));
        Frames();
        Assert.Equal(["first", "second", "late"], heard);
    }

    [Fact]
    public void Switching_states_exits_the_old_one_first_even_when_it_is_the_same()
    {
        var machine = new StateMachine
        {
            states = [new ResumeState { Name = "resume" }, new PauseState { Name = "pause", changeTimeScale = true }],
        };
        host.Add(new StateMachineAnchor { machines = [machine] });
        // The listeners are added after the machine has entered its first state, resume, so that
        // entry is not heard but its exit is.
        State.OnExitAnyEvent += state => heard.Add("-" + state.Name);
        State.OnEnterAnyEvent += state => heard.Add("+" + state.Name);

        StateMachineAnchor.Active<PauseState>();
        StateMachineAnchor.Active<PauseState>();

        Assert.Equal(["-resume", "+pause", "-pause", "+pause"], heard);
        // No machine here holds a WinState, so asking for one returns false and leaves the pause,
        // with its time scale of 0, in force.
        Assert.Equal((0, false), (Clock.TimeScale, StateMachineAnchor.Active<WinState>()));
    }
}
