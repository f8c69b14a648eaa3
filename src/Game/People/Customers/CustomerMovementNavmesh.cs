namespace Qelvane.Kestomart.Customers;

/// <summary>Walks a customer to wherever their visit takes them next, and removes one who is stuck.</summary>
public sealed class CustomerMovementNavmesh : CustomerAspect
{
    /// <summary>Game seconds between two looks, by one who waits for a shelf, at whether they can step up.</summary>
    private const float StepUpCheck = 0.25f;

    /// <summary>A place to wait that moves less than this, in metres, is not worth a step.</summary>
    private const float StepUpLeast = 0.3f;

    /// <summary>Game seconds that one who waits for a product stands out of the shelf's reach before walking back to it.</summary>
    private const float OutOfReachPatience = 1;

    /// <summary>Metres short of their place at which one whose walk there has ended sets off for it again.</summary>
    private const float ShortOfPlace = 1;

    /// <summary>Moves the customer over the walkable mesh.</summary>
    public required NavAgent navmeshAgent;

    /// <summary>Removes a customer who has a path but stays stopped.</summary>
    public bool useStoppedPathTimeout = true;

    /// <summary>Removes a customer who has neither a path nor a reason to stand.</summary>
    public bool usePathTimeout;

    public float noPathTimeout = 15;
    public float stoppedPathTimeout = 10;

    /// <summary>Seconds that a customer heading for a dirty shelf gets to step out of its puddle.</summary>
    public float puddleSpawnEffectDelay = 1;

    /// <summary>Navigation areas that customers never walk on.</summary>
    public List<string> notUsedAreas = [];

    public string puddleAreaMaskName = "";
    public bool rotateTowardsCashier = true;
    public float rotateDuration = 0.25f;

    /// <summary>Metres a second gained, bit by bit, while walking without a stop.</summary>
    public float speedAdded = 1;

    public float timeToReachMaxSpeed = 1;

    /// <summary>Seconds of standing still when the desk starts serving them.</summary>
    public float stopTimeGiveBasket;

    /// <summary>Game seconds of standing still when they have paid.</summary>
    public float stopTimeTakeBag;

    /// <summary>Until this is done or skipped, they walk at the tutorial's pace.</summary>
    public Tutorial? tutorial;

    public bool showLogs;

    /// <summary>Game seconds after setting out before an arrival is taken as the end of the route.</summary>
    public float minTimeWaitBeforeCheckEndOfRoute = 1;

    public int framesToWaitIfDirtNotFound = 5;

    /// <summary>For a customer who brings a trolley along.</summary>
    public Template<Trolley>? trolleyTemplate;

    /// <summary>Where a trolley of the customer's own appears.</summary>
    public required Transform trolleyPoint;

    /// <summary>Shifted back behind a trolley, so that the pair turns about its middle.</summary>
    public required Transform visual;

    /// <summary>
    /// Metres behind the middle of the pair at which the figure pushes its trolley, and as far again ahead of it reaches the
    /// body that others keep clear of. A trolley held nearer than that keeps its front corners within the body; 0 puts the
    /// figure as far behind the middle as the trolley is held ahead.
    /// </summary>
    public float pushedFrom;

    public float visualAdjustDuration = 0.3f;

    public event Action<bool>? OnToggledMoving;

    public event Action? OnReachedDestination;

    public event Action? OnReachedDirtClump;

    public event Action<Customer>? OnCustomerReachedFirstPoint;

    public event Action? OnCustomerNavMeshDestroyed;

    public event Action? OnTrolleyAttached;

    public event Action? OnStopToTakeBag;

    private readonly CheckoutErrand checkout;
    private readonly StuckWatch stuckWatch;
    private float moveSpeed;
    private float moveSpeedTrolling;
    private float maxSpeedTimeCounter;
    private bool isLeaving;
    private bool isStunned;
    private bool isOnShelf;
    private Shelf? currentLookingShelf;
    private TrolleyErrand? trolleyErrand;
    private Routine? checkEndRouteRoutine;
    private Routine? arrivalRoutine;
    private Routine? areaMaskRoutine;
    private Routine? stepUpRoutine;
    private Routine? stayInReachRoutine;

