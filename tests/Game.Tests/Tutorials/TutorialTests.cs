/*
 * Checks how a Tutorial moves through its steps, saves its index and drives the behaviours that
 * listen to it. Lesson builds a tutorial in memory, and each test starts it, advances it and reads
 * Index, the events or the scene objects around it. Tests that involve a component spawn it first,
 * then let frames or seconds pass so that its delayed work can happen.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class TutorialTests : GameTest
{
    [Fact]
    public void An_advance_ends_the_old_step_before_it_starts_the_next()
    {
        var tutorial = Lesson("Main", steps: 2);
        var heard = new List<string>();
        // Static step events and the tutorial's own events write to one list, so the assertion
        // fixes their order relative to each other.
        Step.OnAnyStepStarted += step => heard.Add($"start {step.Name}");
        Step.OnAnyStepEnd += step => heard.Add($"end {step.Name}");
        tutorial.OnTutorialAdvanced += () => heard.Add("advanced");
        tutorial.OnTutorialEnded += () => heard.Add("ended");

        tutorial.StartTutorial();
        tutorial.AdvanceStep();
        tutorial.AdvanceStep();

        Assert.Equal(["start Main0", "end Main0", "advanced", "start Main1", "end Main1", "advanced", "ended"], heard);
        Assert.Empty(Tutorial.TutorialsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_whose_progress_was_earned_early_is_passed_exactly_once(bool passesItselfToo)
    {
        var tutorial = Lesson("Main", steps: 3);
        tutorial.steps[0].Progress = 10;
        // Two causes can now pass step 0 during one start: its full progress and its own handler.
        // Three steps let a double pass show up as Index 2 instead of ending the tutorial.
        if (passesItselfToo)
            tutorial.steps[0].OnStart += tutorial.steps[0].Next;

        tutorial.StartTutorial();

        Assert.Equal(1, tutorial.Index);
    }

    [Fact]
    public void A_step_that_passes_itself_as_it_starts_leaves_nothing_showing()
    {
        var tutorial = Lesson("Main", steps: 2);
        tutorial.steps[0].OnStart += tutorial.steps[0].Next;
        var caption = Spawn(root => root.Add(new ShowDuringStep { step = tutorial.steps[0] }));
        Frames();

        tutorial.StartTutorial();

        Assert.False(caption.Owner.ActiveSelf);
    }

    /// <summary>
    /// With three steps, a saved 1 is an unfinished run and is reset to -1, while a saved 3 means
    /// that all steps are done and is kept.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(3, 3)]
    public void A_cached_tutorial_reads_its_save_at_once_and_forgets_only_an_unfinished_run(int saved, int afterLoad)
    {
        var tutorial = Lesson("Main", steps: 3);
        tutorial.useIndexCache = true;
        // The key is spelled out here but read back through IndexPersistentKey below, so a change
        // to the key's format fails the test.
        Saves.SetInt("Qelvane.Tutorials.Main.Index", saved);
        Assert.Equal(saved, tutorial.Index);

        tutorial.InitCache();
        Assert.Equal(afterLoad, Saves.GetInt(tutorial.IndexPersistentKey));
    }

    [Fact]
    public void A_tutorial_waits_for_its_blocker_to_end()
    {
        var (main, tip) = (Lesson("Main", steps: 1), Lesson("Tip", steps: 1));
        tip.tutorialsBlockers.Add(main);
        var starter = Spawn(root => root.Add(new CleaningTutorialBehaviour { tutorial = tip }));

        main.StartTutorial();
        // This request comes while the blocker runs, so it has to be remembered: nothing calls
        // StartTutorial again after main ends.
        starter.StartTutorial();
        Assert.False(tip.IsStarted);

        main.AdvanceStep();
        Assert.True(tip.steps[0].IsActive);
    }

    [Fact]
    public void A_step_that_starts_twice_is_passed_once_and_leaves_no_listener_behind()
    {
        var tutorial = Lesson("Main", steps: 3);
        var speed = new Upgrade { Name = "Speed" };
        var behaviour = Spawn(root => root.Add(new UpgradeBoughtStepBehaviour { step = tutorial.steps[1], upgrade = speed }));
        tutorial.StartTutorial();
        tutorial.AdvanceStep();

        // Starting again goes back to step 0, so the next advance starts step 1 a second time with
        // the behaviour already listening. One listener left over after the destruction would let
        // the level gain move Index to 2.
        tutorial.StartTutorial();
        tutorial.AdvanceStep();
        behaviour.Owner.Destroy();
        Frames();
        speed.IncreaseLevel();

        Assert.Equal(1, tutorial.Index);
    }

    [Fact]
    public void A_second_puddle_inside_the_start_delay_does_not_rewind_the_mop_tutorial()
    {
        var mop = Lesson("Mop", steps: 3);
        Spawn(root => root.Add(new CleaningTutorialBehaviour { tutorial = mop, startOnPuddleUnlock = true }));
        var spot = new PuddleController { puddle = null!, ignoreChildMeshes = null! };

        spot.UnlockPuddle();
        Seconds(0.5f);
        spot.UnlockPuddle();
        Until(() => mop.IsStarted);
        mop.AdvanceStep();
        // Waits out any start that the second unlock may have scheduled. Such a start would put
        // Index back to 0 after the advance.
        Seconds(2);

        Assert.Equal(1, mop.Index);
    }

    [Fact]
    public void The_arrow_follows_the_current_step_and_hides_near_its_point()
    {
        var tutorial = Lesson("Main", steps: 2);
        var point = Spawn(root => root.Place(new Vector3(10, 0, 0)).Add(new TutorialPoint { steps = [tutorial.steps[0]] }));
        tutorial.StartTutorial();
        var arrow = Spawn(root =>
        {
            root.Add<DynamicPointingForPoints>();
            return root.Add(new TutorialPointingArrow { childArrow = root.Child("Arrow") });
        });

        Frames();
        Assert.True(arrow.childArrow.ActiveSelf);
        Assert.Equal(1, arrow.Transform.Forward.X, 0.001f);

        // The same step is still active, so only the distance, now 2 instead of 10, can hide the
        // arrow.
        point.Transform.Position = new Vector3(2, 0, 0);
        Frames();
        Assert.False(arrow.childArrow.ActiveSelf);

        // No point lists the second step, so the arrow loses its target.
        tutorial.AdvanceStep();
        Assert.Null(arrow.target);
    }

    private static Tutorial Lesson(string name, int steps)
    {
        var tutorial = new Tutorial { Name = name };
        for (var i = 0; i < steps; i++)
            tutorial.AddStep(new Step { Name = name + i, tutorial = tutorial });

        return tutorial;
    }
}
