namespace Qelvane.Desktop;

/// <summary>What a graphic inherits from the objects above it.</summary>
internal record struct Brush
{
    /// <summary>From the graphic's space to the surface: window pixels, or the units of a world canvas.</summary>
    public Matrix3x2 ToSurface { get; set; }

    /// <summary>The corners of the masks' shared area on the surface, or null without a mask.</summary>
    public (Vector2 Min, Vector2 Max)? Clip { get; set; }

    public float Alpha { get; set; }

    public float Greyness { get; set; }

    public float Lightening { get; set; }

    public readonly float Scale => MathF.Sqrt(Math.Max(ToSurface.X.LengthSquared(), ToSurface.Y.LengthSquared()));
}
