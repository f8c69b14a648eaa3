/*
 * Builds the street's cars as meshes from shared parts. Chassis starts a builder with body,
 * bumpers, wheels and lamps; Cabin adds glass, roof and pillars to it; and the recipe for a model
 * adds its extras and calls Build. The public properties build on first read and return the same
 * meshes afterwards. Wheels touch Y 0, and the front is at +Z.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>The cars in the street. They drive along +Z.</summary>
public static class CarModels
{
    public static IReadOnlyList<Mesh> Cars =>
        field ??= [Hatchback(Red), Van(Mint), Hatchback(Blue), Pickup(Orange), Hatchback(Lilac), Van(Pink), Hatchback(White)];

    /// <summary>
    /// Copies a finished hatchback into a new builder and decorates it, so the sign and checks
    /// depend on that car's sizes. The roof's top is at 1.65 and the sign starts at 1.57, sunk in
    /// slightly. The checks sit at X 0.86, just outside the body's side at 0.85.
    /// </summary>
    public static Mesh Taxi =>
        field ??= new MeshBuilder()
            .Add(Hatchback(Yellow))
            .Glowing(sign => sign.Box(new(0, 1.68f, -0.25f), new(0.6f, 0.22f, 0.28f), White, 0.05f))
            .Mirrored(side =>
                side.Row(6, new(0, 0, 0.3f), check => check.Panel(new(0.86f, 0.78f, 0), new(0.15f, 0.13f), Navy, new(0, -90, 0)))
            )
            .Build("Taxi");

    private static Mesh Hatchback(Color paint) =>
        Chassis(paint).Cabin(paint, z: -0.25f, length: 2, height: 0.6f).Build("Hatchback");

    private static Mesh Van(Color paint) => Chassis(paint).Cabin(White, z: -0.15f, length: 2.8f, height: 0.85f).Build("Van");

    /// <summary>
    /// The cabin is short and moved forward, ending at Z -0.4, which leaves room for the load bed
    /// behind it. The bed's floor lies 0.01 above the body's top at 0.98.
    /// </summary>
    private static Mesh Pickup(Color paint) =>
        Chassis(paint)
            .Cabin(paint, z: 0.3f, length: 1.4f, height: 0.65f)
            .Floor(new(0, 0.99f, -0.95f), new(1.25f, 0.95f), paint.Darker(0.35f))
            .Box(new(0.2f, 1.2f, -0.95f), new(0.6f, 0.45f, 0.6f), Wood, 0.05f, new(0, 15, 0))
            .Build("Pickup");

    /// <summary>
    /// Returned unbuilt, because the caller still has to add a cabin. The wheels are lathed upright
    /// and turned by -90 degrees to point outwards; their radius equals their centre height of
    /// 0.36, which puts them on the ground. The hub disc at X 0.92 closes the tyre's outer end,
    /// 0.62 + 0.3.
    /// </summary>
    private static MeshBuilder Chassis(Color paint) =>
        new MeshBuilder()
            .Box(new(0, 0.62f, 0), new(1.7f, 0.72f, 3.3f), paint, bevel: 0.2f)
            .Box(new(0, 0.38f, 0), new(1.5f, 0.2f, 3.5f), White, bevel: 0.08f)
            .Mirrored(side =>
                side.Row(
                        2,
                        new(0, 0, 2),
                        wheel =>
                            wheel
                                .Lathe(
                                    new(0.62f, 0.36f, 0),
                                    [new(0.36f, 0), new(0.36f, 0.24f), new(0.19f, 0.3f)],
                                    Tyre,
                                    sides: 9,
                                    turn: new(0, 0, -90)
                                )
                                .Polygon(new(0.92f, 0.36f, 0), Contour.Circle(0.2f, 7), White, new(0, -90, 0))
                    )
                    .Windows(lamp =>
                        lamp.Dome(new(0.5f, 0.7f, 1.62f), new(0.32f, 0.12f, 0.3f), Cream, sides: 6, turn: new(90, 0, 0))
                    )
                    .Glowing(lamp => lamp.Panel(new(0.48f, 0.7f, -1.66f), new(0.3f, 0.15f), Red))
            );

    /// <summary>
    /// Starts at 0.95, just inside the body's top at 0.98, so no gap shows. The third box is a
    /// pillar 0.05 wider than the glass with the same sideways taper, so it stands out evenly on
    /// both sides. For height 0.6 the roof slab is centred at 1.57.
    /// </summary>
    private static MeshBuilder Cabin(this MeshBuilder car, Color roof, float z, float length, float height) =>
        car.Box(new(0, 0.95f + height / 2, z), new(1.48f, height, length), Glass.Darker(0.12f), 0, taper: new(0.86f, 0.72f))
            .Box(new(0, 0.97f + height, z), new(1.4f, 0.16f, length * 0.78f), roof, 0.07f)
            .Box(new(0, 0.95f + height / 2, z), new(1.53f, height, 0.16f), roof, 0, taper: new(0.86f, 1));
}
