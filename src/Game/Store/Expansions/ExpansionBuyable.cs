namespace Qelvane.Kestomart.Interactables;

/// <summary>A floor tile that the player pays money into. Once paid for, it reveals its room and removes itself.</summary>
/// <remarks>When a tile may be paid into is decided by its <see cref="ExpansionGate"/>.</remarks>
public abstract class ExpansionBuyable : DeliverableBase, IFill
{
    /// <summary>The price reported for a tile that was bought with a video.</summary>
    public const int BoughtWithAd = -1;

    /// <summary>The tile opens only through <see cref="ManualUnlock"/>.</summary>
    public bool manualUnlock;

    /// <summary>Stay shut until <see cref="afterStep"/> is complete. It also marks the tile that a prestige gives away.</summary>
    public bool waitForAfterStep;

    /// <summary>The step after whose completion the tile opens.</summary>
    public Step? afterStep;

    /// <summary>Stay shut unless <see cref="onActiveStep"/> is active.</summary>
    public bool waitForActiveStep;

    public Step? onActiveStep;

    /// <summary>Game seconds between becoming buyable and announcing it to the camera.</summary>
    public float delayToShowTileAnim = 2;

    /// <summary>Game seconds between the tile's start and its first unlock check.</summary>
    public float delayToSpawnTile = 1;

    /// <summary>Show the shadow as soon as tiles may be bought at all.</summary>
    public bool alwaysShowShadowArea;

    /// <summary>Show the shadow once the tile at <see cref="showShadowAreaAfter"/> is bought.</summary>
    public bool showAfterExpansion;

    public int showShadowAreaAfter = 1;

    /// <summary>Otherwise the shadow shows this many tiles before the tile's turn.</summary>
    public int showShadowAreaAtXExpansionsBefore = 1;

    /// <summary>How many tiles must be bought first (negative: none). It is also the index into the price list.</summary>
    public int unlockIndex;

    /// <summary>Buying it does not bring the next tiles' turn nearer.</summary>
    public bool expansionDoesntCountTowardsUnlocks;

    /// <summary>The market level, counted from 1, that the tile waits for; 0 for none.</summary>
    public int unlockWhenLevel;

    /// <summary>Buying it gives no market experience.</summary>
    public bool expansionDoesntCountTowardsLevel;

    /// <summary>Frames before a tile that had been waiting announces itself.</summary>
    public int waitXFramesToExpand;

    /// <summary>
    /// Show the construction marker once <see cref="considerLastExpansionUnlockIndexAs"/> tiles are bought. No marker shows
    /// on a tile that is paid up.
    /// </summary>
    public bool alwaysShowNextConstructionArea;

    public int considerLastExpansionUnlockIndexAs;

    /// <summary>Otherwise show it from the start, or else once <see cref="showConstructionAreaAtXExpansions"/> tiles are bought.</summary>
    public bool alwaysShowConstructionArea;

    public int showConstructionAreaAtXExpansions;

    /// <summary>The tile's own look, until it has expanded.</summary>
    public SceneObject expansionVisual = null!;

    /// <summary>Where the player stands to pay, and where the camera looks.</summary>
    public SceneObject expansionTrigger = null!;

    /// <summary>What is bought. Its children move to the tile's parent as the tile goes.</summary>
    public SceneObject newRoom = null!;

    public SceneObject? constructionArea;

    /// <summary>Marks a tile that is coming soon.</summary>
    public SceneObject? shadowArea;

    /// <summary>A saved purchase is restored only once this is done.</summary>
    public Tutorial tutorial = null!;

    /// <summary>Gains a level with every purchase.</summary>
    public Upgrade expansionCount = null!;

    /// <summary>The tile's icon.</summary>
    public Sprite? expansionIcon;

    /// <summary>Shown while the tile waits for its market level, which the label names.</summary>
    public SceneObject? lockedByLevelArea;

    /// <summary>Shows the level that the tile waits for.</summary>
    public Label? lockedByLevelAreaText;

    /// <summary>Not read.</summary>
    public int lockedSprite;

    /// <summary>Gives the prestige upgrade whose idle income a bought shelf raises.</summary>
    public UpgradeAttribute? prestigeAttribute;

    /// <summary>The shot that presents the tile.</summary>
    public CameraEvent? cameraEvent;

