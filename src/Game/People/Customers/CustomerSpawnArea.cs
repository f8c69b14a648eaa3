namespace Qelvane.Kestomart.Customers;

/// <summary>
/// Brings customers in, from inside the <see cref="AreaBounds"/> beside it, up to a limit that grows with the well-stocked
/// shelves of its product. It also knows their way out.
/// </summary>
public sealed class CustomerSpawnArea : Component
{
    private const string ComebackKey = "Qelvane.TovrasSupermarket.Comeback.CustomerSpawn";

    public delegate void CustomerSpawnEvent(CustomerSpawnArea spawnArea, Customer customer);

    public delegate void SpawnAreaEvent(CustomerSpawnArea spawnArea);

    /// <summary>For each market, whether a returning player's customers bring trolleys.</summary>
    public required BoolAttribute hasTrolleyAttribute;

    /// <summary>The area sends in the first wave, and passes this step, when it becomes active.</summary>
    public required Step spawnTutorial;

    /// <summary>Game seconds between two customers of the tutorial's wave.</summary>
    public float spawnTutorialCustomersDelay = 0.5f;

    /// <summary>Customers fetch a trolley, and leave by the points below; otherwise they return to the area.</summary>
    public bool isTwoWayRoute;

    /// <summary>Where customers leave, on a route that does not end where it began.</summary>
    public Transform? despawnArea;

    /// <summary>Where they let go of their trolley.</summary>
    public Transform? halfwayDespawnArea;

    /// <summary>On their way from the trolley queue to the trolleys.</summary>
    public Transform? halfwaySpawnArea;

    /// <summary>Where a customer whom a tutorial shows leaving appears.</summary>
    public Transform? exitDoor;

    /// <summary>The product that unlocks the area, and whose shelves raise its limit.</summary>
    public required Resource spawnerType;

    /// <summary>The parent of the customers; the area itself if unset.</summary>
    public Transform? customersParent;

    /// <summary>The customers to choose from.</summary>
    public List<Template> customerTemplates = [];

    public int minAmountCustomers;

    /// <summary>
    /// The number of customers that the area keeps in the market at most, before full shelves add more; also the size of the
    /// tutorial's wave.
    /// </summary>
    public int baseMaxAmountCustomers = 4;

    public Vector2Int extraAmountOfProductTypes;

    /// <summary>The limit grows by <see cref="AddExtraMaxCustomer"/> rather than with the shelves.</summary>
    public bool increaseMaxManually;

    public float extraMaxCustomersPerShelf = 1;

    /// <summary>The fill, in per cent, above which a shelf of this area draws extra customers.</summary>
    public int shelfFillThresholdForExtraCustomer = 85;

    public bool presetCanOnlyIncreaseDuringPlay;
    public int selectedSpawnDelayPreset;

    /// <summary>
    /// The paces of arrival to choose from, by index: each the game seconds between two customers (x the shortest, y the
    /// longest) and their walking speed in metres a second, negative for the usual one.
    /// </summary>
    public CustomerFlowSpeed[] spawnDelayPresets = [new(new Vector2(1, 1), -1)];

    /// <summary>After the first market, a returning player's customers have full baskets only once this is done.</summary>
    public Tutorial? trolleyTutorial;

    public float comebackSpawnDelay = 0.5f;
    public bool showLogs;

    /// <summary>Game seconds before the first customer: x the shortest, y the longest; 0 for none.</summary>
    public Vector2 firstSpawnDelayRange = new(1, 1);

    public static event CustomerSpawnEvent? OnAnyNewCustomerSpawned;

    public static event SpawnAreaEvent? OnAnyCustomerLeft;

    public event CustomerSpawnEvent? OnNewCustomerSpawned;

    public event SpawnAreaEvent? OnCustomerLeft;

    private readonly List<Customer> spawnedCustomers = new(30);
    private int extraMaxCustomersManual;

    public static bool IsMarketOpen => MarketPhaseManager.IsInPhase(EMarketPhase.Open);

    public bool hasTrolley => hasTrolleyAttribute.GetValue(MapManager.CurrentMarket);

    public bool IsTwoWayRoute => isTwoWayRoute;

    public Transform? DespawnArea => isTwoWayRoute ? despawnArea : null;

    public Transform? HalfwayDespawnArea => isTwoWayRoute ? halfwayDespawnArea : null;

    public Transform? HalfwaySpawnArea => isTwoWayRoute ? halfwaySpawnArea : null;

    public Resource SpawnerType => spawnerType;

    public AreaBounds? SpawnAreaBounds => Get<AreaBounds>();

