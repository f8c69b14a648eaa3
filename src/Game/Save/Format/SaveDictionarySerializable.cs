namespace Qelvane.SaveSystem;

/// <summary>The root record of a save file. Its class and member names are written into the file and must not change.</summary>
public sealed class SaveDictionarySerializable
{
    public SaveKeyValuePair[]? pairs;

    public SaveDictionarySerializable() { }

    public SaveDictionarySerializable(IReadOnlyDictionary<string, object?> dict) =>
        pairs = [.. dict.Select(pair => new SaveKeyValuePair { Key = pair.Key, Value = pair.Value })];

    /// <summary>The pairs as a dictionary. Of a repeated key the last value counts.</summary>
    public Dictionary<string, object?>? ToDict()
    {
        if (pairs is null)
            return null;

        var dict = new Dictionary<string, object?>(pairs.Length);
        foreach (var pair in pairs)
            dict[pair.Key] = pair.Value;

        return dict;
    }
}

/// <summary>One saved value: an int, a float, a text or nothing.</summary>
public sealed class SaveKeyValuePair
{
    public string Key = "";
    public object? Value;
}
