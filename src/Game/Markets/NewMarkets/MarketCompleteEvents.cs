/*
 * Listens for expansion purchases from Wake until Destroyed, and raises one static event when the
 * share bought reaches the threshold.
 */
namespace Qelvane.Kestomart.NewMarkets;

/// <summary>Announces every purchase that leaves enough of the market's expansions bought.</summary>
public sealed class MarketCompleteEvents : Component
{
    public bool completesOnBoughtExpThreshold = true;

    /// <summary>Per cent of the market's expansions.</summary>
    public float boughtExpansionsThreshold = 100;

    public static event Action? OnAnyMarketCompleteEventTriggered;

    /// <summary>
    /// Turns per cent into a fraction for the comparison with ExpansionsBoughtPercentage: 75 gives
    /// 0.75.
    /// </summary>
    public float NormalizedThreshold => boughtExpansionsThreshold / 100;

    public void CheckCompleteExpansionsThreshold()
    {
        if (completesOnBoughtExpThreshold && ExpansionManager.ExpansionsBoughtPercentage >= NormalizedThreshold)
            CompleteAnyTrigger();
    }

    /// <summary>
    /// Raises the event without looking at the threshold or the flag, which only
    /// CheckCompleteExpansionsThreshold tests.
    /// </summary>
    public void CompleteAnyTrigger() => OnAnyMarketCompleteEventTriggered?.Invoke();

    protected override void Wake() => ExpansionManager.OnAnyExpansionBought += CheckCompleteExpansionsThreshold;

    protected override void Destroyed() => ExpansionManager.OnAnyExpansionBought -= CheckCompleteExpansionsThreshold;
}
