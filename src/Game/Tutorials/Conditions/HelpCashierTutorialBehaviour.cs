namespace Qelvane.Kestomart;

/// <summary>Starts its tutorial when the queues grow long.</summary>
public sealed class HelpCashierTutorialBehaviour : TutorialBehaviour
{
    /// <summary>The number of customers in all queues together that starts the lesson.</summary>
    public int customersInQueueThreshold = 6;

    /// <summary>If set, it must be unlocked.</summary>
    public Upgrade? checksForUpgrade;

    protected override void SubscribeEvents() => CashierBehavior.OnAnyCustomerEnteredQueue += CheckTutorialConditions;

    protected override void UnSubscribeEvents() => CashierBehavior.OnAnyCustomerEnteredQueue -= CheckTutorialConditions;

    private void CheckTutorialConditions()
    {
        if (
            IsFreeToStart
            && CashierManager.NumberOfCustomersInQueues >= customersInQueueThreshold
            && checksForUpgrade is null or { IsUnlocked: true }
        )
            StartTutorial();
    }
}
