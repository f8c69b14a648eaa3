/*
 * Adds hair and hats to a head mesh that the caller is building, as picked by the Look. Most hair
 * styles start with Scalp, which wraps a shell over the skull down to a hairline, and then add
 * loose shapes such as buns or curls. Hats are modelled around their own origin and placed by one
 * transform in AddHat. The swinging part of a ponytail is a separate mesh from Tail, because
 * Figure hangs it on an object of its own. Shapes that follow the skull get their positions from
 * HeadModel.Point.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Hair and hats, which are most of what the camera sees of a person.</summary>
public static class HairModel
{
    /// <summary>
    /// Vertices round the head, 22.5 degrees apart. Keep it even: Scalp lifts the even columns and
    /// lowers the odd ones, and with an odd count two raised locks would meet where the surface
    /// wraps.
    /// </summary>
    private const int Columns = 16;

    private static readonly Color Gold = Color.Hex(0xFFC93C);

    public static void AddHair(MeshBuilder mesh, Look look)
    {
        var hair = look.Hair;
        // The bands of the pigtails match a headband if one is worn, and the outfit's trim
        // otherwise.
        var tie = look.Hat == Hat.Headband ? look.HatColor : look.Trim;
        // The fringe, sides and nape are angles above eye level, so negative values bring the hair
        // below the eyes. A style without a case adds no hair.
        switch (look.HairStyle)
        {
            case HairStyle.Short:
                Scalp(mesh, hair, fringe: 36, sides: 6, nape: -38);
                break;
            case HairStyle.Quiff:
                Scalp(mesh, hair, fringe: 40, sides: 8, nape: -34);
                mesh.Ellipsoid(new(0.05f, 0.33f, 0.17f), new(0.46f, 0.22f, 0.32f), hair, 8, new(-20, 10, 12));
                break;
            case HairStyle.Bob:
                // Sides at -42 hang well below the eyes, and nearly twice the usual thickness
                // makes the hair stand off the head.
                Scalp(mesh, hair, fringe: 29, sides: -42, nape: -46, thickness: 0.075f);
                break;
            case HairStyle.Long:
                Scalp(mesh, hair, fringe: 34, sides: -45, nape: -50, thickness: 0.06f);
                // The shell can't leave the skull, so this flat ellipsoid behind the neck carries
                // the length.
                mesh.Ellipsoid(new(0, -0.22f, -0.2f), new(0.7f, 0.72f, 0.38f), hair, sides: 8);
                break;
            case HairStyle.Ponytail:
                Scalp(mesh, hair, fringe: 33, sides: -4, nape: -42, thickness: 0.055f);
                // A sweep of fringe to one side. The tail itself isn't added here, since it has to
                // move apart from the head.
                mesh.Ellipsoid(new(0.12f, 0.26f, 0.22f), new(0.4f, 0.17f, 0.24f), hair, 8, new(30, 22, -20));

                // A big bow, which is what tells her from behind.
                mesh.Sphere(new(0, 0.36f, -0.27f), 0.08f, look.Top.Darker(0.12f), sides: 6)
                    .Mirrored(side =>
                        side.Ellipsoid(new(0.19f, 0.38f, -0.26f), new(0.32f, 0.24f, 0.15f), look.Top, 6, new(25, 0, 18))
                    );
                break;
            case HairStyle.Pigtails:
                Scalp(mesh, hair, fringe: 31, sides: -8, nape: -42);
                mesh.Mirrored(side =>
                    side.Sphere(new(0.39f, 0.12f, -0.1f), 0.07f, tie, sides: 5)
                        .Ellipsoid(new(0.49f, -0.04f, -0.12f), new(0.21f, 0.36f, 0.21f), hair, 6, new(0, 0, 20))
                );
                break;
            case HairStyle.Bun:
                Scalp(mesh, hair, fringe: 37, sides: 0, nape: -40);
                mesh.Sphere(new(0, 0.4f, -0.16f), 0.17f, hair, sides: 8);
                break;
            case HairStyle.Curls:
                Scalp(mesh, hair, fringe: 36, sides: -5, nape: -36, thickness: 0.08f);
                // Directions on one side only, as degrees round from the face and degrees up;
                // mirroring turns the three curls into six.
                foreach (var (round, up) in new[] { (32, 54), (88, 26), (145, 42) })
                    mesh.Mirrored(side => side.Sphere(HeadModel.Point(round, up, 0.03f), 0.17f, hair, sides: 8));

                break;
            case HairStyle.Balding:
                // No shell here, so the crown stays bare and a low ellipsoid round the back is all
                // the hair.
                mesh.Ellipsoid(new(0, -0.02f, -0.15f), new(0.8f, 0.3f, 0.52f), hair, sides: 8);
                break;
        }
    }

    public static void AddHat(MeshBuilder mesh, Look look)
    {
        var color = look.HatColor;

        // Pushed back, so that a camera above still sees the face.
        using var worn = mesh.At(new Vector3(0, 0.17f, -0.04f), new Vector3(-16, 0, 0));
        // The shapes below are in the hat's own space, where +Z is the front. The transform ends
        // with the method, so what the caller adds next isn't moved by it.
        switch (look.Hat)
        {
            case Hat.Cap:
                mesh.Dome(default, new(0.8f, 0.3f, 0.78f), color, sides: 12)
                    .Ellipsoid(new(0, 0.02f, 0.4f), new(0.56f, 0.07f, 0.46f), color.Lighter(0.2f), 8, new(10, 0, 0))
                    .Ellipsoid(new(0, 0.17f, 0.305f), new(0.17f, 0.15f, 0.05f), Color.White, 6, new(-38, 0, 0));
                break;
            case Hat.Beanie:
                mesh.Dome(default, new(0.78f, 0.36f, 0.76f), color, sides: 10)
                    .Lathe(default, [new(0.37f, -0.04f), new(0.425f, 0.03f), new(0.36f, 0.12f)], color.Lighter(0.3f))
                    .Sphere(new(0, 0.4f, 0), 0.095f, Color.White, sides: 6);
                break;
            // The ribbon narrows to a radius of 0.34 at its upper edge, which is half the width of
            // the dome that starts there, so the crown continues from it.
            case Hat.SunHat:
                mesh.Lathe(default, [new(0.3f, 0.04f), new(0.56f, 0.02f), new(0.55f, 0.05f), new(0.35f, 0.09f)], color, 12)
                    .Lathe(default, [new(0.36f, 0.08f), new(0.34f, 0.16f)], look.Top, sides: 12)
                    .Dome(new(0, 0.15f, 0), new(0.68f, 0.18f, 0.68f), color, sides: 12);
                break;
            // The hat widens upwards from 0.25 to 0.29, and the gold band widens with it: it stays
            // about 0.011 outside the felt at both of its edges.
            case Hat.TopHat:
                mesh.Cylinder(new(0, 0.12f, 0), 0.42f, 0.04f, color, sides: 12)
                    .Cylinder(new(0, 0.35f, 0), 0.25f, 0.44f, color, 0.02f, 12, topRadius: 0.29f)
                    .Lathe(default, [new(0.262f, 0.14f), new(0.272f, 0.25f)], Gold, sides: 12);
                break;
            // The parts share an offset of 0.02 in Z; shift them together, or the band, only 0.008
            // wider than the hat, cuts into it on one side.
            case Hat.Pillbox:
                mesh.Cylinder(new(0, 0.25f, 0.02f), 0.25f, 0.2f, color, 0.03f, sides: 12)
                    .Lathe(new(0, 0, 0.02f), [new(0.258f, 0.19f), new(0.258f, 0.25f)], Gold, sides: 12)
                    .Sphere(new(0, 0.36f, 0.02f), 0.045f, Gold, sides: 6);
                break;
            case Hat.Headband:
                // Bends a unit arc into three dimensions. The -0.17 takes back the lift that other
                // hats get, so the ends come down beside the head, while the share of Y in Z
                // carries the middle forward: the top of the arc lands at (0, 0.18, 0.26).
                var arch = Contour
                    .Arc(default, 1, -5, 185, 8)
                    .Select(p => new Vector3(p.X * 0.425f, p.Y * 0.35f - 0.17f, p.Y * 0.2f + 0.06f));
                mesh.Tube([.. arch], 0.042f, color, sides: 5);
                break;
        }
    }

    /// <summary>A ponytail, hanging from its tie at the origin so that it can swing.</summary>
    public static Mesh Tail(Look look) =>
        new MeshBuilder()
            .Ellipsoid(new(0, -0.02f, -0.15f), new(0.3f, 0.32f, 0.32f), look.Hair.Darker(0.14f), sides: 8)
            .Lathe(
                new(0, -0.05f, -0.17f),
                [new(0, -0.5f), new(0.1f, -0.34f), new(0.155f, -0.14f), new(0.13f, 0.02f)],
                look.Hair.Darker(0.14f),
                8,
                new(8, 0, 0)
            )
            .Build("Ponytail");

    /// <summary>A shell over the skull that ends, in degrees above the eyes, at a hairline which dips in locks.</summary>
    private static void Scalp(MeshBuilder mesh, Color color, float fringe, float sides, float nape, float thickness = 0.04f)
    {
        // Rings from the crown to the hairline, not counting the crown itself. The surface has two
        // rows more: the crown and the tuck.
        const int Rows = 4;
        // Height of the hairline by angle away from the face, for one half of the head. The point
        // at 68 is three parts sides to one part fringe: with 36 and 6 it is 13.5, which eases the
        // fringe into the temples.
        var hairline = Curve.Linear(
            (0, fringe),
            (45, fringe - 6),
            (68, (sides * 3 + fringe) / 4),
            (90, sides),
            (135, nape),
            (180, nape)
        );
        mesh.Surface(
            Rows + 2,
            Columns,
            wrapColumns: true,
            vertexAt: (row, column) =>
            {
                var round = 360f * column / Columns;
                // The signed difference folds 270 degrees to -90, and its absolute value reads the
                // same curve on both sides of the head. The 3 degrees up or down make the locks:
                // with a fringe of 36 the first column ends at 39 and the next at 30.
                var edge = hairline.Evaluate(MathF.Abs(Maths.DeltaAngle(0, round))) + (column % 2 == 0 ? 3 : -3);
                // The last row turns back under the edge and ends inside the skull, so the shell
                // shows a thickness and no gap from below.
                var isTuck = row > Rows;
                // Row 0 lies at 90 degrees for all columns, so they meet at the crown. From there
                // the rows are evenly spaced: for an edge at 39, row 2 of 4 is at 64.5.
                var up = isTuck ? edge - 3 : float.Lerp(90, edge, (float)row / Rows);
                var point = HeadModel.Point(round, up, isTuck ? -0.03f : thickness);
                // The shell takes the direction from the head's origin as its normal. The tuck
                // aims 55 degrees lower, so it is lit as an underside.
                var normal = isTuck ? HeadModel.Point(round, up - 55) : point;
                return new Vertex(
                    point,
                    normal,
                    isTuck ? color.Darker(0.25f)
                        : row == 1 ? color.Lighter(0.08f)
                        : color
                );
            }
        );
    }
}
