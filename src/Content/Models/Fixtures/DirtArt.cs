namespace Qelvane.Kestomart.Content;

/// <summary>Spills and litter. A spill is pale, so that its material's tint gives it its colour.</summary>
public static class DirtArt
{
    private static readonly Dictionary<int, Texture> Puddles = [];
    private static readonly Dictionary<int, Texture> Masks = [];

    /// <summary>Green is the dirt that stays: none in the middle, all of it at the rim.</summary>
    public static Texture Brush =>
        field ??= Texture.Paint(
            "Brush",
            32,
            32,
            (u, v) => new Color(0, Maths.Clamp01(Vector2.Distance(new(u, v), new(0.5f)) * 8 - 3), 0)
        );

    public static Mesh Bit =>
        field ??= new MeshBuilder()
            .Blot(new(0, 0.01f, 0), 0.27f, Color.Hex(0xA9A3B4))
            .Dome(new(-0.04f, 0, 0.04f), new(0.26f, 0.08f, 0.22f), Color.Hex(0x918BA0), sides: 6)
            .Face(Paints.Orange, new(0, 0.05f, -0.1f), new(0.1f, 0.09f, 0), new(0.26f, 0.05f, -0.04f), new(0.14f, 0.03f, -0.17f))
            .Face(
                Paints.White,
                new(-0.3f, 0.03f, -0.08f),
                new(-0.2f, 0.08f, 0),
                new(-0.12f, 0.04f, -0.1f),
                new(-0.22f, 0.03f, -0.18f)
            )
            .Build("Dirt");

    /// <summary>The picture of a spill, darker at its rim and with a glint.</summary>
    public static Texture Puddle(int shape) =>
        Puddles.TryGetValue(shape, out var made)
            ? made
            : Puddles[shape] = Texture.Paint(
                "Puddle",
                128,
                128,
                (u, v) =>
                {
                    var depth = Depth(shape, new(u, v));
                    var glint =
                        Maths.Clamp01((Depth(shape, new(u + 0.03f, v - 0.04f)) - depth - 0.036f) * 150)
                        * (depth is > 0.035f and < 0.07f ? 1 : 0);
                    var shade = 0.62f + 0.2f * Maths.Clamp01(depth * 60 - 0.8f) + 0.18f * glint;
                    return new Color(shade, shade, shade, Maths.Clamp01(depth * 130));
                }
            );

    /// <summary>Green wherever that spill lies.</summary>
    public static Texture Mask(int shape) =>
        Masks.TryGetValue(shape, out var made)
            ? made
            : Masks[shape] = Texture.Paint(
                "Puddle mask",
                64,
                64,
                (u, v) => Depth(shape, new(u, v)) > -0.012f ? Color.Green : Color.Black
            );

    /// <summary>How far inside a lobed pool, or one of the drops round it, a point lies.</summary>
    private static float Depth(int shape, Vector2 point)
    {
        point -= new Vector2(0.5f);
        var angle = MathF.Atan2(point.Y, point.X) + shape * 1.3f;
        var depth = 0.3f + 0.04f * MathF.Sin(angle * (5 + shape % 2)) + 0.035f * MathF.Sin(angle * 2 + shape) - point.Length();
        for (var drop = 0; drop < 3; drop++)
        {
            var (sin, cos) = MathF.SinCos(drop * 2.3f + shape);
            depth = MathF.Max(depth, 0.03f + drop * 0.01f - Vector2.Distance(point, new Vector2(cos, sin) * 0.42f));
        }

        return depth;
    }
}
