/*
 * Start sends the customer to the waiting point, and on arrival a countdown is resumed that
 * doubles as the waiting state. A successful video lets the customer shop, while a failed one or
 * an elapsed countdown makes them leave. The enter event needs both a running countdown and the
 * player in the trigger, whichever comes first. Once the customer goes to a cash desk, the
 * quantities in the basket are worked out again from the price of the next floor tiles.
 */
namespace Qelvane.Kestomart.Customers;

/// <summary>
/// Has its customer wait for the player's video, and then shop for about what the next two floor tiles cost. It sits on a
/// child of the customer, with the trigger in which the offer shows.
/// </summary>
public sealed class RichCustomer : Component
{
    private const int TilesPaidFor = 2;
    private const int PaymentWithoutTiles = 100_000;

    /// <summary>The customer.</summary>
    public Customer customer = null!;

    /// <summary>The customer's movement.</summary>
    public CustomerMovementNavmesh customerMovementNavmesh = null!;

    /// <summary>The customer's shopping.</summary>
    public CustomerRoutingAndInteraction customerRoutingAndInteraction = null!;

    /// <summary>The video that the customer waits for.</summary>
    public required RewardVideoAd rewardVideoAd;

    /// <summary>The countdown of the wait.</summary>
    public required CooldownTimerBehaviour waitingTime;

    public Transform? waitingPointing;

    public static event Action? OnAnyEnter;

    public static event Action? OnAnyExit;

    public event Action? OnEnter;

    public event Action? OnExit;

    private bool playerIsNear;

    public Customer Customer => customer;

    /// <summary>
    /// The countdown itself holds this state, so pausing or resuming it also decides whether the
    /// offer can show.
    /// </summary>
    public bool IsWaiting => waitingTime.IsPlaying;

    public void SetWaitingPoint(Transform point) => waitingPointing = point;

    public void ReachedToWaitingPoint()
    {
        // Unsubscribed on the first arrival, so that reaching a later destination does not start
        // the wait again.
        customerMovementNavmesh.OnReachedDestination -= ReachedToWaitingPoint;
        SetWaiting(true);
    }

    public void SetWaiting(bool waiting)
    {
        if (waiting)
            waitingTime.Resume();
        else
            waitingTime.Pause();

        customerMovementNavmesh.ToggleAgentMovement(!IsWaiting);
        if (IsWaiting && waitingPointing != null)
            customer.Transform.Rotation = waitingPointing.Rotation;

        // If the player was in the trigger before the wait began, TriggerEnter raised nothing, so
        // the event is made up for here.
        if (IsWaiting && playerIsNear)
            RaiseEnter();
    }

    public void Success()
    {
        customerRoutingAndInteraction.AllowCustomerToShop();
        SetWaiting(false);
    }

    public void Refused()
    {
        customerRoutingAndInteraction.Leave();
        SetWaiting(false);
    }

    public void Decline()
    {
        rewardVideoAd.Refused();
        Refused();
    }

    /// <summary>Rewrites the basket so that, at the usual prices, it comes to the reward.</summary>
    public void TurnProductsToRich(CashierBehavior cashier)
    {
        var slots = customer.Inventory.Slots;
        if (ExpansionManager.NumberOfAvailableExpansions == 0 || slots.Count == 0)
            return;

        var found = ExpansionManager.GetNextBuyableExpansions(TilesPaidFor, out var tiles);
        // Tiles of 300 and 500 with four slots give each slot a share of 200.
        var cost = tiles.Take(found).Sum(tile => tile.Cost);
        var share = (cost == 0 ? PaymentWithoutTiles : cost) / slots.Count;
        for (var i = 0; i < slots.Count; i++)
        {
            // The division rounds down: a share of 200 at a price of 30 gives 6 units, worth 180.
            // A slot without a product, or with a price above its share, gets 0.
            var amount = slots[i].Resource?.Price() is int price and > 0 ? share / price : 0;
            slots[i] = Slot.CreateSlot(slots[i].Resource, amount, amount);
        }
    }

    protected override void Enable()
    {
        rewardVideoAd.OnFail += Refused;
        rewardVideoAd.OnSuccess += Success;
        waitingTime.OnTimeOut += Decline;
        // Keeps the countdown from running while the customer is still walking to the waiting
        // point.
        waitingTime.Pause();
        customer.OnGoingToCashier += TurnProductsToRich;
    }

    protected override void Start()
    {
        customerMovementNavmesh.ChangeDestination((waitingPointing ?? Transform).Position, null);
        customerMovementNavmesh.OnReachedDestination += ReachedToWaitingPoint;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;

        playerIsNear = true;
        if (IsWaiting)
            RaiseEnter();
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;

        playerIsNear = false;
        if (!IsWaiting)
            return;

        OnExit?.Invoke();
        OnAnyExit?.Invoke();
    }

    protected override void Disable()
    {
        rewardVideoAd.OnFail -= Refused;
        rewardVideoAd.OnSuccess -= Success;
        waitingTime.OnTimeOut -= Decline;
        customer.OnGoingToCashier -= TurnProductsToRich;
    }

    private void RaiseEnter()
    {
        OnEnter?.Invoke();
        OnAnyEnter?.Invoke();
    }
}