    public CustomerMovementNavmesh() => (checkout, stuckWatch) = (new CheckoutErrand(this), new StuckWatch(this));

    public static CustomerParameters CustomerParams => SceneParameters.GetSceneParameters.CustomerParameters;

    public static float MoveSpeedTutorial => CustomerParams.moveSpeedTutorial;

    public static PuddleController? CurrentPuddle => DirtSpotsManager.ActivePuddle;

    public NavAgent NavMeshAgent => navmeshAgent;

    public bool IsTrolling { get; private set; }

    /// <summary>The spot at a shelf that they were last sent to, until they are done with that shelf.</summary>
    public ShelfInteractionArea? ShelfSpot { get; private set; }

    public Trolley? AttachedTrolley { get; private set; }

    public bool IsTutorialScripted => Customer.IsTutorialScripted;

    public bool SpawnWithTrolley => Customer.SpawnWithTrolley;

    public float DefaultMoveSpeed => IsTrolling ? CustomerParams.moveSpeedTrolling : CustomerParams.moveSpeed;

    public float RotationSpeed => IsTrolling ? CustomerParams.rotationSpeedTrolling : CustomerParams.rotationSpeed;

    public float SpeedBoost =>
        timeToReachMaxSpeed > 0 ? speedAdded * Maths.Clamp01(maxSpeedTimeCounter / timeToReachMaxSpeed) : 0;

    public float MovingSpeed =>
        isStunned ? 0
        : HasTutorialPace ? MoveSpeedTutorial
        : (IsTrolling ? moveSpeedTrolling : moveSpeed) + SpeedBoost;

    public float Acceleration => HasTutorialPace ? CustomerParams.accelerationTutorial : CustomerParams.acceleration;

    public bool IsMoving => navmeshAgent is { HasPath: true, IsStopped: false, Speed: > 0 };

    /// <summary>How much faster than usual they are walking.</summary>
    public float RelativeVelocity => IsMoving ? MathF.Max(0, navmeshAgent.Speed - DefaultMoveSpeed) : 0;

    public float DistanceToCurrentDestination => Vector3.Distance(Transform.Position, navmeshAgent.Destination);

    internal bool HasReasonToStand =>
        isStunned
        || checkout.IsAtDesk
        || isOnShelf
        || trolleyErrand is { IsQueuing: true }
        || !Customer.SpawnTutorialBlocker.IsComplete
        || Routing.IsWaitingShelfDisabled;

    private static bool IsGameHeld => StateMachineAnchor.IsActive<PauseState>() || StateMachineAnchor.IsActive<MapState>();

    private bool HasTutorialPace => tutorial is { IsDone: false, skipped: false };

    private CustomerRoutingAndInteraction Routing => Customer.CustomerRoutingAndInteraction;

    /// <summary>Refused once they are on their way to the final exit.</summary>
    public void ChangeDestination(Vector3 newPoint, Transform? lookAtOnArrival) =>
        WalkTo(newPoint, lookAtOnArrival == null ? null : () => TurnTo(lookAtOnArrival.Position, 0));

    /// <summary>Walks to a point and then acts, unless they are sent somewhere else first.</summary>
    public void WalkTo(Vector3 point, Action? onArrival)
    {
        if (isLeaving)
            return;

        Tweens.Kill(Transform);
        navmeshAgent.SetDestination(point);
        StartAgentMovement();
        StopRoutine(arrivalRoutine);
        StopRoutine(checkEndRouteRoutine);
        arrivalRoutine = onArrival == null ? null : StartRoutine(AfterArrival(0, onArrival));
        checkEndRouteRoutine = StartRoutine(AfterArrival(minTimeWaitBeforeCheckEndOfRoute, EndRoute));
    }

