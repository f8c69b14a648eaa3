namespace Qelvane.Kestomart.Content;

/// <summary>The interface's one palette and one scale of spaces and type sizes, in canvas units.</summary>
public static class Theme
{
    public const float Tight = 6;
    public const float Gap = 12;
    public const float Margin = 18;
    public const float Wide = 30;

    public const float Radius = 18;
    public const float Lip = 6;
    public const float Outline = 3;

    public const float SmallText = 18;
    public const float BodyText = 23;
    public const float LargeText = 30;
    public const float TitleText = 40;
    public const float HeroText = 58;

    /// <summary>Outlines, and text on light panels.</summary>
    public static Color Ink => Color.Hex(0x2B2350);

    public static Color SoftInk => Color.Hex(0x6B6494);

    public static Color Paper => Color.Hex(0xFFF6E2);

    /// <summary>A hollow in paper.</summary>
    public static Color Sand => Color.Hex(0xF0DDB8);

    /// <summary>Behind the HUD's numbers.</summary>
    public static Color Slate => Color.Hex(0x463C7C);

    /// <summary>Affordable, or the way on.</summary>
    public static Color Green => Color.Hex(0x55CB4F);

    public static Color Blue => Color.Hex(0x3FA9F5);

    /// <summary>Videos and tickets.</summary>
    public static Color Purple => Color.Hex(0xA06CF5);

    public static Color Orange => Color.Hex(0xFF9F2E);

    public static Color Yellow => Color.Hex(0xFFD23F);

    public static Color Red => Color.Hex(0xFF5E62);

    public static Color Grey => Color.Hex(0xA7A3C2);

    /// <summary>Dims the game behind a dialog.</summary>
    public static Color Veil => Color.Hex(0x1B1650, 0.72f);
}
