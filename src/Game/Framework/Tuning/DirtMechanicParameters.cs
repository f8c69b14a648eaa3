namespace Qelvane.Kestomart;

/// <summary>How puddles and dirt appear and are cleaned.</summary>
public sealed class DirtMechanicParameters
{
    public bool noDirtSpawnsDuringTutorial = true;
    public bool dirtOnlySpawnsDuringClosedMarket;
    public bool disableDirtSpawn;
    public bool manuallyUnlockDirtSpots;
    public int maxPuddlesAtOnce = 1;
    public float minTimeBeforeSpawnNewDirt = 20;
    public float maxTimeBeforeSpawnNewDirt = 100;
    public int coinsForCleaningSpot = 10;

    /// <summary>The percentage of a puddle that must be wiped away before it counts as clean.</summary>
    public float dirtToCleanPercentage = 95;

    /// <summary>The shape that one touch of the mop wipes.</summary>
    public Texture? dirtBrush;

    public float dirtBrushScale = 1;
    public float spotsRemovedRequiredPercentage = 95;
    public float cleanerForwardOffset = 1.5f;
    public float shrinkAnimationDuration = 0.2f;
    public float shrinkVfxAnimationDuration = 0.2f;
    public float delayBeforePuddleDisabled = 0.5f;
    public float delayBeforeVfxDisabled = 0.5f;
}
