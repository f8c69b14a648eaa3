/*
 * Keeps one market's pin in step with its settings and the saved record of its first appearance.
 * Nearly every event leads to UpdateMarketMap, which shows the model, starts the appearance or
 * leaves the model alone, and then fills in the card if it exists. The appearance runs as the
 * routine Appear, which ends by loading the market. MapManager holds the enabled pins by index,
 * and its WillHaveSpawnAnimation flag keeps the cards of pins without an appearance hidden
 * meanwhile.
 */
namespace Qelvane.Kestomart.Maps;

/// <summary>A market's pin on the map: its model, its card, and its first appearance, which leads into the market.</summary>
public sealed class MarketMap : Component
{
    /// <summary>The pin's market.</summary>
    public required MarketMapSettings marketSettings;

    /// <summary>The market's model.</summary>
    public required SceneObject visual;

    public Animator? animator;
    public string spawnAnimation = "New Trigger";
    public string lockedAnimation = "New Bool";
    public string unlockedAnimation = "IsUnlocked";

    /// <summary>The pin appears by itself on the first visit to the map after its market was bought.</summary>
    public bool hasSpawnAnimation;

    /// <summary>Game seconds before a new market's pin starts to appear.</summary>
    public float spawnAnimationStartDelay;

    /// <summary>Game seconds that the pin's appearance takes.</summary>
    public float spawnAnimationDuration = 2;

    /// <summary>Game seconds between the appearance and the load of the market.</summary>
    public float spawnAnimationEndDelay = 2;

    /// <summary>Seconds that <see cref="UpdateDelayed"/> waits.</summary>
    public float onEnableDelay = 0.7f;

    /// <summary>Makes the pin's card.</summary>
    public required SpawnIndicatorInCanvas spawnIndicatorInCanvas;

    /// <summary>
    /// Raised after the start delay, just before the model shows; the cards hide themselves on it.
    /// </summary>
    public static event Action<MarketMap, MarketMapSettings>? OnBeforeSpawnAnimationPlayed;
    /// <summary>
    /// Raised after both later waits, just before the market loads; the card with the same settings
    /// shows its name banner.
    /// </summary>
    public static event Action<MarketMap, MarketMapSettings>? OnSpawnAnimationPlayed;

    /// <summary>
    /// True during the start delay. The appearance is already saved as played by then, so without
    /// this a refresh would show the model too early.
    /// </summary>
    private bool isWaitingToAppear;

    public MarketMapSettings Settings => marketSettings;

    public int MarketIndex => marketSettings.MarketIndex;

    public Upgrade? MarketsUpgrade => MapManager.MarketsUpgrade;

    public bool HasSpawnAnimation => hasSpawnAnimation;

