using System.Text;

namespace Qelvane.Engine;

/// <summary>
/// The files that outlive a run. Only bare file names are accepted, so no name can lead outside the folder.
/// Failures of the disk come out as <see cref="IOException"/>.
/// </summary>
public static class DataFolder
{
    public static string Location => Runtime.Current.Settings.DataFolder;

    private static Disk Disk => Runtime.Current.Settings.Disk;

    public static bool IsBareName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.Length <= 200
        && name.AsSpan().IndexOfAny("/\\:*?\"<>|") < 0
        && !name.Any(char.IsControl);

    public static string PathOf(string name) =>
        IsBareName(name) ? Path.Combine(Location, name) : throw new ArgumentException($"\"{name}\" is not a bare file name.");

    /// <summary>Whether a regular file has the name. A folder or a named pipe of that name is none.</summary>
    public static bool Exists(string name) => KindOf(name) == EntryKind.File;

    /// <summary>What stands under the name, if anything.</summary>
    public static EntryKind KindOf(string name) => EntryKinds.Of(PathOf(name));

    public static List<string> List() =>
        Directory.Exists(Location)
            ? Access(() =>
                Directory.GetFiles(Location).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal).ToList()
            )
            : [];

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? ReadBytes(string name) => Exists(name) ? Access(() => File.ReadAllBytes(PathOf(name))) : null;

    public static string? ReadText(string name) => Exists(name) ? Access(() => File.ReadAllText(PathOf(name))) : null;

    /// <summary>Replaces the file whole or not at all, even if the process dies or the disk is full.</summary>
    public static void WriteBytes(string name, byte[] bytes) =>
        Access(() =>
        {
            var path = PathOf(name);
            var temporary = path + ".tmp";
            Disk.CreateFolder(Location);
            ClearTheWay(name + ".tmp");
            try
            {
                Disk.Create(temporary, bytes);
                Disk.Replace(temporary, path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A half-written copy would only take the room that the next attempt needs.
                Forget(temporary);
                throw;
            }
        });

    /// <summary>
    /// Writes the file, and answers whether it could. The first failure is logged as an error, naming the file and what
    /// it holds; later ones stay quiet until a write succeeds again, so that a full disk is told once and not on every save.
    /// </summary>
    /// <param name="what">What the file holds, as the player would say it: "the save", "the preferences".</param>
    public static bool TryWrite(string name, byte[] bytes, string what) => TryWrite(name, bytes, what, out _);

    /// <summary>As <see cref="TryWrite(string, byte[], string)"/>, also telling why a write failed.</summary>
    public static bool TryWrite(string name, byte[] bytes, string what, out WriteFailure reason)
    {
        reason = WriteFailure.None;
        var failing = Runtime.Current.FailingWrites;
        try
        {
            WriteBytes(name, bytes);
        }
        catch (IOException failure)
        {
            (reason, var why) = Explain(name, failure);
            if (failing.Add(name))
                Log.Error(
                    $"Could not write {what} to {PathOf(name)}: {why} The game goes on, the copy written "
                        + "last stays as it was, and the next write tries again; until one succeeds, this is not logged again."
                );

            return false;
        }

        if (failing.Remove(name))
            Log.Info($"{PathOf(name)} could be written again.");

        return true;
    }

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public static void Delete(string name)
    {
        if (Exists(name))
            Access(() => Disk.Delete(PathOf(name)));
    }

    /// <summary>
    /// Renames a file that cannot be read, or whatever else stands in a file's place, so that nothing overwrites it, and
    /// answers its new name.
    /// </summary>
    /// <param name="label">What the new name says of it: "damaged", or "newer" for a file of a later version.</param>
    public static string SetAside(string name, string label = "damaged")
    {
        var newName = FreeName(name, label);
        Access(() => Disk.MoveAside(PathOf(name), PathOf(newName)));
        return newName;
    }

    /// <summary>Keeps a copy of a file under a new name, and answers that name. The file stays as it is.</summary>
    public static string CopyAside(string name, string label)
    {
        var newName = FreeName(name, label);
        WriteBytes(newName, ReadBytes(name) ?? []);
        return newName;
    }

    /// <summary>The first of name.label-1, name.label-2… under which nothing stands yet.</summary>
    private static string FreeName(string name, string label) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.{label}-{n}").First(next => KindOf(next) == EntryKind.None);

    /// <summary>Moves aside a folder or a pipe that stands where a file is to be written; a write would only fail on it.</summary>
    private static void ClearTheWay(string name)
    {
        var kind = KindOf(name);
        if (kind is EntryKind.None or EntryKind.File)
            return;

        Log.Warning($"{PathOf(name)} was {kind.Describe()}, where a file belongs. It is kept as {SetAside(name)}.");
    }

    /// <summary>Why an operation on the file failed, in the words that a player can act on.</summary>
    public static WriteFailure ReasonFor(string name, IOException failure) => Explain(name, failure).Reason;

    /// <summary>The reason for a failed write, and the words for the log: the system's own can mislead.</summary>
    private static (WriteFailure Reason, string Why) Explain(string name, IOException failure)
    {
        const int NoSpace = 28;
        var kind = KindOf(name);
        if (kind is EntryKind.Folder or EntryKind.Special)
            return (WriteFailure.NotAFile, $"{kind.Describe()} stands in its place.");

        if ((failure.HResult & 0xFFFF) == NoSpace || failure.Message.Contains("No space left", StringComparison.Ordinal))
            return (WriteFailure.DiskFull, failure.Message);

        return failure.InnerException is UnauthorizedAccessException
            ? (WriteFailure.Denied, failure.Message)
            : (WriteFailure.Other, failure.Message);
    }

    private static void Forget(string path)
    {
        try
        {
            if (File.Exists(path))
                Disk.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    private static void Access(Action operation) =>
        Access(() =>
        {
            operation();
            return 0;
        });

    private static T Access<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
