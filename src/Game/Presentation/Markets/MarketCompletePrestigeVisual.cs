namespace Qelvane.Kestomart.Visual;

/// <summary>Plays the gain of the current market's star when it is shown in a completed market.</summary>
public sealed class MarketCompletePrestigeVisual : AnimatorVisualBase
{
    public float delayToShow = 0.5f;

    public MarketMapSettings? CurrentSettings =>
        MapManager.MarketsUpgrade is { } markets ? MapManager.MarketSettingsListAttribute?.GetValue(markets.Level) : null;

    protected override void Enable()
    {
        base.Enable();
        if (CurrentSettings is not { } market)
        {
            QelDebug.LogError("CurrentMarket not found.");
            return;
        }

        var stars = market.prestigeUpgrade.Level + 1;
        if (market.HasCompletedMarketOnce)
            this.DoAfterTime(delayToShow, () => Animator.SetTrigger($"Level{stars}"));
    }
}
