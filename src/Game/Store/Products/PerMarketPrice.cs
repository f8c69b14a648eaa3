namespace Qelvane.Kestomart.Products;

/// <summary>A product's unit prices in one market, by prestige level.</summary>
public struct PerMarketPrice(int market, List<int> productPrices)
{
    public int market = market;
    public List<int> productPrices = productPrices;
}
