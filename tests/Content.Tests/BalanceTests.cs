/*
 * Checks the game's balance data against its markets and scenes. The first test switches to each
 * pricing profile in turn and collects what Unpriced finds missing, so that one failure lists all
 * gaps of that profile. The second loads each market's scene and compares its tiles and upgrades
 * with the market's record.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class BalanceTests : ContentTest
{
    public static TheoryData<string> EachProfile => [.. Profiles.Names];

    [Theory]
    [MemberData(nameof(EachProfile))]
    public void A_profile_prices_every_tile_level_and_product(string profile)
    {
        Play();
        var announced = false;
        // Subscribed before the switch, or the announcement would be missed.
        MonetizationProfileSelector.OnProfileChanged += () => announced = true;

        MonetizationProfileSelector.UseProfileStatic(Profiles.All.FindIndex(table => table.Name == profile));

        Assert.True(announced);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("invalid cell"));
        Assert.Equal(Markets.All.Count, Markets.Costs.StaticValues.Length);
        // The query is lazy, so the prices are read only when Any runs, after the profile has been
        // applied.
        var faults = from market in Markets.All from fault in Unpriced(market) select $"{profile}: {market.SceneName} {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>What a profile has left a market without, each said with what it counts.</summary>
    private static IEnumerable<string> Unpriced(MarketEconomy market)
    {
        // Only prices above 0 count. For 5 tiles, the prices 10, 20, 0, 30 and 40 count as 4 and
        // are reported.
        foreach (var prices in market.TilePrices.Where(prices => prices.items.Count(price => price > 0) != market.Tiles))
        {
            yield return $"has {prices.items.Count(price => price > 0)} prices in {prices.Name} for the {market.Tiles} tiles "
                + "of its record";
        }

        foreach (var upgrade in market.Upgrades.Where(upgrade => upgrade.CostAttribute!.StaticValues.Length != upgrade.MaxLevel))
            yield return $"has {upgrade.CostAttribute!.StaticValues.Length} costs of {upgrade.Name} for its {upgrade.MaxLevel} levels";

        foreach (var product in market.Products)
        {
            var count = product.GetComponent<ProductPricesComponent>()!.customPrices[market.Index].productPrices.Count;
            if (count != Markets.Tiers)
                yield return $"has {count} prices of {product.Name} for its {Markets.Tiers} tiers";
        }

        // The cap has to be above one minute's income: 100 against 100 is reported as well.
        if (market.Settings.MaximumRevenue <= market.Settings.IdleGenPerMin)
        {
            yield return $"keeps at most {market.Settings.MaximumRevenue} coins of idle income, for "
                + $"{market.Settings.IdleGenPerMin} a minute";
        }
    }

    [Theory]
    [MemberData(nameof(EachMarket))]
    public void A_market_sells_exactly_the_experience_that_completes_it(int index)
    {
        Play(index);
        var market = Markets.All[index];
        var tiles = Scenes
            .FindAll<ExpansionBuyable>(includeInactive: true)
            .Where(tile => !tile.expansionDoesntCountTowardsLevel)
            .ToList();
        var hired = tiles.OfType<BuyableUpgrade>().SelectMany(tile => tile.Upgrades);

        // Sorted, the indexes must run from 0 without a gap or a repeat: for 4 tiles, 0, 1, 1, 3
        // fails.
        var numbers = tiles.Select(tile => tile.unlockIndex).Order().ToList();
        Assert.True(
            numbers.SequenceEqual(Enumerable.Range(0, market.Tiles)),
            $"The tiles that give experience are numbered [{string.Join(", ", numbers)}], for 0 to {market.Tiles - 1}"
        );
        // An upgrade that starts locked must be offered by one of the counted tiles.
        Assert.Empty(market.Upgrades.Where(upgrade => !upgrade.IsUnlocked).Except(hired));
    }
}
