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
        MonetizationProfileSelector.OnProfileChanged += () => announced = true;

        MonetizationProfileSelector.UseProfileStatic(Profiles.All.FindIndex(table => table.Name == profile));

        Assert.True(announced);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("invalid cell"));
        Assert.Equal(Markets.All.Count, Markets.Costs.StaticValues.Length);
        Assert.All(
            Markets.All,
            market =>
            {
                Assert.All(market.TilePrices, prices => Assert.Equal(market.Tiles, prices.items.Count(price => price > 0)));
                Assert.All(
                    market.Upgrades,
                    upgrade => Assert.Equal(upgrade.MaxLevel, upgrade.CostAttribute!.StaticValues.Length)
                );
                Assert.All(
                    market.Products,
                    product =>
                        Assert.Equal(
                            Markets.Tiers,
                            product.GetComponent<ProductPricesComponent>()!.customPrices[market.Index].productPrices.Count
                        )
                );
                Assert.True(market.Settings.MaximumRevenue > market.Settings.IdleGenPerMin);
            }
        );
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

        var numbers = tiles.Select(tile => tile.unlockIndex).Order().ToList();
        Assert.True(
            numbers.SequenceEqual(Enumerable.Range(0, market.Tiles)),
            $"The tiles that give experience are numbered [{string.Join(", ", numbers)}], for 0 to {market.Tiles - 1}"
        );
        Assert.Empty(market.Upgrades.Where(upgrade => !upgrade.IsUnlocked).Except(hired));
    }
}
