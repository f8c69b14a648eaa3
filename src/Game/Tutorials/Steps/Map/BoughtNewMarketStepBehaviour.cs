namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the new market's tile is paid in full.</summary>
public sealed class BoughtNewMarketStepBehaviour : StepBehaviour
{
    protected override void StepSubscribeEvents() => BuyNewMarketExpansion.OnBoughtNewMarketExpansion += Bought;

    protected override void StepUnsubscribeEvents() => BuyNewMarketExpansion.OnBoughtNewMarketExpansion -= Bought;

    private void Bought(BuyNewMarketExpansion expansion) => NextIfCurrent();
}
