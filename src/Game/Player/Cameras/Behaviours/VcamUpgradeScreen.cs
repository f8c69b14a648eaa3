/*
 * Switches its camera with the static opened and closed events of UIUpgradeScreen, heard from Wake
 * until Destroyed. Both handlers meet in Switch, which decides whether the platform counts.
 */
namespace Qelvane.Kestomart.Cameras;

/// <summary>Enables its camera while an upgrade screen is open.</summary>
public sealed class VcamUpgradeScreen : RequiresComponent<VirtualCamera>
{
    public bool useOnlyForWebgl = true;

    public bool IsWebgl => App.IsWeb;

    protected override void Wake()
    {
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += Opened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += Closed;
    }

    protected override void Destroyed()
    {
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= Opened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= Closed;
    }

    private void Opened(UIUpgradeScreen screen) => Switch(true);

    private void Closed(UIUpgradeScreen screen, bool closedByLevelUp) => Switch(false);

    private void Switch(bool on)
    {
        // With useOnlyForWebgl set, the camera is left untouched off the web; with it cleared, the
        // platform no longer matters.
        if (IsWebgl || !useOnlyForWebgl)
            RequiredComponent.Enabled = on;
    }
}