    /// <summary>The product that the tile is about.</summary>
    public Resource? resourceType;

    /// <summary>Gains a level when a prestige gives the first tile away.</summary>
    public Upgrade? marketXpUpgradeScene;

    /// <summary>What the tile is paid in.</summary>
    public Resource costCurrency = null!;

    /// <summary>Remembers what has been paid into the tile, and whether it is bought.</summary>
    public MarketTilePersistentBehaviour marketTilePersistent = null!;

    /// <summary>Seconds that an announced tile waits for the upgrade screen to close; 0 waits for ever.</summary>
    public float timeoutWaitingScreen = 60;

    /// <summary>Raised with <see cref="OnStartInteraction"/>, for scenes.</summary>
    public SceneEvent onStartInteraction = new();

    /// <summary>Not read.</summary>
    public bool useUnlockOnKey;

    /// <summary>The tile is priced from the secondary list, at <see cref="secondaryExpansionID"/>, counted from 1.</summary>
    public bool isSecondaryExpansion;

    /// <summary>The tile's place in the secondary price list, counted from 1.</summary>
    public int secondaryExpansionID;

    /// <summary>Not read.</summary>
    public bool useIDOnKey;

    /// <summary>The prices from the lists, as of the last <see cref="UpdateCost"/>.</summary>
    public int cost;

    public int secondaryCost;

    /// <summary>Coins fly to the tile.</summary>
    public bool useEffects = true;

    /// <summary>The pace of paying; without one the payer's is used.</summary>
    public TransactionMethod? buyMethod;

    /// <summary>Where the coins land; the tile itself without one.</summary>
    public Transform? effectPoint;

    /// <summary>The layer by which payers know a tile.</summary>
    public int resourceLayer;

    public int idealValueEachInteraction = 1;

    /// <summary>Negative to use the payer's.</summary>
    public int effectVariation = -1;

    public delegate void MoneySpentEvent(int moneySpent, int costRemaining);

    public event Action? OnStartInteraction;

    public event Action? OnEndInteraction;

    /// <summary>Paid for, with money or a video. Not raised for a restored purchase.</summary>
    public event Action? OnExpansionBought;

    /// <summary>The room has just been switched on.</summary>
    public event Action? OnAboutToExpand;

    /// <summary>The expansion is complete and the tile is about to go.</summary>
    public event Action? OnExpansion;

    public event Action? OnCostUpdated;

    public event Action? OnAfterExpansionBought;

    public event MoneySpentEvent? OnMoneySpentChanged;

    /// <summary>Gives the tile, the money paid in and the cost remaining.</summary>
    public static event Action<ExpansionBuyable, int, int>? OnAnyMoneySpentChanged;

    /// <summary>A purchase that is worth market experience.</summary>
    public static event Action? OnAnyExpansionBoughtNow;

    public static event Action<ExpansionBuyable>? OnAnyStartInteraction;

    public static event Action<ExpansionBuyable>? OnAnyEndInteraction;

    public static event Action? OnPlayerSpentMoneyThisFrame;

    public static event Action<ExpansionBuyable>? OnAnyCostUpdated;

    public static event Action<ExpansionBuyable>? OnAnyExpansionSpawn;

    public static event Action<ExpansionBuyable>? OnAnyExpansionEnabled;

    /// <summary>Gives the tile and its price, or <see cref="BoughtWithAd"/>.</summary>
    public static event Action<ExpansionBuyable, int>? OnAnyExpansionBought;

    public static event Action<ExpansionBuyable>? OnBeforeAnyExpansion;

    public static event Action<ExpansionBuyable>? OnAnyExpansion;

    /// <summary>A tile has become buyable. The flag says whether it is part of the progression.</summary>
    public static event Action<ExpansionBuyable, bool>? OnExpandingAllowed;

    /// <summary>A tile's turn has come, but it waits for a market level.</summary>
    public static event Action<ExpansionBuyable, bool>? OnReachedUnlockIndexButLockedLevel;

    private static event Action? OnAnyExpansionCounted;

    private readonly ExpansionGate gate;
    private bool justLeveledUp;
    private bool hasHadFirstCheck;

    public override int InteractWith(int amount) => Receive(amount);

    public override int InteractWith(int amount, Resource resource) => Receive(amount);

