/*
 * Keeps the list of customers now in the market, and counts those who came and went, by listening
 * to the static events of spawn areas and customers. OnCreated finds the areas and subscribes;
 * Destroyed unsubscribes. Static members that go through Instance give a default while there is no
 * manager. Extra customers pass from SpawnExtraCustomers to the areas' own routines, and each one
 * created returns through the event into AllActiveCustomers.
 */
namespace Qelvane.Kestomart.Customers;

/// <summary>Knows every customer and spawn area of the market, and shares extra customers out among the areas.</summary>
public sealed class CustomersManager : Singleton<CustomersManager>
{
    /// <summary>Where customers wait while the tutorial holds them back.</summary>
    public Transform? spawnTutorialPoint;

    /// <summary>The step that must be complete before customers come.</summary>
    public Step? allowSpawnAfterStep;

    public bool showLogs;

    private int customersSpawnedThisDay;
    private int customersExitedThisDay;
    private Vector3 lastTutorialPos;

    public static Transform? SpawnTutorialPoint => Instance?.spawnTutorialPoint;

    public static Vector3 LastTutorialPos
    {
        get => Instance?.lastTutorialPos ?? default;
        set => Instance?.lastTutorialPos = value;
    }

    public static int NumberOfActiveCustomers => Instance?.AllActiveCustomers.Count ?? 0;

    /// <summary>
    /// False too without a manager or a step to wait for, since null fails the pattern.
    /// </summary>
    public static bool TutorialBlockingSpawning => Instance?.allowSpawnAfterStep is { IsComplete: false };

    public static int CustomersSpawnedThisDay => Instance?.customersSpawnedThisDay ?? 0;

    public static int CustomersExitedThisDay => Instance?.customersExitedThisDay ?? 0;

    public static int MaxCustomersAllAreas => Instance?.ActiveSpawnAreas.Sum(area => area.MaxAmountCustomers) ?? 0;

    public static CustomerSpawnWaves CustomerSpawnWaves => SceneParameters.GetSceneParameters.CustomerSpawnWaves;

    public static bool OnlySpawnCustomersOnOpenPhase => CustomerSpawnWaves.onlySpawnCustomersOnOpenPhase;

    /// <summary>
    /// A share of an area's limit: 25 becomes 0.25, and an area limited to 10 rounds its 2.5 down
    /// to 2 customers.
    /// </summary>
    public static float ComebackIncompleteListPercent => CustomerSpawnWaves.comebackIncompleteListPercentage / 100f;

    public static float ComebackCompleteListPercent => CustomerSpawnWaves.comebackCompleteListPercentage / 100f;

    public List<Customer> AllActiveCustomers { get; } = new(100);

    public List<CustomerSpawnArea> SpawnAreas { get; private set; } = [];

    /// <summary>
    /// Built anew on each read, so it follows areas switched on or unlocked during play.
    /// </summary>
    public List<CustomerSpawnArea> ActiveSpawnAreas =>
        SpawnAreas.FindAll(area => area.SpawningActive && area.IsSpawnerResourceUnlocked);

    public static void TriggerDoubleWaveReward(bool isTrolleyMarket)
    {
        if (Instance is not { } manager)
            return;

        // Limits of 4 and 6 with a multiplier of 1.5 give 15 customers. The delay is read once, so
        // the areas share it.
        var number = Maths.RoundToInt(CustomerSpawnWaves.extraCustomersMultiplier * MaxCustomersAllAreas);
        SpawnExtraCustomers(number, CustomerSpawnWaves.RandomSpawnDelayDoubleWave, isTrolleyMarket, null);
        if (manager.showLogs)
            Log.Info($"Double wave: {number} customers.");
    }

    /// <summary>Spawns customers past every limit, spread over the active areas, or over those of one product.</summary>
    public static void SpawnExtraCustomers(
        int numberOfCustomers,
        float customDelay,
        bool spawnWithTrolley,
        Resource? spawnerType = null
    )
    {
        // Null without a manager, empty when no area fits; the test below stops both before the
        // number is shared among zero areas.
        var areas = Instance?.ActiveSpawnAreas.FindAll(area => spawnerType == null || area.SpawnerType == spawnerType);
        if (areas is not { Count: > 0 })
            return;

        foreach (var (area, share) in areas.Zip(numberOfCustomers.DistributeInteger(areas.Count)))
            area.SpawnExtraCustomers(share, customDelay, spawnWithTrolley);
    }

    public static List<Product> GetAllProducts(IEnumerable<Resource> resources) =>
        [.. resources.SelectMany(resource => resource.GetComponent<ProductType>()?.Products ?? [])];

    public static List<Product> GetAvailableProducts(IEnumerable<Resource> resources) =>
        GetAllProducts(resources).FindAll(product => product.IsUnlocked);

    public void AddActiveCustomer(CustomerSpawnArea spawnArea, Customer? customer) => AddActiveCustomer(customer);

    public void AddActiveCustomer(Customer? customer)
    {
        if (customer == null)
            return;

        AllActiveCustomers.AddIfNew(customer);
        customersSpawnedThisDay++;
    }

    public void RemoveActiveCustomer(Customer? customer)
    {
        // A customer may be reported both as despawning and as destroyed. Remove succeeds only the
        // first time, so they count as one exit.
        if (customer != null && AllActiveCustomers.Remove(customer))
            customersExitedThisDay++;
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        // The search runs once, so it takes inactive areas too; ActiveSpawnAreas leaves them out
        // until they are switched on.
        SpawnAreas = Scenes.FindAll<CustomerSpawnArea>(includeInactive: true);
        CustomerSpawnArea.OnAnyNewCustomerSpawned += AddActiveCustomer;
        Customer.OnAnyCustomerDespawn += RemoveActiveCustomer;
        Customer.OnAnyCustomerDestroyed += RemoveActiveCustomer;
        return true;
    }

    protected override void Destroyed()
    {
        // The events are static and can outlive the manager; handlers left on them would keep it
        // in memory and go on changing its list.
        CustomerSpawnArea.OnAnyNewCustomerSpawned -= AddActiveCustomer;
        Customer.OnAnyCustomerDespawn -= RemoveActiveCustomer;
        Customer.OnAnyCustomerDestroyed -= RemoveActiveCustomer;
    }
}
