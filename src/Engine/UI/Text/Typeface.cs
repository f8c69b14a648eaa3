namespace Qelvane.Engine;

/// <summary>Measures letters. A host that draws text supplies its own; this one estimates, for runs without a window.</summary>
public class Typeface
{
    /// <summary>From the top of a line to its baseline, in font sizes.</summary>
    public const float Ascent = 0.96f;

    public const float LineHeight = 1.2f;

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
