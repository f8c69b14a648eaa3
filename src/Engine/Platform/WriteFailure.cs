namespace Qelvane.Engine;

/// <summary>Why the data folder refused a write, in the words that a player can act on.</summary>
public enum WriteFailure
{
    None,

    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The folder or the file may not be written.</summary>
    Denied,

    /// <summary>Something that is not a file, such as a folder, stands where the file or its temporary copy goes.</summary>
    NotAFile,

    /// <summary>Any other failure of the disk.</summary>
    Other,
}
