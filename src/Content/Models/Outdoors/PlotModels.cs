/*
 * Builds the props of an empty plot: building supplies, a traffic cone, a barrier and striped tape
 * sized to the plot. Supplies gathers the private recipes and the public Barrier into one list on
 * first read. Cone and Barrier are likewise kept once built, while Tape makes a new mesh on each
 * call because it depends on the size. Props rest on Y 0, and stacked pieces get their heights
 * from the layer beneath.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>What lies about on land that has not been built on yet.</summary>
public static class PlotModels
{
    /// <summary>
    /// The private recipes have no cache of their own and build on each read; this list keeps their
    /// results. Barrier is the same mesh that its own property returns.
    /// </summary>
    public static IReadOnlyList<Mesh> Supplies => field ??= [Bricks, SandHeap, Planks, Mixer, Pipes, Barrier];

    /// <summary>
    /// The white band follows the cone's slope about 0.01 further out: at height 0.3 the cone's
    /// radius is 0.135 and the band's 0.145. Equal side counts keep their facets aligned.
    /// </summary>
    public static Mesh Cone =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.04f, 0), new(0.5f, 0.08f, 0.5f), Orange, 0)
            .Lathe(default, [new(0.19f, 0.08f), new(0.04f, 0.68f), new(0, 0.69f)], Orange, sides: 7)
            .Lathe(default, [new(0.145f, 0.3f), new(0.107f, 0.45f)], White, sides: 7)
            .Build("Cone");

    /// <summary>
    /// The board's front face is at Z -0.045, so the red stripes at -0.055 lie just before it.
    /// </summary>
    public static Mesh Barrier =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.75f, 0), new(1.9f, 0.34f, 0.09f), White)
            .Row(
                4,
                new(0.45f, 0, 0),
                stripe =>
                    stripe.Polygon(
                        new(0, 0.75f, -0.055f),
                        [new(-0.17f, -0.15f), new(0.03f, -0.15f), new(0.17f, 0.15f), new(-0.03f, 0.15f)],
                        Red
                    )
            )
            .Mirrored(side =>
                side.Beam(new(0.7f, 0, -0.28f), new(0.7f, 0.7f, 0.05f), 0.08f, Steel)
                    .Beam(new(0.7f, 0, 0.35f), new(0.7f, 0.7f, 0.05f), 0.08f, Steel)
                    .Glowing(lamp => lamp.Sphere(new(0.7f, 1.02f, 0), 0.11f, Yellow, sides: 6))
            )
            .Build("Barrier");

    /// <summary>
    /// Layers are 0.28 high on a pallet that ends at 0.14, hence the centres 0.28, 0.56 and 0.84.
    /// The second layer lies crosswise on the first.
    /// </summary>
    private static Mesh Bricks =>
        new MeshBuilder()
            .Box(new(0, 0.07f, 0), new(1.5f, 0.14f, 1.1f), Wood, 0)
            .Row(
                2,
                new(0, 0, 0.46f),
                row => row.Row(2, new(0.66f, 0, 0), brick => brick.Box(new(0, 0.28f, 0), new(0.62f, 0.28f, 0.42f), Brick, 0))
            )
            .Row(2, new(0.46f, 0, 0), brick => brick.Box(new(0, 0.56f, 0), new(0.42f, 0.28f, 0.62f), Brick.Lighter(0.12f)))
            .Box(new(0, 0.84f, 0), new(0.62f, 0.28f, 0.42f), Brick, turn: new(0, 18, 0))
            .Build("Bricks");

    /// <summary>
    /// The spade's group starts on the slope of the heap, which is about 0.46 high there. Its blade
    /// reaches 0.1 below that point, so it looks stuck in the sand.
    /// </summary>
    private static Mesh SandHeap =>
        new MeshBuilder()
            .Lathe(default, [new(1.15f, 0), new(0.7f, 0.3f), new(0.25f, 0.75f), new(0, 0.82f)], Color.Hex(0xF7DC9A), sides: 9)
            .Group(
                new(0.45f, 0.45f, -0.3f),
                spade =>
                    spade
                        .Box(new(0, 0.1f, 0), new(0.3f, 0.4f, 0.05f), Steel, 0)
                        .Rod(default, new(0, 1, 0), 0.04f, Bark, sides: 4)
                        .Beam(new(-0.15f, 1, 0), new(0.15f, 1, 0), 0.08f, Red),
                turn: new(0, 0, -20)
            )
            .Build("Sand heap");

    private static Mesh Planks =>
        new MeshBuilder()
            .Row(2, new(1.4f, 0, 0), bearer => bearer.Box(new(0, 0.07f, 0), new(0.16f, 0.14f, 1.2f), Bark, 0))
            .Row(3, new(0, 0, 0.36f), plank => plank.Box(new(0, 0.2f, 0), new(2.3f, 0.12f, 0.32f), Wood, 0))
            .Row(
                2,
                new(0.1f, 0, 0.38f),
                plank => plank.Box(new(0, 0.32f, 0), new(2.3f, 0.12f, 0.32f), Wood.Lighter(0.25f), 0, new(0, 6, 0))
            )
            .Dome(new(0.4f, 0.38f, 0), new(0.45f, 0.27f, 0.5f), Yellow, sides: 8)
            .Build("Planks");

    /// <summary>
    /// The dark disc sits 0.01 below the drum's rim and is a little wider than its mouth, so it
    /// closes the opening. It shares the group so that it tilts with the drum.
    /// </summary>
    private static Mesh Mixer =>
        new MeshBuilder()
            .Group(
                new(0, 0.95f, 0),
                drum =>
                    drum.Lathe(
                            default,
                            [new(0, -0.45f), new(0.4f, -0.4f), new(0.55f, 0), new(0.33f, 0.55f), new(0.26f, 0.55f)],
                            Orange,
                            sides: 9
                        )
                        .Disc(new(0, 0.54f, 0), 0.29f, Tyre, sides: 9),
                turn: new(-25, 0, -35)
            )
            .Box(new(-0.1f, 0.4f, 0), new(0.9f, 0.35f, 0.5f), Navy, 0.05f)
            .Row(
                2,
                new(0, 0, 0.7f),
                wheel => wheel.Cylinder(new(-0.3f, 0.24f, 0), 0.24f, 0.14f, Tyre, sides: 8, turn: new(90, 0, 0))
            )
            .Beam(new(0.25f, 0.3f, 0), new(0.45f, 0, 0), 0.1f, Steel)
            .Build("Mixer");

    /// <summary>
    /// The lower pipes lie on the ground, 0.58 apart. At 0.76 the upper one is about 0.56 from each
    /// of them, twice the radius, so it rests on both.
    /// </summary>
    private static Mesh Pipes =>
        new MeshBuilder()
            .Row(2, new(0.58f, 0, 0), pipe => Pipe(pipe, 0.28f))
            .Group(default, pipe => Pipe(pipe, 0.76f))
            .Build("Pipes");

    /// <summary>Striped tape on stakes, round a rectangle centred on the origin.</summary>
    public static Mesh Tape(Vector2 size)
    {
        var tape = new MeshBuilder();
        for (var side = 0; side < 4; side++)
        {
            // Even sides run along X and odd ones along Y. For a size of 7 by 4, side 0 is 7 long
            // and lies 2 from the centre, and side 1 is 4 long and lies 3.5 away.
            var length = size[side % 2];
            // Stakes are at most 3 apart: a length of 7 gives 3 spans. A length of 0 gives none,
            // and the inner loop adds nothing.
            var spans = (int)MathF.Ceiling(length / 3);
            var stripe = length / spans / 4;
            // Turns the side into place. It closes after each pass, so the angle is measured from
            // the start and not from the previous side.
            using var scope = tape.At(default, new(0, side * 90, 0));
            for (var i = 0; i < spans * 4; i++)
            {
                var start = new Vector3(i * stripe - length / 2, 0.55f, size[1 - side % 2] / 2);
                // Boxes are placed by their centre, hence the half stripe. A span has four
                // stripes, so a side starts red and ends white, and the pattern carries on round
                // the corner.
                tape.Box(start + new Vector3(stripe / 2, 0, 0), new(stripe, 0.12f, 0.05f), i % 2 == 0 ? Red : White, 0);
                // A stake stands at the start of a span and not at its end; the corner there gets
                // its stake from the adjoining side.
                if (i % 4 == 0)
                    tape.Box(start with { Y = 0.36f }, new(0.14f, 0.72f, 0.14f), Bark.Lighter(0.15f), 0);
            }
        }

        return tape.Build("Tape");
    }

    /// <summary>
    /// Adds to the given builder in place. The cylinder is turned to lie along Z, and the dark disc
    /// that suggests a hollow is 0.01 beyond its -Z end.
    /// </summary>
    private static void Pipe(MeshBuilder mesh, float y) =>
        mesh.Cylinder(new(0, y, 0), 0.28f, 1.8f, Blue, sides: 8, turn: new(90, 0, 0))
            .Polygon(new(0, y, -0.91f), Contour.Circle(0.19f, 8), Navy);
}
