namespace Qelvane.Kestomart.Maps;

/// <summary>Knows the markets and which is current, pays their idle income, and leads to the map and back.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    /// <summary>Divides a revenue per minute into the amount of one tick.</summary>
    public float idleGenerationEvery = 60;

    /// <summary>Seconds between two ticks of idle income.</summary>
    public float updateIdleGenRate = 1;

    public bool startOnMapState;

    /// <summary>There is no idle income until this is done.</summary>
    public required Tutorial newMarketTutorial;

    /// <summary>Loads the markets and the map.</summary>
    public required MarketLevelSceneChanger marketLevelChanger;

    /// <summary>Its level is the index of the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>Its level is the number of expansions bought in the market in play.</summary>
    public required Upgrade expansionsUpgrade;

    /// <summary>Each market's experience upgrade, by the market.</summary>
    public required UpgradeAttribute marketXpAttribute;

    /// <summary>The markets' prices.</summary>
    public required IntAttribute marketsCost;

    /// <summary>The markets' names.</summary>
    public required LocalizedStringListAttribute marketNameAttribute;

    /// <summary>The markets' short names.</summary>
    public required StringAttribute shortMarketNameAttribute;

    /// <summary>The markets' pictures.</summary>
    public required SpriteAttribute marketSpriteAttribute;

    /// <summary>The markets, in order.</summary>
    public required MarketSettingsListAttribute marketSettingsListAttribute;

    public static event Action<MarketMapSettings>? OnMarketSelected;
    public static event Action? OnIdleGenerationTick;

    private readonly Dictionary<int, MarketMap> marketsOnMap = [];
    private MarketMapSettings? currentSelectedMarket;
    private MarketMapSettings? currentLoadedMarket;
    private int currentViewingMarketIndex;
    private bool willHaveSpawnAnimation;
    private float idleGenTimer;
    private bool isTheManager;

    public static IntAttribute? MarketsCost => Instance?.marketsCost;

    public static MarketSettingsListAttribute? MarketSettingsListAttribute => Instance?.marketSettingsListAttribute;

    public static Upgrade? MarketsUpgrade => Instance?.marketsUpgrade;

    public static Upgrade? ExpansionsUpgrade => Instance?.expansionsUpgrade;

    public static LocalizedStringListAttribute? MarketNameAttribute => Instance?.marketNameAttribute;

    public static StringAttribute? ShortMarketNameAttribute => Instance?.shortMarketNameAttribute;

    public static SpriteAttribute? MarketSpriteAttribute => Instance?.marketSpriteAttribute;

    /// <summary>The pins on the map, by market index.</summary>
    public static Dictionary<int, MarketMap>? MarketsOnMap => Instance?.marketsOnMap;

    public static int CurrentMarket => MarketsUpgrade?.Level ?? 0;

    public static bool IsOnMapScene => InstanceIsValid && StateMachineAnchor.IsActive<MapState>();

    /// <summary>The market whose scene is loaded.</summary>
    public static MarketMapSettings? CurrentLoadedMarket => Instance?.currentLoadedMarket;

    /// <summary>The market last chosen on the map, or returned to.</summary>
    public static MarketMapSettings? CurrentSelectedMarket => Instance?.currentSelectedMarket;

    public static bool IsAlreadyOnMarket => CurrentSelectedMarket?.MarketIndex == CurrentMarket;

    public static int CurrentViewingMarketIndex => Instance?.currentViewingMarketIndex ?? 0;

    public static MarketMap? CurrentMarketOnView => MarketsOnMap?.GetValueOrDefault(CurrentViewingMarketIndex);

    public static MarketMap? CurrentViewingMarket =>
        CurrentMarketOnView?.MarketIndex == CurrentViewingMarketIndex ? CurrentMarketOnView : null;

    public static Upgrade? MarketXpUpgrade => Instance?.marketXpAttribute.GetValue(CurrentMarket);

    public static MarketMapSettings? CurrentMarketMapSettings => MarketSettingsListAttribute?.GetValue(CurrentMarket);

    public static int NumberOfUnlockedMarkets => Markets?.Count(market => market.IsUnlocked) ?? 0;

    public static List<MarketMapSettings> UnlockedMarkets => Markets?.FindAll(market => market.IsUnlocked) ?? [];

    /// <summary>A pin is about to appear for the first time.</summary>
    public static bool WillHaveSpawnAnimation
    {
        get => Instance is { willHaveSpawnAnimation: true };
        set => Instance?.willHaveSpawnAnimation = value;
    }

    private static List<MarketMapSettings>? Markets => MarketSettingsListAttribute?.StaticAttributeValue;

    public static MarketMapSettings? GetCurrentSettings() => CurrentMarketMapSettings;

    public static List<MarketMapSettings> GetOtherMarkets() => Markets?.FindAll(market => market != GetCurrentSettings()) ?? [];

    /// <summary>-1 for an asset that is not listed, and 0 without a manager.</summary>
    public static int GetIndexOfSettings(MarketMapSettings settings) => Markets?.IndexOf(settings) ?? 0;

    public static void UpdateCurrentLoadedMarket() => Instance?.currentLoadedMarket = CurrentMarketMapSettings;

    public static void SelectMarket(MarketMapSettings? market, bool raiseEvent)
    {
        if (market == null || Instance is not { } manager)
            return;

        manager.expansionsUpgrade.SetLevel(market.Expansions);
        manager.currentSelectedMarket = market;
        if (raiseEvent)
            OnMarketSelected?.Invoke(market);
    }

    public static void LoadMarket(int marketIdx)
    {
        if (InstanceIsValid)
            MarketStageManager.TryAdvanceToStage(marketIdx);
    }

    public static void LoadMap() => Instance?.marketLevelChanger.LoadMap();

    public static void ReturnToCurrentMarket()
    {
        SelectMarket(CurrentLoadedMarket, raiseEvent: false);
        MarketStageManager.UseTransitionCallback(() =>
        {
            // Again, for another pin may have been tapped during the transition.
            SelectMarket(CurrentLoadedMarket, raiseEvent: false);
            StateMachineAnchor.Active<ResumeState>();
        });
    }

    public static void AddMarketMap(MarketMap market, int index) => MarketsOnMap?[index] = market;

    public static void RemoveMarketMap(int marketIndex) => MarketsOnMap?.Remove(marketIndex);

    public static void SetCurrentViewingMarket(int index)
    {
        if (Instance is { } manager)
            manager.currentViewingMarketIndex = Maths.Clamp(index, 0, manager.marketsOnMap.Count - 1);
    }

    protected override bool OnCreated()
    {
        isTheManager = base.OnCreated();
        UpdateCurrentLoadedMarket();
        return isTheManager;
    }

    protected override void Start()
    {
        if (startOnMapState && !IsOnMapScene)
            StateMachineAnchor.Active<MapState>();
    }

    protected override void Update()
    {
        if (!newMarketTutorial.IsDone)
            return;

        idleGenTimer += Clock.Delta;
        if (idleGenTimer < updateIdleGenRate)
            return;

        // The market in play earns by its customers, and so is paid only while the map is open.
        var current = GetCurrentSettings();
        if (IsOnMapScene && current != null)
            PayIdleIncome(current);

        foreach (var market in marketSettingsListAttribute.StaticAttributeValue)
        {
            if (market != current)
                PayIdleIncome(market);
        }

        idleGenTimer = 0;
        OnIdleGenerationTick?.Invoke();
    }

    protected override void Destroyed()
    {
        if (isTheManager && StateMachineAnchor.IsActive<MapState>())
            StateMachineAnchor.Active<ResumeState>();
    }

    private void PayIdleIncome(MarketMapSettings market)
    {
        if (market.IsUnlocked && !market.IsRevenueMaxed)
            market.AddMoney(market.IdleGenPerMin / idleGenerationEvery);
    }
}
