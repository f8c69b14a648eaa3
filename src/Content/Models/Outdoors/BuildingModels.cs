/*
 * Builds the town's houses, cottages, apartment blocks and shops as ready meshes. The public lists
 * are filled on first read and then kept in their backing fields, so later reads hand out the same
 * meshes. Their entries come from two recipes, House and Block, which differ by colours, roof
 * direction and number of storeys. Both recipes chain calls on a fresh MeshBuilder, take roofs,
 * windows and awnings from BuildingParts, and finish with Build. Sizes are in metres, with the
 * ground at Y 0 and the front wall at -Depth / 2.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>The neighbours. Each covers about 6 by 5 metres and faces -Z.</summary>
public static class BuildingModels
{
    /// <summary>
    /// Runs along X. The side walls therefore stand at plus and minus Width / 2, which is where the
    /// turned flank windows of both recipes are placed.
    /// </summary>
    private const float Width = 6;
    private const float Depth = 5;
    private const float Storey = 2.5f;

    public static IReadOnlyList<Mesh> Houses =>
        field ??= [
            House(Cream, Red, Teal, gableInFront: false),
            House(Color.Hex(0xBFE6F7), Color.Hex(0x5878C8), Orange, gableInFront: true),
            House(Color.Hex(0xFFD3C8), Brick, Blue, gableInFront: false),
            House(Color.Hex(0xFFE58F), Teal, Red, gableInFront: true),
        ];

    public static IReadOnlyList<Mesh> Cottages =>
        field ??= [
            House(White, Blue, Red, gableInFront: true),
            House(Color.Hex(0xC9F2E4), Orange, Navy, gableInFront: false),
            House(White, Teal, Yellow, gableInFront: false),
        ];

    public static IReadOnlyList<Mesh> Blocks =>
        field ??= [
            Block(Brick, Teal, storeys: 3),
            Block(Color.Hex(0x8FB4E8), Orange, storeys: 4),
            Block(Cream, Red, storeys: 2),
            Block(Lilac, Yellow, storeys: 3),
            Block(Mint, Pink, storeys: 2),
        ];

    /// <summary>Low enough to stand beside or in front of the store without hiding it.</summary>
    public static IReadOnlyList<Mesh> Shops =>
        field ??= [Block(Pink, Teal, 1), Block(Color.Hex(0x8FB4E8), Red, 1), Block(Yellow, Blue, 1)];

    /// <summary>
    /// The wall box reaches from 0 to 2.8, so both roof variants and the attic window count on 2.8
    /// as the eaves height. Change these together.
    /// </summary>
    private static Mesh House(Color wall, Color roof, Color door, bool gableInFront)
    {
        // The door stands at 0.2, the top of the doorstep. The chimney starts at 3.3, below the
        // tiles of either roof at that spot, so no gap shows under it; its dark opening lies 0.01
        // above the cap's top at 5.05 to keep the two surfaces apart. Side windows are placed at
        // -Width / 2 on Z and then turned by 90 degrees, which brings them onto the side walls.
        var house = new MeshBuilder()
            .Box(new(0, 1.4f, 0), new(Width, 2.8f, Depth), wall, 0.06f)
            .Box(new(0, 0.15f, 0), new(Width + 0.16f, 0.4f, Depth + 0.16f), Stone, 0)
            .Box(new(1.6f, 4.1f, 0.9f), new(0.7f, 1.6f, 0.7f), Brick, 0)
            .Box(new(1.6f, 4.95f, 0.9f), new(0.9f, 0.2f, 0.9f), White, 0)
            .Floor(new(1.6f, 5.06f, 0.9f), new(0.5f, 0.5f), Tyre)
            .Extrude(
                new(0, 0.2f, -Depth / 2),
                [new(-0.5f, 0), new(0.5f, 0), .. Contour.Arc(new(0, 1.3f), 0.5f, 0, 180, 5)],
                0.24f,
                door
            )
            .Sphere(new(0.3f, 1, -Depth / 2 - 0.14f), 0.07f, Yellow, sides: 4)
            .Box(new(0, 0.1f, -Depth / 2 - 0.4f), new(1.6f, 0.2f, 0.8f), White)
            .Mirrored(side =>
                side.Window(new(1.85f, 1.45f, -Depth / 2), new(1.1f, 1))
                    .Group(
                        default,
                        gable => gable.Row(2, new(2.2f, 0, 0), one => one.Window(new(0, 1.45f, -Width / 2), new(1, 1))),
                        new(0, 90, 0)
                    )
            );

        // PitchedRoof runs its ridge along its own Z, so a ridge along X needs yaw 90 and swapped
        // sizes: Depth becomes the span and Width the ridge length.
        if (!gableInFront)
            return house.PitchedRoof(new(0, 2.8f, 0), new(Depth, 1.7f, Width), wall, roof, yaw: 90).Build("House");

        // The gable's triangle faces the street here and carries a round attic window. The pane
        // sits 0.02 in front of the white disc and is 0.12 smaller in radius, which leaves a
        // visible frame.
        return house
            .PitchedRoof(new(0, 2.8f, 0), new(Width, 1.9f, Depth), wall, roof)
            .Polygon(new(0, 3.4f, -Depth / 2 - 0.02f), Contour.Circle(0.48f, 10), White)
            .Windows(attic => attic.Polygon(new(0, 3.4f, -Depth / 2 - 0.04f), Contour.Circle(0.36f, 10), Glass))
            .Build("House");
    }

    private static Mesh Block(Color wall, Color awning, int storeys)
    {
        // The extra 0.6 leaves wall above the top windows: three storeys give 3 * 2.5 + 0.6 = 8.1.
        var height = storeys * Storey + 0.6f;
        // The roof is passed 0.2 smaller than the walls because its parapet is centred on the
        // roof's edge; at 0.36 thick it ends 0.08 outside the front wall.
        var block = new MeshBuilder()
            .Box(new(0, height / 2, 0), new(Width, height, Depth), wall, 0.06f)
            .FlatRoof(new(0, height, 0), new(Width - 0.2f, Depth - 0.2f), wall.Lighter(0.55f))
            .Window(new(-0.9f, 1.2f, -Depth / 2), new(3.2f, 1.3f))
            .Box(new(1.9f, 0.95f, -Depth / 2), new(1, 1.9f, 0.14f), Navy, 0)
            .Awning(new(0, 2.6f, -Depth / 2), Width - 0.5f, 0.9f, awning);

        for (var storey = 0; storey < storeys; storey++)
        {
            // Window centres lie 1.5 above the base of their storey: 1.5, 4, 6.5.
            var y = storey * Storey + 1.5f;
            // The ground floor gets no front row, as the shop window and door are there. Three
            // neighbouring columns give three consecutive sums, so one window in a row stays dark,
            // and it shifts per storey: with three storeys, column -1 is dark on storey 1 and
            // column 1 on storey 2.
            for (var column = -1; column <= 1 && storey > 0; column++)
                block.Window(new(column * 1.8f, y, -Depth / 2), new(1, 1.3f), litAtNight: (storey + column + storeys) % 3 != 0);

            block.Mirrored(side =>
                side.Group(default, flank => flank.Window(new(0, y, -Width / 2), new(2.2f, 1.2f)), new(0, 90, 0))
            );
        }

        return block.Build("Block");
    }
}
