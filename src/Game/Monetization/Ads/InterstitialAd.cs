namespace Qelvane.Monetizations;

/// <summary>A full-screen placement that the game shows of its own accord.</summary>
public class InterstitialAd : Ad
{
    /// <summary>Marks an interstitial that is offered with a reward.</summary>
    public bool isRewarded;

    public override bool IsAvailableOnSDK => monetization.IsInterstitialAvailable;

    public override bool Show() => monetization.CallInterstitial(this);
}
