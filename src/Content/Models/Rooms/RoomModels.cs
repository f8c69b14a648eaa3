/*
 * Builds the meshes a room is put together from: floor blocks, plain and dressed walls, pillars,
 * signs and floor markings. A public method starts a new MeshBuilder, adds shapes in the colours
 * it was given and returns a new mesh, with nothing cached here. Both kinds of wall share
 * WallBody, and a dressed one then gets a single ornament on its room side. Flat layers that lie
 * on each other are kept a few thousandths or hundredths apart, so that they don't flicker through
 * one another.
 */
using static Qelvane.Kestomart.Content.Paints;

namespace Qelvane.Kestomart.Content;

/// <summary>The store's floors, walls and signs. A wall runs along X, with the room on its -Z side.</summary>
public static class RoomModels
{
    /// <summary>
    /// Also a threshold: WallBody adds its white rail only to walls higher than this.
    /// </summary>
    public const float LowWall = 0.75f;
    public const float TallWall = 2.9f;
    public const float WallThickness = 0.36f;

    /// <summary>
    /// The room side of a wall, at z = -0.18. Ornaments measure from here, and a more negative z
    /// comes further into the room.
    /// </summary>
    private const float Face = -WallThickness / 2;

    /// <summary>A block of floor centred on the origin. Blocks of the same even size join without a seam.</summary>
    public static Mesh Floor(RoomLook look, Vector2 size)
    {
        var area = new Rect(-size / 2, size);
        var floor = new MeshBuilder();
        // Checks, stripes and carpet fit their tiles to the block, while planks and mosaic have
        // fixed tiles, which come out whole only if the block's size is a multiple of them.
        // Squaring the mosaic's speckle favours the first colour: a speckle of 0.5 blends in only
        // 0.25 of the second.
        return (
            look.Pattern switch
            {
                FloorPattern.Checks => floor.Tiles(area, 0, size / Pairs(size), (x, y) => Either(x + y)),
                FloorPattern.Stripes => floor.Tiles(area, 0, size / Pairs(size), (_, y) => Either(y), stagger: 0.5f),
                FloorPattern.Planks => floor.Tiles(area, 0, new(2, 0.5f), (x, y) => Blend(Paving.Speckle(x, y)), stagger: 0.5f),
                FloorPattern.Mosaic => floor.Tiles(area, 0, Vector2.One, (x, y) => Blend(MathF.Pow(Paving.Speckle(x, y), 2))),
                _ => floor.Tiles(area, 0, size / Pairs(size / 1.5f), (x, y) => Either(x + y)),
            }
        ).Build("Floor");

        // Holds for negative indices too, since -1 % 2 is -1 and so gives the second colour.
        Color Either(int index) => index % 2 == 0 ? look.Floor : look.SecondFloor;

        Color Blend(float share) => Color.Lerp(look.Floor, look.SecondFloor, share);

        // Counts the tiles along both axes, as an even number of at least two, so that the pattern
        // ends on the other colour from the one it began with and carries on in the next block. A
        // side of 6.6 gives 3.3, then 3, then 6 tiles of 1.1. Carpet divides by 1.5 first, so a
        // side of 12 gets 8 tiles of 1.5.
        static Vector2 Pairs(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size / 2)) * 2;
    }

    public static Mesh Wall(RoomLook look, float length, float height) => WallBody(look, length, height).Build("Wall");

    /// <summary>A tall wall with a window, a clock, a poster or shelves of jars, by turns.</summary>
    public static Mesh DressedWall(RoomLook look, float length, int variation)
    {
        var wall = WallBody(look, length, TallWall);
        // Until the method returns, shapes are placed from this point on the wall's face, so the
        // ornaments below can treat it as their origin. It lies above the accent panel, which ends
        // at 0.95 on a tall wall.
        using var scope = wall.At(new(0, 1.85f, Face));
        return (
            (variation % 6) switch
            {
                1 => Poster(wall, look),
                3 => Jars(wall, look),
                5 => Clock(wall, look),
                _ => wall.Window(new(0, -0.1f, 0), new(1.4f, 0.85f)).Awning(new(0, 0.82f, 0), 1.9f, 0.45f, look.Accent),
            }
        ).Build("Wall");
    }

    /// <summary>
    /// The shaft runs from 0.05 under the floor to 0.05 over the height, exactly where the cap
    /// begins.
    /// </summary>
    public static Mesh Pillar(RoomLook look, float height) =>
        new MeshBuilder()
            .Box(new(0, height / 2, 0), new(0.5f, height + 0.1f, 0.5f), White, 0.05f)
            .Box(new(0, height + 0.14f, 0), new(0.6f, 0.18f, 0.6f), look.Accent, 0.07f)
            .Grounded()
            .Build("Pillar");

    /// <summary>A framed board that glows at night, its face just behind the origin.</summary>
    public static Mesh SignBoard(Color color, Vector2 size) =>
        new MeshBuilder()
            .Extrude(new(0, 0, 0.13f), Contour.RoundedRectangle(size, size.Y * 0.4f), 0.22f, White, 0.05f)
            .Glowing(face =>
                face.Polygon(new(0, 0, 0.01f), Contour.RoundedRectangle(size - new Vector2(0.22f), size.Y * 0.4f - 0.11f), color)
            )
            .Build("Sign");

    /// <summary>The middle of the name sign's board, over its posts.</summary>
    public static readonly Vector3 NameBoardCentre = new(0, 1.35f, 0);

    /// <summary>
    /// The size before NameSign tilts the board by 25 degrees. Upright, its height of 1.35 then
    /// covers only about 1.22.
    /// </summary>
    public static readonly Vector2 NameBoardSize = new(4.3f, 1.35f);

    /// <summary>The store's name in lights, on two posts.</summary>
    public static Mesh NameSign(Color color) =>
        new MeshBuilder()
            .Mirrored(post => post.Rod(new(1.4f, 0, 0.3f), new(1.4f, 1.1f, 0.3f), 0.09f, Navy))
            .Group(
                NameBoardCentre,
                board =>
                    board
                        .Add(SignBoard(color, NameBoardSize))
                        .Glowing(name => name.Letters(new(0, 0, -0.05f), "Tovra's", 0.58f, White))
                        .Glowing(star =>
                            star.Extrude(
                                new(1.95f, 0.6f, -0.05f),
                                Contour.Star(0.42f, 0.22f),
                                0.16f,
                                Yellow,
                                0.03f,
                                new(0, 0, -15)
                            )
                        ),
                turn: new(25, 0, 0)
            )
            .Build("Name sign");

    /// <summary>A dashed bay on the floor. It grounds a fixture, and before that is bought shows where it will stand.</summary>
    public static Mesh Bay(RoomLook look, Vector2 size)
    {
        var bay = new MeshBuilder();
        var paint = Color.Lerp(look.SecondFloor, look.Accent, 0.3f);
        bay.Patch(new(0, 0.003f, 0), Contour.RoundedRectangle(size, 0.3f, steps: 2), paint);
        for (var side = 0; side < 4; side++)
        {
            // Even sides take the X size and odd ones the Y size. The 0.5 keeps the dashes 0.25
            // away from both corners, which are rounded by 0.3.
            var length = size[side % 2] - 0.5f;
            // A side of 3 leaves 2.5, or 4.5 dashes, rounded to 5 at a step of 0.5. A side must be
            // longer than 0.775 to get a dash at all.
            var dashes = (int)MathF.Round(length / 0.55f);
            // Disposed at the end of each pass, so the turns don't add up: every side starts again
            // from the bay's own axes.
            using var turned = bay.At(default, new(0, side * 90, 0));
            bay.Row(
                dashes,
                new(length / dashes, 0, 0),
                dash => dash.Floor(new(0, 0.006f, size[1 - side % 2] / 2 - 0.14f), new(0.32f, 0.08f), paint.Lighter(0.75f))
            );
        }

        return bay.Build("Bay");
    }

    /// <summary>
    /// The inner patch is 0.3 smaller both ways, which leaves a border of 0.15, so the width has to
    /// be more than 0.3.
    /// </summary>
    public static Mesh DoorMat(Color color, float width) =>
        new MeshBuilder()
            .Patch(new(0, 0.006f, 0), Contour.RoundedRectangle(new(width, 1.7f), 0.3f), color)
            .Patch(new(0, 0.012f, 0), Contour.RoundedRectangle(new(width - 0.3f, 1.4f), 0.2f), color.Lighter(0.22f))
            .Patch(
                new(0, 0.018f, 0),
                [new(-0.5f, -0.35f), new(0, -0.05f), new(0.5f, -0.35f), new(0.5f, 0.05f), new(0, 0.4f), new(-0.5f, 0.05f)],
                White
            )
            .Build("Door mat");

    private static MeshBuilder WallBody(RoomLook look, float length, float height)
    {
        // The accent panel takes 45% of the height, up to 0.95: a low wall of 0.75 gets 0.3375,
        // and walls above about 2.11 get the full 0.95.
        var panel = MathF.Min(0.95f, height * 0.45f);
        // Both boxes start 0.1 below the floor and end at their named heights. The panel stands
        // out 0.04 on either side, so its faces never coincide with the wall's.
        var wall = new MeshBuilder()
            .Box(new(0, height / 2 - 0.05f, 0), new(length, height + 0.1f, WallThickness), look.Wall, 0)
            .Box(new(0, panel / 2 - 0.05f, 0), new(length, panel + 0.1f, WallThickness + 0.08f), look.Accent.Lighter(0.3f), 0)
            .Grounded(height, 0.12f)
            .Extrude(
                new(0, height, 0),
                Contour.RoundedRectangle(new(WallThickness + 0.08f, 0.14f), 0.045f, 1),
                length,
                look.Accent,
                turn: new(0, 90, 0)
            );
        // The rail covers the panel's upper edge and stands out 0.03 beyond it. A wall of exactly
        // LowWall goes without.
        return height > LowWall ? wall.Box(new(0, panel + 0.03f, 0), new(length, 0.09f, WallThickness + 0.14f), White, 0) : wall;
    }

    private static MeshBuilder Poster(MeshBuilder wall, RoomLook look) =>
        wall.Box(default, new(1.05f, 1.25f, 0.08f), look.Accent, 0)
            .Polygon(new(0, 0.05f, -0.05f), Contour.Star(0.47f, 0.36f, points: 9), Yellow)
            .Letters(new(0, 0.05f, -0.06f), "%", 0.32f, Red);

    /// <summary>
    /// The case is 0.2 deep, so its front is at -0.1, with the dial at -0.11 and the hands at
    /// -0.12. One L-shaped outline draws both hands, the long one upwards.
    /// </summary>
    private static MeshBuilder Clock(MeshBuilder wall, RoomLook look) =>
        wall.Cylinder(default, 0.52f, 0.2f, look.Accent, 0, sides: 12, turn: new(90, 0, 0))
            .Polygon(new(0, 0, -0.11f), Contour.Circle(0.41f, 12), White)
            .Polygon(
                new(0, 0, -0.12f),
                [
                    new(-0.04f, -0.04f),
                    new(0.24f, -0.04f),
                    new(0.24f, 0.04f),
                    new(0.04f, 0.04f),
                    new(0.04f, 0.32f),
                    new(-0.04f, 0.32f),
                ],
                Navy
            );

    /// <summary>
    /// The shelf's top is at -0.21, where the plant and the jars stand (-0.03 less half of 0.36).
    /// Its back reaches 0.01 into the wall, so no gap shows. The row puts the jars at x = -0.56 and
    /// -0.14, clear of the plant at 0.5.
    /// </summary>
    private static MeshBuilder Jars(MeshBuilder wall, RoomLook look) =>
        wall.Box(new(0, -0.25f, -0.17f), new(1.7f, 0.08f, 0.36f), Wood, 0)
            .Add(PlantModels.PottedPlant, new(0.5f, -0.21f, -0.2f), scale: 0.5f)
            .Row(
                2,
                new(0.42f, 0, 0),
                jar =>
                    jar.Cylinder(new(-0.35f, -0.03f, -0.18f), 0.15f, 0.36f, Yellow, sides: 6)
                        .Cylinder(new(-0.35f, 0.18f, -0.18f), 0.13f, 0.08f, look.Accent, sides: 6)
            );
}
