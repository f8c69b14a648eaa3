namespace Qelvane.Kestomart.Visual;

/// <summary>Shows a product's name and price, and the decoration that goes with it.</summary>
public class ProductPricePlate : Component, IChangedSector
{
    /// <summary>The product shown.</summary>
    public Resource? product;

    /// <summary>Shows the price.</summary>
    public Label? productPriceText;

    public Label? productName;
    public string priceTextPrefix = "";
    public bool useKiloFormatter = true;

    /// <summary>Each is shown only on a plate of its product.</summary>
    public ObjectPerProduct[] objectPerProducts = [];

    public void OnChangedSector(Sector? newSector) => UpdatePriceText();

    public void UpdatePriceText()
    {
        if (product?.GetComponent<ProductPricesComponent>() is not { } prices)
            return;

        ShowPrice(prices.ProductPrice);
        productName?.Text = prices.productName;
        foreach (var (sceneObject, resource) in objectPerProducts)
            sceneObject.SetActive(resource == product);
    }

    protected override void Start() => UpdatePriceText();

    protected void ShowPrice(int price) =>
        productPriceText?.Text = priceTextPrefix + (useKiloFormatter ? price.KiloFormat() : price);

    public sealed record ObjectPerProduct(SceneObject sceneObject, Resource resource);
}
