using System.Text.Json;

namespace Qelvane.SaveSystem;

/// <summary>Keeps the store in a file of the data folder. Despite its extension the file is an MS-NRBF stream.</summary>
public sealed class JsonBinarySaveService : SaveSystemImplementation
{
    public const string DefaultSaveKey = "SaveGame.json";
    public const string Extension = ".json";

    private const string ReadableCopy = "SaveRead.json";

    private static readonly JsonSerializerOptions Indented = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The live save could be neither read nor moved away, so nothing may replace it yet.</summary>
    private bool unreadableSaveInPlace;

    /// <summary>
    /// The live save came from a later version of the game, and no copy of it could be kept yet, so nothing may replace it
    /// until one is: the version that wrote it.
    /// </summary>
    private int? uncopiedLaterVersion;

    /// <summary>Keeping the live save aside failed, and was logged; it is tried again at each save, quietly.</summary>
    private bool setAsideFails;

    /// <summary>The last write of the live save failed, and the player was told.</summary>
    private bool savingFails;

    public override bool ShouldBeUsedInBackups => true;

    public override string LogPrefix => "JsonBinarySaveService: ";

    /// <summary>The file name for a save's name; without a name, the live save's.</summary>
    /// <exception cref="ArgumentException">The name is a path.</exception>
    public static string GetSaveKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return DefaultSaveKey;

        if (!DataFolder.IsBareName(key + Extension))
            throw new ArgumentException("A save's name must be a bare file name.", nameof(key));

