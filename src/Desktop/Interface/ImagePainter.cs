/*
 * Turns an image into textured quads in the graphic's own space, where y points up, and hands them
 * to the surface. Draw picks the path: a sprite becomes one quad, while a panel becomes nine
 * slices that share a single small picture. Both ask the artwork for an atlas region at the
 * surface's density, snap their corners to pixels, and end in DrawSwept, which cuts a radial fill.
 * Focus rings skip Draw and enter at DrawPanel, with the widget's rectangle instead of their own.
 */
using SkiaSharp;

namespace Qelvane.Desktop;

/// <summary>Draws images: sprites whole, and panels as nine slices of a small picture.</summary>
internal sealed class ImagePainter(Surface surface, Artwork artwork)
{
    // Bright on dark, so that the ring shows against any background.
    private readonly (Image Ring, float Gap)[] focusRings =
    [
        (
            new Image
            {
                Color = Color.Clear,
                Outline = 9,
                OutlineColor = Color.Hex(0x1B1650),
            },
            8
        ),
        (
            new Image
            {
                Color = Color.Clear,
                Outline = 4,
                OutlineColor = Color.Hex(0xFFE94D),
            },
            5.5f
        ),
    ];

    public void Draw(Image image, in Brush brush)
    {
        // An unfilled image ignores FillAmount, so 0 hides it just when some fill mode is set.
        if (image.Fill != FillMode.None && image.FillAmount <= 0)
            return;

        var (min, max) = (image.Rect.Min, image.Rect.Max);
        if (image.Sprite is { } sprite)
        {
            DrawSprite(image, sprite, min, max, brush);
            return;
        }

        // A filling panel grows, so that its leading end stays rounded.
        if (image.Fill == FillMode.Horizontal)
            max.X = float.Lerp(min.X, max.X, image.FillAmount);
        else if (image.Fill == FillMode.Vertical)
            max.Y = float.Lerp(min.Y, max.Y, image.FillAmount);

        DrawPanel(image, min, max, brush);
    }

