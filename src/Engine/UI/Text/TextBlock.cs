/*
 * Lays out one text: Lay fills the glyph list, measures each glyph, breaks the lines, shrinks
 * until the text fits or the request's limit is reached, and then aligns the lines. Break and
 * AddLine rebuild the lines, positions and Size from nothing on every pass, so they can run again
 * after each shrink. Label calls Lay again only when its request has changed.
 */
using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>A text broken into lines, with every glyph in its place.</summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 0.94f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>How far the text was shrunk to fit; 1 when it was not.</summary>
    public float Scale { get; private set; } = 1;

    internal void Lay(in TextRequest request)
    {
        glyphs.Clear();
        if (request.Rich)
        {
            RichText.Parse(request.Text, request.FontSize, request.Weight, glyphs);
        }
        else
        {
            foreach (var letter in request.Text)
                glyphs.Add(new Glyph(letter, null, request.FontSize, request.Weight, null));
        }

        // The span looks straight into the list's storage, so what is written through it stays in
        // the list. The list must not grow or shrink while the span is in use.
        var all = CollectionsMarshal.AsSpan(glyphs);
        foreach (ref var glyph in all)
            glyph.Width = glyph.Size * Advance(glyph, request.Typeface);

        Scale = 1;
        Break(request.Wrap ? request.Room.X : float.PositiveInfinity);
        // The next scale is tested before it is applied, so Scale never ends below a MinScale
        // under 1: at 0.5 it stops after 11 steps, at about 0.506.
        while (Overflows(request.Room) && Scale * ShrinkStep >= request.MinScale)
        {
            Scale *= ShrinkStep;
            foreach (ref var glyph in all)
                (glyph.Size, glyph.Width) = (glyph.Size * ShrinkStep, glyph.Width * ShrinkStep);

            Break(request.Wrap ? request.Room.X : float.PositiveInfinity);
        }

        foreach (var (start, end, width) in lines)
        {
            foreach (ref var glyph in all[start..end])
                glyph.Position += new Vector2((Size.X - width) * request.Alignment, 0);
        }
    }

    internal bool Overflows(Vector2 room) => Size.X > room.X + 0.5f || Size.Y > room.Y + 0.5f;

    private static float Advance(in Glyph glyph, Typeface typeface) =>
        glyph.Letter switch
        {
            '\n' => 0,
            Glyph.IconLetter => glyph.Icon is null ? 0 : Glyph.IconSize,
            _ => typeface.Advance(glyph.Letter, glyph.Weight),
        };

    private void Break(float room)
    {
        lines.Clear();
        Size = default;
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var letter = glyphs[i].Letter;
            width += glyphs[i].Width;
            if (letter == ' ')
            {
                lastSpace = i;
            }
            else if (letter == '\n' || (width > room + 0.01f && lastSpace > start))
            {
                // Going back to the space measures the letters after it again, on the next line. A
                // word with no earlier space to break at stays whole and may overflow.
                i = letter == '\n' ? i : lastSpace;
                AddLine(start, i + 1);
                (start, width) = (i + 1, 0);
            }
        }

        if (start < glyphs.Count)
            AddLine(start, glyphs.Count);
    }

    private void AddLine(int start, int end)
    {
        var line = CollectionsMarshal.AsSpan(glyphs)[start..end];
        var (tallest, pen, width) = (0f, 0f, 0f);
        foreach (var glyph in line)
            tallest = Math.Max(tallest, glyph.Size);

        foreach (ref var glyph in line)
        {
            glyph.Position = new Vector2(pen, Size.Y + (tallest * Typeface.Ascent));
            var isBlank = glyph.Letter is ' ' or '\n';
            // Blanks at the start of a line take no room, and those at its end move the pen but
            // not the width, so neither shifts the alignment.
            pen += isBlank && pen == 0 ? 0 : glyph.Width;
            width = isBlank ? width : pen;
        }

        lines.Add((start, end, width));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + (tallest * Typeface.LineHeight));
    }
}
