namespace Qelvane.KPI;

/// <summary>The play time of this run in seconds. Each addition fires the listed events.</summary>
public class SessionTimeKPIParam : FloatKPIParam
{
    /// <summary>Game seconds gathered before they are added.</summary>
    public float playedTimeAdditionInterval = 60;

    public List<KPIEvent> totalPlayKpis = [];

    private float playedTimeAddition;

    public int TimeInMinutes => (int)(value / 60);

    public override void OnUpdateParam()
    {
        playedTimeAddition += Clock.Delta;
        if (playedTimeAddition <= playedTimeAdditionInterval)
            return;

        value += playedTimeAddition;
        playedTimeAddition = 0;
        totalPlayKpis.ForEach(kpi => kpi.Trigger());
    }
}

/// <summary>A session time that feeds a milestone parameter.</summary>
public sealed class MilestoneSessionTimeKPIParam : SessionTimeKPIParam;
