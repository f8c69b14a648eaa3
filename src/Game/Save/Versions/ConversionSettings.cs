namespace Qelvane.Kestomart;

/// <summary>The kind of a saved value.</summary>
public enum KeyType
{
    Int,
    Float,
    String,
}

/// <summary>One value that a conversion carries over, into the preferences when <see cref="SaveWithPrefs"/> is set.</summary>
public sealed record KeyPairs(KeyType Type, string OldKey, string NewKey = "", bool SaveWithPrefs = false)
{
    public bool AreKeysEqual { get; init; } = NewKey.Length == 0;

    public string NewKey
    {
        get => AreKeysEqual ? OldKey : field;
        init;
    } = NewKey;
}

/// <summary>Where an old save keeps a market's progress. <see cref="MaxLevel"/> is its highest shipped save state.</summary>
public sealed record MarketSettings(
    int MaxLevel,
    string MarketLevelKey,
    string MarketPrestigeLevelKey,
    MarketMapSettings MarketMapSettings,
    string MarketUnlockedKey
);

/// <summary>A market's experience in an old save, and what each level took in its first run and in later ones.</summary>
public sealed record XpListPerMarket(string PrestigeKey, string XpKey, List<int> CustomXpPerLevelP0, List<int> XpPerLevel);

/// <summary>The levels that each prestige of a market adds to Tovra's stack upgrades.</summary>
public sealed record TovrasUpgrades(
    int LevelsPerPrestigeCapacity,
    Upgrade CapacityUpgrade,
    int LevelsPerPrestigeSpeed,
    Upgrade StackSpeedUpgrade
);
