namespace Qelvane.KPI;

/// <summary>The subscriber that only drives lists of event and parameter assets.</summary>
public class NewQelvaneKpiSubscriber : KpiSubscriber
{
    /// <summary>The events driven.</summary>
    public List<KPIEvent> Events = [];

    /// <summary>The parameters driven.</summary>
    public List<KPIParam> Params = [];

    // Kept with the asset: this subscriber makes no hooks of its own and does not watch the frame rate.
    public DevelopingStage developingStage;
    public float criticalFPSThreshold = 0.7f;
    public float timeToTestCriticalEvents = 5;
    public bool logCriticalFpsOnEditor = true;
    public KPIEvent? FPSCriticalEventStarted;

    private IEnumerable<KPIElementBase> Elements => Params.Concat<KPIElementBase>(Events);

    public override void InitializeManager(KpiService manager)
    {
        base.InitializeManager(manager);
        foreach (var adapter in Events.SelectMany(kpi => kpi.Integrations).Distinct())
            adapter.Initialize();

        InitializePersistent();
    }

    public override void SubscribeToEvents(KpiService service)
    {
        InitializePersistent();
        foreach (var element in Elements)
            element.SubscribeToEvents();

        Service = service;
    }

    public override void UnsubscribeToEvents(KpiService service)
    {
        foreach (var element in Elements)
            element.UnsubscribeToEvents();
    }

    public override void Tick()
    {
        foreach (var param in Params)
            param.UpdateParam();
    }

    public override void OnPauseChanged(bool paused)
    {
        if (paused)
            Params.ForEach(param => param.OnUpdateParam());
    }

    protected virtual void InitializePersistent()
    {
        foreach (var element in Elements)
            element.Initialize();
    }
}
