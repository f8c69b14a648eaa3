/*
 * Builds the animator graphs that turn named flags, triggers and speeds into the clips of
 * FigureClips and Gestures. The customer, staff, traveller and mop graphs are built once, when the
 * class is first used, while Heroine makes a new graph per call because its callbacks belong to
 * one stack. Walker lays down legs and blinking, Holds adds a pose that lasts while a flag is set,
 * and Plays adds a gesture that a trigger starts. The order of these calls is the order of the
 * layers, so moving one changes which clip wins on a shared limb.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>
/// When each person plays which clip. Later layers win, so the legs come first, then what the arms hold, then gestures.
/// </summary>
public static class FigureGraphs
{
    /// <summary>Parts of a customer that the graph shows and hides.</summary>
    public const string Bag = "Bag",
        BasketHolder = "Basket holder";

    public static AnimatorGraph Customer { get; } = BuildCustomer();

    public static AnimatorGraph Staff { get; } = BuildStaff();

    /// <summary>Someone who only walks, or swims: on the pavement, or across the map.</summary>
    public static AnimatorGraph Traveller { get; } = BuildTraveller();

    /// <summary>A helper's working mop, which is out while "Open" is set.</summary>
    public static AnimatorGraph Mop { get; } =
        new AnimatorGraph().Toggle(
            "Open",
            Clip.Pose("Away").Scale("Mop", 0).Hide("Mop"),
            Clip.Pose("Out").Show("Mop"),
            fade: 0.2f
        );

    /// <summary>Tovra's graph has to be told how to reach her stack.</summary>
    /// <param name="whileWalking">Runs in her walk.</param>
    /// <param name="stow">Puts her stack away, halfway through a spin.</param>
    /// <param name="afterGesture">Brings it back.</param>
    public static AnimatorGraph Heroine(StateBehaviour whileWalking, Action<Animator> stow, Action<Animator> afterGesture)
    {
        var graph = new AnimatorGraph();
        var legs = graph.Layer();
        var idle = legs.State(FigureClips.Idle);
        var run = legs.State(WithFootfalls(FigureClips.Walk)).BlendWith(FigureClips.Run, "WalkRunBlend");
        var sprint = legs.State(WithFootfalls(FigureClips.Sprint));
        // Both gaits last one second per cycle, so a MoveSpeed of 4.2 over a stride of 2.1 plays
        // two cycles a second and the feet keep up with the ground.
        foreach (var gait in (ReadOnlySpan<AnimatorState>)[run, sprint])
            gait.SpeedBy("MoveSpeed", 1 / FigureClips.RunStride).With(whileWalking).To(idle).Unless("Walk");

        // Idle leads only to run, so with Coffee set she passes through run on her way to sprint.
        idle.To(run, fade: 0.08f).When("Walk");
        run.To(sprint).When("Coffee");
        sprint.To(run).Unless("Coffee");
        graph.Always(FigureClips.Blink);

        // The conditions leave one state for each mix of flags: away without Cashier or with Walk,
        // otherwise cheer or scan, depending on Cheer. A new state here needs conditions that keep
        // them apart.
        var desk = graph.Layer();
        var (away, scan, cheer) = (desk.Rest(), desk.State(FigureClips.Scan), desk.State(FigureClips.Cheer));
        desk.AnyTo(away).Unless("Cashier");
        desk.AnyTo(away).When("Walk");
        desk.AnyTo(cheer).When("Cashier").Unless("Walk").When("Cheer");
        desk.AnyTo(scan).When("Cashier").Unless("Walk").Unless("Cheer");

        graph
            .Holds("HoldMop", FigureClips.HoldMop)
            .Holds("Grab", FigureClips.Carry)
            .Holds("Trolley", FigureClips.Push)
            .Holds("Clean", FigureClips.Scrub)
            .Holds("GetStuff", FigureClips.Rummage)
            .Holds("Spreadsheet", FigureClips.TakeNotes);

        var gestures = graph.Layer();
        var rest = gestures.Rest();
        // Spin is a flag rather than a trigger, so the clip clears it at its end; that is what
        // lets the state go back to rest.
        var spin = gestures.State(Gestures.Spin.Copy().At(0.5f, stow).At(1, animator => animator.SetBool("Spin", false)));
        rest.To(spin, fade: 0).When("Spin");
        spin.To(rest).Unless("Spin");
        gestures.Plays("Wave", Gestures.Wave, rest);

        (string Trigger, Clip Clip)[] shows =
        [
            ("HappyLow", Gestures.FistPump),
            ("HappyMedium", Gestures.Hooray),
            ("HappyHigh", Gestures.Triumph),
            ("Upgrade", Gestures.Flex),
            ("Drink", Gestures.Drink),
        ];
        // The copy keeps the callback out of the shared clip: Flex also serves the staff, who have
        // no stack to bring back.
        foreach (var (trigger, clip) in shows)
            gestures.Plays(trigger, clip.Copy().At(1, afterGesture), rest);

        return graph;
    }

    private static AnimatorGraph BuildCustomer()
    {
        var graph = Walker(FigureClips.Walk, FigureClips.WalkStride)
            .Always(FigureClips.HoldAtSide)
            .Holds("Look", FigureClips.Browse)
            .Holds("Paying", FigureClips.TapFoot.Copy().Hide(BasketHolder))
            .Holds("Carry", Clip.Pose("Carry bag").Show(Bag));

        // Two triggers switch this layer, so the trolley stays between them without a flag. It
        // comes after Carry, so its hidden bag wins over the one shown there.
        var trolley = graph.Layer();
        var free = trolley.Rest();
        trolley.AnyTo(trolley.State(FigureClips.Push.Copy().Hide(Bag).Hide(BasketHolder))).On("TrolleyOn");
        trolley.AnyTo(free).On("TrolleyOff");

        var gestures = graph.Layer();
        var rest = gestures.Rest();
        gestures.Plays("Pick", Gestures.Pick, rest);
        gestures.Plays("Pay", Gestures.Pay, rest);
        gestures.Plays("Receive", Gestures.Nod, rest);
        return graph;
    }

    private static AnimatorGraph BuildStaff()
    {
        // The longer stride, 1.3 * 1.15 = 1.495, makes staff take slower steps than customers at
        // the same speed.
        var graph = Walker(FigureClips.Walk, FigureClips.WalkStride * 1.15f)
            .Holds("Cashier", FigureClips.MindTill)
            .Holds("Serving", FigureClips.Scan)
            .Holds("Carry", FigureClips.Carry)
            .Holds("Clean", FigureClips.Scrub);

        // It starts in the entrance, or a new hire would stand there for a frame before their trigger comes.
        var gestures = graph.Layer();
        // Made before rest because the layer starts in its first state; the other gesture layers
        // make rest first.
        var appear = gestures.State(Gestures.Appear);
        var rest = gestures.Rest();
        appear.Then(rest);
        gestures.AnyTo(appear, fade: 0).On("Spawn");
        gestures.Plays("Wave", Gestures.Wave, rest);
        gestures.Plays("Upgrade", Gestures.Flex, rest);
        gestures.Plays("Press", Gestures.Press, rest);
        return graph;
    }

    private static AnimatorGraph BuildTraveller() =>
        Walker(FigureClips.Run, FigureClips.RunStride).Holds("Swim", FigureClips.Swim);

    /// <summary>
    /// CycleOffset shifts idling and blinking, so that people with different offsets don't move in
    /// unison. Callers add their layers on top of the returned graph.
    /// </summary>
    private static AnimatorGraph Walker(Clip gait, float stride)
    {
        var graph = new AnimatorGraph();
        var legs = graph.Layer();
        var idle = legs.State(FigureClips.Idle).OffsetBy("CycleOffset");
        var walk = legs.State(gait).SpeedBy("MoveSpeed", 1 / stride);
        idle.To(walk).When("Walk");
        walk.To(idle, fade: 0.18f).Unless("Walk");
        graph.Layer().State(FigureClips.Blink).OffsetBy("CycleOffset");
        return graph;
    }

    private static Clip WithFootfalls(Clip gait)
    {
        // A cycle holds two steps, and the hop of the gait touches bottom at 0.5 and 1, so each
        // footfall comes just before the body is down.
        return gait.Copy().At(0.45f, Land).At(0.95f, Land);

        static void Land(Animator animator)
        {
            Sounds.Play(Sfx.Footstep);
            // The sound plays regardless, but dust needs a child named Footfalls with an emitter;
            // a figure without one is skipped.
            animator.Transform.Find("Footfalls")?.Owner.Get<ParticleEmitter>()?.Emit(2);
        }
    }

    /// <summary>
    /// The Rest pose moves no part, so the layers below show through while the flag is off.
    /// </summary>
    private static AnimatorGraph Holds(this AnimatorGraph graph, string parameter, Clip clip) =>
        graph.Toggle(parameter, Clip.Pose("Rest"), clip, fade: 0.15f);

    /// <summary>
    /// A trigger can cut into another gesture of the same layer, and rest must be a state of that
    /// layer too.
    /// </summary>
    private static void Plays(this AnimatorLayer layer, string trigger, Clip clip, AnimatorState rest)
    {
        var gesture = layer.State(clip);
        layer.AnyTo(gesture, fade: 0.1f).On(trigger);
        gesture.Then(rest, fade: 0.2f);
    }
}
