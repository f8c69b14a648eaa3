namespace Qelvane.Desktop;

/// <summary>The plane that one canvas is drawn on. It masks polygons, projects them and hands them to the batch.</summary>
internal sealed class Surface(TriangleBatch batch)
{
    private Matrix4x4 toClip;
    private float pixelsPerUnit;
    private float? restScale;

    public void UseWindow(int width, int height, float canvasScale)
    {
        toClip = Matrix4x4.CreateScale(2f / width, 2f / height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        (pixelsPerUnit, restScale) = (1, canvasScale);
    }

    public void UsePlane(Matrix4x4 unitsToClip, float density) =>
        (toClip, pixelsPerUnit, restScale) = (unitsToClip, density, null);

    /// <summary>Whether a brush maps texels one to one onto pixels, so that edges should land on whole ones.</summary>
    public bool IsCrisp(in Brush brush) =>
        restScale is { } scale && Math.Abs(brush.ToSurface.M11 - scale) < 1e-3f && Math.Abs(brush.ToSurface.M22 - scale) < 1e-3f;

    /// <summary>Texels per unit to rasterise at: exact at rest, and in a few steps while something scales or recedes.</summary>
    public float Density(in Brush brush)
    {
        var rest = restScale ?? 1;
        var steps = MathF.Ceiling((2 * MathF.Log2(brush.Scale * pixelsPerUnit / rest)) - 0.01f);
        return rest * MathF.Pow(2, Math.Max(steps, restScale is null ? -8 : -2) / 2);
    }

    /// <summary>The nearest point that lands on a whole pixel, for a crisp brush.</summary>
    public Vector2 Snap(in Brush brush, Vector2 local) =>
        IsCrisp(brush)
            ? (Vector2.Round(Vector2.Transform(local, brush.ToSurface)) - brush.ToSurface.Translation) / brush.ToSurface.M11
            : local;

    public void Draw(Polygon polygon, in Brush brush, Color color)
    {
        for (var i = 0; i < polygon.Count; i++)
            polygon.Corners[i].Position = Vector2.Transform(polygon.Corners[i].Position, brush.ToSurface);

        if (brush.Clip is var (min, max))
        {
            polygon.Cut(min, Vector2.UnitX);
            polygon.Cut(min, Vector2.UnitY);
            polygon.Cut(max, -Vector2.UnitX);
            polygon.Cut(max, -Vector2.UnitY);
        }

        var alpha = Math.Clamp(color.A * brush.Alpha, 0, 1);
        Span<BatchVertex> vertices = stackalloc BatchVertex[polygon.Count];
        for (var i = 0; i < polygon.Count; i++)
        {
            var corner = polygon.Corners[i];
            vertices[i] = new BatchVertex(
                Vector4.Transform(corner.Position, toClip),
                new Vector4(corner.Texel / Atlas.Size, brush.Greyness, brush.Lightening),
                new Vector4(new Vector3(color.R, color.G, color.B) * corner.Light * alpha, alpha)
            );
        }

        batch.AddFan(vertices);
    }
}
