/*
 * Hands a host one GameDefinition that holds the scenes, the assets looked up by path and the
 * launch hooks. Building it only wires up delegates for the hooks and the path assets, so their
 * work waits until the host calls them.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The whole game as a host sees it: its scenes, the assets that code finds by path, and what runs at launch.</summary>
public static class TovrasGame
{
    public const string DataFolderName = "TovrasSupermarket";

    public static GameDefinition Definition =>
        new()
        {
            Title = "Tovra's Supermarket",
            Icon = Icons.Named("Apple"),
            Scenes =
            [
                new(SceneNames.Services, StartUpScenes.Services),
                new(SceneNames.Splash, StartUpScenes.Splash),
                new(SceneNames.Loading, StartUpScenes.Loading),
                new(SceneNames.Map, WorldMap.Build),
                .. Markets.All.Select(market => new SceneDefinition(market.SceneName, market.FloorPlan)),
            ],
            AssetPaths = AssetPaths(),
            OnLaunch = ServiceProvider.RegisterServiceEvents,
            BeforeFirstScene = BeforeFirstScene,
            AfterFirstScene = AfterFirstScene,
        };

    /// <summary>
    /// The shipped states and the service assets must not share a path, for the dictionary
    /// constructor throws on a duplicate key. The entries in braces go through the indexer instead,
    /// and replace an entry of the same path.
    /// </summary>
    private static Dictionary<string, Func<DataAsset>> AssetPaths() =>
        new(SaveAssets.ShippedStates().Concat(ServiceSettings.AssetPaths()))
        {
            // The value is a function, so the settings are fetched at each lookup that calls it,
            // not when the table is built.
            [StaticPaths.CorePath("SaveSystemSettings")] = () => SaveAssets.Settings,
            ["Vibration_Pattern1"] = () => Vibrations.Plain,
        };

    private static void BeforeFirstScene()
    {
        GlobalUpdateHost.InitializeOnLoad();
        Sfx.Register();
        Vibrations.Register();
        Texts.Load();
        Markets.Register();
        Packs.Register();
        MonetizationService.InitializeOnLoad();
    }

    private static void AfterFirstScene()
    {
        RatingService.InitializeOnLoad();
        NotificationService.InitializeOnLoad();
    }
}
