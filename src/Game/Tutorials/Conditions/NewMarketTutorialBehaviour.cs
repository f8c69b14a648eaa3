/*
 * Skips its tutorial when the second market is already unlocked. Otherwise it asks the base class
 * for a start that waits for camera shots, each time the completion overlay hides, and at once if
 * the market's experience is already maxed out on subscribing.
 */
namespace Qelvane.Kestomart;

/// <summary>Starts the way to the second market once the first is complete.</summary>
public sealed class NewMarketTutorialBehaviour : WaitCameraEventTutorialBehaviour
{
    /// <summary>The second market.</summary>
    public required MarketMapSettings marketB;

    protected override void SubscribeEvents()
    {
        if (marketB.IsUnlocked)
        {
            tutorial.Skip();
            return;
        }

        base.SubscribeEvents();
        UIMarketComplete.OnHideComplete += CheckBuyConditions;
        if (MarketLevelManager.IsMaxedOutXp)
            StartTutorialAfterEvents();
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        UIMarketComplete.OnHideComplete -= CheckBuyConditions;
    }

    private void CheckBuyConditions(UIMarketComplete overlay) => StartTutorialAfterEvents();
}
