/*
 * Wraps the platform's Preferences with one key prefix and one saving rule. Each call puts
 * GlobalKeyPrefix before the key, so a value is found only under the prefix it was written with.
 * The setters end in AfterSet, which decides whether Preferences is saved at once.
 */
namespace Qelvane.Kestomart;

/// <summary>Flags and counters that live in the platform's preferences, outside the save file and its cloud backup.</summary>
public static class SaveSystem
{
    public static string GlobalKeyPrefix => "";

    public static bool SaveAfterEveryPreferencesSet => true;

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(GlobalKeyPrefix + key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(GlobalKeyPrefix + key, defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.GetString(GlobalKeyPrefix + key, defaultValue);

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(GlobalKeyPrefix + key, value);
        AfterSet();
    }

    public static void SetFloat(string key, float value)
    {
        Preferences.SetFloat(GlobalKeyPrefix + key, value);
        AfterSet();
    }

    public static void SetString(string key, string value)
    {
        Preferences.SetString(GlobalKeyPrefix + key, value);
        AfterSet();
    }

    public static bool HasKey(string key) => Preferences.HasKey(GlobalKeyPrefix + key);

    public static void DeleteKey(string key) => Preferences.Delete(GlobalKeyPrefix + key);

    /// <summary>
    /// Must run after the new value is in Preferences, so that the save includes it.
    /// </summary>
    private static void AfterSet()
    {
        if (SaveAfterEveryPreferencesSet)
            Preferences.Save();
    }
}
