namespace Qelvane.Bank;

/// <summary>Lets deliverers fill an inventory.</summary>
public class SimpleDeliverable : DeliverableBase
{
    /// <summary>The inventory filled.</summary>
    public Inventory inventory = null!;

    /// <summary>The pace and the amounts of transfers, if this endpoint sets them.</summary>
    public TransactionMethod? transactionMethod;

    /// <summary>Units handed over in one transfer, where there are enough.</summary>
    public int idealValueEachInteraction = 10;

    public bool useEffects = true;

    /// <summary>Where effects land; the object itself if unset.</summary>
    public Transform? effectPoint;

    public bool canInteractWith = true;

    /// <summary>The layer, by index, by which an interactor's resource mask accepts this endpoint.</summary>
    public int resourceLayer;

    public int effectVariation = -1;

    public override int TotalValue => inventory.Amount;
    public override int Remaining => inventory.Remaining;
    public override int ResourceLayer => resourceLayer;
    public override bool UsesInventory => true;
    public override Inventory Inventory => inventory;
    public override Resource? Resource => inventory.MainSlotResource;
    public override bool UseEffects => useEffects;
    public override Transform EffectPoint => effectPoint ?? Transform;
    public override int EffectVariation => effectVariation;
    public override TransactionMethod? TransactionMethod => transactionMethod;
    public override int IdealValueEachInteraction => idealValueEachInteraction;

    public override bool CanInteractWith
    {
        get => canInteractWith;
        set => canInteractWith = value;
    }

    public override int InteractWith(int amount) => amount - inventory.Add(amount);

    public override int InteractWith(int amount, Resource resource) => amount - inventory.Add(resource, amount);
}
