namespace Qelvane.Kestomart.Tests;

/// <summary>A test with the game's launch hooks and a save service that keeps a real file in the test's data folder.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => LaunchGame();

    protected static SaveService Saves => ServiceProvider.GetService<SaveService>();

    /// <summary>The save settings of this run, to be changed before the service is first asked for.</summary>
    protected static SaveSystemSettings SaveSettings =>
        StaticPaths.LoadAssetFromCoreFolder<SaveSystemSettings>(nameof(SaveSystemSettings))!;

    /// <summary>Puts tuning into the scene, for the components that read it.</summary>
    protected static GlobalParameters UseParameters()
    {
        var tuning = new GlobalParameters { monetizationParameters = new(), monetizationParametersWebgl = new() };
        new SceneObject("Parameters").Add(new SceneParameters { sceneParameters = tuning, keepAcrossScenes = false });
        return tuning;
    }

    /// <summary>Drops the running game, as a crash would, and starts one with these scenes, or with an empty one.</summary>
    protected void LaunchGame(AppPlatform platform = AppPlatform.Web, params SceneDefinition[] scenes) =>
        Launch(
            new GameDefinition
            {
                Scenes = scenes.Length > 0 ? scenes : [new("Empty", _ => { })],
                OnLaunch = ServiceProvider.RegisterServiceEvents,
                BeforeFirstScene = PrepareServices,
            },
            settings => settings with { Platform = platform }
        );

    private static void PrepareServices()
    {
        GlobalUpdateHost.InitializeOnLoad();
        var file = new JsonBinarySaveService { Name = "File" };
        var settings = new SaveSystemSettings
        {
            saveImplementationInPlayer = file,
            implementationOptions =
            [
                new(SaveSystemOptions.JSON, file),
                new(SaveSystemOptions.Preferences, new PreferencesSaveService()),
            ],
        };
        Assets.Add(settings, StaticPaths.CorePath(nameof(SaveSystemSettings)));
    }
}
