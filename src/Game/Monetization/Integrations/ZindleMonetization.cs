namespace Qelvane.Monetizations;

/// <summary>The web portal's integration. The portal plays its own videos and reports their outcome here.</summary>
public sealed class ZindleMonetization : MonetizationIntegration
{
    public override bool CheckInterstitialAvailable => true;

    public override bool CheckRewardedVideoAvailable => true;

    public override bool CheckBannerAvailable => false;

    public void RewardVideoSuccess() => RewardVideoSuccess(true);

    public void RewardVideoFailed() => RewardVideoFailed(true);
}
