/*
 * Supplies the interface's pictures as regions of a shared atlas. Panel, Letter and Icon each look
 * in their own dictionary and, on a miss, have a Paint overload draw the picture through
 * Atlas.Add, so the atlas texture must be bound by then. When the atlas starts afresh it raises
 * OnFull, which empties all three dictionaries, since their regions are about to be overwritten.
 * Regions that a caller obtained earlier are stale from then on and must be requested again.
 */
using SkiaSharp;

namespace Qelvane.Desktop;

/// <summary>A rounded panel, measured in texels.</summary>
internal readonly record struct PanelArt(
    int Width,
    int Height,
    float Radius,
    float Outline,
    float Lip,
    float Softness,
    SKColor Face,
    SKColor Edge
);

/// <summary>A letter or the outline round it, measured in texels. The phase is its shift within a texel.</summary>
internal readonly record struct LetterArt(char Letter, FontWeight Weight, float Size, float Outline, float Phase);

/// <summary>Rasterises panels, letters and icons into the atlas, once for each size that they are seen at.</summary>
internal sealed class Artwork
{
    /// <summary>The longest side that a picture is rasterised with; anything larger is magnified.</summary>
    public const int MaxSide = 768;

    private const float OutlineDrop = 0.7f;

    private readonly Atlas atlas;
    private readonly OpenSans typeface;
    private readonly Dictionary<PanelArt, AtlasRegion> panels = [];
    private readonly Dictionary<LetterArt, AtlasRegion> letters = [];
    private readonly Dictionary<(Sprite, int, int), AtlasRegion> icons = [];

    public Artwork(Atlas atlas, OpenSans typeface)
    {
        (this.atlas, this.typeface) = (atlas, typeface);
        atlas.OnFull += () =>
        {
            panels.Clear();
            letters.Clear();
            icons.Clear();
        };
    }

    /// <summary>
    /// Paint may empty the dictionary through OnFull, but the new region is stored only after it
    /// returns, so it survives.
    /// </summary>
    public AtlasRegion Panel(in PanelArt art) => panels.TryGetValue(art, out var region) ? region : panels[art] = Paint(art);

    public AtlasRegion Letter(in LetterArt art) => letters.TryGetValue(art, out var region) ? region : letters[art] = Paint(art);

    public AtlasRegion Icon(Sprite sprite, Vector2 texels)
    {
        // Rounding lets nearby sizes share one picture: 23.6 and 24.2 both give 24. The lower
        // limit keeps a tiny icon from having an empty side.
        var key = (
            sprite,
            Math.Clamp((int)MathF.Round(texels.X), 1, MaxSide),
            Math.Clamp((int)MathF.Round(texels.Y), 1, MaxSide)
        );
        return icons.TryGetValue(key, out var region) ? region : icons[key] = Paint(sprite, key.Item2, key.Item3);
    }

    /// <summary>Weak channels lose more than strong ones, so a lip is richer than its face and not greyer.</summary>
    private static byte Deepen(byte channel) => (byte)(channel * float.Lerp(0.52f, 0.84f, channel / 255f));

    private AtlasRegion Paint(Sprite sprite, int width, int height) =>
        atlas.Add(width, height, canvas => SvgRaster.Draw(sprite, canvas, width, height));

    private AtlasRegion Paint(PanelArt art) =>
        atlas.Add(
            art.Width,
            art.Height,
            canvas =>
            {
                using var blur = art.Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, art.Softness / 2.5f) : null;
                using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
                // The box is drawn in by the softness so that the blur has room to fade. A
                // softness of 10 gives a sigma of 4 and a margin of 10 texels.
                var box = SKRect.Inflate(SKRect.Create(art.Width, art.Height), -art.Softness, -art.Softness);
                var radius = art.Radius;
                if (art.Outline > 0)
                {
                    Fill(art.Edge);
                    box.Inflate(-art.Outline, -art.Outline);
                    // Shrinking the radius with the box keeps the corners concentric: 12 with an
                    // outline of 2 becomes 10.
                    radius = Math.Max(radius - art.Outline, 0);
                    // From here on fills replace what lies beneath, so the edge colour does not
                    // show through a translucent face.
                    paint.BlendMode = SKBlendMode.Src;
                }

                if (art.Lip > 0)
                {
                    var face = art.Face;
                    // Fills the whole box with the darker colour; the face then covers all but the
                    // lowest strip. A channel of 255 becomes 214, and one of 51 becomes 29.
                    Fill(new SKColor(Deepen(face.Red), Deepen(face.Green), Deepen(face.Blue), face.Alpha));
                    box.Bottom -= art.Lip;
                }

                Fill(art.Face);

                void Fill(SKColor color)
                {
                    paint.Color = color;
                    canvas.DrawRoundRect(box, radius, radius, paint);
                }
            }
        );

    private AtlasRegion Paint(LetterArt art)
    {
        using var path = typeface.Outline(art.Letter, art.Weight, art.Size);
        var drop = art.Outline * OutlineDrop;
        // The extra texel leaves room for smoothed edges and the phase shift. Even empty bounds
        // yield a box of 2 × 2.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, art.Outline + 1, art.Outline + 1), outwards: true);
        var region = atlas.Add(
            box.Width,
            box.Height + (int)MathF.Ceiling(drop),
            canvas =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(art.Phase - box.Left, -box.Top);
                if (art.Outline > 0)
                {
                    (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, art.Outline * 2);
                    canvas.DrawPath(path, paint);
                    canvas.Translate(0, drop);
                }

                canvas.DrawPath(path, paint);
            }
        );
        // Measured from the pen, with up as positive: a box with left 0 and top -16 has its corner
        // at (0, 16).
        return region with { Offset = new Vector2(box.Left, -box.Top) };
    }
}
