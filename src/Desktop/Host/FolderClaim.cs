namespace Qelvane.Desktop;

/// <summary>
/// Holds the data folder for one process, through a locked file in it, which the system lets go of however the process
/// ends. Every write goes through it: if the lock file has gone, as when the whole folder was deleted, the claim is made
/// again; if another copy of the game has claimed the folder meanwhile, this one writes nothing more, so that the two never
/// write the same files.
/// </summary>
public sealed class FolderClaim : Disk, IDisposable
{
    public const string FileName = "game.lock";

    private readonly string path;
    private FileStream? held;
    private bool isLost;

    private FolderClaim(string folder) => path = Path.Combine(folder, FileName);

    /// <summary>Claims the folder, or answers nothing if another process holds it.</summary>
    /// <exception cref="IOException">The folder cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static FolderClaim? TryClaim(string folder)
    {
        var claim = new FolderClaim(folder);
        Directory.CreateDirectory(folder);
        return claim.TryLock() ? claim : null;
    }

    public override void CreateFolder(string folder)
    {
        base.CreateFolder(folder);
        Keep();
    }

    public override void Create(string file, ReadOnlySpan<byte> bytes)
    {
        Keep();
        base.Create(file, bytes);
    }

    public override void Replace(string from, string to)
    {
        Keep();
        base.Replace(from, to);
    }

    public override void Delete(string file)
    {
        Keep();
        base.Delete(file);
    }

    public override void MoveAside(string from, string to)
    {
        Keep();
        base.MoveAside(from, to);
    }

    public void Dispose() => held?.Dispose();

    /// <summary>Makes sure that the lock file is still this process's own before anything is written.</summary>
    /// <exception cref="IOException">Another copy of the game holds the folder now.</exception>
    private void Keep()
    {
        if (!isLost && (IsStillOurs() || TryLock()))
            return;

        isLost = true;
        throw new IOException(
            $"Another copy of the game has claimed {Path.GetDirectoryName(path)}, after its lock file was deleted; "
                + "this one writes nothing more."
        );
    }

    /// <summary>The file at the path is the one that this process locked, and not one that another process made since.</summary>
    private bool IsStillOurs() =>
        held is not null
        && File.Exists(path)
        && File.GetCreationTimeUtc(held.SafeFileHandle) == File.GetCreationTimeUtc(path)
        && File.GetLastWriteTimeUtc(held.SafeFileHandle) == File.GetLastWriteTimeUtc(path);

    private bool TryLock()
    {
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held?.Dispose();
            held = stream;
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
    }
}
