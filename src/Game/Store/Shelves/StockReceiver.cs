namespace Qelvane.Kestomart.Shelves;

/// <summary>Puts delivered units into the inventory of a shelf or pallet, each flying to the next free place.</summary>
public abstract class StockReceiver : DeliverableBase
{
    /// <summary>The units received.</summary>
    public required Inventory inventory;

    public int idealValueEachInteraction = 1;
    public TransactionMethod? transationMethod;

    /// <summary>Says where each unit goes.</summary>
    public required ShelfVisualController visualController;

    public bool canInteractWith = true;

    /// <summary>The layer, by index, by which an interactor's resource mask accepts this endpoint.</summary>
    public int resourceLayer;

    public static BoxParameters BoxParameters => SceneParameters.GetSceneParameters.BoxParameters;

    public static bool UseBoxes => BoxParameters.UseBoxes;

    public override int TotalValue => inventory.Amount;

    public override int ResourceLayer => resourceLayer;

    public override bool UsesInventory => true;

    public override Inventory Inventory => inventory;

    public override Resource? Resource => inventory.MainSlotResource;

    public override bool UseEffects => true;

    public override Transform EffectPoint => visualController.GetProductPlace(AmountInTransaction + inventory.Amount - 1);

    public override TransactionMethod? TransactionMethod => transationMethod;

    public override bool CanInteractWith
    {
        get => canInteractWith;
        set => canInteractWith = value;
    }

    public override int Remaining => inventory.Remaining;

    public override int InteractWith(int amountToBeSpent) => amountToBeSpent - inventory.Add(amountToBeSpent);

    public override int InteractWith(int amountToBeSpent, Resource resource) =>
        amountToBeSpent - inventory.Add(resource, amountToBeSpent);
}
