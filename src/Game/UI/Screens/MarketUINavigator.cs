/*
 * Turns the static events of the upgrade screen and the expansion pop-up into the base navigator's
 * opened and closed calls, and notes which of the two is current so that the right button is
 * selected first. Separately, LateUpdate compares the modal state with the last one it acted on
 * and locks or unlocks the player when it changes.
 */
namespace Qelvane.Kestomart;

/// <summary>Moves the keyboard selection into the upgrade screen and the expansion pop-up as they open.</summary>
public sealed class MarketUINavigator : UINavigator
{
    private UIUpgradeScreen? upgradeScreen;
    private PlayerMovementBase? playerMovementBase;
    /// <summary>
    /// Needed beside upgradeScreen, which stays set after the screen has closed and so cannot tell
    /// whether it is the current one.
    /// </summary>
    private bool isCurrentlyUpgradeScreen;
    private bool isHoldingForDialog;

    protected override void Start()
    {
        base.Start();
        playerMovementBase = Scenes.Find<PlayerMovementBase>();
        upgradeScreen = Scenes.Find<UIUpgradeScreen>();
    }

    /// <summary>The arrow keys steer both menus and Tovra, so she stands still behind any dialog.</summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        // Acts only on a change. If HasModal reads false, true, true, false over four frames, the
        // player is locked in the second and unlocked in the fourth.
        if (isHoldingForDialog == UiEvents.HasModal)
            return;

        isHoldingForDialog = !isHoldingForDialog;
        if (isHoldingForDialog)
            LockPlayerMovement();
        else
            UnlockPlayerMovement();
    }

    protected override void SubscribeToProjectEvents()
    {
        PlayerMovementBase.OnToggledMoving += OnPlayerMoved;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += UpgradeScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += UpgradeScreenClosed;
        UIExpansionPopup.OnAnyShow += PopupShown;
        UIExpansionPopup.OnAnyHide += PopupHidden;
    }

    protected override void UnsubscribeToProjectEvents()
    {
        PlayerMovementBase.OnToggledMoving -= OnPlayerMoved;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= UpgradeScreenOpened;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= UpgradeScreenClosed;
        UIExpansionPopup.OnAnyShow -= PopupShown;
        UIExpansionPopup.OnAnyHide -= PopupHidden;
    }

    protected override void LockPlayerMovement() => playerMovementBase?.LockMovement();

    protected override void UnlockPlayerMovement() => playerMovementBase?.UnlockMovement();

    /// <summary>
    /// Does nothing when there is no current screen or it has no UIUpgradeScreen, as the lookup
    /// then gives null.
    /// </summary>
    protected override void HideOpenScreen() => CurrentScreen?.Get<UIUpgradeScreen>()?.MustHide();

    /// <summary>
    /// The upgrade screen reopens on the tab last selected; other screens keep the base's choice.
    /// </summary>
    protected override SceneObject? GetFirstButtonOfScreen(SceneObject screen) =>
        upgradeScreen is not null && isCurrentlyUpgradeScreen
            ? upgradeScreen.LastSelectedTabOrDefault.Owner
            : base.GetFirstButtonOfScreen(screen);

    private void UpgradeScreenOpened(UIUpgradeScreen screen)
    {
        upgradeScreen = screen;
        // Set before OnScreenOpened, so that a first button requested during that call is already
        // the tab.
        isCurrentlyUpgradeScreen = true;
        OnScreenOpened(screen.Owner);
    }

    private void UpgradeScreenClosed(UIUpgradeScreen screen, bool closedByLvlUp)
    {
        isCurrentlyUpgradeScreen = false;
        OnScreenClosed(screen.Owner);
    }

    private void PopupShown(UIExpansionPopup popup)
    {
        isCurrentlyUpgradeScreen = false;
        OnScreenOpened(popup.Owner);
    }

    private void PopupHidden(UIExpansionPopup popup) => OnScreenClosed(popup.Owner);
}
