namespace Qelvane.Monetizations;

/// <summary>The banner. It is shown and hidden directly, and so raises none of a placement's events.</summary>
public class BannerAd : Ad
{
    public override bool IsAvailableOnSDK => monetization.IsBannerAvailable;

    public override bool Show() => monetization.CallBanner(this);

    public bool Hide() => monetization.HideBanner(this);
}
