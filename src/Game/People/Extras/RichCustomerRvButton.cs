/*
 * Turns the parent customer's enter and exit events into the visibility of an indicator, and
 * connects the button inside it to the video. The end of the video or the customer's leaving also
 * hides it.
 */
namespace Qelvane.Kestomart.Customers;

/// <summary>Shows the video button, in the indicator beside it, while Tovra stands by a waiting rich customer.</summary>
public sealed class RichCustomerRvButton : RequiresParent<RichCustomer>
{
    /// <summary>The video that the button offers.</summary>
    public RewardVideoAd? ad;

    private SpawnIndicatorInCanvas? indicatorSpawn;

    public void SuitcaseAdButtonPressed()
    {
        ad?.Accept();
        ad?.TryCall();
    }

    public void Show()
    {
        indicatorSpawn?.ShouldBeVisible = true;
        // Removed before it is added, so that repeated calls to Show leave a single subscription.
        ad?.OnEnd -= Hide;
        ad?.OnEnd += Hide;
    }

    public void Hide()
    {
        indicatorSpawn?.ShouldBeVisible = false;
        ad?.OnEnd -= Hide;
    }

    protected override void Start()
    {
        indicatorSpawn = Get<SpawnIndicatorInCanvas>();
        if (indicatorSpawn == null)
            return;

        ParentComponent?.OnEnter += Show;
        ParentComponent?.OnExit += Hide;
        ParentComponent?.customerRoutingAndInteraction.OnLeaving += Hide;
        indicatorSpawn.OnIndicatorCreated += WireButton;
        // The indicator may exist already, in which case waiting for its creation event would
        // leave the button unconnected.
        WireButton();
    }

    protected override void Destroyed() => ad?.OnEnd -= Hide;

    private void WireButton() =>
        indicatorSpawn!.Indicator?.GetInChildren<Button>(includeInactive: true)?.OnClick.Add(SuitcaseAdButtonPressed);
}
