/*
 * Runs animators through whole frames and checks what reaches the transforms, clip events and
 * state callbacks. Figure builds a root that holds an Animator and two children, Leg and Arm,
 * which clips address by name. Each test then sets parameters, lets time pass with Seconds and
 * compares, so the order of setting, waiting and asserting is part of what is tested.
 */
namespace Qelvane.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The constant is larger than int.MaxValue, so the cast compiles only inside unchecked.
    /// </summary>
    [Fact]
    public void Hashes_never_change_because_saves_hold_them() =>
        Assert.Equal(unchecked((int)0xBF9CF968), Animator.Hash("foobar"));

    [Fact]
    public void Arms_carry_while_legs_walk_and_both_return_to_the_pose_they_were_built_in()
    {
        // Both toggles move Arm, and the later one must win: Carry's 3 replaces Walk's -1 instead
        // of adding up to 2. The figure has no Tail, so that track must be passed over without
        // upsetting the others.
        var graph = new AnimatorGraph()
            .Toggle("Walk", Clip.Pose("Idle"), Clip.Loop("Walk", 1).Move("Leg", z: 1).Move("Arm", z: -1), fade: 0.5f)
            .Toggle("Carry", Clip.Pose("Free"), Clip.Pose("Carry").Move("Arm", z: 3).Move("Tail", z: 3), fade: 0);
        var (animator, leg, arm) = Figure(graph);

        animator.SetBool("Walk", true);
        // Half of the 0.5 s fade, so Leg is halfway between z 0 and z 1.
        Seconds(0.25f);
        Assert.Equal(0.5f, leg.LocalPosition.Z, 0.02f);

        animator.SetBool("Carry", true);
        Seconds(0.5f);
        Assert.Equal((new Vector3(0, 1, 1), new Vector3(0, 2, 3)), (leg.LocalPosition, arm.LocalPosition));

        animator.SetBool("Walk", false);
        animator.SetBool("Carry", false);
        Seconds(1);
        Assert.Equal((new Vector3(0, 1, 0), new Vector3(0, 2, 0)), (leg.LocalPosition, arm.LocalPosition));
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_behaviours_hear_each_state()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Layer();
        var heard = new Listener();
        var intro = layer.State(Clip.Once("Intro", 1));
        var idle = layer.State(Clip.Pose("Idle"));
        var wave = layer.State(Clip.Once("Wave", 1)).With(heard);
        intro.Then(idle);
        idle.To(wave).On("Wave");
        wave.Then(idle);
        var (animator, _, _) = Figure(graph);

        // Intro has no use for the trigger, so it must stay set until Idle's transition takes it.
        // The unknown name must be ignored rather than throw.
        animator.SetTrigger("Wave");
        animator.SetTrigger("No such parameter");
        Seconds(0.9f);
        Assert.Equal("Intro", animator.CurrentState().Name);

        // Long enough for a second wave: a trigger that was not used up would add another enter
        // and exit.
        Seconds(5);
        Assert.Equal(["enter Wave", "exit Wave"], heard.Calls);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void Clip_events_fire_once_a_loop_and_in_order_at_any_frame_rate(float frame)
    {
        var events = "";
        var clip = Clip.Loop("Round", 0.21f).At(0.9f, _ => events += "c").At(0, _ => events += "a").At(0.5f, _ => events += "b");
        Figure(new AnimatorGraph().Always(clip));
        Host.FrameSeconds = frame;

        Seconds(1);

        // One second holds four loops of 0.21 s and 0.76 of a fifth, which passes a and b but not
        // c. A frame of 0.25 s outlasts a loop, so the first one alone owes a, b, c and a.
        Assert.Equal("abcabcabcabcab", events);
    }

    [Fact]
    public void A_finished_spin_does_not_unwind_as_it_fades()
    {
        var spin = Clip.Once("Spin", 0.2f).Turn("Leg", y: Curve.Linear((0, 0), (1, 360)));
        var (animator, leg, _) = Figure(new AnimatorGraph().Toggle("Spin", Clip.Pose("Idle"), spin, fade: 0.3f));
        animator.SetBool("Spin", true);
        Seconds(1);

        animator.SetBool("Spin", false);
        Seconds(0.15f);

        // The fade is half done. Blending the angles 360 and 0 would give 180 and turn Leg
        // backwards; blending the rotations, which are equal, keeps it facing forward.
        Assert.Equal(1, leg.Forward.Z, 0.001f);
    }

    [Fact]
    public void The_first_pose_is_in_place_before_the_first_frame()
    {
        var (_, leg, arm) = Figure(
            new AnimatorGraph().Always(Clip.Once("Pop", 1).Scale("Leg", [(0, 0), (1, 1)]).Show("Arm", 0.5f))
        );
        Assert.Equal((Vector3.Zero, false), (leg.LocalScale, arm.Owner.ActiveSelf));

        Seconds(1.1f);
        Assert.Equal((Vector3.One, true), (leg.LocalScale, arm.Owner.ActiveSelf));
    }

    [Fact]
    public void A_door_left_shut_for_long_still_swings_when_a_bell_rings_it_even_after_being_put_away()
    {
        var (door, leg, _) = Figure(
            new AnimatorGraph().Toggle("Open", Clip.Pose("Shut"), Clip.Pose("Open").Move("Leg", z: 1), fade: 0)
        );
        // The event comes 0.1 s into the ring and flips the door's bool from within the bell's own
        // playback.
        var ring = Clip.Once("Ring", 0.2f).At(0.5f, _ => door.SetBool("Open", !door.GetBool("Open")));
        var (bell, _, _) = Figure(new AnimatorGraph().OneShot("Ring", ring));
        Seconds(2);
        Assert.Equal(0, leg.LocalPosition.Z);

        // The bell plays after the door in each frame, so the door hears it in the next.
        bell.SetTrigger("Ring");
        Seconds(0.5f);
        Assert.Equal(1, leg.LocalPosition.Z);

        // Since the bell flips whatever value it reads, the door ends shut only if Open is still
        // true after the owner was switched off and on.
        door.Owner.SetActive(false);
        Seconds(1);
        door.Owner.SetActive(true);
        bell.SetTrigger("Ring");
        Seconds(0.5f);
        Assert.Equal(0, leg.LocalPosition.Z);
    }

    [Fact]
    public void Steady_animation_allocates_nothing()
    {
        var clip = Clip.Loop("Walk", 0.3f).Turn("Leg", x: Curve.Wave(30)).At(0.5f, _ => { });
        var (animator, leg, _) = Figure(new AnimatorGraph().Always(clip).OneShot("Hit", Clip.Once("Hit", 0.1f).Scale("Arm", 2)));
        leg.TweenScale(2, 1).Repeat(backAndForth: true);
        // Lets one-time allocations happen before counting starts. Hit is first triggered after
        // that, so even its first play must allocate nothing.
        Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetTrigger("Hit");
        Seconds(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the Animator is added before Leg and Arm exist
    /// and cannot find them at that moment.
    /// </summary>
    private static (Animator Animator, Transform Leg, Transform Arm) Figure(AnimatorGraph graph) =>
        Spawn(root =>
            (root.Add(new Animator(graph)), root.Child("Leg", new(0, 1, 0)).Transform, root.Child("Arm", new(0, 2, 0)).Transform)
        );

    private sealed class Listener : StateBehaviour
    {
        public List<string> Calls { get; } = [];

        public override void OnStateEnter(Animator animator, StateInfo info, int layerIndex) => Calls.Add($"enter {info.Name}");

        public override void OnStateExit(Animator animator, StateInfo info, int layerIndex) => Calls.Add($"exit {info.Name}");
    }
}
