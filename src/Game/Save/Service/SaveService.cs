/*
 * Routes reads and writes to the default back-end, or to one chosen by option, and decides when
 * the store goes to disk and to the cloud. Preprocess must run first: it loads the settings,
 * prepares the back-ends, starts the autosave routines and begins the cloud load. A counter kept
 * in both stores tells which is further on; the load replaces the local store only if the cloud's
 * counter is higher. Until that load has ended, pausing saves nothing and no backup is sent.
 * Postprocess stops the routines, makes the quit save and then closes the back-ends.
 */
namespace Qelvane.SaveSystem;

/// <summary>
/// The game's store of ints, floats and texts. Values live in a back-end's memory, so setting one every frame is cheap;
/// they reach the disk on the autosave, on pause and on quit, and the cloud with each backup.
/// </summary>
public sealed class SaveService : IService
{
    public const string LogPrefix = "<color=#1f9ef2><b>[SaveService]</b></color> ";

    /// <summary>The key of the counter that tells which of the local and the cloud save is further on.</summary>
    public const string StringKeyBackupSaveVersion = "LAST_BACKUP_SAVE_NUMBER";

    /// <summary>
    /// An interval below this many seconds means off: Preprocess starts no routine for it, and a
    /// running one ends.
    /// </summary>
    private const float ShortestInterval = 1;

    private Routine? autosave;
    private Routine? backupAutosave;
    /// <summary>
    /// Blocks Checkpoint, SaveToDisk, SaveToBackup and SaveWhenQuit, since each would bring the
    /// discarded save back from memory. Nothing here clears it, so it holds for the life of this
    /// instance.
    /// </summary>
    private bool hasDiscardedSave;

    /// <summary>
    /// Raised after the back-end's SaveToDisk has returned, so a value that a handler sets is too
    /// late for that write.
    /// </summary>
    public event Action? OnSaveToDisk;

    /// <summary>Raised for each thing that the player must be told; those raised before anyone listened wait in <see cref="UntoldNotices"/>.</summary>
    public event Action<SaveNotice>? OnNotice;

    /// <summary>The running service. Code that may run before the start-up driver asks the registry instead.</summary>
    public static SaveService Instance { get; private set; } = null!;

    public int Priority => int.MaxValue - 10;

    /// <summary>
    /// Null until Preprocess has loaded it. The back-end properties, the intervals and the log
    /// methods read it, so they cannot be used earlier.
    /// </summary>
    public SaveSystemSettings SaveSystemSettings { get; private set; } = null!;

    public bool IsInitialized { get; set; }

    public bool UsingBackupSaves { get; set; }

    /// <summary>The cloud load has come to an end, in whatever way.</summary>
    public bool FinishedLoadingBackupSaveThisSession { get; set; }

    /// <summary>The cloud save was emptied on purpose, so the quit save must not fill it again.</summary>
    public bool HasDeletedBackupSave { get; set; }

    /// <summary>Notices that came before anything listened. A listener takes them.</summary>
    public List<SaveNotice> UntoldNotices { get; } = [];

    public SaveSystemImplementation SaveSystemImplementation => SaveSystemSettings.DefaultImplementation;

    public SaveSystemImplementation? BackupSaveImplementation => SaveSystemSettings.SaveBackupImplementation;

    public bool PrintLogs => SaveSystemSettings.PrintLogs;

    /// <summary>
    /// The back-end's own interval wins if it is above 0. With 30 in the settings, an own interval
    /// of 60 gives 60, and one of 0 or -1 gives 30.
    /// </summary>
    public float TimeBetweenAutosaves =>
        SaveSystemImplementation is { TimeBetweenAutosaves: > 0 and var own } ? own : SaveSystemSettings.TimeBetweenAutosaves;

    /// <summary>
    /// There is no fallback to the settings here. Without backups the result is -1, which is below
    /// ShortestInterval and so starts no routine.
    /// </summary>
    public float TimeBetweenBackupSaves => UsingBackupSaves ? Backup.TimeBetweenAutosaves : -1;

