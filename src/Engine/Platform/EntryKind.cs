using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qelvane.Engine;

/// <summary>What stands at a path of the data folder.</summary>
public enum EntryKind
{
    None,
    File,
    Folder,

    /// <summary>A named pipe or a socket: reading one may wait for ever.</summary>
    Special,
}

/// <summary>Tells what stands at a path without opening it in a way that could wait for ever, as opening a named pipe does.</summary>
public static class EntryKinds
{
    private const int ReadOnlyWithoutWaiting = 0x800;

    public static EntryKind Of(string path)
    {
        if (Directory.Exists(path))
            return EntryKind.Folder;

        if (!File.Exists(path))
            return EntryKind.None;

        if (!OperatingSystem.IsLinux())
            return EntryKind.File;

        // Only a regular file can be sought in; a pipe or a socket cannot.
        var descriptor = Open(path, ReadOnlyWithoutWaiting);
        if (descriptor < 0)
            return EntryKind.File;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        return stream.CanSeek ? EntryKind.File : EntryKind.Special;
    }

    /// <summary>How the kind is named in a message.</summary>
    public static string Describe(this EntryKind kind) =>
        kind switch
        {
            EntryKind.Folder => "a folder",
            EntryKind.Special => "a named pipe or a socket",
            EntryKind.None => "nothing",
            _ => "a file",
        };

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
