/*
 * Waits, while the second market is current, for its level to reach a threshold, then unlocks the
 * first market's prestige and requests the tutorial through the base class, which waits for camera
 * shots. A level-up event leads to the check, which opens the prestige at once or, while the
 * upgrade screen is open, when that screen closes. On start, saved progress decides whether the
 * tutorial is skipped or reset.
 */
namespace Qelvane.Kestomart;

/// <summary>Opens the first market's prestige, and its tutorial, once the second market has grown enough.</summary>
public sealed class PrestigeTutorialBehaviour : WaitCameraEventTutorialBehaviour
{
    private const int SecondMarket = 1;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>The first market's prestige.</summary>
    public required Upgrade marketAPrestigeUpgrade;

    /// <summary>The first market.</summary>
    public required MarketMapSettings firstMarketSettings;

    /// <summary>The second market's level at which it happens.</summary>
    public int unlockFirstMarketPrestigeAt = 6;

    protected override void Start()
    {
        var prestige = marketAPrestigeUpgrade.Level;
        Log.Info($"Prestige Tutorial: checking started: {tutorial.IsStarted}, done {tutorial.IsDone}, prestige {prestige}");
        if (prestige > 0)
            tutorial.Skip();

        if (tutorial.IsDone || marketsUpgrade.Level != SecondMarket)
            return;

        // With the threshold at 6, level 6 gives 0 and resets the tutorial; level 5 gives 1 and
        // resets it only if the experience bar is full; level 7 gives -1 and resets nothing.
        var levelsToGo = unlockFirstMarketPrestigeAt - MarketLevelManager.MarketLevel;
        var barIsFull = MarketLevelManager.AlreadyGainedXpPerLevel == MarketLevelManager.CurrentXpPerLevel;
        if (levelsToGo == 0 || (levelsToGo == 1 && barIsFull))
        {
            Log.Info("Prestige Tutorial: Reseting tutorial after events");
            tutorial.ResetTutorial();
        }
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        ExpansionProgressBar.OnMarketLevelUpAnimationDelayed += CheckPrestigeAvailable;
    }

    protected override void UnSubscribeEvents()
    {
        base.UnSubscribeEvents();
        ExpansionProgressBar.OnMarketLevelUpAnimationDelayed -= CheckPrestigeAvailable;
        // This handler is added on demand, so it may still be pending here if the screen has not
        // closed yet.
        UIUpgradeScreenState.OnScreenClosed -= ScreenClosed;
    }

    private void CheckPrestigeAvailable(int level, bool onStart)
    {
        if (tutorial.IsStarted || marketsUpgrade.Level != SecondMarket || level < unlockFirstMarketPrestigeAt)
            return;

        // Removing before adding keeps one subscription when several level-ups arrive while the
        // screen is open.
        UIUpgradeScreenState.OnScreenClosed -= ScreenClosed;
        if (UIUpgradeScreenState.IsScreenOpened)
            UIUpgradeScreenState.OnScreenClosed += ScreenClosed;
        else
            OpenPrestige();
    }

    private void ScreenClosed(UIUpgradeScreen screen)
    {
        UIUpgradeScreenState.OnScreenClosed -= ScreenClosed;
        if (!tutorial.IsStarted)
            OpenPrestige();
    }

    private void OpenPrestige()
    {
        // This only requests the start, which may wait for camera shots; the prestige below is
        // unlocked without that wait.
        StartTutorialAfterEvents();
        firstMarketSettings.UnlockPrestigeMarket();
    }
}
