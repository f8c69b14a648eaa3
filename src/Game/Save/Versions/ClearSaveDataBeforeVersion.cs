namespace Qelvane.SaveSystem;

/// <summary>The plain version check: on waking, it starts afresh when the save has no version or one that is too old.</summary>
public sealed class ClearSaveDataBeforeVersion : Component
{
    public const string ActualDatabaseKey = SaveDatabase.VersionKey;

    /// <summary>The oldest version whose data survive.</summary>
    public int minCompatibilityDatabaseVersion = 1;

    public int databaseVersion = 1;

    /// <summary>Keeps the stored version. Its key must have no added parts.</summary>
    public required PersistentIntegerBehaviour persistent;

    public static event TestDatabaseEvent? OnTestDatabase;

    /// <summary>The same, a frame later.</summary>
    public static event TestDatabaseEvent? OnPosTestDatabase;

    /// <summary>The version that was found, before any change.</summary>
    public static int InitialDatabaseversion { get; private set; }

    public string Key => ActualDatabaseKey;

    public int DatabaseVersion => databaseVersion;

    public int MinCompatibilityDatabaseVersion => minCompatibilityDatabaseVersion;

    public int ActualVersion => persistent.Load();

    public void StartNewDatabase()
    {
        Log.Info("Save database created for new save version.");
        SaveDatabase.StartNew(persistent, databaseVersion, discardStore: persistent.HasKey());
    }

    protected override void Wake()
    {
        persistent.Key = ActualDatabaseKey;
        InitialDatabaseversion = ActualVersion;
        if (!persistent.HasKey() || InitialDatabaseversion < minCompatibilityDatabaseVersion)
            StartNewDatabase();
        else if (InitialDatabaseversion < databaseVersion)
            persistent.Save(databaseVersion);

        Raise(OnTestDatabase);
    }

    protected override void Start() => this.DoNextFrame(() => Raise(OnPosTestDatabase));

    private void Raise(TestDatabaseEvent? listeners) =>
        listeners?.Invoke(InitialDatabaseversion, databaseVersion, minCompatibilityDatabaseVersion);
}
