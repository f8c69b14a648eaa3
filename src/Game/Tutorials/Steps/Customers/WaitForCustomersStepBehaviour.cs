namespace Qelvane.Kestomart.Tutorials;

/// <summary>Calls in the first customers, and passes its step when they have all queued.</summary>
public sealed class WaitForCustomersStepBehaviour : ListeningStepBehaviour
{
    /// <summary>The number of customers who come for the lesson; the step passes once that many queue.</summary>
    public int spawnXCustomersForTutorial = 3;

    public float tutorialSpawnDelay = 0.25f;

    /// <summary>If set, they come with trolleys.</summary>
    public Resource? firstProduct;

    private int customersOnQueue;

    public int TutorialCustomersAmount => spawnXCustomersForTutorial;

    protected override void Listen()
    {
        CustomersManager.SpawnExtraCustomers(
            Math.Max(1, spawnXCustomersForTutorial),
            tutorialSpawnDelay,
            firstProduct is not null
        );
        CashierBehavior.OnAnyCustomerEnteredQueue += Queued;
    }

    protected override void StopListening() => CashierBehavior.OnAnyCustomerEnteredQueue -= Queued;

    private void Queued()
    {
        if (++customersOnQueue >= spawnXCustomersForTutorial)
            Next();
    }
}
