/*
 * Keeps registers of the shelves, pallets, delivery bays and boosts in use and answers questions
 * from them. Adding or removing a shelf updates the plain lists, the lists by product and sector,
 * and the products on sale together. Lookups in the keyed lists go through Listed, which turns a
 * missing manager, key or shelf into null; the public methods turn that into an empty list, false
 * or 0. Empty space is instead a stored count, retaken by UpdateShelfResources in the phase that
 * updateMethod picks, so it can lag behind the shelves. The same step drives restocking of the
 * bays.
 */
namespace Qelvane.Kestomart.Shelves;

/// <summary>Knows every shelf, pallet and stock area in use, and answers questions about the market's stock.</summary>
/// <remarks>
/// Every static member gives a neutral answer when the scene has no manager. Lists by product or by sector are the
/// manager's own: read them, never change them.
/// </remarks>
public sealed class ShelvesManager : Singleton<ShelvesManager>
{
    /// <summary>When the empty space is counted and the stock areas are restocked.</summary>
    public UpdateMethod updateMethod;

    /// <summary>Every product of the market.</summary>
    public List<Resource> allResources = [];

    private readonly List<BoxSpawnArea> activeBoxSpawns = new(10);
    private readonly List<StockSpawnArea> activeStockSpawns = new(10);
    private readonly ShelfList activeShelves = [];
    private readonly ShelfList activePallets = [];
    private readonly List<Resource> activeResources = new(10);
    /// <summary>
    /// A shelf stays under the sector it had when it was added. Lists emptied by removal remain as
    /// entries, so a key being present does not mean that it has shelves.
    /// </summary>
    private readonly ShelvesPerSectorDictionary shelvesPerSector = [];
    private readonly ShelvesPerResourceDictionary shelvesPerResource = [];
    /// <summary>
    /// Pallets are filed by product only; a sector's pallets are found through its linked products.
    /// </summary>
    private readonly ShelvesPerResourceDictionary palletsPerResource = [];
    /// <summary>
    /// Rebuilt from nothing at each recount, unlike the carried units below, which are a running
    /// total of reported differences.
    /// </summary>
    private readonly UnitsPerResourceDictionary emptySpacePerResource = [];
    private readonly UnitsPerResourceDictionary resourceUnitsBeingCarried = [];
    private readonly List<ShelfBoost> boostableShelves = new(4);
    private readonly ShelfList boostedShelves = new(4);
    private bool allowShelfSpawnAnimation;

    public static ShelfParameters ShelfParams => SceneParameters.GetSceneParameters.ShelfParameters;

    /// <summary>
    /// When true, the products on sale are taken from the active pallets instead of the active
    /// shelves.
    /// </summary>
    public static bool ActiveResourcesOnlyWhenPalletsUnlock => ShelfParams.activeResourcesOnlyWhenPalletsUnlock;

    /// <summary>The shelves that are not pallets, in the order they were enabled.</summary>
    public static ShelfList? ActiveShelves => Instance?.activeShelves;

    public static ShelfList? ActivePallets => Instance?.activePallets;

    /// <summary>The products on sale.</summary>
    public static List<Resource>? ActiveResources => Instance?.activeResources;

    /// <summary>
    /// Without a manager this is a fresh empty list, so anything added to it is lost.
    /// </summary>
    public static ShelfList BoostedShelves => Instance?.boostedShelves ?? [];

    public static int NumberOfBoostedShelves => Instance?.boostedShelves.Count ?? 0;

    /// <summary>
    /// Shelves filled to 0.5 and 1 have a mean of 0.75, which gives 75. Pallets do not count.
    /// </summary>
    public static float PercentageFillOfMarket => NormalizedFillAcrossAllShelves() * 100;

    public static int NumberOfFullShelves => Count(ActiveShelves, static shelf => shelf.IsFull);

