namespace Qelvane.Kestomart;

/// <summary>
/// Applies an economy profile (0 default, 1 easy, 2 hard) by copying its tables into the assets that the game reads.
/// </summary>
public sealed class MonetizationProfileSelector : Singleton<MonetizationProfileSelector>
{
    /// <summary>The products of one market, in sheet order.</summary>
    public sealed class ResourceList
    {
        /// <summary>The products of one market, in the order of the table's columns.</summary>
        public List<Resource> Resources = [];
    }

    /// <summary>Upgrades, in sheet order, that each take a column into their attribute of this name.</summary>
    public sealed class IntAttributesList
    {
        /// <summary>The name of the attribute, on each listed upgrade, that the column sets.</summary>
        public string AttributeName = "";

        /// <summary>The upgrades, in the order of the table's columns.</summary>
        public List<Upgrade> Upgrades = [];
    }

    /// <summary>Game seconds after which a profile that failed in part is announced anyway.</summary>
    public float timeoutGettingData = 20;

    /// <summary>The balance tables of each profile, by the profile's index.</summary>
    public List<SupermarketData> sheetsIntegrations = [];

    /// <summary>Each market's tiles, which take their prices from the tiles' columns.</summary>
    public List<ExpansionSet> allExpansionSets = [];

    /// <summary>Each market's extra tiles, which take their prices from the extra tiles' columns.</summary>
    public List<ExpansionSet> allSecondaryExpansionSets = [];

    /// <summary>The markets' prices, from their column.</summary>
    public IntAttribute? marketCosts;

    /// <summary>Tovra's capacity in Market A, by upgrade level.</summary>
    public IntAttribute? tovrasCapacityA;

    /// <summary>Tovra's stacking pace in Market A, by upgrade level.</summary>
    public IntAttribute? tovrasStackSpeedA;

    /// <summary>Tovra's capacity in Market B, by upgrade level.</summary>
    public IntAttribute? tovrasCapacityB;

    /// <summary>Tovra's stacking pace in Market B, by upgrade level.</summary>
    public IntAttribute? tovrasStackSpeedB;

    /// <summary>Tovra's capacity in Market C, by upgrade level.</summary>
    public IntAttribute? tovrasCapacityC;

    /// <summary>Tovra's stacking pace in Market C, by upgrade level.</summary>
    public IntAttribute? tovrasStackSpeedC;

    /// <summary>Tovra's capacity in Market D, by upgrade level, where a fourth market is built.</summary>
    public IntAttribute? tovrasCapacityD;

    /// <summary>Tovra's stacking pace in Market D, by upgrade level, where a fourth market is built.</summary>
    public IntAttribute? tovrasStackSpeedD;

    /// <summary>The helpers' capacity upgrades, filled from the helpers' first columns.</summary>
    public IntAttributesList helperUpgradesCapacity = new();

    /// <summary>The helpers' speed upgrades, filled from the helpers' second columns.</summary>
    public IntAttributesList helperUpgradesSpeed = new();

    /// <summary>The idle piles' income upgrades, filled from their columns.</summary>
    public IntAttributesList idleAverageGenUpgrades = new();

    /// <summary>The idle piles' capacity upgrades, filled from their columns.</summary>
    public IntAttributesList idleMaxGenUpgrades = new();

    /// <summary>Each market's products, which take their prices from the products' columns.</summary>
    public List<ResourceList> allProducts = [];

    public bool printLogs;
    public int profileToTestInEditor = 1;

    public static event Action? OnStartedInitialization;
    public static event Action? OnCompletedInitilization;
    public static event Action? OnProfileChanged;

    public bool HasFinishedGettingData { get; private set; }

    public static void UseProfileStatic(int profileIndex) => Instance?.UseProfile(profileIndex);

    public void UseProfile(int profileIndex)
    {
        OnStartedInitialization?.Invoke();
        GetDataFromSheets(profileIndex);
    }

    public void TestProfile() => GetDataFromSheets(profileToTestInEditor);

    public void GetDataFromSheets(int profileIndex)
    {
        var sheet = sheetsIntegrations[Math.Clamp(profileIndex, 0, sheetsIntegrations.Count - 1)];

        var applied = GetExpansionsFromListTwoWildcards(allExpansionSets, sheet.allExpansionSets, sheet);
        applied &= GetExpansionsFromListTwoWildcards(allSecondaryExpansionSets, sheet.allSecondaryExpansionSets, sheet);
        applied &= GetUpgradesFromIntList(marketCosts, sheet.marketCosts);
        applied &= GetUpgradesFromIntList(tovrasCapacityA, sheet.tovraCapacityA);
        applied &= GetUpgradesFromIntList(tovrasStackSpeedA, sheet.tovraStackSpeedA);
        applied &= GetUpgradesFromIntList(tovrasCapacityB, sheet.tovraCapacityB);
        applied &= GetUpgradesFromIntList(tovrasStackSpeedB, sheet.tovraStackSpeedB);
        applied &= GetUpgradesFromIntList(tovrasCapacityC, sheet.tovraCapacityC);
        applied &= GetUpgradesFromIntList(tovrasStackSpeedC, sheet.tovraStackSpeedC);

        // A fourth market is optional.
        GetUpgradesFromIntList(tovrasCapacityD, sheet.tovraCapacityD);
        GetUpgradesFromIntList(tovrasStackSpeedD, sheet.tovraStackSpeedD);

        applied &= GetUpgradesFromListTwoWildcards(helperUpgradesCapacity, sheet.allHelpers1Upgrades, sheet);
        applied &= GetUpgradesFromListTwoWildcards(helperUpgradesSpeed, sheet.allHelpers2Upgrades, sheet);
        applied &= GetUpgradesFromListTwoWildcards(idleAverageGenUpgrades, sheet.allAverageGenUpgrades, sheet);
        applied &= GetUpgradesFromListTwoWildcards(idleMaxGenUpgrades, sheet.allMaxAverageGenUpgrades, sheet);
        applied &= GetProductsFromListTwoWildcards(allProducts, sheet.allProducts, sheet);

        HasFinishedGettingData = true;
        OnCompletedInitilization?.Invoke();
        StartRoutine(GenericRoutines.CallbackWithTimeout(() => applied, timeoutGettingData, RaiseProfileChanged));
    }

