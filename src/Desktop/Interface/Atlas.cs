using Silk.NET.OpenGL;
using SkiaSharp;

namespace Qelvane.Desktop;

/// <summary>A picture's place in the atlas, in texels, top row first; and for a letter, its corner's offset from the pen.</summary>
internal readonly record struct AtlasRegion(int X, int Y, int Width, int Height, Vector2 Offset = default);

/// <summary>One texture that holds every picture of the interface in shelves, and starts afresh when it is full.</summary>
internal sealed class Atlas : IDisposable
{
    public const int Size = 2048;

    private readonly GL gl;
    private int penX;
    private int penY;
    private int shelfHeight;

    public unsafe Atlas(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            Size,
            Size,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
    }

    /// <summary>Raised before the pictures are overwritten.</summary>
    public event Action? OnFull;

    public uint Texture { get; }

    /// <summary>Paints a picture into a free region, with a clear texel round it. The atlas must be the bound texture.</summary>
    public unsafe AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + 2, height + 2);
        if (penX + outerWidth > Size)
            (penX, penY, shelfHeight) = (0, penY + shelfHeight, 0);

        if (penY + outerHeight > Size)
        {
            OnFull?.Invoke();
            (penX, penY, shelfHeight) = (0, 0, 0);
        }

        using var bitmap = new SKBitmap(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        paint(canvas);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            penX,
            penY,
            (uint)outerWidth,
            (uint)outerHeight,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );

        var region = new AtlasRegion(penX + 1, penY + 1, width, height);
        penX += outerWidth;
        shelfHeight = Math.Max(shelfHeight, outerHeight);
        return region;
    }

    public void Dispose() => gl.DeleteTexture(Texture);
}
