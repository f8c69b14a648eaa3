namespace Qelvane.SaveSystem;

/// <summary>Tells the outcome of a version check.</summary>
public delegate void TestDatabaseEvent(int actualDatabaseVersion, int databaseVersion, int minCompatibilityDatabaseVersion);

/// <summary>What the two version checks share: the version's key, and starting afresh.</summary>
public static class SaveDatabase
{
    public const string VersionKey = "Qelvane.SaveSystem.ActualDatabaseVersion";

    /// <summary>Deletes the save file and the preferences, and writes a save that holds the version.</summary>
    /// <param name="persistent">The component that keeps the version.</param>
    /// <param name="version">The game's current version.</param>
    /// <param name="discardStore">The loaded values are too old to keep. Without it they stay, as on a first launch.</param>
    public static void StartNew(PersistentIntegerBehaviour persistent, int version, bool discardStore)
    {
        JsonBinarySaveService.ClearSave();
        Preferences.DeleteAll();
        if (discardStore)
            EmptyStores(persistent.SaveService);

        persistent.Save(version);
        persistent.SaveService.SaveToDisk();
    }

    /// <summary>Keeps only the backup counter, without which the cloud would bring the old save back.</summary>
    private static void EmptyStores(SaveService saves)
    {
        var backupNumber = saves.LastBackupSaveNumberLocal;
        foreach (var entry in saves.SaveSystemSettings.ImplementationOptions)
        {
            if (entry.Implementation != saves.BackupSaveImplementation)
                entry.Implementation.DeleteAll();
        }

        if (backupNumber != 0)
            saves.LastBackupSaveNumberLocal = backupNumber;
    }
}
