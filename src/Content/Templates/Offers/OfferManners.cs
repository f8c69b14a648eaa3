namespace Qelvane.Kestomart.Content;

/// <summary>
/// Lifts an offer's button, held over its object on the screen, over Tovra's face, as a balloon rises over it: she walks up
/// to the offer to take it, and from just behind its object the button would sit on her face. It sits on the object that
/// the button is held over.
/// </summary>
public sealed class OfferManners : Component
{
    public required SpawnIndicatorInCanvas indicator;

    /// <summary>Window pixels kept between the button and her face.</summary>
    private const float Gap = 4;

    private Vector3 rest;
    private float lift;
    private float perMetre;

    /// <summary>Her face and the button where it rests, in window pixels, as last seen; nothing when either is not there.</summary>
    private (Rect Face, Rect Button)? seen;

    protected override void Start() => rest = Transform.LocalPosition;

    protected override void Update()
    {
        seen = null;
        var place = Transform.Parent?.TransformPoint(rest) ?? rest;
        var camera = Camera.Main;
        var clearance =
            camera is not null && indicator.ShouldBeVisible && PlayerManager.PlayerTransform is { } her
                ? Clearance(camera, place, her)
                : 0;

        // It rises at once, for on its way up it would pass over her face; it settles back gently, unless it would settle
        // through her face.
        var wasLifted = lift > 0;
        lift = clearance >= lift || Clearance(lift) > lift ? clearance : Maths.MoveTowards(lift, clearance, 3 * Clock.Delta);
        if (lift > 0 && camera is not null)
            Transform.Position = place + camera.Transform.Up * lift;
        else if (wasLifted)
            Transform.LocalPosition = rest;
    }

    /// <summary>How far up the screen, in metres at its object, the button must go from where it rests to clear her face.</summary>
    private float Clearance(Camera camera, Vector3 place, Transform her)
    {
        if (indicator.Indicator is not { } button || indicator.indicatorCanvas?.Canvas is not { } canvas)
            return 0;

        var at = camera.WorldToScreenPoint(place);
        perMetre = camera.WorldToScreenPoint(place + camera.Transform.Up).Y - at.Y;
        if (
            at.Z < 0
            || perMetre <= 0
            || Signboard.Seen(camera, her.Position + Vector3.Up * BalloonManners.FaceHeight, BalloonManners.FaceSize)
                is not { } face
        )
            return 0;

        var size = button.Size * canvas.ScaleFactor;
        seen = (face, new Rect(at.X - size.X / 2, at.Y - size.Y / 2, size.X, size.Y));
        return Clearance(0);
    }

    /// <summary>How far up, in metres, the button must go from a lift to clear her face as last seen.</summary>
    private float Clearance(float from)
    {
        if (seen is not var (face, button))
            return 0;

        var bottom = button.Y + from * perMetre;
        var isAcross = MathF.Abs(face.Center.X - button.Center.X) < (face.Width + button.Width) / 2 + Gap;
        var isOver = bottom < face.Max.Y + Gap && bottom + button.Height > face.Y - Gap;
        return isAcross && isOver ? (face.Max.Y + Gap - button.Y) / perMetre : from;
    }
}
