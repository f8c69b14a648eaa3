using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;

namespace Qelvane.Support;

/// <summary>
/// An X server of one run's own, whose screen can be read back, and the programs started on it, each with this display's
/// home folder as its local data unless told otherwise. Disposing ends them all, the server last.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tovra-display-");
    private readonly List<Process> started = [];

    /// <summary>Throws <see cref="DisplayUnavailableException"/> when the server cannot run.</summary>
    public VirtualDisplay(int width = 1280, int height = 720)
    {
        try
        {
            var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Home, "-noreset"]);
            Name = ":" + (server.StandardOutput.ReadLine() ?? throw Failed("Xvfb", server));
            Drain(server, output: false);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The value of DISPLAY for the programs on it.</summary>
    public string Name { get; } = "";

    public string Home => home.FullName;

    /// <summary>Starts a program on this display, with output and errors redirected, and no sound device.</summary>
    public Process Start(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = Home;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        try
        {
            started.Add(Process.Start(start)!);
        }
        catch (Win32Exception problem)
        {
            throw new DisplayUnavailableException($"{program} cannot be started: {problem.Message}");
        }

        return started[^1];
    }

    /// <summary>Runs a helper program on this display to its end, and answers what it printed; nothing of it is kept.</summary>
    public string Ask(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        started.Remove(process);
        Drain(process, output: false);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>Lets windows be minimised, which needs a window manager. Throws <see cref="DisplayUnavailableException"/> without one.</summary>
    public void StartWindowManager() => Drain(Start("openbox", []), output: true);

    /// <summary>The colour on the screen, counted from the top left.</summary>
    public Color Pixel(int x, int y)
    {
        // The server keeps its screen in a window dump: a header, a colour table, then rows of blue, green, red, unused.
        using var dump = new FileStream(Path.Combine(Home, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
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
            using (process)
            {
                process.Kill();
                process.WaitForExit();
            }
        }

        home.Delete(recursive: true);
    }

    /// <summary>Reads what a helper program says, so that a full pipe never stops it.</summary>
    private static void Drain(Process process, bool output)
    {
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        if (!output)
            return;

        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
    }

    private static DisplayUnavailableException Failed(string program, Process process)
    {
        process.WaitForExit(TimeSpan.FromSeconds(5));
        return new($"{program} did not start: {process.StandardError.ReadToEnd().Trim()}");
    }
}
