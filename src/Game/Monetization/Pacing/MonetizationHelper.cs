/*
 * Turns market events into at most one pending interstitial, shown after a short countdown.
 * Purchases, cleaning and market changes pass through Arm, which checks the scene's switch, to
 * CallIS, which fills nextIS and sets callISTimer. Update runs the countdown, tries the ad once
 * and empties the slot. Money changes, camera shots and the rating screen reset or pause that same
 * countdown. If the scene asks for it, TimerLoop also tries the generic interstitial at intervals,
 * outside the slot.
 */
namespace Qelvane.Kestomart.Ads;

/// <summary>Decides when interstitials appear. It also keeps the banner in its place and caps the pickups on the floor.</summary>
public sealed class MonetizationHelper : Singleton<MonetizationHelper>
{
    private const string UnlockedKey = "AreISUnlocked.FromRemoteConfig";

    /// <summary>No interstitial is armed until this is done.</summary>
    public required Tutorial tutorial;

    /// <summary>The ad placements' settings.</summary>
    public MonetizationSettings? monetization;

    /// <summary>Every change of its total postpones a pending interstitial.</summary>
    public Resource? moneyCurrency;

    public bool disableBannerAd;

    /// <summary>The banner.</summary>
    public BannerAd? bannerAd;

    /// <summary>The remote switch of the banner.</summary>
    public BoolAB? bannersEnabledAb;

    public bool hideBannerForUpgradeScreen = true;
    public bool hideBannerForStoreScreen = true;
    public bool hideBannerForMapScene = true;

    /// <summary>Seconds between interstitials, written into <see cref="cooldownTimer"/>.</summary>
    public required DoubleAB remoteConfigISTimer;

    /// <summary>The cooldown between two interstitials.</summary>
    public required CooldownTimer cooldownTimer;

    /// <summary>The unlock index from which interstitials are allowed.</summary>
    public DoubleAB? isStartUnlock;

    public float minSecondsIttAttempts = 1;

    /// <summary>The interstitial after a shelf is bought.</summary>
    public InterstitialAd? boughtShelf;

    /// <summary>The interstitial after a sector is bought.</summary>
    public InterstitialAd? boughtSector;

    public InterstitialAd? boughtPallet;

    /// <summary>The interstitial after a cashier is hired.</summary>
    public InterstitialAd? boughtCashier;

    /// <summary>The interstitial after a helper is hired.</summary>
    public InterstitialAd? unlockHelper;

    public InterstitialAd? unlockCashierHelper;
    public InterstitialAd? unlockConcierge;
    public InterstitialAd? afterPlayerUpgrade;

    /// <summary>The interstitial after a helper's upgrade.</summary>
    public InterstitialAd? afterHelperUpgrade;

    public InterstitialAd? cleaningSectorReward;
    public InterstitialAd? marketPhaseChange;
    public InterstitialAd? genericInterstitial;

    /// <summary>A bought upgrade arms its interstitial when the screen closes, instead of at once.</summary>
    public bool waitCloseUpgradeScreen;

    public float timerCheckEveryXSeconds = 1;
    public float boughtMarketDelayTrigger = 1;
    public float changeToADiferentMarketDelayTrigger = 3;
    public float boughtCashierfDelayTrigger = 1;
    public float boughtShelfDelayTrigger = 1;
    public float boughtSectorDelayTrigger = 1;
    public float unlockHelperDelayTrigger = 1;
    public float upgradeLevelIncreasedDelayTrigger = 1;
    public float cleaningDelayTrigger = 1;

    /// <summary>A later trigger restarts the countdown, but does not replace the pending interstitial.</summary>
    public bool useFirstTriggeredIS = true;

    /// <summary>The countdown after a change of money, or a pause.</summary>
    public float delayAfterWaitingIS = 1;

