/*
 * Adds Clock.Delta to a timer every frame and, once the sum has reached interval, logs the first
 * slot of both inventories and, if showMoreLogs is set, several properties of the deliverer.
 */
namespace Qelvane.Kestomart;

/// <summary>Logs what a cash desk holds, at intervals of game time.</summary>
public sealed class LogInventories : Component
{
    public required Deliverer cashierDeliverer;
    public required Inventory cashier;
    public required Inventory moneyPile;
    public float interval = 3;
    public bool showLogs = true;
    public bool showMoreLogs = true;

    private float timer;

    protected override void Update()
    {
        // Leaves the timer where it is, so the count resumes once showLogs is set again.
        if (!showLogs)
            return;

        // Tested before this frame's time is added, so an interval of 0 reports every frame.
        if (timer >= interval)
        {
            timer = 0;
            Report();
        }

        timer += Clock.Delta;
    }

    private void Report()
    {
        // Both inventories must have at least one slot.
        Log.Info($"INVENTORY // Cashier: {cashier.Slots[0].Amount} // Money Pile: {moneyPile.Slots[0].Amount}");
        if (!showMoreLogs)
            return;

        Log.Info($"DELIVERER // UseCache: {cashierDeliverer.UseCache}");
        Log.Info($"DELIVERER // CanInteract: {cashierDeliverer.CanInteract}");
        Log.Info($"DELIVERER // UseInventory: {cashierDeliverer.UseInventory}");
        Log.Info($"DELIVERER // Inventory: {cashierDeliverer.Inventory}");
        Log.Info($"DELIVERER // UseEffects: {cashierDeliverer.UseEffects}");
        Log.Info($"DELIVERER // Effect: {cashierDeliverer.Effect}");
    }
}