    public override void EnterInteractor()
    {
        PlayerIsNear = true;
        BeingInteractedWith = true;
        if (!expansionTrigger.ActiveSelf)
            return;

        OnStartInteraction?.Invoke();
        OnAnyStartInteraction?.Invoke(this);
        onStartInteraction.Invoke();
    }

    public override void ExitInteractor()
    {
        PlayerIsNear = false;
        BeingInteractedWith = false;
        RaiseEndInteraction();
    }

    public virtual void UpdateCost()
    {
        cost = ExpansionManager.GetExpansionCost(unlockIndex);
        secondaryCost = ExpansionManager.GetSecondaryExpansionCost(secondaryExpansionID - 1);
        QelDebug.LogVerbose($"Updated expansion, {Owner.Name}, cost: {cost}");
        RaiseUpdateCostEvents();
        CompleteIfPaidUp();
    }

    public void RaiseUpdateCostEvents()
    {
        OnCostUpdated?.Invoke();
        OnAnyCostUpdated?.Invoke(this);
    }

    /// <summary>Takes a payment. Returns the amount taken, or the given amount unchanged when nothing was.</summary>
    public int Receive(int amount)
    {
        if (amount < 1 || CostRemaining < 1)
            return amount;

        amount = Math.Min(amount, CostRemaining);
        marketTilePersistent.MoneySpent += amount;
        OnPlayerSpentMoneyThisFrame?.Invoke();
        RaiseMoneySpentChanged();

        if (CostRemaining <= 0 || HasBoughtExpansion)
            CompletePurchase(Cost);

        return amount;
    }

    /// <summary>Saves the tile as paid for, and no more.</summary>
    public void ForceBuy()
    {
        marketTilePersistent.MoneySpent = Cost;
        marketTilePersistent.IsUnlocked = true;
    }

    /// <summary>Expands for free, without the purchase events.</summary>
    public void GiveExpansion()
    {
        ForceBuy();
        StartRoutine(ExpandWithDelayRoutine(expandInstantly: false));
    }

    public void ForceBuyWithAd()
    {
        // The last coin may have landed while the video played.
        if (HasExpandedThisSession)
            return;

        ForceBuy();
        CompletePurchase(BoughtWithAd);
    }

    /// <summary>Expands at once, without purchase events or experience. This is how a saved purchase is restored.</summary>
    public void ExpandImmediatly()
    {
        if (HasExpandedThisSession)
            return;

        ForceBuy();
        gate.BeginExpanding();
        OnBeforeAnyExpansion?.Invoke(this);
        OnAnyExpansion?.Invoke(this);
        AboutToExpand(boughtNow: false);
        AfterExpansion();
    }

    public void ResetExpansion()
    {
        AlreadyOnCameraAnimationQueue = false;
        gate.Reset();
        marketTilePersistent.ResetSave();
        OnResetExpansion();
    }

    /// <summary>The bar also announces the level that it starts on, which is no new one.</summary>
    public void OnLeveledUp(int level, bool onStart) => justLeveledUp |= !onStart;

    public void RemoveLeveledUp() => justLeveledUp = false;

    public void CheckExpansionTrigger() => CheckExpansionTrigger(levelUpStart: false);

    /// <summary>Updates the markers, and opens, announces or shuts the tile.</summary>
    /// <param name="levelUpStart">Open a tile that had been waiting at once, unannounced.</param>
    public void CheckExpansionTrigger(bool levelUpStart) => gate.Check(levelUpStart);

    public void ManualUnlock() => gate.ReleaseByHand();

    /// <summary>Opens this tile once it has been announced and the upgrade screen is out of the way.</summary>
    public void SafeExpand(ExpansionBuyable expansion, bool expansionCountsUnlock)
    {
        if (expansion == this && Owner.ActiveInHierarchy)
        {
            StartRoutine(
                GenericRoutines.CallbackOnCondition(
                    static () => !UIUpgradeScreenState.IsScreenOpened,
                    timeoutWaitingScreen,
                    EnableExpansionTrigger
                )
            );
        }
    }

    public void EnableExpansionTrigger() => gate.Open();

    public void DisableExpansionTrigger() => gate.Shut();

    internal void AnnounceAllowed() => OnExpandingAllowed?.Invoke(this, !expansionDoesntCountTowardsUnlocks);

