/*
 * Builds the engine's parts for one run and publishes them through Current, where the static
 * fronts find them. A host calls Launch to load the first scene, Step for each frame and Quit at
 * the end, and reports changes of focus and pause in between. Those changes and quitting reach
 * components through Notify, outside the order of a frame.
 */
namespace Qelvane.Engine;

/// <summary>One run of a game: it owns the engine's state and lays down the order of a frame. A host drives it.</summary>
public sealed class Runtime
{
    private bool hasQuit;

    public Runtime(GameDefinition game, HostSettings settings)
    {
        // Comes first so that whatever the rest of the constructor builds can already reach this
        // run. The property initialisers have run before this line, so the parts they create must
        // not read Current while being constructed.
        Current = this;
        Game = game;
        Settings = settings;
        Random = new Random(settings.Seed);
        Assets = new AssetLibrary(game.AssetPaths);
        Routines = new RoutineRunner(Clock);
        Teardown = new Teardown(Stage);
        Loader = new SceneLoader(game.Scenes, Stage, Teardown);
        Display = new DisplayState(settings.Platform);
    }

    /// <summary>The run that the static fronts (<see cref="Engine.Clock"/>, <see cref="Scenes"/>, …) speak for.</summary>
    public static Runtime Current { get; private set; } = null!;

    public GameDefinition Game { get; }

    public HostSettings Settings { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue InputQueue { get; } = new();

    public DisplayState Display { get; }

    internal AppState App { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal Random Random { get; }

    internal AssetLibrary Assets { get; }

    internal Stage Stage { get; } = new();

    internal SceneLoader Loader { get; }

    internal Teardown Teardown { get; }

    internal FramePhases Phases { get; } = new();

    internal RoutineRunner Routines { get; }

    internal InputState Input { get; } = new();

    internal PreferenceStore Preferences { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal NavWorld Navigation { get; } = new();

    internal AnimationSystem Animation { get; } = new();

    internal CameraSystem Cameras { get; } = new();

    internal SoundSystem Sound { get; } = new();

    internal RenderSystem Rendering { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal LocalServices Services { get; } = new();

    /// <summary>The files of the data folder whose last write failed.</summary>
    internal HashSet<string> FailingWrites { get; } = [];

    public void Launch()
    {
        // Guarded, so a handler that throws is logged and the first scene still loads.
        Log.Guard(Game.OnLaunch);
        Log.Guard(Game.BeforeFirstScene);
        Loader.Load(Loader.NameAt(0), additive: false);
        Log.Guard(Game.AfterFirstScene);
    }

    /// <summary>Simulates one frame. The host draws afterwards.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Loader.Update();
        Phases.RunStarts();
        App.RunPosted(Clock);
        Input.BeginFrame(InputQueue);

        Ui.RouteInput();

        // The clock decides how many fixed steps the frame holds, perhaps none. Routines waiting
        // for physics resume after the step, so they see its result.
        while (Clock.NextFixedStep())
        {
            Phases.Run(Hook.FixedUpdate);
            Physics.Step(Engine.Clock.FixedStep);
            Routines.Resume(WaitKind.PhysicsStep);
            Input.EndFixedStep();
        }

        Phases.Run(Hook.Update);
        Routines.Resume(WaitKind.Frame);
        Navigation.Step(Clock.Delta);
        Animation.Update();

        Phases.Run(Hook.LateUpdate);

        Animation.LateUpdate();
        Cameras.Update();
        Sound.Update();

        Routines.Resume(WaitKind.EndOfFrame);
        Teardown.RunDue();

        Ui.Arrange();

        // Last, so that a Save asked for anywhere in the frame is written in the same frame.
        Preferences.Flush();
    }

    public void SetFocused(bool focused)
    {
        if (App.IsFocused == focused)
            return;

        // Set before Notify, so a component that reads the state in its hook finds the new value.
        App.IsFocused = focused;
        if (!focused)
            InputQueue.ReleaseAll();

        Notify(Hook.AppFocused);
    }

    public void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;

        App.IsPaused = paused;
        Notify(Hook.AppPaused);
    }

    /// <summary>Sends focus lost, pause and quit in that order, and only then tears the scenes down.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        // Set before any hook runs, so a handler that calls Quit again returns at once.
        hasQuit = true;
        SetFocused(false);
        SetPaused(true);
        Notify(Hook.AppQuitting);
        Log.Guard(App.OnQuitting);
        Loader.UnloadAll();
        Teardown.Empty(Stage.Lasting);
        // Asks for a write even if the game never did, and after teardown, so values changed by
        // objects on their way out are included. Flush still writes nothing if nothing changed.
        Preferences.Save();
        Preferences.Flush();
    }

    private void Notify(Hook hook)
    {
        foreach (var component in Stage.FindAll<Component>(includeInactive: false))
        {
            // Active components that have not woken yet are skipped.
            if (component.HasWoken)
                component.Call(hook);
        }

        // No frame may follow.
        Preferences.Flush();
    }
}
