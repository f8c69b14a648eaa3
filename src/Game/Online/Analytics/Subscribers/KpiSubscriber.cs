namespace Qelvane.KPI;

/// <summary>Turns game events into analytics. The service starts it, ticks it, tells it of pauses and stops it.</summary>
public abstract class KpiSubscriber : DataAsset
{
    public KpiService Service { get; protected set; } = null!;

    /// <summary>The names of the service's adapters.</summary>
    protected List<string> SdkNames { get; private set; } = [];

    protected static SaveService SaveService => ServiceProvider.GetService<SaveService>();

    public void InitializedSdks(List<string> names) => SdkNames = names;

    /// <summary>Runs at the start, and again on every pause and resume.</summary>
    public virtual void InitializeManager(KpiService manager) => Service = manager;

    public abstract void SubscribeToEvents(KpiService service);

    /// <summary>Runs a frame after <see cref="SubscribeToEvents"/>.</summary>
    public virtual void LateSubscribeToEvents(KpiService service) { }

    public abstract void UnsubscribeToEvents(KpiService service);

    public abstract void Tick();

    public abstract void OnPauseChanged(bool paused);
}
