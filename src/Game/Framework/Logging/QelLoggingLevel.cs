namespace Qelvane.Utils;

/// <summary>The severities that the logger can let through.</summary>
[Flags]
public enum QelLoggingLevel
{
    None = 0,
    Verbose = 1,
    Logs = 2,
    Warnings = 4,
    Errors = 8,
}

/// <summary>Tests on a mask of severities.</summary>
public static class QelLoggingLevelExtensions
{
    public static bool HasFlagFast(this QelLoggingLevel value, QelLoggingLevel flag) => (value & flag) != 0;
}
