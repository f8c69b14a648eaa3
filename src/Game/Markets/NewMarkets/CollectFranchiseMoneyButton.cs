namespace Qelvane.Kestomart.NewMarkets;

public delegate void TimerUpdateEvent(float secondsLeft);

public delegate void MoneyCollectedEvent(int amountMoneyCollected);

/// <summary>The button that pays the franchises' money once per cooldown. The countdown survives restarts.</summary>
public sealed class CollectFranchiseMoneyButton : ShowHideChildren
{
    private const int Instalments = 10;
    private const float PayoutSeconds = 1;

    /// <summary>Holds the seconds until collecting is allowed.</summary>
    public required PersistentFloatBehaviour persistentFloatBehaviour;

    /// <summary>The money paid.</summary>
    public required Resource currency;

    /// <summary>The money paid each time.</summary>
    public required IntAttribute moneyFromFranchisesAttribute;

    /// <summary>The cooldown between two payments.</summary>
    public required FloatAttribute secsCooldownFranchisesAttribute;

    /// <summary>Shine while the money is ready.</summary>
    public List<SceneObject> shineVisuals = [];

    /// <summary>Collects the money.</summary>
    public required Button collectButton;

    /// <summary>Fills as the cooldown runs.</summary>
    public required Image radialFillImage;

    /// <summary>Shows the amount while it is ready.</summary>
    public required Label moneyValueText;

    /// <summary>Shows the time left otherwise.</summary>
    public required Label timerValueText;

    /// <summary>Written before the amount, as in a plus sign.</summary>
    public string moneyPrefix = "";

    public string timerPrefix = "";
    public bool useKiloFormatter = true;

    /// <summary>Pulses while there is money to collect.</summary>
    public required SceneObject profitsButton;

    /// <summary>The ease of the button's pulse while the money is ready.</summary>
    public required Curve pulseAnimation;

    /// <summary>The money that flies to the counter.</summary>
    public required TransactionEffect currencyEffect;

    /// <summary>The countdown is saved once this many writes have gone by unsaved.</summary>
    public int saveCount = 60;

    public static event TimerUpdateEvent? OnTimerUpdated;
    public static event Action? OnTimerReset;
    public static event Action? OnCollectAllowed;
    public static event MoneyCollectedEvent? OnCollectedMoney;

    private Tween? pulse;
    private float? cacheTimeUntilCollectAllowed;
    private int saveFrameDelay = 60;
    private bool inTransition;
    private bool? isOffered;
    private int shownAmount = -1;
    private int shownSeconds = -1;

    public static bool CanCollectNowAny { get; private set; }

    public int MoneyFromFranchises => inTransition ? 0 : moneyFromFranchisesAttribute.Value;

    public float FranchiseMoneyCooldown => secsCooldownFranchisesAttribute.Value;

    public float NormalizedTimer => 1 - TimeUntilCollectAllowed / FranchiseMoneyCooldown;

    public bool IsThereMoneyToCollect => MoneyFromFranchises > 0;

    public bool CanCollectNow => TimeUntilCollectAllowed <= 0 && IsThereMoneyToCollect;

    /// <summary>Keeps falling below 0 while the money waits.</summary>
    public float TimeUntilCollectAllowed
    {
        get => cacheTimeUntilCollectAllowed ??= persistentFloatBehaviour.Value;
        set
        {
            var previous = TimeUntilCollectAllowed;
            if (value <= 0 && previous > 0 && IsThereMoneyToCollect)
                OnCollectAllowed?.Invoke();

            cacheTimeUntilCollectAllowed = value;
            if (saveFrameDelay++ > saveCount)
                SaveTimer();

            if (value != previous)
                OnTimerUpdated?.Invoke(value);
        }
    }

    public void TryCollectMoneyNow()
    {
        if (!CanCollectNow)
            return;

        StartRoutine(Collect(MoneyFromFranchises));
        ResetTimer();
    }

    public void ResetTimer()
    {
        TimeUntilCollectAllowed = FranchiseMoneyCooldown;

        // Not left to the throttle, or quitting right after a collection would offer the money again.
        SaveTimer();
        OnTimerReset?.Invoke();
    }

