/*
 * Builds the meshes of the office's furniture from boxes, turned profiles and flat shapes. The
 * public properties build on first read and then return the same mesh, held in `field`, so callers
 * share one object. Bookcase is the one with a helper: it hands its half-made builder to Books,
 * which fills the shelves in a loop and gives the builder back for Build. Thin details such as
 * handles, screens and rug layers are set a few millimetres in front of or above the surface
 * behind them, and these gaps must survive a change of size, or the surfaces will flicker through
 * each other.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>The office's furniture. It stands on its origin, and fronts face -Z.</summary>
public static class OfficeModels
{
    /// <summary>2 by 1 metres, with a computer.</summary>
    public static Mesh Desk =>
        field ??= new MeshBuilder()
            .Mirrored(side =>
                side.Box(new(0.68f, 0.36f, 0), new(0.55f, 0.72f, 0.85f), White, 0.04f)
                    .Row(2, new(0, 0.3f, 0), handle => handle.Panel(new(0.68f, 0.4f, -0.43f), new(0.24f, 0.06f), Steel))
            )
            .Grounded()
            .Box(new(0, 0.77f, 0), new(2.05f, 0.12f, 1), Wood, 0.05f)
            .Box(new(0, 0.95f, 0.25f), new(0.18f, 0.3f, 0.1f), Steel, 0)
            .Group(
                new(0, 1.28f, 0.22f),
                screen =>
                    screen
                        .Box(default, new(1, 0.66f, 0.09f), Navy)
                        .Glowing(glass =>
                            glass
                                .Panel(new(0, 0, -0.048f), new(0.86f, 0.52f), Glass)
                                .Polygon(
                                    new(0, 0, -0.052f),
                                    [
                                        new(-0.35f, -0.2f),
                                        new(0.35f, -0.2f),
                                        new(0.35f, 0.2f),
                                        new(0.08f, -0.05f),
                                        new(-0.1f, 0.03f),
                                    ],
                                    Leaf
                                )
                        ),
                new(15, 0, 0)
            )
            .Box(new(0, 0.85f, -0.2f), new(0.7f, 0.04f, 0.24f), White, 0)
            .Floor(new(-0.72f, 0.835f, -0.05f), new(0.32f, 0.42f), White, yaw: 15)
            .Cylinder(new(0.75f, 0.92f, 0), 0.1f, 0.18f, Red, sides: 6)
            .Build("Desk");

    /// <summary>
    /// The seat spans y 0.36 to 0.54. The post ends at 0.4 and the backrest starts at about 0.5,
    /// both inside the seat, so no gap opens although the back is tilted by 8 degrees. The back is
    /// on the +Z side, so whoever sits here looks towards -Z. One foot is drawn from the post out
    /// to a corner, and Around repeats it four times.
    /// </summary>
    public static Mesh Chair =>
        field ??= new MeshBuilder()
            .Around(4, foot => foot.Beam(new(0, 0.12f, 0), new(0.24f, 0.04f, 0.24f), 0.08f, Navy))
            .Rod(default, new(0, 0.4f, 0), 0.06f, Steel)
            .Box(new(0, 0.45f, 0), new(0.68f, 0.18f, 0.66f), Red, 0.08f)
            .Box(new(0, 0.88f, 0.32f), new(0.66f, 0.75f, 0.18f), Red, 0.08f, new(8, 0, 0))
            .Build("Chair");

    /// <summary>2.1 by 0.9 metres.</summary>
    public static Mesh Sofa =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.5f, 0.32f), new(1.9f, 1, 0.3f), Orange, 0.12f)
            .Mirrored(side =>
                side.Box(new(0.42f, 0.25f, -0.08f), new(0.84f, 0.5f, 0.75f), Orange.Lighter(0.2f), 0.1f)
                    .Box(new(0.94f, 0.35f, 0), new(0.3f, 0.7f, 0.92f), Orange, 0.12f)
            )
            .Box(new(-0.5f, 0.68f, 0.08f), new(0.42f, 0.42f, 0.16f), Teal, 0.07f, new(20, 0, 12))
            .Grounded()
            .Build("Sofa");

    /// <summary>1.5 by 0.5 metres.</summary>
    public static Mesh Bookcase =>
        field ??= Books(
                new MeshBuilder()
                    .Box(new(0, 0.9f, 0.22f), new(1.4f, 1.8f, 0.06f), Bark, 0)
                    .Mirrored(side => side.Box(new(0.72f, 0.92f, 0), new(0.09f, 1.84f, 0.5f), Wood))
                    .Row(4, new(0, 0.58f, 0), board => board.Box(new(0, 0.92f, 0), new(1.4f, 0.08f, 0.46f), Wood, 0))
            )
            .Build("Bookcase");

    /// <summary>
    /// The door is sunk into the body: its front is at z -0.46 against the body's -0.425, so 0.035
    /// shows. The two wads lie on top as a small stack. Row centres its copies on the given place,
    /// so a step of 0.085 puts them at y 1.0975 and 1.1825, the lower one resting at the body's top
    /// of 1.1.
    /// </summary>
    public static Mesh Safe =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.55f, 0), new(1, 1.1f, 0.85f), Steel, 0.1f)
            .Box(new(0, 0.55f, -0.42f), new(0.72f, 0.8f, 0.08f), Steel.Lighter(0.35f))
            .Torus(new(0, 0.58f, -0.5f), 0.17f, 0.045f, Yellow, sides: 8, turn: new(90, 0, 0))
            .Grounded()
            .Row(2, new(0.05f, 0.085f, 0), wad => wad.Add(ProductModels.Bill, new(0, 1.14f, 0), new(0, 20, 0)))
            .Build("Safe");

    /// <summary>1.6 by 0.7 metres.</summary>
    public static Mesh Aquarium =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.3f, 0), new(1.6f, 0.6f, 0.7f), Navy, 0.05f)
            .Glowing(tank =>
                tank.Box(new(0, 1, 0), new(1.5f, 0.8f, 0.6f), Color.Hex(0x62D2F2), 0.04f)
                    .Panel(new(0, 0.68f, -0.305f), new(1.42f, 0.14f), Cream)
                    .Row(
                        2,
                        new(1, 0, 0),
                        weed =>
                            weed.Polygon(
                                new(0, 0.72f, -0.31f),
                                [new(-0.1f, 0), new(0.1f, 0), new(0.13f, 0.3f), new(0.02f, 0.16f), new(-0.05f, 0.42f)],
                                Leaf
                            )
                    )
                    .Row(
                        2,
                        new(0.42f, 0.22f, 0),
                        fish =>
                            fish.Polygon(
                                new(0, 1.05f, -0.31f),
                                [
                                    new(-0.17f, 0),
                                    new(-0.05f, 0.1f),
                                    new(0.09f, 0.02f),
                                    new(0.18f, 0.09f),
                                    new(0.18f, -0.09f),
                                    new(0.09f, -0.02f),
                                    new(-0.05f, -0.1f),
                                ],
                                Orange
                            )
                    )
            )
            .Build("Aquarium");

    /// <summary>
    /// The taps reach back to z -0.26, past the body's front at -0.275, so they look fixed to it.
    /// The bottle is a profile of radius and height pairs; it starts at 0.95, just inside the
    /// body's top at 0.96, which hides its open neck, and it ends at radius 0 to close the top.
    /// </summary>
    public static Mesh Cooler =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.48f, 0), new(0.55f, 0.96f, 0.55f), White, 0.06f)
            .Panel(new(0, 0.65f, -0.28f), new(0.34f, 0.3f), Steel)
            .Box(new(-0.08f, 0.74f, -0.3f), new(0.08f, 0.08f, 0.08f), Blue, 0)
            .Box(new(0.08f, 0.74f, -0.3f), new(0.08f, 0.08f, 0.08f), Red, 0)
            .Grounded()
            .Lathe(
                default,
                [new(0.08f, 0.95f), new(0.25f, 1.1f), new(0.25f, 1.48f), new(0.17f, 1.56f), new(0, 1.56f)],
                Color.Hex(0x7FD0F7)
            )
            .Build("Water cooler");

    /// <summary>
    /// The cup's profile is measured from the plinth's top at 0.7. After the rim, at radius 0.3 and
    /// height 0.75, it drops to 0.62 at the centre, which makes the cup look hollow. The handles
    /// are whole rings centred at x 0.3; the wall is about 0.27 out at that height, so it swallows
    /// their inner part.
    /// </summary>
    public static Mesh Trophy =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.35f, 0), new(0.65f, 0.7f, 0.65f), White, 0.05f)
            .Grounded()
            .Lathe(
                new(0, 0.7f, 0),
                [new(0.22f, 0), new(0.06f, 0.12f), new(0.06f, 0.28f), new(0.25f, 0.42f), new(0.3f, 0.75f), new(0, 0.62f)],
                Yellow
            )
            .Mirrored(handle => handle.Torus(new(0.3f, 1.25f, 0), 0.13f, 0.035f, Yellow, sides: 6, turn: new(90, 0, 0)))
            .Build("Trophy");

    /// <summary>2.6 metres across.</summary>
    public static Mesh Rug =>
        field ??= new MeshBuilder()
            .Disc(new(0, 0.004f, 0), 1.3f, Cream, sides: 20)
            .Disc(new(0, 0.008f, 0), 1.1f, Pink, sides: 20)
            .Patch(new(0, 0.012f, 0), Contour.Star(0.8f, 0.55f, points: 8), Cream)
            .Build("Rug");

    /// <summary>
    /// Adds the books to the builder it is given and returns that same builder, so that Bookcase
    /// can go on to Build. Its numbers repeat those of Bookcase: boards 0.58 apart with the lowest
    /// one's top at 0.09. Change either place and books will float or sink.
    /// </summary>
    private static MeshBuilder Books(MeshBuilder bookcase)
    {
        // The order matters only through the index worked out in the loop, which wraps at the
        // array's length.
        Color[] covers = [Red, Teal, Yellow, Lilac, Leaf];
        // Five books on each of three shelves. Bookcase has four boards, and the top one carries
        // none.
        for (var i = 0; i < 15; i++)
        {
            // The clear space between boards is 0.58 - 0.08 = 0.5, so a book fits as long as
            // Speckle stays below about 1.33; values from 0 to 1 give heights of 0.3 to 0.45.
            var height = 0.3f + Paving.Speckle(i, 1) * 0.15f;
            // `i % 5` is the column and `i / 5`, a whole-number division done before the
            // multiplication, is the shelf. Book 7 is in column 2 of shelf 1, so its x is 0 and
            // its foot is at 0.09 + 0.58 = 0.67. Half the height is added because Box takes the
            // middle, which keeps the feet level whatever the height.
            var at = new Vector3((i % 5 - 2) * 0.23f, 0.09f + i / 5 * 0.58f + height / 2, -0.04f);
            // The colour order moves on by two on each shelf: the first books are covers 0, 2 and
            // 4, so no column repeats a colour. The returned builder can be dropped because Box
            // adds to this one.
            bookcase.Box(at, new(0.19f, height, 0.36f), covers[(i + i / 5 * 2) % covers.Length], 0);
        }

        return bookcase;
    }
}
