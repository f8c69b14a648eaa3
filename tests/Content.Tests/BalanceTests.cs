namespace Qelvane.Kestomart.Tests;

public sealed class BalanceTests : ContentTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_profile_prices_every_tile_level_and_product(int profile)
    {
        Play();
        var announced = false;
        MonetizationProfileSelector.OnProfileChanged += () => announced = true;

        MonetizationProfileSelector.UseProfileStatic(profile);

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

        Assert.Equal(Enumerable.Range(0, market.Tiles), tiles.Select(tile => tile.unlockIndex).Order());
        Assert.Empty(market.Upgrades.Where(upgrade => !upgrade.IsUnlocked).Except(hired));
    }
}
