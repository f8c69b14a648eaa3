namespace Qelvane.Engine;

/// <summary>The running application.</summary>
public static class App
{
    /// <summary>Raised after the components have heard of the quit, and before any scene is torn down.</summary>
    public static event Action? OnQuitting
    {
        add => State.OnQuitting += value;
        remove => State.OnQuitting -= value;
    }

    public static AppPlatform Platform => Settings.Platform;

    public static bool IsWeb => Platform == AppPlatform.Web;

    public static string Version => Runtime.Current.Game.Version;

    public static HostSettings Settings => Runtime.Current.Settings;

    public static bool IsFocused => State.IsFocused;

    public static bool IsPaused => State.IsPaused;

    /// <summary>Frames a second that the host aims at; -1 for the display's own rate.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    private static AppState State => Runtime.Current.App;

    /// <summary>Runs the action in a later frame, after at least that many real seconds; also at time scale 0.</summary>
    public static void Post(Action action, float realSeconds = 0) => State.Post(action, Runtime.Current.Clock, realSeconds);
}
