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
        if (sprite.Texture is { } texture)
        {
            DrawTexture(texture, canvas, width, height);
            return;
        }

        if (Parsed.GetValue(sprite, static vector => SKSvg.CreateFromSvg(vector.Svg!)).Picture is not { } picture)
            return;

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static void DrawTexture(Texture texture, SKCanvas canvas, int width, int height)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height);
        bitmap.Pixels = [.. texture.Pixels.Select(color => (SKColor)new SKColorF(color.R, color.G, color.B, color.A))];
        using var image = SKImage.FromBitmap(bitmap);

        // A texture's first row is its bottom one.
        canvas.Scale(1, -1, 0, height / 2f);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