    /// <summary>
    /// An ordinary value in the local store, so it reaches the disk only with the next save. A
    /// store that has no counter yet reads as 0.
    /// </summary>
    public int LastBackupSaveNumberLocal
    {
        get => GetInt(StringKeyBackupSaveVersion);
        set => SetInt(StringKeyBackupSaveVersion, value);
    }

    public int LastBackupSaveNumberRemote
    {
        get => Backup.GetInt(StringKeyBackupSaveVersion, 0);
        set => Backup.SetInt(StringKeyBackupSaveVersion, value);
    }

    /// <summary>
    /// Throws where there is no cloud back-end, so check UsingBackupSaves before any use.
    /// </summary>
    private SaveSystemImplementation Backup =>
        BackupSaveImplementation ?? throw new InvalidOperationException("No backup back-end is configured.");

    public void Preprocess()
    {
        if (Instance is not null)
        {
            QelDebug.LogError(
                LogPrefix + "Another instance of SaveService was created, but a reference to an older instance already existed."
            );
        }

        // A second instance is logged but still takes over from the first.
        Instance = this;
        SaveSystemSettings = StaticPaths.LoadAssetOrCreateIfMissing<SaveSystemSettings>(nameof(SaveSystemSettings));
        // Cleared before the back-ends are prepared, because a cloud back-end that cannot start
        // sets it again.
        SaveSystemSettings.HasDefaultImplementationFailed = false;
        HasDeletedBackupSave = false;
        // Must be known before PrepareBackEnds and TimeBetweenBackupSaves, which both depend on
        // it.
        UsingBackupSaves = BackupSaveImplementation is not null;
        FinishedLoadingBackupSaveThisSession = false;
        PrepareBackEnds();

        if (TimeBetweenAutosaves >= ShortestInterval)
            autosave = GlobalUpdateHost.HostRoutine(Repeat(() => TimeBetweenAutosaves, SaveToDisk, "Autosaved."));

        if (TimeBetweenBackupSaves >= ShortestInterval)
            backupAutosave = GlobalUpdateHost.HostRoutine(
                Repeat(() => TimeBetweenBackupSaves, () => SaveToBackup(), "Backup autosave.")
            );

        // Forced, because IsInitialized is still false at this point and an unforced call would be
        // refused.
        TryLoadBackupSave(forceLoadBackup: true);
        GlobalUpdateHost.OnApplicationPauseChanged += SaveOnPause;
        IsInitialized = true;
    }

    /// <summary>
    /// The order matters: the routines stop first so that no autosave comes in between, the quit
    /// save needs back-ends that are still open, and Instance stays set until they have closed.
    /// </summary>
    public void Postprocess()
    {
        GlobalUpdateHost.OnApplicationPauseChanged -= SaveOnPause;
        Stop(ref autosave);
        Stop(ref backupAutosave);

        if (SaveSystemSettings.SaveWhenQuit)
            SaveWhenQuit();

        foreach (var entry in SaveSystemSettings.ImplementationOptions)
            entry.Implementation.Postprocess();

        Instance = null!;
    }

    public int GetInt(string key, int defaultValue = 0) => SaveSystemImplementation.GetInt(key, defaultValue);

    public int GetInt(string key, SaveSystemOptions option) => GetInt(key, 0, option);

    /// <summary>
    /// An option that matches no entry is logged and falls back to the default back-end, so the
    /// call then reads the default store. The other overloads with an option act alike.
    /// </summary>
    public int GetInt(string key, int defaultValue, SaveSystemOptions option) => FindSaveOption(option).GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => SaveSystemImplementation.GetFloat(key, defaultValue);

    public float GetFloat(string key, SaveSystemOptions option) => GetFloat(key, 0, option);

    public float GetFloat(string key, float defaultValue, SaveSystemOptions option) =>
        FindSaveOption(option).GetFloat(key, defaultValue);

    /// <summary>
    /// A null from the back-end becomes an empty text, so callers need no null check.
    /// </summary>
    public string GetString(string key, string defaultValue = "") => SaveSystemImplementation.GetString(key, defaultValue) ?? "";

    public string GetString(string key, SaveSystemOptions option) => GetString(key, "", option);

