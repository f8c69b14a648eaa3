namespace Qelvane.Utils;

/// <summary>A dictionary of texts as an array of pairs, for serialisers.</summary>
public sealed class SerializableStrDict(IReadOnlyDictionary<string, string>? dict = null)
{
    public StrKeyValuePair[]? Pairs = dict?.Select(pair => new StrKeyValuePair { Key = pair.Key, Value = pair.Value }).ToArray();

    /// <summary>Fails on a repeated key.</summary>
    public Dictionary<string, string>? ToDict() => Pairs?.ToDictionary(pair => pair.Key, pair => pair.Value);
}
