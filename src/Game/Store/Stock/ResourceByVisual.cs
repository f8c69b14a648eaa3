namespace Qelvane.Kestomart.Interactables;

/// <summary>A product of a delivery bay, and the pile that shows its stock.</summary>
public sealed record ResourceByVisual(Resource resource, StockProductsVisual stockProductsVisual);
