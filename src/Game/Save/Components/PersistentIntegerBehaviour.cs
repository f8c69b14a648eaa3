namespace Qelvane.SaveSystem;

/// <summary>
/// Remembers one int for its object, under a key such as M2/Fill/20498Te/P0: market, base key, object and prestige run.
/// The key is fixed from its first use until the component is disabled.
/// </summary>
public sealed class PersistentIntegerBehaviour : PersistentBehaviour<int>
{
    /// <summary>Leaves the object's part out of the key, which would change if the object were moved or renamed.</summary>
    public bool disableBaseKeyChangers;

    /// <summary>Put the market before the key.</summary>
    public bool useMarketOnKey;

    /// <summary>The market in the key, by index from 0 (A is 0), which also picks its prestige.</summary>
    public int market;

    /// <summary>Put the market's prestige run after the key.</summary>
    public bool usePrestigeOnKey;

    /// <summary>The market upgrade, needed for the prestige in the key.</summary>
    public Upgrade? markets;

    /// <summary>The prestige upgrade of each market.</summary>
    public UpgradeAttribute? prestige;

    private string actualKey = "";
    private bool hasInitialized;

    public PersistentIntegerBehaviour() => useObjectPathForKey = true;

    public override string Key
    {
        get
        {
            SafeInitialize();
            return actualKey;
        }
        set
        {
            key = value;
            hasInitialized = false;
        }
    }

    public Upgrade? Prestige => prestige?.GetValue(market);

    public int PrestigeToUse => Prestige?.Level ?? 0;

    /// <summary>Whether the key is configured the way that the keys audit expects.</summary>
    public bool IsCorrectForTovra => useObjectPathForKey && !usePositionForKey && !useActiveSceneForKey;

    public override int Load(int defaultValue) => InternalLoad(SaveService.GetInt(Key, defaultValue));

    public override void Save(int value)
    {
        base.Save(value);
        SaveService.SetInt(Key, value);
    }

    public void SafeInitialize()
    {
        if (hasInitialized)
            return;

        BuildKey();
        hasInitialized = true;
    }

    public string BuildKey()
    {
        actualKey = useMarketOnKey ? $"M{market}/{key}" : key;
        if (useObjectPathForKey && !disableBaseKeyChangers)
            actualKey += "/" + Owner.GetUniqueID();

        if (!usePrestigeOnKey)
            return actualKey;

        if (markets is null || Prestige is null)
        {
            QelDebug.LogError($"{Owner.Name}: missing upgrades references.", this);
            return "";
        }

        return actualKey += $"/P{PrestigeToUse}";
    }

    public void ClearKey() => actualKey = "";

    protected override void Disable() => hasInitialized = false;
}
