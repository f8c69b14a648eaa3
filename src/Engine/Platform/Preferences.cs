namespace Qelvane.Engine;

/// <summary>A small key/value store beside the save. A key holds one value; reading it as another type gives the fallback.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new() { Int = value });

    public static void SetFloat(string key, float value) => Store.Set(key, new() { Float = value });

    public static void SetString(string key, string value) => Store.Set(key, new() { Text = value });

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Keys.ToList().ForEach(Delete);

    /// <summary>Has the file written at the end of the frame, if anything changed. Quitting does so too.</summary>
    public static void Save() => Store.Save();
}