    internal void AnnounceLockedByLevel() =>
        OnReachedUnlockIndexButLockedLevel?.Invoke(this, !expansionDoesntCountTowardsUnlocks);

    internal void RaiseExpansionEnabled()
    {
        OnAnyExpansionEnabled?.Invoke(this);
        CompleteIfPaidUp();
    }

    protected ExpansionBuyable() => gate = new ExpansionGate(this);

    public static MarketMapSettings? MarketSettings => MapManager.MarketSettingsListAttribute?.GetValue(MapManager.CurrentMarket);

    public static ExpansionParameters ExpansionParams => SceneParameters.GetSceneParameters.ExpansionParameters;

    public abstract EExpansionTypes ExpansionType { get; }

    public int Cost => isSecondaryExpansion ? secondaryCost : cost;

    public int MoneySpentPersistent => marketTilePersistent.MoneySpent;

    public int CostRemaining => Cost - MoneySpentPersistent;

    public bool HasBoughtExpansion => marketTilePersistent.IsUnlocked;

    public bool ExpansionUnlocked => ExpansionManager.IsExpansionUnlocked(this);

    public float NormalizedFill => Cost > 0 ? 1 - (float)CostRemaining / Cost : 0;

    public SceneObject NewRoom => newRoom;

    public Transform ExpansionTrigger => expansionTrigger.Transform;

    public Resource? ResourceType => resourceType;

    public Sprite? ExpansionIcon => expansionIcon;

    public CameraEvent? CameraEvent => cameraEvent;

    public bool IsSecondaryExpansion => isSecondaryExpansion;

    public int SecondaryExpansionID => secondaryExpansionID;

    public int UnlockIndex => unlockIndex;

    public int UnlockWhenLevel => unlockWhenLevel;

    public bool ExpansionDoesntCountTowardsUnlocks => expansionDoesntCountTowardsUnlocks;

    public bool ExpansionDoesntCountTowardsLevel => expansionDoesntCountTowardsLevel;

    public bool WaitForAfterStep => waitForAfterStep;

    public bool WaitForActiveStep => waitForActiveStep;

    public bool HasManualUnlock => manualUnlock;

    public bool BeingInteractedWith { get; private set; }

    public bool PlayerIsNear { get; private set; }

    /// <summary>Where the tile stands on its way from hidden to gone.</summary>
    public TilePhase Phase => gate.Phase;

    public bool IsTriggerEnabled => gate.IsOpen;

    /// <summary>The expansion has begun since the scene was loaded.</summary>
    public bool HasExpandedThisSession => gate.IsExpanding;

    /// <summary>The tile has been released after a wait since the scene was loaded.</summary>
    public bool HasUnlockedThisSession => gate.HasUnlocked;

    public virtual bool IsExpandingAllowed => ExpansionUnlocked && ExpansionManager.TutorialAllowsExpanding;

    /// <summary>The experience bar has announced a level that the market has not counted yet.</summary>
    public bool JustLeveledUp => justLeveledUp && ExpansionUnlocked;

    public bool CanUnlockByLevel =>
        unlockWhenLevel == 0 || unlockWhenLevel - 1 <= MarketLevelManager.MarketLevel + (JustLeveledUp ? 1 : 0);

    public bool IsLockedAreaEnabled => lockedByLevelArea is { ActiveSelf: true } && gate.IsWaitingForLevel;

    public bool CanShowShadowArea
    {
        get
        {
            var index = showAfterExpansion ? showShadowAreaAfter + 1 : unlockIndex - showShadowAreaAtXExpansionsBefore;
            return ExpansionManager.TutorialAllowsExpanding
                && (alwaysShowShadowArea || ExpansionManager.IsExpansionUnlocked(index));
        }
    }

    public virtual bool CanShowLockedArea => CanShowShadowArea && !IsTriggerEnabled && unlockWhenLevel >= 1 && !CanUnlockByLevel;

    public bool CanShowConstructionArea
    {
        get
        {
            var bought = ExpansionManager.NumberOfAllExpansionsBought;
            var isDue = alwaysShowNextConstructionArea
                ? bought >= considerLastExpansionUnlockIndexAs
                : alwaysShowConstructionArea || bought >= showConstructionAreaAtXExpansions;
            return isDue && CostRemaining > 0;
        }
    }