    /// <summary>Saved as soon as the appearance starts.</summary>
    public bool HasPlayedSpawnAnimation
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(SpawnAnimationKey) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(SpawnAnimationKey, value ? 1 : 0);
    }

    /// <summary>
    /// Needs the map state, so a market unlocked elsewhere waits; StateEntered refreshes the pin
    /// and tries again when the map opens.
    /// </summary>
    public bool CanPlaySpawnAnimation =>
        hasSpawnAnimation && marketSettings.IsUnlocked && StateMachineAnchor.IsActive<MapState>();

    public bool CanShowInaugurateButton => marketSettings.IsUnlocked && !HasPlayedSpawnAnimation;

    /// <summary>The card, once the indicator has made it.</summary>
    public MarketMapUI? MarketMapUI =>
        field ??= spawnIndicatorInCanvas.Indicator?.GetInChildren<MarketMapUI>(includeInactive: true);

    /// <summary>
    /// This and the card properties below are null until the indicator has made the card.
    /// </summary>
    public ActiveObjectSelector? PanelPinSelector => MarketMapUI?.PanelPinSelector;

    public Label? MarketName => MarketMapUI?.MarketName;

    public Label? MarketCardName => MarketMapUI?.MarketCardName;

    public Label? CurrentMoneyText => MarketMapUI?.CurrentMoneyText;

    public Color? DefaultMoneyColor => MarketMapUI?.DefaultMoneyColor;

    public Color? FullMoneyColor => MarketMapUI?.FullMoneyColor;

    public SceneObject? FullMoneyText => MarketMapUI?.FullMoneyText;

    public List<SceneObject>? PrestigeStars => MarketMapUI?.PrestigeStars;

    /// <summary>
    /// The index is part of the save key, so changing a market's index or this text detaches the
    /// pin from its saved appearance.
    /// </summary>
    private string SpawnAnimationKey => $"Qelvane.MarketMap.SpawnAnimation.{MarketIndex}";

    public void UpdateMarketMap()
    {
        // A pin with neither flag keeps its model as it is and waits for PlayUnlockAnimation.
        if (HasPlayedSpawnAnimation)
            ShowAppeared();
        else if (hasSpawnAnimation)
            PrepareAppearance();

        if (MarketMapUI is not { } card)
            return;

        card.Settings = marketSettings;
        card.CheckVisual(this, marketSettings);
        UpdateMoney();
        // Star 0 stands for the first completion, and the others for prestige levels. At level 2,
        // stars 1 and 2 are lit and star 3 is dark.
        foreach (var (tier, star) in card.PrestigeStars.Index())
            star.SetActive(tier == 0 ? marketSettings.HasCompletedMarketOnce : marketSettings.PrestigeUpgrade.Level >= tier);
    }

    public void ForceUpdateMarketMap() => UpdateMarketMap();

    public void UpdateDelayed() => this.DoAfterTime(onEnableDelay, UpdateMarketMap);

    public void UpdateMoney()
    {
        if (MarketMapUI is not { } card)
            return;

        var isFull = marketSettings.IsRevenueMaxed;
        card.MarketName.Localized = marketSettings.MarketName;
        card.MarketCardName.Localized = marketSettings.MarketName;
        card.CurrentMoneyText.Text = $"<sprite=26> {marketSettings.LeftMoney.KiloFormat()}";
        card.CurrentMoneyText.Color = isFull ? card.FullMoneyColor : card.DefaultMoneyColor;
        card.FullMoneyText.SetActive(isFull);
    }

    /// <summary>Starts the first appearance. It plays once per save; a second call is ignored.</summary>
    public void PlaySpawnAnimation()
    {
        if (!CanPlaySpawnAnimation || HasPlayedSpawnAnimation)
            return;

        // Set before the routine starts, so refreshes during the appearance cannot start it again.
        HasPlayedSpawnAnimation = true;
        animator?.SetBool(lockedAnimation, false);
        animator?.SetTrigger(spawnAnimation);
        StartRoutine(Appear());
    }

    public void CheckIfWillHaveSpawnAnimation()
    {
        if (hasSpawnAnimation && CanShowInaugurateButton)
            MapManager.WillHaveSpawnAnimation = true;
    }

    /// <summary>
    /// Only sets the flag; the next UpdateMarketMap starts the appearance if the market is unlocked
    /// and the map is active.
    /// </summary>
    public void PlayUnlockAnimation() => hasSpawnAnimation = true;

    public void HideUI(SequentialAnimation? animation = null) => spawnIndicatorInCanvas.ShouldBeVisible = false;

    public void ShowUI() => spawnIndicatorInCanvas.ShouldBeVisible = true;

    /// <summary>
    /// These last until Destroyed, not Disable, so a disabled pin still hears them.
    /// OnIndicatorCreated matters because earlier refreshes find no card to fill.
    /// </summary>
    protected override void Wake()
    {
        State.OnEnterAnyEvent += StateEntered;
        marketSettings.OnPrestigeUnlocked += UpdateMarketMap;
        marketSettings.OnPrestige += Prestiged;
        marketSettings.OnUnlocked += Unlocked;
        MapManager.OnIdleGenerationTick += UpdateMoney;
        spawnIndicatorInCanvas.OnIndicatorCreated += UpdateMarketMap;
    }

    protected override void Enable()
    {
        if (marketSettings.IsUnlocked || HasPlayedSpawnAnimation || MarketIndex == 0)
            MapManager.AddMarketMap(this, MarketIndex);

        // Must come before UpdateMarketMap, which may show the model again. Market 0 is visible
        // from the start, whatever the save says.
        visual.SetActive(MarketIndex == 0);
        if (CanShowInaugurateButton)
            animator?.SetBool(lockedAnimation, true);

        UpdateMarketMap();
    }

    protected override void Start() => UpdateMarketMap();

    protected override void Disable() => MapManager.RemoveMarketMap(MarketIndex);

    protected override void Destroyed()
    {
        State.OnEnterAnyEvent -= StateEntered;
        marketSettings.OnPrestigeUnlocked -= UpdateMarketMap;
        marketSettings.OnPrestige -= Prestiged;
        marketSettings.OnUnlocked -= Unlocked;
        MapManager.OnIdleGenerationTick -= UpdateMoney;
        spawnIndicatorInCanvas.OnIndicatorCreated -= UpdateMarketMap;
    }

    private void ShowAppeared()
    {
        if (!isWaitingToAppear)
            visual.SetActive(true);

        // Only a pin without the flag is put in the unlocked state here, such as one inaugurated
        // by its button on an earlier visit.
        if (hasSpawnAnimation)
            return;

        animator?.SetBool(lockedAnimation, false);
        animator?.SetBool(unlockedAnimation, true);
    }

    private void PrepareAppearance()
    {
        animator?.SetTrigger(spawnAnimation);
        animator?.SetBool(lockedAnimation, true);
        // Must come before PlaySpawnAnimation, which marks the appearance as played; after that
        // CanShowInaugurateButton is false and the flag would not be raised.
        CheckIfWillHaveSpawnAnimation();
        PlaySpawnAnimation();
    }

    /// <summary>
    /// With the default times the model shows at once and the market loads after 2 + 2 = 4 game
    /// seconds.
    /// </summary>
    private IEnumerator<Wait> Appear()
    {
        isWaitingToAppear = true;
        yield return Wait.Seconds(spawnAnimationStartDelay);
        isWaitingToAppear = false;
        OnBeforeSpawnAnimationPlayed?.Invoke(this, marketSettings);
        visual.SetActive(true);
        yield return Wait.Seconds(spawnAnimationDuration);
        yield return Wait.Seconds(spawnAnimationEndDelay);
        OnSpawnAnimationPlayed?.Invoke(this, marketSettings);
        MapManager.WillHaveSpawnAnimation = false;
        MapManager.LoadMarket(MarketIndex);
    }

    private void Unlocked()
    {
        // A disabled pin is left out of the map's list, as Disable removed it; Enable adds it
        // later.
        if (IsActiveAndEnabled)
            MapManager.AddMarketMap(this, MarketIndex);

        CheckIfWillHaveSpawnAnimation();
    }

    private void StateEntered(State state) => UpdateMarketMap();

    private void Prestiged(int level) => UpdateMarketMap();
}
