namespace Qelvane.Kestomart.Tutorials;

/// <summary>Sends in a scripted customer who is on the way out, and passes its step a while later.</summary>
public sealed class CustomerLeavesStepBehaviour : StepBehaviour
{
    /// <summary>Game seconds from sending the customer to the step passing.</summary>
    public float delayToPassStep = 4;

    protected override void StartStep()
    {
        if (CustomersManager.Instance?.ActiveSpawnAreas is { Count: > 0 } areas)
            Rng.Pick(areas)
                .SpawnNewCustomer(exitScripted: true, spawnWithTrolley: false, spawnOnShelf: false, isCompleteList: false);

        this.DoAfterTime(delayToPassStep, NextIfCurrent);
    }
}
