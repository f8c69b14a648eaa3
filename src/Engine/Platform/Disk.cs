namespace Qelvane.Engine;

/// <summary>
/// The operations by which the data folder is written. A host may put another disk in its place, to see what the game
/// does when the real one is full or will not be written.
/// </summary>
public class Disk
{
    public static Disk Real { get; } = new();

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Writes a new file whole and has it reach the disk before it returns.</summary>
    public virtual void Create(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Renames a file, a folder or a pipe, without replacing anything.</summary>
    public virtual void MoveAside(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }
}
