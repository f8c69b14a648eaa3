namespace Qelvane.Kestomart.Content;

/// <summary>The economy profiles: one CSV file each, beside this one, and the map from their columns to the assets.</summary>
public static class Profiles
{
    /// <summary>The profiles' names, which are also their tables' names, in the order of their profile numbers.</summary>
    public static IReadOnlyList<string> Names => ["Default", "Easy", "Hard"];

    /// <summary>In the order of their profile numbers.</summary>
    public static List<SupermarketData> All => field ??= [.. Names.Select(Read)];

    /// <summary>A selector that knows every priced asset. Until it has applied a profile, nothing has a price.</summary>
    public static MonetizationProfileSelector Selector()
    {
        var helpers = Markets.All.SelectMany(market => market.Helpers).ToList();
        var idleIncomes = Markets.All.SelectMany(market => market.IdleIncome).ToList();

        var selector = new MonetizationProfileSelector
        {
            sheetsIntegrations = All,
            allExpansionSets = [.. Markets.All.SelectMany(market => market.TilePrices)],
            allSecondaryExpansionSets = [.. Markets.All.SelectMany(market => market.ExtraTilePrices)],
            marketCosts = Markets.Costs,
            helperUpgradesCapacity = new() { AttributeName = "Cost", Upgrades = helpers.ConvertAll(helper => helper.Capacity) },
            helperUpgradesSpeed = new() { AttributeName = "Cost", Upgrades = helpers.ConvertAll(helper => helper.Speed) },
            idleAverageGenUpgrades = new() { AttributeName = "Average Revenue", Upgrades = idleIncomes },
            idleMaxGenUpgrades = new() { AttributeName = "Max Revenue", Upgrades = idleIncomes },
            allProducts =
            [
                .. Markets.All.Select(market => new MonetizationProfileSelector.ResourceList
                {
                    Resources = [.. market.Products],
                }),
            ],
        };
        foreach (var market in Markets.All)
            PriceTovra(selector, market);

        return selector;
    }

    /// <summary>Tovra's two cards have a pair of fields for each market that the tables have room for.</summary>
    private static void PriceTovra(MonetizationProfileSelector selector, MarketEconomy market)
    {
        var (capacity, speed) = (market.StackLimit.CostAttribute, market.StackSpeed.CostAttribute);
        switch (market.Index)
        {
            case 0:
                (selector.tovrasCapacityA, selector.tovrasStackSpeedA) = (capacity, speed);
                break;
            case 1:
                (selector.tovrasCapacityB, selector.tovrasStackSpeedB) = (capacity, speed);
                break;
            case 2:
                (selector.tovrasCapacityC, selector.tovrasStackSpeedC) = (capacity, speed);
                break;
            case 3:
                (selector.tovrasCapacityD, selector.tovrasStackSpeedD) = (capacity, speed);
                break;
            default:
                throw new InvalidOperationException("The balance tables have room for four markets.");
        }
    }

    private static SupermarketData Read(string profile)
    {
        var tiers = new Wildcard('$', Markets.Tiers, StartsAtZero: true);
        var helpers = new Wildcard('$', Markets.All.Max(market => market.Helpers.Count));
        var data = new SupermarketData
        {
            Name = profile,
            source = new EmbeddedSheets(),
            sheetURL = "Balance",
            associatedWorksheet = profile,
            reportGaps = false,
            allExpansionSets = PerMarket("M# Tiles P$", tiers),
            allSecondaryExpansionSets = PerMarket("M# Extra tiles P$", tiers),
            marketCosts = Column("Markets"),
            tovraCapacityA = Column("M1 Capacity"),
            tovraStackSpeedA = Column("M1 Stack speed"),
            tovraCapacityB = Column("M2 Capacity"),
            tovraStackSpeedB = Column("M2 Stack speed"),
            tovraCapacityC = Column("M3 Capacity"),
            tovraStackSpeedC = Column("M3 Stack speed"),
            tovraCapacityD = Column("M4 Capacity"),
            tovraStackSpeedD = Column("M4 Stack speed"),
            allHelpers1Upgrades = PerMarket("M# Helper $ capacity", helpers),
            allHelpers2Upgrades = PerMarket("M# Helper $ speed", helpers),
            allAverageGenUpgrades = PerMarket("M# Idle income P$", tiers),
            allMaxAverageGenUpgrades = PerMarket("M# Idle cap P$", tiers),
            allProducts = PerMarket("M# Product $", new('$', Markets.All.Max(market => market.Products.Count))),
        };
        data.TryToDownloadData();
        return Assets.Add(data);
    }

    private static IntListColumn Column(string header) => new() { ColumnKey = header };

    // The markets must count the outer list, which goes to the wildcard with fewer items, or on a tie to the second.
    // So the inner one is padded to their number; columns that do not exist are skipped.
    private static IntListColumnTwoWildcards PerMarket(string scheme, Wildcard inner) =>
        new()
        {
            ColumnScheme = scheme,
            Wildcard1 = inner with { ItemsQuantity = Math.Max(inner.ItemsQuantity, Markets.All.Count) },
            Wildcard2 = new('#', Markets.All.Count),
        };

    private sealed class EmbeddedSheets : ISheetSource
    {
        public void Fetch(string sheetURL, string worksheet, Action<ISheet> onFetched)
        {
            using var file = new StreamReader(
                typeof(Profiles).Assembly.GetManifestResourceStream($"{sheetURL}/{worksheet}.csv")!
            );
            onFetched(new CsvSheet(file.ReadToEnd()));
        }
    }
}
