namespace Qelvane.Engine;

/// <summary>
/// A volume that queries can find. Wherever a trigger overlaps a collider of another object, both objects hear of it;
/// neither needs a <see cref="Engine.Body"/>.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 center;

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers whose colliders this one meets. A contact needs the consent of both sides.</summary>
    public LayerMask ContactLayers { get; set; } = LayerMask.All;

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set => Reshape(ref center, value);
    }

    /// <summary>The smallest axis-aligned box around the volume, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = Shape;
            return new Bounds(shape.Position, shape.Reach * 2);
        }
    }

    /// <summary>The body on this object or above it.</summary>
    public Body? Body => GetInParent<Body>();

    internal ColliderProxy? Proxy { get; private set; }

    internal Convex Shape => ShapeAt(Transform.TransformPoint(center), Transform.Rotation, Vector3.Abs(Transform.WorldScale));

    /// <summary>The nearest point of the volume; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal virtual bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit)
    {
        var found = Shape.Raycast(origin, direction, out var distance, out var normal);
        hit = new RayHit(this, origin + direction * distance, normal, distance);
        return found;
    }

    protected override void Enable() => Proxy = Physics.World.Add(this);

    protected override void Disable()
    {
        if (Proxy != null)
            Physics.World.Remove(Proxy);

        Proxy = null;
    }

    private protected abstract Convex ShapeAt(Vector3 position, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        Proxy?.Invalidate();
    }
}
