/*
 * Keeps a shelf's appearance in step with its stock and reacts to players, purchases and dirt.
 * Wake hooks into the shelf's inventory and into any expansion or sector found among its parents,
 * and Start hooks into the trigger and draws the first state. From then on, each stock change
 * refreshes the warning icon and the meshes, and fires the full animation when the shelf is full.
 * Destroyed detaches the handlers that Wake and Start attached.
 */
namespace Qelvane.Kestomart.Shelves;

/// <summary>The look of a shelf: a mesh per unit or box, its bounces, its highlight and its puddle.</summary>
public sealed class ShelfVisual : TypedAnimatorVisualBase<Shelf>
{
    /// <summary>Shown while the player stands at the shelf.</summary>
    public OutlineObject? outline;

    /// <summary>The shelf holds as many units as there are meshes.</summary>
    public bool setsMaxAmountInShelf;

    /// <summary>The low-stock icon.</summary>
    public SpawnIndicatorInCanvas? fillWarningIcon;

    /// <summary>In the order they fill.</summary>
    public List<MeshRenderer> productMeshes = [];

    /// <summary>The hash of the animator trigger fired when the shelf is bought or its sector opens.</summary>
    public int spawnParam;

    public TriggerEventSender? trigger;

    /// <summary>The shelf's puddle; found on the object if unset.</summary>
    public PuddleController? puddleController;

    /// <summary>
    /// Raised at the end of each mesh refresh, even if no mesh changed its state.
    /// </summary>
    public event Action? OnUpdatedProductMeshes;

    private ExpansionBuyable? expansion;
    private UnlockerSector? unlockerSector;

    public static ShelfParameters ShelfParameters => SceneParameters.GetSceneParameters.ShelfParameters;

    public List<MeshRenderer> ProductMeshes => productMeshes;

    /// <summary>
    /// Start attaches the enter and exit handlers to the trigger held at that moment, so assign it
    /// before then.
    /// </summary>
    public TriggerEventSender? Trigger
    {
        get => trigger;
        set => trigger = value;
    }

    /// <summary>
    /// The lookup result is kept after the first success; while nothing is found, each access
    /// searches again.
    /// </summary>
    public PuddleController? PuddleController => puddleController ??= Get<PuddleController>();

    /// <summary>Each mesh stands for a box and not for a unit.</summary>
    public bool ShowsBoxes => ParentComponent is { IsPallet: true } or { IsProcessorElement: true } && Shelf.UseBoxes;

    /// <summary>
    /// Averages the positions of meshes whose objects are active. Filling toggles only the
    /// renderers, so units hidden as sold out still count and the centre does not shift with stock.
    /// With no active mesh it falls back to the shelf's own position.
    /// </summary>
    public Vector3 CenterOfProducts
    {
        get
        {
            var sum = Vector3.Zero;
            var count = 0;
            foreach (var mesh in productMeshes)
            {
                if (!mesh.Owner.ActiveSelf)
                    continue;

                sum += mesh.Transform.Position;
                count++;
            }

            return count == 0 ? Transform.Position : sum / count;
        }
    }

    /// <summary>
    /// Meshes are enabled from the front of the list, so the last enabled one is the most recently
    /// filled; null when none is shown.
    /// </summary>
    public Transform? LastProduct => productMeshes.FindLast(static mesh => mesh.Enabled)?.Transform;

    public void CheckProductMeshesEnabled()
    {
        var shown = ParentComponent?.FillAmount ?? 0;
        // Rounds up so that a partly used box stays visible: 13 units at 6 per box give 2.17, so 3
        // meshes. The float cast prevents integer division from dropping that last box.
        if (ShowsBoxes)
            shown = (int)MathF.Ceiling((float)shown / Shelf.AmountOfProductInBoxes);

        for (var i = 0; i < productMeshes.Count; i++)
            productMeshes[i].Enabled = i < shown;

        OnUpdatedProductMeshes?.Invoke();
    }

    public void UpdateWarningIcon()
    {
        // The comparison is strict: 3 units of 20 make 15 percent, which shows the icon only if
        // the threshold is above 15.
        if (fillWarningIcon != null && ParentComponent?.Inventory is { } stock)
            fillWarningIcon.shouldBeVisible = stock.Amount * 100f / stock.MaxAmount < ShelfParameters.showWarningIconThreshold;
    }

    /// <summary>
    /// Ignores both arguments and reads the shelf's current state instead.
    /// </summary>
    public void OnFillChanged(int oldFill, int newFill)
    {
        UpdateWarningIcon();
        if (productMeshes.Count > 0)
            CheckProductMeshesEnabled();

        if (ParentComponent is { IsFull: true })
            ShelfBecameFull();
    }

    public void OnMarketPhaseChanged(EMarketPhase eMarketPhase) => UpdateWarningIcon();

    public void PlaySpawnAnimation() => Animator.SafeSetParameter(spawnParam);

    public void ProductHitShelf() => Animator.SafeSetParameter(HitHash);

    public void ShelfBecameFull() => Animator.SafeSetParameter(FullHash);

    public void ExpansionBoughtSpawnAnimation()
    {
        if (expansion != null && ShelvesManager.AllowShelfSpawnAnimation)
            PlaySpawnAnimation();
    }

    public void UnlockSectorSpawnAnimation(UnlockerSector sector)
    {
        if (unlockerSector != null && ShelvesManager.AllowShelfSpawnAnimation)
            PlaySpawnAnimation();
    }

    public void PlayerIsInteractingWithShelf(Collider other) => Highlight(other, true);

    public void PlayerIsNotInteractingWithShelf(Collider other) => Highlight(other, false);

    public void DisableByDirt() => PuddleController?.SpawnPuddle();

    public void UndoDisableByDirt() => PuddleController?.DespawnPuddle();

    protected override void Wake()
    {
        base.Wake();
        expansion = GetInParent<ExpansionBuyable>();
        expansion?.OnExpansionBought += ExpansionBoughtSpawnAnimation;
        unlockerSector = GetInParent<UnlockerSector>();
        unlockerSector?.OnUnlock += UnlockSectorSpawnAnimation;
        if (ParentComponent is not { } shelf)
            return;

        // Needs the shelf, whereas the purchase and unlock handlers above are attached even
        // without one.
        shelf.Inventory.OnAmountChanged += OnFillChanged;
        if (setsMaxAmountInShelf)
            shelf.MaxAmountOfProduct = productMeshes.Count;
    }

    protected override void Start()
    {
        trigger?.OnEnter += PlayerIsInteractingWithShelf;
        trigger?.OnExit += PlayerIsNotInteractingWithShelf;
        // Draws the stock already present, which may not have raised a change since Wake.
        CheckProductMeshesEnabled();
    }

    protected override void Disable() => StopAllRoutines();

    protected override void Destroyed()
    {
        expansion?.OnExpansionBought -= ExpansionBoughtSpawnAnimation;
        unlockerSector?.OnUnlock -= UnlockSectorSpawnAnimation;
        ParentComponent?.Inventory.OnAmountChanged -= OnFillChanged;
        trigger?.OnEnter -= PlayerIsInteractingWithShelf;
        trigger?.OnExit -= PlayerIsNotInteractingWithShelf;
    }

    private void Highlight(Collider visitor, bool shown)
    {
        // Other colliders entering or leaving must not switch the player's highlight.
        if (visitor.Owner.Tag != "Player")
            return;

        Animator.SafeSetParameter(OnEnterHash, shown);
        outline?.Enabled = shown;
    }
}
