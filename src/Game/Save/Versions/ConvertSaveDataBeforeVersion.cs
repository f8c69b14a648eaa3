/*
 * Runs the version check and the conversion inside OnCreated: CheckVersion finds the stored
 * version and the store it came from, Decide picks the outcome, and listeners are told afterwards.
 * A conversion first reads the old values into dictionaries and writes the shipped states to the
 * save service. It then wipes the preferences and writes the dictionaries over the states, so the
 * order of steps in TryConvertDatabase settles which value wins. The lists marketsSettings,
 * xpListPerMarkets and tovrasUpgradesPerMarket are matched by market index, counted from 0.
 */
namespace Qelvane.Kestomart;

/// <summary>
/// Decides on waking what becomes of a save of another version: it is kept, stamped, dropped or converted. A conversion
/// carries chosen values over and rebuilds each unlocked market from the shipped save state of the player's level there.
/// </summary>
public sealed class ConvertSaveDataBeforeVersion : Singleton<ConvertSaveDataBeforeVersion>
{
    public const string ActualDatabaseKey = SaveDatabase.VersionKey;

    /// <summary>From this version on, a market's first run took as much experience as the later ones.</summary>
    private const int FirstVersionWithOneXpTable = 7;

    /// <summary>The lowest and the highest version that can be converted.</summary>
    public Vector2Int conversibleRange;

    /// <summary>
    /// The version number of this build's saves: a save of another version is kept, stamped, dropped or converted to it.
    /// </summary>
    public int currentVersion = 1;

    /// <summary>
    /// Must include, as Int, the PrestigeKey of each market whose level is calculated, because
    /// CalculateLevel indexes saveDictInt directly and throws without it. An unlock key or a
    /// MarketPrestigeLevelKey that is left out reads as 0 instead, so that market counts as locked
    /// or never prestiged.
    /// </summary>
    public List<KeyPairs> keysToConvert = [];

    /// <summary>Ints that the conversion reads for its own use and does not write back.</summary>
    public List<KeyPairs> keysToHold = [];

    public string projectSaveStatePath = "SaveStates/ForConversion";
    public JsonKeyTemplate saveStateKeyTemplate = JsonKeyTemplate.Default;
    public List<MarketSettings> marketsSettings = [];
    public List<XpListPerMarket> xpListPerMarkets = [];
    public List<TovrasUpgrades> tovrasUpgradesPerMarket = [];

    /// <summary>Keeps the stored version. Its key must have no added parts.</summary>
    public required PersistentIntegerBehaviour persistent;

    public bool printLogs = true;

    /// <summary>This and the next four serve the trials of the tables, which a developer calls by hand.</summary>
    public int marketTest;

    public int prestigeTest;
    public int xpTest;
    public int levelTest;
    public Upgrade? prestigeUpgradeA;

    private readonly List<SaveStatePoint> saveStatePoints = [];
    /// <summary>
    /// Filled by SavePersistentDataTemp under the old key names. Prestige and unlock flags are
    /// looked up here and not in the save service, so they show the old progress even after the
    /// shipped states have been written.
    /// </summary>
    private readonly Dictionary<string, int> saveDictInt = [];
    private readonly Dictionary<string, float> saveDictFloat = [];
    private readonly Dictionary<string, string> saveDictString = [];
    private readonly Dictionary<string, int> saveDictIntHold = [];
    private readonly Dictionary<string, int> saveDictIntXp = [];
    private Dictionary<string, object?> saveDict = [];
    /// <summary>
    /// True when the preferences hold no version key. It selects the store from which the old
    /// values are read.
    /// </summary>
    private bool wasLastSavedWithSaveService;
    private bool hasConverted;

    /// <summary>
    /// Raised while this object wakes, once the outcome is settled and any conversion is over. A
    /// listener has to subscribe before that moment; one that comes later can use
    /// OnPosTestDatabase.
    /// </summary>
    public static event TestDatabaseEvent? OnTestDatabase;

    /// <summary>The same, a frame later.</summary>
    public static event TestDatabaseEvent? OnPosTestDatabase;

    /// <summary>
    /// Taken from currentVersion on waking, before the stored version is read, so it holds this
    /// build's number. The number found in the save is LastSavedVersion.
    /// </summary>
    public static int InitialDatabaseVersion { get; private set; }

