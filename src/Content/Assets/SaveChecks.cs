using System.Text.RegularExpressions;

namespace Qelvane.Kestomart.Content;

/// <summary>What each key of the save may hold, from what the content has and what the save itself has reached.</summary>
public static partial class SaveChecks
{
    public static SaveCheck Check => field ??= Assets.Add(new SaveCheck { Name = "Save check", makeRules = Rules });

    /// <summary>The most goods that a shelf, pallet or machine holds: a pallet's slots, each a box where boxes are used.</summary>
    private static int MostGoods => ShelfModels.Pallet.Slots.Count * Parameters.UnitsPerBox;

    /// <summary>The most tiles that a market counts as bought: its own, and a spare pallet beside each at most.</summary>
    private static int MostTiles => 2 * Markets.All.Max(market => market.Tiles);

    private static IEnumerable<SaveRule> Rules()
    {
        // Market A is open from the start; each later one counts once it is bought.
        yield return new(
            key => key == Markets.Current.LevelSaveKey,
            0,
            save => Markets.All.Last(market => market.Index == 0 || IsSet(save, market.Settings.UnlockedKey)).Index
        );
        yield return new(Markets.TilesBought.LevelSaveKey, 0, MostTiles);
        yield return new(
            Markets.SectorsBought.LevelSaveKey,
            0,
            Markets.All.Sum(market => market.Sectors.Count) + Markets.All.Count
        );

        foreach (var upgrade in Markets.All.SelectMany(LevelledUpgrades))
            yield return new(upgrade.LevelSaveKey, upgrade.initialLevel, upgrade.HighestLevel);

        // Experience comes from tiles and upgrades, so no market has more than its table shares out.
        foreach (var market in Markets.All)
            yield return new(market.Xp.LevelSaveKey, 0, market.XpTable.xpPerLevel.Sum());

        foreach (var market in Markets.All)
        {
            yield return SaveRule.Named(market.Settings.MarkKeys, 0, 1);
            yield return SaveRule.Named(market.Settings.CounterKeys, 0);
        }

        yield return new(TileBought().IsMatch, 0, _ => 1);
        yield return new(TileSpent().IsMatch, 0, _ => int.MaxValue);
        yield return new(Stock().IsMatch, 0, _ => MostGoods);
        yield return SaveRule.Starting("Bank_", 0);
        yield return SaveRule.Named(
            ["PlayedTime", "PlayedDays", "PlayedSessions", "PlayedSessionsThisDay", "KpiTotalTime", "KpiSessionCount"],
            0
        );
        yield return new("FranchiseCooldown", 0, whole: false);
    }

    private static IEnumerable<Upgrade> LevelledUpgrades(MarketEconomy market) =>
        [
            market.Prestige,
            market.Concierge,
            .. market.IdleIncome,
            .. market.Upgrades,
            .. market.HasTrolleys ? [market.Trolleys] : Array.Empty<Upgrade>(),
        ];

    private static bool IsSet(IReadOnlyDictionary<string, object?> save, string key) =>
        save.TryGetValue(key, out var stored) && SaveValue.ToInt(stored) == 1;

    [GeneratedRegex(@"^M\d+/Sector_\d+/Tile_(Extra_)?\d+/P\d+$")]
    private static partial Regex TileBought();

    [GeneratedRegex(@"^M\d+/Sector_\d+/Tile_(Extra_)?\d+_Spent/P\d+$")]
    private static partial Regex TileSpent();

    [GeneratedRegex(@"^M\d+/\w+ (at -?[\d.]+, -?[\d.]+|in machine)/P\d+$")]
    private static partial Regex Stock();
}
