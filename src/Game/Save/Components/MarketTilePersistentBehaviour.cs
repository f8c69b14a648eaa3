namespace Qelvane.Kestomart;

/// <summary>
/// Remembers whether a floor tile is bought and how much has been paid into it. Each prestige run has its own pair of keys,
/// such as M1/Sector_2/Tile_5/P0 and M1/Sector_2/Tile_5_Spent/P0, so a prestiged market starts empty.
/// </summary>
public sealed class MarketTilePersistentBehaviour : Component
{
    /// <summary>The market in the keys, counted from 1.</summary>
    public int market;

    /// <summary>The sector in the keys, counted from 1.</summary>
    public int sector;

    public bool addCustomKeySuffix;
    public string keySuffix = "";

    /// <summary>Takes the tile's identity from the expansion on the same object.</summary>
    public bool useSelfTile = true;

    public ExpansionBuyable? tile;
    public bool useTileType;
    public bool useTileID = true;

    /// <summary>Takes the identity from the next two fields instead.</summary>
    public bool useCustomTile;

    public bool isSecondaryTile;
    public int tileID;

    /// <summary>The prestige upgrade of each market.</summary>
    public required UpgradeAttribute prestige;

    private readonly List<string> unlockKeys = [];
    private readonly List<string> spentKeys = [];
    private string identifier = "";
    private string currentUnlockKey = "";
    private string currentSpentKey = "";
    private bool hasInitialized;

    public bool IsUnlocked
    {
        get => Store.GetInt(currentUnlockKey) == 1;
        set => Store.SetInt(currentUnlockKey, value ? 1 : 0);
    }

    public int MoneySpent
    {
        get => Store.GetInt(currentSpentKey);
        set => Store.SetInt(currentSpentKey, value);
    }

    public string KeyIdentifier => BuildIdentifier();

    public IReadOnlyList<string> UnlockKeys
    {
        get
        {
            SafeInitialize();
            return unlockKeys;
        }
    }

    public IReadOnlyList<string> SpentKeys
    {
        get
        {
            SafeInitialize();
            return spentKeys;
        }
    }

    public bool IsCorrect => market > 0 && sector > 0;

    public Upgrade Prestige => prestige.GetValue(Math.Max(0, market - 1));

    public int PrestigeToUse => Prestige.Level;

    /// <summary>The save service, with the current keys ready for it.</summary>
    private SaveService Store
    {
        get
        {
            SafeInitialize();
            return ServiceProvider.GetService<SaveService>();
        }
    }

    public void ResetSave()
    {
        IsUnlocked = false;
        MoneySpent = 0;
    }

    public void SafeInitialize()
    {
        if (hasInitialized)
            return;

        BuildKeys();
        GetCurrentKeys();
        hasInitialized = true;
    }

    public string BuildIdentifier()
    {
        identifier = $"M{market}/Sector_{sector}";
        if (useSelfTile && (tile ??= Get<ExpansionBuyable>()) is { } own)
        {
            if (useTileType)
                identifier += $"/{own.ExpansionType}";

            if (useTileID)
                identifier += TilePart(
                    own.isSecondaryExpansion,
                    own.isSecondaryExpansion ? own.secondaryExpansionID : own.unlockIndex
                );
        }
        else if (!useSelfTile && useCustomTile)
        {
            identifier += TilePart(isSecondaryTile, tileID);
        }

        return addCustomKeySuffix ? identifier += "/" + keySuffix : identifier;
    }

    public void BuildKeys()
    {
        ClearKeys();
        BuildIdentifier();
        for (var run = 0; run < Prestige.MaxLevel; run++)
        {
            unlockKeys.Add(UnlockKey(run));
            spentKeys.Add(SpentKey(run));
        }
    }

    public void GetCurrentKeys()
    {
        if (unlockKeys.Count == 0)
        {
            QelDebug.LogError($"{Owner.Name}: Could not get keys, lists are empty.", this);
            return;
        }

        currentUnlockKey = UnlockKey(PrestigeToUse);
        currentSpentKey = SpentKey(PrestigeToUse);
    }

    public void ClearKeys()
    {
        identifier = "";
        unlockKeys.Clear();
        spentKeys.Clear();
    }

    protected override void Wake() => SafeInitialize();

    protected override void Disable() => hasInitialized = false;

    private static string TilePart(bool secondary, int id) => secondary ? $"/Tile_Extra_{id}" : $"/Tile_{id}";

    private string UnlockKey(int run) => $"{identifier}/P{run}";

    private string SpentKey(int run) => $"{identifier}_Spent/P{run}";
}