    /// <summary>Stays true after the conversion.</summary>
    public static bool WillConvert => Instance is { HasCurrentKey: false, HasSavedKey: true, HasConversibleKey: true };

    public static bool HasConverted => Instance is { hasConverted: true };

    public string Key => ActualDatabaseKey;

    public int CurrentVersion => currentVersion;

    public int LastSavedVersion { get; private set; }

    /// <summary>
    /// Stays 0, which HasConversibleKey reads as none, unless LastSavedVersion lies within
    /// conversibleRange, both ends included.
    /// </summary>
    public int ConversibleVersion { get; private set; }

    public bool HasConversibleKey => ConversibleVersion > 0;

    public bool HasSavedKey => LastSavedVersion > 0;

    public bool HasCurrentKey => LastSavedVersion == currentVersion;

    public int NotCompatibleVersion => conversibleRange.X - 1;

    public int MinCompatibleVersion => conversibleRange.Y + 1;

    public IReadOnlyList<SaveStatePoint> SaveStatePoints => saveStatePoints;

    public SaveService SaveService => ServiceProvider.GetService<SaveService>();

    public SaveSystemSettings SaveSystemSettings => SaveService.SaveSystemSettings;

    public JsonBinarySaveService? JsonService => SaveService.FindSaveOption(SaveSystemOptions.JSON) as JsonBinarySaveService;

    public PreferencesSaveService? PrefsService =>
        SaveService.FindSaveOption(SaveSystemOptions.Preferences) as PreferencesSaveService;

    /// <summary>
    /// Lists one point per market and level, with levels counted from 1: two markets with a
    /// MaxLevel of 3 and 2 give five points. Clearing first keeps a repeated call from doubling
    /// them.
    /// </summary>
    public void SetupSaveStatePoints()
    {
        ClearSaveStatePoints();
        for (var market = 0; market < marketsSettings.Count; market++)
        {
            for (var level = 1; level <= marketsSettings[market].MaxLevel; level++)
                saveStatePoints.Add(
                    new(market, 0, level, saveStateKeyTemplate.NameOf(market, level) + JsonBinarySaveService.Extension)
                );
        }
    }

    public void ClearSaveStatePoints() => saveStatePoints.Clear();

    /// <summary>The old save's level in a market, counted from 0; -1 without experience tables.</summary>
    public int CalculateLevel(int market)
    {
        if (xpListPerMarkets.Count == 0)
        {
            this.LogError($"{Owner.Name} | Invalid xp list.");
            return -1;
        }

        Report($"Calculating level for market: {market}");
        var tables = xpListPerMarkets[market];
        var xp = saveDictIntHold[tables.XpKey];
        Report($"Xp level: {xp}");
        // The first-run table counts only for a player without prestige in a save older than
        // FirstVersionWithOneXpTable. A version 6 save at prestige 0 uses CustomXpPerLevelP0; the
        // same save at prestige 1, or a version 7 save, uses XpPerLevel.
        var usesLaterTable = saveDictInt[tables.PrestigeKey] > 0 || LastSavedVersion >= FirstVersionWithOneXpTable;
        return LevelFor(xp, usesLaterTable ? tables.XpPerLevel : tables.CustomXpPerLevelP0);
    }

    public string IdentifyCorrectSaveState(int marketIndex)
    {
        Report("Trying to identify correct save state");
        // CalculateLevel counts from 0 and the shipped states from 1, hence the added 1. With a
        // MaxLevel of 3, a calculated level of 4 becomes 5 and is capped to 3, which for market 0
        // and the default template gives DefaultSaveState_M0_Lvl3.
        var (level, maxLevel) = (CalculateLevel(marketIndex) + 1, marketsSettings[marketIndex].MaxLevel);
        if (level > maxLevel)
        {
            Report($"Level {level} is greater than market {marketIndex} max level {maxLevel}, using max level");
            level = maxLevel;
        }

        var saveState = saveStateKeyTemplate.NameOf(marketIndex, level);
        Report($"Returning saveState: {saveState}, level: {level}");
        return saveState;
    }

