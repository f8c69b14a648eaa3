namespace Qelvane.Engine;

/// <summary>Geometry on the floor plan, where a world point (x, y, z) is (x, z).</summary>
internal static class Plan
{
    /// <summary>Points nearer to each other than this are the same point.</summary>
    public const float Tolerance = 0.004f;

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 ClosestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f);
        return from + along * Math.Clamp(share, 0, 1);
    }
}
