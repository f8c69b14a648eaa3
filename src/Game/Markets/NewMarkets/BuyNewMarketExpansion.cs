namespace Qelvane.Kestomart.NewMarkets;

/// <summary>The floor tile that buys the next market, after which Tovra walks to the door and the map opens.</summary>
public sealed class BuyNewMarketExpansion : ExpansionBuyable
{
    /// <summary>The tutorial of the next market.</summary>
    public required Tutorial newMarketTutorial;

    /// <summary>The market that the tile buys.</summary>
    public MarketMapSettings? marketToBuy;

    /// <summary>Where Tovra walks after the purchase.</summary>
    public required Transform playerWalk;

    /// <summary>Game seconds before that walk.</summary>
    public float delayGoToDoor = 1;

    public readonly SceneEvent aboutToExpand = new();
    public readonly SceneEvent onInteracted = new();

    public static event Action<BuyNewMarketExpansion>? OnAboutToBuyNewMarketExpansion;
    public static event Action<BuyNewMarketExpansion>? OnBoughtNewMarketExpansion;

    /// <summary>Carries the market and what it cost.</summary>
    public static event Action<MarketMapSettings, int>? OnBoughtNewMarket;

    public static event Action<BuyNewMarketExpansion>? OnInteractedWithMarketExpansion;

    /// <summary>Carries the tile and whether it counts towards unlocks.</summary>
    public static event Action<ExpansionBuyable, bool>? OnSpawnMapDoor;

    public Transform PlayerWalk => playerWalk;

    public float DelayGoToDoor => delayGoToDoor;

    public override EExpansionTypes ExpansionType => EExpansionTypes.Market;

    public override bool CanShowLockedArea => !IsMarketOwned && base.CanShowLockedArea;

    public override bool IsExpandingAllowed => !IsMarketOwned && base.IsExpandingAllowed;

    private bool IsMarketOwned => marketToBuy is { IsUnlocked: true };

    public override void UpdateCost()
    {
        if (marketToBuy == null || MapManager.MarketsCost is not { } prices)
            return;

        cost = prices.GetValue(marketToBuy.MarketIndex);
        QelDebug.Log($"Updated expansion, {Owner.Name}, cost: {cost}");
        RaiseUpdateCostEvents();
    }

    protected override void Wake()
    {
        base.Wake();
        OnAboutToExpand += AboutToExpand;
        OnExpansion += Expansion;
        OnStartInteraction += StartInteraction;
        newMarketTutorial.OnTutorialStarted += CheckExpansionTrigger;
        newMarketTutorial.OnTutorialEnded += CheckExpansionTrigger;
        newMarketTutorial.OnTutorialSkipped += CheckExpansionTrigger;
        newMarketTutorial.OnTutorialAdvanced += CheckExpansionTrigger;
    }

    protected override void Enable()
    {
        base.Enable();
        CheckExpansionTrigger();

        // The tile is in the scene from the start, but there is no door to show until its turn has come.
        if (!HasUnlockedThisSession && !HasExpandedThisSession && (IsExpandingAllowed || CanShowLockedArea))
            OnSpawnMapDoor?.Invoke(this, !expansionDoesntCountTowardsUnlocks);
    }

    protected override void Destroyed()
    {
        OnAboutToExpand -= AboutToExpand;
        OnExpansion -= Expansion;
        OnStartInteraction -= StartInteraction;
        newMarketTutorial.OnTutorialStarted -= CheckExpansionTrigger;
        newMarketTutorial.OnTutorialEnded -= CheckExpansionTrigger;
        newMarketTutorial.OnTutorialSkipped -= CheckExpansionTrigger;
        newMarketTutorial.OnTutorialAdvanced -= CheckExpansionTrigger;
        base.Destroyed();
    }

    private void StartInteraction()
    {
        OnInteractedWithMarketExpansion?.Invoke(this);
        onInteracted.Invoke();
    }

    private void AboutToExpand()
    {
        OnAboutToBuyNewMarketExpansion?.Invoke(this);
        aboutToExpand.Invoke();
    }

    private void Expansion()
    {
        if (marketToBuy == null || IsMarketOwned)
            return;

        marketToBuy.UnlockMarket();
        OnBoughtNewMarketExpansion?.Invoke(this);
        OnBoughtNewMarket?.Invoke(marketToBuy, Cost);
    }
}
