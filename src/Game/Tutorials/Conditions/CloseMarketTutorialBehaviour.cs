namespace Qelvane.Kestomart;

/// <summary>Starts its tutorial once the concierge desk has been bought.</summary>
public sealed class CloseMarketTutorialBehaviour : TutorialBehaviour
{
    /// <summary>Game seconds from the purchase of the concierge desk to the start of the tutorial.</summary>
    public float delayToStartTutorial = 1;

    protected override void SubscribeEvents() => BuyableConcierge.OnConciergeBought += ConciergeBought;

    protected override void UnSubscribeEvents() => BuyableConcierge.OnConciergeBought -= ConciergeBought;

    private void ConciergeBought(BuyableConcierge concierge)
    {
        if (tutorial.IsDone)
            return;

        if (tutorial.IsStarted)
            tutorial.ResetTutorial();

        this.DoAfterTime(delayToStartTutorial, StartTutorial);
    }
}
