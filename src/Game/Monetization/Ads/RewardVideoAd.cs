/*
 * Sends Show and the availability check to the monetization settings, and separately announces the
 * steps of an offer. Offer, Refused and Accept only raise events, so accepting has to be paired
 * with a call of Show to get the video. The placement's own listeners hear first, then the scene
 * event, then the static listeners.
 */
namespace Qelvane.Monetizations;

/// <summary>A placement that the player chooses to watch for a reward. Offering, accepting and refusing show no ad.</summary>
public class RewardVideoAd : Ad
{
    public readonly SceneEvent OnOfferSceneEvent = new();
    public readonly SceneEvent OnRefusedSceneEvent = new();
    public readonly SceneEvent OnAcceptSceneEvent = new();

    /// <summary>
    /// Static listeners hear all placements, so these events carry the one concerned.
    /// </summary>
    public static event Action<RewardVideoAd>? OnAnyOffer;
    public static event Action<RewardVideoAd>? OnAnyRefused;
    public static event Action<RewardVideoAd>? OnAnyAccept;

    public event Action? OnOffer;
    public event Action? OnRefused;
    public event Action? OnAccept;

    public override bool IsAvailableOnSDK => monetization.IsRewardedAvailable;

    public override bool Show() => monetization.CallRewardVideo(this);

    public void Offer()
    {
        OnOffer?.Invoke();
        OnOfferSceneEvent.Invoke();
        OnAnyOffer?.Invoke(this);
    }

    public void Refused()
    {
        OnRefused?.Invoke();
        OnRefusedSceneEvent.Invoke();
        OnAnyRefused?.Invoke(this);
    }

    public void Accept()
    {
        OnAccept?.Invoke();
        OnAcceptSceneEvent.Invoke();
        OnAnyAccept?.Invoke(this);
    }
}
