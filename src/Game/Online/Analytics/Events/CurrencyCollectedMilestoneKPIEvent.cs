namespace Qelvane.KPI;

/// <summary>Reports each bucket of collected money once per player.</summary>
public class CurrencyCollectedMilestoneKPIEvent : KPIEvent
{
    public required MilestoneFormatter Formatter;

    public string CurrencyCollected { get; private set; } = "";

    public void OnCurrencyCollected(int coins) => UpdateMilestone(coins);

    public void UpdateMilestone(int coins)
    {
        if (!Formatter.HasReachedMilestone(coins))
            return;

        var milestone = Formatter.Format(coins);
        if (!TrySetFlag($"{code}:{milestone}", isPersistent: true))
            return;

        CurrencyCollected = milestone;
        Trigger(KPIValue.Snake("currency_collected_milestone", milestone));
    }
}