    public void ToggleAgentMovement(bool doMove)
    {
        navmeshAgent.IsStopped = !doMove;
        OnToggledMoving?.Invoke(doMove);
    }

    public void StopAgentMovement() => ToggleAgentMovement(false);

    public void StartAgentMovement() => ToggleAgentMovement(true);

    public void StopMovement()
    {
        isStunned = true;
        OnToggledMoving?.Invoke(false);
        navmeshAgent.Speed = 0;
    }

    public void RestartMovement()
    {
        isStunned = false;
        navmeshAgent.Speed = MovingSpeed;
        OnToggledMoving?.Invoke(IsMoving);
    }

    private float PushedFrom => pushedFrom > 0 ? pushedFrom : trolleyPoint.LocalPosition.Z;

    public void UpdateAgentParameters()
    {
        (navmeshAgent.Speed, navmeshAgent.Acceleration, navmeshAgent.AngularSpeed) = (MovingSpeed, Acceleration, RotationSpeed);

        // The figure steps back behind the middle, and others keep clear of it and of the trolley ahead.
        var reach = AttachedTrolley is { } trolley && trolley.ParentCustomer == this ? PushedFrom : 0;
        (navmeshAgent.ReachAhead, navmeshAgent.ReachBehind) = (reach, reach);
    }

    public void SetDefaultMovingSpeed(float newSpeed)
    {
        moveSpeed = MathF.Max(newSpeed, 0);
        UpdateAgentParameters();
    }

    /// <summary>Picks a waiting place near the tutorial point; another than the last one, where the range has another.</summary>
    public Vector3 GetNewTutorialPos()
    {
        var centre = CustomersManager.SpawnTutorialPoint?.Position ?? Transform.Position;
        var (least, top) = (-Customer.MinTutorialPositionRange, Customer.MaxTutorialPositionRange);
        var places = Enumerable
            .Range(least, Math.Max(1, top - least))
            .Select(offset => centre + Vector3.Forward * offset)
            .ToList();
        if (places.Count > 1)
            places.RemoveAll(place => Vector3.DistanceSquared(place, CustomersManager.LastTutorialPos) < 1e-10f);

        return Rng.Pick(places);
    }

    public void OnLookingForShelf(Shelf shelf)
    {
        ChangeAreaMask(false);
        if (shelf.IsDisabledByDirt)
        {
            Routing.IsWaitingShelfDisabled = true;
            OnWaitingForDisabled();
            return;
        }

        var spot = shelf.GetClosestInteractionArea(Transform.Position, Customer);
        WithdrawRequest();
        shelf.UpdateRequestBalloon(StillWantedFrom(shelf), true);
        currentLookingShelf = shelf;
        WaitInTurn(spot, shelf, shelf.Transform, () => currentLookingShelf == shelf, null);
    }

    public void AssignOnShelf(Shelf shelf) => isOnShelf = true;

    /// <summary>
    /// Keeps one who waits at a shelf for its product within its reach: jostled away from it, with nowhere to step back to,
    /// they would stand there for good, served by nobody once it is filled. So they go back to their place at it.
    /// </summary>
    public void StayInReach(Shelf shelf)
    {
        StopRoutine(stayInReachRoutine);
        stayInReachRoutine = StartRoutine(KeepInReach(shelf));
    }

    public void OnWaitingForDisabled()
    {
        ChangeAreaMask(true);
        if (CurrentPuddle != null)
            GoToPuddle();
        else
            this.DoAfterXFrames(framesToWaitIfDirtNotFound, GoToPuddle);
    }

