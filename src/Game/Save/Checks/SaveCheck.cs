namespace Qelvane.SaveSystem;

/// <summary>
/// Checks every value of a save as it is read, before anything trusts it. A value that cannot be right, such as a market
/// never bought, a level beyond its upgrade's last or money below zero, is set to the nearest sound one and logged with its
/// key. Keys that no rule covers are left as they are.
/// </summary>
public sealed class SaveCheck : DataAsset
{
    /// <summary>Makes the rules. It is called when a save is first read, once the content's assets can be made.</summary>
    public Func<IEnumerable<SaveRule>> makeRules = () => [];

    private List<SaveRule>? rules;

    /// <summary>Mends the values in place.</summary>
    public void Mend(Dictionary<string, object?> save)
    {
        rules ??= [.. makeRules()];
        foreach (var (key, stored) in save.ToList())
        {
            var rule = rules.Find(candidate => candidate.Covers(key));
            if (rule?.Mend(stored, save) is not { } sound)
                continue;

            save[key] = sound;
            Log.Warning(
                $"The save's \"{key}\" held {Describe(stored)}, which cannot be right; it now holds {SaveValue.ToText(sound)}."
            );
        }
    }

    private static string Describe(object? stored) =>
        stored switch
        {
            null => "nothing",
            string text => $"the text \"{text}\"",
            _ => SaveValue.ToText(stored),
        };
}
