namespace Qelvane.Kestomart.Content;

/// <summary>
/// Keeps a balloon out of the way: it rises over the signs under it, and shrinks away for as long as it would cover a balloon
/// that was there first. It sits on the balloon's box, whose canvas it lifts.
/// </summary>
internal sealed class BalloonManners : Component
{
    private static readonly List<BalloonManners> Present = [];

    /// <summary>The room that the balloon takes up above its tip, in metres across and up the screen.</summary>
    public Vector2 room = new(1.05f, 0.52f);

    private bool isGivingWay;
    private float size;
    private float lift;
    private Vector3 rest;

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);

    protected override void Start() => rest = Transform.Parent!.LocalPosition;

    protected override void Update()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { Parent: { } anchor } canvas)
            return;

        // Rising is quick, so that a sign is never covered for long; settling back is gentle.
        var tip = anchor.TransformPoint(rest);
        var clearance = ClearanceOverSigns(camera, tip);
        lift = Maths.MoveTowards(lift, clearance, (clearance > lift ? 12 : 3) * Clock.Delta);
        canvas.Position = tip + camera.Transform.Up * lift;

        isGivingWay = CoversAnother(camera);
        size = Maths.MoveTowards(size, isGivingWay ? 0 : 1, 7 * Clock.Delta);
        Transform.LocalScale = new Vector3(size);
    }

    /// <summary>How far up the screen the tip must go for the balloon to clear every sign that it would cover.</summary>
    private float ClearanceOverSigns(Camera camera, Vector3 tip)
    {
        var rise = 0f;
        for (var pass = 0; pass < 3; pass++)
        {
            var before = rise;
            foreach (var sign in Signboard.Present)
            {
                var apart = camera.Transform.InverseTransformDirection(sign.Transform.Position - tip);
                var (bottom, top) = (apart.Y - sign.size.Y / 2, apart.Y + sign.size.Y / 2);
                var isAcross = MathF.Abs(apart.X) < (room.X + sign.size.X) / 2;
                if (isAcross && top > rise && bottom < rise + room.Y)
                    rise = top;
            }

            if (rise == before)
                break;
        }

        return rise;
    }

    private bool CoversAnother(Camera camera)
    {
        // It comes back only once it is well clear, so that two walking side by side do not flicker.
        var margin = isGivingWay ? 1.25f : 1;
        foreach (var other in Present)
        {
            if (other == this)
                break;

            var apart = camera.Transform.InverseTransformDirection(other.Transform.Position - Transform.Position);
            var reach = (room + other.room) / 2 * margin;
            if (!other.isGivingWay && MathF.Abs(apart.X) < reach.X && MathF.Abs(apart.Y) < reach.Y)
                return true;
        }

        return false;
    }
}