    /// <summary>
    /// A market without shelves is not full, hence the check for a count above 0.
    /// </summary>
    public static bool AreAllShelvesFull => ActiveShelves is { Count: > 0 } shelves && NumberOfFullShelves >= shelves.Count;

    /// <summary>False while the scene loads, so that shelves which were there all along do not spring up.</summary>
    public static bool AllowShelfSpawnAnimation => Instance is { allowShelfSpawnAnimation: true };

    /// <summary>
    /// The shelf is filed under the product and sector it has at this moment, and a null one is
    /// left out. Nothing here refiles it after a change; it has to be removed and added again.
    /// </summary>
    public static void AddActiveShelf(Shelf shelf)
    {
        if (Instance is not { } manager)
            return;

        (shelf.IsPallet ? manager.activePallets : manager.activeShelves).Add(shelf);
        // Has to follow the Add above, because the products on sale are rebuilt from those lists.
        manager.UpdateActiveResourceList();
        File(shelf, shelf.IsPallet ? manager.palletsPerResource : manager.shelvesPerResource, shelf.Resource);
        if (!shelf.IsPallet)
            File(shelf, manager.shelvesPerSector, shelf.Sector);
    }

    /// <summary>
    /// Takes shelves and pallets alike: removing from a list that lacks the shelf does nothing, so
    /// its kind need not be checked.
    /// </summary>
    public static void RemoveActiveShelf(Shelf shelf)
    {
        if (Instance is not { } manager)
            return;

        manager.activePallets.Remove(shelf);
        manager.activeShelves.Remove(shelf);
        // Runs after the removals, so that a product whose last shelf has gone drops off the list.
        manager.UpdateActiveResourceList();

        // Its product or sector may have changed since it was filed.
        Unfile(shelf, manager.palletsPerResource);
        Unfile(shelf, manager.shelvesPerResource);
        Unfile(shelf, manager.shelvesPerSector);
    }

    public static void AddActiveBoxSpawn(BoxSpawnArea? boxSpawnArea) => AddOnce(Instance?.activeBoxSpawns, boxSpawnArea);

    public static void RemoveActiveBoxSpawn(BoxSpawnArea boxSpawnArea) => Instance?.activeBoxSpawns.Remove(boxSpawnArea);

    /// <summary>
    /// Adding the same bay again has no effect, which keeps it from getting two restocking steps in
    /// one pass.
    /// </summary>
    public static void AddActiveStockSpawn(StockSpawnArea? stockSpawnArea) =>
        AddOnce(Instance?.activeStockSpawns, stockSpawnArea);

    public static void RemoveActiveStockSpawn(StockSpawnArea stockSpawnArea) =>
        Instance?.activeStockSpawns.Remove(stockSpawnArea);

    /// <summary>
    /// False without a manager, as well as when AddIfNew reports that nothing was added.
    /// </summary>
    public static bool AddBoostableShelf(ShelfBoost boost) => AddOnce(Instance?.boostableShelves, boost);

    public static bool RemoveBoostableShelf(ShelfBoost boost) => Instance?.boostableShelves.Remove(boost) ?? false;

    public static bool AddBoostedShelf(Shelf shelf) => AddOnce(Instance?.boostedShelves, shelf);

    public static bool RemoveBoostedShelf(Shelf shelf) => Instance?.boostedShelves.Remove(shelf) ?? false;

    /// <summary>Adds to the units of a product that are on their way to shelves; the difference may be negative.</summary>
    public static void ReportCarryAmountChange(Resource? resource, int amountDifference)
    {
        if (Instance is not { } manager)
            return;

        if (resource == null)
            Log.Error("ShelvesManager was reported a 'null' type of resource. This should never happen.");
        else
            manager.resourceUnitsBeingCarried.Increase(resource, amountDifference);
    }

    public static bool DoesResourceHaveActiveShelves(Resource? resource) =>
        Listed(Instance?.shelvesPerResource, resource) != null;

    public static bool DoesResourceHaveActivePallets(Resource? resource) =>
        Listed(Instance?.palletsPerResource, resource) != null;

