namespace Qelvane.Utils;

/// <summary>The severities that the game writes to its log.</summary>
public sealed class SavedBuildLogFlags : DataAsset
{
    public QelLoggingLevel savedLogLevel = QelDebug.DefaultLogLevel;
}
