/*
 * Leads the player to the rewarded ad. The button and the later direct path both run
 * RewardableButtonPressed, which hides the pop-up, raises the event and calls the ad. Apart from
 * that, a routine started on waking, if there is a button and the rules ask for it, keeps
 * resetting the ad's timer while its conditions hold.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>The pop-up that introduces the rewarded interstitial.</summary>
public class UIRewardableInterstitial : ShowHideChildren
{
    public Button? letsGoButton;
    public Ad? rewardedInterstitial;
    public required Tutorial tutorial;

    public static event Action? OnRewardableButtonPressed;

    /// <summary>
    /// Static, so a new instance of the pop-up still finds it set. It records that the pop-up was
    /// shown, not that the ad was played.
    /// </summary>
    private static bool hasPlayedThisSession;

    private static MonetizationParameters Rules => SceneParameters.GetSceneParameters.MonetizationParameters;

    public void RewardableButtonPressed()
    {
        Hide();
        OnRewardableButtonPressed?.Invoke();
        rewardedInterstitial?.TryCall();
    }

    /// <summary>Shows the pop-up the first time since launch, and from then on goes straight to the ad.</summary>
    public void TryShowRewardablePopup()
    {
        if (hasPlayedThisSession)
        {
            this.DoNextFrame(RewardableButtonPressed);
            return;
        }

        hasPlayedThisSession = true;
        Show();
    }

    public virtual void TryCallRewardableInterstitialPopup()
    {
        if (
            tutorial.IsDone
            && Rules is { rewarded_interstitial_trigger: true, rewardableBypassesAdShow: true }
            && rewardedInterstitial is { IsAvailable: true }
        )
        {
            rewardedInterstitial.Timer?.ResetTimer();
        }
    }

    protected override void Wake()
    {
        letsGoButton?.OnClick.Add(RewardableButtonPressed);
        if (letsGoButton is not null && Rules.callRewardableIttOnTimer)
            StartRoutine(TryEverySecond());
    }

    protected override void Destroyed() => letsGoButton?.OnClick.Remove(RewardableButtonPressed);

    private IEnumerator<Wait> TryEverySecond()
    {
        // Has no exit of its own. The wait comes first, so the first check is a second after the
        // start.
        while (true)
        {
            yield return Wait.Seconds(1);
            TryCallRewardableInterstitialPopup();
        }
    }
}
