/*
 * Moves value out of an inventory or a resource's total into deliverables, one batch per
 * successful TryInteract. The batch is sized and withdrawn at once, then either flies as an effect
 * or lands directly. Both ways end in DoInteract, which hands the value over and raises the
 * events. While it flies, the value stays reserved on the deliverable, so later batches leave room
 * for it.
 */
namespace Qelvane.Bank;

/// <summary>Gives value to deliverables from its inventory, or from a resource's total.</summary>
public class Deliverer : Interactor<DeliverableBase>
{
    public delegate void DeliveryEvent(int rebuyCount);

    public delegate void DeliverableFullEvent(int rebuyCount, Resource resource);

    public SceneEvent<int> onDeliverySceneEvent = new();

    public static event Action<Deliverer, int>? OnAnyDelivery;

    public event DeliveryEvent? OnDelivery;
    public event DeliverableFullEvent? OnDeliverableIsFull;

    /// <summary>The inventory that deliveries come out of; null when they come out of a total.</summary>
    protected Inventory? Source => useInventory ? inventory : null;

    public override bool TryInteract(DeliverableBase deliverable)
    {
        if (!IsOpenTo(deliverable) || ChooseResource(deliverable) is not { } resource)
            return false;

        var available = Source?.GetAmountOf(resource) ?? resource.CurrentValue;
        // Value in flight counts as taken: with 10 remaining and 4 in transaction the room is 6,
        // so a wanted 8 becomes 6, or less if less is available.
        var room = deliverable.Remaining - deliverable.AmountInTransaction;
        if (available <= 0 || room <= 0)
            return false;

        var method = MethodFor(deliverable);
        var wanted = method.GetValueSpentPerInteraction(deliverable.IdealValueEachInteraction, deliverable.TotalValue);
        var amount = Math.Min(wanted, Math.Min(room, available));
        if (!IsWorthMoving(amount, deliverable, method))
            return false;

        // The cooldown starts only once a batch is certain, so a refused attempt leaves the timer
        // as it was.
        interactTimer = method.GetCooldownTime(deliverable.TotalValue);
        Withdraw(resource, amount);

        if (ShowsEffectWith(deliverable))
        {
            // Reserved before the flight, because the landing callback takes the same amount off
            // again.
            deliverable.AddToTransaction(amount);
            Fly(deliverable, EffectPoint, deliverable.EffectPoint, resource, amount);
        }
        else
        {
            Land(deliverable, resource, amount);
        }

        return true;
    }

    public override void DoInteract(DeliverableBase deliverable, Resource resource, int value)
    {
        deliverable.InteractWith(value, resource);
        OnDelivery?.Invoke(value);
        OnAnyDelivery?.Invoke(this, value);
        onDeliverySceneEvent.Invoke(value);

        if (deliverable.UsesInventory && deliverable.Inventory is { IsFull: true })
            OnDeliverableIsFull?.Invoke(value, resource);
    }

    /// <summary>Takes a delivery out of this side, before it flies.</summary>
    protected virtual void Withdraw(Resource resource, int amount)
    {
        if (Source is { } source)
            source.Remove(resource, amount);
        else
            resource.Spend(amount);
    }

    private Resource? ChooseResource(DeliverableBase deliverable)
    {
        // Unless both ends work on inventories, the deliverable's single resource decides.
        if (Source is not { } source || !deliverable.UsesInventory || deliverable.Inventory is not { } target)
            return deliverable.Resource;

        foreach (var slot in target.slots)
        {
            // The target's slot order sets the priority; a full slot, or one the source has
            // nothing for, is passed over.
            if (!slot.IsFull && source.Contains(slot.resource, 1))
                return slot.resource;
        }

        return null;
    }
}
