using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qelvane.Engine;

/// <summary>An enabled collider as the physics world last saw it.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    /// <summary>The tree holds a looser box than needed, so that a walker is re-filed only now and then.</summary>
    private const float Slack = 0.6f;

    private readonly List<ColliderProxy> stirred;
    private int? poseVersion;

    /// <summary>The object's transform stirs it whenever the pose goes out of date, so that the world looks at it again.</summary>
    public ColliderProxy(Collider collider, int id, List<ColliderProxy> stirred)
    {
        Collider = collider;
        Id = id;
        Body = collider.Body;
        this.stirred = stirred;
        (collider.Transform.Proxies ??= []).Add(this);
    }

    public Collider Collider { get; }

    public int Id { get; }

    public Body? Body { get; }

    // The box comes before the shape so that the runtime lays it out next to the id and the flags: the contact search reads
    // those of every neighbour, and the shape of few.
    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public Convex Shape { get; private set; }

    /// <summary>Whether it has changed since its contacts were last looked for.</summary>
    public bool Moved { get; set; }

    public bool Removed { get; set; }

    /// <summary>Whether it waits among those whose pose may have changed since they were last refreshed.</summary>
    public bool Stirred { get; set; }

    /// <summary>The proxies whose loose boxes touch this one's; only these can make contact with it.</summary>
    public List<ColliderProxy> Neighbours { get; } = [];

    public JBoundingBox WorldBoundingBox { get; private set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public void Invalidate()
    {
        poseVersion = null;
        Stir();
    }

    public void Stir()
    {
        if (Stirred || Removed)
            return;

        Stirred = true;
        stirred.Add(this);
    }

    public void Leave() => Collider.Transform.Proxies!.Remove(this);

    /// <summary>Catches up with the transform, and answers whether the loose box had to change.</summary>
    public bool Refresh()
    {
        var current = Collider.Transform.Version;
        if (current == poseVersion)
            return false;

        poseVersion = current;
        Moved = true;
        Shape = Collider.Shape;
        var reach = Shape.Reach;
        Min = Shape.Position - reach;
        Max = Shape.Position + reach;
        if (Vector3.GreaterThanAll(Min, WorldBoundingBox.Min) && Vector3.LessThanAll(Max, WorldBoundingBox.Max))
            return false;

        WorldBoundingBox = new JBoundingBox(Min - new Vector3(Slack), Max + new Vector3(Slack));
        return true;
    }

    /// <summary>Whether the boxes lie within a gap of each other. Both sides are always compared, so that no branch waits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsWithin(ColliderProxy other, float gap) =>
        Vector3.LessThanOrEqualAll(Min - new Vector3(gap), other.Max)
        & Vector3.LessThanOrEqualAll(other.Min - new Vector3(gap), Max);

    public bool CanMeet(ColliderProxy other) =>
        Collider.Owner != other.Collider.Owner
        && (Body == null || Body != other.Body)
        && Collider.ContactLayers.Contains(other.Collider.Owner.Layer)
        && other.Collider.ContactLayers.Contains(Collider.Owner.Layer);
}
