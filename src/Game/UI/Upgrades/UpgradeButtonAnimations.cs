/*
 * Drives the button's animator flag, warning icon and shine from the static money event of
 * UpgradeStationBase, to which it is subscribed from Wake to Destroyed.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>An upgrades button that shows while a station reports an affordable upgrade.</summary>
public sealed class UpgradeButtonAnimations : AnimatorVisualBase
{
    public SceneObject? warningIcon;
    public SceneObject? shine;

    public void ToggleActiveButton(bool hasMoneyForUpgrade)
    {
        Animator.SafeSetParameter(ShowHash, hasMoneyForUpgrade);
        SetWarning(hasMoneyForUpgrade);
    }

    /// <summary>
    /// Shows the icon and shine without touching the animator, so the next money event overrides
    /// it.
    /// </summary>
    public void ShowWarning(MarketUpgrade upgrade) => SetWarning(true);

    public void HideWarning() => SetWarning(false);

    protected override void Wake()
    {
        base.Wake();
        UpgradeStationBase.OnHasMoneyForAnyUpgrade += ToggleActiveButton;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        UpgradeStationBase.OnHasMoneyForAnyUpgrade -= ToggleActiveButton;
    }

    /// <summary>
    /// Both objects are optional, and one left unset is skipped.
    /// </summary>
    private void SetWarning(bool shown)
    {
        warningIcon?.SetActive(shown);
        shine?.SetActive(shown);
    }
}
