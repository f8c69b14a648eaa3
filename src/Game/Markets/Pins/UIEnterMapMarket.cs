/*
 * Shows its button while the parent pin's market is unlocked but has not yet appeared, and on a
 * click starts that appearance, which ends in the market.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>The button under a pin that inaugurates a newly bought market.</summary>
public sealed class UIEnterMapMarket : RequiresParent<MarketMap>
{
    public required Button inaugurateButton;
    public required SceneObject buttonRoot;
    public SceneObject? tutorialHand;

    public void EnterMarket()
    {
        if (ParentComponent is not { } pin)
            return;

        tutorialHand?.SetActive(false);
        buttonRoot.SetActive(false);
        // Must come before the refresh, which starts the appearance only for a pin with this flag
        // set.
        pin.PlayUnlockAnimation();
        pin.UpdateMarketMap();
    }

    protected override void Wake() => inaugurateButton.OnClick.Add(EnterMarket);

    protected override void Enable()
    {
        if (ParentComponent is { } pin)
            buttonRoot.SetActive(pin.CanShowInaugurateButton);
    }

    protected override void Destroyed() => inaugurateButton.OnClick.Remove(EnterMarket);
}
