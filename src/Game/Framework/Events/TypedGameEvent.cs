/*
 * Adds a value to a broadcast channel. One raise with a value runs OnRaised, then
 * OnRaisedWithSender, then OnRaisedWithArgsSender, so listeners that know only the plain channel
 * hear it too. The inherited raises without a value do not reach the value listeners.
 */
namespace Qelvane.Utils;

/// <summary>A channel that carries a value. It raises the plain channel first.</summary>
public class TypedGameEvent<T> : GameEvent
{
    public delegate void TypeRaisedEventSender(object? sender, T value);

    public event TypeRaisedEventSender? OnRaisedWithArgsSender;

    public void Raise(T value) => Raise(null, value);

    public void Raise(object? sender, T value)
    {
        base.Raise(sender);
        OnRaisedWithArgsSender?.Invoke(sender, value);
    }
}

public sealed class IntGameEvent : TypedGameEvent<int>;

public sealed class FloatGameEvent : TypedGameEvent<float>;

public sealed class StringGameEvent : TypedGameEvent<string>;

public sealed class TransformGameEvent : TypedGameEvent<Transform>;

public sealed class SceneObjectGameEvent : TypedGameEvent<SceneObject>;

public sealed class SOGameEvent : TypedGameEvent<DataAsset>;
