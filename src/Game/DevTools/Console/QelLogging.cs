namespace Qelvane.Utils;

/// <summary>Whether authoring tools show their own logs and drawings.</summary>
public sealed class QelLogging : DataAsset
{
    public bool showLogs = true;
    public bool showDraws = true;

    public static QelLogging Instance => field ??= Assets.Load<QelLogging>("Qelvane/QelLogging") ?? new();

    public static bool ShowLogs
    {
        get => Instance.showLogs;
        set => Instance.showLogs = value;
    }
}
