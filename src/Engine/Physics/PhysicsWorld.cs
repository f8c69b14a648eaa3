using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qelvane.Engine;

/// <summary>All enabled colliders and bodies, and the fixed step that moves them and reports their contacts.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Solids move in strides no longer than this, so that they cannot jump a wall.</summary>
    private const float Stride = 0.2f;

    // The proxies keep their own neighbours, so the tree is told that no pair is of interest.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = new(256);
    private readonly List<ColliderProxy> candidates = new(256);
    private readonly ContactTracker contacts = new();

    // Only colliders whose pose may have changed are looked at again. Those re-filed in the tree, and those whose contacts
    // are looked for, always go in the order in which they were added: that order decides how the tree is rebuilt and so
    // in which order contacts are found.
    private readonly List<ColliderProxy> stirred = new(256);
    private readonly List<ColliderProxy> moved = new(256);
    private readonly List<ColliderProxy> refiled = new(64);
    private int[] ages = new int[256];
    private int nextId;

    public List<Body> Bodies { get; } = [];

    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(collider, nextId++, stirred);
        proxy.Refresh();
        moved.Add(proxy);
        proxy.Body?.Parts.Add(proxy);
        tree.AddProxy(proxy, false);
        MeetNeighbours(proxy);
        return proxy;
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.Removed = true;
        proxy.Body?.Parts.Remove(proxy);
        proxy.Leave();
        tree.RemoveProxy(proxy);
        LeaveNeighbours(proxy);
    }

    public void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.Step(seconds);

        Refresh(LayerMask.All);
        contacts.BeginStep();
        SortByAge(moved);
        foreach (var proxy in moved)
        {
            if (!proxy.Removed)
                contacts.Detect(proxy);
        }

        foreach (var proxy in moved)
            proxy.Moved = false;

        moved.Clear();
        contacts.Announce();
    }

    /// <summary>The colliders that may reach into a box. The list is reused by the next query.</summary>
    public List<ColliderProxy> Near(Vector3 min, Vector3 max, LayerMask layers, bool triggers)
    {
        Refresh(layers);
        found.Clear();
        tree.Query(found, new JBoundingBox(min, max));
        candidates.Clear();
        foreach (ColliderProxy proxy in found)
        {
            if (layers.Contains(proxy.Collider.Owner.Layer) && (triggers || !proxy.Collider.IsTrigger))
                candidates.Add(proxy);
        }

        return candidates;
    }

    /// <summary>Moves an object with its solid parts, and returns the motion less what was lost against obstacles.</summary>
    public Vector3 Slide(Transform mover, ReadOnlySpan<ColliderProxy> parts, Vector3 motion)
    {
        Refresh(LayerMask.All);
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / Stride), 1, 100);
        for (var i = 0; i < strides; i++)
        {
            mover.Position += motion / strides;
            foreach (var part in parts)
            {
                if (!part.Collider.IsTrigger)
                    PushOut(mover, part, ref motion);
            }
        }

        return motion;
    }

    private void PushOut(Transform mover, ColliderProxy part, ref Vector3 motion)
    {
        Refresh(part);
        foreach (var other in part.Neighbours)
        {
            if (other.Collider.IsTrigger || !part.CanMeet(other))
                continue;

            if (!part.Collider.Shape.Penetrates(other.Shape, out _, out var normal, out var depth))
                continue;

            mover.Position += normal * depth;
            motion -= normal * MathF.Min(0, Vector3.Dot(motion, normal));
        }
    }

    private void Refresh(LayerMask layers)
    {
        // Catching up with a pose touches only the collider itself, so any order will do; only those re-filed in the tree
        // change its shape and their neighbours', which needs the order in which they were added.
        refiled.Clear();
        var kept = 0;
        for (var i = 0; i < stirred.Count; i++)
        {
            var proxy = stirred[i];
            if (proxy.Removed)
                continue;

            if (!layers.Contains(proxy.Collider.Owner.Layer))
            {
                stirred[kept++] = proxy;
                continue;
            }

            proxy.Stirred = false;
            if (CatchUp(proxy))
                refiled.Add(proxy);
        }

        stirred.RemoveRange(kept, stirred.Count - kept);
        SortByAge(refiled);
        foreach (var proxy in refiled)
            Refile(proxy);
    }

    /// <summary>Puts colliders in the order in which they were added, which they mostly are already.</summary>
    private void SortByAge(List<ColliderProxy> list)
    {
        var span = CollectionsMarshal.AsSpan(list);
        var i = 1;
        while (i < span.Length && span[i - 1].Id < span[i].Id)
            i++;

        if (i >= span.Length)
            return;

        if (ages.Length < span.Length)
            ages = new int[span.Length * 2];

        var keys = ages.AsSpan(0, span.Length);
        for (i = 0; i < span.Length; i++)
            keys[i] = span[i].Id;

        keys.Sort(span);
    }

    private void Refresh(ColliderProxy proxy)
    {
        if (CatchUp(proxy))
            Refile(proxy);
    }

    /// <summary>Brings a collider up to its pose, and answers whether it has to be re-filed in the tree.</summary>
    private bool CatchUp(ColliderProxy proxy)
    {
        var wasMoved = proxy.Moved;
        var refile = proxy.Refresh();
        if (proxy.Moved && !wasMoved)
            moved.Add(proxy);

        return refile;
    }

    private void Refile(ColliderProxy proxy)
    {
        tree.Update(proxy);
        LeaveNeighbours(proxy);
        MeetNeighbours(proxy);
    }

    private void MeetNeighbours(ColliderProxy proxy)
    {
        found.Clear();
        tree.Query(found, proxy.WorldBoundingBox);
        foreach (ColliderProxy other in found)
        {
            if (other == proxy)
                continue;

            proxy.Neighbours.Add(other);
            other.Neighbours.Add(proxy);
        }
    }

    private static void LeaveNeighbours(ColliderProxy proxy)
    {
        foreach (var other in proxy.Neighbours)
            Forget(other.Neighbours, proxy);

        proxy.Neighbours.Clear();
    }

    /// <summary>
    /// Takes a proxy out of a list of neighbours where it comes first, as <see cref="List{T}.Remove"/> does, but compares by
    /// reference without asking each entry whether it equals it: a crowd's proxies move every step, each with dozens of
    /// neighbours.
    /// </summary>
    private static void Forget(List<ColliderProxy> neighbours, ColliderProxy proxy)
    {
        var span = CollectionsMarshal.AsSpan(neighbours);
        for (var i = 0; i < span.Length; i++)
        {
            if (ReferenceEquals(span[i], proxy))
            {
                neighbours.RemoveAt(i);
                return;
            }
        }
    }
}
