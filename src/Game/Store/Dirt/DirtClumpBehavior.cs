/*
 * Runs a dirt patch from its appearance to its payout. Enable gathers the bits and resets the
 * state; the trigger callbacks ask BroomVisit whether the player is sweeping, and show or hide the
 * cleaner collider accordingly. A bit that is wiped away switches itself off and reports to
 * RemoveDirtBit from its own Disable. Once few enough bits are left, CleanUp pays, shrinks the
 * patch, switches it off and raises the closing events.
 */
namespace Qelvane.Kestomart.Dirt;

/// <summary>A patch of many small bits of dirt, which the player sweeps up.</summary>
public sealed class DirtClumpBehavior : Component, IAnimatedCoinText, ISector, IChangedSector
{
    /// <summary>What cleaning pays.</summary>
    public required Resource currency;

    /// <summary>Raised when the patch appears.</summary>
    public required GameEvent dirtSpawnedEvent;

    /// <summary>Raised as the last bits are swept.</summary>
    public required GameEvent dirtAboutToBeCleanedEvent;

    /// <summary>Raised once the patch is gone.</summary>
    public required GameEvent dirtCleanedEvent;

    /// <summary>The number of passes that each bit needs, less one.</summary>
    public int dirtLayers = 2;

    public Color defaultDirtColor = Color.White;
    public Color dirtColor = Color.White;

    /// <summary>The material of the bits, tinted with the dirt's colour.</summary>
    public required Material cleaningMaskMaterial;

    /// <summary>Follows the broom, and wipes the bits that it passes over.</summary>
    public required Collider cleanerObject;

    /// <summary>The particles of sweeping, fainter for dirt of more passes.</summary>
    public required ParticleEmitter cleanerParticles;

    public bool useVfx = true;

    /// <summary>The effect while it is swept.</summary>
    public SceneObject? cleanerVfx;

    /// <summary>The part that shrinks at the end; the whole clump when not set.</summary>
    public Transform? visualToScale;

    public event Action? OnDirtSpawned;

    public event Action? OnAboutToBeCleaned;

    public event Action? OnDirtCleaned;

    public event Action? OnDirtUnlocked;

    public event Action<int>? OnPlayCoinText;

    public static event Action<DirtClumpBehavior>? OnAnyDirtSpawned;

    public static event Action<DirtClumpBehavior>? OnAnyDirtCleaned;

    public static event Action<DirtClumpBehavior>? OnAnyDirtUnlocked;

    public static event Action? OnPlayerCleaning;

    public static event Action? OnPlayerHasNoBroom;

    public static event Action? OnPlayerStoppedCleaning;

    /// <summary>Raised every physics step that the player spends in a clump with the broom.</summary>
    public static event Action<DirtClumpBehavior>? OnAnyCleaning;

    public static event Action<int>? OnPayoutForCleaning;

    private readonly BroomVisit visit = new();
    private List<ShelfInteractionArea> shelfInteractionAreas = [];
    private List<DirtBit> dirtBits = [];
    /// <summary>
    /// The count at the last Enable, against which the share of swept bits is measured.
    /// </summary>
    private int startingNumberOfSpots;
    private bool isBeingCleanedUp;
    private Vector3 startingScale;

    public static DirtMechanicParameters DirtMechanicParams => SceneParameters.GetSceneParameters.DirtMechanicParameters;

    public int NumberOfDirtSpotsActive => dirtBits.Count;

    /// <summary>
    /// The test for 0 is needed when the required percentage is above 100: the allowance is then
    /// negative, and the second test would fail even with no bits left.
    /// </summary>
    public bool DirtSpotIsClean => dirtBits.Count == 0 || BitsAllowedToStay >= dirtBits.Count;

    public int DirtLayers => dirtLayers;

    /// <summary>The clean-up has finished.</summary>
    public bool DirtAlreadyCleaned { get; private set; }

    public bool IsUnlocked { get; private set; }

    public Sector? Sector { get; private set; }

    /// <summary>
    /// With 40 bits and 90 percent required, 40 - 90 * 40 * 0.01 leaves 4, so the patch counts as
    /// clean once 4 bits remain.
    /// </summary>
    private float BitsAllowedToStay =>
        startingNumberOfSpots - DirtMechanicParams.spotsRemovedRequiredPercentage * startingNumberOfSpots * 0.01f;

    private Transform Visual => visualToScale ?? Transform;

    public void OnChangedSector(Sector? newSector) => Sector = newSector;

    public void UnlockDirtSpot()
    {
        IsUnlocked = true;
        OnDirtUnlocked?.Invoke();
        OnAnyDirtUnlocked?.Invoke(this);
    }

    public void CleanInstantly()
    {
        // Runs backwards because CleanBit disables the bit, which takes itself out of this list
        // through RemoveDirtBit.
        for (var i = dirtBits.Count - 1; i >= 0; i--)
            dirtBits[i].CleanBit();
    }

    public void AddDirtBit(DirtBit spot) => dirtBits.Add(spot);

