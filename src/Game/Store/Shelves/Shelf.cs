namespace Qelvane.Kestomart.Shelves;

/// <summary>Holds units of one product and tells the store about every change of its stock.</summary>
public class Shelf : Component, IChangedSector, ISector
{
    /// <summary>
    /// A shelf of a special product: customers pass it by unless it is boosted, and a boost on it changes the customer.
    /// </summary>
    public bool isExotic;

    /// <summary>An input or the output of a processor.</summary>
    public bool isProcessorElement;

    /// <summary>
    /// The capacity of a plain shelf in units; of a processor element, in places of a box each while boxes are in use. A pallet
    /// ignores it.
    /// </summary>
    public int maxAmountOfProduct = 6;

    /// <summary>Units in a shelf that has never been saved.</summary>
    public int startingAmount = 6;

    /// <summary>The shelf's looks and places.</summary>
    public required ShelfVisualController shelfVisualController;

    /// <summary>The units on the shelf.</summary>
    public required Inventory inventory;

    /// <summary>Remembers the stock between runs, where the shelf keeps it.</summary>
    public PersistentIntegerBehaviour? storeFillPersistence;

    /// <summary>Nothing is saved until this is done.</summary>
    public required Tutorial mainTutorial;

    /// <summary>Where customers and staff stand.</summary>
    public List<ShelfInteractionArea> shelfInteractionAreas = [];

    /// <summary>Move the request balloon over the middle of the products.</summary>
    public bool centralizeRequestBubble;

    /// <summary>Shows how many units customers want beyond the stock.</summary>
    public CustomerRequestBallonVisual? customerRequestBubble;

    /// <summary>Raised when the stock runs low.</summary>
    public required GameEvent shelfFillIsLowEvent;

    /// <summary>Raised when it is enough again.</summary>
    public required GameEvent shelfFillNormalEvent;

    public delegate void ShelfEvent(Shelf shelf);

    public delegate void ShelfFillChangedEvent(Shelf shelf, int newValue, int oldValue);

    public event ShelfEvent? OnShelfActive;

    public event ShelfEvent? OnShelfInactive;

    public event ShelfEvent? OnShelfFilled;

    public event ShelfEvent? OnShelfEmptied;

    public event ShelfEvent? OnShelfInventorySetup;

    public static event ShelfEvent? OnAnyShelfFilled;

    public static event ShelfEvent? OnAnyShelfEmptied;

    public static event ShelfEvent? OnShelfFillIsLow;

    public static event ShelfEvent? OnShelfFillIsNormal;

    public static event ShelfFillChangedEvent? OnShelfFillChanged;

    public static event ShelfEvent? OnAnyShelfActive;

    public static event ShelfEvent? OnAnyShelfInactive;

    private float fillProgress;
    private Resource? resource;
    private int currentRequesting;
    private Sector? sectorFromGrid;

    public static StockParameters StockParameters => SceneParameters.GetSceneParameters.StockParameters;

    public static ShelfParameters ShelfParameters => SceneParameters.GetSceneParameters.ShelfParameters;

    public static BoxParameters BoxParams => SceneParameters.GetSceneParameters.BoxParameters;

    public static bool UseBoxes => BoxParams.UseBoxes;

    public static int AmountOfProductInBoxes => BoxParams.amountOfProductInBoxes;

    public CustomerRequestBallonVisual? CustomerRequestBubble => customerRequestBubble;

    public Inventory Inventory => inventory;

    public ShelfVisualController ShelfVisualController => shelfVisualController;

    public List<ShelfInteractionArea> ShelfInteractionAreas => shelfInteractionAreas;

    public Resource? Resource => resource ?? shelfVisualController.DefaultResource;

    public virtual Sector? Sector => sectorFromGrid;

    /// <summary>The variant of the product on this shelf.</summary>
    public int ProductType => shelfVisualController.EffectVariation;

    public Slot MainSlot => inventory.Slots.Count > 0 ? inventory.Slots[0] : default;

    public bool IsPallet => shelfVisualController.IsPallet;

    public bool IsProcessorElement => isProcessorElement;

    public bool IsProcessorInput => isProcessorElement && !IsPallet;

    public bool IsProcessorOutput => isProcessorElement && IsPallet;

    public bool IsExotic => isExotic;

    public bool IsFull => inventory.IsFull;

    public bool IsEmpty => inventory.IsEmpty;

    public int FillAmount => inventory.Amount;

    public int EmptySpace => inventory.Remaining;

    public bool IsActive => IsActiveAndEnabled;

    /// <summary>Customers wait and staff pass by while dirt blocks the shelf.</summary>
    public bool IsDisabledByDirt { get; set; }

    /// <summary>The fraction of a unit gathered by gradual filling. Whole units written here go onto the shelf.</summary>
    public float FillProgress
    {
        get => fillProgress;
        set
        {
            fillProgress = Math.Max(value, 0);
            var units = (int)fillProgress;
            fillProgress -= units;

            // Adding nothing would still report an empty shelf, and so end a boost before its first unit.
            if (units > 0 && !IsFull)
                inventory.Add(units);
        }
    }

    /// <summary>The capacity in units. Pallets and processor elements are measured in boxes while those are in use.</summary>
    public int MaxAmountOfProduct
    {
        get
        {
            if (!IsPallet && !isProcessorElement)
                return maxAmountOfProduct;

            var places = isProcessorElement ? maxAmountOfProduct : PalletPlaces;
            return UseBoxes ? places * AmountOfProductInBoxes : places;
        }
        set => maxAmountOfProduct = value;
    }

    private int PalletPlaces =>
        StockParameters.usePhysicalMaxQuantityInPallets
            ? StockParameters.maxQuantityInPallets
            : shelfVisualController.ShelfVisual.ProductMeshes.Count;

