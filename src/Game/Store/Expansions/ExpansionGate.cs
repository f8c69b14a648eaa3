namespace Qelvane.Kestomart.Interactables;

/// <summary>
/// Holds one tile's <see cref="TilePhase"/>, decides when it moves on, and moves it through <see cref="MoveTo"/>, which switches
/// the trigger to match and says so.
/// </summary>
internal sealed class ExpansionGate(ExpansionBuyable tile)
{
    // Three things the phase cannot say, each kept for the scene:
    // the tile's turn once came before its level, so every check that finds it due releases it again;
    private bool waitedForLevel;

    // the delayed announcement has been asked for, which happens once;
    private bool announcementAsked;

    // a release by hand came before the level, so the tile releases itself once the level is there.
    private bool releaseAwaitsLevel;

    public TilePhase Phase { get; private set; }

    /// <summary>The expansion has begun.</summary>
    public bool IsExpanding => Phase >= TilePhase.Expanding;

    public bool IsOpen => Phase == TilePhase.Open;

    /// <summary>The tile was released after a wait.</summary>
    public bool HasUnlocked => (waitedForLevel || releaseAwaitsLevel) && Phase >= TilePhase.Announced;

    /// <summary>The tile's turn came before its market level.</summary>
    public bool IsWaitingForLevel => waitedForLevel;

    private bool IsHeldByStep =>
        (tile.waitForAfterStep && tile.afterStep is { IsComplete: false })
        || (tile.waitForActiveStep && tile.onActiveStep is { IsActive: false });

    private bool IsDue => tile.CanUnlockByLevel && tile.IsExpandingAllowed;

    public void Check(bool levelUpStart)
    {
        UpdateMarkers();

        if (IsHeldByStep)
            NoteLevelWait();
        else if (IsExpanding)
            Open();
        else if (!tile.manualUnlock)
            CheckByIndex(levelUpStart);
        else if (IsDue && releaseAwaitsLevel)
            Release(levelUpStart);
    }

    public void ReleaseByHand()
    {
        if (!tile.manualUnlock)
            return;

        if (HasUnlocked)
        {
            Open();
            return;
        }

        releaseAwaitsLevel |= !tile.CanUnlockByLevel;
        if (!tile.CanUnlockByLevel || IsExpanding)
            return;

        if (releaseAwaitsLevel)
        {
            Release(levelUpStart: false);
        }
        else if (tile.IsActiveAndEnabled && !CameraManager.ShowOnlyOnLevelUp)
        {
            tile.DoAfterTime(tile.delayToShowTileAnim + tile.delayToSpawnTile, tile.EnableExpansionTrigger);
            tile.DoAfterTime(tile.delayToShowTileAnim, tile.AnnounceAllowed);
            MoveOnTo(TilePhase.Announced);
        }
        else
        {
            OpenNow();
        }
    }

    /// <summary>Switches the trigger on, unless the tile may not be bought or has no trigger.</summary>
    public void Open()
    {
        if (tile.IsExpandingAllowed && tile.expansionTrigger.IsAlive())
            MoveTo(TilePhase.Open);
    }

    /// <summary>Switches the trigger off. An open tile goes back to announced.</summary>
    public void Shut()
    {
        if (Phase == TilePhase.Open)
            MoveTo(TilePhase.Announced);
        else // A tile is built with its trigger showing, and a check shows an expanding tile's trigger again.
            tile.expansionTrigger.SetActive(false);
    }

    public void BeginExpanding() => MoveTo(TilePhase.Expanding);

    public void Remove() => MoveTo(TilePhase.Gone);

    /// <summary>Starts the tile over, as after a prestige. A trigger that is on stays on.</summary>
    public void Reset()
    {
        if (Phase != TilePhase.Open)
            MoveTo(TilePhase.Hidden);
    }

    /// <summary>
    /// The one place where the phase changes. Open switches the trigger on and raises
    /// <see cref="ExpansionBuyable.OnAnyExpansionEnabled"/>, every time it is asked for; an expanding tile does both too, for it has
    /// nothing left to take, but stays expanding. Going back from open switches the trigger off. The room is the expansion's to
    /// show, in its own order.
    /// </summary>
    private void MoveTo(TilePhase next)
    {
        var from = Phase;
        Phase = next == TilePhase.Open && from >= TilePhase.Expanding ? from : next;
        if (next == TilePhase.Open)
        {
            tile.lockedByLevelArea?.SetActive(false);
            tile.expansionTrigger.SetActive(true);
            tile.RaiseExpansionEnabled();
        }
        else if (from == TilePhase.Open && next < TilePhase.Open)
        {
            tile.expansionTrigger.SetActive(false);
        }
    }

    /// <summary>Moves on to a phase unless the tile is already there or further.</summary>
    private void MoveOnTo(TilePhase next)
    {
        if (Phase < next)
            MoveTo(next);
    }

    private void UpdateMarkers()
    {
        if (!tile.IsActiveAndEnabled)
            return;

        tile.constructionArea?.SetActive(tile.CanShowConstructionArea);
        tile.shadowArea?.SetActive(tile.CanShowShadowArea);
        tile.lockedByLevelArea?.SetActive(tile.CanShowLockedArea);
        if (Phase <= TilePhase.Shadowed)
            MoveTo(tile.shadowArea is { ActiveSelf: true } ? TilePhase.Shadowed : TilePhase.Hidden);
    }

    private void CheckByIndex(bool levelUpStart)
    {
        if (!tile.IsExpandingAllowed)
            Shut();

        NoteLevelWait();
        if (!IsDue)
            return;

        if (waitedForLevel)
            Release(levelUpStart);
        else if (tile.IsActiveAndEnabled && !CameraManager.ShowOnlyOnLevelUp)
            AnnounceAfterDelay();
        else
            OpenNow();
    }

    private void NoteLevelWait()
    {
        if (tile.CanUnlockByLevel || !tile.IsExpandingAllowed || HasUnlocked)
            return;

        if (!waitedForLevel && tile.tutorial.IsDone)
            tile.AnnounceLockedByLevel();

        waitedForLevel = true;
        MoveOnTo(TilePhase.LockedByLevel);
    }

    private void Release(bool levelUpStart)
    {
        if (levelUpStart)
            Open();
        else if (tile.waitXFramesToExpand >= 1)
            tile.DoAfterXFrames(tile.waitXFramesToExpand, tile.AnnounceAllowed);
        else
            tile.AnnounceAllowed();

        MoveOnTo(TilePhase.Announced);
    }

    private void AnnounceAfterDelay()
    {
        if (!announcementAsked)
            tile.DoAfterTime(tile.delayToShowTileAnim, tile.AnnounceAllowed);

        announcementAsked = true;
        MoveOnTo(TilePhase.Announced);
        if (tile.waitForActiveStep)
            tile.SafeExpand(tile, expansionCountsUnlock: false);
    }

    private void OpenNow()
    {
        Open();
        if (!CameraManager.ShowOnlyOnLevelUp)
            tile.AnnounceAllowed();
    }
}
