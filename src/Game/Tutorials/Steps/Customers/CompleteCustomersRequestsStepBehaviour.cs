/*
 * Subscribes to each customer active when listening begins, counts the shopping lists they
 * complete, and calls Next once the count reaches the number of customers active at that moment.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when everyone in the store has found what they came for.</summary>
public sealed class CompleteCustomersRequestsStepBehaviour : ListeningStepBehaviour
{
    private List<Customer> watched = [];
    private int customersFullfilled;

    protected override void Listen()
    {
        // A copy, so StopListening detaches from these same customers even if the manager's list
        // has changed.
        watched = [.. CustomersManager.Instance?.AllActiveCustomers ?? []];
        foreach (var customer in watched)
            customer.CustomerRoutingAndInteraction.OnShoppingListFullfilled += Fulfilled;
    }

    protected override void StopListening()
    {
        foreach (var customer in watched)
            customer.CustomerRoutingAndInteraction.OnShoppingListFullfilled -= Fulfilled;

        watched.Clear();
    }

    private void Fulfilled()
    {
        if (++customersFullfilled >= CustomersManager.NumberOfActiveCustomers)
            Next();
    }
}
