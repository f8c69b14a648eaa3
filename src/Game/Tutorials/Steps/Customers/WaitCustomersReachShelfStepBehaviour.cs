namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the first customer in the store reaches a shelf.</summary>
public sealed class WaitCustomersReachShelfStepBehaviour : ListeningStepBehaviour
{
    private CustomerRoutingAndInteraction? watched;

    protected override void Listen()
    {
        watched = CustomersManager.Instance?.AllActiveCustomers.FirstOrDefault()?.CustomerRoutingAndInteraction;
        watched?.OnAboutToReachShelf += Reached;
    }

    protected override void StopListening() => watched?.OnAboutToReachShelf -= Reached;

    private void Reached(Shelf shelf) => Next();
}
