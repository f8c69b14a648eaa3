/*
 * Places a label's glyphs inside its rectangle and draws each as one quad from the atlas. Draw
 * makes one pass for outlines and one for faces and icons; DrawLetter and DrawIcon choose the
 * raster density and position, fetch a region and draw it at once. Glyph positions run down from
 * the block's top left corner, while the surface's y points up, so Pen flips them.
 */
namespace Qelvane.Desktop;

/// <summary>Draws labels glyph by glyph: all the outlines first, so that none covers a neighbouring letter.</summary>
internal sealed class LabelPainter(Surface surface, Artwork artwork)
{
    /// <summary>
    /// Caps a letter's size in the atlas. A size of 100 at density 4 falls to density 3.2, and the
    /// quad keeps its size on the surface.
    /// </summary>
    private const float MaxLetterTexels = 320;
    private const float Phases = 3;

    public void Draw(Label label, Brush brush)
    {
        var block = label.Block;
        var glyphs = block.Glyphs[..Math.Clamp(label.VisibleGlyphs, 0, block.Glyphs.Length)];
        // Shares out the spare room by alignment, then climbs to the block's top. A 60 by 20 block
        // centred in 100 by 40 starts at (20, 30) from the rectangle's minimum.
        var topLeft = label.Rect.Min + ((label.Rect.Size - block.Size) * label.Alignment) + new Vector2(0, block.Size.Y);
        var density = surface.Density(brush);
        // The label's alpha moves into this copy of the brush, so it fades outlines and icons too.
        // That is why the face colour below has its alpha set to 1.
        brush.Alpha *= label.Color.A;
        if (label.Outline > 0)
        {
            foreach (var glyph in glyphs)
                DrawLetter(glyph, topLeft, label.Outline, label.OutlineColor, density, brush);
        }

        foreach (var glyph in glyphs)
        {
            if (glyph.Icon is { } icon)
                DrawIcon(glyph, icon, topLeft, density, brush);
            else
                DrawLetter(glyph, topLeft, 0, glyph.Color ?? label.Color with { A = 1 }, density, brush);
        }
    }

    private static Vector2 Pen(in Glyph glyph, Vector2 topLeft) => topLeft + (glyph.Position * new Vector2(1, -1));

    private void DrawLetter(in Glyph glyph, Vector2 topLeft, float outline, Color color, float density, in Brush brush)
    {
        // Icons are skipped here, so the outline pass gives them none.
        if (glyph.Letter == Glyph.IconLetter || char.IsWhiteSpace(glyph.Letter))
            return;

        density = Math.Min(density, MaxLetterTexels / glyph.Size);
        var pen = Pen(glyph, topLeft);
        var snapped = surface.Snap(brush, pen);
        // Keeps the sideways shift that snapping took away, in thirds of a texel, so that letter
        // spacing stays even. A loss of 0.4 texels becomes 1/3; an unsnapped pen gives 0.
        var phase = MathF.Round((pen.X - snapped.X) * density * Phases) / Phases;
        var size = MathF.Round(glyph.Size * density * 4) / 4;
        var region = artwork.Letter(new LetterArt(glyph.Letter, glyph.Weight, size, outline * size, phase));
        // The region's top left corner; the quad's minimum lies one picture height below it.
        var corner = snapped + (region.Offset / density);
        Draw(region, corner - new Vector2(0, region.Height / density), density, brush, color);
    }

    private void DrawIcon(in Glyph glyph, Sprite icon, Vector2 topLeft, float density, in Brush brush)
    {
        density = Math.Min(density, MaxLetterTexels / glyph.Size);
        var region = artwork.Icon(icon, new Vector2(glyph.Width * density));
        Draw(
            region,
            surface.Snap(brush, Pen(glyph, topLeft) - new Vector2(0, glyph.Size * Typeface.IconDrop)),
            density,
            brush,
            Color.White
        );
    }

    private void Draw(AtlasRegion region, Vector2 min, float density, in Brush brush, Color color)
    {
        // The density must be the one the region was rasterised at, or the quad comes out the
        // wrong size.
        var (texel, size) = (new Vector2(region.X, region.Y), new Vector2(region.Width, region.Height));
        surface.Draw(new Polygon(min, min + (size / density), texel, texel + size), brush, color);
    }
}