    public string AlreadyOnCameraKey =>
        $"{marketTilePersistent.KeyIdentifier}:alreadyOnCameraAnimationQueue:{MarketSettings?.prestigeUpgrade.Level ?? 0}";

    /// <summary>The camera has presented this tile in this prestige run.</summary>
    public bool AlreadyOnCameraAnimationQueue
    {
        get => SaveService.GetInt(AlreadyOnCameraKey, 0) == 1;
        set => SaveService.SetInt(AlreadyOnCameraKey, value ? 1 : 0);
    }

    public override int TotalValue => Cost;

    public override int Remaining => CostRemaining;

    public override int ResourceLayer => resourceLayer;

    public override bool UsesInventory => false;

    public override Inventory? Inventory => null;

    public override Resource Resource => costCurrency;

    public override bool UseEffects => useEffects;

    public override Transform EffectPoint => effectPoint ?? Transform;

    public override int EffectVariation => effectVariation;

    public override TransactionMethod? TransactionMethod => buyMethod;

    public override int IdealValueEachInteraction => idealValueEachInteraction;

    public override bool CanInteractWith
    {
        get => true;
        set { }
    }

    private SaveService SaveService => field ??= ServiceProvider.GetService<SaveService>();

    protected override void Wake()
    {
        ResetIfJustPrestiged();
        UpdateCost();
        expansionVisual.SetActive(true);
        newRoom.SetActive(false);
        lockedByLevelArea?.SetActive(false);
        shadowArea?.SetActive(false);
        DisableExpansionTrigger();

        MarketLevelManager.OnGainedXp += CheckExpansionTrigger;
        ExpansionProgressBar.OnMarketLevelUp += OnLeveledUp;
        ExpansionProgressBar.OnReceivedXp += RemoveLeveledUp;
        MonetizationProfileSelector.OnProfileChanged += UpdateCost;
        tutorial.OnTutorialStarted += CheckExpansionTrigger;
        tutorial.OnTutorialEnded += CheckExpansionTrigger;
        tutorial.OnTutorialSkipped += CheckExpansionTrigger;
        tutorial.OnTutorialAdvanced += CheckExpansionTrigger;
        OnExpandingAllowed += SafeExpand;
        OnAnyExpansionCounted += CheckAfterPurchase;
    }

    protected override void Enable()
    {
        UpdateCost();
        OnAnyExpansionSpawn?.Invoke(this);
    }

    protected override void Start()
    {
        UpdateCost();
        lockedByLevelAreaText?.Text = $"{unlockWhenLevel + (MarketSettings?.LastAccumulatedLevel ?? 0)}";

        if (ResetIfJustPrestiged() && unlockIndex == 0 && waitForAfterStep && ExpansionManager.MarketUpgrade?.Level == 0)
        {
            QelDebug.LogVerbose($"Force expanding (Expansion {Owner.Name}) | key:{marketTilePersistent.KeyIdentifier}");
            ExpandImmediatly();
            marketXpUpgradeScene?.IncreaseLevel();
        }

        QelDebug.LogVerbose(
            $"Check has bought (Expansion {Owner.Name}) | bought:{HasBoughtExpansion}, spent:{MoneySpentPersistent}"
        );
        if (HasBoughtExpansion && tutorial.IsDone)
            ExpandImmediatly();
        else
            Offer();

        this.DoAfterTime(
            delayToSpawnTile,
            () =>
            {
                hasHadFirstCheck = true;
                CheckExpansionTrigger();
            }
        );
    }

    protected override void Disable() => StopAllRoutines();

    protected override void Destroyed()
    {
        ExpansionManager.RemoveExpansion(this);
        MarketLevelManager.OnGainedXp -= CheckExpansionTrigger;
        ExpansionProgressBar.OnMarketLevelUp -= OnLeveledUp;
        ExpansionProgressBar.OnReceivedXp -= RemoveLeveledUp;
        MonetizationProfileSelector.OnProfileChanged -= UpdateCost;
        tutorial.OnTutorialStarted -= CheckExpansionTrigger;
        tutorial.OnTutorialEnded -= CheckExpansionTrigger;
        tutorial.OnTutorialSkipped -= CheckExpansionTrigger;
        tutorial.OnTutorialAdvanced -= CheckExpansionTrigger;
        OnExpandingAllowed -= SafeExpand;
        OnAnyExpansionCounted -= CheckAfterPurchase;
    }

