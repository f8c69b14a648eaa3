namespace Qelvane.Kestomart.Content;

/// <summary>
/// The markets, in the order in which they are bought, and the attributes that give a part of whichever one is being played.
/// The game's scenes, the map, the markets upgrade and the tests all follow <see cref="All"/>.
/// </summary>
public static class Markets
{
    /// <summary>The first run and the prestiges after it.</summary>
    public const int Tiers = 3;

    public static MarketEconomy A =>
        field ??= new()
        {
            SectorsInOrder = () => [Sectors.Produce, Sectors.Dairy, Sectors.Bakery],
            Tiles = 20,
            Levels = 7,
            Scale = 1,
            FloorPlan = MarketA.Build,
            Island = Archipelago.Village,
        };

    public static MarketEconomy B =>
        field ??= new()
        {
            SectorsInOrder = () => [Sectors.Orchard, Sectors.Tropical, Sectors.Fishmonger, Sectors.Beach],
            Tiles = 28,
            Levels = 8,
            Scale = 4,
            HasTrolleys = true,
            FloorPlan = MarketB.Build,
            FranchiseMoney = 300,
            Island = Archipelago.Resort,
        };

    public static MarketEconomy C =>
        field ??= new()
        {
            SectorsInOrder = () => [Sectors.Pantry, Sectors.Pizzeria, Sectors.Sweets, Sectors.Household, Sectors.Toys],
            Tiles = 36,
            Levels = 9,
            Scale = 12,
            HasTrolleys = true,
            HasBoxes = true,
            FloorPlan = MarketC.Build,
            FranchiseMoney = 1_200,
            Island = Archipelago.Town,
        };

    /// <summary>A market's place here is its <see cref="MarketEconomy.Index"/>. The last one has no next market.</summary>
    public static IReadOnlyList<MarketEconomy> All => field ??= [A, B, C];

    public static MarketEconomy Last => All[^1];

    /// <summary>The "markets upgrade": its level is the index of the market being played.</summary>
    public static Upgrade Current => field ??= Assets.Add(new Upgrade { Name = "Markets", maxLevel = Last.Index });

    /// <summary>Its level is the number of tiles bought in the market being played.</summary>
    public static Upgrade TilesBought => field ??= Assets.Add(new Upgrade { Name = "Expansions", maxLevel = int.MaxValue });

    /// <summary>Its level is the number of sectors and markets ever bought.</summary>
    public static Upgrade SectorsBought =>
        field ??= Assets.Add(new Upgrade { Name = "Sector Expansions", maxLevel = int.MaxValue });

    /// <summary>The price of each market, from the balance tables.</summary>
    public static IntAttribute Costs => field ??= Current.Own<IntAttribute, int>("Cost");

    public static UpgradeAttribute Prestige => field ??= Each<UpgradeAttribute, Upgrade>("Prestige", market => market.Prestige);
    public static UpgradeAttribute Xp => field ??= Each<UpgradeAttribute, Upgrade>("Market XP", market => market.Xp);
    public static BoolAttribute UseBoxes => field ??= Each<BoolAttribute, bool>("Boxes", market => market.HasBoxes);
    public static BoolAttribute UseTrolleys => field ??= Each<BoolAttribute, bool>("Trolleys", market => market.HasTrolleys);
    public static StringAttribute SceneNames => field ??= Each<StringAttribute, string>("Scene", market => market.SceneName);
    public static StringAttribute ShortNames => field ??= Each<StringAttribute, string>("Short Name", market => market.Letter);
    public static SpriteAttribute Emblems => field ??= Each<SpriteAttribute, Sprite>("Icon", market => market.Sectors[0].Icon!);

    public static LocalizedStringListAttribute Names =>
        field ??= Each<LocalizedStringListAttribute, LocalString>("Name", market => new($"market.{market.Letter}"));

    public static MarketSettingsListAttribute Settings =>
        field ??= Each<MarketSettingsListAttribute, MarketMapSettings>("Settings", market => market.Settings);

    public static XpPerLevelListAttribute XpTables =>
        field ??= Each<XpPerLevelListAttribute, XpPerLevel>("XP Per Level", market => market.XpTable);

    /// <summary>The upgrade screen's first tab.</summary>
    public static SetOfUpgradesRowListAttribute TovraRows =>
        field ??= Each<SetOfUpgradesRowListAttribute, SetOfUpgradesWithRow>("Player Rows", Cards.TovraTab);

    /// <summary>Its second tab: the cashiers, then the helper of each sector.</summary>
    public static SetOfUpgradesRowListAttribute StaffRows =>
        field ??= Each<SetOfUpgradesRowListAttribute, SetOfUpgradesWithRow>("Staff Rows", Cards.StaffTab);

    /// <summary>Call at launch: makes the assets that the game finds by name or by type, and not through a reference.</summary>
    public static void Register()
    {
        Wallet.RegisterGlyphs();

        // The cost comes first, for an upgrade's cost attribute is the first in its list. The sectors follow, market by
        // market, so that they are listed in that order whichever market is played first.
        _ = Costs;
        foreach (var market in All)
            _ = market.Sectors;

        _ = Prestige;
        Current.resource = Wallet.Money;
    }

    private static TAttribute Each<TAttribute, T>(string name, Func<MarketEconomy, T> of)
        where TAttribute : ListAttribute<T>, new() => Current.Own<TAttribute, T>(name, [.. All.Select(of)]);
}
