namespace Qelvane.KPI;

/// <summary>Reports the milestones of the listed resources' totals.</summary>
public sealed class MarketCurrencyCollectedMilestoneKPIEvent : CurrencyCollectedMilestoneKPIEvent
{
    /// <summary>The resources whose totals are reported.</summary>
    public List<Resource> validResources = [];

    /// <summary>Gains count once this step is complete, so that the starting money does not.</summary>
    public required Step afterGainMoneyStep;

    public override void SubscribeToEvents() => Resource.OnAnyUpdateResource += ResourceChanged;

    public override void UnsubscribeToEvents() => Resource.OnAnyUpdateResource -= ResourceChanged;

    private void ResourceChanged(Resource resource, int oldTotal, int newTotal)
    {
        if (oldTotal < newTotal && validResources.Contains(resource) && afterGainMoneyStep.IsComplete)
            OnCurrencyCollected(resource.CurrentValue);
    }
}
