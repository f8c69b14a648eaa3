using System.Globalization;

namespace Qelvane.Utils;

/// <summary>Upserts, and conversions between the two forms of a save dictionary.</summary>
public static class QelDictionaryExtensions
{
    /// <summary>Sets the key's value, and tells whether that changed anything.</summary>
    public static bool AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
    {
        if (dictionary.TryGetValue(key, out var held) && EqualityComparer<TValue>.Default.Equals(held, value))
            return false;

        dictionary[key] = value;
        return true;
    }

    public static Dictionary<string, object?> ConvertToObjectDictionary(this IReadOnlyDictionary<string, string> dict) =>
        dict.ToDictionary(pair => pair.Key, object? (pair) => pair.Value);

    public static Dictionary<string, string> ConvertToStringDictionary(this IReadOnlyDictionary<string, object?> dict) =>
        dict.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
}
