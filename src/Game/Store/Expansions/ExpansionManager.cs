namespace Qelvane.Kestomart.Singletons;

/// <summary>Counts the tiles bought in a market, prices them, and turns purchases into market experience.</summary>
/// <remarks>Every static member gives a neutral answer when the scene has no manager.</remarks>
public sealed class ExpansionManager : Singleton<ExpansionManager>
{
    /// <summary>The price given when there is no market to ask.</summary>
    public const int FallbackMoneyValue = 12345;

    /// <summary>Tiles open only from this step on.</summary>
    public required Step enableExpansionsAfterTutorialStep;

    /// <summary>Steps whose progress is forgotten when the first tutorial starts over.</summary>
    public List<Step> stepsToResetProgress = [];

    /// <summary>The market's count of purchases.</summary>
    public required Upgrade expansionUpgrade;

    /// <summary>Gains a level for each sector or market bought.</summary>
    public required Upgrade sectorExpansionUpgrade;

    /// <summary>The money that tiles are paid in.</summary>
    public required Resource currency;

    /// <summary>Each market's experience upgrade.</summary>
    public required UpgradeAttribute MarketXP;

    /// <summary>How long a prestige stays flagged, so that every tile gets to see it.</summary>
    public float secondsToWaitBeforePrestigeReset = 3;

    /// <summary>Each market's settings.</summary>
    public required MarketSettingsListAttribute marketSettings;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>The player's upgrades, which count towards the highest price.</summary>
    public List<Upgrade> tovrasUpgrades = [];

    /// <summary>The prestige upgrade's attributes that give the staff upgrades, which count towards it too.</summary>
    public List<string> helpersUpgradesNames = [];

    public bool printLogs;

    /// <summary>A tile was counted, whether bought now or restored.</summary>
    public static event Action? OnAnyExpansionBought;

    public static event Action<ExpansionBuyable>? OnExpansionBought;

    public static event Action? OnAwake;

    private readonly PrestigeFlagKeeper prestigeFlag;
    private readonly PersistentInt largestExpansionValue = new("LargestExpansionValue", int.MinValue, int.MaxValue);
    private readonly List<ExpansionBuyable> listOfAvailableExpansions = new(60);
    private readonly List<ExpansionBuyable> listOfCurrentBuyableExpansions = [];
    private List<ExpansionBuyable> allExpansions = [];
    private List<Sector> allSectors = [];
    private int boughtSectors;
    private int boughtShelves;
    private int allExpansionsBought;

    public ExpansionManager() => prestigeFlag = new PrestigeFlagKeeper(this);

    public static Upgrade? MarketUpgrade => Instance?.marketUpgrade;

    public static Upgrade? ExpansionUpgrade => Instance?.expansionUpgrade;

    public static MarketSettingsListAttribute? MarketSettingsList => Instance?.marketSettings;

    public static MarketMapSettings? MarketSettings => MarketSettingsList?.GetValue(MarketUpgrade!.Level);

    public static Upgrade? PrestigeUpgrade =>
        MarketUpgrade?.GetAttribute<UpgradeAttribute>("Prestige")?.GetValue(MarketUpgrade.Level);

    public static ExpansionListAttribute? ExpansionOrder =>
        PrestigeUpgrade?.GetAttribute<ExpansionListAttribute>("Expansion Order");

    public static ExpansionListAttribute? SecondaryExpansionOrder =>
        PrestigeUpgrade?.GetAttribute<ExpansionListAttribute>("Secondary Expansion Order");

    /// <summary>The prices of this market and prestige level, in unlock order; none when there are none.</summary>
    public static List<int>? ExpansionUnlockOrder => PricesOf(ExpansionOrder);

    public static List<int>? SecondaryExpansionUnlockOrder => PricesOf(SecondaryExpansionOrder);

    public static Step? EnableExpansionsAfterStep => Instance?.enableExpansionsAfterTutorialStep;

    public static bool TutorialAllowsExpanding =>
        EnableExpansionsAfterStep is { } step && (step.tutorial.IsDone || step.IsActive || step.IsComplete);

    /// <summary>-1 while the expansion upgrade is locked.</summary>
    public static int NumberOfAllExpansionsBought
    {
        get =>
            Instance switch
            {
                null => 0,
                { expansionUpgrade.IsUnlocked: false } => -1,
                var manager => manager.allExpansionsBought,
            };
        set => Instance?.allExpansionsBought = value;
    }

    public static int NumberOfBoughtSectors
    {
        get => Instance?.boughtSectors ?? 0;
        set => Instance?.boughtSectors = value;
    }

    public static int NumberOfBoughtShelves
    {
        get => Instance?.boughtShelves ?? 0;
        set => Instance?.boughtShelves = value;
    }

