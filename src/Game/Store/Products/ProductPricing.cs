namespace Qelvane.Kestomart;

/// <summary>Short ways to a product's prices.</summary>
public static class ProductPricing
{
    /// <summary>What one unit sells for now; 0 for a resource that is not a product.</summary>
    public static int Price(this Resource product) => product.GetComponent<ProductPricesComponent>()?.ProductPrice ?? 0;
}
