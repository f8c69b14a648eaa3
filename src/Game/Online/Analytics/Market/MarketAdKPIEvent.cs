/*
 * Passes ad events on to the inherited reporting methods under the ad's plain name. The handlers
 * for call, failure, start and success go through ByKind, which picks the interstitial or the
 * video method, while offer, accept and refusal concern videos alone and call theirs directly. A
 * spent ticket triggers this event itself, with the placement as its parameter.
 */
namespace Qelvane.KPI;

/// <summary>Reports each step of every interstitial and rewarded video, and each ticket spent in a video's place.</summary>
public sealed class MarketAdKPIEvent : AdKPIEvent
{
    public MonetizationSettings? monetization;

    public RvByTicketParam RvByTicket { get; private set; } = new("");

    public override void SubscribeToEvents()
    {
        Ad.OnAnyCall += Called;
        Ad.OnAnyCallFail += CallFailed;
        Ad.OnAnyStart += Started;
        Ad.OnAnySuccess += Succeeded;
        RewardVideoAd.OnAnyOffer += Offered;
        RewardVideoAd.OnAnyAccept += Accepted;
        RewardVideoAd.OnAnyRefused += Refused;
        TicketsManager.OnTicketSpent += TicketSpent;
    }

    public override void UnsubscribeToEvents()
    {
        Ad.OnAnyCall -= Called;
        Ad.OnAnyCallFail -= CallFailed;
        Ad.OnAnyStart -= Started;
        Ad.OnAnySuccess -= Succeeded;
        RewardVideoAd.OnAnyOffer -= Offered;
        RewardVideoAd.OnAnyAccept -= Accepted;
        RewardVideoAd.OnAnyRefused -= Refused;
        TicketsManager.OnTicketSpent -= TicketSpent;
    }

    /// <summary>
    /// Null matches neither type, so an event without an ad reports nothing. A null video action
    /// leaves that step out for videos.
    /// </summary>
    private static void ByKind(Ad? ad, Action<string> interstitial, Action<string>? video)
    {
        if (ad is InterstitialAd)
            interstitial(ad.Name);
        else if (ad is RewardVideoAd)
            video?.Invoke(ad.Name);
    }

    /// <summary>
    /// Only an interstitial's call is reported; a video's first reported step is its offer.
    /// </summary>
    private void Called(Ad? ad) => ByKind(ad, InterstitialCalled, null);

    private void CallFailed(Ad? ad) => ByKind(ad, InterstitialFailShow, RewardedVideoFailShow);

    private void Started(Ad? ad) => ByKind(ad, InterstitialRequested, RewardedVideoShow);

    private void Succeeded(Ad? ad) => ByKind(ad, InterstitialShow, RewardedReceived);

    private void Offered(Ad ad) => RewardedVideoOffered(ad.Name);

    private void Accepted(Ad ad) => RewardedVideoAccepted(ad.Name);

    private void Refused(Ad ad) => RewardedVideoRefused(ad.Name);

    /// <summary>
    /// The assignment runs before Trigger, so RvByTicket already holds this placement when the
    /// event fires.
    /// </summary>
    private void TicketSpent(string placement) => Trigger(RvByTicket = new(placement));

    public sealed record RvByTicketParam(string Value) : KPIValue("rv_by_ticket", Value);
}
