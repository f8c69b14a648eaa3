namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when the map settles on a market.</summary>
public sealed class SlideMapStepBehaviour : StepBehaviour
{
    public int marketIndexToFocus = 1;

    protected override void StepSubscribeEvents() => ScrollableMarketSelection.OnFocusedMarket += Focused;

    protected override void StepUnsubscribeEvents() => ScrollableMarketSelection.OnFocusedMarket -= Focused;

    private void Focused(int index)
    {
        if (index == marketIndexToFocus)
            NextIfCurrent();
    }
}
