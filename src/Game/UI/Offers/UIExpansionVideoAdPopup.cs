/*
 * Watches payments into tiles and, when one is part-paid and the player has none of its resource
 * left, offers to finish it. CheckBuyableRewardVideoTrigger decides, Offer records the tile in
 * expansionPrompted and opens the pop-up, and ShowAdButtonPressed spends a ticket or calls the
 * video. Both ways end in NoCashExpansionGiveReward, which buys the tile. Hide clears
 * expansionPrompted when the pop-up closes, so the tile being paid for is kept apart in
 * expansionToRewardAfterVideo until the video reports.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Offers to finish a part-paid tile for a video or a ticket when the player's money runs out on it.</summary>
public sealed class UIExpansionVideoAdPopup : ShowHideChildren
{
    /// <summary>The ad placements' settings.</summary>
    public required MonetizationSettings monetization;

    /// <summary>Plays the video.</summary>
    public required Button watchAdButton;

    /// <summary>Closes the pop-up.</summary>
    public required Button closePopupButton;

    public Animator? buttonAnimator;

    /// <summary>The tutorial before whose end nothing is offered.</summary>
    public required Tutorial tutorial;

    /// <summary>The video of a sector's tile.</summary>
    public required RewardVideoAd expansionSectorReward;

    /// <summary>The video of a shelf's tile.</summary>
    public required RewardVideoAd expansionShelfReward;

    /// <summary>The video of a pallet's tile.</summary>
    public required RewardVideoAd expansionPalletReward;

    /// <summary>The video of a desk's tile.</summary>
    public required RewardVideoAd expansionCashierReward;

    /// <summary>The video of a helper's tile.</summary>
    public required RewardVideoAd expansionHelperReward;

    /// <summary>The video of a cashier's tile.</summary>
    public required RewardVideoAd expansionCashierHelperReward;

    /// <summary>Also serves every kind that has no placement of its own.</summary>
    public required RewardVideoAd expansionMarketReward;

    /// <summary>The video of the concierge desk's tile.</summary>
    public required RewardVideoAd expansionConciergeReward;

    /// <summary>Shows the expansion's own icon when none of the list fits.</summary>
    public required Image defaultIcon;

    public List<ExpansionTypeByIcon> expansionsByIcon = [];

    public static event Action? OnPopupShown;

    public static event Action? OnPopupClosed;

    public static event Action<ExpansionBuyable>? OnExpansionRewardButtonPressed;

    /// <summary>
    /// Set while an offer is open and null otherwise; CheckBuyableRewardVideoTrigger uses it to
    /// hold back a second offer.
    /// </summary>
    private ExpansionBuyable? expansionPrompted;
    private ExpansionBuyable? expansionToRewardAfterVideo;
    /// <summary>
    /// The video that this object is subscribed to, or null. DeactiveEvents needs it to find the
    /// events to leave.
    /// </summary>
    private RewardVideoAd? awaitedVideo;

    public RewardVideoAd GetRewardVideo(EExpansionTypes kind) =>
        kind switch
        {
            EExpansionTypes.Shelf => expansionShelfReward,
            EExpansionTypes.Sector => expansionSectorReward,
            EExpansionTypes.Cashier => expansionCashierReward,
            EExpansionTypes.Helper => expansionHelperReward,
            EExpansionTypes.CashierHelper => expansionCashierHelperReward,
            EExpansionTypes.Pallet => expansionPalletReward,
            EExpansionTypes.Concierge => expansionConciergeReward,
            _ => expansionMarketReward,
        };

    public void CheckBuyableRewardVideoTrigger(ExpansionBuyable? expansion, int moneySpent, int costRemaining)
    {
        // Passes a tile that has been paid something but not all, whose resource the player has
        // run out of, and whose payment reaches LeastPayment. A call that fails this leaves an
        // open pop-up as it is.
        if (
            !tutorial.IsDone
            || moneySpent <= 0
            || expansion is null
            || expansion.CostRemaining == expansion.Cost
            || costRemaining <= 0
            || expansion.Resource.CurrentValue > 0
            || LeastPayment(expansion) > expansion.MoneySpentPersistent
        )
        {
            return;
        }

        // An open offer is closed here just when its own tile has been bought; payments into other
        // tiles do not replace it.
        if (expansionPrompted is not null)
        {
            if (expansionPrompted.HasBoughtExpansion)
                Hide();
        }
        else if (!monetization.IsRewardedAvailable || (!IsShown && !expansion.BeingInteractedWith))
        {
            Hide();
        }
        else if (!IsShown && GetRewardVideo(expansion.ExpansionType).IsTimerFinished)
        {
            Offer(expansion);
        }
    }

    public override void Show()
    {
        watchAdButton.Interactable = true;
        var entries = expansionsByIcon.FindAll(entry => entry.expansionType == expansionPrompted?.ExpansionType);
        // A single entry for the kind is taken whatever its resource. With two, say shelves of
        // different resources, the one matching the tile's resourceType is kept.
        if (entries.Count > 1)
        {
            entries.RemoveAll(entry => entry.resource != expansionPrompted?.resourceType);
            if (entries.Count == 0)
            {
                QelDebug.LogError("Could not find any valid expansion", this);
                return;
            }

            if (entries.Count > 1)
                QelDebug.LogWarning("Found multiple expansions, using the first", this);
        }

        var icon = entries.Count > 0 ? entries[0].icon : defaultIcon;
        // Compares images and not entries, so an image shared by several entries stays on if one
        // of them is chosen.
        foreach (var entry in expansionsByIcon)
            entry.icon.Owner.SetActive(entry.icon == icon);

        defaultIcon.Sprite = expansionPrompted?.expansionIcon;
        defaultIcon.Owner.SetActive(defaultIcon == icon);
        base.Show();
    }

    public override void Hide()
    {
        buttonAnimator?.SetBool(AnimatorHashes.ShowHash, false);
        // Must come before the field is cleared, since the tile is reached through it.
        expansionPrompted?.OnEndInteraction -= Hide;
        expansionPrompted = null;
        if (IsShown)
            OnPopupClosed?.Invoke();

        base.Hide();
    }

    public void ShowAdButtonPressed()
    {
        // The local copy is needed to the end: Hide clears the field, and buying the tile can
        // bring Hide about through OnBeforeAnyExpansion.
        if (expansionPrompted is not { } expansion)
            return;

        // Stays off until the next Show, so one offer takes one press.
        watchAdButton.Interactable = false;
        expansionToRewardAfterVideo = expansion;
        if (TicketsManager.TrySpendTicket(watchAdButton.Owner.Name, 1))
            NoCashExpansionGiveReward();
        else
            CallVideo(GetRewardVideo(expansion.ExpansionType));

        OnExpansionRewardButtonPressed?.Invoke(expansion);
        Hide();
    }

    protected override void Wake()
    {
        ExpansionBuyable.OnBeforeAnyExpansion += Hide;
        ExpansionBuyable.OnAnyMoneySpentChanged += CheckBuyableRewardVideoTrigger;
        ExpansionBuyable.OnAnyStartInteraction += EnterExpansion;
        watchAdButton.OnClick.Add(ShowAdButtonPressed);
        closePopupButton.OnClick.Add(Hide);
        HideInstant();
    }

    protected override void Destroyed()
    {
        ExpansionBuyable.OnBeforeAnyExpansion -= Hide;
        ExpansionBuyable.OnAnyMoneySpentChanged -= CheckBuyableRewardVideoTrigger;
        ExpansionBuyable.OnAnyStartInteraction -= EnterExpansion;
        watchAdButton.OnClick.Remove(ShowAdButtonPressed);
        closePopupButton.OnClick.Remove(Hide);
        // Without this, a video that ends later would still call into the destroyed pop-up.
        DeactiveEvents();
    }

    private static float LeastPayment(ExpansionBuyable expansion)
    {
        var rules = SceneParameters.GetSceneParameters.MonetizationParameters;
        var percentage = rules.ExpansionRvMoneyExpendedPercentage;
        // A percentage above 0 asks for that share of the cost; otherwise the fixed minimum
        // applies. The caller accepts a payment equal to the result.
        return percentage > 0 ? percentage / 100 * expansion.Cost : rules.minRvMoneyExpended;
    }

    private void Hide(ExpansionBuyable expansion) => Hide();

    /// <summary>
    /// Passes the saved payment as the money spent, so stepping back onto a tile part-paid earlier
    /// can bring the offer without a new payment.
    /// </summary>
    private void EnterExpansion(ExpansionBuyable expansion) =>
        CheckBuyableRewardVideoTrigger(expansion, expansion.MoneySpentPersistent, expansion.CostRemaining);

    private void Offer(ExpansionBuyable expansion)
    {
        expansion.OnEndInteraction += Hide;
        // Set before Show, which picks the icon by this tile's kind.
        expansionPrompted = expansion;
        OnPopupShown?.Invoke();
        GetRewardVideo(expansion.ExpansionType).Offer();
        Show();
        buttonAnimator?.SetBool(AnimatorHashes.ShowHash, true);
    }

    private void CallVideo(RewardVideoAd video)
    {
        // Leaves an earlier video first, so its result cannot reward the new tile. Subscribing
        // before TryCall lets a result that comes during the call be heard.
        DeactiveEvents();
        awaitedVideo = video;
        video.OnSuccess += NoCashExpansionRewardSuccess;
        video.OnFail += DeactiveEvents;
        video.Accept();
        if (!video.TryCall())
            DeactiveEvents();
    }

    private void DeactiveEvents()
    {
        awaitedVideo?.OnSuccess -= NoCashExpansionRewardSuccess;
        awaitedVideo?.OnFail -= DeactiveEvents;
        awaitedVideo = null;
    }

    private void NoCashExpansionRewardSuccess()
    {
        // Leaves the events first, so one video gives one reward.
        DeactiveEvents();
        NoCashExpansionGiveReward();
    }

    private void NoCashExpansionGiveReward()
    {
        // The tile may have been bought while the video ran; it is then not bought again.
        if (expansionToRewardAfterVideo is { HasBoughtExpansion: false })
            expansionToRewardAfterVideo.ForceBuyWithAd();
    }
}
