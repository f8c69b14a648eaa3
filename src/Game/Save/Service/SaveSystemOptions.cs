namespace Qelvane.SaveSystem;

/// <summary>Selects the back-end of a save call.</summary>
[Flags]
public enum SaveSystemOptions
{
    None = 0,
    Preferences = 1,
    JSON = 2,
    Firebase = 4,
    ZindleGames = 8,
}
