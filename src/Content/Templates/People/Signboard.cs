namespace Qelvane.Kestomart.Content;

/// <summary>A sign that balloons keep clear of, for a balloon is drawn over everything and would hide it.</summary>
internal sealed class Signboard : Component
{
    public static readonly List<Signboard> Present = [];

    /// <summary>What the sign takes up about its origin, in metres across and up the screen.</summary>
    public Vector2 size;

    /// <summary>Where the camera sees the sign, in window pixels; nothing when it is behind the camera.</summary>
    public Rect? OnScreen(Camera camera)
    {
        var middle = camera.WorldToScreenPoint(Transform.Position);
        if (middle.Z < 0)
            return null;

        var across = camera.WorldToScreenPoint(Transform.Position + camera.Transform.Right * (size.X / 2));
        var up = camera.WorldToScreenPoint(Transform.Position + camera.Transform.Up * (size.Y / 2));
        var reach = new Vector2(MathF.Abs(across.X - middle.X), MathF.Abs(up.Y - middle.Y));
        return Rect.Between(middle.AsVector2() - reach, middle.AsVector2() + reach);
    }

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);
}
