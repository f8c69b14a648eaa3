/*
 * Builds the world map's scenery: the sea, islands, dotted ways, and the markets on their plots.
 * The three markets share Shopfront for walls, door and awning, then add a roof and a board made
 * by Sign. Island stacks outlines from Shore, and Sea is a flat floor sprinkled by Waves. Flat
 * layers over the water are ordered by small heights above SeaLevel: waves at 0.01, an island's
 * shallows and surf at 0.02 to 0.06, the dots at 0.1. The fixed models are built once and shared,
 * while Island, Forecourt and Dots make a new mesh per call.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>The world map's islands, and the small models of the three markets that stand on them. Fronts face -Z.</summary>
public static class MapModels
{
    /// <summary>
    /// Lawns have their top at 0, so this is how far the water lies below them. Island's two slabs
    /// are placed with plain numbers and do not follow a change here.
    /// </summary>
    public const float SeaLevel = -0.7f;

    public static Color Sand => Color.Hex(0xF8E3AE);

    public static Color Grass => Color.Hex(0x8ED468);

    public static Color DeepWater => Color.Hex(0x3FB3EC);

    /// <summary>
    /// The floor reaches from -150 to 150 in X and from -130 to 170 in Z. The waves cover only the
    /// part that Waves scatters them over.
    /// </summary>
    public static Mesh Sea =>
        field ??= Waves(new MeshBuilder().Floor(new(0, SeaLevel, 20), new(300, 300), DeepWater)).Build("Sea");

    /// <summary>The rings of foam round a swimmer.</summary>
    public static Mesh Ripples =>
        field ??= new MeshBuilder()
            .Torus(Vector3.Zero, 0.95f, 0.13f, White, 20)
            .Torus(Vector3.Zero, 1.45f, 0.07f, White, 24)
            .Build("Ripples");

    /// <summary>
    /// The roof is turned by 90 degrees, so its size is given with width and depth swapped: 3.4 by
    /// 5 over walls of 5 by 3.4. Its foot, at 2.6, is the walls' height.
    /// </summary>
    public static Mesh Grocery =>
        field ??= Shopfront(new MeshBuilder(), new(5, 2.6f, 3.4f), Cream, Red)
            .PitchedRoof(new(0, 2.6f, 0), new(3.4f, 1.3f, 5), Cream, Brick, yaw: 90)
            .Box(new(1.5f, 3.8f, 0.6f), new(0.5f, 1, 0.5f), White, 0.05f)
            .Group(new(0, 3.15f, -1.75f), sign => Sign(sign, 3.1f, Leaf))
            .Build("Grocery");

    /// <summary>
    /// Three roofs, each 2 wide and 2 apart, cover the 6 metre front exactly, so a new width needs
    /// a new count or step.
    /// </summary>
    public static Mesh SeasideMarket =>
        field ??= Shopfront(new MeshBuilder(), new(6, 2.6f, 3.4f), Mint.Lighter(0.45f), Blue)
            .Row(3, new(2, 0, 0), hall => hall.PitchedRoof(new(0, 2.6f, 0), new(2, 0.9f, 3.4f), White, Teal))
            .Group(new(0, 3.2f, -2.1f), sign => Sign(sign, 3.1f, Orange))
            .Add(SeasideModels.Parasol(Pink), new(-3.7f, 0, -2.2f), scale: 0.7f)
            .Build("Seaside market");

    /// <summary>
    /// The upper storey stands on the lower roof, from 2.9 to 4.9, and its front is at z 0.7 - 2.2
    /// / 2 = -0.4. The window group and the pink roof repeat those figures, so they move together.
    /// </summary>
    public static Mesh Superstore =>
        field ??= Shopfront(new MeshBuilder(), new(6.8f, 2.9f, 3.8f), Lilac.Lighter(0.55f), Navy)
            .FlatRoof(new(0, 2.9f, 0), new(6.8f, 3.8f), Navy)
            .Box(new(0, 3.9f, 0.7f), new(5, 2, 2.2f), White, 0.08f)
            .Group(new(0, 4.2f, -0.4f), upper => upper.Row(4, new(1.15f, 0, 0), bay => bay.Window(default, new(0.8f, 0.8f))))
            .FlatRoof(new(0, 4.9f, 0.7f), new(5, 2.2f), Pink)
            .Group(new(0, 3.3f, -2.15f), sign => Sign(sign, 3.6f, Pink))
            .Build("Superstore");

    /// <summary>Where a market is yet to be built.</summary>
    public static Mesh Plot =>
        field ??= new MeshBuilder()
            .Slab(new(0, 0.03f, 0), [new(-3, -2), new(3, -2), new(3, 2), new(-3, 2)], 0.1f, Soil.Lighter(0.3f), 0.04f)
            .Add(PlotModels.Tape(new(6, 4)), new(0, 0.08f, 0))
            .Add(PlotModels.Supplies[0], new(-1.4f, 0.08f, 0.5f), new(0, 15, 0))
            .Add(PlotModels.Supplies[^1], new(1.3f, 0.08f, 0.2f), new(0, -20, 0))
            .Add(PlotModels.Cone, new(0.2f, 0.08f, -1.3f))
            .Build("Plot");

    public static Mesh Cloud =>
        field ??= new MeshBuilder()
            .Ellipsoid(default, new(4, 1.7f, 2.6f), Color.White)
            .Ellipsoid(new(-1.7f, -0.25f, -0.2f), new(2.6f, 1.2f, 1.9f), Color.White)
            .Ellipsoid(new(1.8f, -0.2f, 0.1f), new(2.8f, 1.3f, 2), Color.White)
            .Build("Cloud");

    /// <summary>Shallows, surf and a beach, round a lawn whose top is at height 0. The seed bends the shore.</summary>
    public static Mesh Island(float radius, Color lawn, int seed) =>
        new MeshBuilder()
            .Patch(new(0, SeaLevel + 0.02f, 0), Shore(radius + 2.6f, seed), Color.Hex(0x5CCDEB))
            .Patch(new(0, SeaLevel + 0.04f, 0), Shore(radius + 1.5f, seed), Color.Hex(0x8BE8E6))
            .Patch(new(0, SeaLevel + 0.06f, 0), Shore(radius + 0.35f, seed), Color.White)
            .Slab(new(0, -0.72f, 0), Shore(radius, seed), 1, Sand, 0.3f)
            .Slab(new(0, -0.25f, 0.2f), Shore(radius * 0.84f, seed), 0.5f, lawn, 0.14f)
            .Build("Island");

    /// <summary>A rounded square of paving.</summary>
    public static Mesh Forecourt(Vector2 size, Color color) =>
        new MeshBuilder().RoundBox(new(0, -0.1f, 0), new(size.X, 0.26f, size.Y), color, 0.12f).Build("Forecourt");

    /// <summary>Marks the way between two islands.</summary>
    public static Mesh Dots(IEnumerable<Vector3> places) =>
        places
            .Aggregate(new MeshBuilder(), (mesh, at) => mesh.Disc(at with { Y = SeaLevel + 0.1f }, 0.22f, Color.White))
            .Build("Way");

    /// <summary>
    /// Walks once round in 36 steps of 10 degrees. The waves go round 3 and 5 whole times, so the
    /// shore closes without a jump, and they change the reach by at most 8.5 percent. The same seed
    /// gives the same shape at any radius, which keeps Island's rings nested. With seed 0, point 0
    /// is (1.12, 0) times the radius and point 9 about (0, 0.906) times it.
    /// </summary>
    private static Vector2[] Shore(float radius, int seed) =>
        [
            .. from i in Enumerable.Range(0, 36)
            let angle = i * MathF.Tau / 36
            let reach = radius * (1 + 0.05f * MathF.Sin(3 * angle + seed) + 0.035f * MathF.Sin(5 * angle + 2 * seed))
            select new Vector2(MathF.Cos(angle) * 1.12f, MathF.Sin(angle) * 0.92f) * reach,
        ];

    /// <summary>
    /// Adds to the builder it is given and returns the same one. All the waves become part of the
    /// sea's single mesh.
    /// </summary>
    private static MeshBuilder Waves(MeshBuilder sea)
    {
        for (var i = 0; i < 260; i++)
        {
            // A different second argument for x, z and length keeps the three from moving
            // together. For Speckle values from 0 to 1, x runs from -50 to 50 and z from -25 to
            // 75. At 0.01 above the water the waves lie below the islands' shallows, which cover
            // them.
            var at = new Vector3(Paving.Speckle(i, 1) * 100 - 50, SeaLevel + 0.01f, Paving.Speckle(i, 2) * 100 - 25);
            // Half the length of a thin diamond, 0.5 to 1.2 for the same values; its width stays
            // 0.26.
            var half = 0.5f + Paving.Speckle(i, 3) * 0.7f;
            sea.Patch(at, [new(-half, 0), new(0, -0.13f), new(half, 0), new(0, 0.13f)], DeepWater.Lighter(0.35f));
        }

        return sea;
    }

    /// <summary>
    /// Puts a shop on y 0 with its door in the middle of the -Z side, and leaves roof and sign to
    /// the caller. Door and awning have fixed heights, so walls must be taller than 2.35. The
    /// windows scale with the width: their inner edge is at 0.19 of it, which clears the door
    /// frame's 0.65 only when the shop is wider than about 3.4.
    /// </summary>
    private static MeshBuilder Shopfront(MeshBuilder mesh, Vector3 size, Color walls, Color stripe)
    {
        // Negative because fronts face -Z; smaller values lie further out. The door frame's face
        // is at front - 0.12, and its glass 0.01 beyond that.
        var front = -size.Z / 2;
        return mesh.Box(new(0, size.Y / 2, 0), size, walls, 0.08f)
            .Box(new(0, 0.18f, 0), new(size.X + 0.12f, 0.36f, size.Z + 0.12f), stripe.Darker(0.15f), 0.04f)
            .Box(new(0, 0.85f, front - 0.05f), new(1.3f, 1.7f, 0.14f), White, 0.03f)
            .Mirrored(side =>
                side.Panel(new(0.3f, 0.85f, front - 0.13f), new(0.5f, 1.45f), Glass)
                    .Window(new(size.X * 0.31f, 1.2f, front), new(size.X * 0.24f, 0.95f))
            )
            .Awning(new(0, 2.35f, front), size.X, 0.8f, stripe);
    }

    /// <summary>
    /// Draws round the origin, so callers wrap it in Group to place it.
    /// </summary>
    private static void Sign(MeshBuilder mesh, float width, Color color)
    {
        // Must come before the parts it tilts. Disposing it when the method ends takes the lean
        // off again, so what the caller adds next is not tilted.
        using var leaning = mesh.At(default, new(20, 0, 0));
        // Each layer stands further towards -Z: the white board's face at -0.08, the coloured one
        // at -0.13, the letters at -0.15. The extra 0.16 leaves a white rim of 0.08 all round. The
        // letters keep their size whatever the width.
        mesh.Box(default, new(width + 0.16f, 1.06f, 0.16f), White, 0.06f)
            .Box(new(0, 0, -0.05f), new(width, 0.9f, 0.16f), color, 0.05f)
            .Letters(new(0, 0, -0.15f), "Tovra's", 0.5f, Color.White);
    }
}
