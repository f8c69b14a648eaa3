namespace Qelvane.Bank;

/// <summary>Delivers to a fixed list of deliverables for as long as it is enabled.</summary>
public class DelivererOnEnable : Deliverer
{
    /// <summary>Serve the listed deliverables while enabled; without it the list is left alone.</summary>
    public bool doDeliverOnEnable;

    public List<DeliverableBase> connectToDeliverables = [];

    /// <summary>Length of the rest that <see cref="WaitToInteract"/> starts.</summary>
    public float waitToInteractSeconds = 1.5f;

    private Routine? rest;

    public void ResetDelay() => ResetInteractionTimer(connectToDeliverables);

    public void WaitToInteract()
    {
        if (rest is null)
            Rest(waitToInteractSeconds);
    }

    protected override void Enable()
    {
        // Deactivation ends a rest's routine, which would leave the deliverer switched off for good.
        if (rest is { IsRunning: false })
            EndRest();

        if (doDeliverOnEnable)
            AddInteractables(connectToDeliverables);
    }

    protected override void Disable()
    {
        if (doDeliverOnEnable)
            RemoveInteractables(connectToDeliverables);
    }

    /// <summary>Delivers nothing for a while. A rest that is under way starts over.</summary>
    protected void Rest(float seconds)
    {
        StopRoutine(rest);
        canInteract = false;
        rest = this.DoAfterTime(seconds, EndRest);
        if (rest is not { IsRunning: true })
            EndRest();
    }

    private void EndRest()
    {
        rest = null;
        canInteract = true;
    }
}
