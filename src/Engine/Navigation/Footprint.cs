/*
 * Turns a centre, angle and half-sizes into a closed polygon, optionally grown by a margin, and
 * tells whether two such shapes are nearly the same.
 */
using NetTopologySuite.Geometries;

namespace Qelvane.Engine;

/// <summary>A turned rectangle or ellipse on the floor plan.</summary>
internal readonly record struct Footprint(Vector2 Center, float Angle, Vector2 Extents, bool Round)
{
    private const int EllipseCorners = 12;

    public bool IsEmpty => Extents.X <= 0 || Extents.Y <= 0;

    /// <summary>
    /// The sine is near 0 at a half turn as well as at none, and either shape looks the same turned
    /// by 180 degrees.
    /// </summary>
    public bool Matches(Footprint other) =>
        Vector2.Distance(Center, other.Center) < 0.01f
        && MathF.Abs(MathF.Sin(Angle - other.Angle)) < 0.002f
        && Extents == other.Extents
        && Round == other.Round;

    /// <summary>The outline, grown by a margin. Grown corners can be cut, so that paths bend gently round them.</summary>
    public Polygon Outline(float margin, bool cutCorners = false)
    {
        var size = Extents + new Vector2(margin);
        // Puts the cut edge exactly the margin from the ungrown corner: for margin 1 the cut is
        // 0.586, and (2 - 0.586) / √2 = 1.
        var cut = margin * (2 - MathF.Sqrt(2));
        // Half the corners, in order round the centre; a round shape ignores the corner cutting.
        Vector2[] half =
            Round ? [.. Enumerable.Range(0, EllipseCorners / 2).Select(corner => OnCircle(corner) * size)]
            : cutCorners
                ? [new(size.X, size.Y - cut), new(size.X - cut, size.Y), new(cut - size.X, size.Y), new(-size.X, size.Y - cut)]
            : [size, new(-size.X, size.Y)];

        var pose = Matrix3x2.CreateRotation(Angle) * Matrix3x2.CreateTranslation(Center);
        // Negating the first half gives the opposite corners, and repeating the first closes the
        // ring, as LinearRing demands.
        var ring = half.Concat(half.Select(point => -point)).Append(half[0]).Select(point => Vector2.Transform(point, pose));
        return new Polygon(new LinearRing([.. ring.Select(point => new Coordinate(point.X, point.Y))]));
    }

    private static Vector2 OnCircle(int corner) =>
        new(MathF.Cos(corner * MathF.Tau / EllipseCorners), MathF.Sin(corner * MathF.Tau / EllipseCorners));
}
