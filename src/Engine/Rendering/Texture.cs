namespace Qelvane.Engine;

/// <summary>A picture that code can paint. Row 0 is the bottom one. Changes show after <see cref="Apply"/>.</summary>
public sealed class Texture(int width, int height, string name = "Texture")
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Row by row, not premultiplied. Starts transparent.</summary>
    public Color[] Pixels { get; } = new Color[width * height];

    /// <summary>Whether the picture tiles beyond its edges, rather than stretching its border.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows with every <see cref="Apply"/>, so that the window knows when to look again.</summary>
    public int Version { get; private set; }

    /// <summary>Paints a new texture from a function of (u, v), each from 0 to 1.</summary>
    public static Texture Paint(string name, int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height, name) { Repeats = repeats };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colorAt((i % width + 0.5f) / width, (i / width + 0.5f) / height);

        return texture;
    }

    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    /// <summary>A pixel outside the texture reads as the nearest one inside.</summary>
    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>A pixel outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (Contains(x, y))
            Pixels[y * Width + x] = color;
    }

    /// <summary>The blend of the four pixels round a texture coordinate.</summary>
    public Color Sample(float u, float v)
    {
        var x = u * Width - 0.5f;
        var y = v * Height - 0.5f;
        var left = (int)MathF.Floor(x);
        var bottom = (int)MathF.Floor(y);
        return Color.Lerp(Along(bottom), Along(bottom + 1), y - bottom);

        Color Along(int row) => Color.Lerp(GetPixel(left, row), GetPixel(left + 1, row), x - left);
    }

    public void Apply() => Version++;

    public Texture Copy()
    {
        var copy = new Texture(Width, Height, Name) { Repeats = Repeats };
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public Texture Resampled(int newWidth, int newHeight) => Paint(Name, newWidth, newHeight, Sample, Repeats);

    public override string ToString() => Name;
}
