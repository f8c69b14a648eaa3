namespace Qelvane.Kestomart.Tests;

/// <summary>A test that runs the shipped game, from its first scene.</summary>
public abstract class ContentTest : EngineTest
{
    protected static SaveService Saves => ServiceProvider.GetService<SaveService>();

    /// <summary>The index of every market, for a theory that goes through them all.</summary>
    public static TheoryData<int> EachMarket => [.. Enumerable.Range(0, BeforeAnyRun(() => Markets.All.Count))];

    /// <summary>
    /// Reads the content while no game runs, as a theory's cases are read. The game's statics are put back afterwards, and
    /// first noted, if no test has yet done so, while they are as a new process has them.
    /// </summary>
    protected static T BeforeAnyRun<T>(Func<T> read)
    {
        StaticState.Reset();
        var value = read();
        StaticState.Reset();
        return value;
    }

    /// <summary>Launches the game from the test's data folder, and runs it until that market (0 is A) has started.</summary>
    /// <param name="interstitials">The host serves interstitials and the banner, as a player's may.</param>
    protected void Play(
        int market = 0,
        AppPlatform platform = AppPlatform.Web,
        bool developerTools = false,
        bool interstitials = false
    )
    {
        Launch(
            TovrasGame.Definition,
            settings => settings with { Platform = platform, DeveloperTools = developerTools, Interstitials = interstitials }
        );
        Until(() => Scenes.Active.Name == SceneNames.Splash);
        if (market > 0)
        {
            Saves.SetInt(Flow.SceneChanger.marketsUpgrade.LevelSaveKey, market);
            Flow.SceneChanger.AutoLoadStaticScenes = true;
            for (var reached = 1; reached <= market; reached++)
                Flow.SceneChanger.marketSettingsAttribute.GetValue(reached).UnlockMarket();
        }

        UntilInMarket();
        RequireTheTilesOfItsRecord(Markets.All[market]);
    }

    /// <summary>
    /// A market whose record and floor plan disagree on its tiles breaks many checks at once: its levels, its prices and its
    /// finished state. So every test that plays a market first says that, in a message that names the cause.
    /// </summary>
    private static void RequireTheTilesOfItsRecord(MarketEconomy market)
    {
        var numbers = Scenes
            .FindAll<ExpansionBuyable>(includeInactive: true)
            .Where(tile =>
                tile.Owner.Scene == Scenes.Active
                && !tile.expansionDoesntCountTowardsUnlocks
                && tile.ExpansionType != EExpansionTypes.Market
            )
            .Select(tile => tile.unlockIndex)
            .Order()
            .ToList();
        var expected = Enumerable.Range(0, market.Tiles).ToList();
        var missing = expected.Except(numbers);
        var extra = numbers.GroupBy(number => number).Where(same => same.Count() > 1 || !expected.Contains(same.Key));
        Assert.True(
            numbers.SequenceEqual(expected),
            $"{market.SceneName}: its record in Markets.cs gives Tiles = {market.Tiles}, and its floor plan numbers "
                + $"{numbers.Count} tiles; missing [{string.Join(", ", missing)}], "
                + $"repeated or beyond the count [{string.Join(", ", extra.Select(same => same.Key))}]"
        );
    }

    protected void UntilInMarket()
    {
        Until(() => Scenes.Active.Name == Flow.SceneChanger.ActualScenePath && !Scenes.IsLoading);
        Frames();
    }

    /// <summary>Starts a market with every lesson learnt and its first tiles built.</summary>
    protected void Open(int market, int tiles, bool interstitials = false)
    {
        Play(market, interstitials: interstitials);
        foreach (var lesson in Lessons.All)
            lesson.Index = lesson.steps.Count;

        var built = Scenes.FindAll<ExpansionBuyable>().Where(tile => tile.unlockIndex < tiles && !tile.isSecondaryExpansion);
        foreach (var tile in built)
        {
            tile.ForceBuy();
            (tile as BuyableUpgrade)?.Upgrades.ForEach(upgrade => upgrade.Unlock());
        }

        Markets.All[market].Xp.SetLevel(tiles);
        Restart();
        UntilInMarket();
        Seconds(1);
        Host.Input.Tap(Key.Space);
        Until(() => StateMachineAnchor.IsActive<ResumeState>());
        Seconds(6);
    }
}
