namespace Qelvane.KPI;

/// <summary>The steps of the launch, up to the player's first input.</summary>
public sealed class MarketInitKPIEvent : InitKPIEvent
{
    public override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        FirstSessionInput.OnFirstInputThisSession += FirstPlayerInput;
    }

    public override void UnsubscribeToEvents()
    {
        base.UnsubscribeToEvents();
        FirstSessionInput.OnFirstInputThisSession -= FirstPlayerInput;
    }
}
