/*
 * Wraps a frame's RGBA bytes, stored with the bottom row first, for reading single colours and for
 * saving as a PNG, which needs the rows turned over.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qelvane.Desktop;

/// <summary>The pixels of one drawn frame.</summary>
public sealed class Snapshot(int width, int height, byte[] bottomUpRgba)
{
    /// <summary>The colour at a screen point, counted from the bottom-left corner.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // Four bytes a pixel, of which alpha is skipped: with a width of 4, point (1, 2)
            // starts at byte 36.
            ReadOnlySpan<byte> pixel = bottomUpRgba.AsSpan((y * width + x) * 4, 3);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The bitmap's top row is the last one stored: with a height of 3, row 0 copies stored row
        // 2.
        for (var row = 0; row < height; row++)
            Marshal.Copy(bottomUpRgba, (height - 1 - row) * width * 4, bitmap.GetAddress(0, row), width * 4);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100))
            throw new IOException($"Could not write {path}.");
    }
}
