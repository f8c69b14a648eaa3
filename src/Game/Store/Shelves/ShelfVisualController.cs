namespace Qelvane.Kestomart.Shelves;

/// <summary>Decides which product a shelf sells and how it is shown, and hands out the places of its units.</summary>
public sealed class ShelfVisualController : Component, IChangedSector
{
    /// <summary>The units shown.</summary>
    public required Inventory inventory;

    /// <summary>Which of its sector's products in the <see cref="library"/> this is, by index from 0.</summary>
    public int visualVariation;

    /// <summary>Says which product and shelf each variation stands for.</summary>
    public required VisualShelvesLibrary library;

    /// <summary>The mesh effect of a loose unit.</summary>
    public int productEffectVariation = 1;

    /// <summary>The mesh effect of a box.</summary>
    public int boxEffectVariation;

    private Resource? resource;
    private Sector? sector;

    public static BoxParameters BoxParameters => SceneParameters.GetSceneParameters.BoxParameters;

    public static bool UseBoxes => BoxParameters.UseBoxes;

    public ShelfVisual ShelfVisual =>
        field ??=
            GetInChildren<ShelfVisual>(includeInactive: true)
            ?? throw new InvalidOperationException(Owner.Name + " has no shelf visual.");

    public Pallet? Pallet => field ??= Get<Pallet>();

    public bool IsPallet => Pallet != null;

    public int VisualVariation
    {
        get => visualVariation;
        set => visualVariation = value;
    }

    public VisualShelvesLibrary Library => library;

    public int ProductEffectVariation => productEffectVariation;

    public int EffectVariation => UseBoxes ? boxEffectVariation : productEffectVariation;

    public Resource? DefaultResource => resource ?? inventory.MainSlotResource;

    public Sector? Sector => sector ?? DefaultResource?.GetComponent<SectorComponent>()?.Sector;

    public void OnChangedSector(Sector? newSector)
    {
        sector = newSector;
        UpdateVisualVariation(newSector, visualVariation);
    }

    public void UpdateVisualVariation(Sector? sector, int variation)
    {
        if (resource != null)
            library.TryGetResource(sector, variation, out resource);
    }

    /// <summary>The mesh at an index, clamped into the list; none when there are no meshes.</summary>
    public MeshRenderer? GetProductMesh(int productIndex) =>
        ShelfVisual.ProductMeshes is { Count: > 0 } meshes ? meshes[Math.Clamp(productIndex, 0, meshes.Count - 1)] : null;

    /// <summary>The index of the mesh that shows a unit: its own, or that of its box.</summary>
    public int PlaceOfUnit(int unitIndex) =>
        unitIndex > 0 && ShelfVisual.ShowsBoxes ? unitIndex / BoxParameters.amountOfProductInBoxes : unitIndex;

    /// <summary>Where a flying unit lands.</summary>
    public Transform GetProductPlace(int unitIndex) => GetProductMesh(PlaceOfUnit(unitIndex))?.Transform ?? Transform;

    protected override void Wake()
    {
        library.TryGetResource(Sector, visualVariation, out resource);
        ShelfVisual.Trigger = GetInChildren<TriggerEventSender>();
    }
}
