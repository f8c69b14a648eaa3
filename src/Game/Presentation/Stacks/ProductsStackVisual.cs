/*
 * Builds the pile from Products, which pairs with the inventory's slots by index. Arrivals and
 * removals edit those lists first, then UpdateStockStackVisual turns them into templates, slot by
 * slot, and hands these to the base's Pile. Start calls Reset to create one empty list per slot;
 * until then an arrival finds no list to enter.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>A pile that remembers which variation of a product each of its objects is.</summary>
public sealed class ProductsStackVisual : InventoryStackVisual
{
    /// <summary>For each slot of the inventory, the variation of each piled object, in arrival order.</summary>
    public new List<List<int>> Products { get; private set; } = [];

    private IReadOnlyList<Slot> Slots => inventory?.Slots ?? [];

    public void Reset()
    {
        // This must be the base's version, since the override below calls Reset and would recurse
        // without end.
        base.ClearStack();
        Products = [.. Slots.Select(_ => new List<int>())];
    }

    public override void ClearStack() => Reset();

    /// <summary>Adds one object, whatever the amount.</summary>
    public void AddStockStackVisual(Resource? resource, int value)
    {
        foreach (var variations in ListsOf(resource))
            variations.Add(EffectVariation);

        UpdateStockStackVisual();
    }

    public void RemoveStockStackVisual(Deliverer deliverer, Resource resource, int productType)
    {
        if (GetListOfProducts(resource) is { Count: > 0 } variations)
            RemoveStockStackVisual(resource, variations.Count - 1);
    }

    public void RemoveStockStackVisual(Resource resource, int productIndex)
    {
        foreach (var variations in ListsOf(resource).Where(variations => productIndex < variations.Count))
            variations.RemoveAt(productIndex);

        UpdateStockStackVisual();
    }

    public void UpdateStockStackVisual()
    {
        // The lists have already changed by now; with variation 0 only the rebuild and its events
        // are skipped.
        if (EffectVariation == 0)
            return;

        List<Template> templates = [];
        foreach (var (slot, variations) in Slots.Zip(Products))
        {
            if (ResourceOf(slot) is { } resource)
                templates.AddRange(variations.Select(variation => GetMeshEffect(resource, variation)).OfType<Template>());
        }

        // Pile keeps the unchanged bottom part. With A, A in the first slot and B in the second,
        // another A keeps two objects, drops B, then adds A and B.
        Pile(templates);
        RaiseEvents();
    }

    public List<int>? GetListOfProducts(Resource resource) => ListsOf(resource).FirstOrDefault();

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key. A resource that no slot
    /// holds maps to null.
    /// </summary>
    public Dictionary<Resource, List<int>?> GetListOfProducts(IEnumerable<Resource> resources) =>
        resources.Distinct().ToDictionary(resource => resource, GetListOfProducts);

    /// <returns>-1 outside the pile.</returns>
    public int GetTypeOfProduct(Resource resource, int positionInStack) =>
        GetListOfProducts(resource) is { } variations && (uint)positionInStack < variations.Count
            ? variations[positionInStack]
            : -1;

    public int GetQuantityOf(Resource resource, int productId) => GetListOfProducts(resource)?.Count(id => id == productId) ?? 0;

    public bool TypeOfProductIsEmpty(Resource resource, int productId) => GetQuantityOf(resource, productId) <= 0;

    /// <summary>
    /// The base's Wake is not called, so its handlers do not also rebuild this pile from the slot
    /// amounts.
    /// </summary>
    protected override void Wake()
    {
        PlayerToTrashDeliverer.OnDeliverToTrash += RemoveStockStackVisual;
        inventory?.OnAdd += AddStockStackVisual;
    }

    protected override void Start() => Reset();

    protected override void Destroyed()
    {
        PlayerToTrashDeliverer.OnDeliverToTrash -= RemoveStockStackVisual;
        inventory?.OnAdd -= AddStockStackVisual;
    }

    private IEnumerable<List<int>> ListsOf(Resource? resource) =>
        Slots.Zip(Products).Where(pair => pair.First.Resource == resource).Select(pair => pair.Second);
}
