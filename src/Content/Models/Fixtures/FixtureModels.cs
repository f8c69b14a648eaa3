/*
 * Builds the meshes of the store's equipment as chains of MeshBuilder calls that end in Build with
 * a name. Apart from Till and Conveyor, the properties keep their mesh through `field ??=`: the
 * first read builds it and later reads return the same object, so a change made to one would show
 * wherever it is used. Till is rebuilt on each read but is read only while CashDesk is being
 * built, and Conveyor makes a new mesh per call, so its caller should keep the result. BinLid and
 * SuitcaseLid are separate from their bodies so that they can turn about a hinge.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>The store's desks, machines and tools. They stand on their origin, and fronts face -Z.</summary>
public static class FixtureModels
{
    /// <summary>3 by 1 metres and 0.85 high, the till included. The cashier stands north of it.</summary>
    public static Mesh CashDesk =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.38f, 0), new(2.9f, 0.76f, 0.9f), Red, 0.08f)
            .Row(3, new(0.85f, 0, 0), panel => panel.Panel(new(0, 0.38f, -0.455f), new(0.65f, 0.36f), Red.Lighter(0.3f)))
            .Grounded()
            .Box(new(0, 0.78f, 0), new(3.05f, 0.14f, 1.05f), White, 0.06f)
            .Floor(new(-0.55f, 0.855f, 0), new(1.65f, 0.68f), Navy)
            .Row(4, new(0.38f, 0, 0), rib => rib.Floor(new(-0.55f, 0.86f, 0), new(0.05f, 0.68f), Navy.Lighter(0.2f)))
            .Add(Till, new(0.85f, 0.85f, 0))
            .Build("Cash desk");

    /// <summary>Rolls along +Z. Its handle is 0.8 high and half a metre behind its middle; goods stand 0.42 high.</summary>
    public static Mesh Trolley =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.39f, 0.03f), new(0.5f, 0.05f, 0.7f), Steel, 0)
            .Mirrored(side =>
                side.Row(2, new(0, 0.15f, 0), rail => rail.Box(new(0.28f, 0.6f, 0.03f), new(0.04f, 0.08f, 0.8f), Stone, 0))
                    .Beam(new(0.22f, 0.1f, -0.25f), new(0.28f, 0.8f, -0.48f), 0.05f, Steel)
                    .Beam(new(0.22f, 0.1f, 0.28f), new(0.28f, 0.7f, 0.42f), 0.05f, Steel)
                    .Row(
                        2,
                        new(0, 0, 0.53f),
                        wheel => wheel.Cylinder(new(0.22f, 0.09f, 0.02f), 0.09f, 0.07f, Tyre, sides: 5, turn: new(0, 0, 90))
                    )
            )
            .Row(2, new(0, 0, 0.8f), end => end.Box(new(0, 0.58f, 0.03f), new(0.56f, 0.27f, 0.04f), Red, 0))
            .Rod(new(-0.33f, 0.8f, -0.49f), new(0.33f, 0.8f, -0.49f), 0.05f, Red, sides: 5)
            .Build("Trolley")
            .WithPlainShadow(shadow => shadow.Box(new(0, 0.37f, 0.03f), new(0.56f, 0.04f, 0.8f), Steel, 0));

    /// <summary>Two rails, 3 metres along Z, for trolleys to park between.</summary>
    public static Mesh TrolleyRail =>
        field ??= new MeshBuilder()
            .Floor(new(0, 0.008f, 0), new(1.1f, 3), Blue.Lighter(0.45f))
            .Mirrored(side =>
                side.Tube(
                    [
                        new(0.55f, 0, -1.45f),
                        new(0.55f, 0.6f, -1.45f),
                        new(0.55f, 0.75f, -1.3f),
                        new(0.55f, 0.75f, 1.3f),
                        new(0.55f, 0.6f, 1.45f),
                        new(0.55f, 0, 1.45f),
                    ],
                    0.06f,
                    Blue
                )
            )
            .Build("Trolley rail");

    /// <summary>Its lid's hinge is at (0, 1, 0.42).</summary>
    public static Mesh Bin =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.52f, 0), new(0.72f, 0.96f, 0.68f), Teal, 0.07f, taper: new(1.2f, 1.2f))
            .Floor(new(0, 1.003f, 0), new(0.66f, 0.62f), Navy)
            .Torus(new(0, 0.55f, -0.38f), 0.19f, 0.05f, White, sides: 3, turn: new(-94, 0, 0))
            .Mirrored(wheel => wheel.Cylinder(new(0.42f, 0.15f, 0.25f), 0.15f, 0.1f, Tyre, sides: 8, turn: new(0, 0, 90)))
            .Grounded()
            .Build("Bin");

    /// <summary>
    /// Modelled round its hinge, which is the origin, so turning the mesh about X opens it with no
    /// extra offset. The slab runs from z -0.89 to 0.03 and from y -0.02 to 0.12. Put at the bin's
    /// hinge, (0, 1, 0.42), it spans z -0.47 to 0.45 and y 0.98 to 1.12, which closes over the
    /// bin's top at 1 and hides the dark floor at 1.003 that stands for the inside. Move the hinge
    /// of one mesh and the other has to follow. The white grip lies towards the front, at z -0.6,
    /// well away from the hinge.
    /// </summary>
    public static Mesh BinLid =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.05f, -0.43f), new(0.95f, 0.14f, 0.92f), Mint, 0.06f)
            .Box(new(0, 0.15f, -0.6f), new(0.36f, 0.08f, 0.1f), White)
            .Build("Bin lid");

    /// <summary>A broom cupboard with a bucket and a warning sign, 1.9 wide in all.</summary>
    public static Mesh Closet =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.9f, 0.1f), new(1.1f, 1.8f, 0.65f), Blue, 0.07f)
            .Mirrored(door =>
                door.Panel(new(0.24f, 0.9f, -0.23f), new(0.42f, 1.5f), Blue.Lighter(0.3f))
                    .Row(3, new(0, 0.12f, 0), slot => slot.Panel(new(0.24f, 1.4f, -0.235f), new(0.26f, 0.04f), Navy))
                    .Sphere(new(0.09f, 0.9f, -0.25f), 0.05f, White, sides: 4)
            )
            .Cylinder(new(0.85f, 0.21f, -0.1f), 0.22f, 0.42f, Yellow, sides: 8, topRadius: 0.29f)
            .Disc(new(0.85f, 0.425f, -0.1f), 0.23f, Glass, sides: 8)
            .Rod(new(0.85f, 0.3f, -0.1f), new(0.62f, 1.65f, 0.1f), 0.04f, Red, sides: 4)
            .Gable(new(-0.85f, 0.35f, -0.15f), new(0.4f, 0.7f, 0.45f), Yellow, turn: new(0, 90, 0))
            .Grounded()
            .Build("Closet");

    /// <summary>2.2 by 1 metres, with a bell.</summary>
    public static Mesh Concierge =>
        field ??= new MeshBuilder()
            .Slab(new(0, 0.4f, 0), Contour.RoundedRectangle(new(2.1f, 0.9f), 0.35f), 0.8f, Lilac)
            .Grounded()
            .Slab(new(0, 0.84f, 0), Contour.RoundedRectangle(new(2.3f, 1.05f), 0.42f), 0.12f, White, 0.04f)
            .Extrude(new(0, 0.42f, -0.46f), Contour.Star(0.27f, 0.13f), 0.06f, Yellow)
            .Dome(new(0.55f, 0.9f, -0.1f), new(0.36f, 0.2f, 0.36f), Yellow, sides: 8)
            .Sphere(new(0.55f, 1.12f, -0.1f), 0.05f, Orange, sides: 4)
            .Add(PlantModels.PottedPlant, new(-0.7f, 0.9f, 0.05f), scale: 0.45f)
            .Build("Concierge desk");

    /// <summary>1.5 by 1.2 metres.</summary>
    public static Mesh Juicer =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.45f, 0), new(1.5f, 0.9f, 1.2f), White, 0.12f)
            .Box(new(0, 0.42f, -0.56f), new(0.7f, 0.55f, 0.12f), Navy)
            .Add(ProductModels.Unit("Juice"), new(0, 0.16f, -0.68f))
            .Grounded()
            .Cylinder(new(0, 1.25f, 0), 0.5f, 0.7f, Orange, sides: 12, topRadius: 0.58f)
            .Lathe(default, [new(0.58f, 1.6f), new(0.7f, 1.85f), new(0.62f, 1.85f), new(0, 1.65f)], Leaf, sides: 12)
            .Around(3, fruit => fruit.Add(ProductModels.Unit("Orange"), new(0, 1.7f, 0.26f), scale: 1.2f))
            .Tube([new(0, 1.1f, -0.45f), new(0, 1.1f, -0.7f), new(0, 0.8f, -0.74f)], 0.07f, Steel)
            .Build("Juicer");

    /// <summary>1.7 by 1.5 metres.</summary>
    public static Mesh Oven =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.35f, 0), new(1.7f, 0.7f, 1.5f), Stone, 0.08f)
            .Row(3, new(0.3f, 0, 0), log => log.Rod(new(0, 0.25f, -0.82f), new(0, 0.25f, -0.6f), 0.13f, Bark))
            .Grounded()
            .Dome(new(0, 0.7f, 0.05f), new(1.6f, 1, 1.4f), Brick, sides: 12)
            .Extrude(new(0, 0.7f, -0.5f), Contour.Arc(default, 0.58f, 0, 180, 6), 0.45f, Cream, 0.04f)
            .Polygon(new(0, 0.7f, -0.73f), Contour.Arc(default, 0.43f, 0, 180, 6), Tyre)
            .Glowing(fire =>
                fire.Polygon(
                    new(0, 0.7f, -0.74f),
                    [
                        new(-0.28f, 0),
                        new(-0.22f, 0.22f),
                        new(-0.1f, 0.12f),
                        new(0, 0.35f),
                        new(0.1f, 0.12f),
                        new(0.22f, 0.22f),
                        new(0.28f, 0),
                    ],
                    Orange
                )
            )
            .Cylinder(new(0, 1.85f, 0.25f), 0.17f, 0.6f, Steel, sides: 8, topRadius: 0.22f)
            .Build("Oven");

    /// <summary>A metre across.</summary>
    public static Mesh Gumballs =>
        field ??= new MeshBuilder()
            .Lathe(
                default,
                [new(0.55f, 0), new(0.52f, 0.15f), new(0.38f, 0.25f), new(0.36f, 0.85f), new(0.45f, 0.95f), new(0, 0.97f)],
                Red,
                12
            )
            .Box(new(0, 0.6f, -0.36f), new(0.32f, 0.4f, 0.12f), White)
            .Box(new(0, 0.66f, -0.44f), new(0.22f, 0.06f, 0.08f), Yellow, 0, new(0, 0, 30))
            .Sphere(new(0, 1.4f, 0), 0.55f, Glass, sides: 12)
            .Around(
                3,
                third =>
                    third
                        .Sphere(new(0, 1.32f, 0.45f), 0.15f, Yellow, sides: 5)
                        .Sphere(new(0.29f, 1.36f, 0.35f), 0.15f, Pink, sides: 5)
                        .Sphere(new(-0.29f, 1.3f, 0.34f), 0.15f, Leaf, sides: 5)
                        .Sphere(new(0.13f, 1.57f, 0.4f), 0.15f, Lilac, sides: 5)
            )
            .Dome(new(0, 1.86f, 0), new(0.6f, 0.22f, 0.6f), Red)
            .Build("Gumball machine");

    /// <summary>On its own cabinet, 1.1 by 0.8 metres.</summary>
    public static Mesh CoffeeMachine =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.35f, 0), new(1.1f, 0.7f, 0.8f), Wood, 0.05f)
            .Grounded()
            .Box(new(0, 1.05f, 0.18f), new(0.8f, 0.7f, 0.36f), Navy, 0.05f)
            .Box(new(0, 1.4f, 0.08f), new(0.88f, 0.28f, 0.56f), Red, 0.08f)
            .Glowing(lights =>
                lights.Row(3, new(0.2f, 0, 0), light => light.Panel(new(0, 1.4f, -0.205f), new(0.09f, 0.09f), Yellow))
            )
            .Cylinder(new(0, 0.83f, -0.2f), 0.12f, 0.26f, White, sides: 8, topRadius: 0.16f)
            .Disc(new(0, 0.965f, -0.2f), 0.12f, Soil, sides: 8)
            .Build("Coffee machine");

    /// <summary>Lies open. Its lid's hinge is at (0, 0.25, 0.35).</summary>
    public static Mesh Suitcase =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.125f, 0), new(1.05f, 0.25f, 0.72f), Bark, 0.06f)
            .Row(3, new(0.31f, 0, 0), wad => wad.Add(ProductModels.Bill, new(0, 0.2f, 0), new(0, 90, 0)))
            .Tube(
                [new(-0.16f, 0.15f, -0.35f), new(-0.13f, 0.15f, -0.48f), new(0.13f, 0.15f, -0.48f), new(0.16f, 0.15f, -0.35f)],
                0.04f,
                Yellow,
                4
            )
            .Build("Suitcase");

    /// <summary>
    /// Has its origin on the hinge, like the bin's lid, and reaches from there towards -Z. Its
    /// depth of 0.72 centred on -0.35 gives z -0.71 to 0.01; placed at the case's hinge, (0, 0.25,
    /// 0.35), that becomes -0.36 to 0.36, the same as the case, and its underside at y 0 meets the
    /// case's top at 0.25. The straps are 0.17 high and 0.74 deep against the lid's 0.16 and 0.72,
    /// so they stand 0.01 proud on top and at both ends instead of sharing a surface with the lid,
    /// which would flicker.
    /// </summary>
    public static Mesh SuitcaseLid =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.08f, -0.35f), new(1.05f, 0.16f, 0.72f), Bark.Lighter(0.12f), 0.06f)
            .Mirrored(strap => strap.Box(new(0.33f, 0.085f, -0.35f), new(0.1f, 0.17f, 0.74f), Yellow, 0))
            .Build("Suitcase lid");

    /// <summary>Drives along +Z; 5.6 long and 2.3 wide.</summary>
    public static Mesh Truck =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.55f, 0), new(2, 0.3f, 5.6f), Navy, 0.08f)
            .Box(new(0, 1.75f, -0.85f), new(2.3f, 2.1f, 3.8f), White, 0.12f)
            .Box(new(0, 2.8f, -0.85f), new(0.9f, 0.05f, 3.5f), Red, 0)
            .Panel(new(0, 1.7f, -2.76f), new(1.8f, 1.6f), Stone)
            .Box(new(0, 1.05f, 1.9f), new(2.1f, 0.9f, 1.65f), Red, 0.18f)
            .Box(new(0, 1.8f, 1.8f), new(1.9f, 0.7f, 1.35f), Glass.Darker(0.12f), 0, taper: new(0.92f, 0.8f))
            .Box(new(0, 2.2f, 1.75f), new(1.95f, 0.2f, 1.3f), Red, 0.08f)
            .Mirrored(side =>
                side.Row(
                        2,
                        new(0, 0, 3.4f),
                        wheel =>
                            wheel
                                .Cylinder(new(0.98f, 0.45f, 0.1f), 0.45f, 0.36f, Tyre, 0.07f, turn: new(0, 0, 90))
                                .Polygon(new(1.165f, 0.45f, 0.1f), Contour.Circle(0.23f, 8), White, new(0, -90, 0))
                    )
                    .Panel(new(1.155f, 1.75f, -0.85f), new(3.4f, 1.05f), Red, new(0, -90, 0))
                    .Windows(lamp => lamp.Sphere(new(0.68f, 1, 2.68f), 0.17f, Cream, sides: 6))
            )
            .Group(
                new(0, 1.75f, -0.85f),
                body => body.Around(2, side => side.Letters(new(1.17f, 0, 0), "Tovra's", 0.48f, White, new(0, -90, 0)))
            )
            .Build("Truck");

    /// <summary>A metre wide along X, centred, and low enough to see over.</summary>
    public static Mesh DoorLeaf =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.6f, 0), new(0.9f, 1, 0.05f), Glass, 0)
            .Row(2, new(0, 1.05f, 0), rail => rail.Box(new(0, 0.6f, 0), new(1, 0.12f, 0.12f), White))
            .Mirrored(stile => stile.Box(new(0.46f, 0.6f, 0), new(0.08f, 1, 0.1f), White, 0))
            .Build("Door");

    /// <summary>
    /// Stands on y 0, so CashDesk adds it at y 0.85, the top of its white counter (0.78 + 0.14 /
    /// 2). At x 0.85 its 0.7 width covers 0.5 to 1.2, clear of the belt, which ends at 0.275. The
    /// nested rows make two lines of three keys, laid at 0.203 so that they show just above the
    /// body's top at 0.2. The screen's parts are placed round the middle of their group and lean
    /// together by its 22 degrees; the lit glass at z -0.053 sits 3 mm in front of the casing's
    /// face at -0.05, and has to move if the casing gets thicker.
    /// </summary>
    private static Mesh Till =>
        new MeshBuilder()
            .Box(new(0, 0.1f, 0), new(0.7f, 0.2f, 0.62f), Teal, 0.05f)
            .Row(
                2,
                new(0, 0, 0.15f),
                row => row.Row(3, new(0.16f, 0, 0), key => key.Floor(new(0, 0.203f, 0.12f), new(0.11f, 0.1f), White))
            )
            .Group(
                new(0, 0.38f, -0.16f),
                screen =>
                    screen
                        .Box(default, new(0.56f, 0.4f, 0.1f), Navy)
                        .Glowing(glass => glass.Panel(new(0, 0, -0.053f), new(0.44f, 0.28f), Mint)),
                new(22, 0, 0)
            )
            .Build("Till");

    /// <summary>A belt along Z, 0.9 wide, whose top is 0.4 high.</summary>
    public static Mesh Conveyor(float length) =>
        new MeshBuilder()
            .Box(new(0, 0.2f, 0), new(0.8f, 0.4f, length), Navy, 0.08f)
            .Row(
                (int)(length / 0.4f),
                new(0, 0, 0.4f),
                rib => rib.Floor(new(0, 0.403f, 0), new(0.64f, 0.06f), Navy.Lighter(0.2f))
            )
            .Mirrored(rail => rail.Box(new(0.43f, 0.36f, 0), new(0.12f, 0.24f, length + 0.06f), Yellow, 0.04f))
            .Build("Conveyor");
}