    /// <param name="hasActiveDirt">Closes the puddles' area to them as well.</param>
    public void ChangeAreaMask(bool hasActiveDirt)
    {
        StopRoutine(areaMaskRoutine);
        var mask = AreaMasks.AllBut(hasActiveDirt ? notUsedAreas.Append(puddleAreaMaskName) : notUsedAreas);
        var isDelayed = hasActiveDirt && Routing.IsWaitingShelfDisabled;
        navmeshAgent.AreaMask = isDelayed ? Navigation.AllAreas : mask;
        if (isDelayed)
            areaMaskRoutine = this.DoAfterTime(puddleSpawnEffectDelay, () => navmeshAgent.AreaMask = mask);
    }

    public void OnGoingToCashier(CashierBehavior desk)
    {
        isOnShelf = false;
        checkout.Join(desk);
    }

    public void UpdateQueuePosition() => checkout.MoveUp();

    public void StopToBeAttended(CashierBehavior desk)
    {
        checkout.BeServed();
        StandFor(stopTimeGiveBasket);
    }

    public void StopToTakeBag(Inventory shoppingList)
    {
        StandFor(stopTimeTakeBag);
        if (stopTimeTakeBag > 0)
            OnStopToTakeBag?.Invoke();
    }

    public void OnCustomerFinishedCashier(CashierBehavior desk) =>
        checkout.Finish(
            desk,
            () =>
            {
                OnCustomerReachedFirstPoint?.Invoke(Customer);
                Customer.GrabBasket();
            }
        );

    public void ForceLeaving() => OnLeaving();

    public void OnLeaving()
    {
        checkout.Leave();
        var area = Customer.SpawnedFromArea;
        WalkTo((area?.HalfwayDespawnArea ?? area?.Transform ?? Transform).Position, null);
        isLeaving |= area is not { IsTwoWayRoute: true };
    }

    public void OnGoingToDespawn(Customer customer)
    {
        WalkTo((customer.SpawnedFromArea?.DespawnArea ?? Transform).Position, null);
        customer.GoingToDespawn();
        isLeaving = true;
    }

    /// <summary>Queues at the deposit for a trolley; <see cref="OnTrolleyAttached"/> tells when they have one.</summary>
    public void GoingToTrolleyQueue() => (trolleyErrand ??= new TrolleyErrand(this)).GoingToTrolleyQueue();

    /// <summary>Gives them a new trolley of their own, unless they have one.</summary>
    public void AttachTrolley()
    {
        if (!IsTrolling && trolleyTemplate != null)
            TakeTrolley(trolleyTemplate.Instantiate(trolleyPoint.Position, trolleyPoint.Rotation));
    }

    /// <param name="afterTaking">Runs before the event.</param>
    internal void TakeTrolley(Trolley trolley, Action? afterTaking = null)
    {
        AttachedTrolley = trolley;
        trolley.SetParent(trolleyPoint, this);
        IsTrolling = true;
        visual.TweenLocalPosition(visual.LocalPosition with { Z = -PushedFrom }, visualAdjustDuration);
        afterTaking?.Invoke();
        OnTrolleyAttached?.Invoke();
    }

    /// <summary>Turns them to face a point, unless their trolley would swing into somebody who does not make way.</summary>
    internal void TurnTo(Vector3 point, float seconds) => TurnAlong((point - Transform.Position).Flat.Normalized, seconds);

    /// <summary>Turns them to face a way, unless their trolley would swing into somebody who does not make way.</summary>
    private void TurnAlong(Vector3 direction, float seconds)
    {
        if (direction != Vector3.Zero && navmeshAgent.CanTurnTo(direction))
            Transform.TweenRotation(Quaternion.LookAlong(direction), seconds);
    }

    protected override void Awake2()
    {
        (moveSpeed, moveSpeedTrolling) = (CustomerParams.moveSpeed, CustomerParams.moveSpeedTrolling);
        navmeshAgent.UpdateRotation = true;
        UpdateAgentParameters();
        PauseState.OnPause += StopMovement;
        MapState.OnStateEnter += StopMovement;
        ResumeState.OnResume += RestartMovement;
        Customer.OnAttend += StopToBeAttended;
        Customer.OnFinishedPayingCashier += StopToTakeBag;
        Customer.OnDettachedTrolley += OnGoingToDespawn;
    }

