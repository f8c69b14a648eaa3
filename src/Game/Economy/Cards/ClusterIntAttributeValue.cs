namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>Turns a count, such as of bought tiles, into the market level that it belongs to.</summary>
public sealed class ClusterIntAttributeValue : CalculateAttributeValue<int>
{
    public Upgrade? marketsUpgrade;
    public UpgradeAttribute? prestigeUpgrade;
    public required XpPerLevelListAttribute expansionsUpgrade;

    private List<int> expansionsPerLevel = [];
    private int lastLevel;
    private bool forceGet;

    /// <summary>The market selected on the map, or else the one being played.</summary>
    public int CurrentMarketLevel =>
        MapManager.IsOnMapScene && MapManager.CurrentSelectedMarket is { } selected
            ? selected.MarketIndex
            : marketsUpgrade?.Level ?? 0;

    public List<int> ExpansionsPerLevel => GetExpansionsPerLevel();

    public List<int> GetExpansionsPerLevel()
    {
        var market = CurrentMarketLevel;
        if (forceGet || market != lastLevel || expansionsPerLevel.Count == 0)
            (expansionsPerLevel, lastLevel, forceGet) = (expansionsUpgrade.GetValue(market).XpList, market, false);

        return expansionsPerLevel;
    }

    public override int GetValue(int level) =>
        ExpansionsPerLevel is { Count: > 0 } table ? XpPerLevel.EntriesPassed(table, level) : -1;

    public void ForceGetExpansionsPerLevel()
    {
        forceGet = true;
        QelDebug.Log($"Forced update ExpansionsList: {string.Join(", ", ExpansionsPerLevel)}");
    }
}
