namespace Qelvane.Kestomart.Products;

/// <summary>A product's name and what one unit sells for in each market and prestige tier.</summary>
public sealed class ProductPricesComponent : ResourceComponent
{
    /// <summary>The product's display name.</summary>
    public string productName = "ProductName";

    /// <summary>The price wherever <see cref="customPrices"/> has none.</summary>
    public int productPrice = 5;

    /// <summary>A second authored price; -1 follows <see cref="productPrice"/>.</summary>
    public int dropProductPrice = -1;

    /// <summary>
    /// A special product: its shelves count as exotic, its customers may drop money, and it is offered for boosts.
    /// </summary>
    public bool isExotic;

    public int amountOfProductInBoxes = 4;

    /// <summary>One entry per market, by position.</summary>
    public List<PerMarketPrice> customPrices = [];

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    public string ProductName => productName;

    public bool IsExotic => isExotic;

    public int AmountOfProductInBoxes => amountOfProductInBoxes;

    public List<PerMarketPrice> CustomPrices => customPrices;

    public int MarketIndex => marketUpgrade.Level;

    public int PrestigeLevel => marketUpgrade.GetAttribute<UpgradeAttribute>("Prestige")?.GetValue(MarketIndex)?.Level ?? 0;

    public int ProductPrice
    {
        get => GetCustomPrice();
        set => productPrice = Math.Max(value, 0);
    }

    /// <summary>The unit price here and now. A tier beyond the table sells at the last tier's price.</summary>
    public int GetCustomPrice()
    {
        if (customPrices.Count == 0)
            return productPrice;

        var market = MarketIndex;
        if (market < 0 || market >= customPrices.Count)
            return productPrice;

        var prices = customPrices[market].productPrices;
        return prices.Count == 0 ? productPrice : prices[Math.Clamp(PrestigeLevel, 0, prices.Count - 1)];
    }

    /// <summary>Writes one price. A tier beyond the market's list is appended, so write tiers in rising order.</summary>
    public void SetCustomPrice(int marketIndex, int prestige, int newPrice)
    {
        if (marketIndex < 0 || customPrices.Count == 0)
            return;

        while (customPrices.Count <= marketIndex)
            customPrices.Add(new PerMarketPrice(customPrices.Count, []));

        var prices = customPrices[marketIndex].productPrices;
        if (prestige < prices.Count)
            prices[prestige] = newPrice;
        else
            prices.Add(newPrice);
    }

    protected override void Loaded()
    {
        if (dropProductPrice == -1)
            dropProductPrice = productPrice;
    }
}