    public static int NumberOfAvailableExpansions => ListOfAvailableExpansions?.Count ?? 0;

    public static int TotalExpansionsInMarket => Instance?.ExpansionCount ?? 0;

    /// <summary>A fraction from 0 to 1.</summary>
    public static float ExpansionsBoughtPercentage =>
        TotalExpansionsInMarket is > 0 and var total ? (float)NumberOfAllExpansionsBought / total : 0;

    public static bool ListIsInvalid => !InstanceIsValid;

    /// <summary>The tiles not bought yet.</summary>
    public static List<ExpansionBuyable>? ListOfAvailableExpansions => Instance?.listOfAvailableExpansions;

    public static List<ExpansionBuyable> ListOfUnlockedExpansions =>
        ListOfAvailableExpansions?.FindAll(static tile => tile.ExpansionUnlocked) ?? [];

    public static List<ExpansionBuyable> ListOfLockedExpasionByLevel =>
        ListOfAvailableExpansions?.FindAll(static tile => tile.IsLockedAreaEnabled) ?? [];

    /// <summary>The tiles that count towards unlocks, bought or not.</summary>
    public int ExpansionCount { get; private set; }

    /// <summary>The tiles that can be bought now. The list is reused by the next call.</summary>
    public static List<ExpansionBuyable>? GetCurrentBuyableExpansions()
    {
        if (Instance is not { } manager)
            return null;

        var buyable = manager.listOfCurrentBuyableExpansions;
        buyable.Clear();
        foreach (var tile in manager.listOfAvailableExpansions)
        {
            if (tile is { IsExpandingAllowed: true, Owner.ActiveInHierarchy: true, unlockIndex: >= 0, CanUnlockByLevel: true })
                buyable.AddIfNew(tile);
        }

        return buyable;
    }

    /// <summary>Fills the start of <paramref name="tiles"/> with tiles not bought yet, and returns how many.</summary>
    /// <param name="amount">The most to take; 0 or less takes all.</param>
    public static int GetNextBuyableExpansions(int amount, out ExpansionBuyable[] tiles)
    {
        var found = Scenes.FindAll<ExpansionBuyable>().ToList();
        var next = found.Where(tile => !tile.HasBoughtExpansion).Take(amount > 0 ? amount : found.Count).ToList();
        tiles = new ExpansionBuyable[found.Count];
        next.CopyTo(tiles);
        return next.Count;
    }

    public static bool IsExpansionUnlocked(int unlockIndex) => unlockIndex < 0 || NumberOfAllExpansionsBought >= unlockIndex;

    public static bool IsExpansionUnlocked(ExpansionBuyable tile) => IsExpansionUnlocked(tile.unlockIndex);

    /// <summary>True when no sector sells the product, or one that does is open.</summary>
    public static bool IsResourceUnlocked(Resource? resource)
    {
        if (Instance is not { } manager)
            return false;

        var isSoldSomewhere = false;
        foreach (var sector in manager.allSectors)
        {
            if (resource == null || !sector.LinkedResources.Contains(resource))
                continue;

            if (!sector.IsSectorLocked)
                return true;

            isSoldSomewhere = true;
        }

        return !isSoldSomewhere;
    }

    public static int GetExpansionCost(int expansionOrder) => PriceAt(ExpansionUnlockOrder, expansionOrder);

    public static int GetSecondaryExpansionCost(int expansionOrder) => PriceAt(SecondaryExpansionUnlockOrder, expansionOrder);

    public static int GetCurrentExpansionCost() =>
        ListIsInvalid ? FallbackMoneyValue : GetExpansionCost(NumberOfAllExpansionsBought);

    public static int GetNextExpansionCost() =>
        ListIsInvalid ? FallbackMoneyValue : GetExpansionCost(NumberOfAllExpansionsBought + 1);

    /// <summary>The dearest unlocked tile, or the dearest ever seen when none is unlocked.</summary>
    public static int GetMaxExpansionCost()
    {
        if (Instance is not { } manager)
            return FallbackMoneyValue;

        var dearest = ListOfUnlockedExpansions.Select(tile => tile.Cost).Append(0).Max();
        var record = manager.largestExpansionValue.Value = Math.Max(manager.largestExpansionValue.Value, dearest);
        if (dearest != 0)
            return dearest;

        return record != 0 ? record : FallbackMoneyValue;
    }

