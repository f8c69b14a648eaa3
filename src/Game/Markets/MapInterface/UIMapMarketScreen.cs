namespace Qelvane.Kestomart.UI;

/// <summary>The screen of the market chosen on the map: its price, or its revenue with the ways to visit and prestige it.</summary>
public sealed class UIMapMarketScreen : ShowHideChildren
{
    public string moneySprite = "<sprite=26>";

    /// <summary>Seconds for which the revenue button is blocked after a press.</summary>
    public float maxDisabledButtonSeconds = 1;

    /// <summary>Seconds to wait for the next video after a collection.</summary>
    public float timeOutCheckingRvAvailable = 2;

    /// <summary>The money that buys the market.</summary>
    public required Resource currency;

    /// <summary>The ad placements, for the video that collects the revenue.</summary>
    public required MonetizationSettings monetization;

    /// <summary>The video that collects the revenue.</summary>
    public RewardVideoAd? retrieveRevenueRv;

    /// <summary>Markets that are not yet bought do not open until this has started.</summary>
    public required Tutorial mapTutorial;

    /// <summary>The view of a market not yet bought.</summary>
    public required SceneObject marketLockedScreen;

    /// <summary>The market's name on that view.</summary>
    public required Label marketNameLocked;

    /// <summary>The market's price on that view.</summary>
    public required Label marketCost;

    /// <summary>Shows whether the price is within reach. Markets are bought on the shop floor.</summary>
    public Button? buyMarketButton;

    /// <summary>Closes that view.</summary>
    public required Button closeButtonLocked;

    /// <summary>The view of a bought market.</summary>
    public required SceneObject marketUnlockedScreen;

    /// <summary>The market's name on that view.</summary>
    public required Label marketName;

    /// <summary>Show the revenue waiting.</summary>
    public List<Label> currentLeftMoneyTexts = [];

    /// <summary>Show the most revenue that can wait.</summary>
    public List<LocalizeDynamicText> maxMoneyTexts = [];

    /// <summary>Go to the market.</summary>
    public List<Button> visitButtons = [];

    /// <summary>Closes the bought market's view.</summary>
    public required Button closeButton;

    /// <summary>Collects the revenue for a video.</summary>
    public required Button rvButton;

    /// <summary>The prestige part of the view.</summary>
    public required SceneObject marketPrestigeUnlockView;

    /// <summary>The prestige button's text while prestige is locked.</summary>
    public required LocalString lockedPrestigeStr;

    /// <summary>The prestige button's text once it is open.</summary>
    public required LocalString unlockedPrestigeStr;

    /// <summary>The prestige button's label.</summary>
    public required Label prestigeButtonText;

    /// <summary>Opens the prestige screen.</summary>
    public required Button prestigeUnlockButton;

    /// <summary>With this panel the prestige button asks first; without it, the button prestiges at once.</summary>
    public SceneObject? marketPrestigeUnlockScreen;

    /// <summary>Closes the prestige screen.</summary>
    public Button? closePrestigeScreenButton;

    public Button? denyPrestigeButton;

    /// <summary>Prestiges the market and goes there.</summary>
    public Button? confirmPrestigeButton;

    /// <summary>Game seconds between a confirmed prestige and the trip to the market.</summary>
    public float delayToGoMarketAfterPrestige = 2.5f;

    /// <summary>Fly the collected money to the purse before it is paid.</summary>
    public bool useEffects;

    /// <summary>The money that flies to the purse.</summary>
    public ParticleTransactionEffect? moneyEffect;

    /// <summary>Scene units a second at which the collected money flies to the purse.</summary>
    public float effectSpeed = 1;

    /// <summary>Where the money starts.</summary>
    public Transform? retrieveRevenuePivot;

    /// <summary>Where the money lands.</summary>
    public Transform? currencyHudPivot;

    /// <summary>Deactivates <see cref="uiElementsToDisable"/>, for good, when a market first appears.</summary>
    public bool disableUIDuringMarketAnim = true;

    public List<SceneObject> uiElementsToDisable = [];

    public static event Action<UIMapMarketScreen>? OnAnyScreenOpened;
    public static event Action<UIMapMarketScreen>? OnAnyScreenClosed;
    public static event Action? OnShowBuyMarketScreen;
    public static event Action<UIMapMarketScreen>? OnVisitMarket;

    /// <summary>Carries the market that is being left.</summary>
    public static event Action<MarketMapSettings>? OnStartedMovingToNewMarket;