    public static bool DoesSectorHaveActiveShelves(Sector? sector) => Listed(Instance?.shelvesPerSector, sector) != null;

    /// <summary>
    /// Goes by where the shelf was filed, not by its current Sector, so pallets and shelves that
    /// are not active belong to no sector.
    /// </summary>
    public static bool DoesShelfBelongToSector(Shelf? shelf, Sector? sector) =>
        shelf != null && Listed(Instance?.shelvesPerSector, sector)?.Contains(shelf) == true;

    public static bool DoesShelfBelongToAnySector(Shelf? shelf, IEnumerable<Sector?>? sectors) =>
        sectors != null && sectors.Any(sector => DoesShelfBelongToSector(shelf, sector));

    /// <summary>
    /// A list found here is the live one, and shelves enabled or disabled later change it. Copy it
    /// before looping over code that can do so.
    /// </summary>
    public static ShelfList ListOfShelvesOfType(Resource? resource) => Listed(Instance?.shelvesPerResource, resource) ?? [];

    public static ShelfList ListOfPalletsOfType(Resource? resource) => Listed(Instance?.palletsPerResource, resource) ?? [];

    public static ShelfList ListOfShelvesInSector(Sector? sector) => Listed(Instance?.shelvesPerSector, sector) ?? [];

    /// <summary>
    /// Builds a new list on each call, so unlike the list by product it does not follow later
    /// changes.
    /// </summary>
    public static ShelfList ListOfShelvesOfSubType(Resource? resource, int effectVariation) =>
        new(ListOfShelvesOfType(resource).Where(shelf => shelf.ProductType == effectVariation));

    public static ShelfList ListOfPalletsOfSubType(Resource? resource, int effectVariation) =>
        new(ListOfPalletsOfType(resource).Where(pallet => pallet.ProductType == effectVariation));

    /// <summary>
    /// Distinct keeps a shelf from appearing twice when the same sector is given twice.
    /// </summary>
    public static ShelfList ListOfShelvesInSectors(IEnumerable<Sector?>? sectors) => new(ShelvesIn(sectors).Distinct());

    public static ShelfList ActiveShelvesInSectors(IReadOnlyList<Sector?>? sectors) => ListOfShelvesInSectors(sectors);

    public static ShelfList EmptyShelvesOfSectors(IReadOnlyList<Sector?>? sectors) =>
        new(ShelvesIn(sectors).Where(shelf => shelf.IsEmpty).Distinct());

    /// <summary>One pallet for each product of the sectors: a random one, or else the first.</summary>
    public static ShelfList ListOfUniquePalletsInSectors(IEnumerable<Sector>? sectors, bool random = false) =>
        new(PalletsByProductIn(sectors).Select(pallets => random ? pallets.GetRandom()! : pallets[0]).Distinct());

    public static ShelfList ListOfPalletsInSectors(IEnumerable<Sector>? sectors) =>
        new(PalletsByProductIn(sectors).SelectMany(pallets => pallets));

    public static Shelf? GetRandomShelf() => ActiveShelves?.GetRandom();

    public static Shelf? GetRandomShelf(Resource resource) => ListOfShelvesOfType(resource).GetRandom();

    public static Shelf? GetRandomShelf(Sector sector) => ListOfShelvesInSector(sector).GetRandom();

    /// <summary>
    /// Null means that there is no manager; a manager without shelves gives an empty list.
    /// </summary>
    public static ShelfList? GetRandomShelves(int numberOfShelves) =>
        ActiveShelves is { } all ? Pick(numberOfShelves, all) : null;

    public static ShelfList GetRandomShelves(int shelves, Resource? resource) => Pick(shelves, ListOfShelvesOfType(resource));

    public static ShelfList GetRandomShelves(int shelves, Sector sector) => Pick(shelves, ListOfShelvesInSector(sector));

