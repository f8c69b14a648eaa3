namespace Qelvane.Kestomart.UI;

/// <summary>
/// A card's free level: at once for a ticket, otherwise after a video. Cards share placements, so a card listens to
/// the video only while it is the one that asked.
/// </summary>
internal sealed class FreeLevelOffer(UIUpgradeRow card)
{
    private MarketUpgrade? awaiting;
    private Routine? rest;

    /// <summary>Returns whether a video was asked for.</summary>
    public bool Ask()
    {
        if (
            card.upgradeInThisRow is not { RewardVideoAd: { } video } offer
            || !card.CanUnlockByLevel
            || !card.monetization.IsRewardedAvailable
        )
            return false;

        if (TicketsManager.TrySpendTicket(video.Name, 1))
        {
            Await(offer);
            Give();
            return false;
        }

        if (rest is { IsRunning: true })
            return false;

        rest = card.StartRoutine(GenericRoutines.WaitForSecondsRoutine(card.maxDisabledButtonSeconds));
        var wasAwaiting = awaiting is not null;
        Await(offer);
        video.Accept();

        // One that got no video must not be paid by another card's.
        if (!video.TryCall() && !wasAwaiting)
            Await(null);

        return true;
    }

    public void Withdraw() => Await(null);

    private void Await(MarketUpgrade? offer)
    {
        awaiting?.RewardVideoAd?.OnSuccess -= Give;
        awaiting?.RewardVideoAd?.OnEnd -= End;
        awaiting = offer;
        awaiting?.RewardVideoAd?.OnSuccess += Give;
        awaiting?.RewardVideoAd?.OnEnd += End;
    }

    private void Give()
    {
        awaiting?.IncreaseLevel(forFree: true, byLevels: 1, bypassChecks: false);
        card.AnnounceFreeLevel();
        End();
    }

    private void End()
    {
        Await(null);
        card.UpdateRowInformation();
        card.StopRoutine(rest);
        card.StartRoutine(
            GenericRoutines.CallbackOnCondition(
                () => card.monetization.IsRewardedAvailable,
                card.timeOutCheckingRvAvailable,
                card.UpdateRowInformation
            )
        );
    }
}
