/*
 * Builds the two tabs of upgrade cards for a market: one for Tovra's stack, one for cashiers and
 * helpers. A tab holds rows, a row is tied to a sector, and a card wraps one upgrade with the
 * attribute it displays. Nothing is cached, so each call registers a new tab and new cards; call
 * each method once per market. The upgrades must have their levels before they get here, because
 * Card reads them.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The cards of the upgrade screen, row by row.</summary>
internal static class Cards
{
    /// <summary>
    /// StaffTab indexes these by helper, so a market with more than five helpers needs more colours
    /// or it throws.
    /// </summary>
    private static readonly Color[] RowColors =
    [
        Color.Hex(0x55CB4F),
        Color.Hex(0x3FA9F5),
        Color.Hex(0xFF9F2E),
        Color.Hex(0xFF7EB6),
        Color.Hex(0xA06CF5),
    ];

    /// <summary>
    /// Needs at least one sector. The names given to Whole and Tenths must be those of attributes
    /// on the upgrade, and they also choose the card's title.
    /// </summary>
    public static SetOfUpgradesWithRow TovraTab(MarketEconomy market) =>
        Tab(
            $"Player Rows {market.Letter}",
            [
                Row(
                    new("cards.tovra"),
                    market.Sectors[0],
                    RowColors[1],
                    Card(market.StackLimit, "Stack", Whole("StackLimit"), MarketUpgrade.UpgradeTypes.Player, HeldBack()),
                    Card(market.StackSpeed, "Speed", Tenths("Pace", "/s"), MarketUpgrade.UpgradeTypes.Player, HeldBack())
                ),
            ]
        );

    /// <summary>
    /// Cashiers share one row, under the first sector, and get numbered titles because their
    /// attribute title would be the same on each card; index 0 becomes upgrades.cashier1. Helpers
    /// get a row each, in their own sector.
    /// </summary>
    public static SetOfUpgradesWithRow StaffTab(MarketEconomy market) =>
        Tab(
            $"Staff Rows {market.Letter}",
            [
                Row(
                    new("cards.cashiers"),
                    market.Sectors[0],
                    Color.Hex(0xFFD23F),
                    [
                        .. market.Cashiers.Select(
                            (cashier, i) =>
                                Card(
                                    cashier,
                                    "Staff",
                                    Tenths("Speed", "×"),
                                    badge: Icons.Named("Speed"),
                                    title: new($"upgrades.cashier{i + 1}")
                                )
                        ),
                    ]
                ),
                .. market.Helpers.Select(
                    (helper, i) =>
                        Row(
                            helper.Sector.Title(),
                            helper.Sector,
                            RowColors[i],
                            Card(helper.Capacity, "Stack", Whole("Capacity"), badge: helper.Sector.Icon),
                            Card(helper.Speed, "Speed", Tenths("Speed", ""), badge: helper.Sector.Icon)
                        )
                ),
            ]
        );

    private static SetOfUpgradesWithRow Tab(string name, List<Row> rows) =>
        Assets.Add(new SetOfUpgradesWithRow { Name = name, rows = rows });

    private static Row Row(LocalString title, Sector sector, Color color, params MarketUpgrade[] cards) =>
        new()
        {
            uiTitle = title,
            sectorWhenUnlocks = sector,
            upgradesBgColor = color,
            upgradeList = [.. cards],
        };

    /// <summary>
    /// Leaves the attribute type at its default, while Tenths has to name the float type to show a
    /// decimal.
    /// </summary>
    private static AttributeUI Whole(string attribute) => new() { attributeName = attribute };

    private static AttributeUI Tenths(string attribute, string suffix) =>
        new()
        {
            attributeName = attribute,
            attributeType = AttributeType.FloatAttribute,
            decimalPlaces = 1,
            suffix = suffix,
        };

    /// <summary>Tovra's third level waits for market level 3 and her last for level 5, so that there is more to come.</summary>
    private static List<LockedLevels> HeldBack() =>
        [
            .. from tier in Enumerable.Range(0, Markets.Tiers)
            from level in new[] { 2, 4 }
            select new LockedLevels
            {
                // Locked levels count from zero, so 2 is the third level and opens at market level
                // 3, and 4 is the fifth and opens at 5. The pair is repeated for each tier, so
                // three tiers would give six entries.
                prestigeThatUnlocks = tier,
                lockedUpgradeLevel = level,
                marketLevelThatUnlocks = level + 1,
            },
        ];

    /// <summary>
    /// Milestones run from 1 to one below the top level: a maximum of 5 gives 1 to 4, and a maximum
    /// of 1 gives none. A maximum of 0 makes Enumerable.Range throw, so set the upgrade's values
    /// first. The type also becomes the character name in the KPI fields, so renaming an enum
    /// member changes what is reported.
    /// </summary>
    private static MarketUpgrade Card(
        Upgrade upgrade,
        string icon,
        AttributeUI shown,
        MarketUpgrade.UpgradeTypes type = MarketUpgrade.UpgradeTypes.Helper,
        List<LockedLevels>? locks = null,
        Sprite? badge = null,
        LocalString? title = null
    ) =>
        Assets.Add(
            new MarketUpgrade
            {
                Name = upgrade.Name,
                useUpgradeAtt = false,
                upgrade = upgrade,
                title = title ?? new($"upgrades.attribute.{shown.attributeName}"),
                upgradeType = type,
                rewardVideoAd = Placements.FreeUpgrade,
                customKpiCharacter = type.ToString(),
                customKpiName = shown.attributeName,
                upgradeIconBig = Icons.Named(icon),
                upgradeIconSmall = badge,
                attributeUIs = shown,
                xpMilestones = [.. Enumerable.Range(1, upgrade.maxLevel - 1).Select(level => new XPMilestone(level, true))],
                lockedLevels = locks ?? [],
            }
        );
}
