namespace Qelvane.Kestomart;

/// <summary>Starts its tutorial when a certain tile is bought or becomes available, and can show a tile first.</summary>
public sealed class OnExpansionTutorialBehaviour : TutorialBehaviour
{
    /// <summary>Only while <see cref="marketUpgrade"/> stands at <see cref="marketIndex"/>.</summary>
    public bool worksOnSingleMarket;

    public Upgrade? marketUpgrade;
    public int marketIndex;

    /// <summary>Fly the camera to <see cref="expansionFocus"/> first.</summary>
    public bool focusOnExpansion;

    public CameraEvent? cameraEvent;
    public ExpansionBuyable? expansionFocus;

    /// <summary>Start on any purchase from <see cref="unlockIndexThatStarts"/> on, not on one tile.</summary>
    public bool useUnlockIndex;

    public int unlockIndexThatStarts;

    /// <summary>The tile.</summary>
    public ExpansionBuyable? expansionThatUnlocks;

    /// <summary>Start when the tile can be bought, not when it has been.</summary>
    public bool onExpansionIsAvailable;

    public float delayToStartTutorial = 1;

    private bool isAlreadyCalled;

    private bool IsDue => !tutorial.IsStarted && (!worksOnSingleMarket || marketUpgrade?.Level == marketIndex);

    protected override void SubscribeEvents()
    {
        if (useUnlockIndex)
            ExpansionBuyable.OnAnyExpansionBought += OnExpansionBought;
        else if (onExpansionIsAvailable)
            ExpansionBuyable.OnAnyExpansionEnabled += ExpansionEnabled;
        else
            expansionThatUnlocks?.OnExpansionBought += Check;
    }

    protected override void UnSubscribeEvents()
    {
        ExpansionBuyable.OnAnyExpansionBought -= OnExpansionBought;
        ExpansionBuyable.OnAnyExpansionEnabled -= ExpansionEnabled;
        expansionThatUnlocks?.OnExpansionBought -= Check;
    }

    protected override void TutorialEnd(Tutorial ended)
    {
        if (!WaitToStartTutorial || tutorial.IsTutorialsCurrentlyBlocking)
            return;

        if (!useUnlockIndex && expansionThatUnlocks is { HasBoughtExpansion: true })
            return;

        WaitToStartTutorial = false;
        StartTutorialDelayed(focus: true);
    }

    private void OnExpansionBought(ExpansionBuyable expansion, int cost)
    {
        if (tutorial.IsTutorialsCurrentlyBlocking && expansion.unlockIndex == unlockIndexThatStarts + 1)
        {
            // The moment has passed while another tutorial ran.
            WaitToStartTutorial = false;
            tutorial.Skip();
        }
        else if (IsDue && expansion.unlockIndex >= unlockIndexThatStarts)
        {
            StartTutorialDelayed(focus: !expansion.AlreadyOnCameraAnimationQueue);
        }
    }

    private void ExpansionEnabled(ExpansionBuyable expansion)
    {
        if (expansion == expansionThatUnlocks)
            Check();
    }

    private void Check()
    {
        if (isAlreadyCalled || !IsDue)
            return;

        isAlreadyCalled = true;
        StartTutorialDelayed(focus: false);
    }

    private void StartTutorialDelayed(bool focus)
    {
        var delay = delayToStartTutorial;
        if (focus && focusOnExpansion && expansionFocus is not null && cameraEvent is not null)
        {
            CameraManager.AddAnimation(expansionFocus.Transform, cameraEvent);
            delay += cameraEvent.DelayToStart;
        }

        this.DoAfterTime(delay, StartIfNotStarted);
    }
}
