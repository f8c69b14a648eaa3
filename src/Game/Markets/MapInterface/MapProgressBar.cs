/*
 * Sets the fill's phantom delay, and supplies indicator positions and the caption. Enabling the
 * bar or selecting a market applies the delay of the interface effect, while an expansion that
 * counts towards the level applies that of the other effect until the next such refresh. The
 * market subscription lasts from wake to destruction, so it also holds while the bar is disabled.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>The map's counterpart of the market's experience bar. It stays empty and announces no level-ups.</summary>
public sealed class MapProgressBar : AnimatorVisualBase, IFill
{
    public required Label numberOfExpansionsText;
    public bool onlyShowLevel;
    public required LinearFill fill;
    public Vector2 indicatorXPositionMinMax;
    public Step? upgradePlayerStep;
    public required ParticleTransactionEffect effects;
    public required ParticleTransactionEffect uiEffects;
    public ParticleEmitter? barFilledVfx;

    public float NormalizedFill => 0;

    public float IndicatorPositionMin => MathF.Min(indicatorXPositionMinMax.X, indicatorXPositionMinMax.Y);

    public float IndicatorPositionMax => MathF.Max(indicatorXPositionMinMax.X, indicatorXPositionMinMax.Y);

    public float IndicatorAreaLength => IndicatorPositionMax - IndicatorPositionMin;

    /// <summary>
    /// Positions are centred on zero, wherever the two limits lie: index 1 of 4 over a length of
    /// 200 gives (0.25 - 0.5) * 200 = -50. The cast keeps the division from truncating.
    /// </summary>
    public float IndicatorPosition(int unlockIndex, int maxSectors) =>
        ((float)unlockIndex / maxSectors - 0.5f) * IndicatorAreaLength;

    public void PassUpgradePlayerLevel()
    {
        if (upgradePlayerStep is { IsActive: true })
            upgradePlayerStep.Next();
    }

    public void UpdateBar(MarketMapSettings settings) => UpdateBarVisual();

    public void UpdateBarVisual() => fill.delaySecondsPhantom = uiEffects.delay;

    public void UpdateBarVisual(ExpansionBuyable expansion)
    {
        if (!expansion.expansionDoesntCountTowardsLevel)
            fill.delaySecondsPhantom = effects.delay;
    }

    public void ReceivedXP() => barFilledVfx?.Play();

    /// <summary>
    /// The level counts from 0, hence the 1 added: level 2 with 5 accumulated shows LEVEL 8.
    /// </summary>
    public void UpdateText(int count, int total, int marketLevel) =>
        numberOfExpansionsText.Text = onlyShowLevel
            ? $"LEVEL {marketLevel + (MapManager.CurrentSelectedMarket?.LastAccumulatedLevel ?? 0) + 1}"
            : $"{count}/{total}";

    protected override void Wake()
    {
        base.Wake();
        MapManager.OnMarketSelected += UpdateBar;
    }

    protected override void Enable()
    {
        base.Enable();
        UpdateBarVisual();
    }

    protected override void Destroyed() => MapManager.OnMarketSelected -= UpdateBar;
}
