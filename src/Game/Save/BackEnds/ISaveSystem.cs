/*
 * Defines a store of ints, floats and strings under string keys, with separate calls that write it
 * to disk.
 */
namespace Qelvane.SaveSystem;

/// <summary>What the save service asks of a back-end.</summary>
public interface ISaveSystem
{
    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    string? GetString(string key, string defaultValue);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>
    /// JsonBinarySaveService empties only its memory here; its file changes at the next save.
    /// </summary>
    void DeleteAll();

    void SaveToDisk();

    void SaveWhenQuit();

    void Preprocess(SaveService saveService);

    void Postprocess();

    void Checkpoint();
}
