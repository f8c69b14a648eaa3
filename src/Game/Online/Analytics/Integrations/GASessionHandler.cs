namespace Qelvane.Ovinara;

/// <summary>Holds the analytics session mode. The back-end keeps its sessions by itself.</summary>
public sealed class GASessionHandler : Singleton<GASessionHandler>
{
    public bool isManualSession;

    public void SetUseManualSessionHandling(bool isManual) => isManualSession = isManual;
}
