namespace Qelvane.Kestomart.UI;

/// <summary>Celebrates a market whose experience is maxed out, marks it complete and offers its prestige.</summary>
public sealed class UIMarketComplete : ShowHideChildren
{
    /// <summary>Must be done before the first market's prestige unlocks.</summary>
    public required Tutorial prestigeTutorial;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>Each market's prestige.</summary>
    public required UpgradeAttribute prestigeAttribute;

    /// <summary>Shown for a market completed before any prestige.</summary>
    public required SceneObject marketComplete;

    /// <summary>Shown for one completed after a prestige.</summary>
    public required SceneObject prestigeComplete;

    /// <summary>The countdown to hiding.</summary>
    public required CooldownTimerBehaviour cooldownToHide;

    public static event Action<UIMarketComplete>? OnShowComplete;

    /// <summary>Tells the ad pacing how many seconds the overlay stays.</summary>
    public static event Action<float>? OnShowCompleteResetIS;

    public static event Action<UIMarketComplete>? OnHideComplete;

    public static MarketMapSettings? MarketSettings => MapManager.MarketSettingsListAttribute?.GetValue(MapManager.CurrentMarket);

    public void Show(int level, bool onStart)
    {
        if (MarketSettings is not { HasCompletedMarket: false } settings || !MarketLevelManager.IsMaxedOutXp)
            return;

        UIUpgradeScreenState.OnScreenClosed -= Show;
        if (UIUpgradeScreenState.IsScreenOpened)
        {
            UIUpgradeScreenState.OnScreenClosed += Show;
            return;
        }

        var hasPrestiged = prestigeAttribute.GetValue(marketsUpgrade.Level).Level > 0;
        marketComplete.SetActive(!hasPrestiged);
        prestigeComplete.SetActive(hasPrestiged);
        settings.HasCompletedMarket = true;
        settings.HasCompletedMarketOnce = true;
        Show();
        cooldownToHide.Play();
        if (MapManager.CurrentMarket != 0 || prestigeTutorial.IsDone)
            settings.UnlockPrestigeMarket();
    }

    protected override void Wake()
    {
        ExpansionProgressBar.OnMarketLevelUpAnimationDelayed += Show;
        cooldownToHide.OnTimeOut += Hide;
    }

    protected override void Destroyed()
    {
        ExpansionProgressBar.OnMarketLevelUpAnimationDelayed -= Show;
        UIUpgradeScreenState.OnScreenClosed -= Show;
        cooldownToHide.OnTimeOut -= Hide;
    }

    protected override void AfterShow()
    {
        OnShowComplete?.Invoke(this);
        OnShowCompleteResetIS?.Invoke(cooldownToHide.time);
    }

    protected override void AfterHide() => OnHideComplete?.Invoke(this);

    private void Show(UIUpgradeScreen screen) => Show(0, false);
}
