using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>Remembers which colliders touch, and tells their objects when that begins, lasts and ends.</summary>
internal sealed class ContactTracker
{
    /// <summary>Solids are kept from overlapping, so they count as touching across this gap.</summary>
    private const float Skin = 0.02f;

    /// <summary>Far beyond the full overlap test's own tolerance: volumes that sink this deep overlap whichever test says.</summary>
    private const float SureDepth = 0.01f;

    private readonly List<Contact> contacts = new(1024);
    private readonly Dictionary<(int, int), int> places = new(1024);

    /// <summary>Where in a collider's neighbours those lie whose boxes touch its own.</summary>
    private int[] near = new int[64];

    /// <summary>Looks for the contacts of a collider that moved. Pairs in which neither moved stay as they are.</summary>
    public void Detect(ColliderProxy proxy)
    {
        // The boxes first, for most neighbours only come near. They are all compared before any is looked at further, and
        // without a branch, so that the reads of a crowd's neighbours, seldom still in the cache, overlap.
        var neighbours = CollectionsMarshal.AsSpan(proxy.Neighbours);
        if (near.Length < neighbours.Length)
            near = new int[neighbours.Length * 2];

        var count = 0;
        for (var i = 0; i < neighbours.Length; i++)
        {
            near[count] = i;
            count += proxy.IsWithin(neighbours[i], Skin) ? 1 : 0;
        }

        foreach (var i in near.AsSpan(0, count))
        {
            // When both moved, the pair is the older one's business.
            var other = neighbours[i];
            if ((other.Moved && other.Id < proxy.Id) || !proxy.CanMeet(other))
                continue;

            var (a, b) = proxy.Id < other.Id ? (proxy, other) : (other, proxy);
            var contact = new Contact
            {
                A = a,
                B = b,
                IsTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger,
                Touching = true,
            };
            if (!Touch(ref contact))
                continue;

            if (places.TryGetValue((a.Id, b.Id), out var place))
            {
                contacts[place] = contact with { Announced = true };
            }
            else
            {
                places[(a.Id, b.Id)] = contacts.Count;
                contacts.Add(contact);
            }
        }
    }

    /// <summary>Puts in doubt every contact of a collider that moved, until <see cref="Detect"/> confirms it.</summary>
    public void BeginStep()
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
            contact.Touching = !contact.A.Moved && !contact.B.Moved;
    }

    public void Announce()
    {
        // Exits first: whoever steps from one volume into the next is never in both.
        foreach (var contact in contacts)
        {
            if (!contact.Touching)
                Tell(contact, ContactPhase.Exit);
        }

        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if (contact.Touching)
                Tell(contact, contact.Announced ? ContactPhase.Stay : ContactPhase.Enter);

            contact.Announced = true;
        }

        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            if (!contacts[i].Touching || contacts[i].Gone)
                RemoveAt(i);
        }
    }

    private static bool Touch(ref Contact contact)
    {
        var shape = contact.A.Shape;
        if (contact.IsTrigger)
            return shape.SurelyOverlaps(contact.B.Shape, SureDepth) || shape.Overlaps(contact.B.Shape);

        return (contact.A.Body != null || contact.B.Body != null)
            && (shape with { Radius = shape.Radius + Skin }).Penetrates(
                contact.B.Shape,
                out contact.Point,
                out contact.Normal,
                out _
            );
    }

    private static void Tell(in Contact contact, ContactPhase phase)
    {
        if (contact.Gone)
            return;

        Tell(contact.A, new Collision(contact.B.Collider, contact.Point, contact.Normal), contact.IsTrigger, phase);
        if (!contact.B.Removed)
            Tell(contact.B, new Collision(contact.A.Collider, contact.Point, -contact.Normal), contact.IsTrigger, phase);
    }

    private static void Tell(ColliderProxy listener, Collision collision, bool isTrigger, ContactPhase phase)
    {
        var hook = (isTrigger ? Hook.TriggerEnter : Hook.CollisionEnter) + (int)phase;
        var owner = listener.Collider.Owner;
        var components = owner.ComponentList;
        for (var i = 0; i < components.Count && owner.ActiveInHierarchy; i++)
        {
            var component = components[i];
            if (component.HasWoken && component.Hears(hook))
                component.Call(hook, collision.Collider, collision);
        }
    }

    private void RemoveAt(int place)
    {
        var (removed, last) = (contacts[place], contacts[^1]);
        contacts[place] = last;
        places[(last.A.Id, last.B.Id)] = place;
        places.Remove((removed.A.Id, removed.B.Id));
        contacts.RemoveAt(contacts.Count - 1);
    }

    /// <summary>In the order of the hooks that they stand for.</summary>
    private enum ContactPhase
    {
        Enter,
        Stay,
        Exit,
    }

    private struct Contact
    {
        public ColliderProxy A;
        public ColliderProxy B;
        public Vector3 Point;
        public Vector3 Normal;
        public bool IsTrigger;
        public bool Touching;
        public bool Announced;

        public readonly bool Gone => A.Removed || B.Removed;
    }
}
