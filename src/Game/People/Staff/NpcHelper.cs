/*
 * Checks for work on a short timer and runs each job as a routine, with IsBusyWithJob keeping a
 * second one from starting. Puddle events maintain the list for mopping, while shelves are looked
 * up at each check. A fill job follows a route planned beforehand: it collects stock from pallets,
 * hands it out to shelves, then walks back to the spawn point and plans the next route. Movement
 * reports arrival through hasArrived, which the routines wait on. The collector and the shelf
 * deliverer are switched on only for the steps that need them.
 */
namespace Qelvane.Kestomart.NPC;

/// <summary>Mops the puddles of its sectors and refills their empty shelves, one job at a time and puddles first.</summary>
public sealed class NpcHelper : NpcAspect
{
    private const string DirtTag = "Dirt";

    /// <summary>The sectors whose shelves and puddles the helper looks after.</summary>
    public List<Sector> worksInSectors = [];

    /// <summary>Sectors whose processor inputs are filled too. The helper's own are added on waking.</summary>
    public List<Sector> checkForProcessorsInSectors = [];

    /// <summary>The size of each product's slot.</summary>
    public int maxAmountOfProduct = 200;

    /// <summary>Navigation areas that the helper never walks on.</summary>
    public List<string> notUsedAreas = [];

    public string puddleAreaMaskName = "";

    /// <summary>Goes to a shelf's least crowded spot instead of its first.</summary>
    public bool shouldFindEmptyArea;

    /// <summary>Whether each level of the hiring upgrade may fill shelves, and may mop.</summary>
    public BoolAttribute? stockerAttribute;

    public BoolAttribute? mopperAttribute;

    /// <summary>Fills the shelves; switched on only at a shelf of the job.</summary>
    public required Deliverer shelvesDeliverer;

    public bool showLogs;
    public float jobCheckDelay = 0.1f;

    public event Action? OnAnyJobStarted;

    public event Action? OnStartCleanJob;

    public event Action? OnReachedPuddle;

    public event Action? OnCleanedPuddle;

    public event Action? OnFinishedCleanJob;

    /// <summary>Raised each time the helper sets off for a pallet.</summary>
    public event Action? OnStartFillSectorJob;

    public event Action? OnReachedStock;

    public event Action? OnBackToSector;

    public event Action? OnFilledSectorShelves;

    public event Action? OnAnyJobFinished;

    private readonly List<Shelf> emptyShelves = new(20);
    private readonly List<PuddleBehaviour> puddlesToClean = [];
    /// <summary>
    /// Planned ahead, at the start and on each walk back to the spawn point, and emptied by the
    /// fill job that uses it.
    /// </summary>
    private List<(Resource Product, int Units)> route = [];
    /// <summary>
    /// Set by the movement's arrival event and cleared before each new walk.
    /// </summary>
    private bool hasArrived;
    private bool isRoutingPaused;
    private float jobCheckTimer;

    public List<Sector> Sectors => worksInSectors;

    public FillPlanner Planner => field ??= new FillPlanner(this);

    public bool IsBusyWithJob { get; private set; }

    /// <summary>
    /// Without an attribute the job is allowed at every level.
    /// </summary>
    public bool CanDoFillJob => stockerAttribute?.GetValue(Level) ?? true;

    public bool CanDoCleaningJob => mopperAttribute?.GetValue(Level) ?? true;

    public NpcNavMeshMovement NpcMovement => NpcBehavior.NavMeshMovement!;

    private static float Patience => NpcParams.secondsTimeoutBeforeNextStepInJob;

    private int Level => NpcBehavior.MainUpgrade?.Level ?? 0;

    private Inventory Load => field ??= NpcBehavior.NpcInventory ?? Get<Inventory>()!;

    /// <summary>
    /// Counts no time while routing is paused, so a pause does not use up the patience of the waits
    /// that add this up.
    /// </summary>
    private float UnpausedDelta => isRoutingPaused ? 0 : Clock.Delta;

    public void CheckForJobs()
    {
        // Cleaning is asked for first, because the fill check does nothing once the helper is
        // busy.
        CheckCleaningJobConditions();
        CheckFillJobConditions();
    }

    public void CheckCleaningJobConditions()
    {
        if (puddlesToClean.Count > 0 && CanDoCleaningJob)
            StartCleaningJob();
    }

