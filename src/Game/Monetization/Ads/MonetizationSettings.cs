/*
 * Turns a placement's request into a call on the running platform's integration, and the
 * integration's reports into events. Request starts the placement and keeps it in LastAd; the
 * reports carry no placement, so AdSuccess, AdFailed and AdEnded act on LastAd. A report with
 * hasEnded true, or a separate AdEnded, closes the ad. Init has to run first, as it hands this
 * object to the integration.
 */
namespace Qelvane.Monetizations;

/// <summary>Routes the placements' requests to the platform's ad integration, and its reports back to them.</summary>
public sealed class MonetizationSettings : DataAsset
{
    /// <summary>The ad integration of each platform.</summary>
    public SDKEntry<MonetizationIntegration>[] SdkEntries = [];

    /// <summary>
    /// While false, ActiveIntegration is null: interstitial and rewarded requests succeed without
    /// an ad, and the availability queries answer false.
    /// </summary>
    public bool useMonetization = true;

    /// <summary>Every placement of the game.</summary>
    public List<Ad> ads = [];

    public bool logAds;

    /// <summary>Answers every interstitial and rewarded request with an immediate success.</summary>
    public bool ignoreAds;

    public readonly SceneEvent OnAnyAdStartedSceneEvent = new();
    public readonly SceneEvent OnAnyAdSuccessSceneEvent = new();
    public readonly SceneEvent OnAnyAdFailSceneEvent = new();
    public readonly SceneEvent OnAnyAdEndedSceneEvent = new();

    public static event Action? OnShowingAd;
    public static event Action? OnHideAd;
    public static event AdEvent? OnAnyAdStarted;
    public static event AdEvent? OnAnyAdSuccess;
    public static event AdEvent? OnAnyAdFail;
    public static event AdEvent? OnAnyAdEnded;

    public SDKEntry<MonetizationIntegration>[] SdkIntegrations
    {
        get => SdkEntries;
        set => SdkEntries = value;
    }

    public MonetizationIntegration? CurrentIntegration => SdkEntries.ForRunningPlatform();

    public List<Ad> Ads => ads;

    public bool LogAds => logAds;

    /// <summary>The placement that is on screen.</summary>
    public Ad? LastAd { get; private set; }

    public bool IsShowingAd { get; private set; }

    public bool UseMonetization
    {
        // Can still read false after being set to true, since the running platform needs an
        // integration as well.
        get => ActiveIntegration != null;
        set => useMonetization = value;
    }

    public bool IgnoreAds
    {
        get => ignoreAds || CurrentIntegration is { IgnoreAds: true };
        set => ignoreAds = value;
    }

    public bool IsInterstitialAvailable => ActiveIntegration is { CheckInterstitialAvailable: true };

    public bool IsRewardedAvailable => ActiveIntegration is { CheckRewardedVideoAvailable: true };

    public bool IsBannerAvailable => ActiveIntegration is { CheckBannerAvailable: true };

    private MonetizationIntegration? ActiveIntegration => useMonetization ? CurrentIntegration : null;

    public void Init()
    {
        if (CurrentIntegration is { } integration)
            integration.Init(this);
        else if (logAds)
            QelDebug.LogError($"{Name} monetization settings had no valid Integration at Init.");

        LastAd = null;
        IsShowingAd = false;
        foreach (var ad in ads)
            ad.ResetTimers();
    }

    public bool CallInterstitial(InterstitialAd interstitialAd) =>
        Request(interstitialAd, integration => integration.CallInterstitial(interstitialAd));

    public bool CallRewardVideo(RewardVideoAd rewardVideoAd) =>
        Request(rewardVideoAd, integration => integration.CallRewardVideo(rewardVideoAd));

    /// <summary>
    /// Succeeds without a banner when no integration is active or ads are ignored. Banners bypass
    /// Request, so they raise no started or ended events and leave LastAd alone.
    /// </summary>
    public bool CallBanner(BannerAd bannerAd) => ActiveIntegration is not { } active || IgnoreAds || active.CallBanner(bannerAd);

    /// <summary>
    /// IgnoreAds is not consulted, so a banner that is already up can still be taken down.
    /// </summary>
    public bool HideBanner(BannerAd bannerAd) => ActiveIntegration is not { } active || active.HideBanner(bannerAd);

    public void AdStarted(Ad ad)
    {
        ad.StartAd();
        OnAnyAdStarted?.Invoke(ad);
        OnAnyAdStartedSceneEvent.Invoke();
        LastAd = ad;
        ShowAd();
    }

    public void AdSuccess(bool hasEnded)
    {
        FPSCounter.Continue();
        LastAd?.SuccessAd();
        OnAnyAdSuccess?.Invoke(LastAd);
        OnAnyAdSuccessSceneEvent.Invoke();
        if (hasEnded)
            AdEnded();
    }

    public void AdFailed(bool hasEnded)
    {
        FPSCounter.Continue();
        LastAd?.FailAd();
        OnAnyAdFail?.Invoke(LastAd);
        OnAnyAdFailSceneEvent.Invoke();
        if (hasEnded)
            AdEnded();
    }

    public void AdEnded()
    {
        FPSCounter.Continue();
        LastAd?.EndAd();
        OnAnyAdEnded?.Invoke(LastAd);
        OnAnyAdEndedSceneEvent.Invoke();
        HideAd();
        // Cleared last, because EndAd and the OnAnyAdEnded listeners above still need the
        // placement.
        LastAd = null;
    }

    public void ShowAd()
    {
        // Raised before the flag changes, so a listener that reads IsShowingAd sees the old value,
        // here and in HideAd.
        OnShowingAd?.Invoke();
        IsShowingAd = true;
    }

    public void HideAd()
    {
        OnHideAd?.Invoke();
        IsShowingAd = false;
    }

    public List<RewardVideoAd> GetRewardedAds() => OfExactType<RewardVideoAd>();

    public List<InterstitialAd> GetInterstitialAds() => OfExactType<InterstitialAd>();

    public List<InterstitialAd> GetRewardedInterstitialAds() => GetInterstitialAds().FindAll(ad => ad.isRewarded);

    /// <summary>
    /// The exact comparison leaves out derived classes, which an "is" test would let in.
    /// </summary>
    private List<T> OfExactType<T>()
        where T : Ad => [.. ads.Where(ad => ad.GetType() == typeof(T)).Cast<T>()];

    private bool Request(Ad ad, Func<MonetizationIntegration, bool> call)
    {
        FPSCounter.Stop();
        if (ActiveIntegration is not { } integration)
        {
            // No started event is raised on this path; the placement is made current so that
            // AdSuccess can credit it and then clear it.
            LastAd = ad;
            AdSuccess(true);
            return true;
        }

        // With IgnoreAds the integration is not called at all. After a refusal the counter stopped
        // above is resumed here, as no ad was started that could resume it later.
        if (!IgnoreAds && !call(integration))
        {
            FPSCounter.Continue();
            return false;
        }

        // Starting comes before the immediate success, so listeners get start, success and end in
        // the same order as for a real ad.
        AdStarted(ad);
        if (IgnoreAds)
            AdSuccess(true);

        return true;
    }
}
