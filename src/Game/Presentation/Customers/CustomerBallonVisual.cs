namespace Qelvane.Kestomart.Visual;

/// <summary>Puts balloons over a customer's head: short reactions, and the product they are looking for.</summary>
public sealed class CustomerBallonVisual : Component
{
    /// <summary>
    /// Show the reactions: to dirt and to shopping resumed always, to found and missed products only without the request
    /// balloon.
    /// </summary>
    public bool useSatisfactionBalloon = true;

    /// <summary>
    /// Show the shopping list in a balloon while it is open, in place of the reactions to found and missed products.
    /// </summary>
    public bool useRequestBalloon;

    public bool disableGreetingsOnComeback = true;

    /// <summary>Off, a reaction stays where it appeared.</summary>
    public bool balloonsFollowCustomer = true;

    /// <summary>Left empty, balloons appear at this object.</summary>
    public Transform? balloonSpawnPoint;

    /// <summary>The customer whose balloons these are.</summary>
    public required Customer customer;

    /// <summary>The customer's shopping, whose findings raise reactions.</summary>
    public CustomerRoutingAndInteraction? customerRoutingAndInteraction;

    /// <summary>The customer's movement, which meets the dirt.</summary>
    public CustomerMovementNavmesh? customerMovementNavmesh;

    /// <summary>The balloon of the shopping list.</summary>
    public Template<CustomerRequestBallonVisual>? requestTemplate;

    /// <summary>Game seconds that a disgusted balloon stays up; 0 switches the reaction off.</summary>
    public float disgustedBalloonLifetime = 1;

    /// <summary>Game seconds that a satisfied balloon stays up; 0 switches the reaction off.</summary>
    public float satisfiedBalloonLifetime = 1;

    /// <summary>Game seconds that an annoyed balloon stays up; 0 switches the reaction off.</summary>
    public float annoyedBalloonLifetime = 1;

    /// <summary>Game seconds that a greeting stays up; 0 switches the reaction off.</summary>
    public float greetingsBalloonLifetime = 1;

    /// <summary>The disgusted balloon.</summary>
    public Template? disgustedTemplate;

    /// <summary>The satisfied balloon.</summary>
    public Template? satisfiedTemplate;

    /// <summary>The annoyed balloon.</summary>
    public Template? annoyedTemplate;

    /// <summary>The greeting.</summary>
    public Template? greetingsTemplate;

    /// <summary>Game seconds from a customer's start to its greeting, which comes only while the market is open.</summary>
    public float greetingsDelay = 1;

    public static event Action<CustomerBallonVisual, ECustomerReactions, float>? OnAnyReactionBalloonSpawned;

    public event Action<ECustomerReactions, float>? OnReactionBalloonSpawned;

    private readonly List<ECustomerReactions> countedReactions = [];
    private CustomerRequestBallonVisual? cachedRequestBalloon;

    private Transform SpawnPoint => balloonSpawnPoint ?? Transform;

    public void SpawnReactionBalloon(ECustomerReactions reaction)
    {
        var (template, lifetime, isAllowed) = reaction switch
        {
            ECustomerReactions.Satisfied => (
                satisfiedTemplate,
                satisfiedBalloonLifetime,
                CustomerReactionsManager.CanSpawnPositiveReaction
            ),
            ECustomerReactions.Annoyed => (
                annoyedTemplate,
                annoyedBalloonLifetime,
                CustomerReactionsManager.CanSpawnNegativeReaction
            ),
            ECustomerReactions.Greetings => (
                greetingsTemplate,
                greetingsBalloonLifetime,
                CustomerReactionsManager.CanSpawnGreetingsReaction
            ),
            ECustomerReactions.Disgusted => (
                disgustedTemplate,
                disgustedBalloonLifetime,
                CustomerReactionsManager.CanSpawnDisgustedReaction
            ),
            _ => default,
        };
        if (template is null || lifetime <= 0 || !isAllowed || !CameraManager.IsPointInCameraView(SpawnPoint.Position))
            return;

        var balloon = template.Instantiate(SpawnPoint.Position, SpawnPoint.Rotation, balloonsFollowCustomer ? SpawnPoint : null);
        countedReactions.Add(reaction);
        CustomerReactionsManager.SpawnedReaction(reaction);
        OnReactionBalloonSpawned?.Invoke(reaction, lifetime);
        OnAnyReactionBalloonSpawned?.Invoke(this, reaction, lifetime);
        balloon.Destroy(lifetime);
        this.DoAfterTime(lifetime, () => Uncount(reaction));
    }

    public void SpawnRequestBalloon()
    {
        if (cachedRequestBalloon.IsAlive() || requestTemplate == null)
            return;

        cachedRequestBalloon = requestTemplate.Instantiate(SpawnPoint.Position, SpawnPoint.Rotation, SpawnPoint);
        cachedRequestBalloon.Init(this, customer, customerRoutingAndInteraction, customerMovementNavmesh, useSatisfactionBalloon);
    }

    public void DespawnRequestBalloon()
    {
        if (!cachedRequestBalloon.IsAlive())
            return;

        cachedRequestBalloon.DestroyBalloon();
        if (useSatisfactionBalloon)
            ShowSatisfied();
    }

    protected override void Enable()
    {
        if (customerRoutingAndInteraction is not { } routing)
            return;

        if (useSatisfactionBalloon && !useRequestBalloon)
        {
            routing.OnFoundProduct += ShowSatisfied;
            routing.OnMissedAProduct += ShowAnnoyed;
        }

        if (useSatisfactionBalloon)
        {
            customerMovementNavmesh?.OnReachedDirtClump += ShowDisgusted;
            routing.OnCustomerResumedRouting += ShowSatisfied;
        }

        if (useRequestBalloon)
        {
            routing.OnShoppingListCreated += SpawnRequestBalloon;
            routing.OnShoppingListFullfilled += DespawnRequestBalloon;
        }
    }

    protected override void Start()
    {
        var staysQuiet = (disableGreetingsOnComeback && customer.SpawnedFromComeback) || customer.IsTutorialScripted;
        if (!staysQuiet && MarketPhaseManager.IsInPhase(EMarketPhase.Open))
            this.DoAfterTime(greetingsDelay, () => SpawnReactionBalloon(ECustomerReactions.Greetings));
    }

    protected override void Disable()
    {
        // The routines that would lower these counts end with the customer, and everyone else's balloons would stay barred.
        while (countedReactions.Count > 0)
            Uncount(countedReactions[0]);

        if (customerRoutingAndInteraction is not { } routing)
            return;

        routing.OnFoundProduct -= ShowSatisfied;
        routing.OnMissedAProduct -= ShowAnnoyed;
        customerMovementNavmesh?.OnReachedDirtClump -= ShowDisgusted;
        routing.OnCustomerResumedRouting -= ShowSatisfied;
        routing.OnShoppingListCreated -= SpawnRequestBalloon;
        routing.OnShoppingListFullfilled -= DespawnRequestBalloon;
    }

    private void Uncount(ECustomerReactions reaction)
    {
        if (countedReactions.Remove(reaction))
            CustomerReactionsManager.ReactionDestroyed(reaction);
    }

    private void ShowSatisfied() => SpawnReactionBalloon(ECustomerReactions.Satisfied);

    private void ShowAnnoyed() => SpawnReactionBalloon(ECustomerReactions.Annoyed);

    private void ShowDisgusted() => SpawnReactionBalloon(ECustomerReactions.Disgusted);
}
