namespace Qelvane.Engine;

/// <summary>
/// A patch of ground that shapes the walkable mesh while its object is active. It ignores the scale of its object and of
/// all above it, so a room can be walked at once however it springs up. When moved, it follows once it has come to rest.
/// </summary>
public abstract class NavShape : Component
{
    /// <summary>The middle of the patch, in metres along the object's own axes.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Width (x) and depth (z) in metres; the height plays no part.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Makes the patch an ellipse instead of a rectangle.</summary>
    public bool Round { get; set; }

    internal Footprint Measure()
    {
        var center = Center;
        var right = Vector3.UnitX;
        for (var step = Transform; step != null; step = step.Parent)
        {
            center = step.LocalPosition + Vector3.Transform(center, step.LocalRotation);
            right = Vector3.Transform(right, step.LocalRotation);
        }

        return new Footprint(center.XZ, MathF.Atan2(right.Z, right.X), Vector2.Abs(Size.XZ) / 2, Round);
    }

    protected override void Enable() => Navigation.World.Builder.Add(this);

    protected override void Disable() => Navigation.World.Builder.Remove(this);
}