    private readonly BannerPlacement banner;
    private readonly PickupsOnFloor pickups = new();
    /// <summary>
    /// The first card upgraded while its screen was open, kept until the screen closes. Used only
    /// with waitCloseUpgradeScreen.
    /// </summary>
    private MarketUpgrade? nextUpgradeIS;
    /// <summary>
    /// The single pending interstitial; null means that nothing is counting down.
    /// </summary>
    private Ad? nextIS;
    private float callISTimer;
    private bool isTimerPaused;
    /// <summary>
    /// Camera shots now holding the pause. A count is needed because shots can overlap.
    /// </summary>
    private int cameraEventsPausing;
    /// <summary>
    /// The highest unlock index bought so far, as seen by this instance.
    /// </summary>
    private int currentUnlockIndex;

    /// <summary>
    /// Only the reference is handed over. The banner reads the helper's fields when it is used, so
    /// they may be set after construction.
    /// </summary>
    public MonetizationHelper() => banner = new BannerPlacement(this);

    public static MonetizationParameters MonetizationParams => SceneParameters.GetSceneParameters.MonetizationParameters;

    /// <summary>
    /// Counts suitcases still on their way as well as those on the floor, so several spawners
    /// cannot pass the cap together. Without an instance the sum is null, the comparison is false
    /// and nothing may spawn.
    /// </summary>
    public static bool CanSpawnSuitcase =>
        Instance?.pickups.Suitcases + PickupSpawner.Pending<SuitcaseSpawner>() < MonetizationParams.maxSuitcasesAtOnce;

    public static bool CanSpawnCoffee =>
        Instance?.pickups.Coffees + PickupSpawner.Pending<CoffeeSpawner>() < MonetizationParams.maxCoffeeAtOnce;

