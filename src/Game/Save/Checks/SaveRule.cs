using System.Globalization;

namespace Qelvane.SaveSystem;

/// <summary>
/// The numbers that a key, or a family of keys, may hold. The highest may depend on the rest of the save, as the market
/// being played does on the markets that have been bought.
/// </summary>
/// <param name="Covers">Whether a key belongs to the family.</param>
/// <param name="Lowest">The lowest sound value, which also replaces one that is no finite number at all.</param>
/// <param name="Highest">The highest sound value, given the whole save.</param>
/// <param name="Whole">Only whole numbers are sound; a fraction goes to the nearest one.</param>
public sealed record SaveRule(
    Func<string, bool> Covers,
    int Lowest,
    Func<IReadOnlyDictionary<string, object?>, int> Highest,
    bool Whole = true
)
{
    /// <summary>A rule for one key, with fixed bounds.</summary>
    public SaveRule(string key, int lowest, int highest = int.MaxValue, bool whole = true)
        : this(candidate => candidate == key, lowest, _ => highest, whole) { }

    /// <summary>A rule for a few named keys, with fixed bounds.</summary>
    public static SaveRule Named(IEnumerable<string> keys, int lowest, int highest = int.MaxValue)
    {
        var named = keys.ToHashSet();
        return new(named.Contains, lowest, _ => highest);
    }

    /// <summary>A rule for the keys that begin with a text, with fixed bounds.</summary>
    public static SaveRule Starting(string prefix, int lowest, int highest = int.MaxValue) =>
        new(key => key.StartsWith(prefix, StringComparison.Ordinal), lowest, _ => highest);

    /// <summary>The sound value nearest to the stored one, or null when the stored one is sound as it stands.</summary>
    public object? Mend(object? stored, IReadOnlyDictionary<string, object?> save)
    {
        var highest = Math.Max(Lowest, Highest(save));
        return Number(stored) switch
        {
            null => Sound(Lowest),
            var number when number < Lowest => Sound(Lowest),
            var number when number > highest => Sound(highest),
            var number when !Whole || Math.Round(number.Value) == number => null,
            var number => (int)Math.Round(number.Value),
        };
    }

    private object Sound(int bound) => Whole ? bound : (float)bound;

    /// <summary>The number that a stored value holds, in any of the forms that reading accepts; nothing when it is none.</summary>
    private static double? Number(object? stored) =>
        stored switch
        {
            int whole => whole,
            float real when float.IsFinite(real) => real,
            string text
                when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
                    && double.IsFinite(parsed) => parsed,
            _ => null,
        };
}
