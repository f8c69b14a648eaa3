/*
 * Collects a shelf's meshes, decals and icons once on waking, then switches them together between
 * a clean and a dirty look. Spawning turns the dirt on and marks the parent shelf as disabled. The
 * puddle's own cleaned event leads back to despawning, which undoes both. While enabled, the
 * component is registered with the dirt manager, unless puddles are disabled for it.
 */
namespace Qelvane.Kestomart.Dirt;

/// <summary>Puts a puddle in front of its shelf, and keeps the shelf grey and out of service until it is gone.</summary>
public sealed class PuddleController : RequiresParent<Shelf>, IAnimatedCoinText
{
    /// <summary>This shelf never gets a puddle.</summary>
    public bool disablePuddle;

    /// <summary>Play the clean effect when an active puddle is cleared.</summary>
    public bool useCleanVfx;

    /// <summary>The effect when the puddle is cleared.</summary>
    public ParticleEmitter? cleanVfx;

    /// <summary>The puddle.</summary>
    public required PuddleBehaviour puddle;

    /// <summary>A child that, with its own children, keeps its look while the shelf is dirty.</summary>
    public required Transform ignoreChildMeshes;

    public static event Action<PuddleBehaviour>? OnAnyDirtUnlocked;

    public event Action<PuddleBehaviour>? OnDirtUnlocked;

    public event Action<int>? OnPlayCoinText;

    private readonly List<MeshRenderer> renderersCache = [];
    private readonly List<SceneObject> decalsCache = [];
    private readonly List<SceneObject> iconsCache = [];
    /// <summary>
    /// Set by UnlockPuddle and not cleared again here; spawning and despawning leave it alone.
    /// </summary>
    private bool isUnlocked;

    public bool IsPuddleActive { get; private set; }

    public bool IsUnlocked => isUnlocked && !disablePuddle;

    public PuddleBehaviour Puddle => puddle;

    /// <summary>Where customers wait for the shelf.</summary>
    public List<ShelfInteractionArea> ShelfInteractionAreas { get; private set; } = [];

    /// <summary>
    /// Does nothing if any of the three caches is empty, so the shelf then stays in service.
    /// </summary>
    public void SpawnPuddle()
    {
        if (disablePuddle || !HasLooks("enable"))
            return;

        SetOutOfService(true);
        ShowDirt(true);
    }

    public void DespawnPuddle()
    {
        if (!HasLooks("disable"))
            return;

        ShowDirt(false);
        // IsPuddleActive must be read before SetOutOfService clears it. It is still false when
        // Wake calls this method, so no effect plays at start.
        if (IsPuddleActive && useCleanVfx)
            cleanVfx?.Play();

        SetOutOfService(false);
    }

    /// <summary>Matters only where dirt spots are tuned to be unlocked by hand.</summary>
    public void UnlockPuddle()
    {
        isUnlocked = true;
        OnDirtUnlocked?.Invoke(puddle);
        OnAnyDirtUnlocked?.Invoke(puddle);
    }

    public void RaiseOnPlayCoinTextEvent(int coinsForCleaningSpot) => OnPlayCoinText?.Invoke(coinsForCleaningSpot);

    public Transform GetClosestInteractionArea(Vector3 closestToPosition, Customer? customer = null) =>
        ShelfInteractionArea.GetClosestInteractionArea(ShelfInteractionAreas, Transform, closestToPosition, customer);

    public Transform GetFirstInteractionArea() => InteractionArea.GetFirstInteractionArea(ShelfInteractionAreas);

    protected override void Wake()
    {
        ShelfInteractionAreas = GetAllInChildren<ShelfInteractionArea>(includeInactive: true);
        // The caches must be filled before DespawnPuddle, which otherwise logs an error and leaves
        // the look as it was.
        CacheLooks(Transform);
        DespawnPuddle();
        if (!disablePuddle)
            puddle.OnDirtCleaned += DespawnPuddle;
    }

    protected override void Enable()
    {
        if (!disablePuddle)
            DirtSpotsManager.AddPuddle(this);
    }

    protected override void Disable() => DirtSpotsManager.RemovePuddle(this);

    protected override void Destroyed() => puddle.OnDirtCleaned -= DespawnPuddle;

    private void CacheLooks(Transform part)
    {
        // An inactive part is skipped with everything below it, so parts hidden at waking are not
        // switched on later.
        if (!part.Owner.ActiveSelf)
            return;

        // Leaves out the ignored transform and its direct children only. The walk still goes on
        // below them, so a mesh on a grandchild is cached and turns grey.
        if (part != ignoreChildMeshes && part.Parent != ignoreChildMeshes)
        {
            if (part.Owner.Get<MeshRenderer>() is { } mesh)
                renderersCache.Add(mesh);

            // A part with both a decal and a sprite counts as a decal, so it shows with the dirt
            // rather than hiding.
            if (part.Owner.Get<Decal>() != null)
                decalsCache.Add(part.Owner);
            else if (part.Owner.Get<SpriteRenderer>() != null)
                iconsCache.Add(part.Owner);
        }

        foreach (var child in part.Children)
            CacheLooks(child);
    }

    /// <summary>
    /// One empty list is enough to refuse: 4 meshes and 2 decals without an icon give false.
    /// </summary>
    private bool HasLooks(string action)
    {
        if (renderersCache.Count > 0 && decalsCache.Count > 0 && iconsCache.Count > 0)
            return true;

        QelDebug.LogError($"{Owner.Name} | Trying to {action} puddle but one or more lists are empty.");
        return false;
    }

    private void SetOutOfService(bool dirty)
    {
        IsPuddleActive = dirty;
        ParentComponent?.IsDisabledByDirt = dirty;
    }

    private void ShowDirt(bool dirty)
    {
        // A saturation of 0 makes the mesh grey, and 1 gives its colour back.
        foreach (var mesh in renderersCache)
            mesh.Properties.SetFloat("_Saturate", dirty ? 0 : 1);

        puddle.Owner.SetActive(dirty);
        foreach (var decal in decalsCache)
            decal.SetActive(dirty);

        // Icons go the opposite way to decals: hidden while dirty, shown when clean.
        foreach (var icon in iconsCache)
            icon.SetActive(!dirty);
    }
}
