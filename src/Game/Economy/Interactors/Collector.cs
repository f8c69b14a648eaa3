/*
 * Pulls value out of a collectable in two stages. TryInteract checks, sizes and takes the amount
 * at once; the credit and the events follow in Land, directly or by way of a flying effect. With
 * interactBeforeEffects the credit moves up to the start and only the events wait for Land.
 */
namespace Qelvane.Bank;

/// <summary>Takes value from collectables into its inventory, or straight into a resource's total.</summary>
public class Collector : Interactor<CollectableBase>
{
    /// <summary>Credit the value when the transfer starts, not when its effect lands.</summary>
    public bool interactBeforeEffects;

    /// <summary>Ignore what other transfers have reserved on the collectable.</summary>
    public bool bypassTransaction;

    public SceneEvent<int> onCollectSceneEvent = new();

    /// <summary>
    /// Static, so a subscriber stays referenced until it unsubscribes, even after the collectors
    /// are gone.
    /// </summary>
    public static event Action<Collector, int>? OnAnyCollect;

    public event Action<int>? OnCollect;
    public event Action<Resource, int>? OnCollectResource;

    public override bool TryInteract(CollectableBase collectable)
    {
        var method = MethodFor(collectable);
        // Runs before the checks, so the timer's maximum is refreshed even when the attempt is
        // refused.
        ResetMaxTimer(resetTimerPerInteraction, method, collectable);

        if (!IsOpenTo(collectable) || collectable.TotalValue <= 0 || ChooseResource(collectable) is not { } resource)
            return false;

        var total = collectable.TotalValue;
        // Capped at what is there, then reduced by reservations: a method offering 8 of 10 with 3
        // reserved leaves 5.
        var amount = Math.Min(method.GetValueSpentPerInteraction(collectable.IdealValueEachInteraction, total), total);
        if (!bypassTransaction)
            amount -= collectable.AmountInTransaction;

        if (!IsWorthMoving(amount, collectable, method))
            return false;

        // The returned value, not the requested amount, is what gets credited, reserved and shown
        // from here on.
        var value = collectable.InteractWith(amount, resource);
        if (value <= 0)
            return false;

        if (interactBeforeEffects)
            DoInteract(collectable, resource, value);

        // Comes after the take, so the cooldown is computed from what remains, which is 0 for a
        // SimpleCollectable.
        ResetTimer(resetTimerPerInteraction, method, collectable);

        if (ShowsEffectWith(collectable))
        {
            // Reserved before the effect starts, because an effect may call back at once, as
            // MeshTransactionEffect does for a resource without meshes.
            collectable.AddToTransaction(value);
            Fly(collectable, collectable.EffectPoint, EffectPoint, resource, value);
        }
        else
        {
            Land(collectable, resource, value);
        }

        return true;
    }

    public override void DoInteract(CollectableBase collectable, Resource resource, int value)
    {
        if (useInventory && inventory is not null)
            inventory.Add(resource, value);
        else
            resource.Gain(value);

        // With early credit, Land raises the events instead, so each transfer reports once.
        if (!interactBeforeEffects)
            CollectEvents(resource, value);
    }

    public void ResetMaxTimer(bool condition, TransactionMethod method, CollectableBase collectable)
    {
        if (condition)
            lastInteractTimerMax = method.GetCooldownTime(collectable.TotalValue);
    }

    public void ResetTimer(bool condition, TransactionMethod method, CollectableBase collectable)
    {
        if (condition)
            interactTimer = method.GetCooldownTime(collectable.TotalValue);
    }

    public void CollectEvents(Resource resource, int value)
    {
        OnCollect?.Invoke(value);
        OnAnyCollect?.Invoke(this, value);
        onCollectSceneEvent.Invoke(value);
        OnCollectResource?.Invoke(resource, value);
    }

    protected override void Awake2()
    {
        if (!useDelay && resetTimerPerInteraction)
            interactTimer = 1;
    }

    protected override void Land(CollectableBase collectable, Resource resource, int value)
    {
        if (interactBeforeEffects)
            CollectEvents(resource, value);
        else
            DoInteract(collectable, resource, value);
    }

    private Resource? ChooseResource(CollectableBase collectable)
    {
        // Slots are searched only when both sides use an inventory; otherwise the collectable's
        // own resource is used, and a null there refuses the transfer.
        if (!useInventory || inventory is null || !collectable.UsesInventory || collectable.Inventory is not { } source)
            return collectable.Resource;

        // Units in the air count as held: 18 held and 2 reserved fill an inventory of 20.
        if (inventory.Amount + collectable.AmountInTransaction >= inventory.MaxAmount)
            return null;

        // The first slot that fits wins, so slot order sets the priority and one call moves one
        // resource.
        foreach (var slot in source.slots)
        {
            if (slot.amount > 0 && inventory.Contains(slot.resource, 0) && !inventory.IsFullOf(slot.resource))
                return slot.resource;
        }

        return null;
    }
}
