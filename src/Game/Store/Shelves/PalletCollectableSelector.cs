namespace Qelvane.Kestomart.Shelves;

/// <summary>On a pallet with several piles, offers the player the nearest one that still has products.</summary>
public sealed class PalletCollectableSelector : Component
{
    public bool useSelector;
    public int visualVariationOfChildren;

    /// <summary>One per pile, in the order of <see cref="controllers"/>.</summary>
    public List<PalletInventoryCollectable> collectables = [];

    public List<ShelfVisualController> controllers = [];
    public required TriggerEventSender trigger;
    public required BoxCollider boxCollider;

    /// <summary>The collider for one active pile, for two, and so on.</summary>
    public List<ColliderSize> colliderSizes = [];

    public bool UseSelector => useSelector;

    /// <summary>The player stands in the trigger.</summary>
    public bool IsTriggered { get; private set; }

    public ShelfVisualController CurrentVisualController => controllers[CurrentVisualIndex];

    public PalletInventoryCollectable CurrentCollectable => collectables[CurrentVisualIndex];

    public PalletInventoryCollectable[] AllCollectables => [.. collectables];

    public int CurrentActiveVisuals => controllers.Count(IsInUse);

    /// <summary>The nearest pile with products, the later of two as near, or the first when all are empty.</summary>
    public int CurrentVisualIndex
    {
        get
        {
            var best = 0;
            var bestDistance = float.PositiveInfinity;
            for (var i = controllers.Count - 1; i >= 0; i--)
            {
                if (!IsInUse(controllers[i]) || controllers[i].ShelfVisual.LastProduct == null)
                    continue;

                var distance = PlayerManager.DistanceFromPlayer(controllers[i].ShelfVisual.Transform.Position, ignoreY: true);
                if (distance < bestDistance)
                    (best, bestDistance) = (i, distance);
            }

            return best;
        }
    }

    public void SetColliderSize(BuyableShelfBehavior shelf) => SetColliderSize();

    public void SetColliderSize()
    {
        var piles = CurrentActiveVisuals;
        if (piles > 0 && piles <= colliderSizes.Count)
            (boxCollider.Center, boxCollider.Size) = colliderSizes[piles - 1];
    }

    public void SetTriggered(Collider other) => IsTriggered = true;

    public void RemoveTriggered(Collider other) => IsTriggered = false;

    /// <summary>Lists the piles under this object. Call it once they are built.</summary>
    public void GetCollectableAndControllers()
    {
        collectables = GetAllInChildren<PalletInventoryCollectable>(includeInactive: true);
        controllers = GetAllInChildren<ShelfVisualController>(includeInactive: true);
    }

    public void SetChildrenVisualVariation()
    {
        foreach (var controller in controllers)
            controller.VisualVariation = visualVariationOfChildren;
    }

    protected override void Wake()
    {
        BuyableShelfBehavior.OnShelfBought += SetColliderSize;
        trigger.OnEnter += SetTriggered;
        trigger.OnExit += RemoveTriggered;
    }

    protected override void Start() => SetColliderSize();

    protected override void Destroyed()
    {
        BuyableShelfBehavior.OnShelfBought -= SetColliderSize;
        trigger.OnEnter -= SetTriggered;
        trigger.OnExit -= RemoveTriggered;
    }

    private static bool IsInUse(ShelfVisualController controller) => controller.IsActiveAndEnabled;

    /// <summary>The box of the collider for one number of piles.</summary>
    public readonly record struct ColliderSize(Vector3 center, Vector3 size);
}
