/*
 * Follows the market-complete overlay: when that one has hidden, MarketCompleted decides whether
 * to show this one. The after-steps pass its own showing and hiding on as static events.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Thanks the player when the last market has been completed for the first time.</summary>
public sealed class UIEndingOverlay : ShowHideChildren
{
    /// <summary>Closes the overlay.</summary>
    public required Button okButton;

    public static event Action<UIEndingOverlay>? OnShowEnding;

    public static event Action<UIEndingOverlay>? OnHideEnding;

    protected override void Start()
    {
        okButton.OnClick.Add(Hide);
        UIMarketComplete.OnHideComplete += MarketCompleted;
    }

    protected override void Destroyed()
    {
        okButton.OnClick.Remove(Hide);
        UIMarketComplete.OnHideComplete -= MarketCompleted;
    }

    protected override void AfterShow() => OnShowEnding?.Invoke(this);

    protected override void AfterHide() => OnHideEnding?.Invoke(this);

    private void MarketCompleted(UIMarketComplete overlay)
    {
        // UIMarketComplete switches marketComplete off for a market that has prestiged, so
        // completing the last one again does not bring the ending back.
        if (MarketStageManager.IsInLastStage && overlay.marketComplete.ActiveSelf)
            Show();
    }
}
