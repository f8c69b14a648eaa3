using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Qelvane.Support;

/// <summary>
/// An X server of one run's own, whose screen can be read back, and the programs started on it, each with this display's
/// home folder as its local data unless told otherwise. Disposing ends them all, the server last; so does the end of the
/// process that started them, where a signal stops it before it could dispose of the display.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>What every display of this process has started and not yet seen end.</summary>
    private static readonly HashSet<Process> Running = [];

    /// <summary>Kept for the life of the process: a registration that is collected no longer handles its signal.</summary>
    private static readonly List<PosixSignalRegistration> Stops = [];

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tovra-display-");
    private readonly List<Process> started = [];

    // A bench or test run stopped by a signal, as a stop by its process id sends, ends without disposing of its displays:
    // a game left on one would run on, taking cores from whatever is measured next.
    static VirtualDisplay()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => EndAllRunning();
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            Stops.Add(PosixSignalRegistration.Create(signal, _ => EndAllRunning()));
    }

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

        lock (Running)
            Running.Add(started[^1]);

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
        lock (Running)
            Running.Remove(process);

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
                lock (Running)
                    Running.Remove(process);
            }
        }

        home.Delete(recursive: true);
    }

    private static void EndAllRunning()
    {
        lock (Running)
        {
            foreach (var process in Running)
            {
                try
                {
                    process.Kill();
                }
                catch (InvalidOperationException)
                {
                    // It has ended already.
                }
            }
        }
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
