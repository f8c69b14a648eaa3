namespace Qelvane.Kestomart.Dirt;

/// <summary>How much dirt is left on each pixel of a puddle, held in the green of a texture.</summary>
public sealed class DirtMask
{
    private readonly float total;
    private float remaining;

    /// <param name="pristine">The whole puddle. It is copied and never written.</param>
    public DirtMask(Texture pristine)
    {
        Texture = pristine.Copy();
        foreach (var pixel in pristine.Pixels)
            total += pixel.G;

        remaining = total;
    }

    public Texture Texture { get; }

    /// <summary>From 0 to 100. A mask that never held dirt stays at 0.</summary>
    public float CleanedPercentage => total > 0 ? 100 - remaining / total * 100 : 0;

    /// <summary>Presses a brush on a pixel. The brush's green is the share of dirt that it leaves.</summary>
    public void Stamp(Texture brush, int x, int y)
    {
        for (var i = 0; i < brush.Width; i++)
        {
            for (var j = 0; j < brush.Height; j++)
            {
                var (column, row) = (x - brush.Width / 2 + i, y - brush.Height / 2 + j);
                if (!Texture.Contains(column, row))
                    continue;

                var before = Texture.GetPixel(column, row).G;
                var after = before * brush.GetPixel(i, j).G;
                remaining -= before - after;
                Texture.SetPixel(column, row, new Color(0, after, 0));
            }
        }

        Texture.Apply();
    }
}
