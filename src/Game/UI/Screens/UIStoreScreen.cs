namespace Qelvane.Kestomart.UI;

/// <summary>The screen of in-app purchases. The game runs on behind it, with the player standing still.</summary>
public sealed class UIStoreScreen : ShowHideChildren
{
    /// <summary>The two layouts. The one for the other platform is destroyed.</summary>
    public SceneObject? storeMobile;

    public SceneObject? storeWeb;

    public static event Action<UIStoreScreen>? OnAnyStoreScreenOpened;

    public static event Action<UIStoreScreen>? OnAnyStoreScreenClosed;

    public event Action? OnStoreScreenOpened;

    public event Action? OnStoreScreenClosed;

    public static AppPlatform CurrentPlatform => App.Platform;

    /// <summary>Opens, unless a connection check has to run first.</summary>
    public void MustShow()
    {
        if (ConnectionManager.IsConnected || !ConnectionManager.CheckConnectionStatic())
            HandleScreenOpened();
    }

    public void MustHide() => HandleScreenClose(false);

    public void HandleScreenOpened()
    {
        if (IsShown)
            return;

        Show();
        OnStoreScreenOpened?.Invoke();
        OnAnyStoreScreenOpened?.Invoke(this);
    }

    public void HandleScreenClose(bool closedByLvlUp)
    {
        if (!IsShown)
            return;

        OnStoreScreenClosed?.Invoke();
        OnAnyStoreScreenClosed?.Invoke(this);
        Hide();
    }

    protected override void Wake() => (CurrentPlatform == AppPlatform.Web ? storeMobile : storeWeb)?.Destroy();
}
