/*
 * Builds street and garden furniture, with the ground at height 0. A property assembles its mesh
 * on the first read and returns that same instance afterwards. Two pieces draw on other models:
 * BusStop sets in the shared Bench, and Cafe has SeasideModels make a new Parasol, so a change to
 * either of those shows up here too. Profiles given to Lathe are pairs of radius and height,
 * turned about the vertical axis.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>What stands on pavements and in gardens. Fronts face -Z.</summary>
public static class StreetModels
{
    /// <summary>
    /// The centre of the lantern. The lantern and its cap follow this value, while the post ends at
    /// a height of its own, 2.87, so a new height needs new profile points as well.
    /// </summary>
    public const float LampHeight = 3.1f;

    /// <summary>
    /// The lantern reaches down to 2.79, so it sinks into the open top of the post at 2.87. The
    /// cap's base at 3.36 has a radius of 0.17, which is about that of the sphere at that height,
    /// so the two meet without a ledge.
    /// </summary>
    public static Mesh Lamp =>
        field ??= new MeshBuilder()
            .Lathe(
                default,
                [new(0.24f, 0), new(0.2f, 0.35f), new(0.08f, 0.55f), new(0.065f, 2.75f), new(0.2f, 2.87f)],
                Navy,
                sides: 6
            )
            .Windows(lantern => lantern.Sphere(new(0, LampHeight, 0), 0.31f, White, sides: 8))
            .Cone(new(0, LampHeight + 0.36f, 0), 0.17f, 0.2f, Navy, sides: 6)
            .Build("Street lamp");

    /// <summary>
    /// The two slats lie 0.135 before and behind the middle and are 0.24 deep, which leaves a slit
    /// of 0.03. Only the legs at +X are written out; Mirrored supplies those at -X. The rear beams
    /// lean back by about 11 degrees to follow the backrest's 12.
    /// </summary>
    public static Mesh Bench =>
        field ??= new MeshBuilder()
            .Row(2, new(0, 0, 0.27f), slat => slat.Box(new(0, 0.42f, 0), new(1.7f, 0.09f, 0.24f), Wood))
            .Box(new(0, 0.78f, 0.33f), new(1.7f, 0.36f, 0.09f), Wood, turn: new(12, 0, 0))
            .Mirrored(leg =>
                leg.Box(new(0.65f, 0.19f, 0), new(0.1f, 0.38f, 0.5f), Navy, 0)
                    .Beam(new(0.65f, 0, 0.26f), new(0.65f, 0.9f, 0.43f), 0.09f, Navy)
            )
            .Build("Bench");

    /// <summary>
    /// The profile ends at radius 0, which closes the top. The white rod runs right through the
    /// body and shows 0.11 on each side as the outlets.
    /// </summary>
    public static Mesh Hydrant =>
        field ??= new MeshBuilder()
            .Lathe(
                default,
                [new(0.25f, 0), new(0.17f, 0.1f), new(0.17f, 0.52f), new(0.24f, 0.56f), new(0.14f, 0.74f), new(0, 0.8f)],
                Red,
                8
            )
            .Rod(new(-0.28f, 0.38f, 0), new(0.28f, 0.38f, 0), 0.08f, White)
            .Build("Hydrant");

    /// <summary>
    /// The outline goes along the bottom from left to right, then over the arch from right to left,
    /// so it runs round in one direction. The body is 0.5 deep with its front at -0.25, and the
    /// slot and label at -0.26 sit just before it.
    /// </summary>
    public static Mesh Postbox =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.25f, 0), new(0.2f, 0.5f, 0.2f), Navy, 0)
            .Extrude(
                new(0, 0.5f, 0),
                [new(-0.33f, 0), new(0.33f, 0), .. Contour.Arc(new(0, 0.45f), 0.33f, 0, 180, 4)],
                0.5f,
                Blue,
                0.04f
            )
            .Panel(new(0, 1.02f, -0.26f), new(0.4f, 0.07f), Navy)
            .Panel(new(0, 0.76f, -0.26f), new(0.3f, 0.2f), White)
            .Build("Postbox");

    /// <summary>Two metres of it, along X.</summary>
    public static Mesh PicketFence =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.42f, 0.05f), new(2, 0.11f, 0.05f), White.Darker(0.06f), 0)
            .Row(
                4,
                new(0.5f, 0, 0),
                picket =>
                    picket.Extrude(
                        default,
                        [new(-0.13f, 0), new(0.13f, 0), new(0.13f, 0.68f), new(0, 0.85f), new(-0.13f, 0.68f)],
                        0.07f,
                        White
                    )
            )
            .Build("Picket fence");

    /// <summary>
    /// The glass has its front at 0.475, the poster lies at 0.46 and the star at 0.44, each a
    /// little nearer to the viewer so that none hides the next. At a scale of 0.9 the bench ends at
    /// X 0.365, clear of the poster, which begins at 0.575.
    /// </summary>
    public static Mesh BusStop =>
        field ??= new MeshBuilder()
            .Mirrored(post => post.Box(new(1.5f, 1.1f, 0.5f), new(0.14f, 2.2f, 0.14f), Navy, 0))
            .Box(new(0, 1.25f, 0.5f), new(2.9f, 1.4f, 0.05f), Glass, 0)
            .Box(new(0, 2.28f, 0.2f), new(3.5f, 0.18f, 1.1f), Teal, 0.08f, new(8, 0, 0))
            .Glowing(poster =>
                poster
                    .Panel(new(0.95f, 1.3f, 0.46f), new(0.75f, 1.05f), Pink)
                    .Polygon(new(0.95f, 1.3f, 0.44f), Contour.Star(0.3f, 0.15f), White)
            )
            .Add(Bench, new(-0.4f, 0, -0.05f), scale: 0.9f)
            .Build("Bus stop");

    /// <summary>
    /// The post is open at 2.2, but the housing starts at 2.05 and hides the end. The lamps are
    /// 0.32 apart and bulge 0.1 out of the housing's front at -0.18.
    /// </summary>
    public static Mesh TrafficLight =>
        field ??= new MeshBuilder()
            .Lathe(default, [new(0.2f, 0), new(0.08f, 0.3f), new(0.07f, 2.2f)], Steel, sides: 6)
            .Box(new(0, 2.6f, 0), new(0.45f, 1.1f, 0.36f), Navy, 0.08f)
            .Glowing(lights =>
                lights
                    .Sphere(new(0, 2.92f, -0.14f), 0.14f, Red, sides: 6)
                    .Sphere(new(0, 2.6f, -0.14f), 0.14f, Yellow, sides: 6)
                    .Sphere(new(0, 2.28f, -0.14f), 0.14f, Mint, sides: 6)
            )
            .Build("Traffic light");

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim and drops down the inside to 0.3.
    /// The water at 0.34 is a little wider than the inner wall there, so its edge disappears into
    /// the stone. The jets leave the upper bowl at 1.3 and end at 0.35, just above that water; move
    /// them when the water level moves.
    /// </summary>
    public static Mesh Fountain =>
        field ??= new MeshBuilder()
            .Lathe(
                default,
                [new(1.9f, 0), new(1.9f, 0.42f), new(1.8f, 0.5f), new(1.6f, 0.5f), new(1.55f, 0.3f)],
                White,
                sides: 14
            )
            .Disc(new(0, 0.34f, 0), 1.65f, Color.Hex(0x5CCBF2), sides: 14)
            .Lathe(default, [new(0.4f, 0.3f), new(0.2f, 0.9f), new(0.8f, 1.2f), new(0.8f, 1.3f), new(0, 1.25f)], White)
            .Disc(new(0, 1.31f, 0), 0.66f, Color.Hex(0x5CCBF2), sides: 10)
            .Glowing(
                jets =>
                    jets.Around(
                        5,
                        jet =>
                            jet.Tube(
                                [
                                    new(0, 1.3f, 0),
                                    new(0, 1.95f, 0.25f),
                                    new(0, 1.85f, 0.7f),
                                    new(0, 1.2f, 1.05f),
                                    new(0, 0.35f, 1.2f),
                                ],
                                0.06f,
                                Glass,
                                4
                            )
                    ),
                0.5f
            )
            .Build("Fountain");

    /// <summary>
    /// The parasol's pole starts on the ground and passes through the middle of the table, so it
    /// serves as the table's leg too. The stools stand 120 degrees apart.
    /// </summary>
    public static Mesh Cafe =>
        field ??= new MeshBuilder()
            .Add(SeasideModels.Parasol(Orange))
            .Cylinder(new(0, 0.7f, 0), 0.55f, 0.08f, White, sides: 10)
            .Around(3, stool => stool.Cylinder(new(0, 0.22f, 0.95f), 0.2f, 0.44f, Wood, sides: 7, topRadius: 0.26f))
            .Build("Café table");
}
