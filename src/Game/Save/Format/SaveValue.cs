using System.Globalization;

namespace Qelvane.SaveSystem;

/// <summary>Reads a stored value as the type that the caller asks for. A text that is no number reads as 0.</summary>
public static class SaveValue
{
    /// <summary>Fractions go to the nearest integer, halves to the even one.</summary>
    public static int ToInt(object? stored) =>
        stored switch
        {
            int whole => whole,
            string text when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            _ => (int)MathF.Round(ToFloat(stored)),
        };

    public static float ToFloat(object? stored) =>
        stored switch
        {
            float real => real,
            int whole => whole,
            string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) => real,
            _ => 0,
        };

    public static string ToText(object? stored) => Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "";
}
