/*
 * Translates the signals of Services.Ads into the base class's reports and keeps the next ads
 * loading. Init stores the settings, subscribes one handler per format and asks for the first
 * loads; after that the handlers reload after a showing and retry after a failed load.
 * CallRewardVideo and CallInterstitial only begin a showing, and its outcome arrives later as a
 * signal.
 */
namespace Qelvane.Monetizations;

/// <summary>The ad mediation's integration. It keeps one rewarded video and one interstitial loaded.</summary>
public sealed class AppLovinMonetization : MonetizationIntegration
{
    public string sdkKey = "";

    /// <summary>The ad unit of the rewarded videos.</summary>
    public string RewardedAndroidAdUnitID = "";

    public string RewardedIOSAdUnitID = "";

    /// <summary>The ad unit of the interstitials.</summary>
    public string InterstitialAndroidAdUnitID = "";

    public string InterstitialIOSAdUnitID = "";

    /// <summary>The ad unit of the banner.</summary>
    public string BannerAndroidAdUnitID = "";

    public string BannerIOSAdUnitID = "";
    public BannerPosition BannerPosition = BannerPosition.BottomCenter;

    /// <summary>
    /// Failed loads in a row, counted per format. A successful load sets the count back to zero,
    /// and Retry turns it into a delay.
    /// </summary>
    private int retryAttemptRewarded;
    private int retryAttemptInterstitial;

    public string CurrentMobilePlatformRewardId => RewardedAndroidAdUnitID;

    public string CurrentMobilePlatformInterstitialId => InterstitialAndroidAdUnitID;

    public string CurrentMobilePlatformBannerId => BannerAndroidAdUnitID;

    public override bool CheckInterstitialAvailable => Services.Ads.IsReady(AdFormat.Interstitial, InterstitialAndroidAdUnitID);

    public override bool CheckRewardedVideoAvailable => Services.Ads.IsReady(AdFormat.Rewarded, RewardedAndroidAdUnitID);

    /// <summary>
    /// No load is tracked for banners, so this is answered without asking the service.
    /// </summary>
    public override bool CheckBannerAvailable => true;

    public override void Init(MonetizationSettings monetization)
    {
        // Stores the settings first, so a signal raised during the steps below already has
        // somewhere to report.
        base.Init(monetization);
        QelDebug.Log("MAXSDK:: Init");
        Services.Ads.Initialize(sdkKey, "USER_ID", () => Log.Info("MAXSDK:: initializationReady"));

        Trace("InitializeRewarded");
        // Subscribed before the load is requested, so a result signalled during the request is not
        // missed.
        Services.Ads.OnSignal += OnRewardedSignal;
        LoadRewardedAd();

        Trace("InitializeInterstitial");
        Services.Ads.OnSignal += OnInterstitialSignal;
        LoadInterstitial();

        Log.Info("MAXSDK:: Init Banner");
    }

    /// <summary>
    /// After this, rewarded signals go unheard: no reload, no retry and no report of a reward or a
    /// failure.
    /// </summary>
    public void DeinitializeRewardAds() => Services.Ads.OnSignal -= OnRewardedSignal;

    public void DeinitializeInterstitialAds() => Services.Ads.OnSignal -= OnInterstitialSignal;

    public override bool CallRewardVideo(RewardVideoAd rewardVideoAd)
    {
        Trace("CallRewardVideo");
        // Returning false keeps the settings from starting the placement. LastAd is set only after
        // a successful call, so the failure report here is made before this placement becomes
        // current.
        if (!CheckRewardedVideoAvailable)
        {
            QelDebug.Log("MAXSDK:: Rewarded video is not available");
            RewardVideoFailed(true);
            return false;
        }

        Services.Ads.Show(AdFormat.Rewarded, CurrentMobilePlatformRewardId);
        return true;
    }

