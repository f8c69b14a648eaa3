/*
 * Serves a fixed list of pallet receivers and starts a rest, or restarts a running one, each time
 * a watched collectable raises OnShelfCollected. Awake2 records what it subscribes to, so
 * Destroyed unsubscribes from exactly those, whatever the area's pallets are by then.
 */
namespace Qelvane.Kestomart.Bank;

/// <summary>Refills a stock area's pallets for free, and holds off for a moment whenever someone takes from one.</summary>
public sealed class StockDeliverer : DelivererOnEnable
{
    /// <summary>The stock area whose pallets are refilled.</summary>
    public StockSpawnArea stockSpawnArea = null!;

    private readonly List<PalletInventoryCollectable> watched = [];

    /// <summary>
    /// Duplicates are dropped because AddInteractables would announce an entry for each listing.
    /// </summary>
    public void SetConnectables(IEnumerable<DeliverableBase> palletReceivers) =>
        connectToDeliverables = [.. palletReceivers.Distinct()];

    public void AddDelayForInteraction() => Rest(stockSpawnArea.delayToFillPalletsAfterCollected);

    public override bool TryInteract(DeliverableBase deliverable) =>
        deliverable.IsActiveAndEnabled && base.TryInteract(deliverable);

    protected override void Awake2()
    {
        foreach (var pallet in stockSpawnArea.Pallets)
        {
            if (!pallet.IsAlive() || pallet.collectable is not { } collectable)
                continue;

            collectable.OnShelfCollected += AddDelayForInteraction;
            watched.Add(collectable);
        }
    }

    protected override void Destroyed()
    {
        foreach (var collectable in watched)
            collectable.OnShelfCollected -= AddDelayForInteraction;
    }

    /// <summary>
    /// Without a source nothing is deducted, whereas the base method would spend the resource's
    /// total.
    /// </summary>
    protected override void Withdraw(Resource resource, int amount) => Source?.Remove(resource, amount);
}
