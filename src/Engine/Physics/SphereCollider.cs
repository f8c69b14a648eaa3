namespace Qelvane.Engine;

/// <summary>A ball that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Convex.Sphere(position, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
