/*
 * Solves each triangle of the mesh in world space for a ray and keeps the nearest hit; the
 * direction must have unit length for distances to be world lengths, as Physics.Raycast ensures.
 */
namespace Qelvane.Engine;

/// <summary>Rays hit the mesh's own triangles and learn their texture coordinates; all else meets the box around it.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Filled by the first raycast and kept from then on.
    /// </summary>
    private int[]? indices;

    public required Mesh Mesh { get; init; }

    internal override bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        indices ??= Mesh.AllIndices();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Mesh.Vertices[indices[i]], Mesh.Vertices[indices[i + 1]], Mesh.Vertices[indices[i + 2]]);
            var corner = Transform.TransformPoint(a.Position + Center);
            var toB = Transform.TransformPoint(b.Position + Center) - corner;
            var toC = Transform.TransformPoint(c.Position + Center) - corner;
            var normal = Vector3.Cross(toB, toC);
            // Zero for a ray parallel to the triangle; the divisions below then give NaN or
            // infinity.
            var facing = -Vector3.Dot(direction, normal);
            var turn = Vector3.Cross(origin - corner, direction);
            var shareB = Vector3.Dot(toC, turn) / facing;
            var shareC = -Vector3.Dot(toB, turn) / facing;
            var distance = Vector3.Dot(origin - corner, normal) / facing;
            // Negated as a whole so that NaN, which fails every comparison, is skipped too.
            if (!(shareB >= 0 && shareC >= 0 && shareB + shareC <= 1 && distance >= 0 && distance < nearest))
                continue;

            nearest = distance;
            var uv = a.Uv + (b.Uv - a.Uv) * shareB + (c.Uv - a.Uv) * shareC;
            // Multiplying by facing turns the normal against the ray, whichever side of the
            // triangle was hit.
            hit = new RayHit(this, origin + direction * distance, (normal * facing).Normalized, distance, uv);
        }

        return float.IsFinite(nearest);
    }

    private protected override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(position + Vector3.Transform(Mesh.Bounds.Center * scale, rotation), rotation, Mesh.Bounds.Extents * scale, 0);
}
