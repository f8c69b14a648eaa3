using Qelvane.Kestomart.TrolleyCart;

namespace Qelvane.Kestomart.Playtest;

/// <summary>
/// Counts, frame by frame, the bodies that sink into one another as they would be seen: a person as a disc, whatever room
/// its agent keeps, and a trolley as the rectangle it covers along its heading. Trolleys nested in the rack are left out, and
/// so is each trolley against the one who pushes it.
/// </summary>
public sealed class FootprintTally
{
    private const float PersonRadius = 0.25f;
    private static readonly Vector2 TrolleyHalfSize = new(0.27f, 0.4f);

    /// <summary>Two bodies that share less than this are only brushing.</summary>
    private const float Sink = 0.08f;

    private readonly List<Body> bodies = [];
    private long shapeFrames;
    private long sinkingFrames;

    /// <summary>The share of shapes a frame, in per cent, that sank into another.</summary>
    public double FootprintShare => shapeFrames == 0 ? 0 : 100.0 * sinkingFrames / shapeFrames;

    /// <summary>Frames in which somebody, or a trolley other than her own, stood inside Tovra.</summary>
    public int FramesInsideTovra { get; private set; }

    /// <summary>How often each kind of pair sank into one another, in shape-frames.</summary>
    public Dictionary<string, int> Pairs { get; } = [];

    /// <summary>Where they sank, by kind of pair and the square metre of the first of the two.</summary>
    public Dictionary<string, int> Where { get; } = [];

    public void Count()
    {
        Gather();
        var tovraTouched = false;
        foreach (var body in bodies)
        {
            shapeFrames++;
            foreach (var other in bodies)
            {
                if (other.Owner == body.Owner || Pushes(body, other) || Pushes(other, body) || Depth(body, other) <= Sink)
                    continue;

                sinkingFrames++;
                tovraTouched |= body.Kind == "Tovra";
                var key = body.Kind + " / " + other.Kind;
                Pairs[key] = Pairs.GetValueOrDefault(key) + 1;
                var where = key + $" at ({body.Position.X:0},{body.Position.Y:0})";
                Where[where] = Where.GetValueOrDefault(where) + 1;
                break;
            }
        }

        if (tovraTouched)
            FramesInsideTovra++;
    }

    private void Gather()
    {
        bodies.Clear();
        foreach (var agent in Scenes.FindAll<NavAgent>())
        {
            if (!agent.IsActiveAndEnabled || agent.Get<Trolley>() != null)
                continue;

            // A customer's figure is drawn behind the middle of the pair that it makes with its trolley.
            var figure = agent.Get<CustomerMovementNavmesh>()?.visual ?? agent.Transform;
            bodies.Add(new Body(agent.Owner, Describe(agent), figure.Position.XZ, Vector2.Zero, IsTrolley: false));
        }

        foreach (var trolley in Scenes.FindAll<Trolley>())
        {
            if (IsInRack(trolley))
                continue;

            var forward = trolley.Transform.Forward.XZ;
            var kind =
                trolley.ParentCustomer is { } pusher ? (pusher.IsMoving ? "trolley of a walker" : "trolley of one who stands")
                : trolley.IsAbandoned ? "trolley left on the floor"
                : PushedByTovra(trolley) ? "Tovra's trolley"
                : "trolley driving itself";
            bodies.Add(
                new Body(
                    trolley.Owner,
                    kind,
                    trolley.Transform.Position.XZ,
                    forward == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(forward),
                    IsTrolley: true
                )
            );
        }
    }

    /// <summary>A trolley stands in the rack once it has come to its slot.</summary>
    private static bool IsInRack(Trolley trolley) =>
        TrolleyDeposit.Instance is { } deposit
        && trolley.Transform.Parent is { } slot
        && slot.Parent?.Parent == deposit.queues
        && Vector2.Distance(slot.Position.XZ, trolley.Transform.Position.XZ) < 0.2f;

    private static bool PushedByTovra(Trolley trolley) => trolley.Owner.GetInParent<PlayerMovementNavmesh>() != null;

    /// <summary>Whether a trolley is pushed by a person: it hangs under them.</summary>
    private static bool Pushes(Body person, Body trolley)
    {
        if (!trolley.IsTrolley || person.IsTrolley)
            return false;

        for (var step = trolley.Owner.Transform.Parent; step != null; step = step.Parent)
        {
            if (step == person.Owner.Transform)
                return true;
        }

        return false;
    }

    /// <summary>How far two bodies sink into one another; 0 or less when they are apart.</summary>
    private static float Depth(Body a, Body b) =>
        (a.IsTrolley, b.IsTrolley) switch
        {
            (false, false) => 2 * PersonRadius - Vector2.Distance(a.Position, b.Position),
            (true, false) => PersonRadius - Outside(a, b.Position),
            (false, true) => PersonRadius - Outside(b, a.Position),
            _ => Overlap(a, b),
        };

    /// <summary>The signed distance from a point to a trolley's rectangle: negative inside.</summary>
    private static float Outside(Body trolley, Vector2 point)
    {
        var offset = point - trolley.Position;
        var local = Vector2.Abs(
            new Vector2(trolley.Heading.X * offset.Y - trolley.Heading.Y * offset.X, Vector2.Dot(offset, trolley.Heading))
        );
        var beyond = local - TrolleyHalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>The least overlap of two rectangles along their four axes.</summary>
    private static float Overlap(Body a, Body b)
    {
        var least = float.MaxValue;
        foreach (var axis in (ReadOnlySpan<Vector2>)[a.Heading, LeftOf(a.Heading), b.Heading, LeftOf(b.Heading)])
        {
            var apart = MathF.Abs(Vector2.Dot(b.Position - a.Position, axis));
            least = MathF.Min(least, Reach(a, axis) + Reach(b, axis) - apart);
        }

        return least;
    }

    private static float Reach(Body trolley, Vector2 axis) =>
        TrolleyHalfSize.Y * MathF.Abs(Vector2.Dot(trolley.Heading, axis))
        + TrolleyHalfSize.X * MathF.Abs(Vector2.Dot(LeftOf(trolley.Heading), axis));

    private static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    private static string Describe(NavAgent agent)
    {
        if (agent.Get<PlayerMovementNavmesh>() != null)
            return "Tovra";

        if (agent.GetInParent<Customer>() is not { } customer)
            return "staff";

        var movement = customer.GetInChildren<CustomerMovementNavmesh>()!;
        var state = movement.IsMoving ? "walking" : "standing";
        return movement.IsTrolling ? state + " pusher" : state + " customer";
    }

    private readonly record struct Body(SceneObject Owner, string Kind, Vector2 Position, Vector2 Heading, bool IsTrolley);
}
