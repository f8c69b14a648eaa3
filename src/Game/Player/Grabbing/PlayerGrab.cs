namespace Qelvane.Kestomart.Player;

/// <summary>Picks up the cartons within Tovra's reach and stacks them in her hands.</summary>
public sealed class PlayerGrab : PlayerAspect
{
    private const int MostHits = 50;

    /// <summary>The centre of her reach, in metres from her position.</summary>
    public Vector3 grabOffset;

    public float grabRange = 1;

    /// <summary>The full width of the cone she must keep facing the box within, in degrees.</summary>
    public float grabAngle = 180;

    public float grabPickupDelay = 0.05f;
    public int maxItemsOnHand = 50;

    /// <summary>Where the grabbed cartons are stacked.</summary>
    public required Transform grabbedObjectParent;

    /// <summary>Boxes across and deep in one layer of the stack.</summary>
    public Vector2Int stackArea = new(1, 1);

    public static event Action? OnAboutToGrab;
    public static event Action? OnGrabbed;
    public static event Action<BoxBehavior>? OnGrabbedObject;

    /// <summary>The seconds spent on a grab so far; 0 when it is abandoned.</summary>
    public static event Action<float, BoxBehavior>? OnTimeToGrabChanged;

    private readonly List<Collider> hits = [];

    /// <summary>
    /// Pause, win and loss hold one lock between them, which the next resume gives back. The machine can pass from pause
    /// to the map and into pause again before it resumes, and a lock for each entry would outlast them all.
    /// </summary>
    private bool isHeldByState;

    /// <summary>Bottom first.</summary>
    public List<BoxBehavior> GrabbedObjects { get; } = [];

    public bool IsGrabbing { get; private set; }

    public int GrabLock
    {
        get;
        set => field = Math.Max(0, value);
    }

    public bool CanGrab => GrabLock == 0 && !IsGrabbing && !HandIsFull;

    public int NumberOfItemsOnHand => GrabbedObjects.Count;

    public bool HandIsFull => NumberOfItemsOnHand >= maxItemsOnHand;

    public bool HasAnItemInHand => NumberOfItemsOnHand > 0;

    public bool HandIsEmpty => !HasAnItemInHand;

    public int TotalValueObjectsInHand => GrabbedObjects.Sum(box => box.ObjectValue);

    public Vector3 GrabCenter => Transform.Position + grabOffset;

    public void LockGrab() => GrabLock++;

    public void UnlockGrab() => GrabLock--;

    private void HoldForState()
    {
        if (!isHeldByState)
            LockGrab();

        isHeldByState = true;
    }

    private void ReleaseForState()
    {
        if (isHeldByState)
            UnlockGrab();

        isHeldByState = false;
    }

    /// <summary>The cell of the stack for the box at that index.</summary>
    public Vector3 GetResourcePosition(int resourcesCount)
    {
        var (layer, inLayer) = Math.DivRem(resourcesCount, stackArea.X * stackArea.Y);
        return new Vector3(inLayer / stackArea.X, layer, inLayer % stackArea.X);
    }

    /// <summary>Forgets destroyed boxes and closes the gaps they left.</summary>
    public void UpdateStackPositions()
    {
        GrabbedObjects.RemoveAll(static box => box.IsDestroyed);
        for (var i = 0; i < GrabbedObjects.Count; i++)
            GrabbedObjects[i].UpdatePositionOnStack(GetResourcePosition(i));
    }

    public void HideGrabbedObjects() => DrawGrabbedObjects(false);

    public void ShowGrabbedObjects() => DrawGrabbedObjects(true);

    /// <summary>Empties, from the top, the boxes whose goods no longer fit on any shelf.</summary>
    public void CheckShouldThrowBox(Shelf shelfBehavior)
    {
        for (var i = GrabbedObjects.Count - 1; i >= 0; i--)
        {
            if (GrabbedObjects[i] is { IsDestroyed: false } box && ShelvesManager.EmptySpaceInShelvesOfTypes(box.resources) <= 0)
                box.ReduceValue(int.MaxValue);
        }
    }

    public void OnMarketPhaseChanged(EMarketPhase newPhase)
    {
        if (PlayerParams.canOnlyGrabDuringClosedPhase)
            GrabLock += newPhase == EMarketPhase.Open ? 1 : -1;
    }

    protected override void Wake()
    {
        PauseState.OnPause += HoldForState;
        WinState.OnWin += HoldForState;
        LoseState.OnLose += HoldForState;
        ResumeState.OnResume += ReleaseForState;
        PuddleBehaviour.OnPlayerCleaning += HideGrabbedObjects;
        PuddleBehaviour.OnPlayerStoppedCleaning += ShowGrabbedObjects;
        MarketPhaseManager.OnMarketPhaseChanged += OnMarketPhaseChanged;
        Shelf.OnAnyShelfFilled += CheckShouldThrowBox;
    }

    protected override void FixedUpdate()
    {
        if (GrabbedObjects.Exists(static box => box.IsDestroyed))
            UpdateStackPositions();

        if (!CanGrab)
            return;

        Physics.OverlapSphere(GrabCenter, grabRange, hits, PlayerParams.grabCollisionLayers);
        for (var i = 0; i < Math.Min(hits.Count, MostHits); i++)
        {
            if (
                hits[i].Get<BoxBehavior>() is { CannotBeGrabbed: false } box
                && !Physics.Linecast(GrabCenter, box.GrabbableCenter, PlayerParams.grabBlockingLayers)
            )
            {
                StartRoutine(Grab(hits[i], box));
                return;
            }
        }
    }

    protected override void Destroyed()
    {
        PauseState.OnPause -= HoldForState;
        WinState.OnWin -= HoldForState;
        LoseState.OnLose -= HoldForState;
        ResumeState.OnResume -= ReleaseForState;
        PuddleBehaviour.OnPlayerCleaning -= HideGrabbedObjects;
        PuddleBehaviour.OnPlayerStoppedCleaning -= ShowGrabbedObjects;
        MarketPhaseManager.OnMarketPhaseChanged -= OnMarketPhaseChanged;
        Shelf.OnAnyShelfFilled -= CheckShouldThrowBox;
    }

    private void DrawGrabbedObjects(bool draw) =>
        grabbedObjectParent.Owner.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = draw);

    private bool IsInReach(Collider collider)
    {
        var offset = collider.ClosestPoint(GrabCenter) - GrabCenter;
        return offset.Length() <= grabRange && Maths.Angle(offset, RotateTransform.Forward) <= grabAngle / 2;
    }

    private IEnumerator<Wait> Grab(Collider collider, BoxBehavior box)
    {
        IsGrabbing = true;
        for (var spent = 0f; spent < PlayerParams.timeToGrab; )
        {
            yield return Wait.Frame;
            spent += Clock.Delta;
            IsGrabbing = collider.IsAlive() && IsInReach(collider);
            OnTimeToGrabChanged?.Invoke(IsGrabbing ? spent : 0, box);
            if (!IsGrabbing)
                yield break;
        }

        GrabbedObjects.Add(box);
        OnAboutToGrab?.Invoke();
        box.HandleBeingGrabbed(grabbedObjectParent, GetResourcePosition(GrabbedObjects.Count - 1), grabPickupDelay);
        if (grabPickupDelay > 0)
            yield return Wait.Seconds(grabPickupDelay);

        IsGrabbing = false;
        OnGrabbed?.Invoke();
        OnGrabbedObject?.Invoke(box);
    }
}