    /// <summary>Writes a shipped save state's keys for a market, and tells whether there was such a state.</summary>
    public bool LoadSaveState(string saveState, int marketIndex)
    {
        Report($"Trying to load save state: {saveState}");
        if (saveState.Length == 0)
        {
            this.LogWarning($"{Owner.Name} | Invalid save state.");
            return false;
        }

        // The keys in SaveStatePoints carry the file extension while the resource path must not,
        // so both forms of the name are accepted.
        saveState = saveState.Replace(JsonBinarySaveService.Extension, "");
        var path = $"{projectSaveStatePath}/{saveState}";
        if (Assets.Load<TextAsset>(path) is not { } asset)
        {
            this.LogError($"{Owner.Name} | Could not find save: {saveState} in Resources/{projectSaveStatePath}.");
            return false;
        }

        Report($"Loading save: {path}");
        BinaryLoadFromBytes(asset.Bytes);
        // Goes to the save service only; nothing here writes to disk. The market's own experience
        // is left in saveDictIntXp for SetCorrectMarketXps.
        new MarketSaveState(saveDict, marketIndex, saveDictIntXp, Report).Write(SaveService, PrestigeOf(marketIndex));
        return true;
    }

    public void BinaryLoadFromBytes(byte[] bytes)
    {
        var record = ByteArrayToObject(bytes);
        // Replaces the values of the state loaded before. Bytes that yield no values leave an
        // empty dictionary and not null, so MarketSaveState can still loop over it.
        saveDict = SaveStreamReader.ValuesOf(record) ?? [];
        if (record is not SaveDictionarySerializable)
        {
            Report("Could not load object dict, trying to convert from string dict");
            Report(record is null ? "Could not load string dict, returning empty save" : "Converted to string dict.");
        }

        Report("Loaded save dict from Binary");
    }

    public object? ByteArrayToObject(byte[] arrBytes) => JsonBinarySaveService.ByteArrayToObject(arrBytes);

    /// <summary>
    /// Puts the version into the preferences as well, which is where CheckVersion looks first.
    /// </summary>
    public void ForceSaveDatabase()
    {
        Preferences.SetInt(ActualDatabaseKey, currentVersion);
        persistent.Save(currentVersion);
        SaveService.SaveToDisk();
        Report("Force saved database");
    }

    public void ClearLevelTest() => (xpTest, levelTest) = (0, 0);

    public void IncreaseLevelTest()
    {
        var tables = xpListPerMarkets[marketTest];
        // Picks the table by prestigeTest alone; the saved version plays no part as it does in
        // CalculateLevel.
        levelTest = LevelFor(++xpTest, prestigeTest <= 0 ? tables.CustomXpPerLevelP0 : tables.XpPerLevel);
    }

    /// <summary>
    /// Gives each market the level of prestigeUpgradeA as its prestige. Without that upgrade the
    /// prestige is 0 and nothing changes. Each call adds the levels again on top of the saved ones.
    /// </summary>
    public void TestTovrasUpgradesFix() => FixTovrasUpgrades(_ => prestigeUpgradeA?.Level ?? 0);

    protected override bool OnCreated()
    {
        var isFirst = base.OnCreated();
        persistent.Key = ActualDatabaseKey;
        InitialDatabaseVersion = currentVersion;
        SetupSaveStatePoints();
        CheckVersion();
        Decide();
        Raise(OnTestDatabase);
        return isFirst;
    }

    protected override void Start() => this.DoNextFrame(() => Raise(OnPosTestDatabase));

    private static int LevelFor(int xp, List<int> table)
    {
        // The condition is tested lazily before each step, against the sum of the steps taken so
        // far. With the table 10, 20, 30, an xp of 9 gives level 0, 10 gives 1, and 30 or more
        // gives 2, since the last index is the ceiling. An empty table or a negative xp takes no
        // step, and the -1 is raised to 0.
        var (level, needed) = (-1, 0);
        foreach (var step in table.TakeWhile(_ => xp >= needed))
        {
            needed += step;
            level++;
        }

        return Math.Max(0, level);
    }

    private void CheckVersion()
    {
        // Older builds kept everything in the preferences.
        wasLastSavedWithSaveService = !Preferences.HasKey(persistent.Key);
        // Also true when there is no JSON store at all. LastSavedVersion then stays 0, which
        // Decide treats as a first launch.
        if (wasLastSavedWithSaveService && JsonService?.HasKey(persistent.Key) != true)
        {
            Report("Could not find any version saved.");
            return;
        }

        LastSavedVersion = ReadOldInt(persistent.Key);
        if (LastSavedVersion >= conversibleRange.X && LastSavedVersion <= conversibleRange.Y)
        {
            ConversibleVersion = LastSavedVersion;
            Report($"Found conversible version {ConversibleVersion}.");
        }
        else
        {
            Report($"Could not find any conversible version saved. Last saved was {LastSavedVersion}");
        }
    }

