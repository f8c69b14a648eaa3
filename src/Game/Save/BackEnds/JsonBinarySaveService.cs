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

    /// <summary>Deletes the live save file. The store in memory stays as it is.</summary>
    public static void ClearSave()
    {
        var path = DataFolder.PathOf(DefaultSaveKey);
        if (!DataFolder.Exists(DefaultSaveKey))
            QelDebug.Log(path + " already deleted.");
        else if (ReadRecord(DefaultSaveKey) is null)
            SetAside();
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
    public static bool TryOnDisk(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(name);
            return true;
        }
        catch (IOException error)
        {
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

    /// <summary>Replaces the file in one step, or leaves the old one and logs why, once for a run of failures.</summary>
    public bool BinarySaveToFile(string? key)
    {
        var name = GetSaveKey(key);
        if (name == DefaultSaveKey && unreadableSaveInPlace)
        {
            if (DataFolder.Exists(name) && !SetAside())
                return false;

            unreadableSaveInPlace = false;
        }

        var record = new SaveDictionarySerializable(saveDict);
        ReportRecord("save", record);
        if (!DataFolder.TryWrite(name, SaveStreamWriter.Write(record), "the save"))
            return false;

        Report($"Save with success to {DataFolder.PathOf(name)}!");
        return true;
    }

    /// <summary>A missing or undecodable file gives an empty store. An undecodable live save is kept under another name.</summary>
    public void BinaryLoadFromFile(string? key)
    {
        var name = GetSaveKey(key);
        var exists = DataFolder.Exists(name);
        if (!exists)
            saveDict = [];
        else if (!BinaryLoadFromBytes(ReadFile(name)) && name == DefaultSaveKey)
            unreadableSaveInPlace = !SetAside();

        Report($"{(exists ? "Load with success" : "Error on load")} from {DataFolder.PathOf(name)}!");
    }

    /// <summary>Replaces the store by the values in the bytes, and tells whether they could be decoded.</summary>
    public bool BinaryLoadFromBytes(byte[]? bytes)
    {
        var record = ByteArrayToObject(bytes);
        saveDict = SaveStreamReader.ValuesOf(record) ?? [];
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

    private static bool SetAside() =>
        TryOnDisk(
            "set aside",
            DefaultSaveKey,
            file => Log.Warning($"The save cannot be read. It is kept as {DataFolder.SetAside(file)}.")
        );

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
