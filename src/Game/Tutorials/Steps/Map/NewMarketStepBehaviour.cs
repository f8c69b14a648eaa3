namespace Qelvane.Kestomart;

/// <summary>Advances its tutorial when Tovra reaches the tile that sells a new market, or is past it.</summary>
public sealed class NewMarketStepBehaviour : StepBehaviour
{
    public static event Action? OnNewMarketTutorialStarted;
    public static event Action? OnNewMarketTutorialEnded;

    protected override void StepSubscribeEvents()
    {
        NewMarketPopup.OnNewMarketPopupShown += PopupShown;
        MarketStageManager.OnTransitionStart += Next;
    }

    protected override void StepUnsubscribeEvents()
    {
        NewMarketPopup.OnNewMarketPopupShown -= PopupShown;
        MarketStageManager.OnTransitionStart -= Next;
        BuyNewMarketExpansion.OnInteractedWithMarketExpansion -= SteppedOn;
    }

    protected override void StartStep()
    {
        BuyNewMarketExpansion.OnInteractedWithMarketExpansion += SteppedOn;
        OnNewMarketTutorialStarted?.Invoke();
    }

    protected override void EndStep()
    {
        StepUnsubscribeEvents();
        OnNewMarketTutorialEnded?.Invoke();
    }

    // A look at the roadmap must not begin the tutorial before there is a market to buy.
    private void PopupShown()
    {
        if (step.tutorial.IsStarted)
            Next();
    }

    private void SteppedOn(BuyNewMarketExpansion expansion) => Next();
}
