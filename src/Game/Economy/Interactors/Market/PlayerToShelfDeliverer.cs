/*
 * Adds start, transfer and end events to the base deliverer and can postpone leaving a shelf. With
 * boxes in use, an exit starts a routine that keeps the shelf in range until the carried amount
 * makes whole boxes or the timeout ends the wait. Otherwise the shelf leaves at once.
 */
namespace Qelvane.Kestomart.Bank;

/// <summary>Stocks shelves for Tovra. Where boxes are in use, it finishes the open box even after she has walked off.</summary>
public sealed class PlayerToShelfDeliverer : DelivererOnEventSender
{
    /// <summary>The longest that a shelf stays in range for an open box, in game seconds.</summary>
    public float timeoutToFillBoxes = 10;

    public SceneEvent onInteractionStart = new();

    public event Action<DeliverableBase>? OnInteract;
    public event Action<DeliverableBase[]>? OnInteractionEnded;

    public void RaiseInteractionStart(DeliverableBase interactable) => onInteractionStart.Invoke();

    public override bool TryInteract(DeliverableBase deliverable)
    {
        if (!base.TryInteract(deliverable))
            return false;

        // The value has been withdrawn by now, but with an effect it may still be in flight.
        OnInteract?.Invoke(deliverable);
        return true;
    }

    protected override void Awake2()
    {
        base.Awake2();
        OnEnterInteractable += RaiseInteractionStart;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        OnEnterInteractable -= RaiseInteractionStart;
    }

    protected override void SenderExit(Collider other)
    {
        if (FindReceivers(other).Count == 0)
            return;

        // A copy is handed over, because the next contact refills Receivers while the routine may
        // still be waiting.
        LeaveOnceBoxIsEmpty([.. Receivers]);
        Receivers.Clear();
    }

    private void LeaveOnceBoxIsEmpty(DeliverableBase[] left)
    {
        if (SceneParameters.GetSceneParameters.boxParameters is { UseBoxes: true, amountOfProductInBoxes: var size })
            StartRoutine(
                GenericRoutines.CallbackWithTimeout(() => CarriesWholeBoxes(size), timeoutToFillBoxes, () => Leave(left))
            );
        else
            Leave(left);
    }

    /// <summary>
    /// With a size of 6, carrying 12 or 0 passes and 13 does not. Size 0 cannot be a divisor, so it
    /// waits for an empty inventory.
    /// </summary>
    private bool CarriesWholeBoxes(int size) => size == 0 ? inventory!.IsEmpty : inventory!.Amount % size == 0;

    private void Leave(DeliverableBase[] left)
    {
        RemoveInteractables(left);
        OnInteractionEnded?.Invoke(left);
    }
}