    protected override void Start()
    {
        Routing.OnLookingForShelf += OnLookingForShelf;
        Routing.OnReachedShelf += AssignOnShelf;
        Routing.OnMissedAProduct += WithdrawRequest;
        Routing.OnLeaving += OnLeaving;
        Routing.OnCustomerWaitingForDisabled += OnWaitingForDisabled;
        Customer.OnGoingToCashier += OnGoingToCashier;
        Customer.OnCustomerGoingToFirstPoint += OnCustomerFinishedCashier;
        if (!Customer.SpawnTutorialBlocker.IsComplete && !IsTutorialScripted)
            WalkTo(CustomersManager.LastTutorialPos = GetNewTutorialPos(), null);

        if (IsGameHeld)
            StopMovement();
    }

    protected override void Update()
    {
        stuckWatch.Update();
        maxSpeedTimeCounter = IsMoving ? MathF.Min(maxSpeedTimeCounter + Clock.Delta, timeToReachMaxSpeed) : 0;
        UpdateAgentParameters();
    }

    // Disabling comes before any part's destruction, in which the customer leaves the queue and the queue reacts.
    protected override void Disable()
    {
        checkout.StopHearingQueue();
        trolleyErrand?.Abandon();
        WithdrawRequest();
    }

    protected override void Destroyed()
    {
        PauseState.OnPause -= StopMovement;
        MapState.OnStateEnter -= StopMovement;
        ResumeState.OnResume -= RestartMovement;
        OnCustomerNavMeshDestroyed?.Invoke();
    }

    private IEnumerator<Wait> AfterArrival(float leastSeconds, Action action)
    {
        yield return Wait.Seconds(leastSeconds);
        while (navmeshAgent.HasPath)
            yield return Wait.Frame;

        action();
    }

    /// <summary>
    /// Walks to a spot at what they wait for, a shelf or the puddle that keeps them from it, or to their place behind
    /// those who came to that spot before them, facing it; and steps up as each one leaves.
    /// </summary>
    /// <param name="stillWaiting">Besides still looking for the shelf.</param>
    /// <param name="onFirstArrival">Runs once they first come to stand.</param>
    private void WaitInTurn(Transform spot, Shelf shelf, Transform facing, Func<bool> stillWaiting, Action? onFirstArrival)
    {
        StopRoutine(stepUpRoutine);
        ShelfSpot = spot.Owner.Get<ShelfInteractionArea>();
        if (ShelfSpot is { } area)
            stepUpRoutine = StartRoutine(
                WaitTurn(area, area.PlaceOf(Customer, shelf, facing.Position), shelf, facing, stillWaiting, onFirstArrival)
            );
        else
            WalkTo(spot.Position, Arrival(facing, onFirstArrival));
    }

