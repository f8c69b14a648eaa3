using System.Buffers.Binary;
using System.Diagnostics;

namespace Qelvane.Window.Tests;

/// <summary>An X server and a data folder of one test's own, with real input to send and real pixels to read.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tovra-window-");
    private readonly List<Process> started = [];
    private readonly string display = "";

    public VirtualDesktop()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", home.FullName, "-noreset"]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    public string DataFolder => Path.Combine(home.FullName, "TovrasStudio");

    public static void Until(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Waited in vain for {what}.");

    public static (int ExitCode, string[] Errors) Finish(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Opens the sample scene, without a sound device.</summary>
    public Process Launch(params (string Name, string Value)[] environment) =>
        Start("dotnet", [typeof(Studio.SampleScene).Assembly.Location], environment);

    public void Run(string program, params string[] arguments) => Assert.Equal(0, Finish(Start(program, arguments)).ExitCode);

    /// <summary>The colour on the screen, counted from the top left.</summary>
    public Color Pixel(int x, int y)
    {
        // The server keeps its screen in a window dump: a header, a colour table, then rows of blue, green, red, unused.
        using var dump = new FileStream(
            Path.Combine(home.FullName, "Xvfb_screen0"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        var header = new byte[100];
        dump.ReadExactly(header);
        dump.Position = Field(0) + Field(19) * 12 + y * Field(12) + x * 4;
        var (blue, green, red) = (dump.ReadByte(), dump.ReadByte(), dump.ReadByte());
        return new Color(red / 255f, green / 255f, blue / 255f);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        home.Delete(recursive: true);
    }

    private Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = home.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
