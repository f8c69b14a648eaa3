namespace Qelvane.Kestomart.Playtest;

public enum EconomyProfile
{
    Default,
    Easy,
    Hard,
}

public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public EconomyProfile Profile { get; init; }

    public AppPlatform Platform { get; init; }

    public string Language { get; init; } = "en";

    /// <summary>In pixels; the usual window of the platform when not given.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Kept afterwards. Without one, the session has a folder of its own and throws it away.</summary>
    public string? DataFolder { get; init; }
}

/// <summary>The shipped game without a window, from launch to an orderly quit, with any restarts in between.</summary>
public sealed class GameSession : IDisposable
{
    private readonly SimulatedCalendar calendar = new();
    private readonly string folder;
    private int launches;

    public GameSession(SessionOptions options)
    {
        Options = options;
        folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tovra-playtest-").FullName;
        Launch();
    }

    /// <summary>Raised before the first scene of each launch. Static events have lost their listeners by then.</summary>
    public event Action? OnRelaunched;

    public event Action? OnFrame;

    public SessionOptions Options { get; }

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>Simulated seconds over all launches.</summary>
    public double Seconds { get; private set; }

    public List<string> Errors { get; } = [];

    public void Step()
    {
        Host.Step();
        Seconds += Host.FrameSeconds;
        OnFrame?.Invoke();
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Answers whether the condition came true in time.</summary>
    public bool WaitUntil(Func<bool> condition, float timeout)
    {
        for (var end = Seconds + timeout; !condition(); Step())
        {
            if (Seconds >= end)
                return false;
        }

        return true;
    }

    /// <summary>Quits, and starts again from nothing but the data folder.</summary>
    public void Restart()
    {
        Host.Runtime.Quit();
        Launch();
    }

    /// <summary>Drops the running game, as a killed process would, and starts again from nothing but the data folder.</summary>
    public void Crash() => Launch();

    public void Dispose()
    {
        Host.Runtime.Quit();
        if (Options.DataFolder is null)
            Directory.Delete(folder, recursive: true);
    }

    private void Launch()
    {
        StaticState.Reset();
        Host = new HeadlessHost(
            TovrasGame.Definition,
            new HostSettings
            {
                DataFolder = folder,
                Platform = Options.Platform,
                Language = Options.Language,
                Seed = Options.Seed + 1000 * launches++,
                Calendar = calendar,
                LogSink = Record,
            }
        );
        if (Options.Profile != EconomyProfile.Default)
            Services.Local.RemoteValues.Publish(
                Options.Profile == EconomyProfile.Easy ? RemoteSettings.EasyKey : RemoteSettings.HardKey,
                "true"
            );

        if (Options.Size is var (width, height))
            Host.Runtime.Display.Resize(width, height);

        OnRelaunched?.Invoke();
        Host.Runtime.Launch();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
            Errors.Add(entry.ToString());
    }
}