    public static ShelfList GetRandomShelvesWithSubtype(int shelves, Resource? resource, int effectVariation) =>
        Pick(shelves, ListOfShelvesOfSubType(resource, effectVariation));

    public static ShelfList GetRandomPallets(int shelves, Resource? resource) => Pick(shelves, ListOfPalletsOfType(resource));

    public static ShelfList GetRandomPalletsWithSubtype(int shelves, Resource? resource, int effectVariation) =>
        Pick(shelves, ListOfPalletsOfSubType(resource, effectVariation));

    /// <summary>As of the last <see cref="UpdateShelfResources"/>.</summary>
    public static int EmptySpaceInShelvesOfType(Resource? resource) => Instance?.emptySpacePerResource.Of(resource) ?? 0;

    /// <summary>
    /// Adds up the stored counts. A null entry adds 0, and a product listed twice is counted twice.
    /// </summary>
    public static int EmptySpaceInShelvesOfTypes(IReadOnlyList<Resource?>? resourceTypes)
    {
        var space = 0;
        // With a null list the comparison is against null and therefore false, so the loop is
        // skipped and the sum stays 0.
        for (var i = 0; i < resourceTypes?.Count; i++)
            space += EmptySpaceInShelvesOfType(resourceTypes[i]);

        return space;
    }

    public static int AmountBeingCarriedOfResource(Resource? resource) => Instance?.resourceUnitsBeingCarried.Of(resource) ?? 0;

    public static int NumberOfEmptyShelvesOfType(Resource? resource) =>
        Count(Listed(Instance?.shelvesPerResource, resource), static shelf => shelf.IsEmpty);

    /// <summary>
    /// Counts sector by sector without removing repeats, so pass each sector once.
    /// </summary>
    public static int NumberOfActiveShelvesInSectors(IReadOnlyList<Sector?>? sectors) => ShelvesIn(sectors).Count();

    public static int NumberOfEmptyShelvesOfSectors(IReadOnlyList<Sector?>? sectors) =>
        ShelvesIn(sectors).Count(shelf => shelf.IsEmpty);

    /// <param name="fillThreshold">A percentage.</param>
    public static int NumberOfShelvesAboveFillThreshold(float fillThreshold) => CountFilledTo(fillThreshold, ActiveShelves);

    public static int NumberOfShelvesAboveFillThreshold(float fillThreshold, Resource? shelfType) =>
        CountFilledTo(fillThreshold, Listed(Instance?.shelvesPerResource, shelfType));

    /// <summary>The mean fill of the shelves, from 0 to 1; 0 without any.</summary>
    public static float NormalizedFillAcrossAllShelves() => MeanFill(static (_, _) => true, null) ?? 0;

    /// <summary>The mean fill of a product's shelves; 1 without any.</summary>
    public static float NormalizedFillForShelvesOfResource(Resource? resource) =>
        MeanFill(static (shelf, key) => shelf.Resource == key, resource) ?? 1;

    /// <summary>The mean fill of a sector's shelves; 1 without any.</summary>
    public static float NormalizedFillForShelvesOfSector(Sector? sector) =>
        MeanFill(static (shelf, key) => shelf.Sector == key, sector) ?? 1;

    /// <summary>
    /// Works on a copy, because List.ForEach throws if its list changes during the loop, as it
    /// would if a shelf were enabled or disabled.
    /// </summary>
    public static void FillAllShelves() => ActiveShelves?.ToList().ForEach(shelf => shelf.FillShelfImmediatly());

    public static void EmptyAllShelves() => ActiveShelves?.ToList().ForEach(shelf => shelf.Inventory.Clear());

    public static void AllowBoostAllShelves() => Instance?.boostableShelves.ToList().ForEach(boost => boost.AllowBoost());

