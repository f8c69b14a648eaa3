/*
 * Builds a capsule as a segment along the local Y axis, thickened by the radius.
 */
namespace Qelvane.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The cross-section stays round, so the larger sideways scale wins.
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Unscaled, height 2 and radius 0.5 leave a half-segment of 0.5; a height below twice the
        // radius gives a sphere.
        return new Convex(position, rotation, new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