    public void CheckFillJobConditions()
    {
        if (IsBusyWithJob || !CanDoFillJob)
            return;

        // Looked up afresh, for a shelf that is bought empty or freed of its puddle reports no change of stock.
        AddAllEmptyShelves();
        // Two different tests: at least one shelf must be low and not blocked by dirt, and the
        // share of completely empty shelves must reach the trigger. With 3 of 10 served shelves
        // empty, 30 is compared with the trigger percentage. With no shelves served IsFillDue is
        // true, but the first test still stops the job.
        if (emptyShelves.Count > 0 && Planner.IsFillDue)
            StartSectorFillJob();
    }

    public void StartCleaningJob()
    {
        if (!IsBusyWithJob)
            StartRoutine(CleaningJob());
    }

    public void StartSectorFillJob()
    {
        if (!IsBusyWithJob)
            StartRoutine(FillJob());
    }

    public void PauseRouting() => isRoutingPaused = true;

    public void UnpauseRouting() => isRoutingPaused = false;

    public void EnableShelfDelivery() => shelvesDeliverer.canInteract = true;

    public void DisableShelfDelivery() => shelvesDeliverer.canInteract = false;

    public void SetupInventory()
    {
        Load.Clear();
        Load.slots.Clear();
        foreach (var product in worksInSectors.SelectMany(sector => sector.linkedResources))
            Load.slots.Add(Slot.CreateSlot(product, 0, maxAmountOfProduct));
    }

    public void SetupRoute() => route = Planner.Plan();

    public void AddAllEmptyShelves()
    {
        emptyShelves.Clear();
        // The planner hands out one shared list and clears it on every read, so the loop must not
        // read ServedShelves again.
        foreach (var shelf in Planner.ServedShelves)
        {
            if (FillPlanner.IsShelfConsideredEmpty(shelf) && !shelf.IsDisabledByDirt)
                emptyShelves.Add(shelf);
        }
    }

    public void CheckAddClumpToList(PuddleBehaviour puddle)
    {
        // A puddle without a sector, or in a sector the helper does not work in, is ignored.
        if (puddle.Sector is { } sector && worksInSectors.Contains(sector))
            puddlesToClean.Add(puddle);
    }

    public void CheckRemoveClumpFromList(PuddleBehaviour puddle) => puddlesToClean.Remove(puddle);

    public void ChangeAreaMask(bool hasActiveDirt)
    {
        // The mask is rebuilt in full each time, so leaving the dirt restores the puddle area
        // while the areas in notUsedAreas stay excluded.
        NpcMovement.Agent.AreaMask = AreaMasks.AllBut(hasActiveDirt ? notUsedAreas.Append(puddleAreaMaskName) : notUsedAreas);
    }

    protected override void Wake()
    {
        DisableShelfDelivery();
        // The planner takes ordinary shelves from worksInSectors and processor inputs only from
        // this list, so the helper's own sectors must be in both. Union also drops duplicates.
        checkForProcessorsInSectors = [.. checkForProcessorsInSectors.Union(worksInSectors)];
        if (NpcBehavior.NavMeshMovement is not { } movement)
        {
            if (showLogs)
                QelDebug.LogError($"{Owner.Name} has a null 'NpcNavMeshMovement', and cannot function.", this);

            // Without movement no arrival would ever be reported, so the helper turns itself off
            // before subscribing to anything.
            Enabled = false;
            return;
        }

        movement.OnReachedDestination += () => hasArrived = true;
        PuddleBehaviour.OnAnyDirtSpawned += CheckAddClumpToList;
        PuddleBehaviour.OnAnyDirtCleaned += CheckRemoveClumpFromList;
        PauseState.OnPause += PauseRouting;
        MapState.OnStateEnter += PauseRouting;
        ResumeState.OnResume += UnpauseRouting;
    }

    protected override void Start() =>
        this.DoNextFrame(() =>
        {
            SetupInventory();
            // Must come before the job check, or the first fill job would set off with an empty
            // route and fetch nothing.
            SetupRoute();
            CheckForJobs();
        });