    /// <summary>Counts the empty space of each product, and gives every stock area a restocking step.</summary>
    public void UpdateShelfResources()
    {
        // Clearing first makes a product whose shelves have all gone read as 0 instead of keeping
        // its old count.
        emptySpacePerResource.Clear();
        foreach (var shelf in activeShelves)
        {
            // Shelves of one product add up: two with room for 3 and 5 units give 8. A shelf
            // without a product is left out.
            if (shelf.Resource is { } product)
                emptySpacePerResource.Increase(product, shelf.EmptySpace);
        }

        // Each bay checks its own timer, so running this more often than that interval does not
        // add stock faster.
        for (var i = 0; i < activeStockSpawns.Count; i++)
            activeStockSpawns[i].UpdateBoxInventory();
    }

    /// <summary>
    /// Fill changes of a shelf that is not active are ignored, as it is not part of the count.
    /// </summary>
    public void UpdateShelfCallback(Shelf shelf, int newValue, int oldValue)
    {
        if (shelf.IsActive)
            UpdateShelfCallback();
    }

    public void UpdateShelfCallback(Shelf shelf) => UpdateShelfCallback();

    /// <summary>
    /// Does nothing unless updateMethod is Callback. In that mode the bays also get their steps
    /// only from these calls, not from the passing of time.
    /// </summary>
    public void UpdateShelfCallback() => UpdateIn(UpdateMethod.Callback);

    protected override void Wake()
    {
        base.Wake();
        // These events belong to the Shelf type and not to one shelf, so Destroyed must detach the
        // same handlers or they would keep calling this manager.
        Shelf.OnShelfFillChanged += UpdateShelfCallback;
        Shelf.OnAnyShelfActive += UpdateShelfCallback;
    }

    protected override void Start() =>
        this.DoNextFrame(() =>
        {
            // Waiting a frame lets shelves that are enabled during loading join the first count,
            // and keeps the spawn animation off for them.
            UpdateShelfCallback();
            allowShelfSpawnAnimation = true;
        });

    protected override void FixedUpdate() => UpdateIn(UpdateMethod.FixedUpdate);

    protected override void Update() => UpdateIn(UpdateMethod.Update);

    protected override void LateUpdate() => UpdateIn(UpdateMethod.LateUpdate);

    protected override void Destroyed()
    {
        Shelf.OnShelfFillChanged -= UpdateShelfCallback;
        Shelf.OnAnyShelfActive -= UpdateShelfCallback;
        // Goes through the full product list, not just the products on sale, so products without a
        // shelf are cleared too.
        foreach (var product in allResources)
            product.GetComponent<ProductType>()?.ClearUnlockedStates();

        base.Destroyed();
    }

