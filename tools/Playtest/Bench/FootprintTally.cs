using Qelvane.Kestomart.Cashier;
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

    /// <summary>
    /// Metres of walk left beyond which one bound for a shelf's spot, or a place in its line, is on the way there rather
    /// than stepping up: two places of a line of trolleys, at the most that a line skips, lie nearer than this.
    /// </summary>
    private const float OnTheWay = 4;

    /// <summary>
    /// Metres from a shelf spot within which one who stands off it was pushed aside as it gave way: the places behind a spot
    /// keep further from it than this.
    /// </summary>
    private const float OffTheSpot = 1;

    private readonly List<Body> bodies = [];
    private long shapeFrames;
    private long sinkingFrames;

    /// <summary>The share of shapes a frame, in per cent, that sank into another.</summary>
    public double FootprintShare => shapeFrames == 0 ? 0 : 100.0 * sinkingFrames / shapeFrames;

    /// <summary>Frames in which somebody, or a trolley other than her own, stood inside Tovra.</summary>
    public int FramesInsideTovra { get; private set; }

    /// <summary>How often each kind of pair sank into one another, in shape-frames.</summary>
    public Dictionary<string, int> Pairs { get; } = [];

    /// <summary>Of those who sank into Tovra, by kind, by what they were doing when they came to sink, and why.</summary>
    public Dictionary<string, int> IntoTovra { get; } = [];

    /// <summary>Where they sank, by kind of pair and the square metre of the first of the two.</summary>
    public Dictionary<string, int> Where { get; } = [];

    /// <summary>
    /// How often pairs sank, in shape-frames, by what they were doing when they first came to sink: both standing, a walker
    /// and one who stands, two walkers, or one of them new in the floor that frame; and by the station nearest.
    /// </summary>
    public Dictionary<string, int> Causes { get; } = [];

    /// <summary>By cause and what the one who stands was doing.</summary>
    public Dictionary<string, int> StanderTotals { get; } = [];

    /// <summary>The same by cause alone.</summary>
    public Dictionary<string, int> CauseTotals { get; } = [];

    private readonly Dictionary<(SceneObject, SceneObject), string> onsets = [];
    private readonly HashSet<(SceneObject, SceneObject)> sinkingNow = [];
    private readonly Dictionary<SceneObject, (Vector2 Heading, bool Walks)> before = [];
    private List<(Vector2 At, string Name)>? stations;

    private readonly List<Body> stacks = [];
    private long stackFrames;
    private long sinkingStackFrames;

    /// <summary>
    /// The share of carried stacks a frame, in per cent, that sank into a person or a trolley other than their carrier's: a
    /// stack is the rectangle that its goods are drawn in, seen from above along its carrier's heading.
    /// </summary>
    public double CarriedStackShare => stackFrames == 0 ? 0 : 100.0 * sinkingStackFrames / stackFrames;

    /// <summary>What carried stacks sank into, by carrier and kind, in stack-frames.</summary>
    public Dictionary<string, int> IntoStacks { get; } = [];

    /// <summary>The least distance from Tovra's middle to another person's, in metres, over all the frames counted.</summary>
    public float ClosestPersonToTovra { get; private set; } = float.PositiveInfinity;

    /// <summary>The least distance from Tovra's middle to a trolley that she does not push, in metres.</summary>
    public float ClosestTrolleyToTovra { get; private set; } = float.PositiveInfinity;

    /// <summary>The most frames in a row that one body stayed inside Tovra.</summary>
    public int LongestInsideTovra { get; private set; }

    private readonly Dictionary<SceneObject, int> insideTovraFor = [];
    private readonly HashSet<SceneObject> insideTovraNow = [];

    public void Count()
    {
        Gather();
        var tovraTouched = false;
        var sinkingBefore = sinkingNow.ToHashSet();
        sinkingNow.Clear();
        foreach (var body in bodies)
        {
            shapeFrames++;
            foreach (var other in bodies)
            {
                if (other.Owner == body.Owner || Pushes(body, other) || Pushes(other, body) || Depth(body, other) <= Sink)
                    continue;

                var pair = (body.Owner, other.Owner);
                sinkingNow.Add(pair);
                if (!sinkingBefore.Contains(pair) || !onsets.ContainsKey(pair))
                    onsets[pair] = Onset(body, other);

                var cause = onsets[pair] + " | " + Seen(body, other);
                CauseTotals[cause] = CauseTotals.GetValueOrDefault(cause) + 1;
                var stander = body.Walks ? other : body;
                var causeAt =
                    cause
                    + " near "
                    + Nearest(body.Position)
                    + $" ({body.Position.X:0},{body.Position.Y:0})"
                    + (body.Walks && other.Walks ? "" : " stander " + Doing(stander));
                Causes[causeAt] = Causes.GetValueOrDefault(causeAt) + 1;
                var standerKey =
                    onsets[pair][..3]
                    + (
                        body.Walks && other.Walks
                            ? " two walkers: " + Doing(body) + " / " + Doing(other)
                            : " stander " + Doing(stander)
                    );
                StanderTotals[standerKey] = StanderTotals.GetValueOrDefault(standerKey) + 1;
                sinkingFrames++;
                if (body.Kind == "Tovra")
                {
                    tovraTouched = true;
                    var into = other.Kind + " | " + cause + " | " + (other.Agent == null ? "" : Doing(other));
                    IntoTovra[into] = IntoTovra.GetValueOrDefault(into) + 1;
                    insideTovraNow.Add(other.Owner);
                }

                var key = body.Kind + " / " + other.Kind;
                Pairs[key] = Pairs.GetValueOrDefault(key) + 1;
                var where = key + $" at ({body.Position.X:0},{body.Position.Y:0})";
                Where[where] = Where.GetValueOrDefault(where) + 1;
                break;
            }
        }

        if (tovraTouched)
            FramesInsideTovra++;

        CountStaysInsideTovra();
        CountCarriedStacks();

        before.Clear();
        foreach (var body in bodies)
            before[body.Owner] = (body.Heading, body.Walks);
    }

    /// <summary>
    /// Notes how long each has stayed inside Tovra. Only the first body that one sinks into is looked at, so the others
    /// inside her are found from her side.
    /// </summary>
    private void CountStaysInsideTovra()
    {
        foreach (var tovra in bodies)
        {
            if (tovra.Kind != "Tovra")
                continue;

            foreach (var other in bodies)
            {
                if (other.Owner == tovra.Owner || Pushes(tovra, other))
                    continue;

                if (Depth(tovra, other) > Sink)
                    insideTovraNow.Add(other.Owner);

                if (other.IsTrolley)
                    ClosestTrolleyToTovra = MathF.Min(ClosestTrolleyToTovra, Outside(other, tovra.Position));
                else
                    ClosestPersonToTovra = MathF.Min(ClosestPersonToTovra, Vector2.Distance(other.Position, tovra.Position));
            }
        }

        foreach (var one in insideTovraFor.Keys.ToList())
        {
            if (!insideTovraNow.Contains(one))
                insideTovraFor.Remove(one);
        }

        foreach (var one in insideTovraNow)
        {
            insideTovraFor[one] = insideTovraFor.GetValueOrDefault(one) + 1;
            LongestInsideTovra = Math.Max(LongestInsideTovra, insideTovraFor[one]);
        }

        insideTovraNow.Clear();
    }

    private void CountCarriedStacks()
    {
        GatherStacks();
        foreach (var stack in stacks)
        {
            stackFrames++;
            foreach (var other in bodies)
            {
                if (other.Owner == stack.Owner || (other.IsTrolley && IsUnder(other.Owner, stack.Owner)))
                    continue;

                var depth = other.IsTrolley
                    ? Overlap(stack.Position, stack.Heading, stack.HalfSize, other.Position, other.Heading, TrolleyHalfSize)
                    : PersonRadius - Outside(stack.Position, stack.Heading, stack.HalfSize, other.Position);
                if (depth <= Sink)
                    continue;

                sinkingStackFrames++;
                var key = $"stack of {stack.Kind} into {other.Kind}" + (stack.Walks ? ", carrier walking" : ", carrier standing");
                IntoStacks[key] = IntoStacks.GetValueOrDefault(key) + 1;
                break;
            }
        }
    }

    /// <summary>The stacks in the arms of staff and of Tovra, each as the rectangle its goods are drawn in.</summary>
    private void GatherStacks()
    {
        stacks.Clear();
        foreach (var staff in Scenes.FindAll<Qelvane.Kestomart.NPC.NpcBehavior>())
        {
            if (staff.StackVisual is { } visual && staff.NpcInventory is { Amount: > 0 } && staff.IsActiveAndEnabled)
                AddStack(staff.Owner, "staff", visual);
        }

        if (PlayerManager.PlayerStackVisual is { } hers && PlayerManager.PlayerInventory is { Amount: > 0 })
            AddStack(PlayerManager.Instance!.Owner, "Tovra", hers);
    }

    private void AddStack(SceneObject carrier, string kind, InventoryStackVisual visual)
    {
        var agent = carrier.Get<NavAgent>();
        var at = carrier.Transform.Position.XZ;
        var facing = carrier.Transform.Forward.XZ;
        facing = facing == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(facing);
        var left = LeftOf(facing);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in visual.Owner.GetAllInChildren<MeshRenderer>())
        {
            if (!part.Owner.ActiveInHierarchy || !part.Enabled)
                continue;

            var bounds = part.LocalBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                );
                var offset = Vector3.Transform(local, part.Transform.Matrix).XZ - at;
                var seen = new Vector2(Vector2.Dot(offset, left), Vector2.Dot(offset, facing));
                (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
            }
        }

        if (least.X > most.X)
            return;

        var middle = (least + most) / 2;
        stacks.Add(
            new Body(
                carrier,
                kind,
                at + left * middle.X + facing * middle.Y,
                facing,
                IsTrolley: true,
                Walks: agent != null && agent.Velocity != Vector3.Zero,
                agent,
                0,
                (most - least) / 2
            )
        );
    }

    private static bool IsUnder(SceneObject one, SceneObject carrier)
    {
        for (var step = one.Transform.Parent; step != null; step = step.Parent)
        {
            if (step == carrier.Transform)
                return true;
        }

        return false;
    }

    /// <summary>Whether the agents' own bodies sink too, or only what is drawn of them, and why.</summary>
    private static string Seen(Body body, Body other)
    {
        if (body.Agent == null || other.Agent == null)
            return "no agent";

        var (back, front) = Capsule(body.Agent);
        var (otherBack, otherFront) = Capsule(other.Agent);
        var (own, theirs) = ClosestBetween(back, front, otherBack, otherFront);
        var depth = body.Agent.Radius + other.Agent.Radius - Vector2.Distance(own, theirs);
        var shifted = body.Shift > 0.05f || other.Shift > 0.05f ? "look shifted" : "look in place";
        var ending =
            (body.Walks && body.Agent.RemainingDistance < 1.5f) || (other.Walks && other.Agent.RemainingDistance < 1.5f)
                ? ", a walker within 1.5 m of its end"
                : "";
        return (depth > 0.05f ? "agents sink" : "agents clear") + ", " + shifted + ending;
    }

    private static (Vector2, Vector2) Capsule(NavAgent agent)
    {
        var at = agent.Transform.Position.XZ;
        var facing = agent.Transform.Forward.XZ;
        facing = facing == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(facing);
        return (at - facing * agent.ReachBehind, at + facing * agent.ReachAhead);
    }

    private static (Vector2, Vector2) ClosestBetween(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var best = (a, c);
        var least = float.MaxValue;
        for (var i = 0; i <= 20; i++)
        {
            var p = Vector2.Lerp(a, b, i / 20f);
            var q = OnSegment(c, d, p);
            if (Vector2.Distance(p, q) < least)
                (least, best) = (Vector2.Distance(p, q), (p, q));
        }

        return best;
    }

    private static Vector2 OnSegment(Vector2 c, Vector2 d, Vector2 p)
    {
        var along = d - c;
        var t = along.LengthSquared() < 1e-8f ? 0 : Math.Clamp(Vector2.Dot(p - c, along) / along.LengthSquared(), 0, 1);
        return c + along * t;
    }

    private string Onset(Body body, Body other)
    {
        if (!before.TryGetValue(body.Owner, out var was) || !before.TryGetValue(other.Owner, out var otherWas))
            return "(d) one new on the floor";

        var turned = Vector2.Dot(was.Heading, body.Heading) < 0.999f || Vector2.Dot(otherWas.Heading, other.Heading) < 0.999f;
        var started = was.Walks != body.Walks || otherWas.Walks != other.Walks;
        return (body.Walks, other.Walks) switch
        {
            (false, false) => started ? "(a) both stand, one just stopped"
            : turned ? "(a) both stand, one turned"
            : "(a) both stand",
            (true, true) => "(c) two walkers",
            _ => started ? "(b) walker and stander, one just started or stopped" : "(b) walker passing one who stands",
        };
    }

    private static string Doing(Body stander)
    {
        var customer = (stander.Agent ?? stander.Owner.Get<NavAgent>())?.GetInParent<Customer>();
        if (customer == null)
            return stander.Kind;

        foreach (var desk in Scenes.FindAll<CashierBehavior>())
        {
            if (desk.GetCustomersPositionOnQueue(customer) != null)
                return "in a desk queue";
        }

        // Those still walking a long way to a shelf have not come to its line yet: a step up the line is far shorter.
        var movement = customer.CustomerMovementNavmesh;
        if (movement.ShelfSpot is { } spot && customer.CustomerRoutingAndInteraction.ShelfLookedFor != null)
        {
            var offSpot = Vector2.Distance(spot.Transform.Position.XZ, movement.Transform.Position.XZ);
            return offSpot < 0.3f ? "on a shelf spot"
                : movement.IsMoving && movement.NavMeshAgent.RemainingDistance > OnTheWay ? "on the way to a shelf spot"
                : !movement.IsMoving && offSpot < OffTheSpot ? "pushed off a shelf spot"
                : "waiting behind at a shelf spot";
        }

        return "elsewhere";
    }

    private string Nearest(Vector2 at)
    {
        stations ??=
        [
            .. Scenes.FindAll<Shelf>().Select(shelf => (shelf.Transform.Position.XZ, "shelf " + shelf.Owner.Name)),
            .. Scenes.FindAll<CashierBehavior>().Select(desk => (desk.Transform.Position.XZ, "desk " + desk.Owner.Name)),
            .. Scenes.FindAll<TrolleyDeposit>().Select(rack => (rack.Transform.Position.XZ, "trolley rack")),
            .. Scenes.FindAll<CustomerSpawnArea>().Select(door => (door.Transform.Position.XZ, "entrance")),
        ];
        var (best, name) = (float.MaxValue, "open floor");
        foreach (var (place, station) in stations)
        {
            if (Vector2.Distance(place, at) < best && Vector2.Distance(place, at) < 4)
                (best, name) = (Vector2.Distance(place, at), station);
        }

        return name;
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
            var heading = agent.Transform.Forward.XZ;
            bodies.Add(
                new Body(
                    agent.Owner,
                    Describe(agent),
                    figure.Position.XZ,
                    heading == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(heading),
                    IsTrolley: false,
                    Walks: agent.Velocity != Vector3.Zero,
                    agent,
                    Shift(agent.Owner.Transform)
                )
            );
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
                    IsTrolley: true,
                    Walks: trolley.ParentCustomer is { IsMoving: true },
                    trolley.ParentCustomer?.NavMeshAgent ?? trolley.Get<NavAgent>(),
                    Shift(trolley.Transform)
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
    private static float Outside(Body trolley, Vector2 point) =>
        Outside(trolley.Position, trolley.Heading, TrolleyHalfSize, point);

    /// <summary>The signed distance from a point to a rectangle along a heading: negative inside.</summary>
    private static float Outside(Vector2 middle, Vector2 heading, Vector2 halfSize, Vector2 point)
    {
        var offset = point - middle;
        var local = Vector2.Abs(new Vector2(heading.X * offset.Y - heading.Y * offset.X, Vector2.Dot(offset, heading)));
        var beyond = local - halfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>The least overlap of two trolleys' rectangles along their four axes.</summary>
    private static float Overlap(Body a, Body b) =>
        Overlap(a.Position, a.Heading, TrolleyHalfSize, b.Position, b.Heading, TrolleyHalfSize);

    private static float Overlap(Vector2 a, Vector2 aHeading, Vector2 aHalf, Vector2 b, Vector2 bHeading, Vector2 bHalf)
    {
        var least = float.MaxValue;
        foreach (var axis in (ReadOnlySpan<Vector2>)[aHeading, LeftOf(aHeading), bHeading, LeftOf(bHeading)])
        {
            var apart = MathF.Abs(Vector2.Dot(b - a, axis));
            least = MathF.Min(least, Reach(aHeading, aHalf, axis) + Reach(bHeading, bHalf, axis) - apart);
        }

        return least;
    }

    private static float Reach(Vector2 heading, Vector2 halfSize, Vector2 axis) =>
        halfSize.Y * MathF.Abs(Vector2.Dot(heading, axis)) + halfSize.X * MathF.Abs(Vector2.Dot(LeftOf(heading), axis));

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

    private readonly record struct Body(
        SceneObject Owner,
        string Kind,
        Vector2 Position,
        Vector2 Heading,
        bool IsTrolley,
        bool Walks,
        NavAgent? Agent,
        float Shift,
        Vector2 HalfSize = default
    );

    private static float Shift(Transform from)
    {
        for (var step = from; step != null; step = step.Parent)
        {
            if (step.Owner.Get<ElbowRoom>() != null)
                return step.LocalPosition.Length();
        }

        return 0;
    }
}
