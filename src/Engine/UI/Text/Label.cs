namespace Qelvane.Engine;

/// <summary>Rich text in a rectangle. It shrinks rather than spill over.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block = new();
    private TextRequest laidOut;

    /// <summary>How many times the text has been laid out, for what is kept of the layout to tell that it is out of date.</summary>
    private int lays;

    /// <summary>
    /// The box round the ink in the rectangle's own space, as last worked out, with the layout and the corner that it rested
    /// on: the covers ask where each label puts ink in every frame, and most texts stand still.
    /// </summary>
    private (int Lays, Vector2 TopLeft, (Vector2 Min, Vector2 Max) Box) ink = (-1, default, default);
    private string text = "";
    private LocalString? localized;

    /// <summary>The text, tags included. Setting it ends <see cref="Localized"/>.</summary>
    public string Text
    {
        get => localized?.Text ?? text;
        set
        {
            (text, localized) = (value, null);
            Fit();
        }
    }

    /// <summary>A string that the label shows in the current language, also after that changes.</summary>
    public LocalString? Localized
    {
        get => localized;
        set
        {
            localized = value;
            Fit();
        }
    }

    public float FontSize { get; set; } = 24;

    public FontWeight Weight { get; set; } = FontWeight.Heavy;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Width of the outline round the letters, in font sizes.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool Wrap { get; set; }

    /// <summary>Off shows tags as they are written.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>The smallest fraction of the font size to shrink to; 1 never shrinks.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>Makes the rectangle as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Makes the rectangle as tall as the text.</summary>
    public bool FitHeight { get; set; }

    /// <summary>How many glyphs are drawn. The rest keep their places, so that typing does not move the text.</summary>
    public int VisibleGlyphs { get; set; } = int.MaxValue;

    public TextRequest Request => new(Text, Rich, FontSize, Weight, Room, Wrap, MinScale, Alignment.X, Typeface.Current);

    public TextBlock Block
    {
        get
        {
            var request = Request;
            if (request != laidOut)
            {
                block.Lay(laidOut = request);
                lays++;
            }

            return block;
        }
    }

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => Block.Overflows(Room);

    /// <summary>Where its letters and icons are drawn, in window pixels, rather than the whole rectangle that they sit in.</summary>
    public override Rect DrawnOnScreen()
    {
        var block = Block;
        var topLeft = Rect.Min + ((Rect.Size - block.Size) * Alignment) + new Vector2(0, block.Size.Y);
        if (ink.Lays != lays || !UiRect.IsSame(topLeft, ink.TopLeft))
            ink = (lays, topLeft, Ink(block, topLeft));

        // With nothing to draw it is a point where the text would begin.
        var (min, max) = ink.Box;
        return min.X > max.X ? Rect.OnScreen(topLeft, topLeft) : Rect.OnScreen(min, max);
    }

    /// <summary>The box round the ink of a layout whose top left corner lies at a point of the rectangle's own space.</summary>
    private static (Vector2 Min, Vector2 Max) Ink(TextBlock block, Vector2 topLeft)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var glyph in block.Glyphs)
        {
            if (char.IsWhiteSpace(glyph.Letter) || (glyph.Letter == Glyph.IconLetter && glyph.Icon is null))
                continue;

            var (up, down) = Typeface.Reach(glyph.Letter);
            var pen = topLeft + (glyph.Position * new Vector2(1, -1));
            min = Vector2.Min(min, pen - new Vector2(0, down * glyph.Size));
            max = Vector2.Max(max, pen + new Vector2(glyph.Width, up * glyph.Size));
        }

        return (min, max);
    }

    private Vector2 Room => new(FitWidth ? MaxWidth : Rect.Width, FitHeight ? float.PositiveInfinity : Rect.Height);

    internal void Fit()
    {
        if (Owner is null)
            return;

        if (FitWidth)
            Rect.Width = Block.Size.X;

        if (FitHeight)
            Rect.Height = Block.Size.Y;
    }

    protected override void Enable()
    {
        base.Enable();
        Fit();
    }
}