    /// <summary>
    /// The engine phases and the shelf events all end here, and only the one equal to updateMethod
    /// does the work.
    /// </summary>
    private void UpdateIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            UpdateShelfResources();
    }

    /// <summary>
    /// Rebuilds the list from nothing, in the order in which products first appear among the
    /// shelves or pallets.
    /// </summary>
    private void UpdateActiveResourceList()
    {
        activeResources.Clear();
        // The choice of list below reads the scene parameters, so without them the products on
        // sale stay empty.
        if (activeShelves.Count + activePallets.Count == 0 || !SceneParameters.InstanceIsValid)
            return;

        foreach (var shelf in ActiveResourcesOnlyWhenPalletsUnlock ? activePallets : activeShelves)
            AddOnce(activeResources, shelf.Resource);
    }

    /// <summary>
    /// Null lists and items are accepted, so callers can pass Instance?.list directly and get false
    /// without a manager.
    /// </summary>
    private static bool AddOnce<T>(List<T>? list, T? item)
        where T : class => item != null && list != null && list.AddIfNew(item);

    /// <summary>
    /// Creates the list for a key on first use. AddIfNew keeps a shelf that is filed again from
    /// being listed twice.
    /// </summary>
    private static void File<TKey>(Shelf shelf, Dictionary<TKey, ShelfList> index, TKey? key)
        where TKey : class
    {
        if (key == null)
            return;

        if (!index.TryGetValue(key, out var shelves))
            index[key] = shelves = [];

        shelves.AddIfNew(shelf);
    }

    /// <summary>
    /// Searches the lists of all keys instead of looking one up, since the shelf's current key may
    /// not be the one it was filed under.
    /// </summary>
    private static void Unfile<TKey>(Shelf shelf, Dictionary<TKey, ShelfList> index)
        where TKey : class
    {
        foreach (var shelves in index.Values)
            shelves.Remove(shelf);
    }

    /// <summary>
    /// A list returned from here has at least one shelf; an emptied list is treated like a missing
    /// key.
    /// </summary>
    private static ShelfList? Listed<TKey>(Dictionary<TKey, ShelfList>? index, TKey? key)
        where TKey : class => key != null && index?.GetValueOrDefault(key) is { Count: > 0 } shelves ? shelves : null;

    /// <summary>
    /// Evaluated lazily, so it must be consumed before the shelf lists change.
    /// </summary>
    private static IEnumerable<Shelf> ShelvesIn(IEnumerable<Sector?>? sectors) =>
        sectors?.SelectMany(ListOfShelvesInSector) ?? [];

    private static IEnumerable<ShelfList> PalletsByProductIn(IEnumerable<Sector>? sectors) =>
        (sectors ?? [])
            .SelectMany(sector => sector.LinkedResources)
            .Where(DoesResourceHaveActivePallets)
            .Select(ListOfPalletsOfType);

    /// <summary>
    /// An empty source is answered here, so GetRandom is not asked to draw from nothing.
    /// </summary>
    private static ShelfList Pick(int count, ShelfList from) => from.Count == 0 ? [] : new ShelfList(from.GetRandom(count));

    private static int Count(ShelfList? shelves, Func<Shelf, bool> matches)
    {
        var count = 0;
        for (var i = 0; i < shelves?.Count; i++)
            count += matches(shelves[i]) ? 1 : 0;

        return count;
    }

    /// <summary>
    /// A shelf exactly at the threshold counts: 75 becomes 0.75 and is met by a fill of 0.75.
    /// Values above 100 act as 100, and those below 0 as 0.
    /// </summary>
    private static int CountFilledTo(float percent, ShelfList? shelves)
    {
        var fraction = Math.Clamp(percent, 0, 100) / 100;
        var count = 0;
        for (var i = 0; i < shelves?.Count; i++)
            count += shelves[i].Inventory.Percent >= fraction ? 1 : 0;

        return count;
    }

    /// <summary>
    /// Tests the shelves' current product or sector instead of the filed lists. The key is passed
    /// along so that the static lambdas need not capture it.
    /// </summary>
    private static float? MeanFill(Func<Shelf, DataAsset?, bool> matches, DataAsset? key)
    {
        var shelves = ActiveShelves;
        var sum = 0f;
        var count = 0;
        for (var i = 0; i < shelves?.Count; i++)
        {
            if (!matches(shelves[i], key))
                continue;

            sum += shelves[i].Inventory.Percent;
            count++;
        }

        // Null tells "no shelves" apart from a mean of 0, and lets each caller choose its own
        // default.
        return count == 0 ? null : sum / count;
    }

    private sealed class ShelvesPerSectorDictionary : Dictionary<Sector, ShelfList>;

    private sealed class ShelvesPerResourceDictionary : Dictionary<Resource, ShelfList>;

    private sealed class UnitsPerResourceDictionary : Dictionary<Resource, int>
    {
        /// <summary>
        /// A null product has to be caught here, because a dictionary lookup with a null key
        /// throws.
        /// </summary>
        public int Of(Resource? resource) => resource == null ? 0 : this.GetValueOrDefault(resource);

        /// <summary>
        /// Unknown products start from 0, and negative units subtract: 5 units and a change of -2
        /// leave 3.
        /// </summary>
        public void Increase(Resource resource, int units) => this[resource] = Of(resource) + units;
    }
}
