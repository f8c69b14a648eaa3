namespace Qelvane.Kestomart.Maps;

/// <summary>Closes the map behind a market that has loaded, so that the market starts as it does at launch.</summary>
public sealed class LeaveMapOnLoad : Component
{
    protected override void Wake()
    {
        if (StateMachineAnchor.IsActive<MapState>())
            StateMachineAnchor.Active<LoadedState>();
    }
}
