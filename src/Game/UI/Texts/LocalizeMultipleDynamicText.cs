namespace Qelvane.Kestomart;

/// <summary>A label that shows one of several localised strings with a value in it.</summary>
public sealed class LocalizeMultipleDynamicText : DynamicText
{
    /// <summary>The strings, by index.</summary>
    public List<LocalString> localizedStrings = [];

    public void LocalizeText(int stringIndex, string newValue, string? tagStart = null, string? tagEnd = null)
    {
        if (stringIndex >= 0 && stringIndex < localizedStrings.Count)
            Localize(localizedStrings[stringIndex], newValue, tagStart, tagEnd);
    }
}
