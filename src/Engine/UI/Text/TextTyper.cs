/*
 * Types out a label by raising its VisibleGlyphs from 0, while the whole text is laid out from the
 * start. Type sets the pace and begins again, Update turns elapsed clock time into glyphs, and
 * Finish lifts the limit.
 */
namespace Qelvane.Engine;

/// <summary>Reveals the text of the label on its object glyph by glyph, in game time.</summary>
public sealed class TextTyper : Component
{
    private float letterDelay;
    private float punctuationMultiplier;
    private float untilNext;

    public bool IsTyping { get; private set; }

    private Label Label =>
        field ??= Get<Label>() ?? throw new InvalidOperationException($"{Owner.Name} has no label to type in.");

    public void Type(string text, float delayPerLetter, float multiplierAfterPunctuation = 1)
    {
        (letterDelay, punctuationMultiplier, untilNext) = (delayPerLetter, multiplierAfterPunctuation, 0);
        Label.Text = text;
        Label.VisibleGlyphs = 0;
        IsTyping = true;
    }

    /// <summary>Shows the rest of the text at once.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;

        Label.VisibleGlyphs = int.MaxValue;
        IsTyping = false;
    }

    protected override void Update()
    {
        if (!IsTyping)
            return;

        var glyphs = Label.Block.Glyphs;
        untilNext -= Clock.Delta;
        // Time left over carries on, so one frame can show several glyphs: with a delay of 0.02
        // and a first delta of 0.05, three appear and 0.01 remains to wait.
        while (untilNext <= 0 && Label.VisibleGlyphs < glyphs.Length)
        {
            var letter = glyphs[Label.VisibleGlyphs++].Letter;
            untilNext += letterDelay * (letter is '.' or ',' or '!' or '?' or ':' or ';' ? punctuationMultiplier : 1);
        }

        if (Label.VisibleGlyphs >= glyphs.Length)
            Finish();
    }
}
