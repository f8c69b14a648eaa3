namespace Qelvane.Engine;

/// <summary>The surface that the game is drawn on, in pixels from the bottom left.</summary>
public static class Display
{
    public static int Width => State.Width;

    public static int Height => State.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The text on the system's clipboard.</summary>
    public static string Clipboard
    {
        get => State.Clipboard.Text;
        set => State.Clipboard.Text = value;
    }

    private static DisplayState State => Runtime.Current.Display;

    /// <summary>Null gives the system's own cursor. The hot spot counts pixels from the picture's top left.</summary>
    public static void SetCursor(Texture? picture, Vector2 hotSpot = default) => State.Cursor = (picture, hotSpot);
}

/// <summary>The host's side of <see cref="Display"/>.</summary>
public sealed class DisplayState(AppPlatform platform)
{
    public int Width { get; private set; } = platform == AppPlatform.Phone ? 540 : 1280;

    public int Height { get; private set; } = platform == AppPlatform.Phone ? 960 : 720;

    public (Texture? Picture, Vector2 HotSpot) Cursor { get; internal set; }

    public Clipboard Clipboard { get; set; } = new();

    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            (Width, Height) = (width, height);
    }
}
