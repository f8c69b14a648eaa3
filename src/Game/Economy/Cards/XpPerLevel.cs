namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>A market's experience table, which turns its experience points into its level.</summary>
public sealed class XpPerLevel : DataAsset
{
    /// <summary>Its level is the market's experience.</summary>
    public required Upgrade xpUpgrade;

    /// <summary>The market's prestige, which picks the table's entries.</summary>
    public required Upgrade prestigeUpgrade;

    public bool useCustomListForPrestigeZero;
    public List<int> customXpPerLevelP0 = [];

    /// <summary>The points that each level takes, not cumulative.</summary>
    public List<int> xpPerLevel = [];

    public Upgrade XpUpgrade => xpUpgrade;
    public Upgrade PrestigeUpgrade => prestigeUpgrade;
    public List<int> XpPerlevel => xpPerLevel;
    public List<int> CustomXpPerLevelP0 => customXpPerLevelP0;
    public List<int> XpList => useCustomListForPrestigeZero && prestigeUpgrade.Level <= 0 ? customXpPerLevelP0 : xpPerLevel;
    public int Level => CalculateLevel();
    public int MaxLevel => xpPerLevel.Count + 1;

    /// <summary>How many whole entries the points have passed; a level takes strictly more than the total before it.</summary>
    public static int EntriesPassed(List<int> table, int points)
    {
        var (passed, sum) = (0, 0);
        while (passed < table.Count && (sum += table[passed]) < points)
            passed++;

        return passed;
    }

    /// <summary>From 0 to the last entry of the table; -1 for an empty table.</summary>
    public int CalculateLevel() => Math.Min(EntriesPassed(XpList, xpUpgrade.Level), XpList.Count - 1);

    public void UpdateLevel() => QelDebug.Log($"Updated {Name} level: {Level}");
}
