namespace Qelvane.Kestomart.Content;

/// <summary>Shrinks a balloon away for as long as it would cover one that was there first.</summary>
internal sealed class BalloonManners : Component
{
    /// <summary>The room that a balloon takes up, in metres across and up the screen.</summary>
    private static readonly Vector2 Room = new(1.05f, 0.52f);

    private static readonly List<BalloonManners> Present = [];

    private bool isGivingWay;
    private float size;

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);

    protected override void Update()
    {
        isGivingWay = CoversAnother();
        size = Maths.MoveTowards(size, isGivingWay ? 0 : 1, 7 * Clock.Delta);
        Transform.LocalScale = new Vector3(size);
    }

    private bool CoversAnother()
    {
        if (Camera.Main is not { } camera)
            return false;

        // It comes back only once it is well clear, so that two walking side by side do not flicker.
        var room = Room * (isGivingWay ? 1.25f : 1);
        foreach (var other in Present)
        {
            if (other == this)
                break;

            var apart = camera.Transform.InverseTransformDirection(other.Transform.Position - Transform.Position);
            if (!other.isGivingWay && MathF.Abs(apart.X) < room.X && MathF.Abs(apart.Y) < room.Y)
                return true;
        }

        return false;
    }
}
