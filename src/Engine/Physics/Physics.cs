namespace Qelvane.Engine;

/// <summary>Queries against the enabled colliders, as they stand at the moment of the call.</summary>
public static class Physics
{
    /// <summary>How far a cast of unlimited length really goes.</summary>
    private const float Horizon = 10_000;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>Finds the first collider along a ray. Colliders that hold the ray's origin are passed over.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask layers, bool triggers = true)
    {
        var direction = ray.Direction.Normalized;
        hit = default;
        if (direction == Vector3.Zero)
            return false;

        foreach (var proxy in Along(Convex.Sphere(ray.Origin, 0), direction, maxDistance, layers, triggers))
        {
            if (proxy.Collider.Raycast(ray.Origin, direction, out var candidate) && candidate.Distance <= maxDistance)
            {
                hit = candidate;
                maxDistance = candidate.Distance;
            }
        }

        return hit.Collider != null;
    }

    /// <summary>Whether anything lies between two points.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, LayerMask layers, bool triggers = true) =>
        Raycast(new Ray(from, to - from), out _, Vector3.Distance(from, to), layers, triggers);

    /// <summary>Finds the first collider that a ball meets along a ray.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RayHit hit,
        float maxDistance,
        LayerMask layers,
        bool triggers = true
    )
    {
        var ball = Convex.Sphere(ray.Origin, radius);
        hit = default;
        foreach (var proxy in Along(ball, ray.Direction, maxDistance, layers, triggers))
        {
            if (
                ball.Sweep(ray.Direction, proxy.Shape, out var distance, out var point, out var normal)
                && distance <= maxDistance
            )
                (hit, maxDistance) = (new RayHit(proxy.Collider, point, normal, distance), distance);
        }

        return hit.Collider != null;
    }

    /// <summary>Fills <paramref name="hits"/> with everything that an axis-aligned box meets on its way, in no order.</summary>
    public static void BoxCastAll(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        List<RayHit> hits,
        float maxDistance,
        LayerMask layers,
        bool triggers = true
    )
    {
        var box = new Convex(center, Quaternion.Identity, halfExtents, 0);
        direction = direction.Normalized;
        hits.Clear();
        foreach (var proxy in Along(box, direction, maxDistance, layers, triggers))
        {
            if (box.Sweep(direction, proxy.Shape, out var distance, out var point, out var normal) && distance <= maxDistance)
                hits.Add(new RayHit(proxy.Collider, point, normal, distance));
        }
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that touch a ball.</summary>
    public static void OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        LayerMask layers,
        bool triggers = true
    ) => Overlap(Convex.Sphere(center, radius), results, layers, triggers);

    /// <summary>Fills <paramref name="results"/> with the colliders that touch a box.</summary>
    public static void OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        List<Collider> results,
        LayerMask layers,
        bool triggers = true
    ) => Overlap(new Convex(center, rotation, halfExtents, 0), results, layers, triggers);

    private static void Overlap(in Convex shape, List<Collider> results, LayerMask layers, bool triggers)
    {
        results.Clear();
        foreach (var proxy in Along(shape, Vector3.Zero, 0, layers, triggers))
        {
            if (shape.Overlaps(proxy.Shape))
                results.Add(proxy.Collider);
        }
    }

    private static List<ColliderProxy> Along(in Convex shape, Vector3 direction, float distance, LayerMask layers, bool triggers)
    {
        var end = shape.Position + direction * MathF.Min(distance, Horizon);
        var reach = shape.Reach;
        return World.Near(Vector3.Min(shape.Position, end) - reach, Vector3.Max(shape.Position, end) + reach, layers, triggers);
    }
}
