using System.Globalization;

namespace Qelvane.SaveSystem;

/// <summary>Remembers an array of ints for its object. The stored form joins them with dashes, so none may be negative.</summary>
public sealed class PersistentIntegerArrayBehaviour : PersistentBehaviour<int[]>
{
    private const char Separator = '-';

    public PersistentIntegerArrayBehaviour() => defaultValue = [];

    public override int[] Load(int[] defaultValue)
    {
        var text = SaveService.GetString(Key, Join(defaultValue));
        return InternalLoad(text.Length == 0 ? [] : Array.ConvertAll(text.Split(Separator), Parse));
    }

    public override void Save(int[] value)
    {
        base.Save(value);
        SaveService.SetString(Key, Join(value));
    }

    private static int Parse(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static string Join(int[] numbers) =>
        string.Join(Separator, numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}
