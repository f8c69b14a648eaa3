namespace Qelvane.Kestomart.Visual;

/// <summary>Shows as many products as one slot of a stock area holds.</summary>
public sealed class StockProductsVisual : RequiresParent<StockSpawnArea>
{
    /// <summary>Kept on the last product shown, where goods fly from.</summary>
    public Transform? nextBoxPoint;

    public int visualVariation;
    public VisualShelvesLibrary? library;
    public int effectVariation;

    private List<MeshRenderer?>? productMeshes;

    public int VisualVariation => visualVariation;

    public VisualShelvesLibrary? Library => library;

    public int EffectVariation => effectVariation;

    /// <summary>
    /// One for each place on the pile. Gathered when first asked for, since the bay sizes its stock by them when it wakes,
    /// before this has started.
    /// </summary>
    public List<MeshRenderer?> ProductMeshes => productMeshes ??= Gathered();

    /// <summary>Which slot of the stock area this shows.</summary>
    public int VisualIndex =>
        Math.Max(0, ParentComponent?.resourceByVisuals.FindIndex(entry => entry.stockProductsVisual == this) ?? 0);

    public void Reset() => GetProductMeshes();

    public void GetProductMeshes() => productMeshes = Gathered();

    public void UpdateStockVisuals(int oldValue, int newValue) => UpdateStockVisuals();

    public void UpdateStockVisuals()
    {
        if (ProductMeshes.Count > 0)
            CheckProductMeshesEnabled();
    }

    public void CheckProductMeshesEnabled()
    {
        if (ParentComponent is not { } area)
            return;

        if (!StockSpawnArea.UsePhysicalMaxCapacity)
        {
            PointAt(Rng.Pick(ProductMeshes));
            return;
        }

        var amount = area.Inventory.Slots[VisualIndex].Amount;
        for (var i = 0; i < ProductMeshes.Count; i++)
        {
            ProductMeshes[i]?.Enabled = i < amount;
            if (i < amount)
                PointAt(ProductMeshes[i]);
        }
    }

    protected override void Start()
    {
        GetProductMeshes();
        UpdateStockVisuals();
        ParentComponent?.Inventory.OnAmountChanged += UpdateStockVisuals;
    }

    protected override void Destroyed() => ParentComponent?.Inventory.OnAmountChanged -= UpdateStockVisuals;

    private List<MeshRenderer?> Gathered() => [.. Transform.Children.Select(child => child.Owner.GetInChildren<MeshRenderer>())];

    private void PointAt(MeshRenderer? product)
    {
        if (product != null)
            nextBoxPoint?.Position = product.Transform.Position;
    }
}