    public string GetString(string key, string defaultValue, SaveSystemOptions option) =>
        FindSaveOption(option).GetString(key, defaultValue) ?? "";

    public void SetInt(string key, int value) => SaveSystemImplementation.SetInt(key, value);

    public void SetInt(string key, int value, SaveSystemOptions option) => FindSaveOption(option).SetInt(key, value);

    public void SetFloat(string key, float value) => SaveSystemImplementation.SetFloat(key, value);

    public void SetFloat(string key, float value, SaveSystemOptions option) => FindSaveOption(option).SetFloat(key, value);

    public void SetString(string key, string value) => SaveSystemImplementation.SetString(key, value);

    public void SetString(string key, string value, SaveSystemOptions option) => FindSaveOption(option).SetString(key, value);

    public bool HasKey(string key) => SaveSystemImplementation.HasKey(key);

    public bool HasKey(string key, SaveSystemOptions option) => FindSaveOption(option).HasKey(key);

    public void DeleteKey(string key) => SaveSystemImplementation.DeleteKey(key);

    public void DeleteKey(string key, SaveSystemOptions option) => FindSaveOption(option).DeleteKey(key);

    public void DeleteAll() => SaveSystemImplementation.DeleteAll();

    /// <summary>Writes the store without raising <see cref="OnSaveToDisk"/>.</summary>
    public void Checkpoint()
    {
        if (!hasDiscardedSave)
            SaveSystemImplementation.Checkpoint();
    }

    /// <summary>Makes the next launch a new game. This run plays on from memory, and saves nothing more.</summary>
    public void DiscardLocalSave()
    {
        // Set before the file is cleared, so that no later save through this service writes the
        // old values back.
        hasDiscardedSave = true;
        JsonBinarySaveService.ClearSave();
        // A new store reads its counter as 0 anyway, so a 0 need not be kept.
        if (LastBackupSaveNumberLocal == 0)
            return;

        // Without its counter, the device would take the cloud's copy for newer and restore it.
        var counterOnly = new JsonBinarySaveService();
        // With 7 on both sides, a lost counter would make the next launch compare 7 with 0 and
        // restore the cloud's copy. Keeping the 7 makes them equal, and the local store stays.
        counterOnly.SetInt(StringKeyBackupSaveVersion, LastBackupSaveNumberLocal);
        // Saves through the new back-end directly, because this service's own SaveToDisk is now
        // blocked.
        counterOnly.SaveToDisk();
    }

    public void SaveToDisk()
    {
        if (hasDiscardedSave)
            return;

        SaveSystemImplementation.SaveToDisk();
        OnSaveToDisk?.Invoke();
    }

    /// <summary>Takes the notices of the kinds that a listener shows out of those that came before it listened.</summary>
    public List<SaveNotice> TakeUntold(params SaveNoticeKind[] kinds)
    {
        // FindAll builds a new list, so the caller can go through it while Tell adds further
        // notices.
        var taken = UntoldNotices.FindAll(notice => kinds.Contains(notice.Kind));
        UntoldNotices.RemoveAll(taken.Contains);
        return taken;
    }

    /// <summary>Passes a notice to the listeners, or keeps it for the first one.</summary>
    public void Tell(SaveNotice notice)
    {
        // Notices already kept are not raised again when a listener arrives; it has to fetch them
        // with TakeUntold.
        if (OnNotice is null)
            UntoldNotices.Add(notice);
        else
            OnNotice(notice);
    }

    /// <summary>
    /// The option is compared as a whole, not flag by flag: Preferences and JSON combined, which is
    /// 3, match only an entry whose option is 3.
    /// </summary>
    public SaveSystemImplementation FindSaveOption(SaveSystemOptions option)
    {
        if (SaveSystemSettings.ImplementationOptions.Length > 0)
            return SaveSystemSettings.GetImplementation(option);

        QelDebug.LogError(LogPrefix + "Could not find any Save System implementation. Returning default.");
        return SaveSystemImplementation;
    }

