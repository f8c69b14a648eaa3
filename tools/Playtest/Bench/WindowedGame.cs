using System.Diagnostics;
using System.Text;

namespace Qelvane.Kestomart.Playtest;

/// <summary>The shipped program, as <c>./play</c> runs it, in a window on a virtual display, read from the outside.</summary>
public sealed class WindowedGame : IDisposable
{
    /// <summary>What the window writes to the log once a newly active scene's first frame has been presented.</summary>
    private const string ShownLine = "On screen: ";

    /// <summary>What it writes last, followed by the frames it drew and the game time it played.</summary>
    private const string QuitLine = "Quitting after ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly string log;
    private readonly long started = Stopwatch.GetTimestamp();
    private readonly List<string> complaints = [];
    private long logRead;

    /// <param name="dataHome">The local data folder, which holds the game's own.</param>
    public WindowedGame(VirtualDisplay display, string dataHome)
    {
        this.display = display;
        log = Path.Combine(dataHome, TovrasGame.DataFolderName, GameLog.FileName);
        process = display.Start("dotnet", [Program], ("XDG_DATA_HOME", dataHome));
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, said) => Complain(said.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The launcher's build, beside this tool's in the artifacts folder.</summary>
    public static string Program =>
        Path.GetFullPath(
            Path.Combine(
                AppContext.BaseDirectory,
                "../../Launcher",
                new DirectoryInfo(AppContext.BaseDirectory).Name,
                "TovrasSupermarket.dll"
            )
        );

    /// <summary>The error lines of the log read so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Known once the game has quit.</summary>
    public (int Frames, double GameSeconds, double RealSeconds)? Played { get; private set; }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Its resident memory, as the system counts it.</summary>
    public long WorkingSet
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>Answers the seconds from the start of the process to the first frame of that scene on the screen.</summary>
    public double WaitUntilShown(string scene)
    {
        WaitForLine(ShownLine + scene);
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <summary>Waits for a log line that ends with the text, among those written since the last wait.</summary>
    public void WaitForLine(string text)
    {
        for (var deadline = Stopwatch.GetTimestamp() + Patience.TotalSeconds * Stopwatch.Frequency; ; Thread.Sleep(5))
        {
            if (NewLogLines().Any(line => line.EndsWith(text, StringComparison.Ordinal)))
                return;

            if (process.HasExited || Stopwatch.GetTimestamp() > deadline)
                throw new StuckException($"The window never logged \"{text}\". {string.Join(" ", complaints)}");
        }
    }

    /// <summary>Sends xdotool a command, whose window is the game's, and answers what it printed.</summary>
    public string Tell(params string[] command)
    {
        var tool = display.Start("xdotool", ["search", "--sync", "--all", "--pid", $"{process.Id}", ".", .. command]);
        var said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new StuckException($"xdotool {string.Join(" ", command)} failed: {tool.StandardError.ReadToEnd()}");

        return said;
    }

    /// <summary>The colour in the window, counted from its top left, wherever the window manager has put it.</summary>
    public Color Pixel(int x, int y)
    {
        // Asked for the window's place, xdotool counts the frame round it twice; the pointer's place is right.
        var corner = Tell("mousemove", "--window", "%1", "0", "0", "getmouselocation", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return display.Pixel(corner["X"] + x, corner["Y"] + y);
    }

    /// <summary>Closes the window as the system would at shutdown, so that the game saves and quits in order.</summary>
    public void Dispose()
    {
        if (process.HasExited)
            return;

        using (var signal = Process.Start("kill", ["-TERM", $"{process.Id}"]))
            signal.WaitForExit();

        if (!process.WaitForExit(Patience))
            process.Kill();

        NewLogLines();
    }

    private void Complain(string? line)
    {
        if (!string.IsNullOrWhiteSpace(line))
            lock (complaints)
                complaints.Add(line);
    }

    private List<string> NewLogLines()
    {
        if (!File.Exists(log))
            return [];

        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // A log that has grown too long starts again.
        if (file.Length < logRead)
            logRead = 0;

        file.Position = logRead;
        var text = new StreamReader(file).ReadToEnd();
        var end = text.LastIndexOf('\n') + 1;
        logRead += Encoding.UTF8.GetByteCount(text.AsSpan(0, end));
        List<string> lines = [.. text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        Errors.AddRange(lines.Where(line => line.Contains($" {LogSeverity.Error}: ", StringComparison.Ordinal)));
        if (lines.FindLast(line => line.Contains(QuitLine, StringComparison.Ordinal)) is { } last)
        {
            var words = last[(last.IndexOf(QuitLine, StringComparison.Ordinal) + QuitLine.Length)..].Split(' ');
            Played = (int.Parse(words[0]), double.Parse(words[3]), Stopwatch.GetElapsedTime(started).TotalSeconds);
        }

        return lines;
    }
}
