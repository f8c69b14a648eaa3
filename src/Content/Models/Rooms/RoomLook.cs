/*
 * Describes how a sector's room is coloured: a floor pattern, its two colours, a wall colour and
 * an accent. The ready-made looks are created once through Of and shared, and RoomModels and
 * FacadeModels read them while they build meshes.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>
/// RoomModels.Floor picks the size, stagger and colouring of its tiles by this value.
/// </summary>
public enum FloorPattern
{
    Checks,
    Planks,
    Stripes,
    Mosaic,
    /// <summary>
    /// Drawn by the default arm of RoomModels.Floor, so a new pattern without an arm of its own
    /// would look like carpet too.
    /// </summary>
    Carpet,
}

/// <summary>The floor and wall colours that tell one sector from the next.</summary>
/// <param name="Accent">The strong colour of the sector's sign, awnings and wall panels.</param>
public sealed record RoomLook(FloorPattern Pattern, Color Floor, Color SecondFloor, Color Wall, Color Accent)
{
    public static RoomLook Greens { get; } = Of(FloorPattern.Checks, 0xF2F0D8, 0xD5E9B4, 0xFFF3D6, 0x55B957);

    public static RoomLook Bakery { get; } = Of(FloorPattern.Planks, 0xF2CF9B, 0xE6B97E, 0xFFE9D2, 0xF08C3C);

    public static RoomLook Dairy { get; } = Of(FloorPattern.Checks, 0xE9F2FA, 0xC6E0F5, 0xEAF6FF, 0x4A9FF0);

    public static RoomLook Fish { get; } = Of(FloorPattern.Mosaic, 0xE2F6F3, 0x9FDDE0, 0xF2FCFA, 0x1FA9BD);

    public static RoomLook Tropical { get; } = Of(FloorPattern.Stripes, 0xF8ECC8, 0xF9DD9E, 0xFFF6DC, 0xFF8A4A);

    public static RoomLook JuiceBar { get; } = Of(FloorPattern.Planks, 0xE6F3DC, 0xBDE4C4, 0xFFF8E0, 0xFFB020);

    public static RoomLook Beach { get; } = Of(FloorPattern.Stripes, 0xFFF8EE, 0xBFE6FB, 0xFFF6E6, 0xFF6F7D);

    public static RoomLook Sweets { get; } = Of(FloorPattern.Checks, 0xFFF4F2, 0xFFCFDC, 0xFFEDF1, 0xF46FA0);

    public static RoomLook Drinks { get; } = Of(FloorPattern.Mosaic, 0xF3EFFC, 0xD2C4F4, 0xF3EDFF, 0x8F6FE0);

    public static RoomLook Deli { get; } = Of(FloorPattern.Checks, 0xF6ECE0, 0xF6CDBE, 0xFFF0E4, 0xE9564E);

    public static RoomLook Pantry { get; } = Of(FloorPattern.Mosaic, 0xF1F4FA, 0xCBD8EE, 0xF2F5FC, 0x3F6FD8);

    public static RoomLook Household { get; } = Of(FloorPattern.Mosaic, 0xEEF3F6, 0xBFE8D6, 0xEFFBF5, 0x2FBF94);

    /// <summary>For the entrance and the cash desks.</summary>
    public static RoomLook Hall { get; } = Of(FloorPattern.Checks, 0xFBF3E2, 0xF2E2C4, 0xFFF3D6, 0xF0594F);

    public static RoomLook Office { get; } = Of(FloorPattern.Carpet, 0x93A9E3, 0xA7BAEC, 0xF6EBD8, 0x5568B8);

    /// <summary>
    /// The four colours share one type, so the compiler won't notice a swap: they go floor, second
    /// floor, wall, accent. For Greens, 0x55B957 in the last place becomes the accent.
    /// </summary>
    private static RoomLook Of(FloorPattern pattern, uint floor, uint secondFloor, uint wall, uint accent) =>
        new(pattern, Color.Hex(floor), Color.Hex(secondFloor), Color.Hex(wall), Color.Hex(accent));
}
