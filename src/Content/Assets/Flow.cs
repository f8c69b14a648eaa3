namespace Qelvane.Kestomart.Content;

/// <summary>What moves the game between its modes and its scenes.</summary>
public static class Flow
{
    /// <summary>A pause leaves the clock running, for transitions and cut-scenes wait in game time.</summary>
    public static StateMachine Machine =>
        field ??= Assets.Add(
            new StateMachine
            {
                Name = "Game",
                states =
                [
                    new LoadedState { Name = "Loaded" },
                    new ResumeState { Name = "Resume" },
                    new PauseState { Name = "Pause", changeTimeScale = false },
                    new MapState { Name = "Map" },
                    new WinState { Name = "Win" },
                    new LoseState { Name = "Lose" },
                ],
            }
        );

    /// <summary>Once it exists, setting the level of the markets upgrade loads that market.</summary>
    public static MarketLevelSceneChanger SceneChanger =>
        field ??= Following(
            Assets.Add(
                new MarketLevelSceneChanger
                {
                    Name = "Markets",
                    levelScenesStringAttribute = Markets.SceneNames,
                    marketsUpgrade = Markets.Current,
                    expansionsUpgrade = Markets.TilesBought,
                    marketSettingsAttribute = Markets.Settings,
                    isAsyncLoad = true,
                    useAdditiveScenes = true,
                    useTransition = true,
                    loadingScene = SceneNames.Loading,
                    staticScenes = [SceneNames.Map],
                }
            )
        );

    private static MarketLevelSceneChanger Following(MarketLevelSceneChanger changer)
    {
        changer.marketsUpgrade.OnUpdateLevel += changer.LoadLevel;
        return changer;
    }
}
