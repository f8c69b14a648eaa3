/*
 * Serves typed reads from the inherited dictionary and fills it from the preferences, key by key,
 * on the first read. Setters write to both places, and deletes clear both. Saving only flushes the
 * preferences, so a value has to reach them through a setter or a read before it can be stored.
 */
namespace Qelvane.SaveSystem;

/// <summary>Keeps values in the platform's preferences, with the dictionary as a cache in front of them.</summary>
public sealed class PreferencesSaveService : SaveSystemImplementation
{
    public override bool ShouldBeUsedInBackups => false;

    public override string LogPrefix => "PreferencesSaveService: ";

    public override void Preprocess() { }

    public override void Postprocess() { }

    public override void LoadFromFile() => HasLoadedSave = true;

    public override int GetInt(string key, int defaultValue)
    {
        // A cached value wins and is written back, which carries over values that TryOverwriteSave
        // put straight into the dictionary. A miss caches the default too: with no preference
        // stored, GetInt("a", 5) gives 5, and a later GetInt("a", 9) still gives 5.
        if (saveDict.TryGetValue(key, out var cached))
            Preferences.SetInt(key, SaveValue.ToInt(cached));
        else
            base.SetInt(key, Preferences.GetInt(key, defaultValue));

        return base.GetInt(key, defaultValue);
    }

    public override float GetFloat(string key, float defaultValue)
    {
        if (saveDict.TryGetValue(key, out var cached))
            Preferences.SetFloat(key, SaveValue.ToFloat(cached));
        else
            base.SetFloat(key, Preferences.GetFloat(key, defaultValue));

        return base.GetFloat(key, defaultValue);
    }

    public override string? GetString(string key, string defaultValue)
    {
        if (saveDict.TryGetValue(key, out var cached))
            Preferences.SetString(key, SaveValue.ToText(cached));
        else
            base.SetString(key, Preferences.GetString(key, defaultValue));

        return base.GetString(key, defaultValue);
    }

    public override void SetInt(string key, int value)
    {
        base.SetInt(key, value);
        Preferences.SetInt(key, value);
    }

    public override void SetFloat(string key, float value)
    {
        base.SetFloat(key, value);
        Preferences.SetFloat(key, value);
    }

    public override void SetString(string key, string value)
    {
        base.SetString(key, value);
        Preferences.SetString(key, value);
    }

    public override bool HasKey(string key) => saveDict.ContainsKey(key) || Preferences.HasKey(key);

    public override void DeleteKey(string key)
    {
        // Both copies must go: one left in the dictionary would be written back to the preferences
        // by the next typed read.
        saveDict.Remove(key);
        Preferences.Delete(key);
    }

    /// <summary>Deletes every preference, also those that did not come through this back-end.</summary>
    public override void DeleteAll()
    {
        saveDict = [];
        saveDictSensitive = [];
        Preferences.DeleteAll();
    }

    public override void SaveToDisk() => Preferences.Save();

    public override void SaveWhenQuit() => Preferences.Save();
}
