namespace Qelvane.Bank;

/// <summary>A loose pickup: a fixed amount of one resource, taken whole.</summary>
public class SimpleCollectable : CollectableBase
{
    /// <summary>The resource that the pickup holds.</summary>
    public required Resource resource;

    /// <summary>Units of the resource that the pickup holds.</summary>
    public int amount = 5;

    public bool destroyOnCollect = true;

    /// <summary>The pace and the amounts of transfers, if this endpoint sets them.</summary>
    public TransactionMethod? transactionMethod;

    public bool useEffects = true;
    public Transform? effectPoint;
    public bool canInteractWith = true;

    /// <summary>The layer, by index, by which an interactor's resource mask accepts this endpoint.</summary>
    public int resourceLayer;

    public int effectVariation = -1;

    public override int TotalValue => amount;
    public override int ResourceLayer => resourceLayer;
    public override bool UsesInventory => false;
    public override Inventory? Inventory => null;
    public override Resource Resource => resource;
    public override bool UseEffects => useEffects;
    public override Transform EffectPoint => effectPoint ?? Transform;
    public override int EffectVariation => effectVariation;
    public override TransactionMethod? TransactionMethod => transactionMethod;
    public override int IdealValueEachInteraction => amount;

    public override bool CanInteractWith
    {
        get => canInteractWith;
        set => canInteractWith = value;
    }

    public void SetAmount(int amount) => this.amount = amount;

    public override int InteractWith(int amount)
    {
        this.amount = 0;
        if (destroyOnCollect)
            Owner.Destroy();

        return amount;
    }

    public override int InteractWith(int amount, Resource resource) => InteractWith(amount);
}
