namespace Qelvane.Kestomart.Interactables;

/// <summary>Takes one tile from locked, through waiting for a level and being announced, to open.</summary>
internal sealed class ExpansionGate(ExpansionBuyable tile)
{
    private bool willUnlockByLevelManualUnlock;
    private bool alreadyRequestedCameraAnimation;

    /// <summary>The tile was released after a wait.</summary>
    public bool HasUnlocked { get; private set; }

    /// <summary>The tile's turn came before its market level.</summary>
    public bool IsWaitingForLevel { get; private set; }

    private bool IsHeldByStep =>
        (tile.waitForAfterStep && tile.afterStep is { IsComplete: false })
        || (tile.waitForActiveStep && tile.onActiveStep is { IsActive: false });

    private bool IsDue => tile.CanUnlockByLevel && tile.IsExpandingAllowed;

    public void Reset() => HasUnlocked = false;

    public void Check(bool levelUpStart)
    {
        UpdateMarkers();

        if (IsHeldByStep)
            NoteLevelWait();
        else if (tile.HasExpandedThisSession)
            tile.EnableExpansionTrigger();
        else if (!tile.manualUnlock)
            CheckByIndex(levelUpStart);
        else if (IsDue && willUnlockByLevelManualUnlock)
            Release(levelUpStart);
    }

    public void ReleaseByHand()
    {
        if (!tile.manualUnlock)
            return;

        if (HasUnlocked)
        {
            tile.EnableExpansionTrigger();
            return;
        }

        willUnlockByLevelManualUnlock |= !tile.CanUnlockByLevel;
        if (!tile.CanUnlockByLevel || tile.HasExpandedThisSession)
            return;

        if (willUnlockByLevelManualUnlock)
        {
            Release(levelUpStart: false);
        }
        else if (tile.IsActiveAndEnabled && !CameraManager.ShowOnlyOnLevelUp)
        {
            tile.DoAfterTime(tile.delayToShowTileAnim + tile.delayToSpawnTile, tile.EnableExpansionTrigger);
            tile.DoAfterTime(tile.delayToShowTileAnim, tile.AnnounceAllowed);
        }
        else
        {
            OpenNow();
        }
    }

    private void UpdateMarkers()
    {
        if (!tile.IsActiveAndEnabled)
            return;

        tile.constructionArea?.SetActive(tile.CanShowConstructionArea);
        tile.shadowArea?.SetActive(tile.CanShowShadowArea);
        tile.lockedByLevelArea?.SetActive(tile.CanShowLockedArea);
    }

    private void CheckByIndex(bool levelUpStart)
    {
        if (!tile.IsExpandingAllowed)
            tile.DisableExpansionTrigger();

        NoteLevelWait();
        if (!IsDue)
            return;

        if (IsWaitingForLevel)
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

        if (!IsWaitingForLevel && tile.tutorial.IsDone)
            tile.AnnounceLockedByLevel();

        IsWaitingForLevel = true;
    }

    private void Release(bool levelUpStart)
    {
        if (levelUpStart)
            tile.EnableExpansionTrigger();
        else if (tile.waitXFramesToExpand >= 1)
            tile.DoAfterXFrames(tile.waitXFramesToExpand, tile.AnnounceAllowed);
        else
            tile.AnnounceAllowed();

        HasUnlocked = true;
    }

    private void AnnounceAfterDelay()
    {
        if (!alreadyRequestedCameraAnimation)
            tile.DoAfterTime(tile.delayToShowTileAnim, tile.AnnounceAllowed);

        alreadyRequestedCameraAnimation = true;
        if (tile.waitForActiveStep)
            tile.SafeExpand(tile, expansionCountsUnlock: false);
    }

    private void OpenNow()
    {
        tile.EnableExpansionTrigger();
        if (!CameraManager.ShowOnlyOnLevelUp)
            tile.AnnounceAllowed();
    }
}
