using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qelvane.Engine;

/// <summary>A box with rounded edges, posed in the world. Boxes, spheres and capsules are all special cases of it.</summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>The overlap tests need some volume, also while an object is scaled to nothing.</summary>
    private const float LeastRadius = 1e-4f;

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>Half the size of the smallest axis-aligned box around the shape.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX, Rotation)) * Extents.X
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY, Rotation)) * Extents.Y
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, Rotation)) * Extents.Z
        + new Vector3(Radius);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Extents, direction) + ((Vector3)direction).Normalized * MathF.Max(Radius, LeastRadius);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var core = Vector3.Clamp(local, -Extents, Extents);
        if (Vector3.Distance(local, core) <= Radius)
            return point;

        return Position + Vector3.Transform(core + Vector3.Normalize(local - core) * Radius, Rotation);
    }

    public bool Overlaps(in Convex other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);

    /// <summary>
    /// Whether the shapes overlap by more than <paramref name="depth"/>, told cheaply from a pair of near points of their
    /// cores. False means only that this cannot tell. Someone standing well inside a volume needs no iterative test.
    /// </summary>
    public bool SurelyOverlaps(in Convex other, float depth)
    {
        var onOther = other.CoreNearest(Position);
        var reach = MathF.Max(Radius, LeastRadius) + MathF.Max(other.Radius, LeastRadius) - depth;
        return reach > 0 && Vector3.DistanceSquared(CoreNearest(onOther), onOther) < reach * reach;
    }

    /// <summary>Tells how to get out of <paramref name="other"/>: <paramref name="depth"/> along the normal.</summary>
    public bool Penetrates(in Convex other, out Vector3 point, out Vector3 normal, out float depth)
    {
        var hit = NarrowPhase.MprEpa(
            other,
            this,
            other.Rotation,
            Rotation,
            other.Position,
            Position,
            out var onOther,
            out _,
            out var away,
            out depth
        );
        point = onOther;
        normal = away;
        return hit;
    }

    /// <summary>The point of the box without its rounding that is nearest to <paramref name="point"/>.</summary>
    private Vector3 CoreNearest(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        return Position + Vector3.Transform(Vector3.Clamp(local, -Extents, Extents), Rotation);
    }

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(this, Rotation, Position, origin, direction, out distance, out var outward);
        normal = outward;
        return hit && distance > 0;
    }

    /// <summary>Moves the shape along a unit direction until it meets <paramref name="other"/>.</summary>
    public bool Sweep(Vector3 direction, in Convex other, out float distance, out Vector3 point, out Vector3 normal)
    {
        var hit = NarrowPhase.Sweep(
            this,
            other,
            Rotation,
            other.Rotation,
            Position,
            other.Position,
            direction,
            JVector.Zero,
            out _,
            out var onOther,
            out var inward,
            out distance
        );
        point = onOther;
        normal = -inward;
        return hit;
    }
}