    public static event Action<MarketMapSettings>? OnGoingToVisitMarket;
    public static event Action? OnGoingToVisitADiferentMarket;
    public static event Action? OnMarketPrestiged;
    public static event Action? OnShowPrestigeScreen;

    /// <summary>For a market bought on the map, with its cost. This screen sells none; see <see cref="AnnouncePurchase"/>.</summary>
    public static event Action<MarketMapSettings, int>? OnBoughtAnyMarket;

    public event Action? OnScreenOpened;
    public event Action? OnScreenClosed;

    private MarketMapSettings? watchedMarket;
    private MarketMapSettings? marketBeingCollected;
    private bool isShowingUnlockScreen;
    private bool isVisitButtonDisabled;
    private float rvBlockedUntil;

    private static MarketMapSettings? Selected => MapManager.CurrentSelectedMarket;

    private IEnumerable<(Button? Button, Action Handler)> Bindings =>
        [
            (closeButton, HandleScreenClose),
            (closeButtonLocked, HandleScreenClose),
            (rvButton, RetrieveRevenue),
            (prestigeUnlockButton, ShowPrestigeScreen),
            (closePrestigeScreenButton, HidePrestigeScreen),
            (denyPrestigeButton, HidePrestigeScreen),
            (confirmPrestigeButton, PrestigeAndVisit),
            .. visitButtons.Select(button => ((Button?)button, (Action)ChangeToCurrentMarket)),
        ];

    public static void AnnouncePurchase(MarketMapSettings market, int cost) => OnBoughtAnyMarket?.Invoke(market, cost);

    public void HandleScreenOpen(MarketMapSettings settings)
    {
        if (!mapTutorial.IsStarted && !settings.IsUnlocked)
            return;

        isVisitButtonDisabled = false;
        UpdateScreen();
        OnAnyScreenOpened?.Invoke(this);
        OnScreenOpened?.Invoke();
        Show();
        Watch(settings);
    }

    public void HandleScreenClose()
    {
        Watch(null);
        isShowingUnlockScreen = false;
        OnAnyScreenClosed?.Invoke(this);
        OnScreenClosed?.Invoke();
        Hide();
    }

    public void UpdateScreen()
    {
        if (!MapManager.IsOnMapScene || Selected is not { } market)
            return;

        var isLockedView = !market.IsUnlocked && !isShowingUnlockScreen;
        marketUnlockedScreen.SetActive(market.IsUnlocked && !isShowingUnlockScreen);
        marketLockedScreen.SetActive(isLockedView);
        if (isLockedView)
            OnShowBuyMarketScreen?.Invoke();

        marketPrestigeUnlockScreen?.SetActive(isShowingUnlockScreen);
        if (market.IsUnlocked)
            ShowRevenue(market);
        else
            ShowPrice(market);
    }

    public void RetrieveRevenue()
    {
        if (
            retrieveRevenueRv is not { } video
            || !monetization.IsRewardedAvailable
            || Clock.Time < rvBlockedUntil
            || Selected is not { LeftMoney: > 0 } market
        )
        {
            return;
        }

        marketBeingCollected = market;
        if (TicketsManager.TrySpendTicket(video.Name, 1))
        {
            RevenueRewardSuccess();
            return;
        }

        StopListeningToVideo();
        video.OnSuccess += RevenueRewardSuccess;
        video.OnEnd += RevenueRewardEnded;
        rvBlockedUntil = Clock.Time + maxDisabledButtonSeconds;
        video.Accept();
        if (!video.TryCall())
            StopListeningToVideo();
    }

    public void ChangeToCurrentMarket()
    {
        OnVisitMarket?.Invoke(this);
        if (isVisitButtonDisabled || !MapManager.IsOnMapScene || Selected is not { } market)
            return;

        HandleScreenClose();
        OnStartedMovingToNewMarket?.Invoke(MapManager.CurrentMarketMapSettings!);
        isVisitButtonDisabled = true;
        OnGoingToVisitMarket?.Invoke(market);
        if (MapManager.IsAlreadyOnMarket && !market.HasJustPrestiged)
        {
            MapManager.ReturnToCurrentMarket();
            return;
        }

        MapManager.LoadMarket(market.MarketIndex);
        OnGoingToVisitADiferentMarket?.Invoke();
    }

    public void ShowPrestigeScreen()
    {
        if (marketPrestigeUnlockScreen == null || Selected is not { IsPrestigeUnlocked: true })
        {
            PrestigeAndVisit();
            return;
        }

        isShowingUnlockScreen = true;
        UpdateScreen();
        OnShowPrestigeScreen?.Invoke();
    }

