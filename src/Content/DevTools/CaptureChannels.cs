/*
 * Creates the assets over which CaptureWindows sends a choice and CaptureProps lets the market's
 * objects receive it. Neither side refers to the other; they meet because both read the same
 * property here. Each property therefore creates and registers its asset once, on first read, and
 * keeps it.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The channels between the capture windows and what they change in a market.</summary>
internal static class CaptureChannels
{
    /// <summary>The first has no camera of its own, and so gives the view back to the game.</summary>
    public static CameraUAEvent[] Cameras =>
        field ??= [
            .. new[] { "Game", "Close-up", "Side", "Overhead" }.Select(name => Assets.Add(new CameraUAEvent { Name = name })),
        ];

    /// <summary>
    /// One pixel is enough, since the painter returns the same colour for every position.
    /// </summary>
    public static TextureUAEvent DarkFloor =>
        field ??= Floor("Dark floor", Texture.Paint("Dusk", 1, 1, (_, _) => Color.Hex(0x9FB4D8)));

    public static TextureUAEvent PlainFloor => field ??= Floor("Plain floor", null);

    public static ObjectUAEvent Mask => field ??= Assets.Add(new ObjectUAEvent { Name = "Mask" });

    public static ObjectUAEvent Business => field ??= Assets.Add(new ObjectUAEvent { Name = "Business" });

    public static OutlineUAEvent BlackOutline => field ??= Outline("Black outline", Color.Black);

    public static OutlineUAEvent WhiteOutline => field ??= Outline("White outline", Color.White);

    /// <summary>
    /// Removing the outline is itself an outline event, with a clear colour.
    /// </summary>
    public static OutlineUAEvent NoOutline => field ??= Outline("No outline", Color.Clear);

    public static ScreenUAData Interface => field ??= Assets.Add(new ScreenUAData { Name = "Interface" });

    public static StickmanUAData Stickman => field ??= Assets.Add(new StickmanUAData { Name = "Stickman" });

    public static ColorPickerUserEvent StickmanColor => field ??= Assets.Add(new ColorPickerUserEvent { Name = "Stickman" });

    public static ColorPickerUserEvent FloorColor => field ??= Assets.Add(new ColorPickerUserEvent { Name = "Floor" });

    /// <summary>
    /// The swatch's caption is built from this name: "Shelves" is shown as "Shelves colour".
    /// </summary>
    public static ColorPickerUserEvent ShelfColor => field ??= Assets.Add(new ColorPickerUserEvent { Name = "Shelves" });

    /// <summary>
    /// Both floors name the same texture property, so they differ only in the texture.
    /// </summary>
    private static TextureUAEvent Floor(string name, Texture? texture) =>
        Assets.Add(new TextureUAEvent { Name = name, textureProperty = new("_BaseMap", texture) });

    private static OutlineUAEvent Outline(string name, Color color) =>
        Assets.Add(new OutlineUAEvent { Name = name, outlineColor = color });
}