    /// <summary>Whether the customer created last was only to be seen leaving.</summary>
    public bool SkipInitialRouting { get; set; }

    public bool SpawningActive => Enabled && Owner.ActiveInHierarchy;

    public bool IsSpawnerResourceUnlocked => ExpansionManager.IsResourceUnlocked(spawnerType);

    public int MyShelvesAboveThreshold =>
        ShelvesManager.NumberOfShelvesAboveFillThreshold(shelfFillThresholdForExtraCustomer, spawnerType);

    public int MinAmountCustomers => minAmountCustomers;

    public int MaxAmountCustomers =>
        baseMaxAmountCustomers
        + (increaseMaxManually ? extraMaxCustomersManual : Maths.RoundToInt(extraMaxCustomersPerShelf * MyShelvesAboveThreshold));

    public int DesiredAmountOfCustomers => Math.Max(minAmountCustomers, MaxAmountCustomers);

    public int NumberOfActiveCustomers => spawnedCustomers.Count;

    public bool EnoughCustomersSpawned => NumberOfActiveCustomers >= DesiredAmountOfCustomers;

    public int SelectedSpawnDelayPreset
    {
        get => selectedSpawnDelayPreset;
        set
        {
            if (!presetCanOnlyIncreaseDuringPlay || !HasWoken || value >= selectedSpawnDelayPreset)
                selectedSpawnDelayPreset = Math.Max(0, Math.Min(value, spawnDelayPresets.Length - 1));
        }
    }

    public CustomerFlowSpeed SelectedFlowSpeed => spawnDelayPresets.ElementAtOrDefault(selectedSpawnDelayPreset);

    public Vector2 SelectedSpawnDelay => SelectedFlowSpeed.spawnDelay;

    public float SelectedMovingSpeed => SelectedFlowSpeed.movingSpeed;

    public void AddExtraMaxCustomer(int quantity) => extraMaxCustomersManual += quantity;

    public void AddExtraMinAmountOfProducts(int minProducts) =>
        extraAmountOfProductTypes = extraAmountOfProductTypes with { X = extraAmountOfProductTypes.X + minProducts };

    public void AddExtraMaxAmountOfProducts(int maxProducts) =>
        extraAmountOfProductTypes = extraAmountOfProductTypes with { Y = extraAmountOfProductTypes.Y + maxProducts };

    public bool TrySpawnCustomer() => TrySpawnCustomer(out _);

    /// <returns>Whether a customer was due, even if there was no template to make one from.</returns>
    public bool TrySpawnCustomer(out Customer? newCustomer)
    {
        newCustomer = null;
        if (!SpawningActive || StateMachineAnchor.IsActive<PauseState>() || StateMachineAnchor.IsActive<MapState>())
            return false;

        if (spawnTutorial.IsActive)
        {
            SpawnExtraCustomers(baseMaxAmountCustomers, spawnTutorialCustomersDelay, false);
            spawnTutorial.Next();
        }

        if (
            CustomersManager.TutorialBlockingSpawning
            || EnoughCustomersSpawned
            || !IsSpawnerResourceUnlocked
            || (CustomersManager.OnlySpawnCustomersOnOpenPhase && !IsMarketOpen)
            || ShelvesManager.ActivePallets is not { Count: > 0 }
        )
        {
            return false;
        }

        newCustomer = SpawnNewCustomer(false, false, false, false);
        return true;
    }

    /// <summary>Spawns customers past every limit. A negative delay takes the flow's own.</summary>
    public void SpawnExtraCustomers(int numberOfCustomers, float customDelay, bool spawnWithTrolley) =>
        StartRoutine(ExtraCustomerSpawnRoutine(numberOfCustomers, customDelay, spawnWithTrolley));

