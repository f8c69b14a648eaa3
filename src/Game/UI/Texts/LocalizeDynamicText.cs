namespace Qelvane.Kestomart;

/// <summary>A label that shows one localised string with a value in it.</summary>
public sealed class LocalizeDynamicText : DynamicText
{
    /// <summary>The string shown.</summary>
    public LocalString localizedString = LocalString.Empty;

    public void LocalizeText(string newValue, string? tagStart = null, string? tagEnd = null) =>
        Localize(localizedString, newValue, tagStart, tagEnd);
}