    public void SaveOnPause(bool pauseStatus)
    {
        // Does nothing on resuming, nor while the cloud load is still running and may yet replace
        // the local store.
        if (!pauseStatus || !FinishedLoadingBackupSaveThisSession)
            return;

        Trace("Saving when lost focus.");
        SaveToDisk();
        if (UsingBackupSaves && SaveSystemSettings.BackupSaveOnLostFocus)
        {
            Trace("Saving on backup when lost focus.");
            // Writes to disk a second time, because SaveToBackup raises the local counter and must
            // store it.
            SaveToBackup();
        }
    }

    public void SaveWhenQuit()
    {
        // After the cloud save was emptied, the local quit save is left out as well. The first
        // flag is cleared here, so it holds back one quit save only.
        if (HasDeletedBackupSave || hasDiscardedSave)
        {
            HasDeletedBackupSave = false;
            return;
        }

        Report("Saving when quitting.");
        // Calls the back-end directly, so OnSaveToDisk is not raised by this service here; it is
        // raised if a backup follows and gets as far as SaveToDisk.
        SaveSystemImplementation.SaveWhenQuit();
        if (UsingBackupSaves && SaveSystemSettings.BackupSaveOnQuit)
        {
            Report("Saving on backup when quitting.");
            SaveToBackup();
        }
    }

    /// <summary>Hands the whole local store to the cloud back-end, and tells whether it did.</summary>
    public bool SaveToBackup()
    {
        if (!UsingBackupSaves || hasDiscardedSave)
            return Refuse("Save to backup failed: backups are disabled.");

        if (!FinishedLoadingBackupSaveThisSession)
        {
            return Refuse(
                "Save to backup failed: tried to save a backup before attempting to load backup for the first time this session."
            );
        }

        // After a failed or timed-out load the cloud may hold more progress than this device does.
        if (!Backup.HasLoadedSave)
            return Refuse("Save to backup failed: the remote save could not be read, and may be more advanced.");

        // Both numbers are taken before the local one goes up, because the check below compares
        // the old ones. Local 4 and remote 4 send a backup as 5. Local 3 and remote 5 are refused
        // and leave local at 4; if the remote stays at 5, the next try is refused too and leaves
        // 5, and the one after sends 6.
        var (local, remote) = (LastBackupSaveNumberLocal, LastBackupSaveNumberRemote);
        // Raised before the save and the hand-over, so that the disk and the store given to the
        // cloud hold the same number.
        LastBackupSaveNumberLocal = local + 1;
        SaveToDisk();
        if (remote > 0 && local < remote)
        {
            return Refuse(
                "Attempted to make backup save, but the remote save has a more advanced version! "
                    + $"Advancing local version without sending a backup, local: {local}, remote: {remote}."
            );
        }

        Report($"Saving to backup! Backup implementation: '{Backup.Name}', backup version number '{local + 1}'.");
        Backup.TryOverwriteSave(SaveSystemImplementation, alsoSaveSensitive: true);
        // Tells that the store was handed over, not that the cloud has kept it.
        return true;
    }

    /// <summary>Begins the cloud load. The callback hears whether the local store was replaced, if a load took place.</summary>
    public void TryLoadBackupSave(bool forceLoadBackup, Action<bool>? callback = null)
    {
        // This refusal neither calls the callback nor marks the load as finished.
        if (!IsInitialized && !forceLoadBackup)
        {
            Refuse("Tried loading backup save when application was not playing.");
            return;
        }

        if (!UsingBackupSaves)
        {
            Report("Backup save usage is Disabled.");
        }
        else if (new[] { SaveSystemImplementation, Backup }.FirstOrDefault(side => !side.ShouldBeUsedInBackups) is { } unfit)
        {
            Report($"Backup load failed: '{unfit.Name}' is set to NOT be used in backups.");
        }
        else
        {
            // The routine marks the load as finished when it ends, so this path must return before
            // the line below does so.
            GlobalUpdateHost.HostRoutine(BackupLoadRoutine(callback));
            return;
        }

        // No load will take place, so it counts as finished at once; otherwise SaveOnPause would
        // never save. The callback is not called.
        FinishedLoadingBackupSaveThisSession = true;
    }

