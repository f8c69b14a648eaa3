using System.Diagnostics;

namespace Qelvane.Window.Tests;

/// <summary>An X server and a data folder of one test's own, with real input to send and real pixels to read.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display = new();

    public string DataFolder => Path.Combine(display.Home, "TovrasStudio");

    public static void Until(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Waited in vain for {what}.");

    public static (int ExitCode, string[] Errors) Finish(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Opens the sample scene, without a sound device.</summary>
    public Process Launch(params (string Name, string Value)[] environment) =>
        display.Start("dotnet", [typeof(Studio.SampleScene).Assembly.Location], environment);

    public void Run(string program, params string[] arguments) =>
        Assert.Equal(0, Finish(display.Start(program, arguments)).ExitCode);

    /// <summary>Waits for a window of that name, and presses Enter in it, as a player closes a message box.</summary>
    /// <remarks>The name is looked up in the window tree, for a search by name misses one given only in UTF-8.</remarks>
    public void Dismiss(string name)
    {
        var id = "";
        Until(() => (id = WindowNamed(name)).Length > 0, $"a window named \"{name}\"");
        Run("xdotool", "windowfocus", "--sync", id, "key", "Return");
    }

    /// <remarks>Asked a few times a second, for each answer costs a process.</remarks>
    private string WindowNamed(string name)
    {
        var lines = display.Ask("xwininfo", "-root", "-tree").Split('\n');
        var id = lines.FirstOrDefault(line => line.Contains($"\"{name}\":"))?.Trim().Split(' ')[0] ?? "";
        if (id.Length == 0)
            Thread.Sleep(TimeSpan.FromSeconds(0.2));

        return id;
    }

    /// <summary>The colour on the screen, counted from the top left.</summary>
    public Color Pixel(int x, int y) => display.Pixel(x, y);

    public void Dispose() => display.Dispose();
}
