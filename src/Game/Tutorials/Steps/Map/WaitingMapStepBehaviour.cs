namespace Qelvane.Kestomart.Tutorials;

/// <summary>On the map, lets a new market spring up and then takes Tovra there.</summary>
public sealed class WaitingMapStepBehaviour : StepBehaviour
{
    public ScrollableMarketSelection? scrollableMarketSelection;
    public int focusOnMarket = 1;
    public float delayToStart = 0.5f;
    public float delayToFocusMarket = 1;
    public float delayToGoToMarket = 2;

    private bool isTravelling;

    protected override void Start() => GoToNextMarket();

    protected override void StepSubscribeEvents() => MapState.OnStateEnter += GoToNextMarket;

    protected override void StepUnsubscribeEvents() => MapState.OnStateEnter -= GoToNextMarket;

    private void GoToNextMarket()
    {
        // The trip unloads scenes, so the routine runs on the global host.
        if (!isTravelling && step.IsActive && MapManager.MarketsOnMap?.GetValueOrDefault(focusOnMarket) is { } market)
            GlobalUpdateHost.HostRoutine(Travel(market));
    }

    private IEnumerator<Wait> Travel(MarketMap market)
    {
        isTravelling = true;
        yield return Wait.Seconds(delayToStart);
        market.PlaySpawnAnimation();
        yield return Wait.Seconds(delayToFocusMarket + delayToGoToMarket);

        isTravelling = false;
        NextIfCurrent();
        MapManager.LoadMarket(focusOnMarket);
    }
}
