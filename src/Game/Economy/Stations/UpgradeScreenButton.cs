/*
 * Ties a button's click to the inherited opened event from waking until destruction; without a
 * button, nothing is hooked up.
 */
namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>Opens the upgrade screen on a click.</summary>
public sealed class UpgradeScreenButton : UpgradeStationBase
{
    public Button? button;

    public void OpenUpgradeScreen() => RaiseOpenedUpgradeStation();

    protected override void Wake() => button?.OnClick.Add(OpenUpgradeScreen);

    protected override void Destroyed() => button?.OnClick.Remove(OpenUpgradeScreen);
}
