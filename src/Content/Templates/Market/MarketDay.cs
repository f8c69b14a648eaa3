/*
 * Sets up what runs a market's level, phases, day cycle, timers and scene change, along with a
 * registry of the markets. The MarketBuilder constructor calls DayAndLevel after making the grid
 * and before adding the expansion and staff managers, so the order of calls here is also the order
 * in which these objects wake. The level manager, the stage manager and the registry share
 * Markets.Current, and so must go on being given the same upgrade.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The managers of a market's day, its level, and its place among the other markets.</summary>
public static class MarketDay
{
    /// <summary>Long enough for the curtain to come down.</summary>
    private const float TransitionSeconds = 0.45f;

    public static void DayAndLevel(this MarketBuilder market)
    {
        market.Managers.Child("Arrival").Add<LeaveMapOnLoad>();

        // The first market's registry stays, with the map's scene; later ones remove themselves.
        market.Managers.Child("Markets").Add(Registry());

        market.Manager(
            new MarketLevelManager
            {
                marketsUpgrade = Markets.Current,
                xpPerLevelAttribute = Markets.XpTables,
                marketSettings = Markets.Settings,
            }
        );
        market.Manager(
            new MarketStageManager
            {
                secondsDelayBeforeSceneTransition = TransitionSeconds,
                marketUpgrade = Markets.Current,
                marketScenesAttribute = Markets.SceneNames,
            }
        );
        market.Manager(new TimerManager());
        market.Manager(new MarketPhaseManager { openMarketTutorial = Steps.OpenMarket });
        market.Manager(new CycleManager { tutorial = Lessons.Main, forceDayUntilAfterTutorialStep = Steps.Celebrate });
        market.Manager(new ConnectionManager { mainTutorial = Lessons.Main, canPingToCheckConnection = false });
    }

    /// <summary>
    /// DayAndLevel adds this straight to a child object instead of through Manager, which would set
    /// keepAcrossScenes to false as it does for the managers after it.
    /// </summary>
    private static MapManager Registry() =>
        new()
        {
            newMarketTutorial = Lessons.NewMarket,
            marketLevelChanger = Flow.SceneChanger,
            marketsUpgrade = Markets.Current,
            expansionsUpgrade = Markets.TilesBought,
            marketXpAttribute = Markets.Xp,
            marketsCost = Markets.Costs,
            marketNameAttribute = Markets.Names,
            shortMarketNameAttribute = Markets.ShortNames,
            marketSpriteAttribute = Markets.Emblems,
            marketSettingsListAttribute = Markets.Settings,
        };
}
