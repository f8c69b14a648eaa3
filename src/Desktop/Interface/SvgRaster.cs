using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Qelvane.Desktop;

/// <summary>Draws vector sprites at any size.</summary>
public static class SvgRaster
{
    private static readonly ConditionalWeakTable<Sprite, SKSvg> Parsed = [];

    /// <summary>The sprite stretched over an image, as premultiplied RGBA bytes with the top row first.</summary>
    public static byte[] Render(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(sprite, canvas, width, height);
        return bitmap.Bytes;
    }

    internal static void Draw(Sprite sprite, SKCanvas canvas, int width, int height)
    {
        if (Parsed.GetValue(sprite, static vector => SKSvg.CreateFromSvg(vector.Svg)).Picture is not { } picture)
            return;

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
