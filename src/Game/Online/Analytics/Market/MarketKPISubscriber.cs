/*
 * Listens to ads, upgrades, tiles, tutorials, purchases and the connection, and answers with the
 * inherited KPI methods, with Service, or with Design, which adds the total play time. Progress is
 * kept in saved counters for the level, the unlock number and the seconds since the last tile,
 * while persistent flags set through IsNew keep one-time events from repeating in later runs.
 * BoughtExpansion raises the level and the unlock number and restarts the expansion time, which
 * Tick then gathers. The handlers work only between SubscribeToEventsRR and UnsubscribeToEventsRR,
 * whose lists must match.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.Kestomart.KPIs;

/// <summary>Turns the game's events into analytics, at the RR stage only. Its design events carry the total play time.</summary>
public sealed class MarketKPISubscriber : QelvaneKpiSubscriber
{
    private const string Store = "GooglePlayStore";
    /// <summary>
    /// These keys name counters in the players' saves, so renaming one would restart its count for
    /// existing players.
    /// </summary>
    private const string UnlockKey = "currentUnlock";
    private const string LevelKey = "currentLevelKPIs";
    private const string ExpansionTimeKey = "expansionPlayedTime";

    /// <summary>The ad placements' settings, which name the ad integration.</summary>
    public required MonetizationSettings monetization;

    /// <summary>Its level selects the current market in the three attributes.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>Each market's short name.</summary>
    public required StringAttribute shortNameAttribute;

    /// <summary>Each market's settings.</summary>
    public required MarketSettingsListAttribute settingsListAttribute;

    /// <summary>Each market's prestige.</summary>
    public required UpgradeAttribute prestigeAttribute;

    /// <summary>Tovra's cards.</summary>
    public List<MarketUpgrade> playerUpgrades = [];

    /// <summary>The cashiers' cards.</summary>
    public List<MarketUpgrade> cashierUpgrades = [];

    /// <summary>The helpers' cards.</summary>
    public List<MarketUpgrade> helperUpgrades = [];

    /// <summary>Buckets of the minutes played since the last expansion.</summary>
    public required MilestoneFormatter expansionMilestoneFormatter;

    /// <summary>Game seconds gathered before they are added to that time.</summary>
    public float expansionPlayedInterval = 60;

    /// <summary>The money.</summary>
    public required Resource currency;

    public List<Tutorial> tutorialsToSkip = [];

    /// <summary>Gains of money are reported once this step is complete.</summary>
    public required Step afterGainMoneyStep;

    /// <summary>Reports steps by name, instead of by index.</summary>
    public bool useStepNames;

    /// <summary>The main tutorial.</summary>
    public required Tutorial mainTutorial;

    /// <summary>The input, whose most used kind is reported.</summary>
    public required InputData inputData;

    /// <summary>Reports one kind of tile, with one product, as the goal of user acquisition.</summary>
    public bool hasCpaEvents = true;

    /// <summary>
    /// Fills all three name parts of the progression event sent when a tile matches both
    /// cpaExpansionType and cpaResource.
    /// </summary>
    public string cpaEventName = "CPA_Processor_Juice";
    public EExpansionTypes cpaExpansionType = EExpansionTypes.Processor;

    /// <summary>The resource of the tile whose purchase is reported for campaigns.</summary>
    public Resource? cpaResource;

    /// <summary>Raised when Tovra enters the office.</summary>
    public required GameEvent onPlayerEnterOnOffice;

    private readonly AdWatch ads = new();
    /// <summary>
    /// Seconds not yet saved. SetExpansionTime clears them, whether it adds to the time or restarts
    /// it.
    /// </summary>
    private float expansionPlayedTimeAddition;
    private bool hasConnectionError;
    /// <summary>
    /// A copy of the saved unlock number, null until it is first read. BoughtExpansion must update
    /// it together with the counter, or later events would carry the old number.
    /// </summary>
    private int? currentUnlock;

    private static SaveSystemImplementation Counters => SaveService.FindSaveOption(SaveSystemOptions.Preferences);

    private int CurrentUnlock => currentUnlock ??= Counters.GetInt(UnlockKey, 0);

    private string MarketName => shortNameAttribute.GetValue(marketUpgrade.Level);

    private int PrestigeLevel => MarketKpis.PrestigeLevel(prestigeAttribute, marketUpgrade);

    private string AdSdk => monetization.CurrentIntegration?.Name ?? "";

    /// <summary>
    /// Play time counts only from the first unlock on. Seconds gather in memory and are saved once
    /// they exceed the interval, so the save is not written on every tick: with 60, a sum of 60.5
    /// adds 60 to the saved time.
    /// </summary>
    public override void Tick()
    {
        base.Tick();
        if (developingStage != DevelopingStage.RR || CurrentUnlock < 1)
            return;

        expansionPlayedTimeAddition += Clock.Delta;
        if (expansionPlayedTimeAddition <= expansionPlayedInterval)
            return;

        SetExpansionTime(Counters.GetInt(ExpansionTimeKey, 0) + (int)expansionPlayedTimeAddition);
    }

    protected override void SubscribeToEventsRR(KpiService service)
    {
        // Dropping the copy makes the next read of CurrentUnlock fetch the saved number again.
        currentUnlock = null;
        ads.Subscribe();
        FirstSessionInput.OnFirstInputThisSession += FirstInput;
        Tutorial.OnAnyStepCompleted += StepCompleted;
        Ad.OnAnyCall += AdCalled;
        Ad.OnAnyCallFail += AdCallFailed;
        Ad.OnAnyStart += AdStarted;
        Ad.OnAnySuccess += AdSucceeded;
        RewardVideoAd.OnAnyOffer += VideoOffered;
        RewardVideoAd.OnAnyAccept += VideoAccepted;
        RewardVideoAd.OnAnyRefused += VideoRefused;
        Upgrade.OnAnyIncreaseLevel += UpgradeIncreased;
        UIUpgradeRow.OnAnyUpgrade += UpgradeBought;
        MarketMapSettings.OnAnyPrestige += Prestiged;
        ExpansionProgressBar.OnMarketLevelUp += MarketLevelUp;
        ExpansionBuyable.OnAnyExpansionBought += BoughtExpansion;
        currency.OnUpdateResource += MoneyChanged;
        OnPlaytimeMilestoneReached += PlaytimeMilestoneReached;
        CloseGameEvent.OnQuit += Closing;
        onPlayerEnterOnOffice.OnRaised += EnteredOffice;
        ConnectionManager.OnConnectionFail += ConnectionFailed;
        ConnectionManager.OnConnectionSuccess += ConnectionSucceeded;
        IapManager.OnTryPurchase += PurchaseTried;
        IapManager.OnPurchaseCompleted += PurchaseCompleted;
        IapManager.OnPurchaseFailed += PurchaseFailed;
        TicketsManager.OnTicketSpent += TicketSpent;
    }

    /// <summary>
    /// Mirrors the subscriptions one for one. A handler left on a static event would keep this
    /// subscriber alive and report twice after the next subscription. The currency and office
    /// events belong to instances, so those two fields must still hold the same objects as when
    /// subscribing.
    /// </summary>
    protected override void UnsubscribeToEventsRR(KpiService service)
    {
        ads.Unsubscribe();
        FirstSessionInput.OnFirstInputThisSession -= FirstInput;
        Tutorial.OnAnyStepCompleted -= StepCompleted;
        Ad.OnAnyCall -= AdCalled;
        Ad.OnAnyCallFail -= AdCallFailed;
        Ad.OnAnyStart -= AdStarted;
        Ad.OnAnySuccess -= AdSucceeded;
        RewardVideoAd.OnAnyOffer -= VideoOffered;
        RewardVideoAd.OnAnyAccept -= VideoAccepted;
        RewardVideoAd.OnAnyRefused -= VideoRefused;
        Upgrade.OnAnyIncreaseLevel -= UpgradeIncreased;
        UIUpgradeRow.OnAnyUpgrade -= UpgradeBought;
        MarketMapSettings.OnAnyPrestige -= Prestiged;
        ExpansionProgressBar.OnMarketLevelUp -= MarketLevelUp;
        ExpansionBuyable.OnAnyExpansionBought -= BoughtExpansion;
        currency.OnUpdateResource -= MoneyChanged;
        OnPlaytimeMilestoneReached -= PlaytimeMilestoneReached;
        CloseGameEvent.OnQuit -= Closing;
        onPlayerEnterOnOffice.OnRaised -= EnteredOffice;
        ConnectionManager.OnConnectionFail -= ConnectionFailed;
        ConnectionManager.OnConnectionSuccess -= ConnectionSucceeded;
        IapManager.OnTryPurchase -= PurchaseTried;
        IapManager.OnPurchaseCompleted -= PurchaseCompleted;
        IapManager.OnPurchaseFailed -= PurchaseFailed;
        TicketsManager.OnTicketSpent -= TicketSpent;
    }

    /// <summary>Adds one to a counter, and answers what it was.</summary>
    private static int Count(string key, int start)
    {
        // Returns the value before the increase, so start decides what the first call answers.
        // With start 0 it answers 0 and saves 1; with start 1 it answers 1 and saves 2.
        var count = Counters.GetInt(key, start);
        Counters.SetInt(key, count + 1);
        return count;
    }

    /// <summary>
    /// Puts the ad's kind in front and replaces spaces: a video named "Free Cash" becomes
    /// "RV_Free_Cash".
    /// </summary>
    private static string PlacementOf(Ad ad) => (ad is InterstitialAd ? "IS_" : "RV_") + ad.Name.Replace(' ', '_');

    /// <summary>
    /// True only the first time a flag is set. It also sets the flag, so call it last in a
    /// condition, after the checks that could still stop the report.
    /// </summary>
    private bool IsNew(string flag) => Service.TrySetFlag(flag, isPersistent: true);

    private void Design(string eventName, Fields? parameters = null) =>
        Service.TrackDesignEvent(eventName, parameters, TotalTimeInSeconds);

    private void FirstInput()
    {
        if (IsNew("FirstPlayerInput"))
            FirstPlayerInput();

        // The flag guards the counter as well as the event: without it, the first input of a later
        // run would set the level back to 1.
        if (!IsNew("Level 1"))
            return;

        // Saved as 1 because level 1 is now running; the next sector or market then completes
        // level 1 and starts level 2.
        Counters.SetInt(LevelKey, 1);
        LevelStart(1);
        if (MarketLevelManager.MarketLevel == 0 && IsNew("FirstMarketLevel0"))
            MarketLevelUp(0, onStart: false);
    }

    private void StepCompleted(Tutorial tutorial, Step? step)
    {
        if (step == null || tutorialsToSkip.Contains(tutorial))
            return;

        var tutorialName = tutorial.Name.Replace(" ", "");
        // The name or index is also part of the flag, so switching useStepNames, or reordering
        // steps while indexes are used, changes which steps count as already reported. Step 2 of
        // "Main Tutorial" gives "tutorial_MainTutorial_2".
        var stepName = useStepNames ? step.Name.Replace(" ", "") : $"{tutorial.IndexOfStep(step)}";
        if (IsNew($"tutorial_{tutorialName}_{stepName}"))
            Design(tutorialName, new() { ["TutorialStep"] = stepName });
    }

    /// <summary>
    /// Null and other kinds of ad match neither type and report nothing. Both kinds send the
    /// integration's name before the placement.
    /// </summary>
    private void ByKind(Ad? ad, Action<string, string> interstitial, Action<string, string> video)
    {
        if (ad is InterstitialAd or RewardVideoAd)
            (ad is InterstitialAd ? interstitial : video)(AdSdk, PlacementOf(ad));
    }

    /// <summary>
    /// Only interstitials are reported at this step, and without the integration's name.
    /// </summary>
    private void AdCalled(Ad? ad)
    {
        if (ad is InterstitialAd)
            InterstitialCalled(PlacementOf(ad));
    }

    private void AdCallFailed(Ad? ad) => ByKind(ad, InterstitialFailShow, RewardedVideoFailShow);

    private void AdStarted(Ad? ad) => ByKind(ad, InterstitialRequested, RewardedVideoShow);

    private void AdSucceeded(Ad? ad) => ByKind(ad, InterstitialShow, RewardedReceived);

    private void VideoOffered(Ad ad) => RewardedVideoOffered(PlacementOf(ad));

    private void VideoAccepted(Ad ad) => RewardedVideoAccepted(PlacementOf(ad));

    private void VideoRefused(Ad ad) => RewardedVideoRefused(PlacementOf(ad));

    private void TicketSpent(string placement) => Design($"RewardedVideo_byTicket : {placement}");

    /// <summary>
    /// The lists are searched in order and the first match wins, so an upgrade held by both a
    /// player card and a helper card is reported as the player's. An upgrade in none of them sends
    /// nothing. The cashier event carries no level.
    /// </summary>
    private void UpgradeIncreased(Upgrade upgrade, int oldLevel, int newLevel)
    {
        if (playerUpgrades.Find(Holds) is { } player)
            Design($"PlayerLevel : {MarketName} : {player.CustomKpiID} : {upgrade.Level}");
        else if (cashierUpgrades.Find(Holds) is { } cashier)
            Design($"CashierCount : {PrestigeLevel} : {MarketName} : {cashier.CustomKpiID}");
        else if (helperUpgrades.Find(Holds) is { } helper)
            Design(
                $"HelperLevel : {PrestigeLevel} : {MarketName} {helper.CustomKpiID} : {helper.CustomKpiName} : {upgrade.Level}"
            );

        bool Holds(MarketUpgrade card) => card.Upgrade == upgrade;
    }

    /// <summary>
    /// Count answers the number before this purchase, so one is added: the first upgrade sends 1.
    /// </summary>
    private void UpgradeBought(UIUpgradeRow row) => Design($"UpgradesCount : {Count("totalUpgradesCount", start: 0) + 1}");

    private void Prestiged(MarketMapSettings market, int level) =>
        Design("Prestige", new() { [market.MarketShortName] = $"{level}" });

    private void MarketLevelUp(int level, bool onStart)
    {
        if (onStart)
            return;

        // Continues the numbering across markets by adding the accumulated levels from the current
        // market's settings, with level 0 shown as 1. If LastAccumulatedLevel is 10, level 0 is
        // sent as 11 and level 3 as 13.
        var shown = (level == 0 ? 1 : level) + settingsListAttribute.GetValue(marketUpgrade.Level).LastAccumulatedLevel;
        Design("Market Level", new() { [MarketName] = $"{shown}" });
    }

    /// <summary>
    /// Sends up to three reports: the campaign goal, the level and the unlock. A market counts even
    /// when its tile is marked as not counting towards unlocks, and after a prestige nothing here
    /// is reported or reset.
    /// </summary>
    private void BoughtExpansion(ExpansionBuyable tile, int cost)
    {
        var type = tile.ExpansionType;
        if ((tile.expansionDoesntCountTowardsUnlocks && type != EExpansionTypes.Market) || PrestigeLevel > 0)
            return;

        if (hasCpaEvents && type == cpaExpansionType && tile.resourceType == cpaResource)
            Service.TrackProgressionEvent(ProgressionStatus.Complete, cpaEventName, cpaEventName, cpaEventName);

        if (type is EExpansionTypes.Sector or EExpansionTypes.Market)
        {
            // Count answers the level that was running and saves the next one. With 4 saved, level
            // 4 completes, 5 is saved and level 5 starts.
            var level = Count(LevelKey, start: 0);
            LevelComplete(level);
            LevelStart(level + 1);
        }

        // Of the tiles bought during the main tutorial only the first counts.
        if (mainTutorial.IsDone || CurrentUnlock <= 0)
        {
            // Sets the saved counter and its copy together, so that the flag, the event and the
            // time bucket below use the new number. The first tile becomes unlock 1; further tiles
            // keep that number until the main tutorial is done.
            currentUnlock = Count(UnlockKey, start: 0) + 1;
            if (IsNew($"UnlockID {CurrentUnlock}"))
                Design("Unlocks", new() { ["UnlockNumber"] = CurrentUnlock });
        }

        // Must follow the new unlock number, since a bucket that starts at 0 minutes is reported
        // at once under CurrentUnlock. Tiles that leave the number unchanged restart the time too.
        SetExpansionTime(0);
    }

    private void SetExpansionTime(int seconds)
    {
        Counters.SetInt(ExpansionTimeKey, seconds);
        expansionPlayedTimeAddition = 0;
        // Whole minutes only: 119 seconds count as 1.
        var minutes = seconds / 60;
        if (!expansionMilestoneFormatter.HasReachedMilestone(minutes))
            return;

        var bucket = expansionMilestoneFormatter.Format(minutes);
        // The flag joins unlock and bucket, so each pair is reported once per player, however
        // often the time is saved within that bucket.
        if (IsNew($"{CurrentUnlock}{bucket}"))
            Design($"ExpansionPlaytimeMilestone : {CurrentUnlock} : {bucket}");
    }

    /// <summary>
    /// Sends the new total, not the gain: going from 100 to 150 reports 150. Spending is ignored.
    /// </summary>
    private void MoneyChanged(int oldTotal, int newTotal)
    {
        if (newTotal > oldTotal && afterGainMoneyStep.IsComplete)
            TotalUnitsCollected("Unit", newTotal);
    }

    /// <summary>
    /// The most used input is reported only in web builds, at each play time milestone.
    /// </summary>
    private void PlaytimeMilestoneReached()
    {
        if (App.IsWeb)
            MostUsedInput(inputData.GetMostUsedInput().ToString());
    }

    /// <summary>
    /// The first close only sets the flag and sends nothing. Later ones report the unlock number,
    /// unless an ad is on screen.
    /// </summary>
    private void Closing()
    {
        if (!IsNew("firstLastSessionMilestone") && !ads.IsShowingAnyAd)
            Design("LastSessionMilestone", new() { ["MilestoneUnlock"] = CurrentUnlock });
    }

    /// <summary>
    /// Starts at 1 because Count answers the value before its increase, so the first visit sends 1.
    /// </summary>
    private void EnteredOffice() =>
        Design("TovraOfficeDoor", new() { ["PlayerEnterOnOfficeCount"] = Count("playerEnterOnOfficeCount", start: 1) });

    /// <summary>
    /// Several failures in a row leave the same mark, so they make one error once the connection
    /// returns.
    /// </summary>
    private void ConnectionFailed() => hasConnectionError = true;

    // An error can only be reported once the connection is back.
    private void ConnectionSucceeded()
    {
        if (!hasConnectionError)
            return;

        hasConnectionError = false;
        // This flag is not persistent, so an error is reported once per unlock number in a run.
        // The count rises only inside this branch and thus counts reported errors, not lost
        // connections.
        if (Service.TrySetFlag($"ConnectionError{CurrentUnlock}", isPersistent: false))
        {
            var count = Count("connectionErrorCount", start: 1);
            Design("ConnectionError", new() { ["ConnectionErrorCount"] = count, ["lastUnlock"] = CurrentUnlock });
        }

        // Marks the player's first connection error ever, apart from the repeated event above.
        if (IsNew("UniqueConnectionError"))
            Design("UniqueConnectionError");
    }

    private void PurchaseTried(StoreProduct? product) => CustomPurchaseEvent("IapTryToPurchase", product);

    private void PurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        CustomPurchaseEvent("IapFailedPurchase", product);

    /// <summary>
    /// Sends two events: the design event shared with tries and failures, and the purchase event,
    /// which takes the price in hundredths, so 2.50 becomes 250.
    /// </summary>
    private void PurchaseCompleted(StoreProduct product)
    {
        CustomPurchaseEvent("IapSuccessfulPurchase", product);
        Service.TrackPurchaseEvent(
            Store,
            product.IsoCurrency,
            (int)(product.Price * 100),
            product.Title,
            product.Id,
            product.Receipt,
            product.TransactionId,
            isValid: true
        );
    }

    /// <summary>
    /// A try may come without a product; the event is then still sent, with null for everything but
    /// the store.
    /// </summary>
    private void CustomPurchaseEvent(string eventName, StoreProduct? product) =>
        Design(
            eventName,
            new()
            {
                ["Store"] = Store,
                ["ProductId"] = product?.Id,
                ["Currency"] = product?.IsoCurrency,
                ["Price"] = product?.Price,
            }
        );
}
