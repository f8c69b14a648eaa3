namespace Qelvane.Kestomart;

/// <summary>Which markets carry their stock in boxes, and how those behave.</summary>
public sealed class BoxParameters
{
    /// <summary>The upgrade whose level picks the entry of <see cref="useBoxesAttribute"/>.</summary>
    public Upgrade? marketUpgrade;

    public BoolAttribute? useBoxesAttribute;
    public int amountOfProductInBoxes = 6;
    public bool spawnBoxesOnlyAsNeeded;
    public int maxBoxesPerStockShelf = 4;
    public float timeBetweenBoxSpawns = 1;
    public float flyToStackAnimationDuration = 0.5f;
    public float stackReajustAnimationDuration = 0.1f;

    public bool UseBoxes =>
        marketUpgrade is not null && useBoxesAttribute is not null && useBoxesAttribute.GetValue(marketUpgrade.Level);
}
