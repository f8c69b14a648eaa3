namespace Qelvane.SaveSystem;

/// <summary>Base of the save back-ends: the store in memory and typed access to it.</summary>
public abstract class SaveSystemImplementation : DataAsset, ISaveSystem
{
    /// <summary>This back-end's autosave or backup interval. With 0 the settings' interval applies.</summary>
    public float timeBetweenAutoSaves;

    protected bool isWaitingForFileLoad;
    protected SaveService saveService = null!;
    protected Dictionary<string, object?> saveDict = [];

    /// <summary>The keys that a cloud back-end keeps apart.</summary>
    protected Dictionary<string, object?> saveDictSensitive = [];

    /// <summary>The stored save has been read, or is known not to exist.</summary>
    public bool HasLoadedSave { get; set; }

    public bool IsWaitingForFileLoad => isWaitingForFileLoad;

    public float TimeBetweenAutosaves => timeBetweenAutoSaves;

    public bool PrintLogs => saveService is { PrintLogs: true };

    public abstract bool ShouldBeUsedInBackups { get; }

    public abstract string LogPrefix { get; }

    public void Preprocess(SaveService saveService)
    {
        this.saveService = saveService;
        HasLoadedSave = false;
        isWaitingForFileLoad = false;
        Preprocess();
    }

    public abstract void Preprocess();

    public abstract void Postprocess();

    public abstract void LoadFromFile();

    public virtual int GetInt(string key, int defaultValue) =>
        GetDictionaryFromKey(key).TryGetValue(key, out var stored) ? SaveValue.ToInt(stored) : defaultValue;

    public virtual float GetFloat(string key, float defaultValue) =>
        GetDictionaryFromKey(key).TryGetValue(key, out var stored) ? SaveValue.ToFloat(stored) : defaultValue;

    public virtual string? GetString(string key, string defaultValue) =>
        GetDictionaryFromKey(key).TryGetValue(key, out var stored) ? SaveValue.ToText(stored) : defaultValue;

    public virtual void SetInt(string key, int value) => Store(key, value);

    public virtual void SetFloat(string key, float value) => Store(key, value);

    public virtual void SetString(string key, string value) => Store(key, value);

    public abstract bool HasKey(string key);

    public abstract void DeleteKey(string key);

    public abstract void DeleteAll();

    public abstract void SaveToDisk();

    public abstract void SaveWhenQuit();

    public virtual void Checkpoint() => SaveToDisk();

    /// <summary>The dictionary that a key lives in.</summary>
    public virtual Dictionary<string, object?> GetDictionaryFromKey(string key) => saveDict;

    public virtual bool TryOverwriteSave(SaveSystemImplementation fromThisImplementation, bool alsoSaveSensitive) =>
        TryOverwriteSave(fromThisImplementation.saveDict, alsoSaveSensitive ? fromThisImplementation.saveDictSensitive : null);

    /// <summary>Copies each dictionary that is not empty over this back-end's own, saves, and tells whether it copied any.</summary>
    public virtual bool TryOverwriteSave(Dictionary<string, object?>? newSave, Dictionary<string, object?>? newSaveSensitive)
    {
        var (hasSave, hasSensitive) = (newSave.IsValidAndNotEmpty(), newSaveSensitive.IsValidAndNotEmpty());
        Report(
            $"{LogPrefix}Attempting to overwrite save of implementation: {Name}\n "
                + $"NewSave? {hasSave}, NewSaveSensitive? {hasSensitive}"
        );

        if (hasSave)
        {
            saveDict = new(newSave!);
            CheckValues();
        }

        if (hasSensitive)
            saveDictSensitive = new(newSaveSensitive!);

        SaveToDisk();
        Report($"{LogPrefix}Save overwrite in '{Name}' finished with result: {hasSave || hasSensitive}");
        return hasSave || hasSensitive;
    }

    /// <summary>Mends the values that cannot be right, as the settings' check knows them.</summary>
    protected void CheckValues() => saveService?.SaveSystemSettings.check?.Mend(saveDict);

    /// <summary>Logs the line if the save settings ask for logs.</summary>
    protected void Report(string message)
    {
        if (PrintLogs)
            QelDebug.Log(message);
    }

    /// <summary>Boxes the value only when it differs, for callers that set the same one every frame.</summary>
    private void Store<T>(string key, T value)
    {
        var store = GetDictionaryFromKey(key);
        if (!store.TryGetValue(key, out var stored) || stored is not T held || !EqualityComparer<T>.Default.Equals(held, value))
            store[key] = value;
    }
}
