/*
 * Holds the meshes of things that figures carry, all built once when the class is first
 * initialised, unlike models that wait for their first read. Initialisers run from top to bottom,
 * so the colours must stay above the meshes and Groceries above Bag, which copies it in.
 * FigureProps attaches these meshes to hands or to the figure's root and turns them to suit the
 * pose; that works because the place to hold is at the origin. Moving a shape away from its origin
 * therefore shifts it in the hand.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>What people hold. Each has its grip at the origin and stands upright.</summary>
public static class HandProps
{
    /// <summary>From the mop's grip down to the floor.</summary>
    public const float MopReach = 0.85f;

    /// <summary>
    /// This and the colours below are read while the meshes are being built. Declared after them,
    /// they would still have their default value at that moment.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xE8493F);
    private static readonly Color Kraft = Color.Hex(0xD9A869);
    private static readonly Color Crust = Color.Hex(0xE3A048);
    private static readonly Color Leaf = Color.Hex(0x58B947);
    private static readonly Color Paper = Color.Hex(0xFFFBF2);
    private static readonly Color Blue = Color.Hex(0x3C9BE8);

    /// <summary>
    /// The lower parts are measured up from the floor, at -MopReach, so a longer reach stretches
    /// the handle and takes the head along. The strands run outwards and down from 0.19 to 0.03
    /// above the floor, one every 45 degrees.
    /// </summary>
    public static Mesh Mop { get; } =
        new MeshBuilder()
            .Rod(new(0, 0.45f, 0), new(0, 0.2f - MopReach, 0), 0.03f, Color.Hex(0xF2C14E))
            .Capsule(new(0, 0.36f, 0), new(0, 0.5f, 0), 0.042f, Blue, sides: 6)
            .Dome(new(0, 0.17f - MopReach, 0), new(0.22f, 0.12f, 0.22f), Blue, sides: 8)
            .Around(
                8,
                strand => strand.Rod(new(0, 0.19f - MopReach, 0.04f), new(0, 0.03f - MopReach, 0.22f), 0.05f, Paper, 5, 0.065f)
            )
            .Build("Mop");

    /// <summary>What a stack stands on; its handles reach back to the hands.</summary>
    public static Mesh Tray { get; } =
        new MeshBuilder()
            .Box(new(0, -0.025f, -0.02f), new(0.76f, 0.05f, 0.5f), Kraft, bevel: 0.02f)
            .Mirrored(side => side.Box(new(0.37f, 0.01f, -0.04f), new(0.05f, 0.09f, 0.54f), Kraft.Darker(0.15f), bevel: 0))
            .Build("Tray");

    /// <summary>
    /// The basket isn't hollow. A dark sheet at -0.163 lies 0.002 above the rim's top at -0.165 and
    /// passes for the opening; lowered below the rim, it would vanish into the solid box. The
    /// handle's level middle goes through the origin, where the hand closes on it.
    /// </summary>
    public static Mesh Basket { get; } =
        new MeshBuilder()
            .Box(new(0, -0.29f, 0), new(0.24f, 0.2f, 0.38f), Red, bevel: 0, taper: new(1.2f, 1.15f))
            .Box(new(0, -0.185f, 0), new(0.32f, 0.04f, 0.47f), Red.Lighter(0.15f), bevel: 0)
            .Floor(new(0, -0.163f, 0), new(0.25f, 0.4f), Red.Darker(0.5f))
            .Tube(
                [new(0, -0.17f, -0.2f), new(0, 0, -0.1f), new(0, 0, 0.1f), new(0, -0.17f, 0.2f)],
                0.018f,
                Color.Hex(0x4A4560),
                4
            )
            .Build("Basket");

    /// <summary>What peeps out of a basket or a bag whose rim is just below the grip.</summary>
    public static Mesh Groceries { get; } =
        new MeshBuilder()
            .Capsule(new(0.04f, -0.2f, -0.08f), new(0.08f, 0.02f, -0.2f), 0.052f, Crust, sides: 5)
            .Sphere(new(0.03f, -0.12f, 0.13f), 0.085f, Leaf, sides: 6)
            .Box(new(-0.05f, -0.12f, -0.02f), new(0.1f, 0.17f, 0.1f), Paper, bevel: 0, turn: new(8, 20, 0))
            .Build("Groceries");

    /// <summary>
    /// Works like the basket, with a dark sheet 0.003 above the top of the box at -0.14. The
    /// groceries are shrunk to 0.95 and raised by 0.02, and their lower ends stay under that sheet.
    /// The round mark is turned by 90 degrees to face sideways and mirrored onto the other side.
    /// </summary>
    public static Mesh Bag { get; } =
        new MeshBuilder()
            .Box(new(0, -0.29f, 0), new(0.22f, 0.3f, 0.36f), Kraft, bevel: 0.015f, taper: new(1.1f, 1.1f))
            .Floor(new(0, -0.137f, 0), new(0.2f, 0.35f), Kraft.Darker(0.5f))
            .Mirrored(side => side.Polygon(new(0.12f, -0.29f, 0), Contour.Circle(0.08f, 8), Color.Hex(0x22A86B), new(0, -90, 0)))
            .Tube(
                [new(0, -0.14f, -0.1f), new(0, 0, -0.05f), new(0, 0, 0.05f), new(0, -0.14f, 0.1f)],
                0.014f,
                Kraft.Darker(0.3f),
                4
            )
            .Add(Groceries, new(0, 0.02f, 0), scale: 0.95f)
            .Build("Bag");

    /// <summary>Its page faces -Z, towards whoever holds it.</summary>
    public static Mesh Clipboard { get; } =
        new MeshBuilder()
            .Box(new(0, 0.14f, 0), new(0.38f, 0.48f, 0.03f), Color.Hex(0xA86B3C), bevel: 0.012f)
            .Panel(new(0, 0.13f, -0.018f), new(0.32f, 0.4f), Paper)
            .Group(
                new(0, 0.1f, -0.021f),
                page => page.Row(4, new(0, 0.075f, 0), line => line.Panel(default, new(0.23f, 0.025f), Blue))
            )
            .Box(new(0, 0.36f, -0.015f), new(0.15f, 0.07f, 0.05f), Color.Hex(0xB9C2D0), bevel: 0)
            .Build("Clipboard");

    /// <summary>
    /// The origin is inside the cup, which reaches from -0.08 to 0.2, so that fingers close round
    /// it. The brown sleeve widens with the cup and stays about 0.006 outside it; change the radii
    /// of both together. The lid starts at 0.19 and so overlaps the rim.
    /// </summary>
    public static Mesh CoffeeCup { get; } =
        new MeshBuilder()
            .Cylinder(new(0, 0.06f, 0), 0.085f, 0.28f, Paper, sides: 8, topRadius: 0.115f)
            .Lathe(default, [new(0.1f, 0), new(0.113f, 0.12f)], Color.Hex(0xA86B3C), sides: 8)
            .Cylinder(new(0, 0.215f, 0), 0.125f, 0.05f, Color.Hex(0x5A3825), 0.015f, sides: 8)
            .Build("Coffee cup");

    /// <summary>
    /// Extends from 0 to 0.24 along Z, so the hand holds it by one end. The disc lies 0.002 above
    /// the upper face, which keeps it visible.
    /// </summary>
    public static Mesh Card { get; } =
        new MeshBuilder()
            .Box(new(0, 0, 0.12f), new(0.15f, 0.02f, 0.24f), Leaf, bevel: 0)
            .Disc(new(0, 0.012f, 0.14f), 0.045f, Leaf.Lighter(0.6f), sides: 6)
            .Build("Banknote");
}
