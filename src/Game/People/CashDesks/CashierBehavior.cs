namespace Qelvane.Kestomart.Cashier;

public delegate void CashierEvent(CashierBehavior cashier);

public delegate void CashierPayoutEvent(int accumulatedPayout, bool playerInStation);

public delegate void ShoppingCartEvent(Inventory shoppingList);

/// <summary>A cash desk: customers queue along a spline, and pay one by one while Tovra or a cashier works it.</summary>
public sealed class CashierBehavior : Component
{
    /// <summary>Customers come to the desk only while Tovra stands at it.</summary>
    public bool onlyWorksWithPlayer;

    /// <summary>Tovra alone does not run the countdown, though she still speeds a cashier up.</summary>
    public bool ignoresPlayer;

    /// <summary>The countdown of one customer. It must not play on start.</summary>
    public required CooldownTimerBehaviour cooldownTimerBehaviour;

    /// <summary>The money that customers pay.</summary>
    public required Resource currency;

    /// <summary>Pays into <see cref="payoutInventory"/>, instead of straight into the player's total.</summary>
    public bool usesInventory = true;

    /// <summary>The desk's money pile.</summary>
    public required Inventory moneyPileInventory;

    /// <summary>The inventory that payouts go into, where the desk pays into one.</summary>
    public required Inventory payoutInventory;

    /// <summary>A paid customer walks to its first point; the head of the queue stands at its second.</summary>
    public required Spline queueSpline;

    /// <summary>The number of places in the queue that the spline's whole length holds.</summary>
    public int splineSegments = 17;

    /// <summary>The triggers in which Tovra or a cashier works the desk.</summary>
    public List<TriggerEventSender> cashierTriggers = [];

    /// <summary>The trigger that the first customer of the queue steps into.</summary>
    public TriggerEventSender? cashierCustomerTrigger;

    /// <summary>Raised when customers wait at the unstaffed desk.</summary>
    public GameEvent? customersAreWaitingEvent;

    /// <summary>Raised when they are being served again.</summary>
    public GameEvent? customersBeingAttendedEvent;

    public static event Action? OnAnyCustomerEnteredQueue;
    public static event Action? OnAnyCustomerLeftQueue;
    public static event Action<Customer>? OnAnyCustomerBeingAttended;
    public static event CashierPayoutEvent? OnAnyCashierPayoutAccumulated;
    public static event CashierPayoutEvent? OnAnyCashierPayout;
    public static event CashierEvent? OnPlayerInAnyCashier;
    public static event CashierEvent? OnPlayerLeftAnyCashier;

    public event Action<Customer>? OnCustomerEnteredQueue;
    public event Action? OnCustomerLeftQueue;
    public event Action<Customer>? OnCustomerBeingAttended;
    public event Action<Customer>? OnCustomerTimerEnded;
    public event ShoppingCartEvent? OnShoppingCartChanged;
    public event CashierPayoutEvent? OnCashierPayoutAccumulated;
    public event CashierPayoutEvent? OnCashierPaidOut;
    public event Action? OnPlayerInCashier;
    public event Action? OnPlayerLeftCashier;

    /// <summary>Points along the queue's line a shelf's waiting line is kept from, per segment of the spline.</summary>
    private const int QueueFloorStepsPerSegment = 6;

    private readonly List<Customer> customersOnQueue = new(30);
    private WaitingSpots? waitingSpots;
    private List<Vector3>? queueFloor;
    private Customer? customerBeingAttended;
    private NpcCashier? npcCashierHere;
    private float timeWhenNextPayout;

    public static CashierParameters CashierParams => SceneParameters.GetSceneParameters.cashierParameters;

    public bool UsesInventory => usesInventory;

    public Inventory MoneyPileInventory => moneyPileInventory;

    public List<TriggerEventSender> CashierTriggers => cashierTriggers;

    public CooldownTimerBehaviour CooldownTimer => cooldownTimerBehaviour;

    /// <summary>What customers have paid since the last payout.</summary>
    public int AccumulatedPayout { get; private set; }

    public int CashiersHere
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>The speed last given to the countdown.</summary>
    public float TimerFactor { get; private set; }

    public bool PlayerInStation { get; private set; }

    public int NumberOfCustomersOnQueue => customersOnQueue.Count;

    public int NumberOfCustomersBeingAttended => customerBeingAttended == null ? 0 : 1;

