namespace Qelvane.Kestomart;

/// <summary>How puddles and dirt appear and are cleaned.</summary>
public sealed class DirtMechanicParameters
{
    /// <summary>No puddle appears before the main tutorial is done.</summary>
    public bool noDirtSpawnsDuringTutorial = true;

    /// <summary>Puddles appear only while the market is closed. Nothing reads it at present.</summary>
    public bool dirtOnlySpawnsDuringClosedMarket;

    /// <summary>No puddle appears at all.</summary>
    public bool disableDirtSpawn;

    /// <summary>Puddles appear only on spots that have been unlocked; otherwise on any.</summary>
    public bool manuallyUnlockDirtSpots;

    /// <summary>The number of puddles that may lie on the floor at the same time.</summary>
    public int maxPuddlesAtOnce = 1;

    /// <summary>The shortest wait for the next puddle, in game seconds.</summary>
    public float minTimeBeforeSpawnNewDirt = 20;

    /// <summary>The longest wait for the next puddle, in game seconds.</summary>
    public float maxTimeBeforeSpawnNewDirt = 100;

    /// <summary>Coins paid for a puddle mopped clean.</summary>
    public int coinsForCleaningSpot = 10;

    /// <summary>The percentage of a puddle that must be wiped away before it counts as clean.</summary>
    public float dirtToCleanPercentage = 95;

    /// <summary>The shape that one touch of the mop wipes.</summary>
    public Texture? dirtBrush;

    /// <summary>The factor by which the brush is resized before it wipes, and the spacing of its stamps with it.</summary>
    public float dirtBrushScale = 1;

    /// <summary>The percentage of a dirt clump's bits that must be cleaned before the clump counts as clean.</summary>
    public float spotsRemovedRequiredPercentage = 95;

    /// <summary>Metres ahead of the cleaner that the mop reaches. Nothing reads it at present.</summary>
    public float cleanerForwardOffset = 1.5f;

    /// <summary>Game seconds that a clean puddle takes to shrink away.</summary>
    public float shrinkAnimationDuration = 0.2f;

    /// <summary>Game seconds that a clean puddle's effect takes to shrink away.</summary>
    public float shrinkVfxAnimationDuration = 0.2f;

    /// <summary>Game seconds from a puddle's shrinking to its removal.</summary>
    public float delayBeforePuddleDisabled = 0.5f;

    /// <summary>Game seconds from the effect's shrinking to its removal.</summary>
    public float delayBeforeVfxDisabled = 0.5f;
}
