/*
 * Holds the palette that the building, car, plant and plot models bring in through a static using,
 * so they name colours without a prefix. The properties compute their colour from a hex value on
 * each read and keep no state. Changing one recolours whatever uses it, including shades derived
 * with Lighter, Darker or Lerp.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The colours that buildings and streets share.</summary>
public static class Paints
{
    /// <summary>
    /// Slightly warm, with blue as the lowest channel.
    /// </summary>
    public static Color White => Color.Hex(0xFBF8F2);

    public static Color Cream => Color.Hex(0xFFEBC4);

    public static Color Red => Color.Hex(0xF0594F);

    public static Color Orange => Color.Hex(0xFF9A3C);

    public static Color Yellow => Color.Hex(0xFFD04A);

    public static Color Mint => Color.Hex(0x6FD8B4);

    public static Color Teal => Color.Hex(0x27B2B8);

    public static Color Blue => Color.Hex(0x4A9FF0);

    public static Color Navy => Color.Hex(0x3C4678);

    public static Color Lilac => Color.Hex(0xA98BEA);

    public static Color Pink => Color.Hex(0xFF9DB8);

    public static Color Brick => Color.Hex(0xD9775A);

    public static Color Wood => Color.Hex(0xDDA363);

    public static Color Bark => Color.Hex(0x9A6643);

    public static Color Soil => Color.Hex(0x7E563F);

    public static Color Leaf => Color.Hex(0x4FB553);

    public static Color YoungLeaf => Color.Hex(0x93D957);

    public static Color Stone => Color.Hex(0xCBC8D4);

    public static Color Steel => Color.Hex(0x96A0BA);

    public static Color Tyre => Color.Hex(0x3A3850);

    public static Color Glass => Color.Hex(0xA5E0F7);
}
