namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when a market is visited from the map.</summary>
public sealed class VisitMarketStepBehaviour : StepBehaviour
{
    protected override void StepSubscribeEvents() => MarketMapClickable.OnGoingToVisitMarket += NextIfCurrent;

    protected override void StepUnsubscribeEvents() => MarketMapClickable.OnGoingToVisitMarket -= NextIfCurrent;
}
