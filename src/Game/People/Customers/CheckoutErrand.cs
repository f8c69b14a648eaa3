namespace Qelvane.Kestomart.Customers;

/// <summary>A customer's way through a cash desk: a place in its queue that moves up, the serving, and the end of the desk.</summary>
internal sealed class CheckoutErrand(CustomerMovementNavmesh walker)
{
    private CashierBehavior? desk;
    private bool isServed;

    /// <summary>From joining the queue until they leave the desk.</summary>
    public bool IsAtDesk => desk != null;

    private Customer Customer => walker.Customer;

    public void Join(CashierBehavior cashDesk)
    {
        desk = cashDesk;
        if (cashDesk.EnterCustomerOnQueue(Customer) is not { } place)
        {
            ReportNoPlace(cashDesk);
            return;
        }

        walker.WalkTo(place, FaceAlongQueue);
        cashDesk.OnCustomerLeftQueue += MoveUp;
    }

    /// <summary>Someone has left the queue. One who is no longer in it leaves.</summary>
    public void MoveUp()
    {
        if (desk?.GetCustomersPositionOnQueue(Customer) is { } place)
            walker.WalkTo(place, FaceAlongQueue);
        else
            walker.OnLeaving();
    }

    public void BeServed()
    {
        isServed = true;
        FaceAlongQueue();
    }

    /// <summary>Walks a customer who has paid to the end of the desk.</summary>
    public void Finish(CashierBehavior cashDesk, Action onArrival)
    {
        // Someone leaving further back must not call a customer who has paid back into line.
        cashDesk.OnCustomerLeftQueue -= MoveUp;
        if (cashDesk.CustomerOnFirstPoint(Customer) is { } endOfDesk)
            walker.WalkTo(endOfDesk, onArrival);
        else
            ReportNoPlace(cashDesk);
    }

    public void StopHearingQueue() => desk?.OnCustomerLeftQueue -= MoveUp;

    public void Leave()
    {
        StopHearingQueue();
        desk = null;
    }

    private void FaceAlongQueue()
    {
        if (isServed && walker.rotateTowardsCashier && !walker.IsTrolling && desk?.CashierTriggers is [var station, ..])
            walker.TurnTo(station.Transform.Position, walker.rotateDuration);
        else if (desk?.GetCustomersNextPositionOnQueue(Customer) is { } ahead)
            walker.TurnTo(ahead, walker.rotateDuration);
    }

    private void ReportNoPlace(CashierBehavior cashDesk)
    {
        if (walker.showLogs)
            Log.Error($"{walker.Owner.Name} tried to reach {cashDesk.Owner.Name} cashier, but received a null position.");
    }
}
