/*
 * Adds boxes to a MeshBuilder, with most methods ending in its Surface, AddQuad or AddTriangle.
 * Box joins three vertices per corner into corner triangles, faces and edge strips, while RoundBox
 * makes one curved grid per face. AddTriangle settles the winding from the vertex normals, so
 * these must point outwards. Beam and Gable only work out arguments for Box and Extrude.
 */
namespace Qelvane.Engine;

/// <summary>The modelling kit's boxes.</summary>
public static class BoxShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A box whose edges catch the light: 44 triangles, or 12 with a bevel of 0. The taper scales the top in X and Z.
        /// </summary>
        public MeshBuilder Box(
            Vector3 at,
            Vector3 size,
            Color color,
            float bevel = 0.03f,
            Vector3 turn = default,
            Vector2? taper = null
        )
        {
            using var scope = mesh.At(at, turn);
            Vector3 half = size / 2;
            // Staying below the smallest half size keeps the faces from shrinking to nothing: a
            // box 0.02 thick gets a bevel of at most 0.009.
            bevel = MathF.Min(bevel, Smallest(half) * 0.9f);
            Vector2 top = taper ?? Vector2.One;

            // Each of the eight corners has three vertices, one on each face that meets there.
            var corners = new int[8, 3];
            for (var corner = 0; corner < 8; corner++)
            {
                // Bits 0, 1 and 2 of the corner number choose the side in X, Y and Z, so corner 5
                // has the sign (1, -1, 1). The joins below rely on this numbering.
                var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                for (var axis = 0; axis < 3; axis++)
                {
                    Vector3 normal = Vector3.Zero;
                    normal[axis] = sign[axis];
                    // Pulls the corner in by the bevel on all axes, then out again along its own
                    // face's axis. With a bevel of 0 the three vertices coincide, and AddTriangle
                    // drops the empty corner and edge triangles.
                    Vector3 position = sign * (half - new Vector3(bevel)) + normal * bevel;
                    Vector2 width = Vector2.Lerp(Vector2.One, top, position.Y / size.Y + 0.5f);
                    // A tapered side leans, so its normal tilts by the inward shift over the
                    // height: a half width of 1, a top of 0.5 and a height of 2 give 0.25.
                    if (axis != 1)
                        normal.Y = half[axis] * (1 - top[axis / 2]) / size.Y;

                    corners[corner, axis] = mesh.AddVertex(new(position * new Vector3(width.X, 1, width.Y), normal, color));
                }

                mesh.AddTriangle(corners[corner, 0], corners[corner, 1], corners[corner, 2]);
            }

            for (var axis = 0; axis < 3; axis++)
            {
                var second = (axis + 1) % 3;
                var third = (axis + 2) % 3;
                var along = 1 << axis;
                // Four corners in order round a face, as AddQuad needs: 0, 2, 6, 4 for axis 0.
                // Setting the axis's own bit gives the opposite face.
                int[] ring = [0, 1 << second, 1 << second | 1 << third, 1 << third];
                foreach (var side in (ReadOnlySpan<int>)[0, along])
                {
                    mesh.AddQuad(
                        corners[side | ring[0], axis],
                        corners[side | ring[1], axis],
                        corners[side | ring[2], axis],
                        corners[side | ring[3], axis]
                    );
                }

                foreach (var end in ring)
                    mesh.AddQuad(
                        corners[end, second],
                        corners[end, third],
                        corners[end | along, third],
                        corners[end | along, second]
                    );
            }

            return mesh;
        }

        /// <summary>A box with truly round edges, for heads and cushions: 108 triangles at 1 step, 300 at 2.</summary>
        public MeshBuilder RoundBox(Vector3 at, Vector3 size, Color color, float radius, int steps = 1, Vector3 turn = default)
        {
            using var scope = mesh.At(at, turn);
            radius = MathF.Min(radius, Smallest(size) / 2);
            Vector3 core = size / 2 - new Vector3(radius);
            // With 1 step the 4 lines have slopes -1, 0, 0 and 1, and the flat part lies between
            // the middle two. Across divides by steps, so it must be at least 1.
            var lines = 2 * (steps + 1);

            for (var face = 0; face < 6; face++)
            {
                var axis = face / 2;
                float side = face % 2 * 2 - 1;
                mesh.Surface(
                    lines,
                    lines,
                    (row, column) =>
                    {
                        Vector3 sign = default;
                        Vector3 direction = default;
                        sign[axis] = direction[axis] = side;
                        (sign[(axis + 1) % 3], direction[(axis + 1) % 3]) = Across(row);
                        (sign[(axis + 2) % 3], direction[(axis + 2) % 3]) = Across(column);
                        Vector3 normal = Vector3.Normalize(direction);
                        // The sign picks a corner of the inner core and the normal a point on the
                        // sphere round it. Slopes reach 1 at a face's border, so neighbouring
                        // faces meet there with equal normals.
                        return new Vertex(sign * core + normal * radius, normal, color);
                    }
                );
            }

            return mesh;

            (float Sign, float Slope) Across(int line) =>
                line <= steps
                    ? (-1, -MathF.Tan(MathF.PI / 4 * (steps - line) / steps))
                    : (1, MathF.Tan(MathF.PI / 4 * (line - steps - 1) / steps));
        }

        /// <summary>A roof or the top of a carton, with its ridge along Z.</summary>
        public MeshBuilder Gable(Vector3 at, Vector3 size, Color color, float bevel = 0, Vector3 turn = default) =>
            mesh.Extrude(
                at,
                [new(-size.X / 2, -size.Y / 2), new(size.X / 2, -size.Y / 2), new(0, size.Y / 2)],
                size.Z,
                color,
                bevel,
                turn
            );

        /// <summary>A square bar between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color, float bevel = 0) =>
            mesh.Box(
                (from + to) / 2,
                new(thickness, Vector3.Distance(from, to), thickness),
                color,
                bevel,
                RoundShapes.TurnUpTo(to - from)
            );
    }

    private static float Smallest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));
}
