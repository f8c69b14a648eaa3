/*
 * Follows the connection checks: a failure leads to ShowScreen, at once or after the post-update
 * screen closes, and a success leads to HideScreen. While hasShown is set, further failures only
 * refresh the button, and a success changes the game's state only if the pop-up was open. wasOnMap
 * decides which state comes back.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Pauses the game from a failed connection check until one succeeds.</summary>
public sealed class UIConnectionPopup : ShowHideChildren
{
    /// <summary>Checks the connection again.</summary>
    public Button? tryAgainButton;

    private bool hasShown;
    private bool wasOnMap;

    public void CheckShowScreen() => UIPostUpdateScreen.WhenOutOfTheWay(ShowScreen);

    public void ShowScreen()
    {
        UIPostUpdateScreen.OnHide -= ShowScreen;
        UpdateButton();
        if (hasShown)
            return;

        Show();
        // Read before PauseState is activated, since HideScreen needs the state that the pop-up
        // interrupted.
        wasOnMap = StateMachineAnchor.IsActive<MapState>();
        if (!StateMachineAnchor.IsActive<PauseState>())
            StateMachineAnchor.Active<PauseState>();

        hasShown = true;
    }

    public void TryAgain()
    {
        ConnectionManager.CheckConnectionStatic();
        UpdateButton();
    }

    public void HideScreen()
    {
        // Also drops an opening that still waits for the post-update screen, so the pop-up does
        // not appear once the connection is back.
        UIPostUpdateScreen.OnHide -= ShowScreen;
        if (!hasShown)
            return;

        if (wasOnMap)
            StateMachineAnchor.Active<MapState>();
        else
            StateMachineAnchor.Active<ResumeState>();

        hasShown = false;
        Hide();
    }

    protected override void Wake()
    {
        ConnectionManager.OnConnectionFail += CheckShowScreen;
        ConnectionManager.OnConnectionSuccess += HideScreen;
        tryAgainButton?.OnClick.Add(TryAgain);
    }

    protected override void Destroyed()
    {
        ConnectionManager.OnConnectionFail -= CheckShowScreen;
        ConnectionManager.OnConnectionSuccess -= HideScreen;
        UIPostUpdateScreen.OnHide -= ShowScreen;
        tryAgainButton?.OnClick.Remove(TryAgain);
    }

    /// <summary>
    /// Off while connected, and while a ping has started but not completed, so a retry cannot be
    /// pressed during a running check.
    /// </summary>
    private void UpdateButton() =>
        tryAgainButton?.Interactable =
            !ConnectionManager.IsConnected && (!ConnectionManager.HasStartedPing || ConnectionManager.IsPingCompleted);
}
