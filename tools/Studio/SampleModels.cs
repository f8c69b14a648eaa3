/*
 * Holds the meshes and the heart sprite that the sample scenes draw. The properties are built
 * once, when the class is initialised, and every user shares the same instance. Plaza is a method
 * because its size varies, and it builds a new mesh on each call.
 */
namespace Qelvane.Studio;

/// <summary>The sample's props, each a few lines of the modelling kit.</summary>
public static class SampleModels
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the meshes that
    /// use them, or those would be built with default colours.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xD99A5B);
    private static readonly Color Leaf = Color.Hex(0x5DBB55);
    private static readonly Color Ink = Color.Hex(0x3A3556);

    /// <summary>
    /// The posts stand at the corners and reach 0.52 from the middle, against 0.46 for the box, so
    /// they jut out by 0.06 and their faces don't coincide.
    /// </summary>
    public static Mesh Crate { get; } =
        new MeshBuilder()
            .Box(new(0, 0.5f, 0), new(0.92f, 0.92f, 0.92f), Wood)
            .Around(4, side => side.Box(new(0.44f, 0.5f, 0.44f), new(0.16f, 1, 0.16f), Wood.Darker(0.2f)))
            .Grounded()
            .Build("Crate");

    /// <summary>
    /// The crown's sphere reaches down to 1.15, just below the top of the trunk at 1.2, which
    /// leaves no gap.
    /// </summary>
    public static Mesh Tree { get; } =
        new MeshBuilder()
            .Cylinder(new(0, 0.6f, 0), 0.22f, 1.2f, Wood.Darker(0.3f), topRadius: 0.15f)
            .Sphere(new(0, 2, 0), 0.85f, Leaf.Lighter(0.1f))
            .Around(3, bough => bough.Sphere(new(0, 1.5f, 0.5f), 0.6f, Leaf, sides: 8))
            .Build("Tree");

    /// <summary>
    /// The bulb's lower edge, at 2.32, swallows the tip of the post at 2.4.
    /// </summary>
    public static Mesh Lamp { get; } =
        new MeshBuilder()
            .Lathe(Vector3.Zero, [new(0.25f, 0), new(0.2f, 0.2f), new(0.07f, 0.35f), new(0.06f, 2.4f)], Ink)
            .Windows(bulb => bulb.Sphere(new(0, 2.6f, 0), 0.28f, Color.White))
            .Build("Lamp");

    public static Mesh Shirt { get; } =
        new MeshBuilder().Capsule(new(0, 0.6f, 0), new(0, 0.85f, 0), 0.26f, Color.White).Build("Shirt");

    /// <summary>
    /// The chin, at 0.99, sinks into the shirt, whose top is at 1.11. The eyes lie towards positive
    /// Z, which makes that the front.
    /// </summary>
    public static Mesh Head { get; } =
        new MeshBuilder()
            .Sphere(new(0, 1.35f, 0), 0.36f, Color.Hex(0xFFCFA3), sides: 12)
            .Dome(new(0, 1.42f, -0.04f), new(0.78f, 0.36f, 0.78f), Wood.Darker(0.5f), sides: 12)
            .Mirrored(eye => eye.Sphere(new(0.13f, 1.33f, 0.32f), 0.05f, Ink, sides: 6))
            .Build("Head");

    /// <summary>
    /// Hangs down from its origin, so that a rotation swings it from the hip.
    /// </summary>
    public static Mesh Leg { get; } = new MeshBuilder().Capsule(new(0, -0.35f, 0), Vector3.Zero, 0.1f, Ink).Build("Leg");

    public static Mesh Pad { get; } =
        new MeshBuilder().Cylinder(Vector3.Zero, 1.2f, 0.1f, Color.White, 0.03f, sides: 24).Build("Pad");

    public static Mesh Star { get; } =
        new MeshBuilder().Extrude(Vector3.Zero, Contour.Star(0.5f, 0.25f), 0.2f, Color.White).Build("Star");

    public static Sprite Heart { get; } =
        new(
            "Heart",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
              <path d="M32 57C-8 30 14-4 32 18 50-4 72 30 32 57Z" fill="#F2506B" stroke="#3A3556" stroke-width="4"/>
            </svg>
            """
        );

    /// <summary>
    /// The wide green floor lies 0.02 lower, so the two don't flicker where they overlap.
    /// </summary>
    public static Mesh Plaza(float size) =>
        new MeshBuilder()
            .Floor(Vector3.Zero, new Vector2(size), Color.Hex(0xF0E2C8))
            .Floor(new(0, -0.02f, 0), new Vector2(400), Color.Hex(0x93D46C))
            .Build("Plaza");
}
