namespace Qelvane.Kestomart.UpgradeSystem;

public delegate void MarketUpgradeEvent(MarketUpgrade marketUpgrade);

/// <summary>One card of the upgrade screen: what it raises, what that costs, and the purchase itself.</summary>
public sealed class MarketUpgrade : DataAsset
{
    /// <summary>Stands in for the price of a level that cannot be bought yet.</summary>
    private const int LockedLevelPrice = 99999;

    public enum UpgradeTypes
    {
        None,
        Player,
        Helper,
    }

    /// <summary>Whether the card upgrades Tovra, the helpers, or neither.</summary>
    public UpgradeTypes upgradeType;

    /// <summary>The analytics label of the character that the card upgrades; empty keeps the card out of the reports.</summary>
    public string customKpiCharacter = "";

    /// <summary>The analytics label of the upgrade.</summary>
    public string customKpiName = "";

    public string customKpiIDGa = "";
    public string customKpiNameGa = "";

    /// <summary>Shown instead of a price of 0.</summary>
    public LocalString title = LocalString.Empty;
    public string customFreeText = "";

    /// <summary>The card's large icon.</summary>
    public Sprite? upgradeIconBig;

    /// <summary>The card's small icon.</summary>
    public Sprite? upgradeIconSmall;

    /// <summary>
    /// Take the upgrade from <see cref="upgradeAtt"/>, for example one per prestige, not from <see cref="upgrade"/>.
    /// </summary>
    public bool useUpgradeAtt = true;

    public UpgradeAttribute? upgradeAtt;

    /// <summary>The upgrade that the card buys.</summary>
    public Upgrade? upgrade;

    /// <summary>Which of the upgrade's attributes the card shows, and how.</summary>
    public AttributeUI attributeUIs = new();

    /// <summary>The video that grants a free level.</summary>
    public RewardVideoAd? rewardVideoAd;

    /// <summary>The upgrade levels marked on the card.</summary>
    public List<XPMilestone> xpMilestones = [];

    /// <summary>The levels at which the upgrade waits for the market to grow.</summary>
    public List<LockedLevels> lockedLevels = [];

    /// <summary>Carries the card, and whether the level was free.</summary>
    public static event Action<MarketUpgrade, bool>? OnMarketUpgradeLevelIncreased;

    /// <summary>Open for subscription, but nothing raises it.</summary>
    public MarketUpgradeEvent? OnLevelIncreased;

    public Upgrade? Upgrade => useUpgradeAtt ? upgradeAtt?.Value : upgrade;
    public UpgradeTypes UpgradeType => upgradeType;
    public string CustomFreeText => customFreeText;
    public AttributeUI AttributeUIs => attributeUIs;
    public Sprite? UpgradeIconBig => upgradeIconBig;
    public Sprite? UpgradeIconSmall => upgradeIconSmall;
    public RewardVideoAd? RewardVideoAd => rewardVideoAd;
    public string CustomKpiID => customKpiIDGa.Length > 0 ? customKpiIDGa : Name;
    public string CustomKpiName => customKpiNameGa.Length > 0 ? customKpiNameGa : Name;

    public bool CanGetFreeLevelIncrease => Target.IsUnlocked && !Target.IsMaxedOut;
    public bool CanIncreaseLevel => CanGetFreeLevelIncrease && Target.resource?.CurrentValue >= UpgradeNextLevelCost;
    public int UpgradeNextLevelCost => CostOf(Target.NextLevel);

    /// <summary>The price of the current level.</summary>
    public int UpgradeLastLevelCost => CostOf(Target.Level);

