/*
 * Gives the ad networks a common base whose Call methods refuse until overridden, and carries each
 * outcome back to the settings object that Init stored. Reports made before Init are dropped,
 * because the stored reference is still null.
 */
namespace Qelvane.Monetizations;

/// <summary>Connects the ad layer to one ad network.</summary>
public abstract class MonetizationIntegration : DataAsset
{
    private MonetizationSettings? monetization;

    public abstract bool CheckInterstitialAvailable { get; }

    public abstract bool CheckRewardedVideoAvailable { get; }

    public abstract bool CheckBannerAvailable { get; }

    public virtual bool IgnoreAds => false;

    public virtual bool CallInterstitial(InterstitialAd interstitialAd) => false;

    public virtual bool CallRewardVideo(RewardVideoAd rewardVideoAd) => false;

    public virtual bool CallBanner(BannerAd bannerAd) => false;

    public virtual bool HideBanner(BannerAd bannerAd) => false;

    public virtual void Init(MonetizationSettings monetization) => this.monetization = monetization;

    public void InterstitialSuccess() => monetization?.AdSuccess(true);

    public void InterstitialFailed() => monetization?.AdFailed(true);

    /// <summary>
    /// With hasEnded false the placement stays current after the reward, so RewardVideoEnded has to
    /// follow to close the ad.
    /// </summary>
    public void RewardVideoSuccess(bool hasEnded) => monetization?.AdSuccess(hasEnded);

    public void RewardVideoFailed(bool hasEnded) => monetization?.AdFailed(hasEnded);

    public void RewardVideoEnded() => monetization?.AdEnded();
}
