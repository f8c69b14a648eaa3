/*
 * Builds an entry from each message and hands it first to the host's LogSink, if there is one,
 * then to the OnLogged handlers. Both are reached through the current Runtime, so one must exist
 * before anything is logged or subscribed. Guard runs callbacks and turns what they throw into
 * Error entries.
 */
namespace Qelvane.Engine;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? OnLogged
    {
        add => Runtime.Current.App.OnLogged += value;
        remove => Runtime.Current.App.OnLogged -= value;
    }

    public static void Info(string message, object? context = null) => Write(new(LogSeverity.Info, message, context));

    public static void Warning(string message, object? context = null) => Write(new(LogSeverity.Warning, message, context));

    public static void Error(string message, object? context = null) => Write(new(LogSeverity.Error, message, context));

    public static void Exception(Exception exception, object? context = null) => Error(exception.ToString(), context);

    /// <summary>Calls each of the action's handlers; an exception ends only the one that threw it, and is logged.</summary>
    public static void Guard(Action? action)
    {
        // Walking the handlers one by one lets the rest run after one throws, which a plain Invoke
        // would not; a null action has none, so nothing happens.
        foreach (var handler in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Exception(exception, handler.Target);
            }
        }
    }

    private static void Write(LogEntry entry)
    {
        Runtime.Current.Settings.LogSink?.Invoke(entry);
        Runtime.Current.App.OnLogged?.Invoke(entry);
    }
}

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message, object? Context)
{
    public override string ToString() => Context is null ? $"{Severity}: {Message}" : $"{Severity}: {Message} [{Context}]";
}
