namespace Qelvane.Kestomart.UI;

/// <summary>Cheers a new market level for a moment, without stopping play. The last level has its own overlay.</summary>
public sealed class LevelUpBanner : ShowHideChildren
{
    /// <summary>Shows the level.</summary>
    public required LocalizeDynamicText text;

    public float secondsShown = 2.2f;

    protected override void Wake() => ExpansionProgressBar.OnMarketLevelUp += LeveledUp;

    protected override void Destroyed() => ExpansionProgressBar.OnMarketLevelUp -= LeveledUp;

    private void LeveledUp(int level, bool onStart)
    {
        if (onStart || MarketLevelManager.IsMaxedOutXp)
            return;

        text.LocalizeText($"{level + (MapManager.CurrentMarketMapSettings?.LastAccumulatedLevel ?? 0)}");
        StopAllRoutines();
        Show();
        this.DoAfterTime(secondsShown, Hide);
    }
}
