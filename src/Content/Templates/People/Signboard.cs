namespace Qelvane.Kestomart.Content;

/// <summary>
/// Something that the player must read: a shop or sector sign, a price plate, a tile's price, a shelf's call for stock. Balloons,
/// badges and the lesson captions keep clear of it, and the framing keeps it from under the HUD where it can. Where it still
/// lies under the HUD it fades out, rather than be seen cut, and comes back once it is well clear.
/// </summary>
public sealed class Signboard : Component
{
    /// <summary>Opacity a second while it fades out under the HUD, quickly so that it is never seen cut for long.</summary>
    private const float Pace = 10;

    /// <summary>Opacity a second while it comes back, gently so that it does not blink at the edge of a column.</summary>
    private const float ReturnPace = 3;

    /// <summary>Every sign in the scene, for the balloons and badges that give way to them in every frame.</summary>
    public static readonly List<Signboard> Present = [];

    /// <summary>What the sign takes up about its origin, in metres across and up the screen.</summary>
    public Vector2 size;

    /// <summary>The words themselves, when they lie on a canvas: the sign is then where they are seen, and its size unused.</summary>
    public UiRect? face;

    /// <summary>What is drawn of the sign, when that is more than its own object, such as the post of a name board.</summary>
    public SceneObject? look;

    /// <summary>How much of it is drawn, from 0 to 1: it fades out while it lies under the HUD.</summary>
    public float Opacity { get; private set; } = 1;

    /// <summary>The opacity last given to what is drawn of it.</summary>
    private float drawn = 1;

    /// <summary>What is drawn of it, found when it first fades: the groups over its canvases and its models with their colours.</summary>
    private (List<UiGroup> Groups, List<(Renderer Renderer, Color Color)> Models)? drawing;

    /// <summary>Window pixels a second that it was seen moving over its last frame, as the camera or its shelf moves.</summary>
    private Vector2 drift;

    /// <summary>Where its middle was seen at the end of the last frame; nothing when it was not seen.</summary>
    private Vector2? lastSeen;

    /// <summary>
    /// Where a camera last saw it, with all that this rested on: every balloon and every cover asks in every frame, and most
    /// signs and the camera stand still between the asking. For a sign with a face, nothing when it was behind the camera; its
    /// face keeps where it is seen itself.
    /// </summary>
    private (View View, Rect? Seen) lastLook;

    /// <summary>Where the camera will see the sign, seen where it is now, in so many seconds if it moves on as it moves now.</summary>
    public Rect Ahead(Rect seen, float seconds)
    {
        var ahead = drift * seconds;
        return seen with { X = seen.X + ahead.X, Y = seen.Y + ahead.Y };
    }

    /// <summary>Where the camera sees the sign, in window pixels; nothing when it is behind the camera or its face is hidden.</summary>
    public Rect? OnScreen(Camera camera) => OnScreen(camera, camera.Look);

    /// <summary>
    /// Where the camera sees the sign, with the camera's look read once for many signs; nothing when it is behind the camera or
    /// its face is hidden.
    /// </summary>
    public Rect? OnScreen(Camera camera, in CameraLook look)
    {
        var view = new View(look, Transform.Version, size);
        if (face is not null)
        {
            if (view != lastLook.View)
                lastLook = (view, camera.WorldToScreenPoint(Transform.Position).Z < 0 ? null : default(Rect));

            return lastLook.Seen is null || !face.Owner.ActiveInHierarchy ? null : face.OnScreen();
        }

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
        Draw(Opacity = 1);
    }

    protected override void LateUpdate()
    {
        var seen = Camera.Main is { } camera ? OnScreen(camera) : null;
        drift = seen is { } now && lastSeen is { } last ? (now.Center - last) / Clock.UnscaledDelta : Vector2.Zero;
        lastSeen = seen?.Center;

        var isUnder = seen is { } rect && IsUnderHud(rect, Pace);
        Opacity = Maths.MoveTowards(Opacity, isUnder ? 0 : 1, (isUnder ? Pace : ReturnPace) * Clock.UnscaledDelta);
        Draw(Opacity);
    }

    /// <summary>Takes every sign that lies under the HUD out at once, for a HUD part that has just come up over it.</summary>
    public static void GiveWayAtOnce()
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var sign in Present)
        {
            if (sign.OnScreen(camera) is { } seen && sign.IsUnderHud(seen, float.PositiveInfinity))
                sign.Draw(sign.Opacity = 0);
        }
    }

    /// <summary>
    /// Whether it lies under a solid part of the HUD, or will before it has faded as it moves now; once it has begun to fade it
    /// must be well clear to come back. What a lesson points at is never taken out: the HUD gives way to it instead.
    /// </summary>
    private bool IsUnderHud(Rect seen, float pace)
    {
        if (LessonPin.IsPointedAt(this))
            return false;

        // Most signs lie under no part of the HUD and stand still: the canvas that one is drawn on is looked up only for one
        // that does, and where it will be is asked about only when that is elsewhere.
        var wide = Opacity < 1 ? seen.Grown(Math.Min(seen.Width, seen.Height) / 4) : seen;
        var ahead = Ahead(seen, 1 / pace + Clock.UnscaledDelta);
        var isNearFirm = Cover.IsUnderFirm(wide, null) || ahead != wide && Cover.IsUnderFirm(ahead, null);
        if (!isNearFirm)
            return false;

        var canvas = Canvas.RootOf(face?.Transform ?? Transform);
        return Cover.IsUnderFirm(wide, canvas) || ahead != wide && Cover.IsUnderFirm(ahead, canvas);
    }

    /// <summary>Draws what is seen of it at an opacity, when that has changed.</summary>
    private void Draw(float opacity)
    {
        if (opacity == drawn)
            return;

        drawn = opacity;
        var (groups, models) = drawing ??= Drawing();
        foreach (var group in groups)
            group.Alpha = opacity;

        foreach (var (renderer, color) in models)
            renderer.Color = opacity >= 1 ? color : color.WithAlpha(color.A * opacity);
    }

    private (List<UiGroup>, List<(Renderer, Color)>) Drawing()
    {
        var body = look ?? Owner;
        var groups = new List<UiGroup>();
        if (face is not null)
            groups.Add(face.Owner.Add<UiGroup>());
        else if (Get<Canvas>() is null && Get<UiRect>() is not null)
            groups.Add(Owner.Add<UiGroup>());

        foreach (var canvas in body.GetAllInChildren<Canvas>(includeInactive: true))
            groups.Add(canvas.Owner.Add<UiGroup>());

        var models = new List<(Renderer, Color)>();
        foreach (var renderer in body.GetAllInChildren<Renderer>(includeInactive: true))
            models.Add((renderer, renderer.Color));

        return (groups, models);
    }

    /// <summary>What decides where a sign drawn by its size is seen, and whether a sign with a face is in front of the camera.</summary>
    private readonly record struct View(CameraLook Camera, int Pose, Vector2 Size)
    {
        public bool Equals(View other) => Pose == other.Pose && Size.Equals(other.Size) && Camera.Equals(other.Camera);

        public override int GetHashCode() => HashCode.Combine(Camera, Pose, Size);
    }
}
