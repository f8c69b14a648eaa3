namespace Qelvane.Kestomart.Coffee;

/// <summary>A cup of coffee on the floor. Once drunk it stays, hidden, to run its boost.</summary>
public sealed class CoffeeConsumableRVBehaviour : CoffeeBoost
{
    /// <summary>Seconds from the cup's end to the removal of its object.</summary>
    public float lifetimeBeforeDestroy;

    /// <summary>The cup, hidden once it is drunk.</summary>
    public required SceneObject visual;

    public static event Action? OnStartedGettingCoffeeRv;

    /// <summary>Carries the length of the boost.</summary>
    public static event Action<float>? OnGetCoffeeRv;

    public static event Action? OnCoffeeRvEnded;
    public static event Action? OnAnyEnter;
    public static event Action? OnAnyExit;
    public static event Action? OnDespawn;

    public event Action? OnEnter;
    public event Action? OnExit;
    public event Action? OnDestroyed;

    private PickupPresence? presence;

    // Its placement is set as the cup is built, after this object is made.
    private PickupPresence Presence =>
        presence ??= new(this, coffeeAd, arrived => arrived ? (OnEnter, OnAnyEnter) : (OnExit, OnAnyExit));

    public override void HandleAdSuccess()
    {
        if (Presence.Collect())
            base.HandleAdSuccess();
    }

    public void SelfDestroy()
    {
        if (Presence.IsCollected)
            visual.SetActive(false);
        else
            ActualSelfDestroy();
    }

    public void ActualSelfDestroy() => Presence.End(lifetimeBeforeDestroy, () => OnDestroyed?.Invoke());

    protected override void Wake()
    {
        base.Wake();
        coffeeAd.OnEnd += SelfDestroy;
        CoffeeRVBehaviour.OnStartedGettingCoffeeRv += SelfDestroy;
        StartRoutine(Presence.Lifetime(MonetizationHelper.MonetizationParams.coffeeLifetime, SelfDestroy));
    }

    protected override void TriggerEnter(Collider other) => Presence.Enter(other);

    protected override void TriggerExit(Collider other) => Presence.Exit(other);

    protected override void Destroyed()
    {
        base.Destroyed();
        coffeeAd.OnEnd -= SelfDestroy;
        CoffeeRVBehaviour.OnStartedGettingCoffeeRv -= SelfDestroy;
        OnDespawn?.Invoke();
    }

    protected override void DrinkStarted() => OnStartedGettingCoffeeRv?.Invoke();

    protected override void BoostStarted() => OnGetCoffeeRv?.Invoke(rvSecondsDuration);

    protected override void BoostEnded()
    {
        OnCoffeeRvEnded?.Invoke();
        ActualSelfDestroy();
    }
}