    /// <summary>The dearest thing on offer: a buyable tile, or the next level of the player or the staff.</summary>
    public static int GetHighestPriceOnMarket()
    {
        if (Instance is not { } manager)
            return FallbackMoneyValue;

        var tilePrices = GetCurrentBuyableExpansions()!
            .Select(tile =>
                tile.isSecondaryExpansion
                    ? GetSecondaryExpansionCost(tile.secondaryExpansionID - 1)
                    : GetExpansionCost(tile.unlockIndex)
            );
        var upgradePrices = manager
            .tovrasUpgrades.Concat(
                manager.helpersUpgradesNames.Select(name => PrestigeUpgrade?.GetAttribute<UpgradeAttribute>(name)?.Value)
            )
            .Select(upgrade => upgrade?.CostAttribute?.GetValue(upgrade.Level + 1) ?? 0);
        return tilePrices.Concat(upgradePrices).Append(0).Max();
    }

    public static void AddExpansion(ExpansionBuyable? tile)
    {
        if (tile != null)
            ListOfAvailableExpansions?.Add(tile);
    }

    public static bool RemoveExpansion(ExpansionBuyable? tile) => tile != null && ListOfAvailableExpansions?.Remove(tile) == true;

    /// <summary>Counts a tile. Restored tiles come through here too, which is how the counts survive a restart.</summary>
    public static void BoughtExpansion(ExpansionBuyable? tile, bool boughtNow)
    {
        if (Instance is not { } manager || tile == null)
            return;

        RemoveExpansion(tile);
        if (tile is BuyableShelfBehavior)
            manager.boughtShelves++;
        else if (tile is BuyableSectorBehavior)
            manager.boughtSectors++;

        if (boughtNow && tile is BuyableSectorBehavior or BuyNewMarketExpansion)
            manager.sectorExpansionUpgrade.IncreaseLevel();

        if (!tile.expansionDoesntCountTowardsUnlocks)
            NumberOfAllExpansionsBought++;

        OnAnyExpansionBought?.Invoke();
        OnExpansionBought?.Invoke(tile);
    }

    /// <summary>Gives away every tile but the one that buys the next market.</summary>
    public static void OpenAllExpansions()
    {
        if (Instance is not { } manager || ExpansionUnlockOrder == null)
            return;

        foreach (var tile in manager.allExpansions.Where(tile => tile.ExpansionType != EExpansionTypes.Market))
            tile.ExpandImmediatly();
    }

    public static void OpenNextUnlockedExpansions() => ListOfUnlockedExpansions.ForEach(tile => tile.ExpandImmediatly());

    public static void ResetAllExpansions()
    {
        foreach (var tile in Enumerable.Reverse(ListOfAvailableExpansions ?? []).Where(tile => tile.IsAlive()).ToList())
            tile.ResetExpansion();
    }

    public static void IncreaseLevelXP() => MarketLevelManager.IncreaseMarketLevel();

    public static void IncreaseLevelXP(UIUpgradeRow upgradeRow) => IncreaseLevelXP();

    protected override void Wake()
    {
        base.Wake();
        allExpansions = Scenes.FindAll<ExpansionBuyable>();
        ExpansionCount = allExpansions.Count(tile => !tile.expansionDoesntCountTowardsUnlocks);
        allSectors = Assets.All<Sector>();
        expansionUpgrade.SetLevel(marketSettings.GetValue(marketUpgrade.Level).Expansions);

        if (enableExpansionsAfterTutorialStep.tutorial is { IsDone: false, skipped: false })
            ForgetUnfinishedTutorial();

        prestigeFlag.Report("ManagerAwake");
        OnAwake?.Invoke();
    }

    protected override void Enable()
    {
        ExpansionBuyable.OnAnyExpansionBoughtNow += IncreaseLevelXP;
        UIUpgradeRow.OnAnyUpgrade += IncreaseLevelXP;

        prestigeFlag.Report("ManagerEnable");
        prestigeFlag.Note(MarketSettings);
        this.DoAfterTime(secondsToWaitBeforePrestigeReset, () => prestigeFlag.Clear("ManagerEnableAfterDelay"));
    }

    protected override void Disable()
    {
        StopAllRoutines();
        ExpansionBuyable.OnAnyExpansionBoughtNow -= IncreaseLevelXP;
        UIUpgradeRow.OnAnyUpgrade -= IncreaseLevelXP;
        prestigeFlag.Clear("ManagerDisable");
    }

    private static List<int>? PricesOf(ExpansionListAttribute? order) =>
        order?.GetValue(PrestigeUpgrade!.Level) is { IsNullOrEmpty: false } prices ? prices.Items : null;

    private static int PriceAt(List<int>? prices, int index) => prices?[Math.Clamp(index, 0, prices.Count - 1)] ?? 0;

    private void ForgetUnfinishedTutorial()
    {
        expansionUpgrade.ResetLevel();
        MarketXP.GetValue(marketUpgrade.Level).ResetLevel();
        currency.ResetResource();
        foreach (var step in stepsToResetProgress)
            step.Progress = 0;
    }
}
