using System.Collections;
using System.Reflection;
using System.Resources;

namespace Qelvane.Engine;

/// <summary>The string tables and the current language. All tables share one set of keys.</summary>
public static class Localization
{
    private const string TableSuffix = ".resources";

    public static event Action? OnLocaleChanged
    {
        add => Tables.Changed += value;
        remove => Tables.Changed -= value;
    }

    /// <summary>The languages on offer. The first is the one that the others fall back to.</summary>
    public static IReadOnlyList<Locale> Locales => Tables.Locales;

    public static int SelectedIndex => Tables.Selected;

    public static Locale Selected => Locales[SelectedIndex];

    private static StringTables Tables => UiSystem.Current.Strings;

    /// <summary>
    /// Reads the tables embedded in an assembly: Area.resx for the first language and Area.code.resx for each other.
    /// </summary>
    public static void Load(Assembly assembly, params IReadOnlyList<Locale> locales)
    {
        Tables.Locales = locales;
        foreach (
            var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(TableSuffix, StringComparison.Ordinal))
        )
        {
            var code = Path.GetExtension(name[..^TableSuffix.Length]).TrimStart('.');
            var locale = locales.FirstOrDefault(locale => locale.Code == code) ?? locales[0];
            using var reader = new ResourceReader(assembly.GetManifestResourceStream(name)!);
            foreach (DictionaryEntry entry in reader)
                Add(locale.Code, (string)entry.Key, entry.Value as string ?? "");
        }
    }

    public static void Add(string localeCode, string key, string text) => Tables.Texts[(localeCode, key)] = text;

    public static bool Has(string localeCode, string key) => Tables.Texts.ContainsKey((localeCode, key));

    public static IEnumerable<string> Keys(string localeCode) =>
        Tables.Texts.Keys.Where(entry => entry.Locale == localeCode).Select(entry => entry.Key);

    /// <summary>The text in the current language, else in the first one, else the key itself.</summary>
    public static string Get(string key) =>
        Tables.Texts.GetValueOrDefault((Selected.Code, key)) ?? Tables.Texts.GetValueOrDefault((Locales[0].Code, key)) ?? key;

    public static void Select(int index)
    {
        if (index < 0 || index >= Locales.Count || index == SelectedIndex)
            return;

        Tables.Selected = index;
        Tables.Changed?.Invoke();
    }

    /// <summary>Selects the closest language to a system's name for one, such as "pt_BR.UTF-8" or "fr-CA".</summary>
    public static void Select(string code)
    {
        var wanted = code.Split('.', '@')[0].Replace('_', '-');
        var locales = Locales.ToList();
        var exact = locales.FindIndex(locale => locale.Code.Equals(wanted, StringComparison.OrdinalIgnoreCase));
        Select(exact >= 0 ? exact : Math.Max(locales.FindIndex(locale => Language(locale.Code) == Language(wanted)), 0));

        static string Language(string code) => code.Split('-')[0].ToLowerInvariant();
    }
}
