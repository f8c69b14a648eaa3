/*
 * Builds the meshes of the goods, their cartons and the money, each on first request, and keeps
 * them for later calls. Unit looks a product up by name and, if it is new, has Model draw it into
 * a builder, scaled up by Plumpness. Box draws a carton and sets the mesh from Unit inside it, so
 * both go by the same names. The helpers at the end add shapes that the builder lacks, such as
 * fruit, horns and striped balls. Colours not declared here, such as Leaf and Bark, come from
 * Paints.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// The goods, each standing on its origin and about 0.45 m across. Hundreds are in view at once, so each spends its few
/// triangles on its silhouette.
/// </summary>
public static class ProductModels
{
    /// <summary>Goods are drawn larger than life, to be recognised from the camera's height.</summary>
    private const float Plumpness = 1.15f;

    /// <summary>
    /// Shared by the bread, croissant, pizza and donut, so a change of shade shows on all four.
    /// </summary>
    private static readonly Color Crust = Color.Hex(0xE59A45);
    /// <summary>
    /// The carton's dark inside is derived from this with Darker, so the two stay matched.
    /// </summary>
    private static readonly Color Cardboard = Color.Hex(0xE0AE72);
    /// <summary>
    /// A quarter turn about Z that lays an upright shape along X. The fish body is given as 0.16 by
    /// 0.4 by 0.28, and once turned it is 0.4 long and 0.16 high, resting on the ground.
    /// </summary>
    private static readonly Vector3 AlongX = new(0, 0, -90);
    /// <summary>
    /// Finished products by exact, case-sensitive name. Nothing is ever removed, and every caller
    /// gets the same Mesh, so altering one alters it everywhere. There is no lock, so calls must
    /// not overlap on different threads.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Units = [];
    /// <summary>
    /// Finished cartons, keyed by product name without the " box" ending. Making one also fills
    /// Units. The product goes in at 0.8 scale, lowered by 0.3 of its full height: one 0.5 tall
    /// becomes 0.4 tall with its base at 0.115 and its top at 0.515, so about 0.25 of it shows
    /// above the carton's 0.26 rim.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Boxes = [];

    /// <summary>
    /// Both sides of the note come from BillFace. The second group is turned half round about X at
    /// the note's mid-height, 0.04, so the same drawing lands on the underside. The note is kept
    /// outside Units and is not enlarged by Plumpness.
    /// </summary>
    public static Mesh Bill =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.04f, 0), new(0.56f, 0.08f, 0.3f), Color.Hex(0x3FB950), 0)
            .Group(new(0, 0.04f, 0), BillFace)
            .Group(new(0, 0.04f, 0), BillFace, new(180, 0, 0))
            .Build("Bill");

    /// <summary>
    /// Scaling about the origin keeps the base on the ground while the top rises: the cereal box
    /// goes from 0.42 to about 0.48 tall. An unknown name makes Model throw before the assignment,
    /// so no failed entry is stored. A null name throws at the lookup.
    /// </summary>
    public static Mesh Unit(string name) =>
        Units.TryGetValue(name, out var unit)
            ? unit
            : Units[name] = new MeshBuilder().Group(default, mesh => Model(mesh, name), scale: new(Plumpness)).Build(name);

    /// <summary>
    /// Heights are measured from the middle of the note, whose surface is 0.04 away. The pale panel
    /// clears it by 0.003 and the disc clears the panel by 0.004, so neither is buried in the layer
    /// below.
    /// </summary>
    private static void BillFace(MeshBuilder bill) =>
        bill.Floor(new(0, 0.043f, 0), new(0.48f, 0.23f), Color.Hex(0x86E07A))
            .Disc(new(0, 0.047f, 0), 0.085f, Color.Hex(0x2E9E46), sides: 6);

    /// <summary>An open carton with the product peeping out.</summary>
    public static Mesh Box(string name) =>
        Boxes.TryGetValue(name, out var box)
            ? box
            : Boxes[name] = new MeshBuilder()
                .Box(new(0, 0.13f, 0), new(0.55f, 0.26f, 0.45f), Cardboard, 0)
                .Floor(new(0, 0.263f, 0), new(0.48f, 0.38f), Cardboard.Darker(0.35f))
                .Panel(new(0, 0.13f, -0.228f), new(0.3f, 0.13f), White)
                .Add(Unit(name), new(0, 0.265f - Unit(name).Bounds.Size.Y * 0.3f, 0), scale: 0.8f)
                .Build(name + " box");

    /// <summary>
    /// Adds the named product to the given builder and returns that builder. To add a product, add
    /// a case here; Unit and Box then work for it unchanged. Sizes are those before Plumpness, the
    /// base belongs at y 0, and fronts face -Z. Flat details need a small gap from the surface they
    /// decorate: the cereal's picture is at z -0.078 on a front at -0.075, and the cheese's top
    /// holes are at 0.223 on a top at 0.22. Without it the two would lie in one plane and fight.
    /// </summary>
    private static MeshBuilder Model(MeshBuilder mesh, string name) =>
        name switch
        {
            "Apple" => mesh.Fruit(Color.Hex(0xF0403C), 0.18f, 0.33f).Stalk(0.29f),
            "Orange" => mesh.Fruit(Color.Hex(0xFF9A1F), 0.18f, 0.35f).Foliage(0.35f),
            "Tomato" => mesh.Fruit(Color.Hex(0xFF5033), 0.2f, 0.28f).Patch(new(0, 0.29f, 0), Contour.Star(0.13f, 0.045f), Leaf),
            "Banana" => mesh.Row(
                2,
                new(0, 0, 0.13f),
                bunch =>
                    bunch.Group(
                        new(0, 0.16f, 0),
                        one =>
                            one.Crescent(
                                0.22f,
                                0.075f,
                                7,
                                (_, along) => along is 0 or 1 ? Bark : Color.Hex(0xFFDD3C),
                                height: 0,
                                sides: 4
                            ),
                        new(40, 180, 0)
                    )
            ),
            "Milk" => mesh.Box(new(0, 0.15f, 0), new(0.24f, 0.3f, 0.24f), White, 0)
                .Box(new(0, 0.13f, 0), new(0.25f, 0.12f, 0.25f), Blue, 0)
                .Gable(new(0, 0.355f, 0), new(0.24f, 0.11f, 0.24f), Blue, turn: new(0, 90, 0))
                .Box(new(0, 0.42f, 0), new(0.24f, 0.05f, 0.025f), White, 0),
            "Cheese" => mesh.Slab(
                    new(0, 0.11f, 0),
                    [new(-0.23f, -0.13f), new(0.19f, -0.13f), new(0.2f, 0.05f), new(0.1f, 0.2f)],
                    0.22f,
                    Yellow
                )
                .Disc(new(0.08f, 0.223f, 0.05f), 0.055f, Orange, sides: 6)
                .Disc(new(-0.06f, 0.223f, -0.07f), 0.04f, Orange, sides: 5)
                .Polygon(new(0.07f, 0.1f, -0.133f), Contour.Circle(0.055f, 6), Orange)
                .Polygon(new(-0.1f, 0.12f, -0.133f), Contour.Circle(0.035f, 5), Orange),
            "Bread" => mesh.Capsule(new(-0.12f, 0.11f, 0), new(0.12f, 0.11f, 0), 0.135f, Crust, sides: 6)
                .Row(
                    3,
                    new(0.11f, 0, 0),
                    slash => slash.Box(new(0, 0.215f, 0), new(0.04f, 0.05f, 0.18f), Cream, 0, new(0, 25, 0))
                ),
            "Croissant" => mesh.Crescent(
                0.19f,
                0.115f,
                7,
                (ring, _) => ring % 2 == 0 ? Crust.Darker(0.1f) : Color.Hex(0xFFCB70),
                height: 0.11f
            ),
            "Juice" => mesh.Lathe(default, [new(0.12f, 0), new(0.135f, 0.24f), new(0.055f, 0.36f)], Color.Hex(0xFFA826), sides: 6)
                .Lathe(default, [new(0.13f, 0.08f), new(0.137f, 0.18f)], White, sides: 6)
                .Lathe(default, [new(0.07f, 0.35f), new(0.07f, 0.43f), new(0, 0.43f)], Leaf, sides: 6),
            "Watermelon" => mesh.Group(
                new(0, 0.26f, 0.03f),
                slice =>
                    slice
                        .Extrude(default, Contour.Arc(default, 0.25f, 180, 360, 5), 0.14f, Leaf)
                        .Extrude(new(0, 0.01f, 0), Contour.Arc(default, 0.205f, 180, 360, 5), 0.15f, Color.Hex(0xFF566B))
                        .Row(3, new(0.1f, 0, 0), seed => seed.Panel(new(0, -0.07f, -0.08f), new(0.03f, 0.05f), Tyre)),
                turn: new(25, 0, 0)
            ),
            "Coconut" => mesh.Group(
                new(0, 0.19f, 0),
                half =>
                    half.Lathe(default, [new(0, -0.19f), new(0.15f, -0.13f), new(0.21f, 0.06f)], Soil, sides: 7)
                        .Disc(new(0, 0.055f, 0), 0.185f, White, sides: 7)
                        .Disc(new(0, 0.06f, 0), 0.115f, Stone.Lighter(0.3f), sides: 7)
                        .Lathe(default, [new(0.21f, 0.06f), new(0, 0.04f)], Soil, sides: 7),
                turn: new(-20, 0, 0)
            ),
            "Pineapple" => mesh.Faceted(fruit => fruit.Fruit(Color.Hex(0xFFBE2E), 0.15f, 0.34f))
                .Around(
                    4,
                    leaf => leaf.Lathe(new(0, 0.29f, 0), [new(0.06f, 0), new(0, 0.25f)], Leaf, sides: 3, turn: new(28, 0, 0))
                ),
            "Orchid" => mesh.Lathe(default, [new(0.09f, 0), new(0.14f, 0.15f), new(0, 0.15f)], White, sides: 6)
                .Foliage(0.15f)
                .Rod(new(0, 0.15f, 0), new(0, 0.34f, 0), 0.02f, Leaf, sides: 3)
                .Group(
                    new(0, 0.35f, 0),
                    bloom =>
                        bloom
                            .Around(5, petal => petal.Disc(new(0, 0, 0.1f), 0.08f, Color.Hex(0xE85FD0), sides: 5))
                            .Disc(new(0, 0.01f, 0), 0.055f, Yellow, sides: 5),
                    turn: new(-30, 0, 0)
                ),
            "Fish" => mesh.Ellipsoid(new(-0.05f, 0.08f, 0), new(0.16f, 0.4f, 0.28f), Color.Hex(0x5AB4EE), sides: 7, turn: AlongX)
                .Slab(
                    new(0, 0.08f, 0),
                    [new(0.09f, 0), new(0.28f, -0.13f), new(0.23f, 0), new(0.28f, 0.13f)],
                    0.05f,
                    Color.Hex(0x3C84D8)
                )
                .Disc(new(-0.14f, 0.158f, 0.02f), 0.045f, White, sides: 5)
                .Disc(new(-0.14f, 0.163f, 0.02f), 0.025f, Tyre, sides: 4),
            "Crab" => mesh.Dome(new(0, 0.04f, 0), new(0.34f, 0.15f, 0.27f), Red, sides: 7)
                .Mirrored(side =>
                    side.Slab(
                            new(0.17f, 0.09f, -0.14f),
                            [new(0, 0.1f), new(-0.08f, -0.07f), new(0, -0.02f), new(0.07f, -0.09f), new(0.08f, 0.03f)],
                            0.08f,
                            Red
                        )
                        .Row(
                            2,
                            new(0, 0, 0.09f),
                            leg => leg.Patch(new(0.12f, 0.04f, 0.06f), [new(0, -0.03f), new(0.15f, 0.05f), new(0, 0.03f)], Red)
                        )
                        .Lathe(new(0.06f, 0.14f, -0.07f), [new(0.03f, 0), new(0.04f, 0.06f), new(0, 0.09f)], White, sides: 3)
                ),
            "IceCream" => mesh.Lathe(default, [new(0.03f, 0), new(0.13f, 0.24f)], Wood, sides: 6)
                .Lathe(default, [new(0.12f, 0.22f), new(0.165f, 0.28f), new(0.12f, 0.39f), new(0, 0.43f)], Pink, sides: 7)
                .Lathe(default, [new(0.03f, 0.41f), new(0.05f, 0.46f), new(0, 0.5f)], Red, sides: 4),
            "BeachBall" => mesh.Gores([Red, White, Blue, White, Yellow, White]),
            "Cereal" => mesh.Box(new(0, 0.21f, 0), new(0.32f, 0.42f, 0.15f), Yellow, 0)
                .Box(new(0, 0.375f, 0), new(0.33f, 0.1f, 0.16f), Red, 0)
                .Polygon(new(0, 0.17f, -0.078f), Contour.Arc(default, 0.12f, 180, 360, 4), Blue)
                .Polygon(new(0, 0.17f, -0.078f), Contour.Arc(default, 0.095f, 0, 180, 3), White),
            "Soup" => mesh.Lathe(default, [new(0.145f, 0), new(0.145f, 0.15f)], White, sides: 8)
                .Lathe(default, [new(0.145f, 0.15f), new(0.145f, 0.31f)], Leaf, sides: 8)
                .Lathe(default, [new(0.155f, 0.3f), new(0.15f, 0.34f), new(0, 0.33f)], Stone, sides: 8)
                .Polygon(new(0, 0.15f, -0.14f), Contour.Circle(0.06f, 6), Orange),
            "Pizza" => mesh.Lathe(default, [new(0.22f, 0), new(0.23f, 0.07f), new(0, 0.07f)], Crust, sides: 9)
                .Disc(new(0, 0.074f, 0), 0.19f, Yellow, sides: 9)
                .Around(5, topping => topping.Disc(new(0, 0.078f, 0.11f), 0.048f, Red, sides: 5)),
            "Donut" => mesh.Lathe(default, [new(0.16f, 0), new(0.21f, 0.07f)], Crust, sides: 8)
                .Lathe(
                    default,
                    [new(0.21f, 0.07f), new(0.175f, 0.145f), new(0.105f, 0.145f), new(0.065f, 0.05f)],
                    Color.Hex(0xFF7DB0),
                    sides: 8
                )
                .Around(5, sprinkle => sprinkle.Floor(new(0, 0.15f, 0.135f), new(0.055f, 0.022f), White, yaw: 35)),
            "Cake" => mesh.Lathe(default, [new(0.19f, 0), new(0.19f, 0.16f)], Soil, sides: 8)
                .Lathe(default, [new(0.205f, 0.13f), new(0.195f, 0.23f), new(0, 0.24f)], White, sides: 8)
                .Around(4, berry => berry.Lathe(new(0, 0.23f, 0.11f), [new(0.055f, 0), new(0, 0.1f)], Red, sides: 4)),
            "Soap" => mesh.Box(new(0, 0.14f, 0), new(0.28f, 0.28f, 0.18f), Mint, 0, taper: new(0.8f, 0.8f))
                .Box(new(0, 0.33f, 0), new(0.07f, 0.12f, 0.07f), White, 0)
                .Box(new(-0.04f, 0.4f, 0), new(0.2f, 0.055f, 0.08f), Pink, 0)
                .Polygon(new(0, 0.14f, -0.088f), Contour.Circle(0.075f, 6), White),
            "ToiletRoll" => mesh.Lathe(default, [new(0.16f, 0), new(0.16f, 0.3f), new(0, 0.3f)], White, sides: 9)
                .Disc(new(0, 0.304f, 0), 0.065f, Bark, sides: 6)
                .Box(new(0.12f, 0.15f, -0.15f), new(0.24f, 0.28f, 0.015f), Color.Hex(0xD9EAFB), 0),
            "Teddy" => mesh.Dome(default, new(0.28f, 0.25f, 0.24f), Bark.Lighter(0.15f), sides: 6)
                .Sphere(new(0, 0.31f, 0), 0.14f, Bark.Lighter(0.15f), sides: 6)
                .Polygon(new(0, 0.29f, -0.128f), Contour.Circle(0.055f, 5), Cream)
                .Mirrored(side =>
                    side.Sphere(new(0.11f, 0.43f, 0), 0.065f, Bark, sides: 4)
                        .Dome(new(0.11f, 0, -0.12f), new(0.14f, 0.11f, 0.17f), Cream, sides: 4)
                        .Panel(new(0.06f, 0.35f, -0.118f), new(0.03f, 0.035f), Tyre)
                ),
            "Robot" => mesh.Box(new(0, 0.11f, 0), new(0.2f, 0.22f, 0.17f), Blue, 0)
                .Box(new(0, 0.13f, 0), new(0.36f, 0.1f, 0.08f), Red, 0)
                .Box(new(0, 0.31f, 0), new(0.27f, 0.18f, 0.2f), Stone, 0)
                .Lathe(new(0, 0.4f, 0), [new(0.015f, 0), new(0.04f, 0.06f), new(0, 0.1f)], Red, sides: 3)
                .Mirrored(side => side.Panel(new(0.06f, 0.32f, -0.103f), new(0.065f, 0.065f), Teal)),
            _ => throw new ArgumentException($"There is no model of \"{name}\"."),
        };

    /// <summary>
    /// Extension members let these helpers be chained like the builder's own methods, also inside
    /// the callbacks in Model. For that to work, each must return the builder.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        // Spins a profile of radius and height pairs, listed from the ground up. The apple, 0.18
        // by 0.33, starts 0.09 wide at the ground, swells to 0.18 at height 0.116 and narrows to
        // 0.099 at the top. The last point is on the axis at 0.317, a little below that rim, which
        // makes the dimple.
        private MeshBuilder Fruit(Color color, float radius, float height) =>
            mesh.Lathe(
                default,
                [
                    new(radius * 0.5f, 0),
                    new(radius, height * 0.35f),
                    new(radius * 0.98f, height * 0.7f),
                    new(radius * 0.55f, height),
                    new(0, height * 0.96f),
                ],
                color,
                sides: 9
            );

        // The stalk rises 0.14 from y and carries its leaf halfway up. On the apple it starts at
        // 0.29, under the dimple at 0.317, so its root is hidden, and the leaf sits at 0.36.
        private MeshBuilder Stalk(float y) =>
            mesh.Lathe(new(0, y, 0), [new(0.018f, 0), new(0.028f, 0.14f)], Soil, sides: 3).Foliage(y + 0.07f);

        // One four-cornered leaf that starts on the axis at y and rises 0.05 to its tip at x 0.17.
        // For a bare fruit, pass the height of its top.
        private MeshBuilder Foliage(float y) =>
            mesh.Face(Leaf, new(0, y, 0), new(0.05f, y + 0.05f, 0.06f), new(0.17f, y + 0.05f, 0), new(0.07f, y, -0.06f));

        /// <summary>
        /// A level horn that is fat in the middle and bends its tips towards -Z, coloured by ring and by share of its length.
        /// </summary>
        private MeshBuilder Crescent(
            float bend,
            float girth,
            int rings,
            Func<int, float, Color> colorAt,
            float height,
            int sides = 5
        ) =>
            mesh.Surface(
                rings,
                sides,
                (ring, side) =>
                {
                    // Share of the length, from 0 at the first ring to exactly 1 at the last. The
                    // banana's dark tips test for those two exact values. At least two rings are
                    // needed, since one would divide zero by zero.
                    var along = ring / (rings - 1f);
                    // SinCos gives the sine first, so x runs across and z runs forward. The angle
                    // goes from -1.5 to 1.5 radians, about 172 degrees, so the horn is just short
                    // of a half circle.
                    var (x, z) = MathF.SinCos((along - 0.5f) * 3);
                    // Walks round the cross-section. Side never reaches the full turn, because
                    // wrapColumns closes the gap from the last side to the first.
                    var (up, outward) = MathF.SinCos(MathF.Tau * side / sides);
                    // Points out from the spine. Both sine and cosine pairs have length 1, so the
                    // result does too and can serve as the normal and as the direction of the
                    // offset below.
                    var normal = new Vector3(x * outward, up, z * outward);
                    // The square root keeps the horn full for longer: a sixth of the way along,
                    // the sine is 0.5 but the radius is 0.71 of girth. The floor of 0.02 leaves
                    // blunt tips at about 0.14 of girth, and also stops rounding at the far end
                    // from putting a negative number under the root.
                    var radius = girth * MathF.Sqrt(MathF.Max(0.02f, MathF.Sin(along * MathF.PI)));
                    // Taking off half the bend centres the horn in depth: the croissant's middle
                    // lies at z 0.095 and its tips near -0.08. Its height of 0.11 just clears the
                    // lowest corner of its five sides, 0.109 below the spine, so it rests on the
                    // ground.
                    return new Vertex(
                        new Vector3(x * bend, height, z * bend - bend / 2) + normal * radius,
                        normal,
                        colorAt(ring, along)
                    );
                },
                wrapColumns: true
            );

        // Draws a ball with one upright stripe for each colour, so the array's length sets the
        // stripe width: six colours give 60 degrees each. An empty array draws nothing.
        private MeshBuilder Gores(Color[] colors)
        {
            // Also the height of the centre, so the ball touches the ground however it is tilted.
            const float radius = 0.2f;
            // The tilt applies to everything drawn on mesh until this is disposed at the end of
            // the method. The variable is not read, but without the using, shapes added later
            // would be tilted as well.
            using var tilted = mesh.At(new(0, radius, 0), new(-25, 0, 15));
            for (var gore = 0; gore < colors.Length; gore++)
            {
                // Each stripe is a surface of its own with its own vertices, so colours meet at a
                // sharp edge instead of blending. It is an open strip two columns wide, so it does
                // not wrap.
                mesh.Surface(
                    6,
                    2,
                    (ring, edge) =>
                    {
                        // Goes from the top pole at ring 0 to the bottom pole at ring 5. The 5 is
                        // the ring count above less one, and the two must change together. Ring 1
                        // has radius 0.59 at height 0.81, both as shares of the ball's radius.
                        var (ringRadius, y) = MathF.SinCos(MathF.PI * ring / 5);
                        // Edge 1 of a stripe has the same angle as edge 0 of the next, so there
                        // are no gaps. With six colours the last edge is 6/6 of a turn, back where
                        // the first began.
                        var (x, z) = MathF.SinCos(MathF.Tau * (gore + edge) / colors.Length);
                        // On a unit sphere the position is also the normal, so it needs no
                        // normalising.
                        var normal = new Vector3(x * ringRadius, y, z * ringRadius);
                        // The loop has a single gore variable that the callback captures, so this
                        // depends on Surface calling back before the loop moves on.
                        return new Vertex(normal * radius, normal, colors[gore]);
                    }
                );
            }

            // The tilt ends as the method returns, so whatever the caller chains next is drawn
            // upright again.
            return mesh;
        }
    }
}
