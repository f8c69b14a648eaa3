/*
 * Makes round shapes as grids of rings that Surface joins, closing each ring by wrapping its
 * columns. Most of them only choose a profile for Lathe, which spins what Contour.Rim returns.
 * Torus and Tube build their own rings, because their cross-section does not turn about a straight
 * axis. Shapes between two points get their length from the distance and their direction from
 * TurnUpTo.
 */
namespace Qelvane.Engine;

/// <summary>The modelling kit's turned shapes. Their axis is Y; fewer sides make fewer triangles.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Spins a profile of (radius, height) points, listed from the bottom up, about the axis. Start and end at radius 0 to
        /// close it. Gentle bends are smooth and sharp ones stay creases.
        /// </summary>
        public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<Vector2> profile, Color color, int sides = 10, Vector3 turn = default)
        {
            using var scope = mesh.At(at, turn);
            // An open line, because the profile's two ends must not be joined to each other. A
            // crease comes back as two rows in one place, and the empty triangles between them are
            // dropped.
            var rim = Contour.Rim(profile, closed: false);
            return mesh.Surface(
                rim.Count,
                sides,
                (row, side) =>
                {
                    // The half step puts a flat side, not an edge, towards +Z, so 4 sides give a
                    // prism squared up with the axes.
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                    var (point, normal) = rim[row];
                    // On the axis a whole row of vertices shares one point. A blunt tip such as a
                    // sphere's pole gets a single vertical normal, while a steep cone keeps a
                    // slanted one for each side.
                    if (point.X == 0 && MathF.Abs(normal.Y) > 0.8f)
                        normal.X = 0;

                    return new Vertex(
                        new(point.X * sin, point.Y, point.X * cos),
                        new(normal.X * sin, normal.Y, normal.X * cos),
                        color
                    );
                },
                wrapColumns: true
            );
        }

        /// <summary>80 triangles at 10 sides, 48 at 8, 24 at 6.</summary>
        public MeshBuilder Sphere(Vector3 at, float radius, Color color, int sides = 10) =>
            mesh.Ellipsoid(at, new Vector3(radius * 2), color, sides);

        /// <summary>A sphere stretched to fill a box of the given size.</summary>
        public MeshBuilder Ellipsoid(Vector3 at, Vector3 size, Color color, int sides = 10, Vector3 turn = default)
        {
            // Lathe makes a sphere of diameter 1 and this frame stretches it. AddVertex corrects
            // the normals for the uneven scale.
            using var scope = mesh.At(at, turn, size);
            // With 3 steps the profile bends by 60 degrees, which Rim still smooths. With 2 it
            // would bend by 90 and show a crease.
            return mesh.Lathe(Vector3.Zero, Contour.Arc(Vector2.Zero, 0.5f, -90, 90, Math.Max(3, sides / 2)), color, sides);
        }

        /// <summary>The top half of an ellipsoid, open below, standing on <paramref name="at"/>.</summary>
        public MeshBuilder Dome(Vector3 at, Vector3 size, Color color, int sides = 10, Vector3 turn = default)
        {
            // Only the upper half of the sphere is made, so Y is doubled to let it reach the full
            // height.
            using var scope = mesh.At(at, turn, size with { Y = size.Y * 2 });
            return mesh.Lathe(Vector3.Zero, Contour.Arc(Vector2.Zero, 0.5f, 0, 90, Math.Max(2, (sides + 2) / 4)), color, sides);
        }

        public MeshBuilder Cylinder(
            Vector3 at,
            float radius,
            float height,
            Color color,
            float bevel = 0,
            int sides = 10,
            Vector3 turn = default,
            float? topRadius = null
        )
        {
            var top = topRadius ?? radius;
            var y = height / 2;
            // The cap keeps the profile points in order. It also makes the bevel 0 when either
            // radius is 0, as for a cone, and the points that then coincide are merged by Rim.
            bevel = MathF.Min(bevel, MathF.Min(y, MathF.Min(radius, top)) * 0.9f);
            return mesh.Lathe(
                at,
                [
                    new(0, -y),
                    new(radius - bevel, -y),
                    new(radius, bevel - y),
                    new(top, y - bevel),
                    new(top - bevel, y),
                    new(0, y),
                ],
                color,
                sides,
                turn
            );
        }

        // The point faces up the Y axis, and the position is the middle of the height, not the
        // base.
        public MeshBuilder Cone(Vector3 at, float radius, float height, Color color, int sides = 10, Vector3 turn = default) =>
            mesh.Cylinder(at, radius, height, color, 0, sides, turn, topRadius: 0);

        /// <summary>A cylinder between two points.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null) =>
            mesh.Cylinder((from + to) / 2, radius, Vector3.Distance(from, to), color, 0, sides, TurnUpTo(to - from), endRadius);

        /// <summary>A limb: a rod with a half sphere round each of its two points.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
        {
            var steps = Math.Max(2, sides / 4);
            // The frame starts at the first point with Y towards the second, so the second arc is
            // centred at (0, distance). Overall length is the distance plus both radii. If the
            // points coincide and the radii are equal, a sphere remains.
            return mesh.Lathe(
                from,
                [
                    .. Contour.Arc(Vector2.Zero, radius, -90, 0, steps),
                    .. Contour.Arc(new(0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps),
                ],
                color,
                sides,
                TurnUpTo(to - from)
            );
        }

        /// <summary>A ring lying flat. The radius runs to the middle of its tube.</summary>
        public MeshBuilder Torus(Vector3 at, float radius, float tubeRadius, Color color, int sides = 12, Vector3 turn = default)
        {
            using var scope = mesh.At(at, turn);
            const int tubeSides = 6;
            // Surface wraps columns but not rows, so a seventh row repeats the first to close the
            // tube.
            return mesh.Surface(
                tubeSides + 1,
                sides,
                (row, side) =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                    var (up, outward) = MathF.SinCos(MathF.Tau * row / tubeSides);
                    var normal = new Vector3(outward * sin, up, outward * cos);
                    return new Vertex(new Vector3(sin, 0, cos) * radius + normal * tubeRadius, normal, color);
                },
                wrapColumns: true
            );
        }

        /// <summary>A pipe with closed ends through a list of points, for handles, rails and smiles.</summary>
        public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int sides = 6)
        {
            var rings = new List<(Vector3 Centre, Vector3 Along, Vector3 Across, float Radius, float Cap)>();
            // The path needs at least two points, and neighbours must differ, or there is no
            // direction to normalize.
            Vector3 start = Vector3.Normalize(path[1] - path[0]);
            // A cross product with a nearly parallel axis would be close to zero, so a path that
            // starts along Z uses X instead.
            Vector3 across = Vector3.Cross(start, MathF.Abs(start.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
            for (var i = 0; i < path.Length; i++)
            {
                Vector3 arriving = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : start;
                Vector3 leaving = i + 1 < path.Length ? Vector3.Normalize(path[i + 1] - path[i]) : arriving;
                // The ring at a bend faces halfway between the two directions. If the path doubles
                // straight back they would cancel out, and the factor 0.999 leaves a small
                // remainder to normalize.
                Vector3 along = Vector3.Normalize(arriving + leaving * 0.999f);
                // Taking the previous ring's across and removing its part along the path keeps
                // side 0 lined up from ring to ring, so the pipe does not twist.
                across = Vector3.Normalize(across - along * Vector3.Dot(across, along));

                // A ring of radius 0, set 0.6 of a radius beyond the end, closes the pipe with a
                // low cone. Its cap value of -1 turns the normal backwards, and the last ring uses
                // 1.
                if (i == 0)
                    rings.Add((path[i] - along * radius * 0.6f, along, across, 0, -1));

                rings.Add((path[i], along, across, radius, 0));
                if (i == path.Length - 1)
                    rings.Add((path[i] + along * radius * 0.6f, along, across, 0, 1));
            }

            return mesh.Surface(
                rings.Count,
                sides,
                (row, side) =>
                {
                    var ring = rings[row];
                    var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                    Vector3 outward = ring.Across * cos + Vector3.Cross(ring.Along, ring.Across) * sin;
                    return new Vertex(
                        ring.Centre + outward * ring.Radius,
                        ring.Cap == 0 ? outward : ring.Along * ring.Cap,
                        color
                    );
                },
                wrapColumns: true
            );
        }
    }

    /// <summary>The Euler degrees that turn the Y axis to a direction.</summary>
    internal static Vector3 TurnUpTo(Vector3 direction)
    {
        // Pitch tips Y towards +Z by its angle from upright, then yaw swings it round to the
        // direction. For (1, 0, 0) the result is (90, 90, 0). Length has no effect, and a zero
        // vector gives no turn.
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return new Vector3(MathF.Atan2(level, direction.Y), MathF.Atan2(direction.X, direction.Z), 0) * (180 / MathF.PI);
    }
}