    public IEnumerator<Wait> BackupLoadRoutine(Action<bool>? callback)
    {
        Trace("Trying to load backup save.");
        Backup.LoadFromFile();
        if (!Backup.HasLoadedSave)
        {
            Report($"'{Backup.Name}' has yet to finish loading save. Waiting...");
            var waited = 0f;
            // Ends when the save has arrived, when the back-end stops waiting without one, or at
            // the timeout. Only the timeout leaves the routine early; the other two go on to
            // compare the counters.
            while (Backup.IsWaitingForFileLoad && !Backup.HasLoadedSave)
            {
                yield return Wait.Frame;

                waited += Clock.Delta;
                if (waited >= SaveSystemSettings.BackupLoadTimeout)
                {
                    Refuse($"'{Backup.Name}' has FAILED to load backup; timed out while waiting for it to finish.");
                    // Set after a timeout too, so that saving on pause can begin. SaveToBackup
                    // still refuses as long as the back-end has no loaded save.
                    FinishedLoadingBackupSaveThisSession = true;
                    callback?.Invoke(false);
                    yield break;
                }
            }

            if (Backup.IsWaitingForFileLoad)
                Report($"'{Backup.Name}' has found a loaded save");

            Report($"'{Backup.Name}' has now finished loading save. Waited {waited} seconds.");
        }

        // Read only after the wait, since the remote counter comes with the loaded save.
        var (local, remote) = (LastBackupSaveNumberLocal, LastBackupSaveNumberRemote);
        Report($"'{Backup.Name}' Local backup version:{local}, Remote backup version:{remote}.");
        // Remote 6 against local 4 replaces the local store; 5 against 5 keeps it. The overwrite
        // is tried only when the remote is higher, and a failed one gives false.
        var replaced = remote > local && SaveSystemImplementation.TryOverwriteSave(Backup, alsoSaveSensitive: true);
        // Set before the callback runs, so that a backup made from within it is not refused as too
        // early.
        FinishedLoadingBackupSaveThisSession = true;
        Report($"Finished loading backup save, with result: '{replaced}'.");
        callback?.Invoke(replaced);
    }

    private void PrepareBackEnds()
    {
        // Without any listed back-end nothing is prepared, not even the cloud one.
        if (SaveSystemSettings.ImplementationOptions.Length == 0)
        {
            QelDebug.LogError(
                LogPrefix + "Could not find any Save System implementation to initialize. Game data will not be saved!"
            );
            return;
        }

        foreach (var entry in SaveSystemSettings.ImplementationOptions)
            Prepare(entry.Implementation);

        if (UsingBackupSaves)
            Prepare(Backup);
    }

    private void Prepare(SaveSystemImplementation backEnd)
    {
        Report($"Initializing SaveSystem implementation: '{backEnd.Name}'");
        backEnd.Preprocess(this);
    }

    /// <summary>
    /// Waits before the first save. The length of the wait is read once, at the start; the later
    /// readings only decide whether to go on. If the interval drops to 0 during a wait, one more
    /// save follows and then the routine ends.
    /// </summary>
    private IEnumerator<Wait> Repeat(Func<float> interval, Action save, string done)
    {
        var seconds = interval();
        while (interval() >= ShortestInterval)
        {
            yield return Wait.Seconds(seconds);

            save();
            Trace($"{done} Interval:{interval()}");
        }
    }

    /// <summary>
    /// The field is null if its interval was too short to start a routine. It is set to null here
    /// so that a second call does not kill the same routine again.
    /// </summary>
    private static void Stop(ref Routine? routine)
    {
        if (routine is not null)
            GlobalUpdateHost.KillRoutine(routine);

        routine = null;
    }

    private void Trace(string message)
    {
        if (PrintLogs)
            QelDebug.LogVerbose(LogPrefix + message);
    }

    private void Report(string message)
    {
        if (PrintLogs)
            QelDebug.Log(LogPrefix + message);
    }

    /// <summary>
    /// Returns false whether or not logs are on, so that a caller can log the reason and give up in
    /// one statement.
    /// </summary>
    private bool Refuse(string reason)
    {
        if (PrintLogs)
            QelDebug.LogError(LogPrefix + reason);

        return false;
    }
}
