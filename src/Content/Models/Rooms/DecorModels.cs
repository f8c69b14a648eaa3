/*
 * Builds the shop's ornaments as meshes, from simple shapes chained on a MeshBuilder. A property
 * builds its mesh on the first read, keeps it in its backing field and hands out that same mesh
 * afterwards. Heights count up from a floor at y = 0, and lettering and badges face -Z. A row
 * spreads its copies evenly about the centre, so the offsets inside it are those of the row's
 * middle, not of its first copy.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>Things that only make the shop look lived in. None of them could be taken for goods on sale.</summary>
public static class DecorModels
{
    /// <summary>
    /// The baskets nest because the row steps by 0.17 while a basket is 0.24 high. Centred on 0.38,
    /// the top one sits at 0.635 and ends at 0.755, so the dark patch at 0.76 and the handle's feet
    /// at 0.75 depend on both the count and the step.
    /// </summary>
    public static Mesh Baskets =>
        field ??= new MeshBuilder()
            .Row(
                4,
                new(0, 0.17f, 0),
                basket => basket.Box(new(0, 0.38f, 0), new(0.62f, 0.24f, 0.44f), Red, 0, taper: new(1.2f, 1.2f))
            )
            .Floor(new(0, 0.76f, 0), new(0.64f, 0.43f), Red.Darker(0.35f))
            .Tube([new(0, 0.75f, -0.24f), new(0, 0.98f, -0.16f), new(0, 0.98f, 0.16f), new(0, 0.75f, 0.24f)], 0.035f, White, 4)
            .Grounded()
            .Build("Baskets");

    public static Mesh Balloons =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.16f, 0), new(0.4f, 0.32f, 0.4f), Lilac, 0.05f)
            .Balloon(new(-0.28f, 1.55f, 0), Red)
            .Balloon(new(0.28f, 1.65f, -0.08f), Yellow)
            .Balloon(new(0, 2.05f, 0.15f), Blue)
            .Build("Balloons");

    /// <summary>
    /// The buckets stand on the box's top at 0.3, which is 0.47 less half of 0.34. The flowers
    /// repeat the row's spacing by hand, so it must change in both places, and PlantModels.Flowers
    /// needs at least four entries.
    /// </summary>
    public static Mesh FlowerStand =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.15f, 0), new(1.5f, 0.3f, 0.65f), Wood, 0.04f)
            .Row(
                3,
                new(0.47f, 0, 0),
                bucket =>
                    bucket
                        .Cylinder(new(0, 0.47f, 0), 0.15f, 0.34f, Steel, sides: 6, topRadius: 0.2f)
                        .Dome(new(0, 0.62f, 0), new(0.44f, 0.2f, 0.44f), Leaf, sides: 6)
            )
            .Add(PlantModels.Flowers[1], new(-0.47f, 0.68f, 0), scale: 0.65f)
            .Add(PlantModels.Flowers[2], new(0, 0.68f, 0), scale: 0.65f)
            .Add(PlantModels.Flowers[3], new(0.47f, 0.68f, 0), scale: 0.65f)
            .Build("Flower stand");

    /// <summary>
    /// The slate leans by 17.6 degrees to lie along the gable, which rises 1.1 over half its width
    /// of 0.7: atan(0.35 / 1.1). At height 0.52 the slope is at z = -0.184, so -0.195 holds the
    /// slate about 0.01 clear of the wood.
    /// </summary>
    public static Mesh SaleBoard =>
        field ??= new MeshBuilder()
            .Gable(new(0, 0.55f, 0), new(0.7f, 1.1f, 0.85f), Wood, 0.03f, new(0, 90, 0))
            .Group(
                new(0, 0.52f, -0.195f),
                slate =>
                    slate
                        .Panel(default, new(0.68f, 0.8f), Navy)
                        .Polygon(new(0, 0, -0.01f), Contour.Star(0.3f, 0.23f, points: 9), Yellow)
                        .Letters(new(0, 0, -0.02f), "%", 0.2f, Red),
                new(17.6f, 0, 0)
            )
            .Build("Sale board");

    /// <summary>
    /// The last point drops to the axis at 0.88, which closes the top just below the 0.9 rim. The
    /// hoops' radius of 0.43 clears the widest part, 0.42.
    /// </summary>
    public static Mesh Barrel =>
        field ??= new MeshBuilder()
            .Lathe(default, [new(0.33f, 0), new(0.42f, 0.3f), new(0.42f, 0.6f), new(0.34f, 0.9f), new(0, 0.88f)], Wood)
            .Row(2, new(0, 0.36f, 0), hoop => hoop.Lathe(new(0, 0.41f, 0), [new(0.43f, 0), new(0.43f, 0.08f)], Steel))
            .Grounded()
            .Build("Barrel");

    /// <summary>
    /// The badge sits at z = -0.32 because the profile's radius at height 0.3 is 0.32, a third of
    /// the way from 0.34 to 0.28.
    /// </summary>
    public static Mesh Sacks =>
        field ??= new MeshBuilder()
            .Row(
                2,
                new(0.55f, 0, 0.1f),
                sack =>
                    sack.Lathe(
                            default,
                            [
                                new(0.25f, 0),
                                new(0.34f, 0.2f),
                                new(0.28f, 0.5f),
                                new(0.09f, 0.66f),
                                new(0.18f, 0.8f),
                                new(0, 0.75f),
                            ],
                            Cream,
                            8
                        )
                        .Polygon(new(0, 0.3f, -0.32f), Contour.Circle(0.13f, 6), Orange)
            )
            .Grounded()
            .Build("Sacks");

    /// <summary>
    /// The profile ends at radius 0.15 and leaves the neck open, so the blue lid has to overlap it,
    /// from 0.79 to 0.89.
    /// </summary>
    public static Mesh Churns =>
        field ??= new MeshBuilder()
            .Row(
                2,
                new(0.56f, 0, 0.12f),
                churn =>
                    churn
                        .Lathe(
                            default,
                            [new(0.26f, 0), new(0.26f, 0.55f), new(0.15f, 0.72f), new(0.15f, 0.8f)],
                            Stone.Lighter(0.3f),
                            sides: 8
                        )
                        .Cylinder(new(0, 0.84f, 0), 0.19f, 0.1f, Blue, sides: 8)
            )
            .Grounded()
            .Build("Churns");

    /// <summary>
    /// The string starts at 0.3, inside the box that ends at 0.32, and runs to the balloon's
    /// middle, so both of its ends are hidden.
    /// </summary>
    private static MeshBuilder Balloon(this MeshBuilder mesh, Vector3 at, Color color) =>
        mesh.Rod(new(0, 0.3f, 0), at, 0.015f, White, sides: 3).Ellipsoid(at, new(0.56f, 0.66f, 0.56f), color, sides: 8);
}
