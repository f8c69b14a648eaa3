namespace Qelvane.Support;

/// <summary>A test with a running game of one empty scene and a data folder of its own. A logged error fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tovra-test-");
    private readonly SimulatedCalendar calendar = new();
    private readonly List<string> errors = [];

    protected EngineTest() => Launch();

    protected HeadlessHost Host { get; private set; } = null!;

    /// <summary>The disk under the data folder, which a test can make fail.</summary>
    protected FlakyDisk Disk { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    protected string Folder => folder.FullName;

    public void Dispose()
    {
        Host.Runtime.Quit();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        if (errors.Count > 0)
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', errors.Distinct().Take(10)));
    }

    /// <summary>Builds a root object whole, and then lets it wake.</summary>
    protected static T Spawn<T>(Func<SceneObject, T> build, string name = "Test") =>
        Scenes.Build(() => build(new SceneObject(name)));

    /// <summary>Drops the running game, as a crash would, and starts one from nothing but the data folder.</summary>
    protected void Launch(GameDefinition? game = null, Func<HostSettings, HostSettings>? adjust = null)
    {
        StaticState.Reset();
        var settings = new HostSettings
        {
            DataFolder = Folder,
            Seed = 1,
            Calendar = calendar,
            Disk = Disk,
            LogSink = Record,
        };
        Host = new HeadlessHost(
            game ?? new GameDefinition { Scenes = [new("Empty", _ => { })] },
            adjust?.Invoke(settings) ?? settings
        );
        Host.Runtime.Launch();
    }

    /// <summary>Quits in good order, and launches the same game again.</summary>
    protected void Restart()
    {
        var (game, settings) = (Host.Runtime.Game, Host.Runtime.Settings);
        Host.Runtime.Quit();
        Launch(game, _ => settings);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Step();
    }

    /// <summary>Lets real seconds pass.</summary>
    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Host.FrameSeconds));

    /// <summary>Runs until the condition holds, and fails the test if it never does.</summary>
    protected void Until(
        Func<bool> condition,
        float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += Host.FrameSeconds)
        {
            if (waited > timeout)
                throw new TimeoutException($"Waited {timeout} s in vain for {what}");

            Host.Step();
        }
    }

    /// <summary>Accepts the errors logged so far that contain the text; there must be one.</summary>
    protected void ExpectError(string text)
    {
        if (errors.RemoveAll(error => error.Contains(text)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Severity == LogSeverity.Error)
            errors.Add(entry.ToString());
    }
}
