/*
 * Forwards to QelDebug with the receiver as the context, so the message comes second there and
 * first here.
 */
using System.Diagnostics;

namespace Qelvane.Utils;

/// <summary>The logger's calls with an object, component or asset as their context.</summary>
public static class QelDebugExtensions
{
    /// <summary>
    /// Repeated on the wrappers because the attribute on QelDebug would drop only the inner call,
    /// and callers would still evaluate their messages.
    /// </summary>
    [Conditional(QelDebug.ConditionString)]
    public static void LogVerbose(this object context, object? message) => QelDebug.LogVerbose(message, context);

    [Conditional(QelDebug.ConditionString)]
    public static void Log(this object context, object? message) => QelDebug.Log(message, context);

    [Conditional(QelDebug.ConditionString)]
    public static void LogWarning(this object context, object? message) => QelDebug.LogWarning(message, context);

    [Conditional(QelDebug.ConditionString)]
    public static void LogError(this object context, object? message) => QelDebug.LogError(message, context);
}
