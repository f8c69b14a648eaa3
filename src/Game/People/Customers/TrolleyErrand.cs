/*
 * Takes a customer to a trolley as a chain of walks, each starting the next step on arrival. Once
 * they have joined the queue, its changes and those of the trolleys send them to their present
 * place, where WaitForTurn watches for their turn. The shared flag AnyCustomerGoingToTrolley is
 * held from GoGetTrolley until AttachTrolley, so that one customer walks at a time.
 */
namespace Qelvane.Kestomart.Customers;

/// <summary>
/// A customer's way to a trolley: the queue at the deposit, and then, one at a time, the walk to its fullest row.
/// </summary>
internal sealed class TrolleyErrand(CustomerMovementNavmesh walker)
{
    private readonly TrolleyDepositQueue? queue = Scenes.Find<TrolleyDepositQueue>();
    private bool hasTheWay;

    public bool IsQueuing { get; private set; }

    private Customer Customer => walker.Customer;

    private string Name => walker.Owner.Name;

    public void GoingToTrolleyQueue()
    {
        if (queue == null)
        {
            Log.Error("Could not find trolley deposit queue");
            return;
        }

        // Set before the walk, so that Abandon also gives up the place of someone still on the way
        // there.
        IsQueuing = true;
        if (queue.EnterCustomerOnQueue(Customer) is { } place)
            walker.WalkTo(place, JoinQueue);
        else if (walker.showLogs)
            Log.Error($"{Name} tried to reach {queue.Owner.Name}, but received a null position.");
    }

    /// <summary>Gives up their place and their turn, so that those behind are not kept waiting for good.</summary>
    public void Abandon()
    {
        ReleaseTheWay();
        if (IsQueuing)
            LeaveQueue();
    }

    private void JoinQueue()
    {
        TrolleyDeposit.OnAnyTrolleyAdded += UpdateDepositQueuePosition;
        TrolleyDeposit.OnAnyTrolleyRemoved += UpdateDepositQueuePosition;
        queue!.OnCustomerEnteredQueue += UpdateDepositQueuePosition;
        queue.OnCustomerLeftQueue += UpdateDepositQueuePosition;
        QelDebug.Log(
            $"TrolleyDepositQueue/{Name}: isFirst {queue.IsFirstCustomer(Customer)}, "
                + $"hasTrolley {TrolleyDeposit.HasAnyTrolley}, canGoGet {!TrolleyDeposit.AnyCustomerGoingToTrolley}"
        );
        UpdateDepositQueuePosition();
    }

    private void LeaveQueue()
    {
        IsQueuing = false;
        // The handlers go before the removal, so that this customer's own leaving cannot send them
        // back to the queue.
        TrolleyDeposit.OnAnyTrolleyAdded -= UpdateDepositQueuePosition;
        TrolleyDeposit.OnAnyTrolleyRemoved -= UpdateDepositQueuePosition;
        queue!.OnCustomerEnteredQueue -= UpdateDepositQueuePosition;
        queue.OnCustomerLeftQueue -= UpdateDepositQueuePosition;
        queue.RemoveCustomerFromQueue(Customer);
    }

    private void UpdateDepositQueuePosition()
    {
        var place = queue!.GetCustomersPositionOnQueue(Customer);
        if (place == null)
            Log.Error($"{Name} tried to reach deposit queue, but received a null position.");

        // An arrival may start another wait while an earlier one runs; the first to set off clears
        // IsQueuing, which ends the others.
        walker.WalkTo(place ?? walker.Transform.Position, () => walker.StartRoutine(WaitForTurn()));
    }

    private IEnumerator<Wait> WaitForTurn()
    {
        while (IsQueuing && queue!.IsFirstCustomer(Customer) && !walker.NavMeshAgent.HasPath && TrolleyDeposit.HasAnyTrolley)
        {
            // No handler here follows the flag, so it is looked at every frame.
            if (!TrolleyDeposit.AnyCustomerGoingToTrolley)
                GoGetTrolley();

            yield return Wait.Frame;
        }
    }

    private void GoGetTrolley()
    {
        QelDebug.Log($"TrolleyDepositQueue/{Name}: going to get Trolley");
        // Set before leaving, because the next customer may then become first, and their wait must
        // find the way taken.
        TrolleyDeposit.AnyCustomerGoingToTrolley = hasTheWay = true;
        LeaveQueue();
        walker.WalkTo((Customer.SpawnedFromArea?.HalfwaySpawnArea ?? walker.Transform).Position, GoToFullestTrolleyQueueSpot);
    }

    private void GoToFullestTrolleyQueueSpot()
    {
        // Kept for the arrival, since another row may be the fullest by then.
        var spot = TrolleyDeposit.GetFullestQueueSpotIndex();
        walker.WalkTo((TrolleyDeposit.GetFullestQueueSpot() ?? walker.Transform).Position, () => AttachTrolley(spot));
    }

    private void AttachTrolley(int spotIndex)
    {
        // Given up before the trolley is looked for, so that a failed try, which leads back to the
        // queue, does not block the others.
        ReleaseTheWay();
        if (TrolleyDeposit.GetTrolley(spotIndex) is { } trolley)
        {
            walker.TakeTrolley(trolley, () => TrolleyDeposit.UpdateQueue(spotIndex));
            return;
        }

        Log.Error($"{Name}: could not find a valid segment with trolley.");
        GoingToTrolleyQueue();
    }

    private void ReleaseTheWay()
    {
        // Only the customer who set the flag clears it; otherwise one who gives up while queuing
        // would let a second set off.
        if (hasTheWay)
            TrolleyDeposit.AnyCustomerGoingToTrolley = hasTheWay = false;
    }
}
