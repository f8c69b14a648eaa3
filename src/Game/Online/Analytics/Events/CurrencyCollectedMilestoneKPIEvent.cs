/*
 * Sends a label for collected money when the Formatter says that the amount has reached a
 * milestone, and a persistent flag stops the same label from going out again.
 */
namespace Qelvane.KPI;

/// <summary>Reports each bucket of collected money once per player.</summary>
public class CurrencyCollectedMilestoneKPIEvent : KPIEvent
{
    /// <summary>Sorts the money collected into buckets.</summary>
    public required MilestoneFormatter Formatter;

    public CurrencyCollectedMilestoneKPIParam CurrencyCollected { get; private set; } = new("");

    public void OnCurrencyCollected(int coins) => UpdateMilestone(coins);

    public void UpdateMilestone(int coins)
    {
        if (!Formatter.HasReachedMilestone(coins))
            return;

        var milestone = Formatter.Format(coins);
        // The key joins the event's code and the label, so events with different codes track their
        // buckets separately.
        if (!TrySetFlag($"{code}:{milestone}", isPersistent: true))
            return;

        CurrencyCollected = new(milestone);
        Trigger(CurrencyCollected);
    }

    public sealed record CurrencyCollectedMilestoneKPIParam(string Value)
        : SnakeKPIValue<string>("currency_collected_milestone", Value);
}
