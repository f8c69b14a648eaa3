namespace Qelvane.Utils;

/// <summary>A broadcast channel: raiser and listeners know this asset, and not each other.</summary>
public class GameEvent : DataAsset
{
    public delegate void EventWithSender(object? sender);

    public event Action? OnRaised;

    public event EventWithSender? OnRaisedWithSender;

    public void Raise() => OnRaised?.Invoke();

    public void Raise(object? sender)
    {
        Raise();
        OnRaisedWithSender?.Invoke(sender);
    }
}
