namespace Qelvane.Engine;

/// <summary>Measures letters. A host that draws text supplies its own; this one estimates, for runs without a window.</summary>
public class Typeface
{
    /// <summary>From the top of a line to its baseline, in font sizes.</summary>
    public const float Ascent = 0.96f;

    public const float LineHeight = 1.2f;

    /// <summary>From the baseline up to the top of a capital, a figure or a tall letter, in font sizes.</summary>
    public const float CapHeight = 0.76f;

    /// <summary>From the baseline up to the top of an accent over a capital, in font sizes.</summary>
    public const float AccentHeight = 0.95f;

    /// <summary>From the baseline down to the foot of a letter that hangs below it, in font sizes.</summary>
    public const float Descent = 0.24f;

    /// <summary>From the baseline down to the foot of an icon in the text, in font sizes.</summary>
    public const float IconDrop = 0.24f;

    private const string Hanging = "gjpqyQç,;()[]{}|@$";

    /// <summary>How far a letter's ink reaches above and below its baseline, in font sizes.</summary>
    public static (float Up, float Down) Reach(char letter) =>
        letter switch
        {
            Glyph.IconLetter => (Glyph.IconSize - IconDrop, IconDrop),
            _ when Hanging.Contains(letter) => (CapHeight, Descent),
            _ when letter > '\u007f' && char.IsUpper(letter) => (AccentHeight, 0),
            _ => (CapHeight, 0),
        };

    public static Typeface Current
    {
        get => UiSystem.Current.Typeface;
        set => UiSystem.Current.Typeface = value;
    }

    /// <summary>The width of a letter at font size 1.</summary>
    public virtual float Advance(char letter, FontWeight weight) =>
        letter switch
        {
            ' ' or 'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or '!' or '\'' => 0.3f,
            'm' or 'w' or 'M' or 'W' => 0.95f,
            _ => char.IsUpper(letter) ? 0.69f : 0.59f,
        };
}
