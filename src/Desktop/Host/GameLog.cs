using System.Text;

namespace Qelvane.Desktop;

/// <summary>Writes game.log. A new run, or a file that grew too long, moves the old one to game.previous.log.</summary>
public sealed class GameLog(string folder, int maxBytes = 1 << 20) : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private FileStream? file;
    private bool hasFailed;

    /// <summary>Never throws: a full disk ends the log, not the game.</summary>
    public void Write(LogEntry entry)
    {
        if (hasFailed)
            return;

        try
        {
            var line = Encoding.UTF8.GetBytes($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {entry}\n");
            if (file is null || file.Position + line.Length > maxBytes)
                file = StartFile();

            file.Write(line, 0, Math.Min(line.Length, maxBytes));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Console.Error.WriteLine($"The log cannot be written: {problem.Message}");
        }
    }

    public void Dispose() => file?.Dispose();

    private FileStream StartFile()
    {
        file?.Dispose();
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);

        // Unbuffered, so that the last lines survive a crash.
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