    /// <summary>Where a kind of tile undoes its own effects.</summary>
    protected virtual void OnResetExpansion() { }

    private bool ResetIfJustPrestiged()
    {
        var settings = ExpansionManager.MarketSettings;
        var hasPrestiged = settings is { HasJustPrestiged: true };
        QelDebug.LogVerbose(
            $"Check prestige reset (Expansion {Owner.Name}) | settings:{settings?.Name}, hasPrestiged:{hasPrestiged}"
        );
        if (hasPrestiged)
            ResetExpansion();

        return hasPrestiged;
    }

    private void Offer()
    {
        ExpansionManager.AddExpansion(this);

        // An unfinished first tutorial starts over, and its purchases with it.
        if (ExpansionManager.EnableExpansionsAfterStep?.tutorial is { IsDone: false })
            marketTilePersistent.ResetSave();

        RaiseMoneySpentChanged();
    }

    // Not every purchase gives experience, so the experience event alone could leave the next tile shut.
    private void CheckAfterPurchase()
    {
        if (hasHadFirstCheck && !HasExpandedThisSession && !IsTriggerEnabled)
            CheckExpansionTrigger();
    }

    // A lowered price can leave nothing to pay, and then no payment would ever arrive to finish the purchase.
    private void CompleteIfPaidUp()
    {
        if (IsTriggerEnabled && Cost > 0 && CostRemaining <= 0 && !HasBoughtExpansion)
            CompletePurchase(Cost);
    }

    private void CompletePurchase(int price)
    {
        if (HasExpandedThisSession)
            return;

        StartRoutine(ExpandWithDelayRoutine(expandInstantly: false));
        OnExpansionBought?.Invoke();
        OnAnyExpansionBought?.Invoke(this, price);
        RaiseEndInteraction();
        DisableExpansionTrigger();
        shadowArea?.SetActive(false);
        if (ExpansionType == EExpansionTypes.Shelf)
            prestigeAttribute?.Value?.GetAttribute<UpgradeAttribute>("Idle Generation")?.Value?.IncreaseLevel();

        marketTilePersistent.IsUnlocked = true;
    }

    private IEnumerator<Wait> ExpandWithDelayRoutine(bool expandInstantly)
    {
        if (CostRemaining > 0)
            yield break;

        OnBeforeAnyExpansion?.Invoke(this);
        gate.BeginExpanding();
        OnAnyExpansion?.Invoke(this);
        AboutToExpand(boughtNow: true);

        var delay = ExpansionParams.delayedExpansionDuration;
        if (delay > 0 && !expandInstantly)
            yield return Wait.Seconds(delay);

        OnAfterExpansionBought?.Invoke();
        AfterExpansion();
    }

    private void AboutToExpand(bool boughtNow)
    {
        newRoom.SetActive(true);
        expansionTrigger.SetActive(false);
        shadowArea?.SetActive(false);
        ExpansionManager.BoughtExpansion(this, boughtNow);

        if (boughtNow)
        {
            expansionCount.IncreaseLevel();
            if (!expansionDoesntCountTowardsLevel)
                OnAnyExpansionBoughtNow?.Invoke();
        }

        if (!expansionDoesntCountTowardsUnlocks)
            OnAnyExpansionCounted?.Invoke();

        OnAboutToExpand?.Invoke();
    }

    private void AfterExpansion()
    {
        OnExpansion?.Invoke();
        PlayerIsNear = false;
        newRoom.Transform.LocalScale = Vector3.One;
        foreach (var child in newRoom.Transform.Children.ToArray())
            child.SetParent(Transform.Parent);

        expansionVisual.SetActive(false);
        newRoom.Destroy();
        Owner.Destroy();
        gate.Remove();
    }

    private void RaiseMoneySpentChanged()
    {
        var (spent, remaining) = (MoneySpentPersistent, CostRemaining);
        OnMoneySpentChanged?.Invoke(spent, remaining);
        OnAnyMoneySpentChanged?.Invoke(this, spent, remaining);
    }

    private void RaiseEndInteraction()
    {
        OnEndInteraction?.Invoke();
        OnAnyEndInteraction?.Invoke(this);
    }
}