    public bool GetUpgradesFromIntList(IntAttribute? attribute, IntListColumn list)
    {
        if (attribute is null || list.Items.Count == 0)
            return Fail("Int list is empty in selector.");

        Refill(attribute.StaticAttributeValue, list.Items);
        return true;
    }

    public bool GetExpansionsFromListTwoWildcards(
        List<ExpansionSet> expansionsList,
        IntListColumnTwoWildcards list,
        SupermarketData sheetsIntegration
    )
    {
        if (expansionsList.Count == 0)
            return Fail("Expansion list is empty in selector.");

        if (list.NestedList.Count == 0)
            Fail($"Expansions list is empty in integration: {sheetsIntegration}");

        foreach (var (set, values) in expansionsList.Zip(FilledColumns(list, "expansions", sheetsIntegration)))
            Refill(set.items, values);

        return true;
    }

    public bool GetUpgradesFromListTwoWildcards(
        IntAttributesList upgradesList,
        IntListColumnTwoWildcards list,
        SupermarketData sheetsIntegration
    )
    {
        var (name, upgrades) = (upgradesList.AttributeName, upgradesList.Upgrades);
        if (upgrades.Count == 0)
            return Fail("Upgrade list is empty in selector.");

        if (list.NestedList.Count == 0)
            Fail($"Upgrade list is empty in integration: {sheetsIntegration}");

        foreach (var (index, values) in FilledColumns(list, "upgrades", sheetsIntegration).Index())
        {
            if (index >= upgrades.Count)
                Fail($"Could not find attribute for index: {index} name: {name}");
            else if (upgrades[index].GetAttribute<IntAttribute>(name) is { } attribute)
                Refill(attribute.StaticAttributeValue, values);
            else
                Fail($"Could not find attribute named: {name}");
        }

        return true;
    }

    public bool GetProductsFromListTwoWildcards(
        List<ResourceList> resourceList,
        IntListColumnTwoWildcards list,
        SupermarketData sheetsIntegration
    )
    {
        if (list.NestedList.Count == 0)
            Fail($"Resource list is empty in integration: {sheetsIntegration}");

        foreach (var (market, line) in list.NestedList.Index())
        {
            if (resourceList.ElementAtOrDefault(market)?.Resources is not { Count: > 0 } products)
                return Fail("Resource list is empty in selector.");

            if (line.DoubleItems.Count == 0)
                Warn($"Found no product prices values in integration: {sheetsIntegration}, element i:{market}");

            foreach (var (j, column) in line.DoubleItems.Index())
            {
                if (column.Items.Count == 0)
                    Warn($"Found no product prices in integration: {sheetsIntegration}, element i:{market} j:{j}");

                foreach (var (prestige, price) in column.Items.Index())
                    products[j].GetComponent<ProductPricesComponent>()?.SetCustomPrice(market, prestige, price);
            }
        }

        return true;
    }

    // In place, for others may hold on to the list.
    private static void Refill(List<int> target, List<int> values)
    {
        target.Clear();
        target.AddRange(values);
    }

    private IEnumerable<List<int>> FilledColumns(IntListColumnTwoWildcards list, string what, SupermarketData sheet)
    {
        foreach (var (i, line) in list.NestedList.Index())
        {
            if (line.DoubleItems.Count == 0)
                Warn($"Found no {what} values in integration: {sheet}, element i:{i}");

            foreach (var (j, column) in line.DoubleItems.Index())
            {
                if (column.Items.Count > 0)
                    yield return column.Items;
                else
                    Warn($"Found no {what} values in integration: {sheet}, element i:{i} j:{j}");
            }
        }
    }

    private void RaiseProfileChanged()
    {
        OnProfileChanged?.Invoke();
        if (printLogs)
            QelDebug.LogVerbose("Raising OnProfileChanged.");
    }

    private bool Fail(string error)
    {
        if (printLogs)
            QelDebug.LogError(error);

        return false;
    }

    private void Warn(string warning)
    {
        if (printLogs)
            QelDebug.LogWarning(warning);
    }
}
