/*
 * Watches a number supplied by a subclass and keeps the text of its bucket as this parameter's
 * value. OnUpdateParam skips unchanged values, asks the formatter for the bucket and, if its flag
 * is new, stores the text and triggers the listed events.
 */
namespace Qelvane.KPI;

/// <summary>The bucket that another parameter's value lies in. Each new bucket fires the listed events.</summary>
public abstract class MilestoneStringKPIParam : StringKPIParam
{
    public required MilestoneFormatter milestoneFormatter;
    public List<KPIEvent> EventsActiveWhenMilestoneReached = [];

    /// <summary>
    /// Null until the first update, which therefore always gets past the comparison.
    /// </summary>
    private float? lastSeen;

    protected abstract float SourceValue { get; }

    public override void Initialize()
    {
        base.Initialize();
        lastSeen = null;
    }

    public override void OnUpdateParam()
    {
        var source = SourceValue;
        if (source == lastSeen)
            return;

        lastSeen = source;
        if (!milestoneFormatter.HasReachedMilestone(source))
            return;

        var milestone = milestoneFormatter.Format(source);
        // A value moving within one bucket, or returning to an earlier one, stops here.
        // UsePersistence decides whether that also holds in later runs.
        if (!TrySetFlag($"{milestone}:{milestone}", UsePersistence))
            return;

        // Set before the events fire, so that they can send the new bucket.
        SetValue(milestone);
        EventsActiveWhenMilestoneReached.ForEach(kpi => kpi.Trigger());
    }
}

/// <summary>The milestone of a whole number.</summary>
public sealed class IntMilestoneStringKPIParam : MilestoneStringKPIParam
{
    public required IntKPIParam SourceKPIParam;

    protected override float SourceValue => SourceKPIParam.GetValue();
}

/// <summary>The milestone of a number.</summary>
public sealed class FloatMilestoneStringKPIParam : MilestoneStringKPIParam
{
    public required FloatKPIParam SourceKPIParam;

    protected override float SourceValue => SourceKPIParam.GetValue();
}