    public void ApplyTimePassedOffline(float timePassedDuringPause) => TimeUntilCollectAllowed -= timePassedDuringPause;

    public void UpdateButtonVisual()
    {
        Offer(IsThereMoneyToCollect);
        if (!IsThereMoneyToCollect)
            return;

        var isReady = CanCollectNow;
        radialFillImage.FillAmount = NormalizedTimer;
        collectButton.Interactable = isReady;
        foreach (var shine in shineVisuals)
            shine.SetActive(isReady);

        moneyValueText.Owner.SetActive(isReady);
        timerValueText.Owner.SetActive(!isReady);
        if (isReady)
            UpdateMoneyText();
        else
            UpdateTimerText();
    }

    public void UpdateTimerText()
    {
        var seconds = Math.Max((int)TimeUntilCollectAllowed, 0);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timerValueText.Text = $"{timerPrefix}{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void Wake()
    {
        OnCollectAllowed += CollectAllowed;
        OnCollectedMoney += CollectedMoney;
        OnTimerUpdated += TimerUpdated;
        MarketStageManager.OnTransitionStart += TransitionStart;
        MarketStageManager.OnTransitionEnd += TransitionEnd;
        collectButton.OnClick.Add(TryCollectMoneyNow);
    }

    protected override void Start()
    {
        UpdateButtonVisual();
        if (CanCollectNow)
            OnCollectAllowed?.Invoke();
    }

    /// <summary>A pause leaves the clock running, so the countdown holds by itself while play is held.</summary>
    protected override void Update()
    {
        if (!StateMachineAnchor.IsActive<PauseState>())
            TimeUntilCollectAllowed -= Clock.Delta;
    }

    protected override void Destroyed()
    {
        OnCollectAllowed -= CollectAllowed;
        OnCollectedMoney -= CollectedMoney;
        OnTimerUpdated -= TimerUpdated;
        MarketStageManager.OnTransitionStart -= TransitionStart;
        MarketStageManager.OnTransitionEnd -= TransitionEnd;
        collectButton.OnClick.Remove(TryCollectMoneyNow);
        pulse?.Kill();
    }

    private IEnumerator<Wait> Collect(int amount)
    {
        var counter = currency.UIResourceComponent?.UITransform ?? Transform;
        foreach (var share in amount.DistributeInteger(Instalments))
        {
            currencyEffect.Play(collectButton.Transform, counter, 0, () => currency.Gain(share));
            yield return Wait.Seconds(PayoutSeconds / Instalments);
        }

        OnCollectedMoney?.Invoke(amount);
    }

    private void SaveTimer()
    {
        persistentFloatBehaviour.Save(TimeUntilCollectAllowed);
        saveFrameDelay = 0;
    }

    private void Offer(bool offered)
    {
        if (offered == isOffered)
            return;

        isOffered = offered;
        if (offered)
            Show();
        else
            HideInstant();
    }

    private void UpdateMoneyText()
    {
        if (MoneyFromFranchises == shownAmount)
            return;

        shownAmount = MoneyFromFranchises;
        moneyValueText.Text = moneyPrefix + (useKiloFormatter ? shownAmount.KiloFormat() : $"{shownAmount}");
    }

    private void CollectAllowed()
    {
        CanCollectNowAny = true;
        var button = profitsButton.Transform;
        button.LocalScale = Vector3.Zero;
        pulse?.Kill();
        pulse = button
            .TweenScale(1, 0.3f)
            .OnComplete(() => pulse = button.TweenScale(1.1f, 0.5f).WithEase(pulseAnimation).Repeat(backAndForth: true));
        UpdateButtonVisual();
    }

    private void CollectedMoney(int amount)
    {
        CanCollectNowAny = false;
        pulse?.Kill();
        pulse = profitsButton.Transform.TweenScale(0.7f, 0.5f);
        UpdateButtonVisual();
    }

    private void TimerUpdated(float secondsLeft) => UpdateButtonVisual();

    private void TransitionStart() => inTransition = true;

    private void TransitionEnd()
    {
        inTransition = false;

        // The countdown may have run out while there was nothing to collect.
        if (CanCollectNow && !CanCollectNowAny)
            OnCollectAllowed?.Invoke();
    }
}