    public void HidePrestigeScreen()
    {
        isShowingUnlockScreen = false;
        UpdateScreen();
    }

    public void PrestigeMarket()
    {
        if (Selected is not { HasJustPrestiged: false } market)
            return;

        market.PrestigeMarket();
        MapManager.SelectMarket(market, raiseEvent: true);
        OnMarketPrestiged?.Invoke();
    }

    protected override void Enable()
    {
        MarketMap.OnBeforeSpawnAnimationPlayed += DisableUI;
        MapManager.OnMarketSelected += HandleScreenOpen;
        foreach (var (button, handler) in Bindings)
            button?.OnClick.Add(handler);

        HandleScreenClose();
    }

    protected override void Disable()
    {
        MarketMap.OnBeforeSpawnAnimationPlayed -= DisableUI;
        MapManager.OnMarketSelected -= HandleScreenOpen;
        foreach (var (button, handler) in Bindings)
            button?.OnClick.Remove(handler);

        Watch(null);
    }

    protected override void Destroyed() => StopListeningToVideo();

    private void Watch(MarketMapSettings? market)
    {
        watchedMarket?.OnMoneyAdded -= UpdateScreen;
        watchedMarket = market;
        watchedMarket?.OnMoneyAdded += UpdateScreen;
    }

    private void ShowRevenue(MarketMapSettings market)
    {
        marketName.Localized = market.MarketName;
        currentLeftMoneyTexts.ForEach(label => label.Text = $"{moneySprite} {market.LeftMoney.KiloFormat()}");
        maxMoneyTexts.ForEach(label => label.LocalizeText(market.MaximumRevenue.KiloFormat()));
        UpdateRvButtonStatus();
        marketPrestigeUnlockView.SetActive(market.IsPrestigeUnlocked || market.PrestigeUpgrade.Level > 0);
        prestigeButtonText.Localized = market.IsPrestigeUnlocked ? unlockedPrestigeStr : lockedPrestigeStr;
        prestigeUnlockButton.Interactable = market.IsPrestigeUnlocked;
    }

    private void ShowPrice(MarketMapSettings market)
    {
        var price = MapManager.MarketsCost?.GetValue(market.MarketIndex) ?? 0;
        marketNameLocked.Localized = market.MarketName;
        marketCost.Text = $"{moneySprite} {price.KiloFormat()}";
        buyMarketButton?.Interactable = currency.CurrentValue >= price;
    }

    private void UpdateRvButtonStatus() =>
        rvButton.Interactable = Selected is { LeftMoney: > 0 } && monetization.IsRewardedAvailable;

    private void RevenueRewardSuccess()
    {
        if (marketBeingCollected is not { } market)
            return;

        var moneyToBeGained = market.LeftMoney;
        marketBeingCollected = null;
        market.ClearMoney();
        UpdateScreen();
        if (useEffects && moneyEffect != null && retrieveRevenuePivot != null && currencyHudPivot != null)
            moneyEffect.Play(retrieveRevenuePivot, currencyHudPivot, 0f, effectSpeed, () => DoGainMoney(moneyToBeGained));
        else
            DoGainMoney(moneyToBeGained);
    }

    private void DoGainMoney(int amount)
    {
        currency.Gain(amount);

        // A second video may have begun while this money was flying.
        if (marketBeingCollected == null)
            RevenueRewardEnded();
    }

    private void RevenueRewardEnded()
    {
        StopListeningToVideo();
        UpdateScreen();
        rvBlockedUntil = 0;
        StartRoutine(
            GenericRoutines.CallbackOnCondition(
                () => monetization.IsRewardedAvailable,
                timeOutCheckingRvAvailable,
                UpdateRvButtonStatus
            )
        );
    }

    private void StopListeningToVideo()
    {
        retrieveRevenueRv?.OnSuccess -= RevenueRewardSuccess;
        retrieveRevenueRv?.OnEnd -= RevenueRewardEnded;
    }

    private void PrestigeAndVisit()
    {
        prestigeUnlockButton.Interactable = Selected is { IsPrestigeUnlocked: true };
        if (!prestigeUnlockButton.Interactable)
            return;

        PrestigeMarket();
        HidePrestigeScreen();
        this.DoAfterTime(delayToGoMarketAfterPrestige, ChangeToCurrentMarket);
    }

    private void DisableUI(MarketMap pin, MarketMapSettings settings)
    {
        if (disableUIDuringMarketAnim)
            uiElementsToDisable.ForEach(element => element.SetActive(false));
    }
}