    public virtual void OnChangedSector(Sector? newSector)
    {
        if (newSector == null)
            return;

        sectorFromGrid = newSector;
        SetupShelfInventory();
    }

    /// <summary>
    /// Builds the one slot for the sector's product and restores its saved fill. Does nothing without a sector.
    /// </summary>
    public virtual void SetupShelfInventory()
    {
        if (sectorFromGrid == null)
            return;

        shelfVisualController.Library.TryGetResource(sectorFromGrid, shelfVisualController.VisualVariation, out resource);

        // Read before the slots go, for the product may be known only from the authored slot.
        var product = Resource;
        var capacity = MaxAmountOfProduct;
        var amount = IsPallet && !isProcessorElement ? capacity : Math.Clamp(startingAmount, 0, Math.Max(capacity, 0));
        inventory.Slots.Clear();
        inventory.Slots.Add(Slot.CreateSlot(product, amount, capacity));

        if (storeFillPersistence != null && storeFillPersistence.HasKey())
            inventory.SetAmount(storeFillPersistence.Load(amount), product);

        OnShelfInventorySetup?.Invoke(this);
    }

    /// <summary>Adds to, or takes from, the units that customers are coming for, and shows any shortfall.</summary>
    public void UpdateRequestBalloon(int requestingItens, bool add)
    {
        if (IsPallet || isProcessorElement || customerRequestBubble == null)
            return;

        currentRequesting = Math.Max(0, currentRequesting + (add ? requestingItens : -requestingItens));
        var slot = MainSlot;
        var shortfall = currentRequesting - slot.Amount;
        customerRequestBubble.Owner.SetActive(shortfall > 0);
        if (shortfall <= 0)
            return;

        if (centralizeRequestBubble)
        {
            var balloon = customerRequestBubble.Transform;
            balloon.Position = balloon.Position with { X = shelfVisualController.ShelfVisual.CenterOfProducts.X };
        }

        customerRequestBubble.UpdateUI(shortfall, slot.Resource?.Icon);
    }

    /// <summary>Chooses a standing spot, and books it when a customer is given.</summary>
    public Transform GetClosestInteractionArea(Vector3 closestToPosition, Customer? customer = null) =>
        ShelfInteractionArea.GetClosestInteractionArea(shelfInteractionAreas, Transform, closestToPosition, customer);

    public Transform GetFirstInteractionArea() => ShelfInteractionArea.GetFirstInteractionArea(shelfInteractionAreas);

    public void FillShelfImmediatly() => inventory.ClearThenSetAmount(inventory.MaxAmount);

    /// <param name="fillingSpeed">Units per second.</param>
    public void FillShelfUntilFull(float fillingSpeed) => StartRoutine(FillUntilFull(fillingSpeed));

    public void AutoFillShelfWithoutBox() => FillShelfUntilFull(ShelfParameters.fillSpeed);

    /// <summary>Marks the variant on this shelf as available.</summary>
    public void UnlockProductsSubType()
    {
        if (Resource?.GetComponent<ProductType>() is not { } type)
            return;

        foreach (ref var product in type.Products.AsSpan())
            product.IsUnlocked |= product.MeshEffectVariation == ProductType;
    }

    /// <summary>Lists every standing spot under the shelf. Call it once the shelf is built.</summary>
    public void CollectInteractionAreas() =>
        shelfInteractionAreas = GetAllInChildren<ShelfInteractionArea>(includeInactive: true);

    protected override void Wake() => customerRequestBubble?.Owner.SetActive(false);

    protected override void Enable()
    {
        inventory.OnAmountChanged += AmountChanged;
        ShelvesManager.AddActiveShelf(this);
        OnShelfActive?.Invoke(this);
        OnAnyShelfActive?.Invoke(this);
    }

    protected override void Start()
    {
        FillProgress = 0;
        SetupShelfInventory();
    }

    protected override void Disable()
    {
        StopAllRoutines();
        inventory.OnAmountChanged -= AmountChanged;
        ShelvesManager.RemoveActiveShelf(this);
        OnShelfInactive?.Invoke(this);
        OnAnyShelfInactive?.Invoke(this);
    }

    private IEnumerator<Wait> FillUntilFull(float speed)
    {
        while (!IsFull)
        {
            FillProgress += speed * Clock.Delta;
            yield return Wait.Frame;
        }
    }

    private void AmountChanged(int oldValue, int newValue)
    {
        if (newValue < oldValue)
            UpdateRequestBalloon(oldValue - newValue, add: false);

        if (mainTutorial.IsDone)
            storeFillPersistence?.Save(newValue);

        var isLow = IsFillLow();
        (isLow ? OnShelfFillIsLow : OnShelfFillIsNormal)?.Invoke(this);
        (isLow ? shelfFillIsLowEvent : shelfFillNormalEvent).Raise(this);
        OnShelfFillChanged?.Invoke(this, newValue, oldValue);

        if (IsFull)
        {
            OnShelfFilled?.Invoke(this);
            OnAnyShelfFilled?.Invoke(this);
        }

        if (IsEmpty)
        {
            OnShelfEmptied?.Invoke(this);
            OnAnyShelfEmptied?.Invoke(this);
        }
    }

    // A shelf that a helper looks after never asks the player for stock.
    private bool IsFillLow()
    {
        var percent = inventory.Amount * 100f / inventory.MaxAmount;
        var threshold = mainTutorial.IsDone
            ? ShelfParameters.showWarningIconThreshold
            : ShelfParameters.tutorialWarningIconThreshold;
        return percent <= threshold && !NpcManager.SectorHasActiveNpc(Sector);
    }
}
