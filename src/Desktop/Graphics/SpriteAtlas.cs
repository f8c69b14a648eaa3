using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>One texture that holds every vector sprite shown in the world, so that they can share a draw call.</summary>
internal sealed class SpriteAtlas
{
    private const int Size = 2048;
    private const int Cell = 160;
    private const int Margin = 8;
    private const int Art = Cell - Margin * 2;
    private const int Columns = Size / Cell;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<Sprite, Vector4> regions = [];
    private bool mipmapsStale = true;

    public SpriteAtlas(GL gl)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            Size,
            Size,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            new byte[Size * Size * 4]
        );
        gl.SetSampling(TextureMinFilter.LinearMipmapNearest, TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 3);

        var white = new byte[Art * Art * 4];
        Array.Fill(white, byte.MaxValue);
        Write(0, Art, Art, white);
    }

    /// <summary>A region of plain white, for untextured things to be drawn in the same call as sprites.</summary>
    public static Vector4 White => new(Cell / 2f / Size, Cell / 2f / Size, 0, 0);

    /// <summary>Starts afresh when full. Regions handed out in a frame stay good for that frame.</summary>
    public void BeginFrame()
    {
        if (regions.Count >= Columns * Columns - 1)
            regions.Clear();
    }

    /// <summary>The sprite's left, bottom, width and height in texture coordinates.</summary>
    public Vector4 RegionOf(Sprite sprite)
    {
        if (regions.TryGetValue(sprite, out Vector4 region))
            return region;

        if (regions.Count >= Columns * Columns - 1)
            return Vector4.Zero;

        var width = Math.Clamp((int)(Art * sprite.Aspect), 1, Art);
        var height = Math.Clamp((int)(Art / sprite.Aspect), 1, Art);
        Write(regions.Count + 1, Art, Art, new byte[Art * Art * 4]);
        return regions[sprite] = Write(regions.Count + 1, width, height, SvgRaster.Render(sprite, width, height));
    }

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (mipmapsStale)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        mipmapsStale = false;
    }

    private Vector4 Write(int cell, int width, int height, ReadOnlySpan<byte> topDownPixels)
    {
        var x = cell % Columns * Cell + Margin;
        var y = cell / Columns * Cell + Margin;
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            topDownPixels
        );
        mipmapsStale = true;
        return new Vector4(x, y + height, width, -height) / Size;
    }
}
