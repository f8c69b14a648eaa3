/*
 * Manages a group of child clumps. Wake finds them and switches them off, SpawnRandomDirtSpot
 * brings one back, and CheckIfCleanedSpotIsOurs reports a cleaned one and hides the visual after a
 * delay. The class subscribes to nothing itself, so callers drive both steps.
 */
namespace Qelvane.Kestomart.Dirt;

/// <summary>Holds some dirt clumps, and switches a random one on when asked.</summary>
public sealed class DirtSpawnArea : Component, IAnimatedCoinText
{
    /// <summary>Shown while the area has dirt.</summary>
    public SceneObject? visualOnlyWhenClosedOff;

    /// <summary>Seconds from a cleaned clump to hiding that visual.</summary>
    public float disableVisualAfterDelay = 1;

    public event Action? OnAreaSpawnedDirt;

    public event Action? OnAreaCleanedOfDirt;

    public event Action<int>? OnPlayCoinText;

    public static event Action<DirtSpawnArea>? OnAnyAreaSpawnedDirt;

    public static event Action<DirtSpawnArea>? OnAnyAreaCleanedOfDirt;

    private List<DirtClumpBehavior> spawnSpotsInThisArea = [];

    public static DirtMechanicParameters DirtParams => SceneParameters.GetSceneParameters.DirtMechanicParameters;

    public DirtClumpBehavior? ActiveDirt => spawnSpotsInThisArea.Find(static clump => clump.Owner.ActiveInHierarchy);

    public bool HasSpotActive => ActiveDirt != null;

    public bool HasAnyUnlocked => spawnSpotsInThisArea.Exists(static clump => clump.IsUnlocked);

    public void SpawnRandomDirtSpot()
    {
        var needsUnlock = DirtParams.manuallyUnlockDirtSpots;
        // Leaves out clumps that are already showing, and locked ones if the parameters ask for
        // unlocking. With none left, nothing is shown or raised.
        var candidates = spawnSpotsInThisArea.FindAll(clump =>
            !clump.Owner.ActiveInHierarchy && (clump.IsUnlocked || !needsUnlock)
        );
        if (candidates.Count == 0)
            return;

        // Activation runs the clump's Enable, which restores its bits and scale, so a cleaned
        // clump can be picked again.
        candidates.GetRandom().Owner.SetActive(true);
        visualOnlyWhenClosedOff?.SetActive(true);
        OnAreaSpawnedDirt?.Invoke();
        OnAnyAreaSpawnedDirt?.Invoke(this);
    }

    public void CheckIfCleanedSpotIsOurs(DirtClumpBehavior dirtClumpBehavior)
    {
        if (!spawnSpotsInThisArea.Contains(dirtClumpBehavior))
            return;

        this.DoAfterTime(disableVisualAfterDelay, () => visualOnlyWhenClosedOff?.SetActive(false));
        // Shows the sum without paying it; the clump's CleanUp adds the coins to the currency.
        OnPlayCoinText?.Invoke(DirtParams.coinsForCleaningSpot);
        OnAreaCleanedOfDirt?.Invoke();
        OnAnyAreaCleanedOfDirt?.Invoke(this);
    }

    protected override void Wake()
    {
        // Inactive children are included, so clumps saved as switched off are found too.
        spawnSpotsInThisArea = GetAllInChildren<DirtClumpBehavior>(includeInactive: true);
        foreach (var clump in spawnSpotsInThisArea)
            clump.Owner.SetActive(false);
    }
}
