namespace Qelvane.Studio;

/// <summary>A launched game without a window, in a data folder that is thrown away. A logged error ends the tool.</summary>
public sealed class ScratchRun : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tovra-studio-");

    public ScratchRun(GameDefinition game)
    {
        Host = new HeadlessHost(
            game,
            new HostSettings
            {
                DataFolder = folder.FullName,
                Seed = 1,
                LogSink = StopOnError,
            }
        );
        Host.Runtime.Launch();
    }

    public HeadlessHost Host { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    public void Dispose()
    {
        Host.Runtime.Quit();
        folder.Delete(recursive: true);
    }

    private static void StopOnError(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Error)
            return;

        Console.Error.WriteLine(entry);
        Environment.Exit(1);
    }
}
