/*
 * Fills the labels once, at start, drawing a country's definition and then one of its names until
 * the name is unused. Definitions without names are left out first, so a draw has something to
 * pick from. With no names at all, the labels stay untouched.
 */
namespace Qelvane.Kestomart;

/// <summary>Writes distinct random player names, each behind its country's flag, into labels.</summary>
public sealed class PlayerNominator : Component
{
    public Label[] nameTextObjects = [];
    public NameDefinitions[] definitions = [];

    private readonly List<string> usedNames = [];

    protected override void Start()
    {
        var stocked = definitions.Where(definition => definition.names.Length > 0).ToList();
        // Counts a name shared by two countries once, as usedNames does. Counting it twice would
        // keep the list from ever reaching the total, and the draw below would loop forever once
        // the names ran out.
        var distinctNames = stocked.SelectMany(definition => definition.names).Distinct().Count();
        if (distinctNames == 0)
            return;

        foreach (var label in nameTextObjects)
        {
            // Names come round again only when all have been used.
            if (usedNames.Count == distinctNames)
                usedNames.Clear();

            NameDefinitions definition;
            string name;
            do
            {
                definition = Rng.Pick(stocked);
                name = Rng.Pick(definition.names);
            } while (usedNames.Contains(name));

            usedNames.Add(name);
            label.Text = $"<sprite name=\"{FlagOf(definition.country)}\"> {name}";
        }
    }

    /// <summary>
    /// Gives the flag's sprite name, which is not always the ISO code: Spain is SP, not ES.
    /// </summary>
    private static string FlagOf(Country country) =>
        country switch
        {
            Country.Argentina => "AR",
            Country.Brazil => "BR",
            Country.China => "CN",
            Country.England => "EN",
            Country.Italy => "IT",
            Country.Japan => "JP",
            Country.Portugal => "PT",
            Country.Russia => "RU",
            Country.Spain => "SP",
            Country.UnitedStates => "US",
            _ => "BL",
        };
}
