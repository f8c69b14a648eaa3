namespace Qelvane.Kestomart.Content;

/// <summary>A sign that balloons keep clear of, for a balloon is drawn over everything and would hide it.</summary>
internal sealed class Signboard : Component
{
    public static readonly List<Signboard> Present = [];

    /// <summary>What the sign takes up about its origin, in metres across and up the screen.</summary>
    public Vector2 size;

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);
}
