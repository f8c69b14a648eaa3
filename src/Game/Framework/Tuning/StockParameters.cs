namespace Qelvane.Kestomart;

/// <summary>How stock arrives on the pallets.</summary>
public sealed class StockParameters
{
    /// <summary>
    /// Stock comes in boxes, for the lesson's count of boxes to carry; the boxes' own switch decides the rest.
    /// </summary>
    public bool useBoxes;

    /// <summary>Units in a box. The boxes' own count is the one that stocking uses.</summary>
    public int amountOfProductInBoxes = 6;

    /// <summary>Stock appears only as it is needed. Nothing reads it at present.</summary>
    public bool spawnProductsOnlyAsNeeded;

    /// <summary>An empty stock bay refills all its products at once; otherwise one product at a time.</summary>
    public bool spawnAvailableProductsInParalel;

    /// <summary>Use what physically fits instead of <see cref="maxCapacityPerProduct"/>.</summary>
    public bool usePhysicalMaxCapacity;

    /// <summary>Units of each product that a stock bay holds.</summary>
    public int maxCapacityPerProduct = 5;

    /// <summary>
    /// Game seconds for a pallet to gain one place's worth of stock: a box's units where stock comes in boxes, else one unit.
    /// </summary>
    public float timeBetweenProductSpawns = 1;

    /// <summary>A pallet's capacity comes from its product meshes instead of <see cref="maxQuantityInPallets"/>.</summary>
    public bool usePhysicalMaxQuantityInPallets;

    /// <summary>Units that a pallet holds.</summary>
    public int maxQuantityInPallets = 5;

    /// <summary>Deliveries wait for the stock truck.</summary>
    public bool checkIfTruckIsParked;
}
