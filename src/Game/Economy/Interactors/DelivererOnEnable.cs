namespace Qelvane.Bank;

/// <summary>Delivers to a fixed list of deliverables for as long as it is enabled.</summary>
public class DelivererOnEnable : Deliverer
{
    public bool doDeliverOnEnable;
    public List<DeliverableBase> connectToDeliverables = [];

    /// <summary>Length of the rest that <see cref="WaitToInteract"/> starts.</summary>
    public float waitToInteractSeconds = 1.5f;

    private bool isWaiting;

    protected override void Enable()
    {
        if (doDeliverOnEnable)
            AddInteractables(connectToDeliverables);
    }

    protected override void Disable()
    {
        if (doDeliverOnEnable)
            RemoveInteractables(connectToDeliverables);
    }

    public void ResetDelay() => ResetInteractionTimer(connectToDeliverables);

    public void WaitToInteract()
    {
        if (isWaiting)
            return;

        isWaiting = true;
        canInteract = false;
        this.DoAfterTime(waitToInteractSeconds, () =>
        {
            canInteract = true;
            isWaiting = false;
        });
    }
}
