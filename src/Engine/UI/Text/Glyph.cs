namespace Qelvane.Engine;

/// <summary>One letter or inline icon of a text, with its style and, once laid out, its place.</summary>
public record struct Glyph(char Letter, Sprite? Icon, float Size, FontWeight Weight, Color? Color)
{
    /// <summary>Stands for an icon where a letter is expected.</summary>
    public const char IconLetter = '\uFFFC';

    /// <summary>The side of an icon, in font sizes.</summary>
    public const float IconSize = 1.2f;

    /// <summary>The left end of the baseline, right and down from the top left corner of the text.</summary>
    public Vector2 Position { get; set; }

    public float Width { get; set; }
}