    public bool AreISUnlocked
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(UnlockedKey) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(UnlockedKey, value ? 1 : 0);
    }

    /// <summary>
    /// Extends the running countdown only: a later CallIS overwrites the sum with its own delay.
    /// </summary>
    public static void DelayNextISCall(float delay) => Instance?.callISTimer += delay;

    /// <summary>
    /// Sets the countdown instead of adding to it. With the default of 1, a pending 0.2 rises to 1,
    /// but a pending 3 drops to 1.
    /// </summary>
    public static void ResetISTimer() => Instance?.callISTimer = Instance.delayAfterWaitingIS;

    /// <summary>
    /// Also resets the countdown, so after the resume a full delayAfterWaitingIS passes before the
    /// interstitial is tried.
    /// </summary>
    public static void PauseISTimer()
    {
        Instance?.isTimerPaused = true;
        ResetISTimer();
    }

    public static void ResumeISTimer() => Instance?.isTimerPaused = false;

    public void ShowBanner() => banner.Show();

    public void HideBanner() => banner.Hide();

    /// <summary>
    /// A remote value of 0 counts as unset: with Value 0 and a default of 60, maxTime becomes 60.
    /// </summary>
    public void SetIsCooldown() =>
        cooldownTimer.maxTime = (float)(
            remoteConfigISTimer.Value == 0 ? remoteConfigISTimer.DefaultValue : remoteConfigISTimer.Value
        );

    /// <summary>Arms an interstitial, to be tried once the delay has run out.</summary>
    public void CallIS(float delay, Ad? ad)
    {
        // A trigger during the tutorial is dropped, not kept for later.
        if (!tutorial.IsDone)
            return;

        callISTimer = delay;
        // With useFirstTriggeredIS, a shelf's interstitial stays pending when a sector is bought
        // 0.3 seconds later, and only the countdown starts again. Without it the sector's replaces
        // it, and a null ad empties the slot.
        if (!useFirstTriggeredIS || nextIS == null)
            nextIS = ad;
    }

    public void SetCurrentUnlockIndex(int index)
    {
        // Purchases can come out of order, so a lower index never pulls the progress back: 5
        // followed by 3 stays 5.
        currentUnlockIndex = Math.Max(currentUnlockIndex, index);
        // Without a threshold interstitials are allowed from the first recorded purchase.
        // Otherwise the index must reach it: a threshold of 4 keeps index 3 locked and lets 4
        // through.
        AreISUnlocked = isStartUnlock == null || isStartUnlock.Value <= currentUnlockIndex;
    }

    /// <summary>Counts down to the pending interstitial. One that cannot be shown is dropped.</summary>
    public void RunInterstitialTimer(float deltaTime)
    {
        // While paused or locked the pending interstitial is kept and its countdown stands still.
        if (isTimerPaused || nextIS is not { } ad || !AreISUnlocked)
            return;

        callISTimer -= deltaTime;
        // Only a value below zero fires. With a delay of 1 and frames of 0.4 the countdown reads
        // 0.6, 0.2 and -0.2, so the third frame tries the ad.
        if (callISTimer >= 0)
            return;

        if (ad.TryCall())
        {
            // The length is written before the timers are reset, so a changed remote value is in
            // place for the next cooldown.
            SetIsCooldown();
            ad.ResetTimers();
        }
        else
        {
            callISTimer = minSecondsIttAttempts;
        }

        // Emptied after a success and a failure alike; otherwise useFirstTriggeredIS would keep
        // later triggers from ever filling the slot.
        nextIS = null;
    }

    protected override bool OnCreated()
    {
        // If the base refuses this instance, it must not subscribe, or triggers would be handled
        // by an object that is not the singleton.
        if (!base.OnCreated())
            return false;

        pickups.Listen();
        // Skips the pause and money handlers too, since they serve only the countdown that these
        // triggers start.
        if (!MonetizationParams.ignoreInterstitialEventTriggers)
            SubscribeTriggers();

        banner.Listen();
        return true;
    }

    protected override void Start()
    {
        if (MonetizationParams.callInterstitialsOnTimer && genericInterstitial != null)
            StartRoutine(TimerLoop(genericInterstitial));

        // Writes the remote cooldown once at the start, as RunInterstitialTimer does so only after
        // an interstitial was shown.
        SetIsCooldown();
        ShowBanner();
    }

    protected override void Update() => RunInterstitialTimer(Clock.Delta);

    protected override void Destroyed()
    {
        pickups.StopListening();
        UnsubscribeTriggers();
        banner.StopListening();
    }

    /// <summary>
    /// Keep this list in step with UnsubscribeTriggers. Most of these events are static, so a
    /// handler left behind would keep a destroyed helper reachable and still be called.
    /// </summary>
    private void SubscribeTriggers()
    {
        BuyNewMarketExpansion.OnBoughtNewMarketExpansion += MarketChangeInterstitial;
        MarketMap.OnSpawnAnimationPlayed += MarketInaugurateInterstitial;
        UIMapMarketScreen.OnGoingToVisitADiferentMarket += ChangeToDiferentMarketInterstitial;
        PuddleBehaviour.OnAnyDirtCleaned += DirtCleanedInterstitial;
        BuyableSectorBehavior.OnAfterBuySector += BoughtSectorInterstitial;
        BuyableShelfBehavior.OnShelfBought += BoughtShelfInterstitial;
        BuyableCashier.OnCashierBought += BoughtCashierInterstitial;
        BuyableUpgrade.OnUpgradeBought += BoughtUpgradeInterstitial;
        MarketUpgrade.OnMarketUpgradeLevelIncreased += UpgradeLevelIncreaseInsterstitial;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += OnUpgradeScreenClosed;
        CameraManager.OnAnySequencedCameraEventStart += CameraEventStarted;
        CameraManager.OnAnyViewCameraEventShow += CameraEventStarted;
        CameraManager.OnAnySequencedCameraEventEnd += CameraEventEnded;
        CameraManager.OnAnyViewCameraEventHide += CameraEventEnded;
        RatingScreenRules.OnShowRatingScreen += PauseISTimer;
        RatingScreenRules.OnHideRatingScreen += ResumeISTimer;
        UIMarketComplete.OnShowCompleteResetIS += DelayNextISCall;
        moneyCurrency?.OnUpdateResource += MoneyChanged;
    }

    private void UnsubscribeTriggers()
    {
        BuyNewMarketExpansion.OnBoughtNewMarketExpansion -= MarketChangeInterstitial;
        MarketMap.OnSpawnAnimationPlayed -= MarketInaugurateInterstitial;
        UIMapMarketScreen.OnGoingToVisitADiferentMarket -= ChangeToDiferentMarketInterstitial;
        PuddleBehaviour.OnAnyDirtCleaned -= DirtCleanedInterstitial;
        BuyableSectorBehavior.OnAfterBuySector -= BoughtSectorInterstitial;
        BuyableShelfBehavior.OnShelfBought -= BoughtShelfInterstitial;
        BuyableCashier.OnCashierBought -= BoughtCashierInterstitial;
        BuyableUpgrade.OnUpgradeBought -= BoughtUpgradeInterstitial;
        MarketUpgrade.OnMarketUpgradeLevelIncreased -= UpgradeLevelIncreaseInsterstitial;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= OnUpgradeScreenClosed;
        CameraManager.OnAnySequencedCameraEventStart -= CameraEventStarted;
        CameraManager.OnAnyViewCameraEventShow -= CameraEventStarted;
        CameraManager.OnAnySequencedCameraEventEnd -= CameraEventEnded;
        CameraManager.OnAnyViewCameraEventHide -= CameraEventEnded;
        RatingScreenRules.OnShowRatingScreen -= PauseISTimer;
        RatingScreenRules.OnHideRatingScreen -= ResumeISTimer;
        UIMarketComplete.OnShowCompleteResetIS -= DelayNextISCall;
        moneyCurrency?.OnUpdateResource -= MoneyChanged;
    }

    private IEnumerator<Wait> TimerLoop(InterstitialAd ad)
    {
        while (true)
        {
            // Waiting comes first in the loop, so the tutorial's "continue" below still yields and
            // cannot spin within one frame.
            yield return Wait.Seconds(timerCheckEveryXSeconds);
            if (!tutorial.IsDone)
                continue;

            // Resetting while another ad is on screen makes the interstitial's timers run from the
            // end of that ad, so the two do not follow each other directly.
            if (monetization is { IsShowingAd: true })
                ad.ResetTimers();
            else
                ad.TryCall();
        }
    }

    private void Arm(bool isTriggerOn, float delay, Ad? ad, ExpansionBuyable? bought = null)
    {
        // A trigger that is switched off also leaves the unlock index untouched.
        if (!isTriggerOn)
            return;

        // The index is recorded before CallIS, so the purchase that reaches the threshold can show
        // its own interstitial. It is recorded even during the tutorial, when CallIS drops the
        // request.
        if (bought != null)
            SetCurrentUnlockIndex(bought.unlockIndex);

        CallIS(delay, ad);
    }

    private void MarketChangeInterstitial(BuyNewMarketExpansion tile) =>
        Arm(MonetizationParams.interstitial_openMarket_trigger, boughtMarketDelayTrigger, marketPhaseChange);

    private void MarketInaugurateInterstitial(MarketMap pin, MarketMapSettings market) =>
        Arm(MonetizationParams.interstitial_inaugurate_a_new_market_trigger, boughtMarketDelayTrigger, marketPhaseChange);

    private void ChangeToDiferentMarketInterstitial() =>
        Arm(
            MonetizationParams.interstitial_change_to_a_different_market_trigger,
            changeToADiferentMarketDelayTrigger,
            marketPhaseChange
        );

    private void DirtCleanedInterstitial(PuddleBehaviour puddle) =>
        Arm(MonetizationParams.interstitial_rewardCleaning_trigger, cleaningDelayTrigger, cleaningSectorReward);

    private void BoughtSectorInterstitial(ExpansionBuyable tile) =>
        Arm(MonetizationParams.interstitial_newSector_trigger, boughtSectorDelayTrigger, boughtSector, tile);

    private void BoughtCashierInterstitial(ExpansionBuyable tile) =>
        Arm(MonetizationParams.interstitial_hiredWorker_trigger, boughtCashierfDelayTrigger, boughtCashier, tile);

    private void BoughtShelfInterstitial(ExpansionBuyable tile)
    {
        // The scene's shelf switch governs whatever is bought through this event. Types other than
        // shelf and pallet use the generic interstitial with the helper's delay.
        var (delay, ad) = tile.ExpansionType switch
        {
            EExpansionTypes.Shelf => (boughtShelfDelayTrigger, boughtShelf),
            EExpansionTypes.Pallet => (boughtShelfDelayTrigger, boughtPallet),
            _ => (unlockHelperDelayTrigger, genericInterstitial),
        };
        Arm(MonetizationParams.interstitial_newShelf_trigger, delay, ad, tile);
    }

    private void BoughtUpgradeInterstitial(ExpansionBuyable tile)
    {
        // Only the choice of interstitial depends on the type; the switch and the delay are
        // shared.
        var ad = tile.ExpansionType switch
        {
            EExpansionTypes.Helper => unlockHelper,
            EExpansionTypes.CashierHelper => unlockCashierHelper,
            EExpansionTypes.Concierge => unlockConcierge,
            _ => genericInterstitial,
        };
        Arm(MonetizationParams.interstitial_upgradeWorker_trigger, unlockHelperDelayTrigger, ad, tile);
    }

    private void UpgradeLevelIncreaseInsterstitial(MarketUpgrade card, bool forFree)
    {
        if (card.upgradeType == MarketUpgrade.UpgradeTypes.None)
            return;

        // With waiting on, the first card wins: upgrading two cards before closing arms one
        // interstitial, for the first.
        if (waitCloseUpgradeScreen)
            nextUpgradeIS ??= card;
        else
            ArmAfterUpgrade(card);
    }

    // A screen that a camera shot closed will open again, so its card is forgotten.
    private void OnUpgradeScreenClosed(UIUpgradeScreen screen, bool closedByLevelUp)
    {
        if (nextUpgradeIS != null && !closedByLevelUp)
            ArmAfterUpgrade(nextUpgradeIS);

        // Cleared on each close, so a card cannot arm an interstitial at some later, unrelated
        // close.
        nextUpgradeIS = null;
    }

    private void ArmAfterUpgrade(MarketUpgrade card) =>
        Arm(
            MonetizationParams.interstitial_level_increase_trigger,
            upgradeLevelIncreasedDelayTrigger,
            card.upgradeType == MarketUpgrade.UpgradeTypes.Player ? afterPlayerUpgrade : afterHelperUpgrade
        );

    private void CameraEventStarted(CameraEvent shot)
    {
        // Shots that leave her free to move do not pause the countdown. CameraEventEnded makes the
        // same test, so starts and ends stay balanced.
        if (!shot.DisablePlayerMovement)
            return;

        cameraEventsPausing++;
        PauseISTimer();
    }

    private void CameraEventEnded(CameraEvent shot)
    {
        // The left side is tested first, so a shot that was not counted is not subtracted either.
        // With two shots running, the first end leaves 1 and the pause holds; the second reaches 0
        // and lifts it.
        if (shot.DisablePlayerMovement && --cameraEventsPausing <= 0)
            ResumeISTimer();
    }

    /// <summary>
    /// Gains and spending count alike, so a stream of payments keeps holding the interstitial back
    /// until the money settles.
    /// </summary>
    private void MoneyChanged(int oldTotal, int newTotal) => ResetISTimer();
}
