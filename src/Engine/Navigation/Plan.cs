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

    /// <summary>The nearest pair of points of two segments, one on each.</summary>
    public static (Vector2 OnFirst, Vector2 OnSecond) ClosestBetween(Vector2 from, Vector2 to, Vector2 otherFrom, Vector2 otherTo)
    {
        var (along, otherAlong, apart) = (to - from, otherTo - otherFrom, from - otherFrom);
        var (length, otherLength) = (along.LengthSquared(), otherAlong.LengthSquared());
        if (length < 1e-12f && otherLength < 1e-12f)
            return (from, otherFrom);

        if (length < 1e-12f)
            return (from, ClosestOnSegment(otherFrom, otherTo, from));

        if (otherLength < 1e-12f)
            return (ClosestOnSegment(from, to, otherFrom), otherFrom);

        var (facing, reach) = (Vector2.Dot(along, otherAlong), Vector2.Dot(along, apart));
        var otherReach = Vector2.Dot(otherAlong, apart);
        var denominator = length * otherLength - facing * facing;
        var share = denominator > 1e-12f ? Math.Clamp((facing * otherReach - reach * otherLength) / denominator, 0, 1) : 0;
        var otherShare = (facing * share + otherReach) / otherLength;
        if (otherShare < 0)
            (share, otherShare) = (Math.Clamp(-reach / length, 0, 1), 0);
        else if (otherShare > 1)
            (share, otherShare) = (Math.Clamp((facing - reach) / length, 0, 1), 1);

        return (from + along * share, otherFrom + otherAlong * otherShare);
    }
}
