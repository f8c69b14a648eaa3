/*
 * Shows and hides the helper's banner as screens and scenes come and go. Listen subscribes only
 * the pairs that the helper's flags ask for, and StopListening removes them all.
 */
namespace Qelvane.Kestomart.Ads;

/// <summary>Keeps the banner up, but out of the way of each screen and scene that the market's helper names.</summary>
internal sealed class BannerPlacement(MonetizationHelper helper)
{
    public void Show()
    {
        // A missing remote switch lets the banner show; only one that is present and false blocks
        // it.
        if (!helper.disableBannerAd && helper.bannersEnabledAb is not { Value: false })
            helper.bannerAd?.Show();
    }

    public void Hide()
    {
        // The remote switch is not checked here, so a banner shown before it turned false can
        // still be hidden.
        if (!helper.disableBannerAd)
            helper.bannerAd?.Hide();
    }

    public void Listen()
    {
        if (helper.hideBannerForUpgradeScreen)
        {
            UIUpgradeScreen.OnAnyUpgradeScreenOpened += Hide;
            UIUpgradeScreen.OnAnyUpgradeScreenClosed += Show;
        }

        if (helper.hideBannerForStoreScreen)
        {
            UIStoreScreen.OnAnyStoreScreenOpened += Hide;
            UIStoreScreen.OnAnyStoreScreenClosed += Show;
        }

        if (helper.hideBannerForMapScene)
        {
            MarketLevelSceneChanger.OnLoadingMap += Hide;
            MarketLevelSceneChanger.OnLoadingLevel += Show;
        }
    }

    public void StopListening()
    {
        // Removing a handler that was never added does nothing, so the flags need no second check,
        // even if they changed after Listen.
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= Hide;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= Show;
        UIStoreScreen.OnAnyStoreScreenOpened -= Hide;
        UIStoreScreen.OnAnyStoreScreenClosed -= Show;
        MarketLevelSceneChanger.OnLoadingMap -= Hide;
        MarketLevelSceneChanger.OnLoadingLevel -= Show;
    }

    private void Hide(object source) => Hide();

    private void Show(object source) => Show();

    /// <summary>
    /// Ignores the reason for closing, so the banner returns after a level-up too.
    /// </summary>
    private void Show(UIUpgradeScreen screen, bool closedByLevelUp) => Show();
}
