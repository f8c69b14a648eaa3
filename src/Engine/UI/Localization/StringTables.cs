/*
 * Keeps translated texts by locale code and key, with the selected language as an index into
 * Locales.
 */
namespace Qelvane.Engine;

/// <summary>The state behind <see cref="Localization"/>.</summary>
internal sealed class StringTables
{
    public Dictionary<(string Locale, string Key), string> Texts { get; } = [];

    public IReadOnlyList<Locale> Locales { get; set; } = [new("en", "English")];

    public int Selected { get; set; }

    public Action? Changed { get; set; }
}
