namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when a market is bought on the map.</summary>
public sealed class UnlockMarketStepBehaviour : StepBehaviour
{
    protected override void StepSubscribeEvents() => UIMapMarketScreen.OnBoughtAnyMarket += Bought;

    protected override void StepUnsubscribeEvents() => UIMapMarketScreen.OnBoughtAnyMarket -= Bought;

    private void Bought(MarketMapSettings market, int cost) => NextIfCurrent();
}