    public List<XPMilestone> XPMilestones => xpMilestones;
    public List<XPMilestone> XPMilestonesChecked => xpMilestones.FindAll(static milestone => milestone.isUsedInProgression);
    public List<XPMilestone> MilestonesToReach => xpMilestones.FindAll(milestone => milestone.milestoneLevel > Target.Level);
    public int TotalQuantityOfMilestones => xpMilestones.Count;
    public int TotalQuantityOfMilestonesChecked => CountMilestones(int.MaxValue, onlyChecked: true);
    public int QuantityOfMilestonesReached => CountMilestones(Target.Level, onlyChecked: false);
    public int QuantityOfMilestonesReachedChecked => CountMilestones(Target.Level, onlyChecked: true);

    /// <summary>The nearest milestone still to reach, or the last one. The card must have milestones.</summary>
    public XPMilestone ClosestMilestone =>
        MilestonesToReach is { Count: > 0 } ahead
            ? ahead.Aggregate(static (best, next) => next.milestoneLevel <= best.milestoneLevel ? next : best)
            : xpMilestones[^1];

    public int ClosestMilestoneRangeFromLast
    {
        get
        {
            var closest = ClosestMilestone.milestoneLevel;
            var position = xpMilestones.FindIndex(1, milestone => milestone.milestoneLevel == closest);
            return position < 0 ? closest : closest - xpMilestones[position - 1].milestoneLevel;
        }
    }

    public int DistanceFromNextMilestone =>
        xpMilestones
            .Select(milestone => milestone.milestoneLevel - Target.Level)
            .Where(gap => gap >= 0)
            .Append(Target.MaxLevel)
            .Min();

    public int TotalPriceUntilNextMilestone
    {
        get
        {
            var (distance, range) = (DistanceFromNextMilestone, ClosestMilestoneRangeFromLast);
            var levels = distance < 1 || distance == range ? range : range - distance;
            return Enumerable
                .Range(Target.Level, Math.Max(0, levels))
                .Sum(level => CostOf(level + 1) + (IsLockedAt(level) ? LockedLevelPrice : 0));
        }
    }

    private Upgrade Target => Upgrade ?? throw new InvalidOperationException($"The card {Name} names no upgrade.");

    public string GetCustomKPICharacter() => customKpiCharacter;

    public string GetCustomKPIName() => customKpiName;

    /// <summary>Grants <paramref name="byLevels"/> levels for free, or buys exactly one. Returns whether it did.</summary>
    public bool IncreaseLevel(bool forFree, int byLevels = 1, bool bypassChecks = false)
    {
        if (!bypassChecks && !(forFree ? CanGetFreeLevelIncrease : CanIncreaseLevel))
            return false;

        if (!forFree)
            Target.resource?.Spend(UpgradeNextLevelCost);

        Target.IncreaseLevel(forFree ? byLevels : 1);
        OnMarketUpgradeLevelIncreased?.Invoke(this, forFree);
        return true;
    }

    public void ResetLevel() => Target.ResetLevel();

    /// <summary>The market level that the next level waits for, or -1 when it waits for none.</summary>
    public int GetUnlockedLevel(int prestigeLevel)
    {
        foreach (var locked in lockedLevels)
        {
            if (locked.prestigeThatUnlocks == prestigeLevel && locked.lockedUpgradeLevel == Target.Level)
                return locked.marketLevelThatUnlocks;
        }

        return -1;
    }

    public bool IsCurrentMilestoneUsedInProgression() =>
        xpMilestones.Count > 0 && xpMilestones[Math.Max(0, QuantityOfMilestonesReached - 1)].isUsedInProgression;

    private int CostOf(int level) => Target.CostAttribute?.GetValue(level) ?? 0;

    private bool IsLockedAt(int level) =>
        lockedLevels.Exists(locked =>
            locked.lockedUpgradeLevel == level && MarketLevelManager.MarketLevel + 1 < locked.marketLevelThatUnlocks
        );

    private int CountMilestones(int upToLevel, bool onlyChecked)
    {
        var count = 0;
        foreach (var milestone in xpMilestones)
        {
            if (milestone.milestoneLevel <= upToLevel && (milestone.isUsedInProgression || !onlyChecked))
                count++;
        }

        return count;
    }
}
