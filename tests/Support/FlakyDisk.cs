namespace Qelvane.Support;

/// <summary>The real disk, until it is told to fail as a full one or a read-only one does.</summary>
public sealed class FlakyDisk : Disk
{
    public DiskFailure Failure { get; set; }

    public override void CreateFolder(string path)
    {
        Refuse(path);
        base.CreateFolder(path);
    }

    /// <summary>A full disk takes part of the file first, as a real one does.</summary>
    public override void Create(string path, ReadOnlySpan<byte> bytes)
    {
        if (Failure != DiskFailure.Full)
        {
            Refuse(path);
            base.Create(path, bytes);
            return;
        }

        base.Create(path, bytes[..(bytes.Length / 2)]);
        throw new IOException($"No space left on device : '{path}'", 28);
    }

    public override void Replace(string from, string to)
    {
        Refuse(to);
        base.Replace(from, to);
    }

    public override void MoveAside(string from, string to)
    {
        Refuse(to);
        base.MoveAside(from, to);
    }

    public override void Delete(string path)
    {
        Refuse(path);
        base.Delete(path);
    }

    private void Refuse(string path)
    {
        if (Failure == DiskFailure.ReadOnly)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}

public enum DiskFailure
{
    None,
    Full,
    ReadOnly,
}
