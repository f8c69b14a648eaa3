namespace Qelvane.Kestomart;

/// <summary>Which markets carry their stock in boxes, and how those behave.</summary>
public sealed class BoxParameters
{
    /// <summary>The upgrade whose level picks the entry of <see cref="useBoxesAttribute"/>.</summary>
    public Upgrade? marketUpgrade;

    /// <summary>Whether boxes are used, by the level of the market upgrade.</summary>
    public BoolAttribute? useBoxesAttribute;

    /// <summary>Units in a box.</summary>
    public int amountOfProductInBoxes = 6;

    /// <summary>
    /// A stock shelf holds only what the shelves lack and carriers do not already bring; otherwise it fills over time.
    /// </summary>
    public bool spawnBoxesOnlyAsNeeded;

    /// <summary>Boxes that a stock shelf holds.</summary>
    public int maxBoxesPerStockShelf = 4;

    /// <summary>Game seconds for a stock shelf to gain a box's worth of units, one unit at a time.</summary>
    public float timeBetweenBoxSpawns = 1;

    /// <summary>Game seconds that a box takes to fly onto the carried stack.</summary>
    public float flyToStackAnimationDuration = 0.5f;

    /// <summary>Game seconds that a box takes to settle when the stack below it changes.</summary>
    public float stackReajustAnimationDuration = 0.1f;

    public bool UseBoxes =>
        marketUpgrade is not null && useBoxesAttribute is not null && useBoxesAttribute.GetValue(marketUpgrade.Level);
}
