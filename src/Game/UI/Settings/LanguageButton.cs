namespace Qelvane.Kestomart.UI;

/// <summary>Steps through the languages and remembers the choice, which from then on outranks the system's.</summary>
public sealed class LanguageButton : Component
{
    private const string LanguageKey = "Language";

    /// <summary>Steps to the next language.</summary>
    public required Button button;

    /// <summary>Shows the language.</summary>
    public required Label languageName;

    public static void SelectAtLaunch(string systemLanguage) =>
        Localization.Select(Preferences.GetString(LanguageKey, systemLanguage));

    protected override void Wake() => button.OnClick.Add(SelectNext);

    protected override void Enable() => languageName.Text = Localization.Selected.Name;

    private void SelectNext()
    {
        Localization.Select((Localization.SelectedIndex + 1) % Localization.Locales.Count);
        Preferences.SetString(LanguageKey, Localization.Selected.Code);
        Preferences.Save();
        languageName.Text = Localization.Selected.Name;
    }
}
