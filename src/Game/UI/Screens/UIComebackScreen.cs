/*
 * Opens when its event is raised, no post-update screen is in the way and a comeback reward is
 * due. Both buttons lead to Pay, which stores the multiplier and starts the transition effect;
 * when that effect ends, DoAfterTransitionEffect hands out the reward, restarts the timer and
 * hides the screen. Show works out the amount and subscribes to the effect's end, so it must run
 * before either button can pay. A press turns both buttons off, and they come back on if the video
 * cannot start or fails.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Welcomes a returning player with money, multiplied for a video or a ticket.</summary>
public sealed class UIComebackScreen : ShowHideChildren
{
    /// <summary>Multiplies the reward for a video.</summary>
    public required Button button_RV;

    /// <summary>Takes the reward as it is.</summary>
    public required Button buttonNoThanks;

    /// <summary>The video that multiplies the reward.</summary>
    public required RewardVideoAd rewardAd;

    /// <summary>Shows the reward.</summary>
    public required Label moneyText;

    /// <summary>Written before the amount, as in the coin's sprite.</summary>
    public string prefixMoney = "";

    /// <summary>Works out and pays the reward.</summary>
    public required ComebackRewardSettings comebackReward;

    public int mutiplierAd = 3;

    /// <summary>Game seconds before the button that turns the offer down appears.</summary>
    public float dalayToShowNoThanksButton = 2;

    /// <summary>The reward is paid when this ends.</summary>
    public required ResourceEffectUI transitionEffect;

    /// <summary>Opens the screen, if a reward is due.</summary>
    public required GameEvent gameEvent;

    private int rewardValue;
    private int mutiplier = 1;

    public void CheckShowScreen() => UIPostUpdateScreen.WhenOutOfTheWay(ShowScreen);

    /// <summary>
    /// Called directly or through OnHide, so it first takes itself off that static event, as
    /// WhenOutOfTheWay requires; otherwise each later closing would run it again.
    /// </summary>
    public void ShowScreen()
    {
        UIPostUpdateScreen.OnHide -= ShowScreen;
        if (!ComebackManager.TryGetComeback(nameof(UIComebackScreen)) || !comebackReward.currentTimeHasPassed)
            return;

        buttonNoThanks.Owner.SetActive(false);
        this.DoAfterTime(dalayToShowNoThanksButton, () => buttonNoThanks.Owner.SetActive(true));
        Show();
        rewardAd.Offer();
    }

    public override void Show()
    {
        rewardValue = comebackReward.GetHighestRevenueValue();
        // An amount of zero or less stops here, before the effect's end is subscribed to and the
        // game is paused.
        if (rewardValue <= 0)
            return;

        SetButtons(interactable: true);
        moneyText.Text = prefixMoney + rewardValue.KiloFormat();
        transitionEffect.OnFinishAnimation += DoAfterTransitionEffect;
        StateMachineAnchor.Active<PauseState>();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        StateMachineAnchor.Active<ResumeState>();
    }

    public void ClaimHandler()
    {
        SetButtons(interactable: false);
        Pay(1);
        rewardAd.Refused();
    }

    public void AdHandler()
    {
        SetButtons(interactable: false);
        // A ticket is tried first and pays the multiplied reward without a video. Otherwise
        // AdSucess or AdFaill brings the outcome, and both buttons stay off until then.
        if (TicketsManager.TrySpendTicket(rewardAd.Name, 1))
        {
            Pay(mutiplierAd);
            rewardAd.Refused();
        }
        else if (rewardAd.TryCall())
        {
            rewardAd.OnSuccess += AdSucess;
            rewardAd.OnFail += AdFaill;
        }
        else
        {
            SetButtons(interactable: true);
        }
    }

    protected override void Wake() => comebackReward.Initialize();

    protected override void Enable()
    {
        gameEvent.OnRaised += CheckShowScreen;
        buttonNoThanks.OnClick.Add(ClaimHandler);
        button_RV.OnClick.Add(AdHandler);
    }

    protected override void Disable()
    {
        gameEvent.OnRaised -= CheckShowScreen;
        buttonNoThanks.OnClick.Remove(ClaimHandler);
        button_RV.OnClick.Remove(AdHandler);
    }

    protected override void Destroyed()
    {
        comebackReward.End();
        // WhenOutOfTheWay may have left ShowScreen on this static event, which outlives the screen
        // and would call it after its destruction.
        UIPostUpdateScreen.OnHide -= ShowScreen;
        StopAwaitingVideo();
    }

    private void SetButtons(bool interactable) => button_RV.Interactable = buttonNoThanks.Interactable = interactable;

    private void Pay(int times)
    {
        // Set before the effect plays, because the payout reads it when the effect ends.
        mutiplier = times;
        transitionEffect.Play();
    }

    private void AdSucess()
    {
        Pay(mutiplierAd);
        StopAwaitingVideo();
        rewardAd.Accept();
    }

    private void AdFaill()
    {
        StopAwaitingVideo();
        rewardAd.Refused();
        SetButtons(interactable: true);
    }

    private void StopAwaitingVideo()
    {
        rewardAd.OnSuccess -= AdSucess;
        rewardAd.OnFail -= AdFaill;
    }

    private void DoAfterTransitionEffect()
    {
        transitionEffect.OnFinishAnimation -= DoAfterTransitionEffect;
        // A reward of 500 pays 1500 with the default mutiplierAd of 3, and 500 through
        // buttonNoThanks.
        comebackReward.GainReward(rewardValue * mutiplier);
        comebackReward.ResetTimer();
        Hide();
    }
}
