/*
 * Follows the game across scene changes and start-up: kept singletons, level swapping, service
 * initialisation, platform-dependent children and screen navigation. Most tests launch the game
 * again with their own scenes or platform, replacing the launch made by the GameTest constructor.
 * Loading takes several frames, so they run frames or wait on a condition before asserting.
 * CountingNavigator replaces the project-specific parts of UINavigator with a counter.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class SceneFlowTests : GameTest
{
    [Fact]
    public void A_kept_singleton_outlives_its_scene_and_turns_the_next_one_away()
    {
        // Each load of Market builds another CloseGameEvent, so after the reload the kept one
        // meets a newcomer, and the newcomer has to go.
        LaunchGame(scenes: new SceneDefinition("Market", scene => scene.Root("Manager").Add<CloseGameEvent>()));
        var first = CloseGameEvent.Instance;

        SceneManagerUtils.Reload();
        Frames(2);

        Assert.Same(first, Assert.Single(Scenes.FindAll<CloseGameEvent>()));
    }

    [Fact]
    public void Changing_level_swaps_the_level_scene_and_keeps_the_static_one()
    {
        LaunchGame(scenes: [.. "Splash Loading A B Map".Split(' ').Select(name => new SceneDefinition(name, _ => { }))]);
        var level = new Upgrade { Name = "Level" };
        var changer = new LevelSceneChanger
        {
            levelScenesStringAttribute = new()
            {
                upgrade = level,
                hasStaticValues = true,
                staticAttributeValues = ["A", "B"],
            },
            isAsyncLoad = true,
            useAdditiveScenes = true,
            autoLoadStaticScenes = true,
            loadingScene = "Loading",
            staticScenes = ["Map"],
        };

        // The level of the upgrade picks the scene name: 0 gives A and 1 gives B. The first load
        // brings in the level and the static Map, with the loading scene gone again at the end.
        changer.MainLoadAsync();
        Until(() => !Scenes.IsLoading);
        Assert.Equal("A of A Map", Loaded());

        level.SetLevel(1);
        changer.LoadLevel();
        Until(() => !Scenes.IsLoading);
        // The order tells what happened: Map now comes first because it stayed loaded, and B was
        // added after A was removed.
        Assert.Equal("B of Map B", Loaded());

        static string Loaded() => $"{Scenes.Active} of {string.Join(' ', Scenes.Loaded)}";
    }

    [Fact]
    public void A_login_that_never_answers_counts_as_failed_and_the_game_goes_on()
    {
        LaunchGame(AppPlatform.Web, new("Services", scene => scene.Root("Init").Add<InitServices>()), new("Splash", _ => { }));
        // With login on start switched off no answer arrives, so Splash is reached only if
        // InitServices stops waiting and records the login as failed.
        Assets.Add(new LoginSettings { loginOnApplicationStart = false }, StaticPaths.CorePath("LoginSettings"));

        Until(() => Scenes.Active.Name == "Splash");

        ExpectError("No SDK detected"); // The analytics have no settings here.
        Assert.True(InitServices.HasLoginFailed);
        Assert.True(SaveService.Instance.IsInitialized);
    }

    [Theory]
    [InlineData(AppPlatform.Web, false)]
    [InlineData(AppPlatform.Phone, true)]
    public void Children_are_hidden_only_on_the_selected_platform(AppPlatform platform, bool shown)
    {
        LaunchGame(platform);

        // The child is created after the component is attached, so hiding has to happen later than
        // the attachment.
        var joystick = Spawn(root =>
            root.Add(new DisableChildrenByPlatform { selectedPlatforms = [AppPlatform.Web] }).Owner.Child("Stick")
        );

        Assert.Equal(shown, joystick.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_open_screen_and_releases_the_movement_lock_once()
    {
        var navigator = new SceneObject("Navigator").Add<CountingNavigator>();
        Frames();
        navigator.Open();
        Assert.Equal(1, navigator.Locks);

        // The second frame gives a repeated release the chance to show: it would bring Locks to -1
        // instead of 0.
        Host.Input.Press(Key.Escape);
        Frames(2);

        Assert.Equal((0, null), (navigator.Locks, navigator.CurrentScreen));
    }

    /// <summary>
    /// Uses its own Owner as the screen, so opening and closing need no real UI. HideOpenScreen
    /// must report the close through OnScreenClosed, since the base class learns of it from there.
    /// The two empty overrides keep it away from project events.
    /// </summary>
    private sealed class CountingNavigator : UINavigator
    {
        public int Locks { get; private set; }

        public void Open() => OnScreenOpened(Owner);

        protected override void HideOpenScreen() => OnScreenClosed(Owner);

        protected override void LockPlayerMovement() => Locks++;

        protected override void UnlockPlayerMovement() => Locks--;

        protected override void SubscribeToProjectEvents() { }

        protected override void UnsubscribeToProjectEvents() { }
    }
}
