/*
 * Localize remembers the string and its tags in shown, then UpdateText puts the value in place of
 * the placeholder and writes the label. When the locale changes, Translate repeats this with the
 * stored value. ForceUpdateText clears shown, so its text survives a change of language.
 */
namespace Qelvane.Kestomart;

/// <summary>Fills a label from a localised string whose placeholder stands for a value known only at run time.</summary>
public abstract class DynamicText : Component
{
    /// <summary>The placeholder.</summary>
    public string identifier = "%";

    /// <summary>The label on this object when left empty.</summary>
    public Label? textMesh;

    private string localizedText = "";
    private string dynamicValue = "";
    private (LocalString Source, string? TagStart, string? TagEnd)? shown;

    public Label TextMesh => textMesh ??= Get<Label>()!;

    public void UpdateText(string newValue, string? tagStart = null, string? tagEnd = null)
    {
        dynamicValue = newValue;
        TextMesh.Text = tagStart + ReplaceIdentifier(localizedText) + tagEnd;
    }

    /// <summary>
    /// Replaces each occurrence: "Lv %" with the value "7" gives "Lv 7". The identifier must not be
    /// empty, or Replace throws.
    /// </summary>
    public string ReplaceIdentifier(string text) => text.Replace(identifier, dynamicValue);

    public void ForceUpdateText(string newText)
    {
        shown = null;
        TextMesh.Text = newText;
    }

    protected override void Wake() => Localization.OnLocaleChanged += Translate;

    protected override void Destroyed() => Localization.OnLocaleChanged -= Translate;

    protected void Localize(LocalString source, string newValue, string? tagStart, string? tagEnd)
    {
        shown = (source, tagStart, tagEnd);
        localizedText = source.Text;
        // An empty translation leaves the label as it was.
        if (localizedText.Length > 0)
            UpdateText(newValue, tagStart, tagEnd);
    }

    private void Translate()
    {
        if (shown is var (source, tagStart, tagEnd))
            Localize(source, dynamicValue, tagStart, tagEnd);
    }
}
