/*
 * Follows the static events of UIUpgradeScreen and keeps their latest state in one flag, so that
 * other code can ask for it without holding a screen. Opened and Closed change the flag first and
 * then pass the event on, so a listener that reads IsScreenOpened gets the new state.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Knows whether any upgrade screen is open. Cameras, cut-scenes and overlays wait for it to close.</summary>
public sealed class UIUpgradeScreenState : Singleton<UIUpgradeScreenState>
{
    public static event Action<UIUpgradeScreen>? OnScreenOpened;

    public static event Action<UIUpgradeScreen>? OnScreenClosed;

    private bool isScreenOpened;

    /// <summary>
    /// Also false while there is no instance.
    /// </summary>
    public static bool IsScreenOpened => Instance is { isScreenOpened: true };

    protected override bool OnCreated()
    {
        // When the base refuses the creation, nothing is subscribed.
        if (!base.OnCreated())
            return false;

        UIUpgradeScreen.OnAnyUpgradeScreenOpened += Opened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += Closed;
        return true;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= Opened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= Closed;
    }

    private void Opened(UIUpgradeScreen screen)
    {
        isScreenOpened = true;
        OnScreenOpened?.Invoke(screen);
    }

    private void Closed(UIUpgradeScreen screen, bool closedByLvlUp)
    {
        isScreenOpened = false;
        OnScreenClosed?.Invoke(screen);
    }
}
