/*
 * Builds trees, bushes, flowers and potted plants as meshes, made on first read and then reused.
 * Foliage is modelled first, then Sunlit recolours it by height, and trunks, pots and fruit are
 * added after that so they keep their own colours. Crown is the shared recipe for the round trees,
 * and Blossom makes the small flower that is merged into larger meshes. Plants stand on Y 0.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>Trees, bushes and flowers.</summary>
public static class PlantModels
{
    public static Mesh Oak => field ??= Crown(Leaf, YoungLeaf).Build("Oak");

    public static Mesh Cherry => field ??= Crown(Color.Hex(0xF27FA5), Color.Hex(0xFFCFDD)).Build("Cherry");

    public static Mesh Maple => field ??= Crown(Color.Hex(0xF08A3C), Yellow).Build("Maple");

    /// <summary>
    /// The apples have to come after Crown, whose Sunlit step would otherwise paint them green.
    /// </summary>
    public static Mesh AppleTree =>
        field ??= Crown(Leaf.Darker(0.1f), YoungLeaf)
            .Around(5, apple => apple.Sphere(new(0, 2.72f, 0.9f), 0.15f, Red, sides: 5))
            .Build("Apple tree");

    /// <summary>
    /// The profile lists radius and height from bottom to top. A jump in radius at almost the same
    /// height, such as 0.55 to 0.88 near 1.8, makes the underside of the next tier. The trunk ends
    /// at 0.9, hidden inside foliage that begins at 0.7.
    /// </summary>
    public static Mesh Fir =>
        field ??= new MeshBuilder()
            .Lathe(
                default,
                [
                    new(0, 0.7f),
                    new(1.1f, 0.75f),
                    new(1.15f, 0.95f),
                    new(0.55f, 1.8f),
                    new(0.88f, 1.82f),
                    new(0.35f, 2.7f),
                    new(0.6f, 2.72f),
                    new(0, 3.8f),
                ],
                Leaf,
                sides: 8
            )
            .Sunlit(Color.Hex(0x238F62), Color.Hex(0x5CCB7A), 0.7f, 3.6f)
            .Trunk(0.9f)
            .Build("Fir");

    /// <summary>
    /// The trunk bends, so the crown's group is placed over its last point at X 0.25; move both
    /// together. Fronds and nuts are then spread round the group's own centre.
    /// </summary>
    public static Mesh Palm =>
        field ??= new MeshBuilder()
            .Tube([new(0, 0, 0), new(0.25f, 1.2f, 0), new(0.35f, 2.4f, 0), new(0.25f, 3.4f, 0)], 0.17f, Wood)
            .Group(
                new(0.25f, 3.45f, 0),
                top =>
                    top.Around(7, frond => frond.Surface(5, 3, FrondPoint))
                        .Around(3, nut => nut.Sphere(new(0, -0.2f, 0.24f), 0.17f, Bark, sides: 5))
            )
            .Build("Palm");

    public static Mesh Bush =>
        field ??= new MeshBuilder()
            .Dome(default, new(1.2f, 0.9f, 1.2f), Leaf, sides: 8)
            .Mirrored(side => side.Dome(new(0.55f, 0, -0.1f), new(0.85f, 0.6f, 0.85f), Leaf, sides: 7))
            .Sunlit(Leaf.Darker(0.2f), YoungLeaf, 0, 1)
            .Build("Bush");

    /// <summary>Two metres of it, along X.</summary>
    public static Mesh Hedge =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.4f, 0), new(2.1f, 0.9f, 0.8f), Leaf, bevel: 0.2f)
            .Sunlit(Leaf.Darker(0.25f), Color.Lerp(Leaf, YoungLeaf, 0.5f), 0, 0.8f)
            .Build("Hedge");

    public static Mesh Tuft =>
        field ??= new MeshBuilder()
            .Around(
                3,
                blade => blade.Lathe(new(0, 0, 0.06f), [new(0.07f, 0), new(0, 0.36f)], Leaf, sides: 3, turn: new(22, 0, 0))
            )
            .Sunlit(Leaf, YoungLeaf, 0, 0.3f)
            .Build("Tuft");

    /// <summary>
    /// One mesh per petal colour, in the order of the array. The spread runs the Select at once, so
    /// the first read builds them all.
    /// </summary>
    public static IReadOnlyList<Mesh> Flowers =>
        field ??= [
            .. new[] { White, Pink, Yellow, Lilac }.Select(petal =>
                new MeshBuilder()
                    .Around(3, flower => flower.Add(Blossom(petal), new(0, 0, 0.3f), new(12, 20, 0)))
                    .Build("Flowers")
            ),
        ];

    /// <summary>
    /// The box widens towards the top, and the soil lies 0.01 above it. Blossoms start at 0.55,
    /// inside the leaves, which hides the lower stems.
    /// </summary>
    public static Mesh Planter =>
        field ??= new MeshBuilder()
            .Box(new(0, 0.22f, 0), new(1.7f, 0.44f, 0.7f), Wood, 0.05f, taper: new(1.05f, 1.1f))
            .Floor(new(0, 0.45f, 0), new(1.55f, 0.55f), Soil)
            .Row(
                3,
                new(0.5f, 0, 0),
                clump =>
                    clump
                        .Dome(new(0, 0.44f, 0), new(0.6f, 0.32f, 0.55f), Leaf, sides: 6)
                        .Add(Blossom(Pink), new(-0.1f, 0.55f, -0.1f), new(-20, 0, 0))
                        .Add(Blossom(White), new(0.13f, 0.55f, 0.08f))
            )
            .Build("Planter");

    /// <summary>
    /// Leaves come before Sunlit and the pot after it, so brick and soil aren't tinted. The soil
    /// disc is wider than the rim's opening, 0.3 against 0.27, and 0.01 lower, so its edge is
    /// hidden.
    /// </summary>
    public static Mesh PottedPlant =>
        field ??= new MeshBuilder()
            .Around(6, leaf => leaf.Ellipsoid(new(0, 0.85f, 0.22f), new(0.3f, 0.8f, 0.14f), Leaf, sides: 5, turn: new(28, 0, 0)))
            .Ellipsoid(new(0, 1.02f, 0), new(0.28f, 0.9f, 0.28f), Leaf, sides: 5)
            .Sunlit(Leaf.Darker(0.2f), YoungLeaf, 0.5f, 1.4f)
            .Lathe(
                default,
                [new(0.22f, 0), new(0.31f, 0.42f), new(0.35f, 0.43f), new(0.34f, 0.54f), new(0.27f, 0.54f)],
                Brick,
                sides: 8
            )
            .Disc(new(0, 0.53f, 0), 0.3f, Soil, sides: 8)
            .Build("Potted plant");

    public static Mesh Rocks =>
        field ??= new MeshBuilder()
            .Faceted(rocks =>
                rocks
                    .Dome(default, new(1.2f, 0.65f, 0.95f), Stone, sides: 5, turn: new(0, 20, 8))
                    .Dome(new(0.7f, 0, -0.3f), new(0.6f, 0.35f, 0.55f), Stone.Darker(0.08f), sides: 5)
            )
            .Build("Rocks");

    /// <summary>
    /// Returned unbuilt so that callers can add fruit. The colour range ends at 3.6, the top of the
    /// middle sphere (2.65 + 0.95). The trunk is added last, beyond the reach of the tint, and ends
    /// at 1.8, just inside that sphere.
    /// </summary>
    private static MeshBuilder Crown(Color below, Color above) =>
        new MeshBuilder()
            .Sphere(new(0, 2.65f, 0), 0.95f, below, sides: 9)
            .Around(3, bough => bough.Sphere(new(0, 2.05f, 0.62f), 0.76f, below, sides: 8))
            .Sunlit(below, above, 1.7f, 3.6f)
            .Trunk(1.8f);

    /// <summary>
    /// Rooted at its own origin, so callers can place and tilt it by the foot of the stem. Stem,
    /// petals and centre end at 0.23, 0.24 and 0.26, stacked so that none covers the next.
    /// </summary>
    private static Mesh Blossom(Color petal) =>
        new MeshBuilder()
            .Patch(new(0, 0.24f, 0), Contour.Star(0.17f, 0.11f), petal)
            .Disc(new(0, 0.26f, 0), 0.06f, Orange, sides: 5)
            .Lathe(default, [new(0.07f, 0), new(0.02f, 0.23f)], Leaf, sides: 3)
            .Build();

    /// <summary>
    /// Flares at the root: the radius falls from 0.32 to 0.2 over the first 0.3, so height has to
    /// be greater than that.
    /// </summary>
    private static MeshBuilder Trunk(this MeshBuilder tree, float height) =>
        tree.Lathe(default, [new(0.32f, 0), new(0.2f, 0.3f), new(0.16f, height)], Bark, sides: 6);

    /// <summary>
    /// Replaces the colours given earlier with a blend by height. In Crown's range of 1.7 to 3.6, a
    /// vertex at 2.65 gets an even mix. The two limits must differ, as their difference is the
    /// divisor.
    /// </summary>
    private static MeshBuilder Sunlit(this MeshBuilder leaves, Color below, Color above, float from, float to) =>
        leaves.Paint((position, _) => Color.Lerp(below, above, (position.Y - from) / (to - from)));

    /// <summary>
    /// Called for a grid of 5 rows along the frond and 3 columns across it. The 4 and the 1 below
    /// follow from those counts, so change them together.
    /// </summary>
    private static Vertex FrondPoint(int row, int column)
    {
        var along = row / 4f;
        // Half width with a sign per column. The sine starts at a tenth of its arc, giving about
        // 0.13 at the base, swells to 0.42 before the middle and closes to a point at the tip.
        var across = (column - 1) * MathF.Sin((0.1f + along * 0.9f) * MathF.PI) * 0.42f;
        // The frond rises first and then droops: the midrib is at 0.2 halfway along and at -0.5 at
        // the tip. The sides hang lower in proportion to their width, which folds the leaf along
        // its midrib.
        var position = new Vector3(across, along * 1.3f - along * along * 1.8f - MathF.Abs(across) * 0.4f, along * 1.9f);
        return new Vertex(position, new(across, 1, along - 0.3f), column == 1 ? YoungLeaf : Leaf);
    }
}