    /// <summary>
    /// The tests build on each other, so their order matters. With a currentVersion of 9 and a
    /// range of 3 to 6, a stored 9 is kept, 0 starts a new save, 3 to 6 are converted, 2 and below
    /// are dropped, and 7 or 8 are only stamped with 9. The equality test comes first, so a save of
    /// the current version is not converted even if the range includes it.
    /// </summary>
    private void Decide()
    {
        if (HasCurrentKey)
        {
            persistent.Save(currentVersion);
            Report($"Saved database is the same version as current {currentVersion}.");
            return;
        }

        if (!HasSavedKey)
        {
            Report("Save database not found, creating a new save version.");
            StartNewDatabase();
            return;
        }

        Report($"Found database of version: {currentVersion}, lastSavedVersion: {LastSavedVersion}");
        if (HasConversibleKey)
        {
            TryConvertDatabase();
        }
        else if (LastSavedVersion <= NotCompatibleVersion)
        {
            Report($"Save database {LastSavedVersion} not compatible, creating a new save version.");
            StartNewDatabase();
        }
        else
        {
            Report($"Save database is compatible, overriding save version to {currentVersion}.");
            persistent.Save(currentVersion);
        }
    }

    private void StartNewDatabase() => SaveDatabase.StartNew(persistent, currentVersion, discardStore: HasSavedKey);

    /// <summary>The old file stays until the converted one replaces it, so a crash on the way loses nothing.</summary>
    private void TryConvertDatabase()
    {
        Report("Trying to convert database");
        // Has to come first: the level, the prestige and the unlock flags used in the loop below
        // are all taken from the dictionaries it fills.
        SavePersistentDataTemp();
        for (var i = 0; i < marketsSettings.Count; i++)
        {
            var key = marketsSettings[i].MarketUnlockedKey;
            var unlocked = saveDictInt.GetValueOrDefault(key);
            Report($"Identifying correct save state for market {i}, key {key}, isUnlocked {unlocked}");
            // The first market is loaded whatever its flag says; a later one needs a flag of
            // exactly 1.
            if (i == 0 || unlocked == 1)
                LoadSaveState(IdentifyCorrectSaveState(i), i);
        }

        // Comes after the old values were read, as they may live in the preferences, and before
        // SetPersistentData, which may write new ones there. It also removes an old version key
        // that CheckVersion would otherwise find first on the next launch.
        Preferences.DeleteAll();
        SetPersistentData();
        SetCorrectMarketXps();
        FixMarketUnlocked();
        FixTovrasUpgrades(PrestigeOf);
        persistent.Save(currentVersion);
        SaveService.SaveToDisk();
        Preferences.Save();
        hasConverted = true;
        Report("Conversion ended");
    }

    private void SavePersistentDataTemp()
    {
        Report("Saving persistent data in dict");
        // Null sends the float and string reads below to the preferences. With a JSON store, a
        // missing float gives 0 and does not fall through to them.
        var source = wasLastSavedWithSaveService ? JsonService : null;
        foreach (var (type, key, _, _) in keysToConvert)
        {
            switch (type)
            {
                case KeyType.Int:
                    saveDictInt[key] = ReadOldInt(key);
                    break;
                case KeyType.Float:
                    saveDictFloat[key] = source?.GetFloat(key, 0) ?? Preferences.GetFloat(key);
                    break;
                case KeyType.String:
                    saveDictString[key] = source?.GetString(key, "") ?? Preferences.GetString(key);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(null, $"Problem in {Owner.Name}, please call a programmer");
            }
        }

        // Entries of another type are ignored. CalculateLevel indexes this dictionary directly, so
        // the XpKey of each market it handles has to be among the Int entries.
        foreach (var held in keysToHold.Where(pair => pair.Type == KeyType.Int))
            saveDictIntHold[held.OldKey] = ReadOldInt(held.OldKey);
    }