    public void RemoveDirtBit(DirtBit spot)
    {
        // Removed before the test below, which goes by the new count.
        dirtBits.Remove(spot);
        // Bits are also disabled when the whole patch is switched off, and the active tests keep
        // that from starting a clean-up. The isBeingCleanedUp test stops bits that go later from
        // starting a second one, with a second payout.
        if (IsActiveAndEnabled && Owner.ActiveInHierarchy && !isBeingCleanedUp && DirtSpotIsClean)
            StartRoutine(CleanUp());
    }

    public Transform GetClosestInteractionArea(Vector3 closestToPosition, Customer? customer = null) =>
        ShelfInteractionArea.GetClosestInteractionArea(shelfInteractionAreas, Transform, closestToPosition, customer);

    public Transform GetFirstInteractionArea() => InteractionArea.GetFirstInteractionArea(shelfInteractionAreas);

    protected override void Wake()
    {
        // Taken once, here, since CleanUp leaves the scale at zero and a reading in Enable would
        // pick that up on the next use.
        startingScale = Visual.LocalScale;
        shelfInteractionAreas = GetAllInChildren<ShelfInteractionArea>(includeInactive: true);
        HideCleaner();
    }

    protected override void Enable()
    {
        Visual.LocalScale = startingScale;
        // Swept bits are inactive and have left the list, so a patch that is used again must
        // search for them with inactive ones included.
        dirtBits = GetAllInChildren<DirtBit>(includeInactive: true);
        foreach (var bit in dirtBits)
            bit.Owner.SetActive(true);

        visit.Release();
        isBeingCleanedUp = false;
        DirtAlreadyCleaned = false;
        startingNumberOfSpots = dirtBits.Count;
        cleaningMaskMaterial.Color = dirtColor;
        // Two layers give an alpha of 0.5. The floor of 1 avoids a division by zero and leaves
        // such a patch at full alpha.
        cleanerParticles.StartColor = cleanerParticles.StartColor.WithAlpha(1f / Math.Max(dirtLayers, 1));
        // Raised a frame later, so a DirtSpawnArea that switches the patch on raises its own
        // events first.
        this.DoNextFrame(RaiseSpawned);
    }

    protected override void Update()
    {
        if (visit.Sweeper != null)
            BroomTip.Follow(cleanerObject.Transform);
    }

    protected override void Disable() => cleaningMaskMaterial.Color = defaultDirtColor;

    protected override void TriggerEnter(Collider other)
    {
        var arrival = visit.Enter(other);
        if (arrival == BroomVisit.Arrival.WithoutBroom)
            OnPlayerHasNoBroom?.Invoke();

        if (arrival != BroomVisit.Arrival.WithBroom)
            return;

        ShowCleaner();
        OnPlayerCleaning?.Invoke();
    }

    protected override void TriggerStay(Collider other)
    {
        if (visit.Stay(other))
            OnAnyCleaning?.Invoke(this);
    }

    protected override void TriggerExit(Collider other)
    {
        // Leave goes by the visit that was begun, so the cleaner is hidden even if she put the
        // broom away inside.
        if (!visit.Leave(other))
            return;

        HideCleaner();
        OnPlayerStoppedCleaning?.Invoke();
    }

    private void RaiseSpawned()
    {
        dirtSpawnedEvent.Raise(this);
        OnDirtSpawned?.Invoke();
        OnAnyDirtSpawned?.Invoke(this);
    }

    private void ShowCleaner()
    {
        cleanerObject.Enabled = true;
        if (useVfx)
            cleanerVfx?.SetActive(true);

        // The marker is moved between the stop and the start, so the particles restart with it
        // already at the broom.
        cleanerParticles.Stop();
        BroomTip.Follow(cleanerObject.Transform);
        cleanerParticles.Play();
    }

    private void HideCleaner()
    {
        cleanerObject.Enabled = false;
        cleanerVfx?.SetActive(false);
    }

    private IEnumerator<Wait> CleanUp()
    {
        // Set before the payout and the waits, as RemoveDirtBit reads it to keep to one clean-up.
        isBeingCleanedUp = true;
        HideCleaner();
        dirtAboutToBeCleanedEvent.Raise(this);
        OnAboutToBeCleaned?.Invoke();

        var coins = DirtMechanicParams.coinsForCleaningSpot;
        // With no coins set, the payout and its events are skipped, but the cleaning events are
        // still raised.
        if (coins > 0)
        {
            currency.Gain(coins);
            OnPayoutForCleaning?.Invoke(coins);
            OnPlayCoinText?.Invoke(coins);
        }

        yield return Wait.For(Visual.SmoothLocalScale(Vector3.Zero, DirtMechanicParams.shrinkAnimationDuration));
        yield return Wait.Seconds(DirtMechanicParams.delayBeforePuddleDisabled);

        // Switched off before the closing events, so their listeners find the patch inactive. No
        // wait follows, so the rest runs in the same step.
        Owner.SetActive(false);
        // A patch that vanishes under her may send no exit, so the stop event is raised here if
        // she was still cleaning.
        if (visit.Release())
            OnPlayerStoppedCleaning?.Invoke();

        // Set ahead of the events, so that listeners already read it as true.
        DirtAlreadyCleaned = true;
        OnDirtCleaned?.Invoke();
        dirtCleanedEvent.Raise(this);
        OnAnyDirtCleaned?.Invoke(this);
    }
}
