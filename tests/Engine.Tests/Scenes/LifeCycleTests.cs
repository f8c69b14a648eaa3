/*
 * Pins down the order in which components hear their life cycle hooks, and what survives
 * destruction, reparenting, scene changes and quitting. Teller makes Narrators that write their
 * name and hook into the shared story, so the order across several objects can be read as one
 * list. Told joins that list and empties it, so an assertion covers only what happened since the
 * last Told or Clear. The optional whileWaking action lets a test interfere in the middle of a
 * wake.
 */
namespace Qelvane.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> story = [];

    [Fact]
    public void A_batch_wakes_in_hierarchy_order_and_every_wake_precedes_any_start()
    {
        Spawn(root =>
        {
            var child = root.Child("Child");
            // The child's component is added first on purpose: the expected story still starts
            // with the root's, so hierarchy decides and not the order of adding.
            child.Add(Teller("c"));
            root.Add(Teller("a"));
            root.Add(Teller("b")).Enabled = false;
            root.Child("Asleep").Inactive().Add(Teller("d"));
            // Nothing wakes until the Spawn callback returns, yet the search already finds a, c
            // and the disabled b; only d, on an inactive object, is left out.
            Assert.Empty(story);
            Assert.Equal(3, Scenes.FindAll<Narrator>().Count);
            return root;
        });
        Frames();

        // A disabled component still wakes, but is neither enabled, started nor updated.
        Assert.Equal("a wake, b wake, a enable, c wake, c enable, a start, c start, a update, c update", Told());
    }

    [Fact]
    public void An_object_that_deactivates_itself_while_waking_leaves_its_other_components_asleep()
    {
        var root = Spawn(root =>
        {
            root.Add(Teller("a", whileWaking: self => self.Owner.SetActive(false)));
            root.Add(Teller("b"));
            return root;
        });
        Assert.Equal("a wake", Told());

        root.SetActive(true);
        // Here a is enabled without waking again, because its one wake already happened; b catches
        // up on the wake it missed.
        Assert.Equal("b wake, a enable, b enable", Told());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_tells_only_those_that_woke()
    {
        var (woken, asleep) = Spawn(root => (root.Add(Teller("a")), root.Child("Asleep").Inactive().Add(Teller("b"))));
        Frames();
        story.Clear();

        woken.Owner.Destroy();
        Assert.True(woken.IsAlive());
        Frames();

        // The object still gets its update in the frame that destroys it. The sleeping child dies
        // too but says nothing, since it never woke.
        Assert.Equal("a update, a disable, a destroyed", Told());
        Assert.False(woken.IsAlive() || asleep.IsAlive() || asleep.Transform.IsAlive());
        Assert.Null(Scenes.Find<Narrator>(includeInactive: true));
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook()
    {
        Spawn(root =>
            (root.Add(Teller("a", whileWaking: _ => throw new InvalidOperationException("spilt"))), root.Add(Teller("b")))
        );

        ExpectError("spilt");
        Assert.Equal("a wake, b wake, a enable, b enable", Told());
    }

    [Fact]
    public void A_template_is_placed_before_it_wakes_and_reparenting_keeps_the_world_pose()
    {
        var table = new SceneObject("Table").Place(new Vector3(5, 0, 0), yaw: 90);
        var seenAt = Vector3.Zero;
        var cup = new Template("Cup", root => root.Add(Teller("a", self => seenAt = self.Transform.Position))).Instantiate(
            new Vector3(5, 1, 2),
            Quaternion.Identity,
            table.Transform
        );

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 1, 2), seenAt), 0.001);
        // The cup is 2 along z from a table turned by 90 degrees, which is -2 along the table's
        // own x. Its unturned world rotation becomes -90, read as 270.
        Assert.Equal(0, Vector3.Distance(new Vector3(-2, 1, 0), cup.Transform.LocalPosition), 0.001);
        Assert.Equal(270, cup.Transform.LocalEulerAngles.Y, 0.01);

        cup.Transform.SetParent(null);
        // Moving the former parent shows that the cup is really detached and not merely at the
        // right place.
        table.Place(Vector3.Zero);
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 1, 2), cup.Transform.Position), 0.001);
    }

    [Fact]
    public void Loads_finish_in_order_and_what_a_scene_makes_as_it_starts_outlives_the_scene_it_replaces()
    {
        SceneObject? made = null;
        var kept = Teller("kept", self => self.Owner.KeepAcrossScenes());
        Launch(
            new GameDefinition
            {
                Scenes =
                [
                    new("Splash", scene => scene.Root("Kept").Add(kept)),
                    new("Level", scene => scene.Root("Maker").Add(Teller("level", _ => made = new SceneObject("Made")))),
                    new("Map", _ => { }),
                ],
            }
        );

        var level = Scenes.LoadAsync("Level", additive: true);
        Scenes.LoadAsync("Map", additive: true);
        level.OnCompleted += () => Scenes.UnloadAsync("Splash");
        Until(() => level.IsDone && !Scenes.IsLoading);

        Assert.Equal(["Level", "Map"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("Level", Scenes.Active.Name);
        Assert.True(made.IsAlive() && kept.IsAlive());

        var toldLate = false;
        // Subscribing after completion runs the handler at once, so a caller cannot miss the event
        // by being late.
        level.OnCompleted += () => toldLate = true;
        Assert.True(toldLate);
    }

    [Fact]
    public void Quitting_sends_focus_pause_and_quit_before_anything_is_torn_down()
    {
        Spawn(root => root.Add(Teller("a")));
        story.Clear();

        Host.Runtime.Quit();

        // No frame runs after the spawn, so neither start nor update appears.
        Assert.Equal("a focus False, a pause True, a quit, a disable, a destroyed", Told());
    }

    private Narrator Teller(string name, Action<Narrator>? whileWaking = null) =>
        new(line => story.Add($"{name} {line}"), whileWaking);

    private string Told()
    {
        var told = string.Join(", ", story);
        story.Clear();
        return told;
    }

    private sealed class Narrator(Action<string> tell, Action<Narrator>? whileWaking) : Component
    {
        protected override void Wake()
        {
            // Told before the action runs, so the wake is on record even when the action throws or
            // deactivates the object.
            tell("wake");
            whileWaking?.Invoke(this);
        }

        protected override void Enable() => tell("enable");

        protected override void Start() => tell("start");

        protected override void Update() => tell("update");

        protected override void Disable() => tell("disable");

        protected override void Destroyed() => tell("destroyed");

        protected override void AppFocused(bool focused) => tell($"focus {focused}");

        protected override void AppPaused(bool paused) => tell($"pause {paused}");

        protected override void AppQuitting() => tell("quit");
    }
}