        return key.Contains(Extension) ? key : key + Extension;
    }

    /// <summary>
    /// Deletes the live save file. The store in memory stays as it is. An unreadable one is set aside by the live back-end,
    /// which knows whether that failed before and was told.
    /// </summary>
    public static void ClearSave()
    {
        var path = DataFolder.PathOf(DefaultSaveKey);
        var live = SaveService.Instance?.SaveSystemImplementation as JsonBinarySaveService;
        if (!DataFolder.Exists(DefaultSaveKey))
            QelDebug.Log(path + " already deleted.");
        else if (live is { unreadableSaveInPlace: true } || ReadRecord(DefaultSaveKey) is null)
            (live ?? new JsonBinarySaveService()).SetAside(EntryKind.File);
        else if (TryOnDisk("delete", DefaultSaveKey, DataFolder.Delete))
            QelDebug.Log(path + " deleted with success!");
    }

    public static void LogSaveFile() => LogFile(() => DataFolder.ReadText(DefaultSaveKey));

    /// <summary>Logs the decoded save, and writes its values as readable text beside it.</summary>
    public static void LogBinarySaveFile() =>
        LogFile(() =>
        {
            var record = ReadRecord(DefaultSaveKey);
            if (SaveStreamReader.ValuesOf(record) is { } values)
                DataFolder.WriteText(ReadableCopy, JsonSerializer.Serialize(values.ConvertToStringDictionary(), Indented));

            return JsonSerializer.Serialize(record, Indented);
        });

    /// <summary>The file's bytes, or nothing when it is missing or the disk refuses.</summary>
    public static byte[]? ReadFile(string name)
    {
        byte[]? bytes = null;
        TryOnDisk("read", name, file => bytes = DataFolder.ReadBytes(file));
        return bytes;
    }

    /// <summary>Runs an operation on a file of the data folder. A failure of the disk is logged, and answered with false.</summary>
    /// <param name="quietly">The failure was logged before, and is not logged again.</param>
    public static bool TryOnDisk(string verb, string name, Action<string> operation, bool quietly = false)
    {
        try
        {
            operation(name);
            return true;
        }
        catch (IOException error)
        {
            if (!quietly)
                Log.Error($"Could not {verb} {DataFolder.PathOf(name)}: {error.Message}");

            return false;
        }
    }

    public static byte[]? ObjectToByteArray(object? obj) =>
        obj switch
        {
            null => null,
            SaveDictionarySerializable values => SaveStreamWriter.Write(values),
            StringDictionarySerializable texts => SaveStreamWriter.Write(texts),
            _ => throw new ArgumentException("Only save records can be serialised.", nameof(obj)),
        };

    /// <summary>The save record in the bytes. Anything else is logged as an error and gives nothing.</summary>
    public static object? ByteArrayToObject(byte[]? arrBytes)
    {
        try
        {
            return SaveStreamReader.Read(arrBytes ?? []);
        }
        catch (InvalidDataException error)
        {
            QelDebug.LogError($"{error.Message}\n{error.StackTrace}");
            return null;
        }
    }

    public override void Preprocess() => LoadFromFile();

    public override void Postprocess() { }

    public override bool HasKey(string key) => saveDict.ContainsKey(key);

    public override void DeleteKey(string key) => saveDict.Remove(key);

    /// <summary>The file keeps its values until the next save.</summary>
    public override void DeleteAll()
    {
        saveDict = [];
        saveDictSensitive = [];
    }

    public override void LoadFromFile() => LoadFromFile(null);

    public override void SaveToDisk() => SaveToFile(null);

    public override void SaveWhenQuit() => SaveToFile(null);

    public void LoadFromFile(string? key)
    {
        BinaryLoadFromFile(key);
        HasLoadedSave = true;
    }

    /// <summary>Replaces the store by a save state that came with the game.</summary>
    public void RawLoadFromFile(string? text, byte[] bytes)
    {
        BinaryLoadFromBytes(bytes);
        HasLoadedSave = true;
    }

    public bool SaveToFile(string? key) => BinarySaveToFile(key);

    /// <summary>
    /// Replaces the file in one step, or leaves the old one and logs why, once for a run of failures. The player is told
    /// when the live save starts to fail, and when it works again.
    /// </summary>
    public bool BinarySaveToFile(string? key)
    {
        var name = GetSaveKey(key);
        var live = name == DefaultSaveKey;
        if (live && unreadableSaveInPlace)
        {
            if (
                DataFolder.KindOf(name) is not EntryKind.None and var found
                && SetAside(found) is not WriteFailure.None and var why
            )
            {
                TellWhetherSaved(false, why);
                return false;
            }

            unreadableSaveInPlace = false;
        }

        if (live && uncopiedLaterVersion is { } version)
        {
            if (KeepCopyOfLaterSave(version) is not WriteFailure.None and var why)
            {
                TellWhetherSaved(false, why);
                return false;
            }

            uncopiedLaterVersion = null;
        }

        var record = new SaveDictionarySerializable(saveDict);
        ReportRecord("save", record);
        var written = DataFolder.TryWrite(name, SaveStreamWriter.Write(record), "the save", out var reason);
        if (live)
            TellWhetherSaved(written, reason);

        if (written)
            Report($"Save with success to {DataFolder.PathOf(name)}!");

        return written;
    }

    /// <summary>
    /// A missing or undecodable file gives an empty store. An undecodable live save, or a folder or pipe in its place, is kept
    /// under another name; so is a copy of a save that a later version of the game wrote.
    /// </summary>
    public void BinaryLoadFromFile(string? key)
    {
        var name = GetSaveKey(key);
        var found = DataFolder.KindOf(name);
        var loaded = found == EntryKind.File && BinaryLoadFromBytes(ReadFile(name));
        if (found != EntryKind.File)
            saveDict = [];

        var live = name == DefaultSaveKey;
        if (live && loaded && IsFromLaterVersion(out var version))
            uncopiedLaterVersion = KeepCopyOfLaterSave(version) == WriteFailure.None ? null : version;
        else if (live && !loaded && found != EntryKind.None)
            unreadableSaveInPlace = SetAside(found) != WriteFailure.None;

        Report($"{(loaded ? "Load with success" : "Error on load")} from {DataFolder.PathOf(name)}!");
    }

    /// <summary>Replaces the store by the checked values in the bytes, and tells whether they could be decoded.</summary>
    public bool BinaryLoadFromBytes(byte[]? bytes)
    {
        var record = ByteArrayToObject(bytes);
        saveDict = SaveStreamReader.ValuesOf(record) ?? [];
        CheckValues();
        if (record is SaveDictionarySerializable)
        {
            ReportRecord("load", record);
            return true;
        }

        Report(LogPrefix + "Could not load object dict, trying to convert from string dict");
        Report(LogPrefix + (record is null ? "Could not load string dict, returning empty save" : "Converted to string dict."));
        return record is not null;
    }

    private static object? ReadRecord(string name) => ByteArrayToObject(ReadFile(name));

    /// <summary>
    /// Moves the live save out of the way, telling the player where it went, and answers why that failed, if it did. A
    /// failure is logged once.
    /// </summary>
    /// <param name="found">What stands in the save's place: an unreadable file, a folder or a pipe.</param>
    private WriteFailure SetAside(EntryKind found)
    {
        if (
            KeepAside("set aside", () => DataFolder.SetAside(DefaultSaveKey), out var kept)
            is not WriteFailure.None
                and var failure
        )
            return failure;

        var why = found == EntryKind.File ? "cannot be read" : $"is {found.Describe()}, not a file";
        Log.Warning($"The save {why}. It is kept as {kept}.");
        var reason = found == EntryKind.File ? WriteFailure.None : WriteFailure.NotAFile;
        saveService?.Tell(new(SaveNoticeKind.DamagedSetAside, DataFolder.PathOf(kept), reason));
        return WriteFailure.None;
    }

    /// <summary>Tells the player when the live save starts to fail, and when it is written again; once for each change.</summary>
    private void TellWhetherSaved(bool written, WriteFailure reason)
    {
        if (written != savingFails)
            return;

        savingFails = !written;
        var kind = written ? SaveNoticeKind.SavingWorks : SaveNoticeKind.SavingFails;
        saveService?.Tell(new(kind, DataFolder.PathOf(DefaultSaveKey), reason));
    }

    private bool IsFromLaterVersion(out int version)
    {
        version = GetInt(SaveDatabase.VersionKey, 0);
        return saveService?.SaveSystemSettings.version is > 0 and var own && version > own;
    }

    /// <summary>
    /// A later version's save may hold what this one cannot keep, so a copy of it stays untouched; answers why the copy
    /// could not be made, if it could not.
    /// </summary>
    private WriteFailure KeepCopyOfLaterSave(int version)
    {
        if (
            KeepAside("keep a copy of", () => DataFolder.CopyAside(DefaultSaveKey, "newer"), out var kept)
            is not WriteFailure.None
                and var failure
        )
            return failure;

        Log.Warning($"The save was written by a later version of the game ({version}). A copy is kept as {kept}.");
        saveService?.Tell(new(SaveNoticeKind.NewerSetAside, DataFolder.PathOf(kept)));
        return WriteFailure.None;
    }

    /// <summary>
    /// Moves or copies the live save out of harm's way, and answers why that failed, if it did. A run of failures is logged
    /// once, and tried again quietly.
    /// </summary>
    /// <param name="verb">What is done to the save, for the log: "set aside", "keep a copy of".</param>
    /// <param name="keep">Does it, and answers the name that the save is kept under.</param>
    private WriteFailure KeepAside(string verb, Func<string> keep, out string kept)
    {
        try
        {
            kept = keep();
        }
        catch (IOException error)
        {
            kept = "";
            if (!setAsideFails)
                Log.Error($"Could not {verb} {DataFolder.PathOf(DefaultSaveKey)}: {error.Message}");

            setAsideFails = true;
            return DataFolder.ReasonFor(DefaultSaveKey, error);
        }

        setAsideFails = false;
        return WriteFailure.None;
    }

    private static void LogFile(Func<string?> contents)
    {
        var path = DataFolder.PathOf(DefaultSaveKey);
        var line = DataFolder.Exists(DefaultSaveKey)
            ? $"Save File in {path}:\n\n{contents()}\n\n"
            : path + " no save file found.";
        QelDebug.Log(line);
    }

    private void ReportRecord(string action, object record)
    {
        if (PrintLogs)
            QelDebug.Log($"{action} JSON:\n{JsonSerializer.Serialize(record, Indented)}");
    }
}
