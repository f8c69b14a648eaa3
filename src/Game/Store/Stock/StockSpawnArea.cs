/*
 * Stocks a sector's bay in timed steps and connects its deliverer to the pallets under the same
 * parent. Wake finds the pallets, builds one slot per product and subscribes to shelf, truck and
 * sector events. While enabled, the bay is registered with ShelvesManager, whose updates call
 * UpdateBoxInventory. The truck events can pause and resume the deliverer, and the sector's lock
 * decides whether the bay is shown.
 */
namespace Qelvane.Kestomart.Interactables;

/// <summary>A sector's delivery bay: it gathers stock on a timer, and its deliverer fills the pallets under its parent.</summary>
public sealed class StockSpawnArea : Component, IChangedSector
{
    /// <summary>The bay's own stock, a slot for each product.</summary>
    public required Inventory inventory;

    public PersistentIntegerBehaviour? stockFillPersistence;

    /// <summary>Fills the pallets.</summary>
    public StockDeliverer stockDeliverer = null!;

    /// <summary>Each product of the bay with its pallet's looks.</summary>
    public List<ResourceByVisual> resourceByVisuals = [];

    /// <summary>Units, or boxes while those are in use, added at a time.</summary>
    public int baseProductsQuantityToSpawn = 1;

    /// <summary>Seconds for which deliveries pause after someone takes from a pallet.</summary>
    public int delayToFillPalletsAfterCollected = 1;

    /// <summary>Tells when the truck stops, so that delivery goes on.</summary>
    public required TruckAnimationEvents truckAnimation;

    public GameEvent? playerNeedsBox;
    public GameEvent? playerNoLongerNeedsBox;

    private bool raisedNeedBoxEvent;
    private float timeLastBoxUpdate;

    public static StockParameters StockParams => SceneParameters.GetSceneParameters.StockParameters;

    public static BoxParameters BoxParams => SceneParameters.GetSceneParameters.BoxParameters;

    public static bool SpawnProductsInParalel => StockParams.spawnAvailableProductsInParalel;

    public static float TimeBetweenSpawns => StockParams.timeBetweenProductSpawns / UnitsPerPlace;

    public static int MaxCapacityPerProduct => StockParams.maxCapacityPerProduct;

    public static bool UsePhysicalMaxCapacity => StockParams.usePhysicalMaxCapacity;

    public int DelayToFill => delayToFillPalletsAfterCollected;

    public List<Pallet> Pallets { get; private set; } = [];

    public List<Inventory> PalletInventories { get; } = [];

    public List<ResourceByVisual> ResourceByVisuals => resourceByVisuals;

    public Inventory Inventory => inventory;

    public Sector? Sector { get; private set; }

    /// <summary>
    /// Holds only while the bay is empty, so after one step for all products the next steps serve a
    /// single slot until the stock is used up.
    /// </summary>
    public bool FillAllPalletsInParalel => SpawnProductsInParalel && inventory.IsEmpty;

    /// <summary>
    /// Also true without pallets, since TrueForAll accepts an empty list; such a bay is not
    /// restocked.
    /// </summary>
    public bool PalletInventoriesIsFull => PalletInventories.TrueForAll(static pallet => pallet.IsFull);

    /// <summary>
    /// A base quantity of 2 gives 2 loose units, or 12 units with boxes of 6.
    /// </summary>
    public int ProductsQuantityToSpawn => baseProductsQuantityToSpawn * UnitsPerPlace;

    private static int UnitsPerPlace => BoxParams.UseBoxes ? BoxParams.amountOfProductInBoxes : 1;

    /// <summary>
    /// Only stores the sector. Visibility follows at the next CheckUnlockValues, which Start and
    /// sector unlocks call.
    /// </summary>
    public void OnChangedSector(Sector? newSector) => Sector = newSector;

    /// <summary>One restocking step, when it is due and some pallet has room.</summary>
    public void UpdateBoxInventory()
    {
        if (PalletInventoriesIsFull || Clock.Time < timeLastBoxUpdate + TimeBetweenSpawns)
            return;

        if (FillAllPalletsInParalel)
        {
            foreach (var entry in resourceByVisuals)
                inventory.Add(entry.resource, ProductsQuantityToSpawn);
        }
        else if (inventory.Slots.FindLastIndex(static slot => !slot.IsFull) is >= 0 and var index)
        {
            // Takes the last slot with room, so products at the end of the list are topped up
            // first.
            inventory.Add(inventory.Slots[index].Resource, ProductsQuantityToSpawn);
        }

        // The timer restarts even when no slot had room, so the next attempt waits a full
        // interval.
        timeLastBoxUpdate = Clock.Time;
        stockFillPersistence?.Save(inventory.Amount);
    }

    /// <summary>Shows the bay when its sector is open and hides it otherwise. Without a sector nothing changes.</summary>
    public bool CheckUnlockValues()
    {
        if (Sector == null)
            return false;

        Owner.SetActive(!Sector.IsSectorLocked);
        return Owner.ActiveSelf;
    }