    /// <summary>
    /// The JSON service can't be null here in a conversion or a version check, because CheckVersion
    /// returns early when that store is missing.
    /// </summary>
    private int ReadOldInt(string key) => wasLastSavedWithSaveService ? JsonService!.GetInt(key, 0) : Preferences.GetInt(key);

    private void SetPersistentData()
    {
        foreach (var pair in keysToConvert)
        {
            // Falls back to the active save implementation when there is no preferences service.
            // Each pair overwrites what a shipped state wrote under the same key, and a key that
            // the old save lacked is written too, with the default that the read returned.
            var target = (pair.SaveWithPrefs ? PrefsService : null) ?? SaveService.SaveSystemImplementation;
            if (pair.Type == KeyType.Int)
                target.SetInt(pair.NewKey, saveDictInt[pair.OldKey]);
            else if (pair.Type == KeyType.Float)
                target.SetFloat(pair.NewKey, saveDictFloat[pair.OldKey]);
            else
                target.SetString(pair.NewKey, saveDictString[pair.OldKey]);
        }

        Report("Setted persistent data with save service");
    }

    /// <summary>A later market's save state also holds the experience of earlier ones; each gets its own back.</summary>
    private void SetCorrectMarketXps()
    {
        // Runs after SetPersistentData, so for a key found in both, the shipped state's experience
        // wins over the carried value.
        foreach (var (key, xp) in saveDictIntXp)
            SaveService.SetInt(key, xp);

        Report("Fixed market xp keys");
    }

    private void FixMarketUnlocked()
    {
        // With four markets, i takes the values 1 and 2, so markets 2 and 3 can be opened here.
        // The test uses the old save's flag, and a market opened at this point gets no shipped
        // state, as the loading loop is already over.
        for (var i = 1; i < marketsSettings.Count - 1; i++)
        {
            Report($"Trying to unlock market {i + 1}, for player on market {i} prestige {PrestigeOf(i)}");
            if (PrestigeOf(i) <= 0)
                continue;

            var next = marketsSettings[i + 1];
            if (saveDictInt.GetValueOrDefault(next.MarketUnlockedKey) != 0)
            {
                Report($"Market {i + 1} already unlocked");
                continue;
            }

            next.MarketMapSettings.UnlockMarket();
            Report($"Unlocked market {i + 1} for player");
        }
    }

    /// <summary>
    /// Adds to the levels in the save service, so it must follow the writing of the states and the
    /// carried values, and run once per conversion. A prestige of 2 with 3 levels per prestige
    /// raises the saved level by 6. The last market is left out, so tovrasUpgradesPerMarket may be
    /// one entry shorter than marketsSettings.
    /// </summary>
    private void FixTovrasUpgrades(Func<int, int> prestigeOf)
    {
        for (var i = 0; i < marketsSettings.Count - 1; i++)
        {
            var prestige = prestigeOf(i);
            Report($"Trying to fix tovras upgrades for market {i} prestige {prestige}");
            if (prestige <= 0)
                continue;

            var bonus = tovrasUpgradesPerMarket[i];
            AddLevels("Capacity", bonus.CapacityUpgrade, prestige * bonus.LevelsPerPrestigeCapacity);
            AddLevels("StackSpeed", bonus.StackSpeedUpgrade, prestige * bonus.LevelsPerPrestigeSpeed);
        }
    }

    private void AddLevels(string kind, Upgrade upgrade, int levels)
    {
        // The base is the saved level, which the conversion has just written, and not
        // upgrade.Level. The report shows both the sum and the upgrade's own level, so a
        // difference between them can be seen.
        var current = SaveService.GetInt(upgrade.LevelSaveKey);
        upgrade.SetLevel(current + levels);
        Report($"Fixed {kind} tovras upgrades to, current: {current} fixed: {current + levels}, actual {upgrade.Level}");
    }

    private int PrestigeOf(int marketIndex) => saveDictInt.GetValueOrDefault(marketsSettings[marketIndex].MarketPrestigeLevelKey);

    private void Raise(TestDatabaseEvent? listeners) =>
        listeners?.Invoke(InitialDatabaseVersion, currentVersion, conversibleRange.X);

    private void Report(string message)
    {
        if (printLogs)
            this.Log($"{Owner.Name} | {message}");
    }
}
