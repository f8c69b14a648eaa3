namespace Qelvane.Bank;

/// <summary>
/// The active end of a transfer: keeps the endpoints in range and tries each of them whenever its timers allow.
/// </summary>
public abstract class Interactor<T> : Component
    where T : InteractableBase
{
    public delegate void InteractorEvent(T interactable);

    public delegate void StaticInteractorEvent(Interactor<T> interactor, T interactable);

    /// <summary>Serve endpoints every frame while they are in range, and not only on each contact.</summary>
    public bool useCache = true;

    /// <summary>Whether transfers may happen; a rest and a helper's work switch it off for a while.</summary>
    public bool canInteract = true;

    /// <summary>The resource layers of the endpoints that this interactor serves.</summary>
    public LayerMask resourceLayerMask = LayerMask.All;

    /// <summary>An entry delay must run down before the first transfer.</summary>
    public bool useDelay;

    /// <summary>The timer follows the transaction method on entry and, for collectors, after each transfer.</summary>
    public bool resetTimerPerInteraction;

    /// <summary>Serve no more endpoints per cycle than the inventory's cap has room for.</summary>
    public bool limitInteractionsByInventorySpace;

    /// <summary>Game seconds of entry delay.</summary>
    public float triggerDelay = 1;

    /// <summary>Game seconds of entry delay regained for each second with nothing in range.</summary>
    public float delayDrainSpeed = 1;

    /// <summary>Work on <see cref="inventory"/>; otherwise on the totals of <see cref="resources"/>.</summary>
    public bool useInventory;

    /// <summary>The inventory that transfers go into or come from.</summary>
    public Inventory? inventory;

    /// <summary>The resources handled without an inventory; only their endpoints are served then.</summary>
    public List<Resource> resources = [];

    /// <summary>The pace with endpoints that have no method of their own.</summary>
    public TransactionMethod? transactionMethod;

    public bool useEffects = true;

    /// <summary>What flies with each transfer.</summary>
    public TransactionEffect? effect;

    /// <summary>Where effects start or land on this side; the object itself if unset.</summary>
    public Transform? effectPoint;

    /// <summary>The variation for endpoints that name none.</summary>
    public int effectVariation;

    public event InteractorEvent? OnTryInteract;
    public event InteractorEvent? OnEnterInteractable;
    public event InteractorEvent? OnExitInteractable;
    public event StaticInteractorEvent? OnAnyTryInteract;
    public event StaticInteractorEvent? OnAnyEnterInteractable;
    public event StaticInteractorEvent? OnAnyExitInteractable;

    protected readonly List<T> interactorsCache = [];
    protected float interactTimer;
    protected float lastInteractTimerMax = 1;

    // A transfer's listeners may take endpoints out of range, so a cycle walks a copy of the cache.
    private readonly List<T> cycle = [];
    private float delayCounter;
    private bool finishedDelayedFirstInteract;

    public bool UseCache => useCache;
    public bool UseInventory => useInventory;
    public Inventory? Inventory => inventory;
    public bool UseEffects => useEffects;
    public TransactionEffect? Effect => effect;
    public Transform EffectPoint => effectPoint ?? Transform;
    public LayerMask ResourceLayerMask => resourceLayerMask;
    public int ObjectsInCache => interactorsCache.Count;
    public bool HasAnythingInCache => interactorsCache.Count > 0;
    public bool DelayTimerCompleted => delayCounter <= 0;
    public bool InteractTimerCompleted => interactTimer <= 0;
    public int CanInteractXTimes => inventory is null ? 0 : inventory.InventoryMaxAmount - inventory.Amount;

    /// <summary>
    /// Whether endpoints reported as still in range are let be, for the timer is running down. With an empty cache the
    /// timer stands still, so an endpoint lost by leaving one of its volumes would never return.
    /// </summary>
    protected bool IsCoolingDown => interactTimer > 0 && (HasAnythingInCache || !useCache);

    /// <summary>Value that has left one end and not yet landed at the other.</summary>
    public int AmountInFlight { get; private set; }

    public bool CanInteract
    {
        get => canInteract;
        set => canInteract = value;
    }

    /// <summary>Progress towards the next transfer, for fill widgets.</summary>
    public float NormalizedFill
    {
        get
        {
            if (!canInteract || triggerDelay == 0 || !HasAnythingInCache)
                return 0;

            if (resetTimerPerInteraction && DelayTimerCompleted)
                return lastInteractTimerMax == 0 ? 1 : 1 - interactTimer / lastInteractTimerMax;

            return 1 - delayCounter / triggerDelay;
        }
    }

    protected override void Wake() => Awake2();

    protected virtual void Awake2() { }

    protected override void Update()
    {
        if (useCache)
            CacheUpdateLoop();
        else
            RunInteractTimer();
    }

    /// <summary>Takes endpoints into range. Returns how many were newly cached or, without the cache, tried.</summary>
    public int AddInteractables(IReadOnlyList<T?>? interactables)
    {
        var added = 0;
        for (var i = 0; i < interactables?.Count; i++)
        {
            if (interactables[i] is not { } interactable || !Accepts(interactable))
                continue;

            var method = MethodFor(interactable);
            method.EnterInteraction();
            interactable.EnterInteractor();
            OnEnterInteractable?.Invoke(interactable);
            OnAnyEnterInteractable?.Invoke(this, interactable);

            if (resetTimerPerInteraction)
                interactTimer = lastInteractTimerMax = method.GetCooldownTime(0);

            if (CacheOrTry(interactable))
                added++;
        }

        return added;
    }

    /// <summary>Reports endpoints that are still in range. Does nothing while the timer is running down.</summary>
    public bool ProcessInteractables(IReadOnlyList<T?>? interactables)
    {
        if (IsCoolingDown || interactables is not { Count: > 0 })
            return false;

        for (var i = 0; i < interactables.Count; i++)
        {
            if (interactables[i] is { } interactable && Accepts(interactable))
                CacheOrTry(interactable);
        }

        return true;
    }

    /// <summary>Lets endpoints go. Returns how many left the cache.</summary>
    public int RemoveInteractables(IReadOnlyList<T?>? interactables)
    {
        var removed = 0;
        for (var i = 0; i < interactables?.Count; i++)
        {
            if (interactables[i] is { } interactable && Release(interactable))
                removed++;
        }

        return removed;
    }

    public void ResetInteractionTimer(IReadOnlyList<T> interactables)
    {
        for (var i = 0; i < interactables.Count; i++)
            interactTimer = lastInteractTimerMax = MethodFor(interactables[i]).GetCooldownTime(0);
    }

    public bool TryInteractInternal(T interactable)
    {
        OnTryInteract?.Invoke(interactable);
        OnAnyTryInteract?.Invoke(this, interactable);
        return TryInteract(interactable);
    }

    public abstract bool TryInteract(T interactable);

    public abstract void DoInteract(T interactable, Resource resource, int value);

    /// <summary>Lets one endpoint go. Returns whether it was in the cache.</summary>
    protected bool Release(T interactable)
    {
        if (!interactable.IsAlive())
            return false;

        // Leaving has no layer test, so this may be an endpoint that neither side has a method for.
        (interactable.TransactionMethod ?? transactionMethod)?.ExitInteraction();
        interactable.ExitInteractor();
        OnExitInteractable?.Invoke(interactable);
        OnAnyExitInteractable?.Invoke(this, interactable);

        if (!interactorsCache.Remove(interactable))
            return false;

        if (useDelay)
            delayCounter = triggerDelay;
        else if (resetTimerPerInteraction)
            interactTimer = lastInteractTimerMax;

        return true;
    }

    protected TransactionMethod MethodFor(T interactable) =>
        interactable.TransactionMethod
        ?? transactionMethod
        ?? throw new InvalidOperationException($"Neither {Owner.Name} nor {interactable.Owner.Name} has a transaction method.");

    /// <summary>Whether both ends are switched on and this end handles the endpoint's resource.</summary>
    protected bool IsOpenTo(T interactable) =>
        canInteract && interactable.CanInteractWith && (useInventory || resources.Contains(interactable.Resource!));

    protected static bool IsWorthMoving(int amount, T interactable, TransactionMethod method) =>
        amount > 0 && (!method.enforceIdealTransactionAmount || amount >= interactable.IdealValueEachInteraction);

    protected bool ShowsEffectWith(T interactable) => useEffects && interactable.UseEffects && effect is not null;

    /// <summary>Keeps the value reserved on the endpoint until its effect has landed.</summary>
    protected void Fly(T interactable, Transform from, Transform to, Resource resource, int value)
    {
        var variation = interactable.EffectVariation >= 0 ? interactable.EffectVariation : effectVariation;
        AmountInFlight += value;
        effect!.Play(
            from,
            to,
            resource,
            variation,
            () =>
            {
                AmountInFlight -= value;
                interactable.RemoveFromTransaction(value);
                Land(interactable, resource, value);
            }
        );
    }

    /// <summary>Completes a transfer whose effect has landed, or that has none.</summary>
    protected virtual void Land(T interactable, Resource resource, int value) => DoInteract(interactable, resource, value);

    private bool Accepts(T interactable) => interactable.IsAlive() && resourceLayerMask.Contains(interactable.ResourceLayer);

    private bool CacheOrTry(T interactable)
    {
        if (!useCache)
        {
            TryInteractInternal(interactable);
            return true;
        }

        if (interactorsCache.Contains(interactable))
            return false;

        interactorsCache.Add(interactable);
        return true;
    }

    private void CacheUpdateLoop()
    {
        if (!HasAnythingInCache)
            finishedDelayedFirstInteract = false;

        if (useDelay && !finishedDelayedFirstInteract)
        {
            if (!RunEntryDelay())
                return;
        }
        else
        {
            delayCounter = 0;
            if (useDelay || HasAnythingInCache)
                RunInteractTimer();
        }

        if (interactTimer <= 0 && HasAnythingInCache)
            ServeCache();
    }

    /// <summary>Returns whether the delay is over.</summary>
    private bool RunEntryDelay()
    {
        var change = HasAnythingInCache ? -Clock.Delta : Clock.Delta * delayDrainSpeed;
        delayCounter = Math.Clamp(delayCounter + change, 0, triggerDelay);
        if (delayCounter > 0)
            return false;

        interactTimer = 0;
        finishedDelayedFirstInteract = true;
        return true;
    }

    private void RunInteractTimer()
    {
        if (interactTimer > 0)
            interactTimer -= Clock.Delta;
    }

    private void ServeCache()
    {
        interactorsCache.RemoveAll(static interactable => !interactable.IsAlive());

        if (limitInteractionsByInventorySpace && interactorsCache.Count > CanInteractXTimes)
        {
            var keep = Math.Max(0, CanInteractXTimes);
            interactorsCache.RemoveRange(keep, interactorsCache.Count - keep);
        }

        cycle.Clear();
        cycle.AddRange(interactorsCache);
        foreach (var interactable in cycle)
            TryInteractInternal(interactable);
    }
}
