namespace Qelvane.Kestomart;

/// <summary>Turns entering and leaving the world map into scene events, a moment later.</summary>
public sealed class MapStateEvents : Component
{
    /// <summary>Game seconds. An inactive object cannot wait, and raises its events at once.</summary>
    public float delayForEvents = 0.2f;

    public readonly SceneEvent onEnteredMap = new();
    public readonly SceneEvent onExitedMap = new();

    protected override void Wake()
    {
        MapState.OnStateEnter += OnMapEnter;
        MapState.OnStateExit += OnMapExit;
    }

    protected override void Destroyed()
    {
        MapState.OnStateEnter -= OnMapEnter;
        MapState.OnStateExit -= OnMapExit;
    }

    private void OnMapEnter() => Relay(onEnteredMap);

    private void OnMapExit() => Relay(onExitedMap);

    private void Relay(SceneEvent sceneEvent)
    {
        if (Owner.ActiveInHierarchy && delayForEvents > 0)
            this.DoAfterTime(delayForEvents, sceneEvent.Invoke);
        else
            sceneEvent.Invoke();
    }
}
