namespace Qelvane.Engine;

/// <summary>The modelling kit's flat and extruded shapes. Upright ones face -Z, where the camera usually is.</summary>
public static class FlatShapes
{
    private static readonly Vector3 LyingFlat = new(90, 0, 0);

    extension(MeshBuilder mesh)
    {
        /// <summary>A one-sided convex polygon, its corners clockwise as seen from the front.</summary>
        public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
        {
            Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            var first = mesh.AddVertex(new(corners[0], normal, color));
            for (var i = 1; i < corners.Length; i++)
            {
                var latest = mesh.AddVertex(new(corners[i], normal, color));
                mesh.AddTriangle(first, latest - 1, latest);
            }

            return mesh;
        }

        /// <summary>An upright one-sided rectangle with texture coordinates: a label, a window pane, a poster.</summary>
        public MeshBuilder Panel(Vector3 at, Vector2 size, Color color, Vector3 turn = default)
        {
            using var scope = mesh.At(at, turn);
            return mesh.Surface(
                2,
                2,
                (y, x) => new(new((x - 0.5f) * size.X, (y - 0.5f) * size.Y, 0), -Vector3.UnitZ, color, new(x, y))
            );
        }

        /// <summary>A level rectangle, sized in X and Z, with texture coordinates.</summary>
        public MeshBuilder Floor(Vector3 at, Vector2 size, Color color, float yaw = 0) =>
            mesh.Panel(at, size, color, LyingFlat with { Y = yaw });

        /// <summary>A level one-sided circle.</summary>
        public MeshBuilder Disc(Vector3 at, float radius, Color color, int sides = 12) =>
            mesh.Patch(at, Contour.Circle(radius, sides), color);

        /// <summary>A level one-sided outline, given in X and Z.</summary>
        public MeshBuilder Patch(Vector3 at, ReadOnlySpan<Vector2> outline, Color color) =>
            mesh.Polygon(at, outline, color, LyingFlat);

        /// <summary>An upright one-sided outline, given in X and Y.</summary>
        public MeshBuilder Polygon(Vector3 at, ReadOnlySpan<Vector2> outline, Color color, Vector3 turn = default)
        {
            using var scope = mesh.At(at, turn);
            Cap(mesh, Contour.CounterClockwise(outline), 0, -1, color);
            return mesh;
        }

        /// <summary>An outline given in X and Z, made solid upwards and downwards from its centre.</summary>
        public MeshBuilder Slab(
            Vector3 at,
            ReadOnlySpan<Vector2> outline,
            float height,
            Color color,
            float bevel = 0,
            float yaw = 0
        ) => mesh.Extrude(at, outline, height, color, bevel, LyingFlat with { Y = yaw });

        /// <summary>An outline given in X and Y, which may be concave, made solid along Z.</summary>
        public MeshBuilder Extrude(
            Vector3 at,
            ReadOnlySpan<Vector2> outline,
            float depth,
            Color color,
            float bevel = 0,
            Vector3 turn = default
        )
        {
            using var scope = mesh.At(at, turn);
            var half = depth / 2;
            bevel = MathF.Min(bevel, half * 0.9f);
            List<Vector2> points = Contour.CounterClockwise(outline);
            List<Vector2> inset = [.. points.Select((point, i) => point - Contour.Mitre(points, i) * bevel)];
            Cap(mesh, inset, -half, -1, color);
            Cap(mesh, inset, half, 1, color);

            var rim = Contour.Rim([.. points], closed: true);
            var rows = bevel > 0 ? 4 : 2;
            return mesh.Surface(
                rows,
                rim.Count,
                (row, column) =>
                {
                    var (point, normal) = rim[column];
                    float side = row < rows / 2 ? -1 : 1;
                    return bevel > 0 && row is 0 or 3
                        ? new Vertex(new(inset[points.IndexOf(point)], side * half), new(0, 0, side), color)
                        : new Vertex(new(point, side * (half - bevel)), new(normal, 0), color);
                },
                wrapColumns: true
            );
        }
    }

    private static void Cap(MeshBuilder mesh, List<Vector2> points, float z, float facing, Color color)
    {
        int[] corners = [.. points.Select(point => mesh.AddVertex(new(new(point, z), new(0, 0, facing), color)))];
        foreach (var (a, b, c) in Contour.Triangulate(points))
            mesh.AddTriangle(corners[a], corners[b], corners[c]);
    }
}
