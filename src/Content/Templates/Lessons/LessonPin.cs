namespace Qelvane.Kestomart.Content;

/// <summary>
/// The pin over a lesson's goal. It points the way as an icon does, so it keeps off the signs behind it: it shrinks away while
/// a sign other than the goal's own lies behind it, as a shelf's price plate behind a puddle, and the ring on the floor still
/// marks the goal. It also shrinks once Tovra has arrived, where it would sit on her head; the goal is then no sign to keep
/// clear, for the button that she came for, such as the concierge's, is drawn over it and must not fade for it.
/// </summary>
public sealed class LessonPin : Component
{
    /// <summary>Metres from Tovra at which she has arrived.</summary>
    private const float Near = 1;

    /// <summary>Every pin in the scene, for the pictures that look for what covers a sign.</summary>
    public static readonly List<LessonPin> Present = [];

    /// <summary>The sign round the goal, which the pin lies in.</summary>
    public required Signboard goal;

    /// <summary>What the pin takes up about its middle, in metres across and up the screen, bobbing included.</summary>
    public Vector2 size = new(1.3f, 1.6f);

    /// <summary>What the step leads to; its own signs, such as a tile's price, are what the pin points at.</summary>
    public Transform? aim;

    private bool isGivingWay;

    /// <summary>Whether it is up, rather than away or on its way out.</summary>
    public bool IsShown => Owner.ActiveInHierarchy && Transform.LocalScale.X >= 0.5f;

    /// <summary>Where the camera sees it at full size, in window pixels.</summary>
    public Rect? Seen(Camera camera) => Signboard.Seen(camera, Transform.Position, size);

    /// <summary>Whether a sign is the goal's own, which the pin points at rather than covers.</summary>
    public bool PointsAt(Signboard sign) => sign == goal || aim.IsAlive() && sign.Transform.IsChildOf(aim);

    /// <summary>Whether a lesson points at a sign now, which must then never fade away.</summary>
    public static bool IsPointedAt(Signboard sign)
    {
        foreach (var pin in Present)
        {
            if (pin.Owner.ActiveInHierarchy && pin.PointsAt(sign))
                return true;
        }

        return false;
    }

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);

    protected override void Update()
    {
        var isReached = PlayerManager.DistanceFromPlayer(Transform.Position, ignoreY: true) < Near;
        goal.Enabled = !isReached;
        isGivingWay = Camera.Main is { } camera && HidesASign(camera);
        var wanted = isReached || isGivingWay ? 0 : 1;
        Transform.LocalScale = new Vector3(Maths.MoveTowards(Transform.LocalScale.X, wanted, 6 * Clock.Delta));
    }

    private bool HidesASign(Camera camera)
    {
        if (Seen(camera) is not { } seen)
            return false;

        var depth = camera.WorldToScreenPoint(Transform.Position).Z;

        // It comes back only once the sign is well clear, so that a sign at its edge does not make it flicker.
        var wide = isGivingWay ? seen.Grown(seen.Height / 4) : seen;
        foreach (var sign in Signboard.Present)
        {
            if (
                !PointsAt(sign)
                && camera.WorldToScreenPoint(sign.Transform.Position).Z > depth
                && sign.OnScreen(camera) is { } behind
                && behind.ShareUnder(wide) > Cover.Tolerated
            )
                return true;
        }

        return false;
    }
}
