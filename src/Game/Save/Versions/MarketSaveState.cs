/*
 * Sorts the values of one shipped state into groups by the text of their keys, then writes the
 * groups to the save service. The constructor does all the sorting, so an instance is ready for
 * Write at once. The experience group belongs to the caller, who collects it over several markets
 * and writes it later; Write leaves it alone. Markets are counted from 1 here, to match the M1/
 * part of the keys.
 */
namespace Qelvane.Kestomart;

/// <summary>The keys of a shipped save state, sorted into the groups that a conversion writes for one market.</summary>
internal sealed class MarketSaveState
{
    private const string LevelKey = "Qelvane.Upgrade.Level";

    /// <summary>The stack upgrades and the experience of the first markets carry these letters.</summary>
    private const string MarketLetters = "ABC";

    private readonly Dictionary<string, int> overall = [];
    private readonly Dictionary<string, int> unlock = [];
    private readonly Dictionary<string, int> spent = [];
    private readonly Dictionary<string, int> stack = [];
    private readonly Dictionary<string, int> upgrades = [];
    private readonly Dictionary<string, int> tutorials = [];
    private readonly Dictionary<string, int> experience;
    private readonly Action<string> report;
    private readonly int market;

    /// <summary>The market's own experience goes into <paramref name="experience"/>, to be written after all markets.</summary>
    public MarketSaveState(
        Dictionary<string, object?> values,
        int marketIndex,
        Dictionary<string, int> experience,
        Action<string> report
    )
    {
        (market, this.experience, this.report) = (marketIndex + 1, experience, report);
        char? letter = marketIndex < MarketLetters.Length ? MarketLetters[marketIndex] : null;
        // The zeros go in before the sorting, so a value from the state replaces them. If the
        // state lacks a key, the market's stack upgrades and experience are reset to 0. Markets
        // past the third have no letter and skip this.
        if (letter is not null)
        {
            Put(stack, "Tovras Correction", $"{LevelKey}Player StackLimit {letter}", 0);
            Put(stack, "Tovras Correction", $"{LevelKey}Player StackSpeed {letter}", 0);
            Put(experience, "MarketXp Correction", $"{LevelKey}Market XP Level {letter}", 0);
        }

        foreach (var (key, value) in values)
            Sort(key, SaveValue.ToInt(value), letter);
    }

    /// <summary>Writes the groups. A prestiged market gets its first run whole, and its current run as the state has it.</summary>
    public void Write(SaveService saves, int prestige)
    {
        if (unlock.Count == 0)
        {
            report($"Could not find any saved keys for market M{market}");
        }
        else
        {
            report($"Market {market - 1} prestige level: {prestige}");
            Write(saves, Tiles(prestige), "market tiles unlock");
        }

        Write(saves, spent, "market tiles spent");
        Write(saves, upgrades, "upgrades");
        Write(saves, stack, "tovras upgrades");
        Write(saves, tutorials, "tutorials");
        Write(saves, overall, "overall market");
        report($"Saved keys from save state for M{market}");
    }

    private void Sort(string key, int value, char? letter)
    {
        // These three cases exclude each other, while the tests below may add the same key to
        // further groups. Spent amounts are set to 0 whatever the state holds, for keys of any
        // market. The slash keeps M1/ from matching M10/.
        if (key.Contains("Spent"))
            Put(spent, "Spent", key, 0);
        else if (key.Contains($"M{market}/") && key.Contains("/P"))
            Put(unlock, "Unlock", key, value);
        else if (key.Contains($"M{market}/"))
            Put(overall, "Overall market", key, value);

        if (letter is not null && (key.Contains($"StackLimit {letter}") || key.Contains($"StackSpeed {letter}")))
            Put(stack, "Tovras Upgrades", key, value);

        if (letter is not null && key.Contains($"{LevelKey}Market XP Level {letter}"))
            Put(experience, "MarketXp", key, value);

        // Takes in upgrades of any market, including the experience levels of other letters, which
        // is why the caller writes the experience again at the end. Stack upgrades are kept out,
        // so this group doesn't overwrite those of another market.
        if (key.Contains("Qelvane.Upgrade") && !key.Contains("StackLimit") && !key.Contains("StackSpeed"))
            Put(upgrades, "Upgrades", key, value);

        if (key.Contains("Qelvane.Tutorials"))
            Put(tutorials, "Tutorials", key, value);
    }

    private Dictionary<string, int> Tiles(int prestige)
    {
        // Needs keys that end in P and one digit, since the last two characters are cut off. At
        // prestige 2, a key ending in /P0 with the value 0 gives /P0 = 1, as the first run is
        // complete, and /P2 = 0 for the current run. TryAdd leaves a value alone that an earlier
        // key has already set.
        if (prestige <= 0)
            return unlock;

        var tiles = new Dictionary<string, int>();
        foreach (var (key, value) in unlock)
        {
            tiles.TryAdd(key, 1);
            report($"Already contains key: {key}, value: 1, for M{market}/P0");

            var currentRun = $"{key[..^2]}P{prestige}";
            tiles[currentRun] = value;
            report($"Added key: {currentRun}, value: {value}, for M{market}/P{prestige}");
        }

        return tiles;
    }

    private void Put(Dictionary<string, int> group, string label, string key, int value)
    {
        group[key] = value;
        report($"{label} / Market M{market}, added key: {key}, value {value}");
    }

    private void Write(SaveService saves, Dictionary<string, int> group, string label)
    {
        foreach (var (key, value) in group)
            saves.SetInt(key, value);

        report($"Saved {label} keys");
    }
}
