namespace Qelvane.Kestomart;

/// <summary>Answers every question about the current market's experience, and saves the market as it grows.</summary>
public sealed class MarketLevelManager : Singleton<MarketLevelManager>
{
    /// <summary>Its level is the index of the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>Each market's experience table, by the market upgrade's level.</summary>
    public required XpPerLevelListAttribute xpPerLevelAttribute;

    /// <summary>Each market's settings, by the market upgrade's level.</summary>
    public required MarketSettingsListAttribute marketSettings;

    public static event Action? OnGainedXp;
    public static event Action? OnPlayerFirstEnteredThisMarket;

    private Upgrade? xpUpgrade;

    public static Upgrade? MarketsUpgrade => Instance?.marketsUpgrade;

    public static XpPerLevel? MarketXpPerLevel =>
        Instance is { } manager ? manager.xpPerLevelAttribute.GetValue(manager.marketsUpgrade.Level) : null;

    public static Upgrade? XpUpgrade => MarketXpPerLevel?.XpUpgrade;

    public static Upgrade? PrestigeUpgrade => MarketXpPerLevel?.PrestigeUpgrade;

    /// <summary>The points needed for each level in turn.</summary>
    public static IReadOnlyList<int>? XpList => MarketXpPerLevel?.XpList;

    /// <summary>The market's experience, or -1 while that is locked.</summary>
    public static int CurrentXp => IsLocked ? -1 : XpUpgrade?.Level ?? 0;

    /// <summary>The level being filled. A level that is just full still counts as being filled.</summary>
    public static int RawMarketLevel => MarketXpPerLevel?.Level ?? 0;

    /// <summary>The level counted from 0, in which a full level shows as the next one at once.</summary>
    public static int MarketLevel =>
        InstanceIsValid ? RawMarketLevel + (AlreadyGainedXpPerLevel == CurrentXpPerLevel ? 1 : 0) : 0;

    public static int AlreadyGainedXpPerLevel => IsLocked ? -1 : CurrentXp - XpOfFirstLevels(RawMarketLevel);

    public static int CurrentXpPerLevel => XpOfLevel(RawMarketLevel);

    public static int NextXpPerLevel => XpOfLevel(RawMarketLevel + 1);

    public static int PastXpPerLevel => !InstanceIsValid || IsLocked ? -1 : XpOfFirstLevels(RawMarketLevel);

    public static int MaxPossibleXp => XpOfFirstLevels(int.MaxValue);

    public static bool IsMaxedOutXp => InstanceIsValid && CurrentXp >= MaxPossibleXp;

    public static bool IsLastXp => MaxPossibleXp == CurrentXp + 1;

    public static bool IsLastLevel => !IsLocked && RawMarketLevel >= XpList?.Count - 1;

    private static bool IsLocked => XpUpgrade is { IsUnlocked: false };

    private MarketMapSettings Settings => marketSettings.GetValue(marketsUpgrade.Level);

    public static void IncreaseMarketLevel()
    {
        if (IsMaxedOutXp || XpUpgrade is not { } xp)
            return;

        xp.IncreaseLevel();
        OnGainedXp?.Invoke();
    }

    public static void SaveMarket()
    {
        if (Instance is { } manager && ExpansionManager.ExpansionUpgrade is { } expansions && CashierManager.InstanceIsValid)
            manager.Settings.SaveMarket(expansions.Level, CashierManager.LeftMoneyPile, log: true);
    }

    public static void GoToLastLevelStatic() => Instance?.GoToLastLevel();

    public void GoToLastLevel()
    {
        if (!MapManager.IsOnMapScene)
            XpUpgrade?.SetLevel(MaxPossibleXp);
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        xpUpgrade = XpUpgrade;
        xpUpgrade?.OnIncreaseLevel += SaveMarket;
        return true;
    }

    protected override void Start()
    {
        if (xpUpgrade is not { Level: 0 } || Settings.HasPlayerEnteredMarket)
            return;

        OnPlayerFirstEnteredThisMarket?.Invoke();
        Settings.HasPlayerEnteredMarket = true;
    }

    protected override void AppFocused(bool focused) => SaveOutsideMap($"On Application Focus {focused}");

    protected override void Destroyed() => xpUpgrade?.OnIncreaseLevel -= SaveMarket;

    private static int XpOfLevel(int level) =>
        IsLocked ? -1
        : XpList is { Count: > 0 } list ? list[Math.Clamp(level, 0, list.Count - 1)]
        : 0;

    private static int XpOfFirstLevels(int count)
    {
        var list = XpList;
        var sum = 0;
        for (var level = 0; level < count && level < list?.Count; level++)
            sum += list[level];

        return sum;
    }

    private void SaveMarket(int oldValue, int newValue) => SaveOutsideMap("on Internal Level Sequence Increased");

    // On the map the piles are empty, and the expansion count is that of whichever market is selected.
    private void SaveOutsideMap(string occasion)
    {
        if (StateMachineAnchor.IsActive<MapState>())
            return;

        SaveMarket();
        QelDebug.LogVerbose($"{Settings.Name}: Saved market {occasion}");
    }
}