    public bool IsCashierOnStation => CashiersHere > 0;

    public bool IsThisCashierOpen => !onlyWorksWithPlayer || PlayerInStation;

    /// <summary>The last cashier's multipliers go on applying after that cashier has stepped away.</summary>
    public float PayoutMultiplier => npcCashierHere?.CashierEarningsMultiplier ?? 1;

    public float NpcTimerMultiplier => npcCashierHere?.CashierSpeedMultiplier ?? 1;

    private Vector3 FirstPoint => queueSpline.ControlPoints[0].Position;

    private WaitingSpots WaitingSpots => waitingSpots ??= new WaitingSpots(queueSpline);

    /// <summary>
    /// Adds the floor that the queue holds for those who wait in it, which others who wait keep clear of: the whole line, as
    /// points along it a step apart, whether anyone stands there yet or not, and the spots beyond it that somebody holds.
    /// </summary>
    internal void QueueFloor(List<Vector3> line, List<Vector3> beyond)
    {
        if (queueFloor == null)
        {
            var steps = Math.Max(1, queueSpline.SegmentCount * QueueFloorStepsPerSegment);
            queueFloor = new List<Vector3>(steps + 1);
            for (var i = 0; i <= steps; i++)
                queueFloor.Add(queueSpline.Interpolate((float)i / steps));
        }

        line.AddRange(queueFloor);
        customersOnQueue.PlacesBeyond(splineSegments, 1f / queueSpline.SegmentCount, WaitingSpots, beyond);
    }

    public void ActivateCashier()
    {
        Owner.SetActive(true);
        CashierManager.AddCashier(this);
    }

    /// <summary>Answers where the customer is to stand.</summary>
    public Vector3? EnterCustomerOnQueue(Customer? customer)
    {
        if (customer == null)
            return null;

        customersOnQueue.Add(customer);
        OnCustomerEnteredQueue?.Invoke(customer);
        OnAnyCustomerEnteredQueue?.Invoke();
        UpdateCashierIcon();
        customer.OnFinishedPayingCashier += CustomerPayout;
        return GetCustomersPositionOnQueue(customer);
    }

    public Vector3? GetCustomersPositionOnQueue(Customer customer) =>
        customersOnQueue.IndexOf(customer) is >= 0 and var index ? PositionOnQueue(index) : null;

    public Vector3? GetCustomersNextPositionOnQueue(Customer customer) =>
        customersOnQueue.IndexOf(customer) switch
        {
            < 0 => null,
            <= 1 => FirstPoint,
            var index => PositionOnQueue(index - 1),
        };

    public Vector3? CustomerOnFirstPoint(Customer? customer) => customer == null ? null : FirstPoint;

    public void RemoveCustomerFromQueue(Customer? customer)
    {
        if (customer == null)
            return;

        customersOnQueue.Remove(customer);
        StopAttending(customer);
        customer.OnFinishedPayingCashier -= CustomerPayout;
        OnCustomerLeftQueue?.Invoke();
        OnAnyCustomerLeftQueue?.Invoke();
        UpdateCashierIcon();
    }

    public void CustomerPayout(Inventory shoppingList)
    {
        var price = 0;
        foreach (var slot in shoppingList.slots)
            price += slot.amount * (slot.resource?.Price() ?? 0);

        AccumulatedPayout += Maths.RoundToInt(price * PayoutMultiplier);
        timeWhenNextPayout = Clock.Time + CashierParams.secondsIdleBeforePayoutIsGiven;
        OnShoppingCartChanged?.Invoke(shoppingList);
        OnCashierPayoutAccumulated?.Invoke(AccumulatedPayout, PlayerInStation);
        OnAnyCashierPayoutAccumulated?.Invoke(AccumulatedPayout, PlayerInStation);
    }

    protected override void Wake()
    {
        cooldownTimerBehaviour.OnTimeOut += CashierTimeOut;
        cashierCustomerTrigger?.OnEnter += CustomerInCashier;
        cashierCustomerTrigger?.OnStay += CustomerInCashier;
        cashierCustomerTrigger?.OnExit += CustomerLeftCashier;
        foreach (var station in cashierTriggers)
        {
            station.OnEnter += CashierEntered;
            station.OnExit += CashierLeft;
        }
    }

    protected override void Start() => ActivateCashier();

    protected override void Enable() => WaitingSpots.Opened();

