/*
 * Makes the fixtures goods are sold from: a mesh together with the places where units stand. For
 * looks a product up in Made and, on a miss, picks Stall, Cooler or Rack, which all begin with
 * Frame and add their own trim. Frame and For both take their heights and depths from Step, so the
 * boards and the slots stay in line. Pallet and BoxSlots take their places from Pile instead.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>Shelves and pallets. Shelves rise in steps towards the back, so that the camera sees every unit on them.</summary>
public static class ShelfModels
{
    /// <summary>How far a shelf's round sign leans back, in degrees.</summary>
    public const float SignTilt = 30;

    /// <summary>
    /// Frame's sides and boards follow this, but the slot spacing in For, the drawers in Rack and
    /// SignAt are plain numbers that must be changed with it.
    /// </summary>
    private const float Width = 2.6f;
    /// <summary>
    /// Used for the reported size and the awning. Frame's side outline and back board have their
    /// own depths, from -0.72 to 0.72 and at 0.66.
    /// </summary>
    private const float Depth = 1.4f;
    /// <summary>
    /// Step centres the treads by subtracting 1, which suits three steps only.
    /// </summary>
    private const int Steps = 3;
    /// <summary>
    /// For centres the units with 1.5, the middle of columns 0 to 3, so another count needs another
    /// middle.
    /// </summary>
    private const int PerStep = 4;
    private const float Tread = 0.44f;
    /// <summary>
    /// Equals the top of the planks, 0.16 + 0.08 / 2, which the Pallet mesh writes out as numbers.
    /// </summary>
    private const float PalletTop = 0.2f;

    /// <summary>
    /// Both where Frame puts the round board and what For reports. The white face lies 0.015 behind
    /// this point along the tilted board, so something drawn here at SignTilt shows in front of it.
    /// </summary>
    private static readonly Vector3 SignAt = new(-0.92f, 1.72f, 0.62f);
    /// <summary>
    /// Finished shelves by exact product name, kept as long as the program runs. It is a plain
    /// Dictionary, so calls to For must not overlap on different threads.
    /// </summary>
    private static readonly Dictionary<string, Fixture> Made = [];

    /// <summary>
    /// Has 18 slots, nine to a layer. SignAt is 0.05 in front of the pallet's edge at z -0.75, and
    /// no board is modelled there.
    /// </summary>
    public static Fixture Pallet =>
        field ??= new(
            new MeshBuilder()
                .Row(3, new(0.62f, 0, 0), bearer => bearer.Box(new(0, 0.06f, 0), new(0.2f, 0.12f, 1.44f), Bark, 0))
                .Row(4, new(0, 0, 0.385f), plank => plank.Box(new(0, 0.16f, 0), new(1.5f, 0.08f, 0.33f), Wood, 0))
                .Build("Pallet"),
            Pile(columns: 3, rows: 3, layers: 2, new(0.46f, 0.36f, 0.46f)),
            new(1.5f, PalletTop, 1.5f),
            new(0, 0.1f, -0.8f)
        );

    /// <summary>Where cartons stand on a pallet.</summary>
    public static IReadOnlyList<Vector3> BoxSlots => field ??= Pile(columns: 2, rows: 2, layers: 3, new(0.64f, 0.3f, 0.58f));

    /// <summary>
    /// Returns the same Fixture each time for one name. An unknown name is not an error: it gets
    /// the lilac rack and is stored like the rest. A null name throws in the lookup.
    /// </summary>
    public static Fixture For(string product)
    {
        if (Made.TryGetValue(product, out var made))
            return made;

        // Names match by exact case. These arms only start a builder; the mesh is made further
        // down, after the shared finish.
        var shelf = product switch
        {
            "Apple" or "Orange" or "Tomato" => Stall(Leaf),
            "Banana" or "Watermelon" => Stall(Teal),
            "Coconut" => Stall(Orange),
            "Orchid" => Stall(Yellow),
            "Pineapple" => Stall(Lilac).Add(PlantModels.Palm, new(1.05f, 0.5f, 0.6f), scale: 0.45f),
            "Milk" or "Cheese" or "Juice" => Cooler(Blue, Color.Hex(0x3C4678)),
            "Fish" or "Crab" => Cooler(Teal, Color.Hex(0x2C5F86)),
            "IceCream" => Cooler(Pink, Color.Hex(0xA5E0F7)),
            "Bread" or "Croissant" or "Pizza" => Rack(Bark, Cream, Red),
            "Donut" or "Cake" => Rack(Pink, Color.Hex(0xBDEEDD), White),
            "Soap" or "ToiletRoll" => Rack(Teal, Color.Hex(0x4E5C9C), White),
            "Cereal" or "Soup" => Rack(Red, Color.Hex(0x5D5A8C), White),
            _ => Rack(Lilac, Cream, Yellow),
        };

        // Fills the lowest, front step from -X to +X, then the next one up. Slot 5 is step 1,
        // column 1: x (1 - 1.5) * 0.56 = -0.28, y 0.77, z -0.02.
        Vector3[] slots =
        [
            .. Enumerable.Range(0, Steps * PerStep).Select(i => Step(i / PerStep) with { X = (i % PerStep - 1.5f) * 0.56f }),
        ];
        // The entry is stored only once Build has succeeded, and the assignment's value is also
        // what is returned.
        return Made[product] = new(shelf.Grounded().Build(product + " shelf"), slots, new(Width, 1.3f, Depth), SignAt);
    }

    /// <summary>
    /// The middle of a tread's surface: (0, 0.5, -0.46), (0, 0.77, -0.02) and (0, 1.04, 0.42) from
    /// front to back.
    /// </summary>
    private static Vector3 Step(int step) => new(0, 0.5f + step * 0.27f, (step - 1) * Tread - 0.02f);

    /// <summary>
    /// Counts along X first, then from the back row to the front, then up a layer. The divisions
    /// between whole numbers drop the remainder on purpose, while `2f` keeps the halves that centre
    /// the pile. On Pallet, slot 9 opens the second layer at (-0.46, 0.56, 0.46).
    /// </summary>
    private static Vector3[] Pile(int columns, int rows, int layers, Vector3 spacing) =>
        [
            .. Enumerable
                .Range(0, columns * rows * layers)
                .Select(i =>
                    Vector3.Up * PalletTop
                    + spacing
                        * new Vector3(
                            i % columns - (columns - 1) / 2f,
                            i / (columns * rows),
                            (rows - 1) / 2f - i / columns % rows
                        )
                ),
        ];

    /// <summary>Wooden crates over a striped skirt.</summary>
    private static MeshBuilder Stall(Color cloth) =>
        Frame(Wood, Color.Lerp(Wood, Soil, 0.45f), Wood.Lighter(0.25f), cloth)
            .Awning(new(0, 0.46f, -Depth / 2), Width - 0.2f, 0.1f, cloth);

    /// <summary>
    /// The lit tube lies just above the back board's top at 1.4, and its ends sink 0.04 into the
    /// side walls.
    /// </summary>
    private static MeshBuilder Cooler(Color trim, Color bed) =>
        Frame(White, bed, Glass.Lighter(0.4f), trim)
            .Box(new(0, 0.22f, -0.69f), new(Width - 0.2f, 0.3f, 0.06f), trim, 0)
            .Row(5, new(0.22f, 0, 0), vent => vent.Panel(new(0, 0.22f, -0.725f), new(0.1f, 0.16f), trim.Darker(0.3f)))
            .Glowing(tube => tube.Box(new(0, 1.44f, 0.6f), new(Width - 0.2f, 0.07f, 0.12f), Glass.Lighter(0.6f), 0));

    /// <summary>
    /// The drawers lie 5 mm in front of the lowest step's face at z -0.68, and their handles 5 mm
    /// further out.
    /// </summary>
    private static MeshBuilder Rack(Color frame, Color bed, Color lip) =>
        Frame(frame, bed, lip, frame)
            .Row(
                2,
                new(1.15f, 0, 0),
                drawer =>
                    drawer
                        .Panel(new(0, 0.22f, -0.685f), new(1, 0.26f), frame.Lighter(0.25f))
                        .Panel(new(0, 0.24f, -0.69f), new(0.26f, 0.06f), White)
            );

    /// <summary>
    /// Starts a new builder and returns it unbuilt, so the caller can add trim. The side outline
    /// gives depth and height, and its quarter turn stands it along Z: 0.66 high in front and 1.5
    /// at the back.
    /// </summary>
    private static MeshBuilder Frame(Color body, Color bed, Color lip, Color sign)
    {
        var frame = new MeshBuilder()
            .Box(new(0, 0.7f, 0.66f), new(Width - 0.1f, 1.4f, 0.08f), body, 0)
            .Mirrored(side =>
                side.Extrude(
                    new(Width / 2 - 0.07f, 0, 0),
                    [new(-0.72f, 0), new(0.72f, 0), new(0.72f, 1.5f), new(0.45f, 1.5f), new(-0.72f, 0.66f)],
                    0.14f,
                    body,
                    0.035f,
                    new(0, -90, 0)
                )
            )
            .Group(
                SignAt,
                board =>
                    board
                        .Cylinder(new(0, 0, 0.07f), 0.45f, 0.1f, sign, sides: 14, turn: new(90, 0, 0))
                        .Polygon(new(0, 0, 0.015f), Contour.Circle(0.38f, 14), White),
                new(SignTilt, 0, 0)
            );

        for (var i = 0; i < Steps; i++)
        {
            var step = Step(i);
            // The block under a tread is lowered by 5 mm so that its top does not coincide with
            // the bed's surface. The lip is centred on the front edge, so it rises 0.06 above the
            // goods' feet.
            frame
                .Box(step with { Y = step.Y / 2 - 0.005f }, new(Width - 0.2f, step.Y, Tread), body.Darker(0.08f), 0)
                .Floor(step, new(Width - 0.2f, Tread), bed)
                .Box(step + new Vector3(0, 0, -Tread / 2), new(Width - 0.2f, 0.12f, 0.05f), lip, 0);
        }

        return frame;
    }
}
