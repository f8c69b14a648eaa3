namespace Qelvane.Kestomart.Customers;

/// <summary>
/// One shopper: what they want, their basket, and the steps from the cash desk to the exit. Walking is the
/// <see cref="Customers.CustomerMovementNavmesh"/>'s job, and shopping the
/// <see cref="Customers.CustomerRoutingAndInteraction"/>'s.
/// </summary>
public sealed class Customer : Component
{
    private const int ScriptedCustomerFocus = 1;

    public delegate void CashierEvent(CashierBehavior cashier);

    public delegate void PayCashierEvent(Inventory shoppingList);

    public delegate void CustomerEvent(Customer customer);

    /// <summary>Does not shop until a <see cref="RichCustomer"/> lets them.</summary>
    public bool isRichCustomer;

    /// <summary>The places that they take up in a queue.</summary>
    public int pointsOnQueue = 1;

    /// <summary>The further places that their trolley takes up.</summary>
    public int pointsOnQueueWithTrolley = 1;

    /// <summary>The number of products on the list: x the fewest, y the most, both included.</summary>
    public Vector2Int amountOfProductTypes;

    /// <summary>Units wanted of each product: x the fewest, y one more than the most.</summary>
    public Vector2Int amountOfEachProduct;

    /// <summary>Until this is complete they wait near the tutorial point, and want only the tutorial's product.</summary>
    public required Step spawnTutorialBlocker;

    public Resource? tutorialResource;

    /// <summary>How far along -z and +z from the tutorial point they may wait.</summary>
    public Vector2Int nearTutorialPositionRange;

    public int customersBuyXOfBoostedProduct = 1;

    /// <summary>The basket: a slot for each product, whose maximum is the amount wanted.</summary>
    public required Inventory inventory;

    /// <summary>Takes the products from the shelves.</summary>
    public required Collector shelfCollector;

    public static event PayCashierEvent? OnAnyFinishedPayingCashier;

    public static event CustomerEvent? OnAnyDettachedTrolley;

    public static event CustomerEvent? OnAnyCustomerDespawn;

    public static event CustomerEvent? OnAnySpawned;

    public static event CustomerEvent? OnAnyCustomerDestroyed;

    public event CashierEvent? OnAttend;

    public event CashierEvent? OnGoingToCashier;

    public event PayCashierEvent? OnFinishedPayingCashier;

    public event CashierEvent? OnCustomerGoingToFirstPoint;

    public event CustomerEvent? OnCustomerGrabBasket;

    public event CustomerEvent? OnDettachedTrolley;

    public event CustomerEvent? OnDespawn;

    private CashierBehavior? pickedCashier;

    public CustomerMovementNavmesh CustomerMovementNavmesh => field ??= Get<CustomerMovementNavmesh>()!;

    public CustomerRoutingAndInteraction CustomerRoutingAndInteraction => field ??= Get<CustomerRoutingAndInteraction>()!;

    /// <summary>Gives the route in and out. Whoever creates a customer sets it before their first frame.</summary>
    public CustomerSpawnArea? SpawnedFromArea { get; set; }

    /// <summary>Made by a tutorial, only to be seen leaving.</summary>
    public bool IsTutorialScripted { get; private set; }

    public bool SpawnWithTrolley { get; private set; }

    public bool SpawnedFromComeback { get; private set; }

    public bool IsRich => isRichCustomer;

    public bool IsTrolling => CustomerMovementNavmesh.IsTrolling;

    public int PointsOnQueue => pointsOnQueue;

    public int PointsOnQueueWithTrolley => pointsOnQueueWithTrolley;

    public int TotalPointsOnQueue => pointsOnQueue + (IsTrolling ? pointsOnQueueWithTrolley : 0);

    public Inventory Inventory => inventory;

    public Collector ShelfCollector => shelfCollector;

    public int TotalProductsBought => inventory.Amount;

    public int MinAmountOfProductType => amountOfProductTypes.X;

    public int MaxAmountOfProductType => amountOfProductTypes.Y;

    public int MinAmountOfEachProduct => amountOfEachProduct.X;

    public int MaxAmountOfEachProduct => amountOfEachProduct.Y;

    public int RandomAmountOfEachProduct => amountOfEachProduct.RandomIntMinMax();

    public int CustomersBuyXOfBoostedProduct => customersBuyXOfBoostedProduct;

    public Step SpawnTutorialBlocker => spawnTutorialBlocker;

    public Resource? TutorialResource => tutorialResource;

    public int MinTutorialPositionRange => nearTutorialPositionRange.X;

    public int MaxTutorialPositionRange => nearTutorialPositionRange.Y;

