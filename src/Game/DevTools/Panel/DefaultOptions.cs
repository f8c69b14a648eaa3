/*
 * Offers buttons that clear the preferences, load scene 0 or call a debug window by name;
 * DebugOptions passes the name on and the window that bears it opens.
 */
namespace Qelvane.Kestomart;

/// <summary>The options that every game of the maker has: resets, and the debug windows.</summary>
public sealed class DefaultOptions
{
    /// <summary>
    /// Each name must equal that of the object holding the window, as DebugWindow compares the two
    /// exactly.
    /// </summary>
    public const string SettingsWindow = "SettingsWindow_PRF";
    public const string FpsWindow = "FPSWindow_PRF";
    public const string FpsDisplayWindow = "FPSDisplayWindow_PRF";

    public static DefaultOptions Instance => field ??= new();

    [Option(displayName: "Clear Preferences / SaveData")]
    public void ClearPreferences() => Preferences.DeleteAll();

    [Option(displayName: "Reset Game")]
    public void ResetGame() => Scenes.Load(0);

    [Option]
    public void OpenSettingsWindow() => DebugOptions.OpenWindow(SettingsWindow);

    [Option("FPS Settings", "Open FPS Setting")]
    public void OpenFPSSetings() => DebugOptions.OpenWindow(FpsWindow);

    [Option("FPS Settings", "Open FPS Display")]
    public void OpenFPSDisplay() => DebugOptions.OpenWindow(FpsDisplayWindow);
}
