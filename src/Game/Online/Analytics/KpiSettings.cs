namespace Qelvane.KPI;

/// <summary>An adapter that may serve the analytics service, with the platforms that it serves.</summary>
public sealed record SdkEntry(string sdkName, KpiIntegration kpiIntegration, AppPlatform[] runtimePlatforms);

/// <summary>The analytics adapters and the two subscribers that feed them.</summary>
public sealed class KpiSettings : DataAsset
{
    /// <summary>The platforms that the adapter serves.</summary>
    public SdkEntry[] sdkEntries = [];

    /// <summary>The subscriber that hooks the game's events; it runs beside the other.</summary>
    public KpiSubscriber? kpiSubscriber;

    /// <summary>The subscriber of event and parameter assets.</summary>
    public KpiSubscriber? newKpiSubscriber;

    /// <summary>Writes one log line for each tracked call.</summary>
    public bool logKpis;
}
