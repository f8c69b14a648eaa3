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

    private readonly PickupPresence presence = new();
    private bool alreadyCollected;
    private bool hasEnded;

    private bool IsOnOffer => !alreadyCollected && !hasEnded;

    public override void HandleAdSuccess()
    {
        if (!IsOnOffer)
            return;

        alreadyCollected = true;
        base.HandleAdSuccess();
    }

    public void SelfDestroy()
    {
        if (alreadyCollected)
            visual.SetActive(false);
        else
            ActualSelfDestroy();
    }

    public void ActualSelfDestroy()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        OnDestroyed?.Invoke();
        StopAllRoutines();
        coffeeAd.Timer?.ResetTimer();
        Owner.Destroy(lifetimeBeforeDestroy);
    }

    protected override void Wake()
    {
        base.Wake();
        coffeeAd.OnEnd += SelfDestroy;
        CoffeeRVBehaviour.OnStartedGettingCoffeeRv += SelfDestroy;
        StartRoutine(presence.Lifetime(MonetizationHelper.MonetizationParams.coffeeLifetime, SelfDestroy));
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!presence.Arrives(other, IsOnOffer))
            return;

        OnEnter?.Invoke();
        OnAnyEnter?.Invoke();
    }

    protected override void TriggerExit(Collider other)
    {
        if (!presence.Leaves(other))
            return;

        OnExit?.Invoke();
        OnAnyExit?.Invoke();
    }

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
