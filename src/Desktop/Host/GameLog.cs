using System.Globalization;
using System.Text;

namespace Qelvane.Desktop;

/// <summary>
/// Writes game.log. A new run, or a file that grew too long, moves the old one to game.previous.log, so that the two
/// never hold much more than twice the cap. A line that comes back again and again is written a few times, and after
/// that only at the 8th, 16th, 32nd… time, with its count: a storm of errors leaves the line that started it in view.
/// </summary>
public sealed class GameLog(string folder, int maxBytes = 1 << 20, TimeProvider? clock = null) : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    /// <summary>How often the same line is written in full before only its count is.</summary>
    private const int Repeats = 3;

    /// <summary>Lines whose counts are kept at most; while the disk fails nothing else bounds them.</summary>
    private const int MostCounted = 10_000;

    /// <summary>After a failure the disk is left alone this long, so that a full one does not cost every line.</summary>
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(10);

    /// <summary>How often each line has come in since the file was started.</summary>
    private readonly Dictionary<string, int> seen = [];

    private FileStream? file;
    private bool hasStarted;
    private DateTimeOffset failedAt = DateTimeOffset.MinValue;
    private int unwritten;

    /// <summary>Never throws: a full disk ends the log, not the game. Meanwhile errors go to standard error.</summary>
    public void Write(LogEntry entry)
    {
        var text = entry.ToString();
        if (seen.Count >= MostCounted)
            seen.Clear();

        var count = seen[text] = seen.GetValueOrDefault(text) + 1;
        if (count > Repeats && !int.IsPow2(count))
            return;

        var now = (clock ?? TimeProvider.System).GetLocalNow();
        if (now - failedAt < Rest)
        {
            Miss(entry);
            return;
        }

        try
        {
            var stamp = now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
            if (unwritten > 0)
                Append(Encoding.UTF8.GetBytes($"{stamp} Warning: {unwritten} lines could not be written.\n"));

            unwritten = 0;
            Append(Encoding.UTF8.GetBytes($"{stamp} {text}{(count > Repeats ? $" (came {count} times)" : "")}\n"));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            if (unwritten == 0)
                Console.Error.WriteLine($"The log cannot be written: {problem.Message}");

            (failedAt, file) = (now, null);
            Miss(entry);
        }
    }

    public void Dispose() => file?.Dispose();

    private void Append(byte[] line)
    {
        if (file is null || file.Position + line.Length > maxBytes)
            file = Open(rotate: !hasStarted || file is not null);

        file.Write(line, 0, Math.Min(line.Length, maxBytes));
    }

    private void Miss(LogEntry entry)
    {
        unwritten++;
        if (entry.Severity == LogSeverity.Error)
            Console.Error.WriteLine(entry);
    }

    /// <summary>Rotates at the start of a run and at the cap; after a failure it goes on where the file stopped.</summary>
    private FileStream Open(bool rotate)
    {
        var path = Path.Combine(folder, FileName);
        file?.Dispose();
        file = null;
        if (rotate && File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);

        if (rotate)
            seen.Clear();

        hasStarted = true;

        // Unbuffered, so that the last lines survive a crash.
        return new FileStream(path, rotate ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
