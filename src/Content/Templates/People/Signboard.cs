namespace Qelvane.Kestomart.Content;

/// <summary>
/// Something that the player must read: a shop or sector sign, a price plate, a tile's price, a shelf's call for stock. Balloons,
/// badges and the lesson captions keep clear of it, and the HUD's columns are kept off it.
/// </summary>
public sealed class Signboard : Component
{
    /// <summary>Every sign in the scene, for the balloons and badges that give way to them in every frame.</summary>
    public static readonly List<Signboard> Present = [];

    /// <summary>What the sign takes up about its origin, in metres across and up the screen.</summary>
    public Vector2 size;

    /// <summary>The words themselves, when they lie on a canvas: the sign is then where they are seen, and its size unused.</summary>
    public UiRect? face;

    /// <summary>Window pixels a second that it was seen moving over its last frame, as the camera or its shelf moves.</summary>
    private Vector2 drift;

    /// <summary>Where its middle was seen at the end of the last frame; nothing when it was not seen.</summary>
    private Vector2? lastSeen;

    /// <summary>
    /// Where a camera last saw it, with all that this rested on: every balloon and every cover asks in every frame, and most
    /// signs and the camera stand still between the asking.
    /// </summary>
    private (View View, Rect? Seen) lastLook;

    /// <summary>Where the camera will see the sign, seen where it is now, in so many seconds if it moves on as it moves now.</summary>
    public Rect Ahead(Rect seen, float seconds)
    {
        var ahead = drift * seconds;
        return seen with { X = seen.X + ahead.X, Y = seen.Y + ahead.Y };
    }

    /// <summary>Where the camera sees the sign, in window pixels; nothing when it is behind the camera or its face is hidden.</summary>
    public Rect? OnScreen(Camera camera)
    {
        if (face is not null)
            return camera.WorldToScreenPoint(Transform.Position).Z < 0 || !face.Owner.ActiveInHierarchy ? null : face.OnScreen();

        var view = new View(
            camera,
            camera.Transform.Version,
            camera.FieldOfView,
            camera.Orthographic,
            camera.OrthographicSize,
            Display.Size,
            Transform.Version,
            size
        );
        if (view != lastLook.View)
            lastLook = (view, Seen(camera, Transform.Position, size));

        return lastLook.Seen;
    }

    /// <summary>
    /// Where the camera sees something that takes up a size about a point, in metres across and up the screen, in window
    /// pixels; nothing when it is behind the camera.
    /// </summary>
    public static Rect? Seen(Camera camera, Vector3 at, Vector2 size)
    {
        var middle = camera.WorldToScreenPoint(at);
        if (middle.Z < 0)
            return null;

        var across = camera.WorldToScreenPoint(at + camera.Transform.Right * (size.X / 2));
        var up = camera.WorldToScreenPoint(at + camera.Transform.Up * (size.Y / 2));
        var reach = new Vector2(MathF.Abs(across.X - middle.X), MathF.Abs(up.Y - middle.Y));
        return Rect.Between(middle.AsVector2() - reach, middle.AsVector2() + reach);
    }

    protected override void Enable() => Present.Add(this);

    protected override void Disable()
    {
        Present.Remove(this);
        (drift, lastSeen) = (Vector2.Zero, null);
    }

    protected override void LateUpdate()
    {
        var seen = Camera.Main is { } camera ? OnScreen(camera)?.Center : null;
        drift = seen is { } now && lastSeen is { } last ? (now - last) / Clock.UnscaledDelta : Vector2.Zero;
        lastSeen = seen;
    }

    /// <summary>What decides where a sign drawn by its size is seen.</summary>
    private readonly record struct View(
        Camera Camera,
        int CameraPose,
        float FieldOfView,
        bool Orthographic,
        float OrthographicSize,
        Vector2 WindowSize,
        int Pose,
        Vector2 Size
    );
}
