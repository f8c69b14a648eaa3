namespace Qelvane.Kestomart;

public enum Country
{
    None,
    Argentina,
    Brazil,
    China,
    England,
    Italy,
    Japan,
    Portugal,
    Russia,
    Spain,
    UnitedStates,
}

/// <summary>The names that players from one country are given.</summary>
public sealed class NameDefinitions
{
    public Country country;
    public string[] names = [];
}
