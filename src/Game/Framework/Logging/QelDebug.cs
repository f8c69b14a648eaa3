/*
 * Writes prefixed messages to the engine's log when their severity is in the saved mask. The
 * public methods each pass one severity to LogInternal, which checks ActiveFlags and picks the
 * engine call. The mask lives in a SavedBuildLogFlags asset that is fetched on first use, so
 * setting BuildOnlyFlags changes what later calls let through.
 */
using System.Diagnostics;

namespace Qelvane.Utils;

/// <summary>The game's logger. Without the build symbol, calls to it are compiled away with their arguments.</summary>
public static class QelDebug
{
    public const string ConditionString = "QEL_DEBUGLOG";
    public const string DebugMessagePrefix = "[QEL_DEBUG] ";

    public const QelLoggingLevel DefaultLogLevel =
        QelLoggingLevel.Verbose | QelLoggingLevel.Logs | QelLoggingLevel.Warnings | QelLoggingLevel.Errors;

    private static SavedBuildLogFlags? savedBuildLogFlags;

    public static QelLoggingLevel ActiveFlags => BuildOnlyFlags;

    /// <summary>The mask of authoring tools. The running game goes by <see cref="BuildOnlyFlags"/>.</summary>
    public static QelLoggingLevel LoggingFlags { get; set; } = DefaultLogLevel;

    public static QelLoggingLevel BuildOnlyFlags
    {
        get => SavedBuildLogFlags.savedLogLevel;
        set => SavedBuildLogFlags.savedLogLevel = value;
    }

    public static SavedBuildLogFlags SavedBuildLogFlags =>
        savedBuildLogFlags ??= StaticPaths.LoadAssetOrCreateIfMissing<SavedBuildLogFlags>(nameof(SavedBuildLogFlags));

    /// <summary>
    /// A call that is compiled away does not evaluate its arguments either, so a message expression
    /// must have no side effect that the game relies on.
    /// </summary>
    [Conditional(ConditionString)]
    public static void LogVerbose(object? message, object? context = null) =>
        LogInternal(QelLoggingLevel.Verbose, message, context);

    [Conditional(ConditionString)]
    public static void Log(object? message, object? context = null) => LogInternal(QelLoggingLevel.Logs, message, context);

    [Conditional(ConditionString)]
    public static void LogWarning(object? message, object? context = null) =>
        LogInternal(QelLoggingLevel.Warnings, message, context);

    [Conditional(ConditionString)]
    public static void LogError(object? message, object? context = null) => LogInternal(QelLoggingLevel.Errors, message, context);

    private static void LogInternal(QelLoggingLevel level, object? message, object? context)
    {
        // Tested before the line is built, so a filtered message costs no string work here.
        if (!ActiveFlags.HasFlagFast(level))
            return;

        var line = DebugMessagePrefix + message;
        // Plain equality is enough because callers pass a single severity, not a mask; Verbose and
        // Logs both end up as Info.
        if (level == QelLoggingLevel.Errors)
            Engine.Log.Error(line, context);
        else if (level == QelLoggingLevel.Warnings)
            Engine.Log.Warning(line, context);
        else
            Engine.Log.Info(line, context);
    }
}
