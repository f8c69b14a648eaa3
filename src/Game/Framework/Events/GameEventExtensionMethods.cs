/*
 * Lets callers raise a channel without a null check: extension methods accept a null receiver, and
 * the conditional call then does nothing.
 */
namespace Qelvane.Utils;

/// <summary>Raises a channel that may be absent.</summary>
public static class GameEventExtensionMethods
{
    public static void SafeRaise(this GameEvent? gameEvent) => gameEvent?.Raise();

    public static void SafeRaise(this GameEvent? gameEvent, object? sender) => gameEvent?.Raise(sender);

    public static void SafeRaise<T>(this TypedGameEvent<T>? typedGameEvent, object? sender, T value) =>
        typedGameEvent?.Raise(sender, value);
}