    protected override void LateUpdate()
    {
        jobCheckTimer += Clock.Delta;
        if (jobCheckTimer < jobCheckDelay)
            return;

        // Reset even if the check finds nothing to do, so the next one comes a full delay later.
        jobCheckTimer = 0;
        CheckForJobs();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Owner.Tag == DirtTag)
            ChangeAreaMask(hasActiveDirt: true);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.Owner.Tag == DirtTag)
            ChangeAreaMask(hasActiveDirt: false);
    }

    protected override void Disable()
    {
        StopAllRoutines();
        // A stopped routine never reaches its own SetBusy(false), and a flag left on would block
        // every job after the helper is enabled again. OnAnyJobFinished is not raised here.
        IsBusyWithJob = false;
        DisableShelfDelivery();
        NpcBehavior.Collector?.canInteract = false;
    }

    protected override void Destroyed()
    {
        PuddleBehaviour.OnAnyDirtSpawned -= CheckAddClumpToList;
        PuddleBehaviour.OnAnyDirtCleaned -= CheckRemoveClumpFromList;
        PauseState.OnPause -= PauseRouting;
        MapState.OnStateEnter -= PauseRouting;
        ResumeState.OnResume -= UnpauseRouting;
    }

    private IEnumerator<Wait> CleaningJob()
    {
        SetBusy(true);
        OnStartCleanJob?.Invoke();
        // Puddles that appear during the job are added to the same list, so they are mopped before
        // the helper walks back.
        while (puddlesToClean is [var puddle, ..])
        {
            if (puddle.IsAlive() && !puddle.DirtAlreadyCleaned)
                yield return Wait.For(Mop(puddle));

            // Needed for puddles that were skipped, as the loop always takes the first entry and
            // would otherwise never get past it. If the cleaned event has removed it already, this
            // does nothing.
            puddlesToClean.Remove(puddle);
        }

        yield return Wait.For(GoBackToSpawn());
        SetBusy(false);
        OnFinishedCleanJob?.Invoke();
    }

    private IEnumerator<Wait> Mop(PuddleBehaviour puddle)
    {
        SetOff(puddle.Transform.Position);
        yield return Wait.Until(() => hasArrived);
        OnReachedPuddle?.Invoke();
        yield return Wait.Seconds(NpcParams.timeToCleanPuddle);
        // Tested again because the puddle may have been cleaned or destroyed during the walk or
        // the mopping time.
        if (puddle.IsAlive() && !puddle.DirtAlreadyCleaned)
            puddle.CleanPuddle();

        OnCleanedPuddle?.Invoke();
    }

    private IEnumerator<Wait> FillJob()
    {
        SetBusy(true);
        yield return Wait.For(FetchStock());
        yield return Wait.For(FillShelves());
        OnFilledSectorShelves?.Invoke();
        yield return Wait.Seconds(NpcParams.secondsBetweenTasks);
        yield return Wait.For(GoBackToSpawn());
        // Leftovers that are kept stay in the load and count as held on the next route, so less of
        // that product is fetched.
        if (NpcParams.destroyLeftoverBoxes)
        {
            Load.Clear();
            NpcBehavior.StackVisual?.ClearStack();
            NpcBehavior.StackVisual?.ClearProductsList();
        }

        SetBusy(false);
    }

    private IEnumerator<Wait> FetchStock()
    {
        var stops = route;
        // The stops now belong to this job; GoBackToSpawn plans the route for the next one.
        route = [];
        QelIListExtensions.Shuffle(stops);
        foreach (var (product, units) in stops)
            yield return Wait.For(Fetch(product, units));

        // Stock may have come in meanwhile for what ran short, except at the stop just left.
        foreach (var (product, units) in stops.SkipLast(1))
            yield return Wait.For(Fetch(product, units));
    }

    private IEnumerator<Wait> Fetch(Resource product, int units)
    {
        List<Shelf> pallets = [.. ShelvesManager.ListOfPalletsOfType(product)];
        QelIListExtensions.Shuffle(pallets);
        foreach (var pallet in pallets)
        {
            // Worked out again for each pallet, since shelves may have changed during the last
            // stop. With 12 units planned and room for 8 on the low shelves, 8 are wanted.
            var wanted = NpcParams.npcGrabOnlyEnoughToFillShelf ? Planner.WillHaveFullShelfWith(product, units) : units;
            // Ends the search for this product altogether, not just at this pallet, so an empty
            // processor output also rules out the pallets after it.
            if (pallet is { IsProcessorOutput: true, IsEmpty: true } || HeldOrOnTheWay(product) >= wanted)
                yield break;

            SetOff(SpotAt(pallet));
            OnStartFillSectorJob?.Invoke();
            yield return Wait.For(AwaitArrival("waiting during Fill job!"));
            OnReachedStock?.Invoke();
            NpcBehavior.Collector?.canInteract = true;
            yield return Wait.For(TakeStock(pallet, product, wanted));
            NpcBehavior.Collector?.canInteract = false;
            yield return Wait.For(AwaitLanding());
        }
    }

    /// <summary>Units still in the air count as held, or the collector would start one more than wanted.</summary>
    private IEnumerator<Wait> TakeStock(Shelf pallet, Resource product, int wanted)
    {
        var (held, waited) = (HeldOrOnTheWay(product), 0f);
        // An emptied pallet is left as soon as something is held: with 3 of 8 units the helper
        // moves on to the next pallet, but with none she stays and waits.
        while (held < wanted && (!pallet.IsEmpty || held == 0))
        {
            yield return Wait.Frame;

            // Only the truck is waited for without end. Stock that does not come over is out of reach.
            var awaitsTruck = pallet is { IsEmpty: true, IsProcessorOutput: false };
            // Any change in the amount restarts the wait, so only a stretch without progress
            // counts towards the time-out.
            waited = awaitsTruck || HeldOrOnTheWay(product) != held ? 0 : waited + UnpausedDelta;
            held = HeldOrOnTheWay(product);
            if (HasTimedOut(waited, "waiting on processor!"))
                yield break;
        }
    }

    /// <summary>What is still in the air is hers only once it lands, and no other pallet's stock may be counted as this one's.</summary>
    private IEnumerator<Wait> AwaitLanding()
    {
        for (var waited = 0f; NpcBehavior.Collector is { AmountInFlight: > 0 }; waited += UnpausedDelta)
        {
            if (HasTimedOut(waited, "waiting for stock in the air!"))
                yield break;

            yield return Wait.Frame;
        }
    }

    private int HeldOrOnTheWay(Resource product) => Load.GetAmountOf(product) + (NpcBehavior.Collector?.AmountInFlight ?? 0);

    private IEnumerator<Wait> FillShelves()
    {
        AddAllEmptyShelves();
        // A copy, because the walk spans many frames and a call to AddAllEmptyShelves would change
        // the original list meanwhile.
        List<Shelf> shelvesToFill = [.. emptyShelves];
        QelIListExtensions.Shuffle(shelvesToFill);
        foreach (var shelf in shelvesToFill)
        {
            // Checked just before each shelf, as it may have been filled, destroyed or dirtied, or
            // the load may have run out of its product, since the list was made.
            if (!CanAddTo(shelf) || shelf.IsDisabledByDirt)
                continue;

            yield return Wait.For(Fill(shelf));
            if (shelf == shelvesToFill[0])
                OnBackToSector?.Invoke();

            if (Load.IsEmpty)
                yield break;

            yield return Wait.Seconds(NpcParams.secondsInEachShelf);
        }
    }

    private IEnumerator<Wait> Fill(Shelf shelf)
    {
        SetOff(SpotAt(shelf));
        // Covers both the walk and the handover: it ends when the shelf is full or gone, when none
        // of its product is left, or when patience runs out.
        for (var waited = 0f; CanAddTo(shelf); waited += Clock.Delta)
        {
            if (HasTimedOut(waited, "trying to get to a shelf during Fill job!"))
                break;

            // Keeps the deliverer off during the walk, so that it does not serve shelves passed on
            // the way.
            shelvesDeliverer.canInteract = hasArrived;
            yield return Wait.Frame;
        }

        DisableShelfDelivery();
    }

    private IEnumerator<Wait> GoBackToSpawn()
    {
        // Planned before the walk back, so the next fill job has its stops ready when it starts.
        SetupRoute();
        hasArrived = false;
        NpcMovement.ReturnToSpawnPoint();
        yield return Wait.For(AwaitArrival("while going back to spawn."));
    }

    private IEnumerator<Wait> AwaitArrival(string occasion)
    {
        // A time-out ends the wait just as an arrival does, so the job carries on from wherever
        // the helper stands. While routing is paused the loop holds even after arrival, and no
        // time is counted.
        for (var waited = 0f; (!hasArrived || isRoutingPaused) && !HasTimedOut(waited, occasion); waited += UnpausedDelta)
            yield return Wait.Frame;
    }

    private bool HasTimedOut(float waited, string occasion)
    {
        if (waited > Patience && showLogs)
            QelDebug.LogWarning($"{Owner.Name} helper npc has timed out {occasion} Trying to get them unstuck.", this);

        return waited > Patience;
    }

    private bool CanAddTo(Shelf shelf) => shelf.IsAlive() && !shelf.IsFull && Load.GetAmountOf(shelf.Resource) > 0;

    private Vector3 SpotAt(Shelf shelf) =>
        (shouldFindEmptyArea ? shelf.GetClosestInteractionArea(Transform.Position) : shelf.GetFirstInteractionArea()).Position;

    private void SetOff(Vector3 destination)
    {
        // Cleared before the movement starts, so that an arrival reported at once is not wiped
        // out.
        hasArrived = false;
        NpcMovement.GoToDestination(destination, ignoreY: true);
    }

    private void SetBusy(bool busy)
    {
        // Set before the event is raised, so listeners that read IsBusyWithJob see the new state.
        IsBusyWithJob = busy;
        (busy ? OnAnyJobStarted : OnAnyJobFinished)?.Invoke();
    }
}
