/*
 * Passes contacts on to the base collector only while the shelf behind them has the item id that
 * the shopping list currently asks for. Each check stores that id, and the shelf found is kept
 * until an exit forgets it.
 */
namespace Qelvane.Kestomart.Bank;

/// <summary>A customer's collector that takes only from shelves of the item they are looking for.</summary>
public sealed class CustomerCollector : CollectorOnEventSender
{
    public required CustomerRoutingAndInteraction customerRouting;

    private ShelfVisualController? cachedShelfVisual;
    private int lastInteractionId;

    protected override void SenderEnter(Collider other)
    {
        if (IsWanted(other))
            base.SenderEnter(other);
    }

    protected override void SenderStay(Collider other)
    {
        // The list has moved on, so the contact's endpoints are released before IsWanted stores
        // the new id.
        if (customerRouting.GetCurrentShoppingListItemId() != lastInteractionId)
            SenderExit(other);

        if (IsWanted(other))
            base.SenderStay(other);
    }

    protected override void SenderExit(Collider other)
    {
        cachedShelfVisual = null;
        base.SenderExit(other);
    }

    private bool IsWanted(Collider other)
    {
        lastInteractionId = customerRouting.GetCurrentShoppingListItemId();
        if (lastInteractionId < 1)
            return false;

        cachedShelfVisual ??= other.GetInParent<ShelfVisualController>();
        return cachedShelfVisual?.EffectVariation == lastInteractionId;
    }
}