    public void DrawFocusRing(Selectable widget, in Brush brush)
    {
        // The wide dark ring goes first and the narrow bright one over it, so the order of the
        // array matters.
        foreach (var (ring, gap) in focusRings)
        {
            // The ring images are shared by all widgets, so the radius is set anew each time.
            // Adding the gap keeps the corners concentric: a radius of 12 gives 20 and 17.5.
            ring.Radius = (widget.GetInChildren<Image>()?.Radius ?? 0) + gap;
            DrawPanel(ring, widget.Rect.Min - new Vector2(gap), widget.Rect.Max + new Vector2(gap), brush);
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Rounds to half texels, so that nearly equal measures ask for the same picture: 3.3 becomes
    /// 3.5.
    /// </summary>
    private static float HalfSteps(float texels) => MathF.Round(texels * 2) / 2;

    private void DrawSprite(Image image, Sprite sprite, Vector2 min, Vector2 max, in Brush brush)
    {
        var size = max - min;
        // Shrinks one side to keep the aspect, width over height: a square sprite in a 40 by 20
        // rectangle is drawn 20 by 20.
        if (!image.StretchSprite)
            size = Vector2.Min(size, new Vector2(size.Y * sprite.Aspect, size.X / sprite.Aspect));

        var region = artwork.Icon(sprite, size * surface.Density(brush));
        // Centres the sprite in its rectangle. The far corner is then measured from the snapped
        // one, so this must come first.
        min = surface.Snap(brush, (min + max - size) / 2);
        max = surface.Snap(brush, min + size);
        var texel = new Vector2(region.X, region.Y);
        var quad = new Polygon(min, max, texel, texel + new Vector2(region.Width, region.Height), 1 - image.Shade);
        // The quad is cut rather than resized, so a filling sprite is uncovered from the left or
        // the bottom without being squeezed.
        if (image.Fill is FillMode.Horizontal or FillMode.Vertical)
            quad.Cut(
                Vector2.Lerp(min, max, image.FillAmount),
                image.Fill == FillMode.Horizontal ? -Vector2.UnitX : -Vector2.UnitY
            );

        DrawSwept(quad, image, (min + max) / 2, brush, image.Color);
    }

    private void DrawPanel(Image image, Vector2 min, Vector2 max, in Brush brush)
    {
        var size = max - min;
        // An empty panel has no slices, and its height is a divisor in the shading below.
        if (size.X <= 0 || size.Y <= 0)
            return;

        // Opposite corners may meet but not overlap: a 20 by 8 panel with radius 9 gets 4.
        var radius = Math.Min(image.Radius, Math.Min(size.X, size.Y) / 2);
        var reach = Math.Max(radius, image.Outline) + (2 * image.Softness);
        // Lowers the density of a panel with huge corners, so that both corners and the lip fit
        // within the artwork's largest side.
        var density = Math.Min(surface.Density(brush), Artwork.MaxSide / ((2 * reach) + image.Lip + 1));
        var (corner, lip) = ((int)MathF.Ceiling(reach * density) + 1, (int)MathF.Round(image.Lip * density));

        // A plain panel is rasterised white and tinted, so that fading its colour costs nothing.
        var isPlain = image.Outline <= 0 && image.Lip <= 0;
        // Beyond two corners and two texels the picture stops growing, so large panels of one
        // style share it. With a reach of 10 at density 2, corner is 21 and a width of 300 units
        // asks for 44 texels, not 600.
        var region = artwork.Panel(
            new PanelArt(
                Math.Clamp((int)MathF.Round(size.X * density), 1, (2 * corner) + 2),
                Math.Clamp((int)MathF.Round(size.Y * density), 1, (2 * corner) + lip + 2),
                HalfSteps(radius * density),
                HalfSteps(image.Outline * density),
                lip,
                HalfSteps(image.Softness * density),
                isPlain ? SKColors.White : ToSkia(image.Color),
                isPlain ? SKColors.White : ToSkia(image.OutlineColor)
            )
        );

        (min, max) = (surface.Snap(brush, min), surface.Snap(brush, max));
        // In a picture too small for full corners they shrink to half of it, and the bottom leaves
        // at least one row for the middle.
        var (left, top) = (Math.Min(corner, region.Width / 2), Math.Min(corner, region.Height / 2));
        var bottom = Math.Min(corner + lip, region.Height - top - 1);
        // Corners keep their size in texels over density, and the middle slices stretch over the
        // rest. Rows run from the top down, as texels do, so ys falls while vs rises.
        ReadOnlySpan<float> xs = [min.X, min.X + (left / density), max.X - (left / density), max.X];
        ReadOnlySpan<float> ys = [max.Y, max.Y - (top / density), min.Y + (bottom / density), min.Y];
        ReadOnlySpan<float> us = [0, left, region.Width - left, region.Width];
        ReadOnlySpan<float> vs = [0, top, region.Height - bottom, region.Height];
        var origin = new Vector2(region.X, region.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Light falls evenly from 1 at the top to 1 - Shade at the bottom, and adjoining
                // rows agree at their seam.
                var slice = new Polygon(
                    new Vector2(xs[column], ys[row + 1]),
                    new Vector2(xs[column + 1], ys[row]),
                    origin + new Vector2(us[column], vs[row]),
                    origin + new Vector2(us[column + 1], vs[row + 1]),
                    1 - (image.Shade * (max.Y - ys[row + 1]) / size.Y),
                    1 - (image.Shade * (max.Y - ys[row]) / size.Y)
                );
                // The centre is the whole panel's, so that a radial cut runs straight through all
                // nine slices.
                DrawSwept(slice, image, (min + max) / 2, brush, isPlain ? image.Color : Color.White);
            }
        }
    }

    /// <summary>
    /// Sweeps clockwise from the top. At 0.25 sine is 1 and cosine 0, which leaves the upper right
    /// quarter. At 0.75 the right half is drawn whole, then the lower left quarter. Two cuts here
    /// and four for a mask take a quad to ten corners at most, within Polygon.Capacity.
    /// </summary>
    private void DrawSwept(Polygon polygon, Image image, Vector2 center, in Brush brush, Color tint)
    {
        if (image.Fill != FillMode.Radial || image.FillAmount >= 1)
        {
            surface.Draw(polygon, brush, tint);
            return;
        }

        // Each half of the dial is convex, so two straight cuts shape it.
        var (sine, cosine) = float.SinCosPi(2 * image.FillAmount);
        if (image.FillAmount > 0.5f)
        {
            // Polygon is a struct, so this copy can be cut while the original stays whole for the
            // second half.
            var firstHalf = polygon;
            firstHalf.Cut(center, Vector2.UnitX);
            surface.Draw(firstHalf, brush, tint);
        }

        polygon.Cut(center, image.FillAmount > 0.5f ? -Vector2.UnitX : Vector2.UnitX);
        polygon.Cut(center, new Vector2(-cosine, sine));
        surface.Draw(polygon, brush, tint);
    }
}
