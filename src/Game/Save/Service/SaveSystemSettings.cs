namespace Qelvane.SaveSystem;

/// <summary>Which back-ends the save service uses, and when it writes.</summary>
public sealed class SaveSystemSettings : DataAsset
{
    /// <summary>The default back-end. It is prepared only if <see cref="implementationOptions"/> lists it too.</summary>
    public SaveSystemImplementation saveImplementationInPlayer = null!;

    public SaveSystemImplementation? saveImplementationInEditor;

    /// <summary>The cloud back-end. Without one there are no backups.</summary>
    public SaveSystemImplementation? saveBackupImplementation;

    /// <summary>The back-ends that may be used, each with its options.</summary>
    public OptionPerImplementation[] implementationOptions = [];

    /// <summary>Game seconds. Below 1 there is no autosave.</summary>
    public float timeBetweenAutosaves = 30;

    public bool saveWhenQuit = true;
    public bool saveWhenLostFocus;
    public bool backupSaveOnQuit = true;
    public bool backupSaveOnLostFocus;
    public bool useReadableSaves = true;
    public bool printLogs;

    /// <summary>Game seconds that the cloud load may take.</summary>
    public float backupLoadTimeout = 10;

    /// <summary>The version of the saves that this build writes. A save of a later one is copied aside before it is used.</summary>
    public int version;

    /// <summary>Checks every value of a save as it is read.</summary>
    public SaveCheck? check;

    /// <summary>Set by a cloud back-end that cannot start.</summary>
    public bool HasDefaultImplementationFailed { get; set; }

    public SaveSystemImplementation DefaultImplementation => saveImplementationInPlayer;

    public SaveSystemImplementation SaveImplementationInPlayer => saveImplementationInPlayer;

    public SaveSystemImplementation? SaveImplementationInEditor => saveImplementationInEditor;

    public SaveSystemImplementation? SaveBackupImplementation => saveBackupImplementation;

    public OptionPerImplementation[] ImplementationOptions => implementationOptions;

    public float TimeBetweenAutosaves => timeBetweenAutosaves;

    public bool SaveWhenQuit => saveWhenQuit;

    public bool SaveWhenLostFocus => saveWhenLostFocus;

    public bool BackupSaveOnQuit => backupSaveOnQuit;

    public bool BackupSaveOnLostFocus => backupSaveOnLostFocus;

    /// <summary>The running game always reads and writes the binary form.</summary>
    public bool UseReadableSaves => false;

    public bool PrintLogs => printLogs;

    public float BackupLoadTimeout => backupLoadTimeout;

    public SaveSystemImplementation GetImplementation(SaveSystemOptions option)
    {
        foreach (var entry in implementationOptions)
        {
            if (entry.Option == option)
                return entry.Implementation;
        }

        QelDebug.LogError($"Could not find implementation option {option}. Returning default.");
        return DefaultImplementation;
    }
}

/// <summary>A back-end and the option that selects it.</summary>
public sealed record OptionPerImplementation(SaveSystemOptions Option, SaveSystemImplementation Implementation);
