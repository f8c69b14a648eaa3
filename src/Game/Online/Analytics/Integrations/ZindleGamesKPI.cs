namespace Qelvane.KPI;

/// <summary>The web portal's adapter, which tracks nothing.</summary>
public sealed class ZindleGamesKPI : KpiIntegration
{
    public static bool HasGameplayStarted { get; set; }

    public override void Initialize() => HasGameplayStarted = false;

    public override void End() => HasGameplayStarted = false;
}
