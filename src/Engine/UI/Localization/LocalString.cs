namespace Qelvane.Engine;

/// <summary>A text that has a translation in each language, named by its key in the string tables.</summary>
public sealed record LocalString(string Key)
{
    /// <summary>Stands where no text has been chosen.</summary>
    public static LocalString Empty { get; } = new("");

    public bool IsEmpty => Key.Length == 0;

    /// <summary>The text in the current language. The tables are in memory, so there is never a wait for it.</summary>
    public string Text => Localization.Get(Key);

    public override string ToString() => Text;
}
