namespace Qelvane.Kestomart.Content;

/// <summary>The game's languages, and the icons that its texts show.</summary>
public static class Texts
{
    /// <summary>The money icon, as it precedes an amount.</summary>
    public const string Money = "<sprite=26> ";

    public static IReadOnlyList<Locale> Locales { get; } =
    [
        new("en", "English"),
        new("fr", "Français"),
        new("it", "Italiano"),
        new("pt-BR", "Português (BR)"),
        new("pt-PT", "Português (PT)"),
        new("es", "Español"),
    ];

    public static void Load()
    {
        Localization.Load(typeof(Texts).Assembly, Locales);
        LanguageButton.SelectAtLaunch(App.Settings.Language);
        foreach (var name in (string[])["Money", "Ticket", "Star", "Clock", "Lock", "Video"])
            TextSprites.Add(name, Icons.Named(name));
    }
}
