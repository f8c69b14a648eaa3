namespace Qelvane.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(position, rotation, Vector3.Abs(Size) * scale / 2, 0);
}
