namespace Qelvane.Monetizations;

/// <summary>An integration without a network: it refuses every call, and its availability comes from three flags.</summary>
public sealed class NoMonetization : MonetizationIntegration
{
    public bool blockInterstitials;
    public bool blockRewardVideos;
    public bool blockBanners;

    public override bool CheckInterstitialAvailable => !blockInterstitials;

    public override bool CheckRewardedVideoAvailable => !blockRewardVideos;

    public override bool CheckBannerAvailable => !blockBanners;
}
