/*
 * Builds two meshes for a Look: the whole head, and the eyes apart from it. Look calls Build and
 * BuildEyes when its Head or Eyes is first read, and keeps the result. Features are placed by
 * angle: Point turns degrees into a spot on the skull, OnFace sets up a drawing frame there, and a
 * callback draws flat shapes in that frame. Small lifts and negative Z offsets stack the thin
 * layers, with eyes at 0.004 and lenses at 0.016, so moving one layer means checking its
 * neighbours.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>A big round head with its face, centred on the origin and looking along +Z.</summary>
public static class HeadModel
{
    /// <summary>Half the skull's width, height and depth.</summary>
    public static readonly Vector3 Radii = new(0.38f, 0.335f, 0.35f);

    private static readonly Color Ink = Color.Hex(0x2B1E2B);
    private static readonly Color Mouth = Color.Hex(0x9C2F3F);
    private static readonly Color Blush = Color.Hex(0xFF7080);

    public static Mesh Build(Look look)
    {
        // Ellipsoid takes full sizes, hence Radii * 2. An ear centred at x 0.375 and 0.11 wide
        // spans 0.32 to 0.43, so it is half sunk in the skull's side at 0.38.
        var mesh = new MeshBuilder()
            .Ellipsoid(Vector3.Zero, Radii * 2, look.Skin, sides: 12)
            .Mirrored(side => side.Ellipsoid(new(0.375f, -0.04f, 0), new(0.11f, 0.15f, 0.11f), look.Skin, sides: 5));
        AddFace(mesh, look);
        AddWhiskers(mesh, look);
        AddGlasses(mesh, look);
        HairModel.AddHair(mesh, look);
        HairModel.AddHat(mesh, look);
        // The shadow shape is one skull-sized ellipsoid, so hair, hat and beard add nothing to it.
        return mesh.Build("Head").WithPlainShadow(shadow => shadow.Ellipsoid(Vector3.Zero, Radii * 2, Ink, sides: 8));
    }

    /// <summary>The eyes are a mesh of their own, level with the origin, so that squashing it is a blink.</summary>
    public static Mesh BuildEyes(Look look) =>
        new MeshBuilder()
            .Mirrored(side =>
                OnFace(
                    side,
                    25,
                    0,
                    0.004f,
                    eye =>
                    {
                        Spot(eye, default, 0.052f, 0.072f, Ink, sides: 10);
                        // The glint needs its negative Z to lie in front of the dark eye.
                        Spot(eye, new(0.012f, 0.026f, -0.004f), 0.021f, 0.023f, Color.White, sides: 6);
                        if (look.Features.HasFlag(Features.Lashes))
                            eye.Polygon(default, [new(-0.02f, 0.064f), new(-0.092f, 0.068f), new(-0.045f, 0.02f)], Ink);
                    }
                )
            )
            .Build("Eyes");

    /// <summary>The point of the skull at some degrees round from the nose and up from the eyes.</summary>
    public static Vector3 Point(float round, float up, float lift = 0) =>
        Quaternion.Euler(-up, round, 0) * Vector3.Forward * (Radii + new Vector3(lift));

    /// <summary>Draws flat shapes on the skull. Their -Z is outwards, and their -X is towards the ear.</summary>
    private static void OnFace(MeshBuilder mesh, float round, float up, float lift, Action<MeshBuilder> shapes) =>
        mesh.Group(Point(round, up, lift), shapes, new Vector3(up, round + 180, 0));

    /// <summary>
    /// Scales a unit circle, so width and height are half sizes: 0.052 gives an eye 0.104 across.
    /// </summary>
    private static void Spot(MeshBuilder mesh, Vector3 at, float width, float height, Color color, int sides = 8) =>
        mesh.Polygon(at, [.. Contour.Circle(1, sides).Select(point => point * new Vector2(width, height))], color);

    private static void AddFace(MeshBuilder mesh, Look look)
    {
        mesh.Ellipsoid(Point(0, -9, -0.005f), new(0.085f, 0.065f, 0.08f), Color.Lerp(look.Skin, Blush, 0.2f), sides: 6);
        // A beard reaches z 0.35 at this height. The usual lift would leave the mouth behind it at
        // 0.335, while 0.04 brings it out to 0.369.
        OnFace(
            mesh,
            0,
            -19,
            look.Features.HasFlag(Features.Beard) ? 0.04f : 0.004f,
            mouth =>
            {
                mouth.Polygon(default, Contour.Arc(default, 0.078f, 180, 360, 6), Mouth);
                Spot(mouth, new(0, -0.052f, -0.003f), 0.038f, 0.02f, Blush, sides: 6);
            }
        );
        mesh.Mirrored(side =>
        {
            OnFace(side, 42, -15, 0, cheek => Spot(cheek, default, 0.058f, 0.04f, Color.Lerp(look.Skin, Blush, 0.42f)));
            OnFace(side, 26, 22, 0.003f, brow => brow.Panel(default, new(0.1f, 0.024f), look.Hair.Darker(0.25f), new(0, 0, 11)));
            // Testing the flag in the loop condition gives no passes without freckles. Otherwise
            // the dots zigzag at 35, 41 and 47 degrees round, and -17, -12 and -17 up.
            for (var i = 0; i < 3 && look.Features.HasFlag(Features.Freckles); i++)
                OnFace(side, 35 + 6 * i, -17 + 5 * (i % 2), 0.006f, dot => Spot(dot, default, 0.01f, 0.01f, look.Hair, sides: 4));
        });
    }

    private static void AddWhiskers(MeshBuilder mesh, Look look)
    {
        if (look.Features.HasFlag(Features.Beard))
            mesh.Ellipsoid(new(0, -0.19f, 0.11f), new(0.6f, 0.38f, 0.52f), look.Hair, sides: 8);

        // Each half sits about 0.07 off centre and is 0.17 wide, so the two overlap under the
        // nose.
        if (look.Features.HasFlag(Features.Moustache))
            mesh.Mirrored(side => side.Ellipsoid(Point(11, -16, 0.01f), new(0.17f, 0.07f, 0.07f), look.Hair, 6, new(0, 14, -14)));
    }

    private static void AddGlasses(MeshBuilder mesh, Look look)
    {
        if ((look.Features & (Features.Glasses | Features.Sunglasses)) == 0)
            return;

        // Sunglasses win when both flags are set.
        var isDark = look.Features.HasFlag(Features.Sunglasses);
        OnFace(mesh, 0, 2, 0.012f, bridge => bridge.Panel(default, new(0.12f, 0.024f), Ink));
        mesh.Mirrored(side =>
            OnFace(
                side,
                25,
                0,
                0.016f,
                lens =>
                {
                    if (isDark)
                    {
                        Spot(lens, default, 0.125f, 0.1f, Ink);
                        lens.Panel(new(0.02f, 0.02f, -0.003f), new(0.025f, 0.11f), Color.Hex(0x8FA3C8), new(0, 0, 35));
                        return;
                    }

                    var rim = Contour.Circle(1, 10);
                    // Two rows make a flat ring from 0.095 to 0.117, left open so the eye shows
                    // through. Wrapping joins the last rim point to the first.
                    lens.Surface(
                        2,
                        rim.Length,
                        (row, i) => new(new(rim[i] * (0.095f + 0.022f * row), 0), Vector3.Back, Ink),
                        true
                    );
                }
            )
        );
    }
}
