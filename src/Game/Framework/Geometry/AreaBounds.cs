namespace Qelvane.Kestomart;

/// <summary>A box round its object's position, in which random points are picked.</summary>
public sealed class AreaBounds : Component
{
    /// <summary>The area, in metres around the object's position.</summary>
    public Bounds bounds = new(Vector3.Zero, Vector3.One);

    public Bounds Bounds => bounds;

    public Vector3 BoundsCenter => Transform.Position + bounds.Center;

    public Vector3 BoundsSize => bounds.Size;

    public Vector3 RandomPointInsideBounds => Transform.Position + bounds.RandomPointInBounds();

    public Vector3 RandomHorizontalPointInsideBounds => Transform.Position + bounds.RandomPointInBounds(ignoreY: true);
}
