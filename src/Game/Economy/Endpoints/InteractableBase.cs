namespace Qelvane.Bank;

/// <summary>The passive end of a transfer: what a collector takes from or a deliverer gives to.</summary>
public abstract class InteractableBase : Component
{
    /// <summary>What a collectable can still give, or the total that a deliverable's pace is scaled to.</summary>
    public abstract int TotalValue { get; }

    /// <summary>Layer number, tested against the interactor's mask.</summary>
    public abstract int ResourceLayer { get; }

    public abstract bool UsesInventory { get; }
    public abstract Inventory? Inventory { get; }

    /// <summary>The resource moved when it is not chosen from the slots.</summary>
    public abstract Resource? Resource { get; }

    public abstract bool UseEffects { get; }
    public abstract Transform EffectPoint { get; }

    /// <summary>Negative to use the interactor's variation.</summary>
    public abstract int EffectVariation { get; }

    /// <summary>Null to use the interactor's method.</summary>
    public abstract TransactionMethod? TransactionMethod { get; }

    public abstract bool CanInteractWith { get; set; }
    public abstract int IdealValueEachInteraction { get; }

    /// <summary>Units reserved by transfers that are still in the air.</summary>
    public virtual int AmountInTransaction { get; set; }

    /// <summary>Moves the endpoint's own resource. Returns the amount moved.</summary>
    public abstract int InteractWith(int amount);

    /// <summary>Returns the amount moved.</summary>
    public abstract int InteractWith(int amount, Resource resource);

    public virtual void AddToTransaction(int count) => Reserve(count);

    public virtual void RemoveFromTransaction(int count) => Reserve(-count);

    public virtual void EnterInteractor() { }

    public virtual void ExitInteractor() { }

    private void Reserve(int count)
    {
        AmountInTransaction += count;
        if (UsesInventory && Inventory is { } inventory)
            inventory.AmountInTransacion += count;
    }
}
