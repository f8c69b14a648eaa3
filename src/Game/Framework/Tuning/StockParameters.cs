namespace Qelvane.Kestomart;

/// <summary>How stock arrives on the pallets.</summary>
public sealed class StockParameters
{
    public bool useBoxes;
    public int amountOfProductInBoxes = 6;
    public bool spawnProductsOnlyAsNeeded;
    public bool spawnAvailableProductsInParalel;

    /// <summary>Use what physically fits instead of <see cref="maxCapacityPerProduct"/>.</summary>
    public bool usePhysicalMaxCapacity;

    public int maxCapacityPerProduct = 5;
    public float timeBetweenProductSpawns = 1;

    /// <summary>A pallet's capacity comes from its product meshes instead of <see cref="maxQuantityInPallets"/>.</summary>
    public bool usePhysicalMaxQuantityInPallets;

    public int maxQuantityInPallets = 5;

    /// <summary>Deliveries wait for the stock truck.</summary>
    public bool checkIfTruckIsParked;
}