    public override bool CallInterstitial(InterstitialAd interstitialAd)
    {
        if (!CheckInterstitialAvailable)
        {
            QelDebug.Log("MAXSDK:: Interstitial is not available");
            InterstitialFailed();
            return false;
        }

        Services.Ads.Show(AdFormat.Interstitial, CurrentMobilePlatformInterstitialId);
        return true;
    }

    public override bool CallBanner(BannerAd bannerAd)
    {
        Services.Ads.ShowBanner(CurrentMobilePlatformBannerId, BannerPosition);
        return true;
    }

    public override bool HideBanner(BannerAd bannerAd)
    {
        Services.Ads.HideBanner(CurrentMobilePlatformBannerId);
        return true;
    }

    private static void Trace(string step) => QelDebug.LogVerbose($"MAXSDK:: {step}");

    /// <summary>
    /// Doubles the delay with each failure in a row: attempt 1 gives 2, attempt 2 gives 4, and from
    /// attempt 6 on it stays at 64. The cap also keeps the shift from overflowing after many
    /// failures.
    /// </summary>
    private static void Retry(int attempt, Action load) => App.Post(load, 1 << Math.Min(6, attempt));

    private void LoadRewardedAd()
    {
        Trace("LoadRewardedAd");
        Services.Ads.Load(AdFormat.Rewarded, CurrentMobilePlatformRewardId);
    }

    private void LoadInterstitial()
    {
        Trace("LoadInterstitial");
        Services.Ads.Load(AdFormat.Interstitial, CurrentMobilePlatformInterstitialId);
    }

    private void OnRewardedSignal(AdSignal signal, AdInfo ad)
    {
        // Both handlers hear the signals of both formats, so each has to drop the other's.
        if (ad.Format != AdFormat.Rewarded)
            return;

        switch (signal)
        {
            case AdSignal.Loaded:
                Trace("OnRewardedAdLoadedEvent");
                retryAttemptRewarded = 0;
                break;
            case AdSignal.LoadFailed:
                Trace("OnRewardedAdLoadFailedEvent");
                Retry(++retryAttemptRewarded, LoadRewardedAd);
                break;
            case AdSignal.DisplayFailed or AdSignal.Hidden:
                // After a reward the ad has already ended, so this failure reaches no placement.
                Trace(signal == AdSignal.Hidden ? "OnRewardedAdHiddenEvent" : "OnRewardedAdFailedToDisplayEvent");
                // The video is spent or failed to display, so the next one is requested before the
                // outcome is reported. If no reward came first, LastAd is still set and its
                // placement fails.
                LoadRewardedAd();
                RewardVideoFailed(true);
                break;
            case AdSignal.RewardReceived:
                Trace("OnRewardedAdReceivedRewardEvent");
                // Passing true ends the ad together with the reward, which clears LastAd before
                // the video is hidden.
                RewardVideoSuccess(true);
                break;
            case AdSignal.RevenuePaid:
                Trace("OnRewardedAdRevenuePaidEvent");
                break;
        }
    }

    private void OnInterstitialSignal(AdSignal signal, AdInfo ad)
    {
        if (ad.Format != AdFormat.Interstitial)
            return;

        switch (signal)
        {
            case AdSignal.Loaded:
                Trace("OnInterstitialLoadedEvent");
                retryAttemptInterstitial = 0;
                break;
            case AdSignal.LoadFailed:
                Trace("OnInterstitialLoadFailedEvent");
                Retry(++retryAttemptInterstitial, LoadInterstitial);
                break;
            // Only traced, because the settings start the placement as soon as CallInterstitial
            // returns true.
            case AdSignal.Displayed:
                Trace("OnInterstitialDisplayedEvent");
                break;
            case AdSignal.DisplayFailed:
                Trace("OnInterstitialAdFailedToDisplayEvent");
                InterstitialFailed();
                LoadInterstitial();
                break;
            // Closing an interstitial counts as its success and its end; no reward signal is
            // awaited.
            case AdSignal.Hidden:
                Trace("OnInterstitialHiddenEvent");
                InterstitialSuccess();
                LoadInterstitial();
                break;
        }
    }
}
