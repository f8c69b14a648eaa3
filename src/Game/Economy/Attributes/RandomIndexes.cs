/*
 * Turns a list position into a shuffled one, using an order stored as text in the preferences.
 * GetIndex draws an order when the key is missing or the list size has changed, then reads it back
 * from the text.
 */
using System.Globalization;

namespace Qelvane.Upgrades.Utils;

/// <summary>A shuffled order kept in the preferences, as in "2-0-3-1".</summary>
public struct RandomIndexes(string saveKey, int amount) : IRandomIndexes
{
    public const char SplitCharacter = '-';

    private int amount = amount;

    public int Count
    {
        readonly get => amount;
        set
        {
            if (value == amount)
                return;

            amount = value;
            GenerateNew();
        }
    }

    public static int[] Generate(int amount)
    {
        // Drawing from a shrinking pool puts each position in the order exactly once.
        var pool = Enumerable.Range(0, Math.Max(0, amount)).ToList();
        var order = new int[pool.Count];
        for (var i = 0; i < order.Length; i++)
        {
            var pick = Rng.Range(0, pool.Count);
            order[i] = pool[pick];
            pool.RemoveAt(pick);
        }

        return order;
    }

    public static string ArrayToString(int[] values) => string.Join(SplitCharacter, values);

    public static int[] StringToArray(string dataValues) =>
        Array.ConvertAll(
            dataValues.Split(SplitCharacter),
            part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : 0
        );

    public int GetIndex(int index, int amount)
    {
        // Goes through the setter, so a new size replaces the saved order before it is read.
        Count = amount;
        if (!Preferences.HasKey(saveKey))
            GenerateNew();

        // Foreign data under the key may be too short, or point past the list.
        var order = StringToArray(Preferences.GetString(saveKey, ""));
        // With "2-0-3-1" and 4 items, index 2 gives 3; an unusable entry gives the index itself.
        return index < order.Length && order[index] < amount ? order[index] : index;
    }

    public readonly void GenerateNew() => Preferences.SetString(saveKey, ArrayToString(Generate(amount)));

    public readonly void Clear() => Preferences.Delete(saveKey);
}
