namespace Qelvane.Kestomart.UI;

/// <summary>Offers a burst of extra customers for a video or a ticket, while the shelves are full enough.</summary>
public sealed class UIDoubleWaveButton : ShowHideChildren
{
    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>The market whose extra customers take trolleys.</summary>
    public int marketIndexTrolley = 1;

    /// <summary>The button.</summary>
    public Button? doubleWaveButton;

    /// <summary>The video that pays for the wave.</summary>
    public required RewardVideoAd doubleWaveAd;

    /// <summary>The tutorial before whose end nothing is offered.</summary>
    public required Tutorial tutorial;

    public GameEvent? doubleWaveSuccess;

    /// <summary>Withdraws an offer that is left alone.</summary>
    public required CooldownTimerBehaviour timerToRefused;

    /// <summary>A long visit to the upgrade screen makes the shelf check apply again.</summary>
    public bool useTimerToCheckShelfCondition;

    /// <summary>The countdown between two checks of the offer.</summary>
    public required CooldownTimerBehaviour timerToCheckCondition;

    public static event Action? OnBeforeDoubleWaveButtonPressed;

    public static event Action? OnDoubleWaveButtonPressed;

    private bool shouldCheckShelfCondition = true;
    private bool alreadyCheckedOnce;
    private bool alreadyRefused;
    private bool isHidedByScreen;

    /// <summary>The offer ran out while the player reached for it; it goes once the pointer has left.</summary>
    private bool isWithdrawnOnLeaving;

    public static CustomerSpawnWaves CustomerSpawnWaves => SceneParameters.GetSceneParameters.customerSpawnWaves;

    public void ResetTimer()
    {
        doubleWaveAd.Timer?.maxTime = CustomerSpawnWaves.DoubleWaveRandomCooldown;
        doubleWaveAd.Timer?.ResetTimer();
    }

    public void TryShowDoubleWaveButton()
    {
        if (
            IsShown
            || !tutorial.IsDone
            || !doubleWaveAd.IsAvailable
            || (CustomerSpawnWaves.onlySpawnCustomersOnOpenPhase && !MarketPhaseManager.IsInPhase(EMarketPhase.Open))
        )
        {
            return;
        }

        if (shouldCheckShelfCondition || alreadyCheckedOnce)
        {
            if (ShelvesManager.NormalizedFillAcrossAllShelves() * 100 < CustomerSpawnWaves.shelvesFullPercentageToShowOffer)
                return;

            alreadyCheckedOnce = true;
        }

        doubleWaveAd.Offer();
        alreadyRefused = false;
        Show();
    }

    public override void Show()
    {
        timerToRefused.Play(CustomerSpawnWaves.doubleWaveOfferTimeout);

        // An offer that comes back from behind the upgrade screen is still subscribed.
        timerToRefused.OnTimeOut -= ShowOfferTimeout;
        timerToRefused.OnTimeOut += ShowOfferTimeout;
        base.Show();
    }

    public override void Hide()
    {
        isWithdrawnOnLeaving = false;
        timerToRefused.OnTimeOut -= ShowOfferTimeout;
        timerToRefused.Stop();
        base.Hide();
        doubleWaveAd.Timer?.ResetTimer();
    }

    public void SetCheckConditionTrue() => shouldCheckShelfCondition = true;

    public void ShowOfferTimeout()
    {
        if (doubleWaveButton is { IsReachedFor: true })
        {
            isWithdrawnOnLeaving = true;
            return;
        }

        Hide();
        if (!alreadyRefused)
            doubleWaveAd.Refused();

        alreadyRefused = true;
    }

    public void DoubleWaveButtonClick()
    {
        if (TicketsManager.TrySpendTicket(doubleWaveAd.Name, 1))
        {
            DoubleWaveRewardSuccess();
        }
        else
        {
            doubleWaveButton?.Interactable = false;
            OnBeforeDoubleWaveButtonPressed?.Invoke();
            doubleWaveAd.Accept();
            if (!doubleWaveAd.TryCall())
                doubleWaveButton?.Interactable = true;
        }

        OnDoubleWaveButtonPressed?.Invoke();
    }

    public void DoubleWaveRewardSuccess()
    {
        Hide();
        ForceDoubleWave();
        doubleWaveSuccess?.Raise(this);
        doubleWaveButton?.Interactable = true;
    }

    public void DoubleWaveRewardFailed()
    {
        Hide();
        doubleWaveButton?.Interactable = true;
    }

    public void ForceDoubleWave() => CustomersManager.TriggerDoubleWaveReward(marketUpgrade.Level == marketIndexTrolley);

    protected override void Wake()
    {
        ResetTimer();
        Hide();
        UIOpenMarketButton.OnShowButton += TryShowDoubleWaveButton;
        UIOpenMarketButton.OnHideButton += Hide;
        MarketPhaseManager.OnMarketPhaseChanged += Hide;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += Hide;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += TryShowDoubleWaveButton;
        doubleWaveButton?.OnClick.Add(DoubleWaveButtonClick);
        doubleWaveAd.OnSuccess += DoubleWaveRewardSuccess;
        doubleWaveAd.OnFail += DoubleWaveRewardFailed;
    }

    protected override void Update()
    {
        // A press that took it has made it wait for a video instead, which withdraws it itself.
        if (isWithdrawnOnLeaving && doubleWaveButton is { IsReachedFor: false } button)
        {
            isWithdrawnOnLeaving = false;
            if (IsShown && button.Interactable)
                ShowOfferTimeout();
        }

        if (!isHidedByScreen)
            TryShowDoubleWaveButton();
    }

    protected override void Destroyed()
    {
        UIOpenMarketButton.OnShowButton -= TryShowDoubleWaveButton;
        UIOpenMarketButton.OnHideButton -= Hide;
        MarketPhaseManager.OnMarketPhaseChanged -= Hide;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= Hide;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= TryShowDoubleWaveButton;
        doubleWaveButton?.OnClick.Remove(DoubleWaveButtonClick);
        doubleWaveAd.OnSuccess -= DoubleWaveRewardSuccess;
        doubleWaveAd.OnFail -= DoubleWaveRewardFailed;
    }

    private void Hide(EMarketPhase phase)
    {
        if (phase == EMarketPhase.Open)
            Hide();
    }

    /// <summary>Parks the offer without withdrawing it.</summary>
    private void Hide(UIUpgradeScreen screen)
    {
        isHidedByScreen = true;
        timerToCheckCondition.OnTimeOut -= SetCheckConditionTrue;
        timerToCheckCondition.OnTimeOut += SetCheckConditionTrue;
        timerToCheckCondition.Play();
        timerToRefused.Pause();
        base.Hide();
        shouldCheckShelfCondition = true;
        alreadyCheckedOnce = false;
    }

    private void TryShowDoubleWaveButton(UIUpgradeScreen screen, bool closedByLevelUp)
    {
        if (useTimerToCheckShelfCondition && timerToCheckCondition.IsFinished)
        {
            timerToCheckCondition.OnTimeOut -= SetCheckConditionTrue;
            timerToCheckCondition.Stop();
        }
        else
        {
            shouldCheckShelfCondition = false;
        }

        timerToRefused.Resume();
        TryShowDoubleWaveButton();
        isHidedByScreen = false;
    }
}
