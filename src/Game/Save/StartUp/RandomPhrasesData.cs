namespace Qelvane.Kestomart;

/// <summary>The tips of the loading screens.</summary>
public sealed class RandomPhrasesData : DataAsset
{
    /// <summary>The tips to choose from.</summary>
    public List<LocalString> phrases = [];

    public string? GetPhrase() => phrases.Count == 0 ? null : phrases.GetRandom().Text;
}