    /// <summary>Sets up a customer who has just been created.</summary>
    /// <param name="customSpeed">Negative keeps the usual walking speed.</param>
    /// <param name="completeList">They come with a full basket.</param>
    /// <param name="firstResource">The product that heads their list.</param>
    public void SpawnThisCustomer(
        CustomerSpawnArea area,
        Vector2Int extraAmountOfProductTypes,
        float customSpeed,
        bool exitScripted,
        bool spawnWithTrolley,
        bool completeList,
        Resource? firstResource
    )
    {
        if (customSpeed >= 0)
            CustomerMovementNavmesh.SetDefaultMovingSpeed(customSpeed);

        (SpawnedFromArea, IsTutorialScripted, SpawnWithTrolley) = (area, exitScripted, spawnWithTrolley);
        IncreaseMinShoppingList(extraAmountOfProductTypes.X);
        IncreaseMaxShoppingList(extraAmountOfProductTypes.Y);
        if (spawnWithTrolley)
            CustomerMovementNavmesh.AttachTrolley();

        if (completeList)
            CustomerRoutingAndInteraction.SetCompleteList();

        CustomerRoutingAndInteraction.SetFirstResourceOfList(firstResource);
        SpawnedFromComeback = completeList || firstResource != null;
        OnAnySpawned?.Invoke(this);
        if (!exitScripted)
            return;

        // The movement has not started yet, so it does not hear the routing leave.
        CustomerMovementNavmesh.AttachTrolley();
        CustomerRoutingAndInteraction.Leave();
        CustomerMovementNavmesh.OnLeaving();
        FocusVcamBehavior.PutInFocus(Transform, ScriptedCustomerFocus);
    }

    public void ChangeMinMaxShoppingList(Vector2Int minMax) => amountOfProductTypes = minMax;

    public void IncreaseMinShoppingList(int newMin) =>
        amountOfProductTypes = new(MinAmountOfProductType + newMin, MaxAmountOfProductType);

    public void IncreaseMaxShoppingList(int newMax) =>
        amountOfProductTypes = new(MinAmountOfProductType, MaxAmountOfProductType + newMax);

    /// <summary>Heads for the open desk with the shortest queue, waiting for one to open if need be.</summary>
    public void GoToCashiers()
    {
        if (TryPickCashier())
            return;

        Log.Warning(Owner.Name + " client received a null cashier!");
        StartRoutine(KeepLookingForCashier());
    }

    public void Attended(CashierBehavior cashier) => OnAttend?.Invoke(cashier);

    public void OnCashierFinishedTimer(Customer customer)
    {
        if (customer != this || pickedCashier == null)
            return;

        OnFinishedPayingCashier?.Invoke(inventory);
        OnAnyFinishedPayingCashier?.Invoke(inventory);
        pickedCashier.OnCustomerTimerEnded -= OnCashierFinishedTimer;
        OnCustomerGoingToFirstPoint?.Invoke(pickedCashier);
    }

    /// <summary>Takes the packed bag at the end of the desk, and leaves.</summary>
    public void GrabBasket()
    {
        LeaveQueue();
        CustomerRoutingAndInteraction.Leave();
        OnCustomerGrabBasket?.Invoke(this);
    }

    public void GoingToLeave() => OnNextArrival(SpawnedFromArea is { IsTwoWayRoute: true } ? DettachTrolley : DespawnCustomer);

    public void GoingToDespawn() => OnNextArrival(DespawnCustomer);

    public void DettachTrolley()
    {
        CustomerMovementNavmesh.OnReachedDestination -= DettachTrolley;
        if (IsTrolling)
            CustomerMovementNavmesh.AttachedTrolley?.DiscartTrolley();

        OnDettachedTrolley?.Invoke(this);
        OnAnyDettachedTrolley?.Invoke(this);
    }

    public void DespawnCustomer()
    {
        CustomerMovementNavmesh.OnReachedDestination -= DespawnCustomer;
        OnDespawn?.Invoke(this);
        OnAnyCustomerDespawn?.Invoke(this);
        Owner.Destroy();
    }

    protected override void Destroyed()
    {
        LeaveQueue();
        OnAnyCustomerDestroyed?.Invoke(this);
    }

    private void OnNextArrival(Action step)
    {
        CustomerMovementNavmesh.OnReachedDestination -= step;
        CustomerMovementNavmesh.OnReachedDestination += step;
    }

    private bool TryPickCashier()
    {
        pickedCashier = CashierManager.CashierWithLeastPeopleOnQueue();
        if (pickedCashier == null)
            return false;

        pickedCashier.OnCustomerTimerEnded += OnCashierFinishedTimer;
        OnGoingToCashier?.Invoke(pickedCashier);
        return true;
    }

    private IEnumerator<Wait> KeepLookingForCashier()
    {
        do yield return Wait.Seconds(0.25f);
        while (!TryPickCashier());
    }

    private void LeaveQueue()
    {
        var desk = pickedCashier;
        pickedCashier = null;
        desk?.OnCustomerTimerEnded -= OnCashierFinishedTimer;
        desk?.RemoveCustomerFromQueue(this);
    }
}
