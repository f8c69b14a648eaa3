namespace Qelvane.Kestomart.Content;

/// <summary>
/// One market: what it sells, its floor plan, its terms as a franchise and its island on the map, and from these its upgrades
/// and saved state. Every tile and every card level gives one point of experience, and the market is complete when all have
/// been bought. Prices are empty here: an economy profile fills them from the balance tables.
/// </summary>
/// <remarks>
/// The game lists its scenes, and the tests their cases, from these records before a run has begun, so making one makes no
/// asset: the sectors are given as a function, and everything else is made on first use.
/// </remarks>
public sealed class MarketEconomy
{
    private const string Cost = "Cost";

    private int? index;

    /// <summary>Its place in <see cref="Markets.All"/>, which is also the level of the markets upgrade while it is played.</summary>
    public int Index => index ??= Markets.All.ToList().IndexOf(this);

    /// <summary>Its sectors, in the order in which they open.</summary>
    public required Func<IReadOnlyList<Sector>> SectorsInOrder { private get; init; }

    /// <summary>The tiles that give experience, with unlock indexes from 0. The next market's tile is not among them.</summary>
    public required int Tiles { get; init; }

    /// <summary>The levels to fill. A complete market is at the level after them.</summary>
    public required int Levels { get; init; }

    /// <summary>How much larger sums are here than in the first market, for those that no balance table holds.</summary>
    public required int Scale { get; init; }

    public bool HasTrolleys { get; init; }
    public bool HasBoxes { get; init; }

    /// <summary>Builds its scene, through a <see cref="MarketBuilder"/>.</summary>
    public required Action<Scene> FloorPlan { get; init; }

    /// <summary>Money that its franchise button pays at a time, once it is played; 0 gives no button.</summary>
    public int FranchiseMoney { get; init; }

    /// <summary>Game seconds between two payments of the franchise money.</summary>
    public float FranchiseCooldown { get; init; } = 180;

    /// <summary>Its building, and the island that it stands on, on the world map.</summary>
    public required MarketIsland Island { get; init; }

    public IReadOnlyList<Sector> Sectors => field ??= SectorsInOrder();

    public string Letter => ((char)('A' + Index)).ToString();

    /// <summary>Also the save key of its map settings.</summary>
    public string SceneName => $"Market {Letter}";
    public IReadOnlyList<Resource> Products => field ??= [.. Sectors.SelectMany(sector => sector.linkedResources)];

    public Upgrade Xp => field ??= Assets.Add(new Upgrade { Name = $"Market XP Level {Letter}", maxLevel = int.MaxValue });
    public Upgrade Prestige => field ??= MakePrestige();
    public XpPerLevel XpTable => field ??= MakeXpTable();
    public MarketMapSettings Settings => field ??= MakeSettings();

    /// <summary>The tiles' prices in each tier.</summary>
    public IReadOnlyList<ExpansionSet> TilePrices =>
        field ??= PerTier(tier => new ExpansionSet { Name = $"Tiles {Letter}{tier}" });

    /// <summary>The prices of optional tiles, which stand outside the unlock order, in each tier.</summary>
    public IReadOnlyList<ExpansionSet> ExtraTilePrices =>
        field ??= PerTier(tier => new ExpansionSet { Name = $"Extra Tiles {Letter}{tier}" });

    /// <summary>What the market earns while Tovra is away, in each tier. It rises with every shelf.</summary>
    public IReadOnlyList<Upgrade> IdleIncome => field ??= PerTier(MakeIdleIncome);

    /// <summary>Units in Tovra's arms, or boxes where boxes are in use.</summary>
    public Upgrade StackLimit =>
        field ??= ForSale($"Player StackLimit {Letter}", locked: false)
            .Giving<IntAttribute, int>("StackLimit", HasBoxes ? [2, 3, 4, 5, 6, 7] : [4, 6, 8, 10, 13, 16]);

    /// <summary>Seconds per unit taken or shelved; the card shows it as units per second.</summary>
    public Upgrade StackSpeed =>
        field ??= ForSale($"Player StackSpeed {Letter}", locked: false)
            .Giving<FloatAttribute, float>("Pace", UnitsPerSecond)
            .Giving<FloatAttribute, float>("StackSpeed", [.. UnitsPerSecond.Select(pace => 1 / pace)]);

    /// <summary>One helper for each sector. Hiring unlocks both upgrades.</summary>
    public IReadOnlyList<HelperUpgrades> Helpers => field ??= [.. Sectors.Select(MakeHelper)];

    /// <summary>The upgrades that hire the two cashiers. A third desk's cashier shares the second's.</summary>
    public IReadOnlyList<Upgrade> Cashiers => field ??= [MakeCashier(1, [90, 160, 260]), MakeCashier(2, [240, 320, 400])];

    /// <summary>Unlocked by buying the concierge desk.</summary>
    public Upgrade Concierge =>
        field ??= Assets.Add(
            new Upgrade
            {
                Name = $"Concierge {Letter}",
                initialLevel = -1,
                maxLevel = 1,
            }
        );

