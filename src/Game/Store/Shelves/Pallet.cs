namespace Qelvane.Kestomart.Shelves;

/// <summary>The stock side of a product: the bay fills it, and the player and staff take from it.</summary>
public sealed class Pallet : Shelf
{
    /// <summary>Set the pallet up again whenever <see cref="upgrade"/> changes level.</summary>
    public bool useUpgradeForCapacity;

    public Upgrade? upgrade;

    /// <summary>Holds the "Capacity" attribute.</summary>
    public UpgradeProfile? profile;

    /// <summary>Where the bay delivers.</summary>
    public PalletReceiver? deliverable;

    /// <summary>Where the player and staff take from.</summary>
    public PalletInventoryCollectable? collectable;

    public PalletReceiver? Deliverable => deliverable;

    public PalletInventoryCollectable? Collectable => collectable;

    public int Capacity => profile?.GetAttribute<IntAttribute>("Capacity")?.GetValue(upgrade?.Level ?? 0) ?? 0;

    public int MaxCapacity => useUpgradeForCapacity ? Capacity : maxAmountOfProduct;

    public void SetupShelfInventory(int oldValue, int newValue) => SetupShelfInventory();

    protected override void Wake()
    {
        base.Wake();
        if (useUpgradeForCapacity)
            upgrade?.OnUpdateLevel += SetupShelfInventory;
    }

    protected override void Destroyed()
    {
        if (useUpgradeForCapacity)
            upgrade?.OnUpdateLevel -= SetupShelfInventory;
    }
}