    /// <summary>
    /// Runs for the unlocking of any sector; the bay rereads its own sector's lock, so unrelated
    /// unlocks do no harm.
    /// </summary>
    public void Unlocked(BuyableSectorBehavior buyableSector) => CheckUnlockValues();

    public void StopDelivery() => GateByTruck(isParked: false);

    public void ContinueDelivery() => GateByTruck(isParked: true);

    /// <summary>
    /// The flag limits this to one request until CheckForNoLongerNeedsBoxEvent withdraws it,
    /// however many shelves run low meanwhile.
    /// </summary>
    public void CheckForNeedBoxEvent(Shelf shelf)
    {
        if (playerNeedsBox == null || raisedNeedBoxEvent)
            return;

        playerNeedsBox.Raise(this);
        raisedNeedBoxEvent = true;
    }

    /// <summary>
    /// Raised only after a request was made, so filling a shelf without one stays silent.
    /// </summary>
    public void CheckForNoLongerNeedsBoxEvent(Shelf shelf)
    {
        if (playerNoLongerNeedsBox == null || !raisedNeedBoxEvent)
            return;

        playerNoLongerNeedsBox.Raise(this);
        raisedNeedBoxEvent = false;
    }

    /// <summary>The first slot with room, the last when all are full, or -1 without slots.</summary>
    public int GetCurrentSlotIndex() =>
        inventory.Slots.FindIndex(static slot => !slot.IsFull) is >= 0 and var index ? index : inventory.Slots.Count - 1;

    /// <summary>
    /// Slots and visuals share an index because SetUpInventories builds the slots in the order of
    /// the visuals. At least one entry is needed, as without slots the index is -1 and the lookup
    /// throws.
    /// </summary>
    public StockProductsVisual GetCurrentStockVisual() => resourceByVisuals[GetCurrentSlotIndex()].stockProductsVisual;

    public int GetCurrentProductTypeId() => GetCurrentStockVisual().effectVariation;

    protected override void Wake()
    {
        // Subscribed from Wake to Destroyed and not just while enabled, so that a hidden bay still
        // hears the unlock that shows it.
        Shelf.OnShelfFillIsLow += CheckForNeedBoxEvent;
        Shelf.OnAnyShelfFilled += CheckForNoLongerNeedsBoxEvent;
        truckAnimation.OnTruckStopped += ContinueDelivery;
        truckAnimation.OnTruckLeft += StopDelivery;
        MarketGrid.OnSectorUnlock += Unlocked;

        // Searches from the parent, where the pallets are, or from the bay itself when it has
        // none. Inactive pallets are included, because this search is not repeated when they
        // appear.
        var bay = Transform.Parent?.Owner ?? Owner;
        Pallets = bay.GetAllInChildren<Pallet>(includeInactive: true);
        stockDeliverer.SetConnectables(bay.GetAllInChildren<PalletReceiver>(includeInactive: true));
        SetUpInventories();

        if (Pallets.Count == 0)
            Log.Error("Pallets list invalid or empty.");

        foreach (var pallet in Pallets)
            pallet.SetupShelfInventory();
    }

    protected override void Enable() => ShelvesManager.AddActiveStockSpawn(this);

    protected override void Start() => CheckUnlockValues();

    /// <summary>
    /// A hidden bay leaves the manager's list and so gets no restocking steps until it is enabled
    /// again.
    /// </summary>
    protected override void Disable() => ShelvesManager.RemoveActiveStockSpawn(this);

    protected override void Destroyed()
    {
        Shelf.OnShelfFillIsLow -= CheckForNeedBoxEvent;
        Shelf.OnAnyShelfFilled -= CheckForNoLongerNeedsBoxEvent;
        truckAnimation.OnTruckStopped -= ContinueDelivery;
        truckAnimation.OnTruckLeft -= StopDelivery;
        MarketGrid.OnSectorUnlock -= Unlocked;
    }

    private void SetUpInventories()
    {
        if (stockFillPersistence != null && stockFillPersistence.HasKey())
            stockFillPersistence.Load(0);

        inventory.Slots.Clear();
        foreach (var (product, visual) in resourceByVisuals)
        {
            // With physical capacity, 10 meshes and 4 units added at a time allow 40 units. The
            // value is set here once and does not follow later changes to the quantity.
            var capacity = UsePhysicalMaxCapacity ? visual.ProductMeshes.Count * ProductsQuantityToSpawn : MaxCapacityPerProduct;
            inventory.Slots.Add(Slot.CreateSlot(product, 0, capacity));
        }

        PalletInventories.AddRange(Pallets.Select(pallet => pallet.Inventory));
    }

    /// <summary>
    /// When the parameters do not ask for a parked truck, the deliverer's state is left as it is.
    /// </summary>
    private void GateByTruck(bool isParked)
    {
        if (StockParams.checkIfTruckIsParked)
            stockDeliverer.CanInteract = isParked;
    }
}
