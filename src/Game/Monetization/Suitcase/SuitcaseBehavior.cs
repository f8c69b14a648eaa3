namespace Qelvane.Kestomart.Suitcase;

/// <summary>A suitcase of money that a video or a ticket opens. Its value follows the market's prices.</summary>
public sealed class SuitcaseBehavior : Component
{
    /// <summary>The placement that opens the suitcase.</summary>
    public required Ad suitcaseAd;

    public GameEvent? suitcaseCollectedEvent;

    /// <summary>What the suitcase pays in.</summary>
    public required Resource currency;

    /// <summary>The money that flies to the counter.</summary>
    public required TransactionEffect effect;

    /// <summary>Game seconds from the suitcase's end to the removal of its object.</summary>
    public float lifetimeBeforeDestroy;

    /// <summary>Holds the price of the next tile, instead of the highest price in the market.</summary>
    public bool checkPricesOnlyProgression;

    /// <summary>The value never goes down.</summary>
    public bool updateOnlyOnHigherPrice;

    public bool showLogs;

    public static event Action? OnAnyEnter;
    public static event Action? OnAnyExit;

    /// <summary>A suitcase has ended, opened or not. It will raise no exit.</summary>
    public static event Action? OnAnyDestroyed;

    /// <summary>Carries the reward.</summary>
    public static event Action<float>? OnSpawn;

    public static event Action? OnDespawn;

    /// <summary>Carries the reward.</summary>
    public static event Action<float>? OnMoneyCollected;

    public event Action? OnEnter;
    public event Action? OnExit;
    public event Action? OnCollected;
    public event Action? OnDestroyed;

    private PickupPresence? presence;

    public int Reward { get; private set; }

    // Its placement is set as the suitcase is built, after this object is made.
    private PickupPresence Presence =>
        presence ??= new(this, suitcaseAd, arrived => arrived ? (OnEnter, OnAnyEnter) : (OnExit, OnAnyExit));

    public void UpdatePrice()
    {
        var price = checkPricesOnlyProgression
            ? ExpansionManager.GetCurrentExpansionCost()
            : ExpansionManager.GetHighestPriceOnMarket();
        Reward = updateOnlyOnHigherPrice ? Math.Max(Reward, price) : price;
    }

    public void HandleAdSuccess()
    {
        if (!Presence.Collect())
            return;

        OnCollected?.Invoke();
        OnMoneyCollected?.Invoke(Reward);
        suitcaseCollectedEvent?.Raise(this);
        effect.Play(Transform, currency.UIResourceComponent?.UITransform ?? Transform, 0, () => currency.Gain(Reward));
    }

    public void SelfDestroy() =>
        Presence.End(
            lifetimeBeforeDestroy,
            () =>
            {
                OnDestroyed?.Invoke();
                OnAnyDestroyed?.Invoke();
            }
        );

    protected override void Start()
    {
        if (showLogs)
            Log.Info("Monetization: Suitcase spawned!!");

        UpdatePrice();
        OnSpawn?.Invoke(Reward);
        suitcaseAd.OnEnd += SelfDestroy;
        suitcaseAd.OnSuccess += HandleAdSuccess;
        ExpansionBuyable.OnAnyExpansionEnabled += UpdatePrice;
        Upgrade.OnAnyIncreaseLevel += UpdatePrice;
        SuitcaseMoneyScreen.OnMissIt += SelfDestroy;
        StartRoutine(Presence.Lifetime(MonetizationHelper.MonetizationParams.suitcaseLifetime, SelfDestroy));
    }

    protected override void TriggerEnter(Collider other) => Presence.Enter(other);

    protected override void TriggerExit(Collider other) => Presence.Exit(other);

    protected override void Destroyed()
    {
        suitcaseAd.OnEnd -= SelfDestroy;
        suitcaseAd.OnSuccess -= HandleAdSuccess;
        ExpansionBuyable.OnAnyExpansionEnabled -= UpdatePrice;
        Upgrade.OnAnyIncreaseLevel -= UpdatePrice;
        SuitcaseMoneyScreen.OnMissIt -= SelfDestroy;
        OnDespawn?.Invoke();
    }

    private void UpdatePrice(ExpansionBuyable expansion) => UpdatePrice();

    private void UpdatePrice(Upgrade upgrade, int oldLevel, int newLevel) => UpdatePrice();
}