    private IEnumerator<Wait> WaitTurn(
        ShelfInteractionArea area,
        Vector3 place,
        Shelf shelf,
        Transform facing,
        Func<bool> stillWaiting,
        Action? onFirstArrival
    )
    {
        var arrived = false;
        void Arrive()
        {
            if (facing == shelf.Transform)
                TurnAlong(area.FacingOf(shelf), rotateDuration);
            else
                TurnTo(facing.Position, rotateDuration);

            if (!arrived)
                onFirstArrival?.Invoke();

            arrived = true;
        }

        Action arrive = Arrive;
        WalkTo(place, arrive);
        var shortSince = float.PositiveInfinity;
        while (true)
        {
            yield return Wait.Seconds(StepUpCheck);
            if (!stillWaiting() || Routing.ShelfLookedFor != shelf)
                yield break;

            var next = area.PlaceOf(Customer, shelf, facing.Position);
            if (Vector3.Distance(next, place) >= StepUpLeast)
            {
                (place, shortSince) = (next, float.PositiveInfinity);
                WalkTo(place, arrive);
                continue;
            }

            // Shoved off their place into the floor before Tovra at her work, they step back to it rather than hide her.
            var off = Vector3.Distance(Transform.Position.Flat, place.Flat);
            if (!navmeshAgent.HasPath && !isStunned && off >= StepUpLeast && ShelfInteractionArea.HidesTovra(navmeshAgent))
            {
                shortSince = float.PositiveInfinity;
                WalkTo(place, arrive);
                continue;
            }

            // A walk can end short of its place, where one who does not give way kept them off it: they try again.
            if (navmeshAgent.HasPath || isStunned || off < ShortOfPlace)
            {
                shortSince = float.PositiveInfinity;
                continue;
            }

            shortSince = MathF.Min(shortSince, Clock.Time);
            if (Clock.Time - shortSince < OutOfReachPatience)
                continue;

            shortSince = float.PositiveInfinity;
            WalkTo(place, arrive);
        }
    }

    private Action Arrival(Transform facing, Action? then) =>
        () =>
        {
            TurnTo(facing.Position, rotateDuration);
            then?.Invoke();
        };

    private IEnumerator<Wait> KeepInReach(Shelf shelf)
    {
        // It starts as their visit ends, a moment before they look for the shelf again.
        var outOfReachSince = float.PositiveInfinity;
        while (true)
        {
            yield return Wait.Seconds(StepUpCheck);
            if (!Routing.IsWaitingForProduct || Routing.ShelfLookedFor != shelf)
                yield break;

            if (Routing.IsInReachOfShelf || navmeshAgent.HasPath || isStunned || shelf.IsDisabledByDirt)
            {
                outOfReachSince = float.PositiveInfinity;
                continue;
            }

            outOfReachSince = MathF.Min(outOfReachSince, Clock.Time);
            if (Clock.Time - outOfReachSince < OutOfReachPatience)
                continue;

            outOfReachSince = float.PositiveInfinity;
            if (currentLookingShelf != shelf || ShelfSpot is not { } area || !shelf.ShelfInteractionAreas.Contains(area))
            {
                OnLookingForShelf(shelf);
                continue;
            }

            WalkTo(
                area.PlaceOf(Customer, shelf, shelf.Transform.Position),
                () => TurnAlong(area.FacingOf(shelf), rotateDuration)
            );
        }
    }

    private int StillWantedFrom(Shelf shelf) =>
        Customer.Inventory.Slots.Find(slot => slot.Resource == shelf.Resource && !slot.IsFull).Remaining;

    // What they took has come off the shelf's count by itself; the rest would stay on its balloon for good.
    private void WithdrawRequest()
    {
        if (currentLookingShelf.IsAlive())
            currentLookingShelf.UpdateRequestBalloon(StillWantedFrom(currentLookingShelf), false);

        currentLookingShelf = null;
        ShelfSpot = null;
    }

    private void EndRoute()
    {
        StopAgentMovement();
        OnReachedDestination?.Invoke();
    }

    private void StandFor(float seconds)
    {
        if (seconds <= 0)
            return;

        StopMovement();
        this.DoAfterTime(
            seconds,
            () =>
            {
                if (!IsGameHeld)
                    RestartMovement();
            }
        );
    }

    private void GoToPuddle()
    {
        if (CurrentPuddle is not { } puddle)
            return;

        var spot = puddle.GetClosestInteractionArea(Transform.Position, Customer);
        if (Routing.ShelfLookedFor is { } shelf)
            WaitInTurn(spot, shelf, puddle.Transform, () => Routing.IsWaitingShelfDisabled, () => OnReachedDirtClump?.Invoke());
        else
            WalkTo(spot.Position, Arrival(puddle.Transform, () => OnReachedDirtClump?.Invoke()));
    }
}
