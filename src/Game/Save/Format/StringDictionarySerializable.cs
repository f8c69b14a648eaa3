namespace Qelvane.SaveSystem;

/// <summary>The all-text record of older save files and of cloud saves. Its names must not change either.</summary>
public sealed class StringDictionarySerializable
{
    public StrKeyValuePair[]? Pairs;

    public StringDictionarySerializable() { }

    public StringDictionarySerializable(IReadOnlyDictionary<string, string> dict) =>
        Pairs = [.. dict.Select(pair => new StrKeyValuePair { Key = pair.Key, Value = pair.Value })];

    /// <summary>The pairs as a dictionary. Of a repeated key the last value counts.</summary>
    public Dictionary<string, string>? ToDict()
    {
        if (Pairs is null)
            return null;

        var dict = new Dictionary<string, string>(Pairs.Length);
        foreach (var pair in Pairs)
            dict[pair.Key] = pair.Value;

        return dict;
    }
}

/// <summary>One saved value in its text form.</summary>
public sealed class StrKeyValuePair
{
    public string Key = "";
    public string Value = "";
}
