namespace Qelvane.Kestomart.Shelves;

/// <summary>Tells the shelves manager what a pair of hands is carrying, and drops half-used boxes.</summary>
public sealed class ShelfResourceCarrier : Component
{
    /// <summary>Throw away the rest of an opened box when the shelf being stocked is full.</summary>
    public bool discardHalfFilledBoxes = true;

    /// <summary>The deliverer whose full shelves make the hands drop half-used boxes.</summary>
    public Deliverer? playerToShelfDeliverer;

    /// <summary>The hands.</summary>
    public required Inventory inventory;

    public bool reportAdding = true;
    public bool reportRemoving = true;
    public bool invertReportedValues;

    /// <summary>Vibrate when units are added.</summary>
    public bool hapticsOnAdd;

    /// <summary>Vibrate when units are taken away.</summary>
    public bool hapticsOnRemove;

    public bool showLogs;

    public delegate void ShelfHapticsEvent();

    public static event ShelfHapticsEvent? OnTriggerHaptics;

    /// <summary>What the reports so far say is in the inventory.</summary>
    private readonly Dictionary<Resource, int> carried = [];

    public static BoxParameters BoxParams => SceneParameters.GetSceneParameters.BoxParameters;

    public void ReportAmountAdded(Resource? resource, int difference) => Report(resource, difference, reportAdding, hapticsOnAdd);

    public void ReportAmountRemoved(Resource? resource, int difference)
    {
        // Clearing an inventory names no product, so work out which ones went.
        if (resource == null && ReportMissingUnits())
            return;

        Report(resource, -difference, reportRemoving, hapticsOnRemove);
    }

    public void DiscardBoxes(int value, Resource resource)
    {
        if (!discardHalfFilledBoxes || !BoxParams.UseBoxes)
            return;

        var slot = inventory.Slots.Find(slot => slot.Resource == resource);
        if (slot.Amount % BoxParams.amountOfProductInBoxes is > 0 and var loose)
            inventory.Remove(resource, loose);
    }

    protected override void Wake()
    {
        inventory.OnAdd += ReportAmountAdded;
        inventory.OnRemove += ReportAmountRemoved;
        playerToShelfDeliverer?.OnDeliverableIsFull += DiscardBoxes;
    }

    protected override void Destroyed()
    {
        inventory.OnAdd -= ReportAmountAdded;
        inventory.OnRemove -= ReportAmountRemoved;
        playerToShelfDeliverer?.OnDeliverableIsFull -= DiscardBoxes;
    }

    private bool ReportMissingUnits()
    {
        var found = false;
        foreach (var (product, units) in carried.ToArray())
        {
            var missing = units - inventory.GetAmountOf(product);
            if (missing <= 0)
                continue;

            Report(product, -missing, reportRemoving, haptics: false);
            found = true;
        }

        return found;
    }

    private void Report(Resource? resource, int change, bool tellManager, bool haptics)
    {
        if (resource == null)
        {
            if (showLogs)
                Log.Error(Owner.Name + " tried to report a null resource!");

            return;
        }

        carried[resource] = carried.GetValueOrDefault(resource) + change;
        if (tellManager)
            ShelvesManager.ReportCarryAmountChange(resource, invertReportedValues ? -change : change);

        if (haptics)
            OnTriggerHaptics?.Invoke();
    }
}
