namespace Qelvane.Utils;

/// <summary>Turns a channel's raise into a scene event, while enabled.</summary>
public class GameEventListener : Component
{
    public GameEvent? channel;
    public readonly SceneEvent OnEventRaise = new();

    protected override void Enable() => channel?.OnRaised += OnRaised;

    protected override void Disable() => channel?.OnRaised -= OnRaised;

    protected virtual void OnRaised() => OnEventRaise.Invoke();
}
