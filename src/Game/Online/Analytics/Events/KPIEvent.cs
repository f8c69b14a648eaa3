namespace Qelvane.KPI;

/// <summary>An analytics event authored as an asset. It goes to its own adapters, not through the service.</summary>
public class KPIEvent : KPIElementBase
{
    /// <summary>Fires at most once per player.</summary>
    public bool activateOnlyOnce;

    public EventCategory Category;

    /// <summary>The adapters that the event goes to.</summary>
    public List<KpiIntegration> Integrations = [];

    /// <summary>Sent when the event fires without parameters of its own.</summary>
    public KPIParam[] AdditionalParams = [];

    public virtual IKPIParam[] GetParams() => [.. AdditionalParams];

    public virtual void Trigger() => Send(null);

    public virtual void Trigger(params IKPIParam[] kPIParams) => Send(kPIParams);

    private void Send(IKPIParam[]? parameters)
    {
        if (activateOnlyOnce && HasFlag(code, isPersistent: true))
            return;

        foreach (var adapter in Integrations)
            adapter.TrackEvent(this, parameters ?? GetParams());

        if (activateOnlyOnce)
            SetFlag(code, isPersistent: true);
    }
}
