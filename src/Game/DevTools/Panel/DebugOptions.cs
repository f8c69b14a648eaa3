namespace Qelvane.Kestomart;

/// <summary>Stops the game while the debug panel shows, and tells the debug windows which of them is wanted.</summary>
public sealed class DebugOptions : Singleton<DebugOptions>
{
    /// <summary>The cameras that the camera window offers.</summary>
    public CameraUAEvent[] cameraEvents = [];

    /// <summary>The stick figure's channel, for the stick figure window.</summary>
    public StickmanUAData? stickmanUAData;

    private readonly Dictionary<string, object> sceneOptions = [];

    public static event Action<string>? OnWindowOpened;

    public static CameraUAEvent[]? CameraEvents => Instance?.cameraEvents;

    public static StickmanUAData? StickmanUAData => Instance?.stickmanUAData;

    public static Dictionary<string, object>? SceneOptions => Instance?.sceneOptions;

    public static void OpenWindow(string windowName) => OnWindowOpened?.Invoke(windowName);

    protected override bool OnCreated()
    {
        DebugPanel.OnVisibilityChanged += HoldGame;
        return base.OnCreated();
    }

    protected override void Destroyed() => DebugPanel.OnVisibilityChanged -= HoldGame;

    private void HoldGame(bool hold) => Clock.TimeScale = hold ? 0 : 1;
}
