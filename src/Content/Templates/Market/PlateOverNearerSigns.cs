namespace Qelvane.Kestomart.Content;

/// <summary>
/// Draws a shelf's price plate over the world only while the sign of a nearer shelf rises in front of it, as in a tight row.
/// Otherwise the plate keeps its place in the world's depth, so that whoever stands in front of it is seen whole rather than
/// with a price across their face.
/// </summary>
public sealed class PlateOverNearerSigns : Component
{
    /// <summary>Every shelf's plate in the scene, each with the sign of its own shelf.</summary>
    private static readonly List<PlateOverNearerSigns> Present = [];

    public required Canvas plate;

    public required Signboard board;

    /// <summary>The sign of the plate's own shelf, painted on a board that stands in the world above it.</summary>
    public required SpriteRenderer sign;

    /// <summary>Where the camera saw the sign of this shelf, and how far off, in the frame it was last asked for.</summary>
    private (int Frame, Rect? Seen, float Depth) signSeen = (-1, null, 0);

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || board.OnScreen(camera) is not { } seen)
            return;

        var depth = camera.WorldToScreenPoint(plate.Transform.Position).Z;
        var behindASign = false;
        foreach (var other in Present)
        {
            if (other == this)
                continue;

            var (_, theirs, theirDepth) = other.SignSeen(camera);
            if (theirs is { } board && theirDepth < depth && seen.ShareUnder(board) > Cover.Tolerated)
            {
                behindASign = true;
                break;
            }
        }

        plate.AlwaysOnTop = behindASign;
    }

    private (int Frame, Rect? Seen, float Depth) SignSeen(Camera camera)
    {
        if (signSeen.Frame == Clock.FrameCount)
            return signSeen;

        var seen = sign.Owner.ActiveInHierarchy ? sign.OnScreen(camera) : null;
        return signSeen = (Clock.FrameCount, seen, camera.WorldToScreenPoint(sign.Transform.Position).Z);
    }
}
