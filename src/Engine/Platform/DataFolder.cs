using System.Text;

namespace Qelvane.Engine;

/// <summary>
/// The files that outlive a run. Only bare file names are accepted, so no name can lead outside the folder.
/// Failures of the disk come out as <see cref="IOException"/>.
/// </summary>
public static class DataFolder
{
    public static string Location => Runtime.Current.Settings.DataFolder;

    public static bool IsBareName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name is not ("." or "..")
        && name.Length <= 200
        && name.AsSpan().IndexOfAny("/\\:*?\"<>|") < 0
        && !name.Any(char.IsControl);

    public static string PathOf(string name) =>
        IsBareName(name) ? Path.Combine(Location, name) : throw new ArgumentException($"\"{name}\" is not a bare file name.");

    public static bool Exists(string name) => File.Exists(PathOf(name));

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
            Directory.CreateDirectory(Location);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        });

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public static void Delete(string name)
    {
        if (Exists(name))
            Access(() => File.Delete(PathOf(name)));
    }

    /// <summary>Renames a file that cannot be read, so that nothing overwrites it, and answers its new name.</summary>
    public static string SetAside(string name)
    {
        var newName = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(next => !Exists(next));
        Access(() => File.Move(PathOf(name), PathOf(newName)));
        return newName;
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
