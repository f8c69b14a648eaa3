namespace Qelvane.SaveSystem;

/// <summary>Something about the save that the player must be told, as the log already is.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Path">The copy that was kept aside, or the file that could not be written.</param>
/// <param name="Reason">Why a write failed, or, for a save set aside, <see cref="WriteFailure.NotAFile"/> when no file stood in its place.</param>
public sealed record SaveNotice(SaveNoticeKind Kind, string Path, WriteFailure Reason = WriteFailure.None);

public enum SaveNoticeKind
{
    /// <summary>The save could not be read; it was kept aside, and a new game began.</summary>
    DamagedSetAside,

    /// <summary>A newer version of the game wrote the save; a copy was kept aside before this one wrote over it.</summary>
    NewerSetAside,

    /// <summary>The save could not be written; the game plays on, and tries again at the next save.</summary>
    SavingFails,

    /// <summary>A save was written again after failures.</summary>
    SavingWorks,
}
