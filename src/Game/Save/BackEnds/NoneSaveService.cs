/*
 * Implements the back-end's calls without storage: the setters, deletes and saves have empty
 * bodies, and the getters look at neither the caller's default nor the inherited dictionary. Even
 * after TryOverwriteSave has filled that dictionary, HasKey stays false and GetInt gives 0.
 */
namespace Qelvane.SaveSystem;

/// <summary>Keeps nothing. Reads answer 0 or no text, whatever default they are given.</summary>
public sealed class NoneSaveService : SaveSystemImplementation
{
    public override bool ShouldBeUsedInBackups => false;

    public override string LogPrefix => "<color=#ff0000><b>NONE_SaveService</b></color>: ";

    /// <summary>
    /// There is nothing to read, so the load is complete at once, without the waiting flag.
    /// </summary>
    public override void LoadFromFile() => HasLoadedSave = true;

    public override int GetInt(string key, int defaultValue) => 0;

    public override float GetFloat(string key, float defaultValue) => 0;

    public override string? GetString(string key, string defaultValue) => null;

    public override bool HasKey(string key) => false;

    public override void Preprocess() { }

    public override void Postprocess() { }

    public override void SetInt(string key, int value) { }

    public override void SetFloat(string key, float value) { }

    public override void SetString(string key, string value) { }

    public override void DeleteKey(string key) { }

    public override void DeleteAll() { }

    public override void SaveToDisk() { }

    public override void SaveWhenQuit() { }
}
