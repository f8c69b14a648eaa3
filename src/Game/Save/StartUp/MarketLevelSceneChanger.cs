namespace Qelvane.Kestomart;

/// <summary>Loads markets and opens the world map, whose scenes are the static ones and come along once it is unlocked.</summary>
public sealed class MarketLevelSceneChanger : LevelSceneChanger
{
    public const string MapUnlockedKey = "Qelvane.TovrasSupermarket.MapUnlocked";

    /// <summary>Its level is the index of the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>Its level is the number of expansions bought in the current market.</summary>
    public required Upgrade expansionsUpgrade;

    /// <summary>Each market's settings, by the market upgrade's level.</summary>
    public required MarketSettingsListAttribute marketSettingsAttribute;

    /// <summary>Opens the map behind the market transition.</summary>
    public bool useTransition;

    public static event Action<MarketLevelSceneChanger>? OnLoadingLevel;

    public static event Action<MarketLevelSceneChanger>? OnLoadingMap;

    /// <summary>Setting it saves whether the map is unlocked.</summary>
    public override bool AutoLoadStaticScenes
    {
        get => autoLoadStaticScenes || ServiceProvider.GetService<SaveService>().GetInt(MapUnlockedKey) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(MapUnlockedKey, value ? 1 : 0);
    }

    private MarketMapSettings CurrentMarket => marketSettingsAttribute.GetValue(marketsUpgrade.Level);

    public override void LoadLevel()
    {
        OnLoadingLevel?.Invoke(this);
        expansionsUpgrade.SetLevel(CurrentMarket.Expansions);
        MapManager.UpdateCurrentLoadedMarket();
        base.LoadLevel();
    }

    public void LoadMap()
    {
        OnLoadingMap?.Invoke(this);
        CurrentMarket.SaveMarket(expansionsUpgrade.Level, CashierManager.LeftMoneyPile, true);
        QelDebug.LogVerbose($"{CurrentMarket.Name}: Saved market to Load Map");

        if (useTransition && MarketStageManager.InstanceIsValid)
            MarketStageManager.UseTransitionCallback(OpenMap);
        else
            OpenMap();
    }

    private static void OpenMap() => StateMachineAnchor.Active<MapState>();
}
