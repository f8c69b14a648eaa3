namespace Qelvane.Utils;

/// <summary>Turns a raise of any of several channels into one scene event, while enabled.</summary>
public class MultiGameEventsListener : Component
{
    public GameEvent[] gameEvents = [];
    public readonly SceneEvent onEventRaise = new();

    protected override void Enable()
    {
        foreach (var gameEvent in gameEvents)
            gameEvent.OnRaised += OnRaised;
    }

    protected override void Disable()
    {
        foreach (var gameEvent in gameEvents)
            gameEvent.OnRaised -= OnRaised;
    }

    protected virtual void OnRaised() => onEventRaise.Invoke();
}
