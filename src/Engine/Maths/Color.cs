/*
 * Represents colours as four floats that are not clamped on construction or multiplication, and
 * converts them from and to hex text and from HSV. Parsing unpacks bytes through Hex, and ToHex
 * clamps and rounds each channel back into a byte. Blending and shading all go through Lerp, which
 * clamps the fraction.
 */
using System.Globalization;

namespace Qelvane.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        var valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // The colour is meaningful only when the result is true, since it is set even for bad
        // text. With eight digits the lowest byte is alpha: FF000080 gives red with alpha 128/255.
        color = text.Length == 8 ? Hex(bits >> 8, (bits & 255) / 255f) : Hex(bits);
        return valid && text.Length is 6 or 8;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // The offset shifts each channel's place on the six-sector hue circle. At hue 0, red
            // is at sector 5, where the minimum is -1, clamps to 0 and leaves the full value;
            // green at 3 and blue at 1 both lose value * saturation.
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>RRGGBB, or RRGGBBAA, without a #.</summary>
    public string ToHex(bool withAlpha = false) => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}" + (withAlpha ? $"{Byte(A):X2}" : "");

    /// <summary>
    /// Clamping first keeps the result within two hex digits; 0.5 becomes 127.5 and rounds to 128.
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
