namespace Qelvane.KPI;

/// <summary>An adapter for development, which only writes to the log.</summary>
public sealed class ConsoleOnlyKpi : KpiIntegration
{
    public override void TrackEvent(KPIEvent kPIEvent) => TrackEventLog(kPIEvent, kPIEvent.GetParams());
}