    /// <summary>How many trolleys the rack holds; its tile raises it.</summary>
    public Upgrade Trolleys =>
        field ??= Assets.Add(new Upgrade { Name = $"Trolleys {Letter}" }).Giving<IntAttribute, int>("Trolleys", [14, 20]);

    /// <summary>The mini-idle machine's money per minute, by tier.</summary>
    public IntAttribute MachineIncome =>
        field ??= Prestige.Own<IntAttribute, int>("Machine Income", PerTier(tier => 60 * Scale << tier));

    /// <summary>The most that the mini-idle machine holds, by tier.</summary>
    public IntAttribute MachineCapacity =>
        field ??= Prestige.Own<IntAttribute, int>("Machine Capacity", PerTier(tier => 180 * Scale << tier));

    /// <summary>Everything that the upgrade screen sells here.</summary>
    public IEnumerable<Upgrade> Upgrades =>
        [StackLimit, StackSpeed, .. Cashiers, .. Helpers.SelectMany(helper => new[] { helper.Capacity, helper.Speed })];

    private static float[] UnitsPerSecond => [4, 5, 6.5f, 8, 10, 14];

    public HelperUpgrades HelperOf(Sector sector) => Helpers.First(helper => helper.Sector == sector);

    private static T[] PerTier<T>(Func<int, T> make) => [.. Enumerable.Range(0, Markets.Tiers).Select(make)];

    private static Upgrade ForSale(string name, bool locked, params int[] costs)
    {
        var upgrade = Assets.Add(
            new Upgrade
            {
                Name = name,
                resource = Wallet.Money,
                buyableUpgrade = true,
                hasMaxLevel = true,
                initialLevel = locked ? -1 : 0,
            }
        );
        upgrade.Own<IntAttribute, int>(Cost, costs);
        return upgrade;
    }

    private HelperUpgrades MakeHelper(Sector sector) =>
        new(
            sector,
            ForSale($"Helper {sector.Name} Capacity", locked: true)
                .Giving<IntAttribute, int>("Capacity", HasBoxes ? [1, 2, 3, 4] : [4, 6, 9, 12]),
            ForSale($"Helper {sector.Name} Speed", locked: true).Giving<FloatAttribute, float>("Speed", [2.6f, 3.3f, 4, 4.8f])
        );

    private Upgrade MakeCashier(int number, int[] costs) =>
        ForSale($"Cashier {Letter}{number}", locked: true, [0, .. costs.Select(cost => cost * Scale)])
            .Giving<FloatAttribute, float>("Speed", [1, 1.4f, 1.9f, 2.5f])
            .Giving<FloatAttribute, float>("Earnings", [1, 1.1f, 1.2f, 1.3f]);

    private Upgrade MakeIdleIncome(int tier)
    {
        var upgrade = Assets.Add(new Upgrade { Name = $"Idle {Letter}{tier}", maxLevel = int.MaxValue });
        upgrade.Profiled<IntAttribute, int>("Average Revenue");
        upgrade.Profiled<IntAttribute, int>("Max Revenue");
        return upgrade;
    }

    private Upgrade MakePrestige()
    {
        var prestige = Assets.Add(
            new Upgrade
            {
                Name = $"Prestige {Letter}",
                hasMaxLevel = true,
                maxLevel = Markets.Tiers,
            }
        );
        prestige.Own<ExpansionListAttribute, ExpansionSet>("Expansion Order", TilePrices);
        prestige.Own<ExpansionListAttribute, ExpansionSet>("Secondary Expansion Order", ExtraTilePrices);
        prestige.Own<UpgradeAttribute, Upgrade>("Idle Generation", IdleIncome);
        return prestige;
    }

    /// <summary>Shares the market's points out over its levels, each a little longer than the last.</summary>
    private XpPerLevel MakeXpTable()
    {
        var points = Tiles + Upgrades.Sum(upgrade => upgrade.maxLevel - 1);
        return Assets.Add(
            new XpPerLevel
            {
                Name = $"XP {Letter}",
                xpUpgrade = Xp,
                prestigeUpgrade = Prestige,
                xpPerLevel = [.. Enumerable.Range(0, Levels).Select(level => PointsAfter(level + 1) - PointsAfter(level))],
            }
        );

        int PointsAfter(int levels) => Maths.RoundToInt(points * MathF.Pow((float)levels / Levels, 1.35f));
    }

    private MarketMapSettings MakeSettings() =>
        Assets.Add(
            new MarketMapSettings
            {
                Name = SceneName,
                xpUpgrade = Xp,
                xpPerLevel = XpTable,
                prestigeUpgrade = Prestige,
                upgradesToResetOnPrestige = [.. Upgrades],
                marketIdleUpgrade = Prestige.GetAttribute<UpgradeAttribute>("Idle Generation")!,
                isUnlockedFromStart = Index == 0,
                showLogs = false,
            }
        );
}

/// <summary>A helper's main upgrade, which hires them, and their second.</summary>
public sealed record HelperUpgrades(Sector Sector, Upgrade Capacity, Upgrade Speed);
