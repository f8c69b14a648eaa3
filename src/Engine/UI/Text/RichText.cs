/*
 * Turns marked-up text into a flat list of glyphs in one pass, which TextBlock then measures and
 * breaks into lines. Parse carries the current style as a glyph whose letter is swapped for each
 * character, and stacks the outer styles for closing tags to return to. Restyle answers null for a
 * tag that it cannot read, and Parse then keeps that tag as plain letters.
 */
using System.Globalization;

namespace Qelvane.Engine;

/// <summary>Reads the tags color, size, b, br and sprite. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    public static void Parse(string text, float size, FontWeight weight, List<Glyph> glyphs)
    {
        var plain = new Glyph(' ', null, size, weight, null);
        var style = plain;
        Stack<Glyph>? outer = null;
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            var tag = end < 0 ? [] : text.AsSpan(i + 1, end - i - 1);
            if (tag is "br")
            {
                glyphs.Add(style with { Letter = '\n' });
            }
            else if (tag.StartsWith("sprite") && tag.Contains('='))
            {
                glyphs.Add(style with { Letter = Glyph.IconLetter, Icon = TextSprites.Find(ValueOf(tag).ToString()) });
            }
            else if (tag is "/b" or "/color" or "/size")
            {
                // Closing tags are not matched by kind: each one brings back the style before the
                // latest opening tag, or the plain style when none is open.
                style = outer is { Count: > 0 } ? outer.Pop() : plain;
            }
            else if (Restyle(style, tag, size) is { } inner)
            {
                (outer ??= []).Push(style);
                style = inner;
            }
            else
            {
                glyphs.Add(style with { Letter = text[i] });
                // Only this one character is taken, so a tag can still start right after it:
                // "<<b>" gives a "<" and then bold.
                continue;
            }

            i = end;
        }
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim("\" ");

    private static Glyph? Restyle(Glyph style, ReadOnlySpan<char> tag, float baseSize)
    {
        if (tag is "b")
            return style with { Weight = FontWeight.Heavy };

        if (tag.StartsWith("color=") && ReadColor(ValueOf(tag)) is { } color)
            return style with { Color = color };

        if (tag.StartsWith("size=") && ReadSize(ValueOf(tag), baseSize) is > 0 and var size)
            return style with { Size = size };

        return null;
    }

    private static float ReadSize(ReadOnlySpan<char> value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return 0;

        if (value.EndsWith('%'))
            return baseSize * number / 100;

        // With a base size of 24, "150%" gives 36, "+10" gives 34 and "40" gives 40. The percent
        // sign is tested first, so "+50%" gives 12.
        return value[0] is '+' or '-' ? baseSize + number : number;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            _ => Color.TryParse(value, out var color) ? color : null,
        };
}