    protected override void Disable() => WaitingSpots.Closed();

    protected override void FixedUpdate()
    {
        CustomerTimerUpdate();
        PayoutAccumulationTimer();
    }

    protected override void Destroyed()
    {
        CashierManager.RemoveCashier(this);
        cooldownTimerBehaviour.OnTimeOut -= CashierTimeOut;
        cashierCustomerTrigger?.OnEnter -= CustomerInCashier;
        cashierCustomerTrigger?.OnStay -= CustomerInCashier;
        cashierCustomerTrigger?.OnExit -= CustomerLeftCashier;
        foreach (var station in cashierTriggers)
        {
            station.OnEnter -= CashierEntered;
            station.OnExit -= CashierLeft;
        }
    }

    private Vector3 PositionOnQueue(int index) =>
        customersOnQueue.Place(index, queueSpline, splineSegments, 1f / queueSpline.SegmentCount, WaitingSpots);

    private void CashierEntered(Collider visitor) => StaffingChanged(visitor, isInside: true);

    private void CashierLeft(Collider visitor) => StaffingChanged(visitor, isInside: false);

    private void StaffingChanged(Collider visitor, bool isInside)
    {
        if (visitor.Get<PlayerManager>() == null)
        {
            npcCashierHere = visitor.GetInChildren<NpcCashier>();
        }
        else
        {
            PlayerInStation = isInside;
            (isInside ? OnPlayerInCashier : OnPlayerLeftCashier)?.Invoke();
            (isInside ? OnPlayerInAnyCashier : OnPlayerLeftAnyCashier)?.Invoke(this);
            if (ignoresPlayer)
                return;
        }

        CashiersHere += isInside ? 1 : -1;
        UpdateCashierIcon();
    }

    private void UpdateCashierIcon()
    {
        var areWaiting = !IsCashierOnStation && NumberOfCustomersOnQueue >= CashierParams.customersOnQueueWarningThreshold;
        (areWaiting ? customersAreWaitingEvent : customersBeingAttendedEvent)?.Raise(this);
    }

    private void CustomerInCashier(Collider visitor)
    {
        if (customerBeingAttended != null || visitor.Get<Customer>() is not { } customer || !customersOnQueue.Contains(customer))
            return;

        cooldownTimerBehaviour.Play(CashierParams.baseTimePerCustomer);
        customerBeingAttended = customer;
        OnCustomerBeingAttended?.Invoke(customer);
        OnAnyCustomerBeingAttended?.Invoke(customer);
        customer.Attended(this);
    }

    private void CustomerLeftCashier(Collider visitor) => StopAttending(visitor.Get<Customer>());

    private void StopAttending(Customer? customer)
    {
        if (customer == customerBeingAttended)
            customerBeingAttended = null;
    }

    private void CustomerTimerUpdate()
    {
        if (!IsCashierOnStation || customerBeingAttended == null)
        {
            cooldownTimerBehaviour.SetTime(CashierParams.baseTimePerCustomer);
            if (cooldownTimerBehaviour.IsPlaying)
                cooldownTimerBehaviour.Pause();

            return;
        }

        if (!cooldownTimerBehaviour.IsPlaying)
            cooldownTimerBehaviour.Resume();

        if (cooldownTimerBehaviour.IsFinished)
            return;

        TimerFactor = PlayerInStation
            ? MathF.Max(NpcTimerMultiplier, CashierParams.speedMultiplierForPlayer)
            : NpcTimerMultiplier;
        cooldownTimerBehaviour.SetSpeed(TimerFactor);
    }

    private void CashierTimeOut()
    {
        if (customerBeingAttended != null)
            OnCustomerTimerEnded?.Invoke(customerBeingAttended);

        cooldownTimerBehaviour.SetTime(CashierParams.baseTimePerCustomer);
    }

    private void PayoutAccumulationTimer()
    {
        if (AccumulatedPayout <= 0 || Clock.Time <= timeWhenNextPayout)
            return;

        if (usesInventory)
            payoutInventory.Add(currency, AccumulatedPayout);
        else
            currency.Gain(AccumulatedPayout);

        OnCashierPaidOut?.Invoke(AccumulatedPayout, PlayerInStation);
        OnAnyCashierPayout?.Invoke(AccumulatedPayout, PlayerInStation);
        AccumulatedPayout = 0;
    }
}
