/*
 * Keeps the stock of a carton rack and tells the player when it is wanted. Wake builds the slots
 * and subscribes to the shelf and sector events; UpdateBoxInventory then refills the stock, either
 * to what the shelves lack or by one unit of each product per interval. The two Check methods
 * share raisedNeedBoxEvent, so a "needs box" event is followed by its "no longer needs" partner
 * before it can be raised again.
 */
namespace Qelvane.Kestomart.Interactables;

/// <summary>A rack of cartons, with an inventory slot for each place on it.</summary>
public sealed class BoxSpawnArea : Component
{
    public required Inventory inventory;

    /// <summary>The first product decides whether the rack is unlocked.</summary>
    public List<Resource> spawnAreaResources = [];

    /// <summary>Units in a box, when above 0.</summary>
    public int customBoxValue;

    public GameEvent? playerNeedsBox;
    public GameEvent? playerNoLongerNeedsBox;

    private bool raisedNeedBoxEvent;
    private float timeLastBoxUpdate;

    public static BoxParameters BoxParams => SceneParameters.GetSceneParameters.BoxParameters;

    public static int MaxResourcesTotal => BoxParams.maxBoxesPerStockShelf * BoxParams.amountOfProductInBoxes;

    /// <summary>
    /// Spreads one box's interval over its units: 10 seconds for a box of 5 gives a unit every 2
    /// seconds.
    /// </summary>
    public static float TimeBetweenBoxes => BoxParams.timeBetweenBoxSpawns / BoxParams.amountOfProductInBoxes;

    public Inventory Inventory => inventory;

    public List<Slot> InventorySlots => inventory.Slots;

    public List<Resource> SpawnAreaResources => spawnAreaResources;

    public int MyBoxValue => customBoxValue > 0 ? customBoxValue : BoxParams.amountOfProductInBoxes;

    public int BoxValue => Math.Max(MyBoxValue, 0);

    public bool ShouldShowBoxes => !inventory.IsEmpty;

    public void SetupBoxSpawnInventory()
    {
        // Clearing first lets the setup run again without doubling the slots; any stock in them is
        // dropped.
        inventory.Slots.Clear();
        foreach (var product in spawnAreaResources)
            inventory.Slots.AddRange(Enumerable.Repeat(Slot.CreateSlot(product, 0, MyBoxValue), BoxParams.maxBoxesPerStockShelf));
    }

    /// <summary>One restocking step. Nothing calls it by itself: a scene wires it to a timer or to every frame.</summary>
    public void UpdateBoxInventory()
    {
        if (BoxParams.spawnBoxesOnlyAsNeeded)
        {
            foreach (var product in spawnAreaResources)
            {
                // Units already in someone's hands count as delivered: 12 free places with 5
                // carried ask for 7. With 3 free and 5 carried the result is -2, which becomes 0
                // below.
                var needed =
                    ShelvesManager.EmptySpaceInShelvesOfType(product) - ShelvesManager.AmountBeingCarriedOfResource(product);
                inventory.SetAmount(Math.Max(needed, 0), product);
            }
        }
        else if (Clock.Time >= timeLastBoxUpdate + TimeBetweenBoxes)
        {
            foreach (var product in spawnAreaResources)
                inventory.Add(product, 1);

            // Counts from now, so a late call adds one unit per product and does not make up for
            // missed intervals.
            timeLastBoxUpdate = Clock.Time;
        }
    }

    public bool CheckUnlockValues()
    {
        // This may switch the rack itself off. An empty product list passes null to the unlock
        // test.
        Owner.SetActive(ExpansionManager.IsResourceUnlocked(spawnAreaResources.FirstOrDefault()));
        return Owner.ActiveSelf;
    }

    public void Unlocked(BuyableSectorBehavior buyableSector) => CheckUnlockValues();

    public void CheckForNeedBoxEvent(Shelf? shelf)
    {
        if (playerNeedsBox == null || raisedNeedBoxEvent || !ShouldShowBoxes)
            return;

        if (shelf?.Resource is not { } product || !spawnAreaResources.Contains(product))
            return;

        playerNeedsBox.Raise(this);
        raisedNeedBoxEvent = true;
    }

    public void CheckForNoLongerNeedsBoxEvent(Shelf? shelf)
    {
        if (shelf == null || playerNoLongerNeedsBox == null || !raisedNeedBoxEvent)
            return;

        // One filled shelf is not enough: space left for any of the rack's products keeps the
        // request open.
        if (ShelvesManager.EmptySpaceInShelvesOfTypes(spawnAreaResources) > 0)
            return;

        playerNoLongerNeedsBox.Raise(this);
        raisedNeedBoxEvent = false;
    }

    protected override void Wake()
    {
        // Subscribed here and not in Enable, because a locked rack is inactive and must still hear
        // OnSectorUnlock to be switched on.
        Shelf.OnShelfFillIsLow += CheckForNeedBoxEvent;
        Shelf.OnAnyShelfFilled += CheckForNoLongerNeedsBoxEvent;
        MarketGrid.OnSectorUnlock += Unlocked;
        SetupBoxSpawnInventory();
    }

    protected override void Enable() => ShelvesManager.AddActiveBoxSpawn(this);

    protected override void Start() => CheckUnlockValues();

    protected override void Disable() => ShelvesManager.RemoveActiveBoxSpawn(this);

    protected override void Destroyed()
    {
        Shelf.OnShelfFillIsLow -= CheckForNeedBoxEvent;
        Shelf.OnAnyShelfFilled -= CheckForNoLongerNeedsBoxEvent;
        MarketGrid.OnSectorUnlock -= Unlocked;
    }
}
