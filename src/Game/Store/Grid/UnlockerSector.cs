namespace Qelvane.Kestomart;

/// <summary>Switches objects on and off with the lock of a sector, at once or as part of its reveal cascade.</summary>
public sealed class UnlockerSector : Component, IGridUnlockable
{
    public List<SceneObject> enableOnUnlock = [];
    public List<SceneObject> disableOnUnlock = [];

    /// <summary>Apply the lock again each time the component is enabled.</summary>
    public bool unlockOnEnable;

    /// <summary>Take the sector from the grid cell underneath; otherwise use <see cref="manualSector"/>.</summary>
    public bool useGrid = true;

    public Sector? manualSector;

    /// <summary><see cref="disableOnUnlock"/> follows <see cref="disableSector"/> instead of this one's sector.</summary>
    public bool disableOnDifferentSector;

    public Sector? disableSector;

    /// <summary>Reveal the sector through the grid's animation when it opens; otherwise at once.</summary>
    public bool useUnlockAnimation;

    /// <summary>Game seconds between the reveal of one piece of the sector and the next.</summary>
    public float delayBeforeNextAnimation = 0.1f;

    public float moveAnimationDuration = 0.1f;
    public Vector3 moveAnimationOffset;

    /// <summary>The cascade group; lower goes first.</summary>
    public int priority;

    public SceneEvent onUnlock = new();
    public SceneEvent onLock = new();
    public SceneEvent onUpdateUnlock = new();

    public delegate void UnlockSectorEvent(UnlockerSector unlocker);

    public event UnlockSectorEvent? OnUnlock;

    public event UnlockSectorEvent? OnLock;

    public event UnlockSectorEvent? OnChangedLock;

    private Sector? sector;

    public Sector? Sector => useGrid ? sector : manualSector;

    /// <summary>The sector is open, or there is none.</summary>
    public bool IsActive => Sector is not { IsSectorLocked: true };

    public bool IsDisableActive => disableOnDifferentSector && disableSector is not { IsSectorLocked: true };

    public bool UseUnlockAnimation => useUnlockAnimation;

    public float DelayBeforeNextAnimation => delayBeforeNextAnimation;

    public float MoveAnimationDuration => moveAnimationDuration;

    public Vector3 MoveAnimationOffset => moveAnimationOffset;

    public int Priority => priority;

    public float SecondPriority { get; set; }

    protected override void Wake()
    {
        if (!useGrid)
            return;

        if (MarketGrid.Instance is not { } grid)
            QelDebug.LogError(Owner.Name + " could not find Instance of Market Grid");
        else if (grid.TryGetSectorFromPosition(Transform.Position, out var found))
            sector = found;
    }

    protected override void Enable()
    {
        if (unlockOnEnable)
            ApplyLock();
    }

    protected override void Start() => StartRoutine(ListenFromEndOfFrame());

    protected override void Destroyed() => MarketGrid.OnSectorUnlock -= OnUnlockSector;

    public void Unlock(bool active)
    {
        SetActive(enableOnUnlock, active);
        if (!disableOnDifferentSector)
            SetActive(disableOnUnlock, !active);

        (active ? OnUnlock : OnLock)?.Invoke(this);
        (active ? onUnlock : onLock).Invoke();
        OnChangedLock?.Invoke(this);
        onUpdateUnlock.Invoke();
    }

    public void UnlockDisableOnly(bool active)
    {
        if (active)
            SetActive(disableOnUnlock, false);
    }

    public void OnUnlockSector(BuyableSectorBehavior? buyableSector)
    {
        if (buyableSector == null)
            return;

        if (Sector == buyableSector.Sector)
        {
            if (IsActive && useUnlockAnimation && MarketGrid.Instance is { } grid)
                grid.Animation.Add(this, (PlayerManager.PlayerTransform ?? buyableSector.Transform).Position);
            else
                Unlock(IsActive);
        }

        if (disableOnDifferentSector && disableSector == buyableSector.Sector)
            UnlockDisableOnly(IsDisableActive);
    }

    // Saved sectors open as their tiles start; waiting keeps those out of the cascade.
    private IEnumerator<Wait> ListenFromEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        MarketGrid.OnSectorUnlock += OnUnlockSector;
        ApplyLock();
    }

    private void ApplyLock()
    {
        Unlock(IsActive);
        UnlockDisableOnly(IsDisableActive);
    }

    private static void SetActive(List<SceneObject> objects, bool active)
    {
        foreach (var item in objects)
            item.SetActive(active);
    }
}
