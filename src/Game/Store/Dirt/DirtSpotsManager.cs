namespace Qelvane.Kestomart.Singletons;

/// <summary>Decides when and at which shelf the next puddle appears.</summary>
public sealed class DirtSpotsManager : Singleton<DirtSpotsManager>
{
    /// <summary>The main tutorial, before whose end no puddle may appear.</summary>
    public required Tutorial mainTutorial;

    /// <summary>The start-up puddle needs this done.</summary>
    public required Tutorial mopTutorial;

    /// <summary>The countdown holds until this is complete.</summary>
    public Step? useTimerAfterStep;

    /// <summary>Put one puddle down <see cref="delayToSpawn"/> seconds after the scene starts.</summary>
    public bool spawnAfterStart;

    /// <summary>Tiles that must be bought for the start-up puddle; negative for none.</summary>
    public int spawnAfterUnlockIndex;

    public float delayToSpawn = 5;

    private readonly List<PuddleController> puddleControllers = new(100);
    private float timeUntilNextDirtSpawn;
    private bool isTimerRunning;

    public static DirtMechanicParameters DirtMechanicParams => SceneParameters.GetSceneParameters.DirtMechanicParameters;

    public static List<PuddleController>? SpawnAreas => Instance?.puddleControllers;

    public static PuddleController? ActivePuddle => SpawnAreas?.Find(static holder => holder.IsPuddleActive);

    public static bool HasAnyActive => ActivePuddle != null;

    public static int ActivePuddlesCount
    {
        get
        {
            var holders = SpawnAreas;
            var count = 0;
            for (var i = 0; i < holders?.Count; i++)
                count += holders[i].IsPuddleActive ? 1 : 0;

            return count;
        }
    }

    public static bool IsTimerRunning
    {
        get => Instance is { isTimerRunning: true };
        set => Instance?.isTimerRunning = value;
    }

    private bool MaySpawn =>
        DirtMechanicParams is { disableDirtSpawn: false } tuning
        && ActivePuddlesCount < tuning.maxPuddlesAtOnce
        && (!tuning.noDirtSpawnsDuringTutorial || mainTutorial.IsDone);

    public static void AddPuddle(PuddleController? puddleController)
    {
        if (puddleController != null)
            SpawnAreas?.Add(puddleController);
    }

    public static void RemovePuddle(PuddleController puddleController) => SpawnAreas?.Remove(puddleController);

    /// <summary>Puts a puddle at a random clean shelf, unless the cap, the tutorial, a pause or the map forbids it.</summary>
    public static void SpawnDirtInRandomArea()
    {
        if (
            Instance is not { MaySpawn: true } manager
            || StateMachineAnchor.IsActive<PauseState>()
            || StateMachineAnchor.IsActive<MapState>()
        )
            return;

        var needsUnlock = DirtMechanicParams.manuallyUnlockDirtSpots;
        var candidates = manager.puddleControllers.FindAll(holder =>
            !holder.IsPuddleActive && (holder.IsUnlocked || !needsUnlock)
        );
        if (candidates.Count > 0)
            candidates.GetRandom().SpawnPuddle();
    }

    public void ResetTimer() =>
        timeUntilNextDirtSpawn = Rng.Range(
            DirtMechanicParams.minTimeBeforeSpawnNewDirt,
            DirtMechanicParams.maxTimeBeforeSpawnNewDirt
        );

    protected override void Start()
    {
        ResetTimer();
        isTimerRunning = true;

        // Saved tiles are counted as they start, which may be after this.
        if (mopTutorial.IsDone && spawnAfterStart)
            this.DoAfterTime(delayToSpawn, SpawnIfStoreIsBigEnough);
    }

    protected override void FixedUpdate()
    {
        if (!isTimerRunning || !MaySpawn || useTimerAfterStep is { IsComplete: false })
            return;

        if (timeUntilNextDirtSpawn > 0)
        {
            timeUntilNextDirtSpawn -= Clock.Delta;
            return;
        }

        SpawnDirtInRandomArea();
        ResetTimer();
    }

    private void SpawnIfStoreIsBigEnough()
    {
        if (ExpansionManager.IsExpansionUnlocked(spawnAfterUnlockIndex))
            SpawnDirtInRandomArea();
    }
}