    /// <summary>Creates one customer, without any test.</summary>
    /// <param name="spawnOnShelf">They start at a shelf, whose product heads their list.</param>
    /// <param name="isCompleteList">At a shelf, they start with a full basket instead.</param>
    public Customer? SpawnNewCustomer(bool exitScripted, bool spawnWithTrolley, bool spawnOnShelf, bool isCompleteList)
    {
        if (customerTemplates.Count == 0 || (spawnOnShelf && ShelvesManager.ActivePallets is not { Count: > 0 }))
            return null;

        SkipInitialRouting = exitScripted;
        var shelf = spawnOnShelf
            ? ShelvesManager.GetRandomShelves(1, Rng.Pick(ShelvesManager.ActivePallets!).Resource).FirstOrDefault()
            : null;
        var place = exitScripted ? exitDoor : FreePlaceAt(shelf);
        var position = place?.Position ?? SpawnAreaBounds?.RandomPointInsideBounds ?? Transform.Position;
        if (Create(Rng.Pick(customerTemplates), position) is not { } customer)
            return null;

        customer.Owner.Name = $"Customer #{CustomersManager.CustomersSpawnedThisDay}";
        spawnedCustomers.Add(customer);
        customer.OnDespawn += CustomerWillDespawn;
        customer.SpawnThisCustomer(
            this,
            extraAmountOfProductTypes,
            SelectedMovingSpeed,
            exitScripted,
            spawnWithTrolley,
            completeList: shelf != null && isCompleteList,
            firstResource: isCompleteList ? null : shelf?.Resource
        );
        OnNewCustomerSpawned?.Invoke(this, customer);
        OnAnyNewCustomerSpawned?.Invoke(this, customer);
        return customer;
    }

    protected override void Wake() => Customer.OnAnyCustomerDestroyed += Forget;

    protected override void Start()
    {
        var key = ComebackKey + MapManager.CurrentMarket;
        var hasStartedBefore = new PersistentBool(key + "alreadyCalledComeback");
        StartRoutine(CustomerSpawnLoop(isComeback: ComebackManager.TryGetComeback(key) && hasStartedBefore.Value));
        hasStartedBefore.Value = true;
    }

    protected override void Destroyed() => Customer.OnAnyCustomerDestroyed -= Forget;

    private static Transform? FreePlaceAt(Shelf? shelf)
    {
        shelf?.ShelfInteractionAreas.ForEach(area => area.CheckInteractionArea());
        return shelf?.ShelfInteractionAreas.FindAll(area => area.IsActive) is { Count: > 0 } free
            ? Rng.Pick(free).Transform
            : null;
    }

    private Customer? Create(Template template, Vector3 position)
    {
        var created = template.Instantiate(position, Transform.Rotation, customersParent ?? Transform);
        if (created.Get<Customer>() is { } customer)
            return customer;

        if (showLogs)
            Log.Error($"{template} was set as customer prafab, but had no 'Customer' component.");

        created.Destroy();
        return null;
    }

    private IEnumerator<Wait> CustomerSpawnLoop(bool isComeback)
    {
        if (isComeback)
        {
            yield return Wait.Seconds(comebackSpawnDelay);
            ComebackSpawn();
        }

        if (firstSpawnDelayRange.RandomFloatMinMax() is > 0 and var delay && !spawnTutorial.IsActive)
            yield return Wait.Seconds(delay);

        while (true)
            yield return TrySpawnCustomer() ? Wait.Seconds(SelectedSpawnDelay.RandomFloatMinMax()) : Wait.Frame;
    }

    private IEnumerator<Wait> ExtraCustomerSpawnRoutine(int numberOfCustomers, float customDelay, bool spawnWithTrolley)
    {
        for (var i = 0; i < numberOfCustomers; i++)
        {
            SpawnNewCustomer(false, spawnWithTrolley, false, false);
            yield return Wait.Seconds(customDelay < 0 ? SelectedSpawnDelay.RandomFloatMinMax() : customDelay);
        }
    }

    /// <summary>Fills the shop for a returning player, with people in the middle or at the end of their shopping.</summary>
    private void ComebackSpawn()
    {
        var most = MaxAmountCustomers;
        var shopping =
            most > 2 ? Maths.FloorToInt(CustomersManager.ComebackIncompleteListPercent * most)
            : most == 2 ? 1
            : 0;
        var finished = most > 2 ? Maths.FloorToInt(CustomersManager.ComebackCompleteListPercent * most) : 0;
        var mayBeFull = MapManager.CurrentMarket <= 0 || trolleyTutorial?.IsDone != false;
        for (var i = 0; i < Math.Max(shopping, finished); i++)
        {
            if (i < shopping)
                SpawnNewCustomer(false, hasTrolley, true, false);

            if (i < finished)
                SpawnNewCustomer(false, hasTrolley, true, mayBeFull);
        }
    }

    private void Forget(Customer customer) => spawnedCustomers.Remove(customer);

    private void CustomerWillDespawn(Customer customer)
    {
        customer.OnDespawn -= CustomerWillDespawn;
        Forget(customer);
        OnCustomerLeft?.Invoke(this);
        OnAnyCustomerLeft?.Invoke(this);
    }

    /// <summary>The least and most seconds between customers, and their speed; a negative one keeps the usual.</summary>
    public readonly record struct CustomerFlowSpeed(Vector2 spawnDelay, float movingSpeed);
}
