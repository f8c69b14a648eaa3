namespace Qelvane.Kestomart.Bank;

/// <summary>Empties the trash can at a steady rate.</summary>
public sealed class DiscardItemsInInventory : Component
{
    public bool destroyItemsInInventory = true;

    /// <summary>Units thrown away each game second.</summary>
    public float itemsDestroyedPerSec = 1;

    /// <summary>The trash can's inventory.</summary>
    public required Inventory inventory;

    /// <summary>Size of the slots that <see cref="SetupTrashInventory"/> makes.</summary>
    public int maxAmountOfProduct;

    public List<Sector> sectorsToSetup = [];

    private float destroyItemsAccumulator;

    /// <summary>For builders: gives the can one empty slot for each product of its sectors.</summary>
    public void SetupTrashInventory()
    {
        inventory.Clear();
        inventory.slots.Clear();
        foreach (var product in sectorsToSetup.SelectMany(sector => sector.linkedResources))
            inventory.slots.Add(Slot.CreateSlot(product, 0, maxAmountOfProduct));
    }

    protected override void Update()
    {
        if (destroyItemsInInventory)
            destroyItemsAccumulator += itemsDestroyedPerSec * Clock.Delta;

        var due = Maths.FloorToInt(destroyItemsAccumulator);
        if (due <= 0)
            return;

        inventory.Remove(due);
        destroyItemsAccumulator -= due;
    }
}
