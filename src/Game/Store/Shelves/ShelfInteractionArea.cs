using System.Runtime.InteropServices;

namespace Qelvane.Kestomart.Shelves;

/// <summary>A spot to stand at a shelf. Customers book it ahead, which spreads them over the spots.</summary>
public sealed class ShelfInteractionArea : InteractionArea
{
    /// <summary>Metres of floor kept between one who waits for the spot and the one before them.</summary>
    private const float WaitingGap = 0.2f;

    /// <summary>How far, in metres, a place to wait may be moved to lie on open floor.</summary>
    private const float WaitingReach = 1;

    /// <summary>How far, in metres, a place to wait may lie from the floor and still count as on it.</summary>
    private const float OnFloor = 0.05f;

    /// <summary>Metres kept between the bodies of those who wait side by side or stand at a shelf's other spots.</summary>
    private const float WaitingRoom = 0.05f;

    /// <summary>
    /// Metres round the places tried from one place of a line within which the other spots, the places handed out at them
    /// and the desks' queues are asked about first: most of them lie far off, and cannot leave less room than those close by.
    /// </summary>
    private const float NearFloor = 2;

    /// <summary>Metres kept on top of a bound on the floor between bodies, far more than rounding could ever make up.</summary>
    private const float Margin = 0.1f;

    /// <summary>Metres from the floor to the top of the tallest who shop.</summary>
    private const float TallestShopper = 1.9f;

    /// <summary>Metres of Tovra, from the floor up, that may be hidden while she is still seen at her work: her shoes.</summary>
    private const float HerShoes = 0.25f;

    /// <summary>The steps, in lengths of one place, that the line tries out from the place before, the shortest first.</summary>
    private static readonly float[] Strides = [1, 1.5f, 2];

    private readonly List<Customer> customersInArea = [];

    /// <summary>Those who have been sent to the spot and still come to it, in the order they were sent.</summary>
    private readonly List<Customer> comers = [];

    /// <summary>
    /// Those who stand firm on the floor as a line is laid out, and where, with the floor that keeps Tovra in view at her
    /// work, gathered afresh each time.
    /// </summary>
    private static readonly List<NavAgent> standingFirm = [];

    private static readonly List<WaitingPlace> firmPlaces = [];

    /// <summary>The bodies of a line, gathered afresh for each line into the same list.</summary>
    private static readonly List<WaitingBody> bodies = [];

    /// <summary>
    /// The places last laid out at the spot, the first on it, and what they were laid out among. Each who waits asks for
    /// their place every quarter second, and the line up to them is laid out each time: while nothing near enough to tell
    /// on it has changed, the places of those ahead come out as they did, and are taken as they were.
    /// </summary>
    private readonly List<WaitingPlace> laid = [];

    private readonly LineSight laidIn = new();

    /// <summary>Where each who comes to the spot was last told to wait, which the lines of other spots keep clear of.</summary>
    private readonly Dictionary<Customer, WaitingPlace> handedOut = [];

    /// <summary>
    /// The other spots of the active shelves, each turned towards its shelf, and the places handed out at them, gathered once
    /// for each line that is laid out, into the same lists: every place that the line tries asks about all of them, and a long
    /// line at a busy shop tries many.
    /// </summary>
    private static readonly List<(Vector3 Spot, Vector3 Heading)> otherSpots = [];

    private static readonly List<WaitingPlace> otherPlaces = [];

    /// <summary>Of <see cref="otherSpots"/> and <see cref="otherPlaces"/>, in their order, those near where a line steps on from.</summary>
    private static readonly List<(Vector3 Spot, Vector3 Heading)> spotsNear = [];

    private static readonly List<WaitingPlace> placesNear = [];

    /// <summary>
    /// Whether open floor lies near each place that the lines of this spot have tried, and where, as the mesh answered it
    /// while its version was <see cref="floorSeenIn"/>, by the bits of the place and the areas walked: a line at a busy
    /// shelf is laid out afresh every few frames, over much the same places.
    /// </summary>
    private readonly Dictionary<(int X, int Y, int Z, int AreaMask), (bool IsNear, Vector3 Place)> floorSeen = [];

    private int floorSeenIn;

    public static ShelfParameters ShelfParams => SceneParameters.GetSceneParameters.ShelfParameters;

    /// <summary>Customers who were sent here and have not walked out yet.</summary>
    public int CustomersInArea
    {
        get
        {
            customersInArea.RemoveAll(static customer => !customer.IsAlive());
            return customersInArea.Count;
        }
    }

    /// <summary>The last check found the spot unlocked and on walkable ground.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The active spot with the fewest customers, then the nearest. A given customer is booked on it.</summary>
    public static Transform GetClosestInteractionArea(
        IReadOnlyList<ShelfInteractionArea>? areas,
        Transform selfTransform,
        Vector3 closestToPosition,
        Customer? customer
    )
    {
        var area = Choose(areas, closestToPosition, static area => area.CustomersInArea);
        if (customer != null)
            area?.customersInArea.AddIfNew(customer);

        return area?.Transform ?? selfTransform;
    }

    /// <summary>
    /// Where a customer sent to the spot stands: on it when nobody sent before them still comes to it, and otherwise behind
    /// the one before them, facing the shelf, so that each who waits has floor of their own and steps up in turn.
    /// </summary>
    /// <param name="facing">What they face as they wait: the shelf, or what keeps them from it.</param>
    public Vector3 PlaceOf(Customer customer, Shelf shelf, Vector3 facing)
    {
        for (var i = comers.Count - 1; i >= 0; i--)
        {
            var other = comers[i];
            if (
                !other.IsAlive()
                || other.CustomerRoutingAndInteraction.ShelfLookedFor != shelf
                || other.CustomerMovementNavmesh.ShelfSpot != this
            )
            {
                comers.RemoveAt(i);
                handedOut.Remove(other);
            }
        }

        comers.AddIfNew(customer);
        var line = bodies;
        line.Clear();
        foreach (var other in comers)
        {
            var agent = other.CustomerMovementNavmesh.NavMeshAgent;
            line.Add(new(agent.Radius, agent.ReachAhead, agent.ReachBehind));
            if (other == customer)
                break;
        }

        var place = PlaceInLine(shelf, facing, line, customer.CustomerMovementNavmesh.NavMeshAgent.AreaMask);
        handedOut[customer] = new(place, line[^1], (facing - place).Flat.Normalized);
        return place;
    }

    /// <summary>
    /// Where the last of a line of bodies waits, the first standing on the spot. The line leaves the shelf straight out
    /// from its side, and turns where the floor ends or where it would reach into the bodies of those who stand or wait at
    /// other spots, so that nobody waits off the floor, inside another or on top of the one before them.
    /// </summary>
    public Vector3 PlaceInLine(Shelf shelf, Vector3 facing, IReadOnlyList<WaitingBody> line, int areaMask)
    {
        var spot = Transform.Position;
        var away = (spot - facing).Flat.Normalized;
        var side = SideOf(shelf, away);
        var along = Vector3.Cross(Vector3.Up, side);
        if (Vector3.Dot(along, away) < 0)
            along = -along;

        ReadOnlySpan<Vector3> ways = [side, away, along, -along];
        var first = new WaitingPlace(spot, line[0], -away);
        if (line.Count == 1)
            return spot;

        var desks = DeskFloor.Gather();
        standingFirm.Clear();
        Navigation.StandingFirm(standingFirm);
        GatherOthers();

        // Asking for the mesh's version brings it up to date, as asking for the floor did, before anyone's place is read.
        var leaving = new LineStart(first, facing, side, along, areaMask, Navigation.Version);
        firmPlaces.Clear();
        var tovra = PlayerManager.PlayerMovementNavmesh?.NavMeshAgent;
        foreach (var firm in standingFirm)
        {
            var body = new WaitingBody(firm.Radius, firm.ReachAhead, firm.ReachBehind);
            firmPlaces.Add(new(firm.Transform.Position, body, firm.Transform.Forward.Flat.Normalized));
            if (firm == tovra && InViewOf(firm) is { } view)
                firmPlaces.Add(view);
        }

        var taken = laid;
        var kept = 0;
        if (laidIn.StillHolds(leaving, desks))
        {
            while (kept < line.Count && kept < taken.Count && SameBits(taken[kept].Body, line[kept]))
                kept++;

            if (kept == line.Count)
                return taken[kept - 1].Position;
        }

        // Laid out afresh from the first place that cannot be kept; how far the places kept looked stays with them.
        laidIn.Open(keepingSight: kept > 0);
        taken.RemoveRange(kept, taken.Count - kept);
        if (taken.Count == 0)
            taken.Add(first);

        for (var i = taken.Count; i < line.Count; i++)
        {
            var step = line[i - 1].Radius + line[i - 1].Behind + line[i].Radius + line[i].Ahead + WaitingGap;
            taken.Add(NextPlace(taken, line[i], facing, ways, step, areaMask, desks));
        }

        laidIn.Keep(leaving, desks);
        return taken[^1].Position;
    }

    /// <summary>
    /// Whether one who waits, where they stand now, reaches into the floor between Tovra at her work and the camera: shoved
    /// aside there as others pass, they would hide her from the player.
    /// </summary>
    public static bool HidesTovra(NavAgent waiting)
    {
        if (
            PlayerManager.PlayerMovementNavmesh?.NavMeshAgent is not { GivesWay: false, HasPath: false } tovra
            || !(tovra.Radius > 0 && tovra.IsActiveAndEnabled)
            || InViewOf(tovra) is not { } view
        )
            return false;

        var body = new WaitingBody(waiting.Radius, waiting.ReachAhead, waiting.ReachBehind);
        return new WaitingPlace(waiting.Transform.Position, body, waiting.Transform.Forward.Flat.Normalized).Gap(view)
            < WaitingRoom;
    }

    /// <summary>
    /// The floor between Tovra and the camera while she stands at her work, as a body of hers reaching out towards it, as far
    /// as one of her size standing there would hide her: those who wait keep out of it, as out of her room, and so the player
    /// sees her work. None where she stands elsewhere, or no camera looks down on her.
    /// </summary>
    private static WaitingPlace? InViewOf(NavAgent tovra)
    {
        var at = tovra.Transform.Position;
        if (Camera.Main is not { } camera || !WorkPlaces.IsAtWork(at))
            return null;

        // The camera looks down from the same pitch in both forms. One who stands some floor out from her towards it is drawn
        // over her up to their height less that floor times the rise of the view, so nearer than the tallest less her shoes
        // over the rise they hide more than her shoes. A trolley, lower than its pusher, hides her only nearer still.
        var back = -camera.Transform.Forward;
        var (flat, rise) = (back.Flat.Length(), back.Y);
        var hidden = (TallestShopper - HerShoes) * flat / rise - 2 * tovra.Radius;
        if (!(flat > 0 && rise > 0 && hidden > 0))
            return null;

        return new(at, new WaitingBody(tovra.Radius, hidden, 0), back.Flat.Normalized);
    }

    /// <summary>
    /// The way that one at the spot, or waiting in its line, faces the shelf: straight at the side of it that the spot stands
    /// by, so that trolleys side by side at neighbouring spots stay side by side instead of turning in towards its middle.
    /// </summary>
    public Vector3 FacingOf(Shelf shelf) => -SideOf(shelf, (Transform.Position - shelf.Transform.Position).Flat.Normalized);

    /// <summary>The side of the shelf, one of its four, that a direction from it points at most.</summary>
    private static Vector3 SideOf(Shelf shelf, Vector3 away)
    {
        var forward = shelf.Transform.Forward.Flat.Normalized;
        var right = shelf.Transform.Right.Flat.Normalized;
        if (forward == Vector3.Zero || away == Vector3.Zero)
            return away;

        var (ahead, beside) = (Vector3.Dot(away, forward), Vector3.Dot(away, right));
        return MathF.Abs(ahead) >= MathF.Abs(beside) ? forward * MathF.Sign(ahead) : right * MathF.Sign(beside);
    }

    private WaitingPlace NextPlace(
        List<WaitingPlace> taken,
        WaitingBody body,
        Vector3 facing,
        ReadOnlySpan<Vector3> ways,
        float step,
        int areaMask,
        DeskFloor desks
    )
    {
        var from = taken[^1].Position;
        var (best, bestRoom) = (default(WaitingPlace?), float.NegativeInfinity);

        // Every place tried lies within a step of the longest stride, and the reach of the floor, of where the line steps on
        // from. Whoever lies further than that and the near floor more is beyond the near floor of each place tried, so where
        // those near leave less room than the near floor less both reaches, nobody further could leave less: only elsewhere are
        // all the others asked.
        var nearFrom = MathF.Abs(step) * Strides[^1] + WaitingReach + NearFloor;
        var reachLeftOut = GatherNear(from, nearFrom);
        var desksNear = desks.Near(from, nearFrom);
        var leftOutRoom = NearFloor - body.Reach - MathF.Max(body.Reach, reachLeftOut) - Margin;

        // Where no way is clear a step on, as where a desk's queue passes close, the line may leave a gap to get past.
        foreach (var stride in Strides)
        foreach (var way in ways)
        {
            if (way == Vector3.Zero)
                continue;

            var wanted = from + way * step * stride;
            if (!FloorNear(wanted, areaMask, out var place))
                continue;

            var waiting = new WaitingPlace(place, body, (facing - place).Flat.Normalized);
            var room = RoomAt(waiting, taken, desksNear, spotsNear, placesNear);
            if (!(room <= leftOutRoom))
                room = RoomAt(waiting, taken, desks, otherSpots, otherPlaces);

            laidIn.TakeIn(taken[0].Position, waiting, room);
            if (Vector3.Distance(place, wanted) <= OnFloor && room >= WaitingRoom)
                return waiting;

            // Where no way is clear, the one that keeps furthest from others, and nearest to its step, will do.
            room -= Vector3.Distance(place, wanted);
            if (room > bestRoom)
                (best, bestRoom) = (waiting, room);
        }

        if (best is { } found)
            return found;

        Navigation.Sample(from + ways[0] * step, out var nearest, float.PositiveInfinity, areaMask);
        return new(nearest, body, (facing - nearest).Flat.Normalized);
    }

    /// <summary>Where the open floor nearest to a place lies, if it lies within reach, kept until the mesh changes.</summary>
    private bool FloorNear(Vector3 wanted, int areaMask, out Vector3 place)
    {
        // The table is started afresh now and then, so that it cannot grow without end.
        var version = Navigation.Version;
        if (version != floorSeenIn || floorSeen.Count >= 1024)
        {
            floorSeen.Clear();
            floorSeenIn = version;
        }

        // By the bits, so that -0 is not taken for 0.
        var key = (
            BitConverter.SingleToInt32Bits(wanted.X),
            BitConverter.SingleToInt32Bits(wanted.Y),
            BitConverter.SingleToInt32Bits(wanted.Z),
            areaMask
        );
        if (!floorSeen.TryGetValue(key, out var seen))
            floorSeen[key] = seen = (Navigation.Sample(wanted, out var found, WaitingReach, areaMask), found);

        place = seen.Place;
        return seen.IsNear;
    }

    /// <summary>
    /// The least floor, in metres, between a body waiting at a place and those who stand at the other spots of active
    /// shelves (taken to be of its own size), wait at them, wait earlier in this line, or wait at a cash desk, along its
    /// queue or beyond it; the one just before it in the line is left out, and of the other spots, the places handed out at
    /// them and the queues, those not given. Tovra and the staff, where they stand at their work, count too: they step
    /// aside for nobody, so one sent to wait inside their room would squeeze against them. So does the floor between her and
    /// the camera, where one who waits would hide her.
    /// </summary>
    private static float RoomAt(
        WaitingPlace waiting,
        List<WaitingPlace> taken,
        DeskFloor desks,
        List<(Vector3 Spot, Vector3 Heading)> spots,
        List<WaitingPlace> places
    )
    {
        // The least of them all, in whatever order they are taken, for none that is passed over could come nearer. The floor
        // between two bodies is no more than that between their middles, so the nearest middle bounds it from the start, and
        // only those who may come within that bound are worked out: most of them wait far away.
        var room = desks.RoomFor(waiting);
        var bound = NearestMiddles(waiting, spots, places);
        foreach (var standing in CollectionsMarshal.AsSpan(firmPlaces))
        {
            if (waiting.MayComeWithin(standing, MathF.Min(room, bound)))
                room = MathF.Min(room, waiting.Gap(standing));
        }

        for (var i = 0; i < taken.Count - 1; i++)
        {
            if (waiting.MayComeWithin(taken[i], MathF.Min(room, bound)))
                room = MathF.Min(room, waiting.Gap(taken[i]));
        }

        foreach (var (spot, heading) in CollectionsMarshal.AsSpan(spots))
        {
            var atSpot = new WaitingPlace(spot, waiting.Body, heading);
            if (waiting.MayComeWithin(atSpot, MathF.Min(room, bound)))
                room = MathF.Min(room, waiting.Gap(atSpot));
        }

        foreach (var other in CollectionsMarshal.AsSpan(places))
        {
            if (waiting.MayComeWithin(other, MathF.Min(room, bound)))
                room = MathF.Min(room, waiting.Gap(other));
        }

        return room;
    }

    /// <summary>
    /// The floor between the middles of a body and the nearest of the others gathered, less their radii: no less than the
    /// floor between the bodies themselves, for a middle lies on its body's length.
    /// </summary>
    private static float NearestMiddles(
        WaitingPlace waiting,
        List<(Vector3 Spot, Vector3 Heading)> spots,
        List<WaitingPlace> places
    )
    {
        if (!waiting.Body.HasMiddleWithin)
            return float.PositiveInfinity;

        var (at, nearest, radius) = (waiting.Position.XZ, float.PositiveInfinity, 0f);
        foreach (var (spot, _) in CollectionsMarshal.AsSpan(spots))
        {
            var apart = Vector2.DistanceSquared(at, spot.XZ);
            if (apart < nearest)
                (nearest, radius) = (apart, waiting.Body.Radius);
        }

        foreach (var other in CollectionsMarshal.AsSpan(places))
        {
            var apart = Vector2.DistanceSquared(at, other.Position.XZ);
            if (apart < nearest && other.Body.HasMiddleWithin)
                (nearest, radius) = (apart, other.Body.Radius);
        }

        return MathF.Sqrt(nearest) - waiting.Body.Radius - radius;
    }

    /// <summary>Gathers the other spots of the active shelves and the places handed out at them, for the line about to be laid.</summary>
    private void GatherOthers()
    {
        otherSpots.Clear();
        otherPlaces.Clear();
        if (ShelvesManager.ActiveShelves is not { } shelves)
            return;

        foreach (var shelf in shelves)
        foreach (var area in shelf.ShelfInteractionAreas)
        {
            if (area == this)
                continue;

            var spot = area.Transform.Position;
            otherSpots.Add((spot, (shelf.Transform.Position - spot).Flat.Normalized));
            otherPlaces.AddRange(area.handedOut.Values);
        }
    }

    /// <summary>
    /// Gathers those of the other spots and the places handed out at them whose middles lie within some floor of a point, and
    /// answers the widest reach of a body among the places left out.
    /// </summary>
    private static float GatherNear(Vector3 point, float within)
    {
        spotsNear.Clear();
        placesNear.Clear();
        var (at, widest) = (point.XZ, 0f);
        foreach (var other in CollectionsMarshal.AsSpan(otherSpots))
        {
            if (IsNear(at, other.Spot, within))
                spotsNear.Add(other);
        }

        foreach (ref readonly var other in CollectionsMarshal.AsSpan(otherPlaces))
        {
            if (IsNear(at, other.Position, within))
                placesNear.Add(other);
            else
                widest = Widest(widest, other.Body.Reach);
        }

        return widest;
    }

    /// <summary>Whether another lies within some floor of a point; a floor that is no number takes in everyone.</summary>
    internal static bool IsNear(Vector2 point, Vector3 other, float within) =>
        !(within >= 0 && Vector2.DistanceSquared(point, other.XZ) > within * within);

    /// <summary>The greater of two, taking what is no number to reach without end.</summary>
    private static float Widest(float one, float other) => float.IsNaN(other) ? float.PositiveInfinity : MathF.Max(one, other);

    public override void CheckInteractionArea()
    {
        IsActive = IsReachable;
        Owner.SetActive(IsActive && !IsBlocked(ShelfParams.interactionAreaBlockingLayers));
    }

    protected override void TriggerEnter(Collider other) { }

    protected override void TriggerExit(Collider other)
    {
        if (ShelfParams.customerLayers.Contains(other.Owner.Layer) && other.Get<Customer>() is { } customer)
            customersInArea.Remove(customer);
    }

    private static bool SameBits<T>(T one, T other)
        where T : unmanaged => SameBits<T>(new ReadOnlySpan<T>(in one), new ReadOnlySpan<T>(in other));

    private static bool SameBits<T>(List<T> one, List<T> other)
        where T : unmanaged => SameBits<T>(CollectionsMarshal.AsSpan(one), CollectionsMarshal.AsSpan(other));

    private static bool SameBits<T>(ReadOnlySpan<T> one, ReadOnlySpan<T> other)
        where T : unmanaged => MemoryMarshal.AsBytes(one).SequenceEqual(MemoryMarshal.AsBytes(other));

    /// <summary>Where a line starts and which ways it may go from there, over the floor as the mesh stood.</summary>
    private readonly record struct LineStart(
        WaitingPlace First,
        Vector3 Facing,
        Vector3 Side,
        Vector3 Along,
        int AreaMask,
        int MeshVersion
    );

    /// <summary>
    /// What a line was laid out among: where it starts, the desks' queues, and, in the order gathered, those who stood firm,
    /// the other spots, the places handed out at them and those held beyond a queue, as far as they lay near enough to the
    /// places that the line tried to tell on the room at any of them.
    /// </summary>
    /// <remarks>
    /// The room at a place is the least floor between its body and any other, whichever order they are taken in. Another
    /// whose middle lies further from every place tried than the most room found at any of them and the reach of both bodies
    /// has more floor to each of them than its room: it is nearest to none, and its coming, going or moving out there leaves
    /// the room at every place tried as it was, and so every place laid.
    /// </remarks>
    private sealed class LineSight
    {
        private static readonly List<WaitingPlace> nearNow = [];

        private readonly List<WaitingPlace> near = [];

        private readonly List<Vector3> deskLines = [];

        private readonly List<int> deskLineEnds = [];

        private bool isKept;

        private LineStart start;

        private (int Firm, int Spots, int Places) counts;

        /// <summary>How far from the spot the places tried lay, the most room found at any, and the widest reach of a body tried.</summary>
        private (float Out, float Room, float Reach) sight;

        /// <summary>Whether a line laid out now would come out as the one kept, as far as it was kept.</summary>
        public bool StillHolds(LineStart now, DeskFloor desks) =>
            isKept
            && SameBits(now, start)
            && SameBits(desks.Lines, deskLines)
            && SameBits(desks.LineEnds, deskLineEnds)
            && Gather(now.First.Position, desks, nearNow) == counts
            && SameBits(nearNow, near);

        public void Open(bool keepingSight)
        {
            isKept = false;
            if (!keepingSight)
                sight = (0, 0, 0);
        }

        /// <summary>Takes in a place that the line tried, and the room found there.</summary>
        public void TakeIn(Vector3 spot, WaitingPlace place, float room) =>
            sight = (
                Widest(sight.Out, Vector2.Distance(spot.XZ, place.Position.XZ)),
                Widest(sight.Room, room),
                Widest(sight.Reach, place.Body.Reach)
            );

        /// <summary>Keeps what the line just laid out was laid out among.</summary>
        public void Keep(LineStart now, DeskFloor desks)
        {
            (isKept, start) = (true, now);
            deskLines.Clear();
            deskLines.AddRange(desks.Lines);
            deskLineEnds.Clear();
            deskLineEnds.AddRange(desks.LineEnds);
            counts = Gather(now.First.Position, desks, near);
        }

        /// <summary>Gathers those near enough to the places tried, and answers how many of each kind there were.</summary>
        private (int, int, int) Gather(Vector3 spot, DeskFloor desks, List<WaitingPlace> into)
        {
            var (at, sightOut) = (spot.XZ, sight.Out + sight.Room + sight.Reach + Margin);
            into.Clear();
            foreach (ref readonly var firm in CollectionsMarshal.AsSpan(firmPlaces))
            {
                if (IsNear(at, firm.Position, sightOut + firm.Body.Reach))
                    into.Add(firm);
            }

            var firmCount = into.Count;
            foreach (var (other, heading) in CollectionsMarshal.AsSpan(otherSpots))
            {
                if (IsNear(at, other, sightOut + sight.Reach))
                    into.Add(new(other, default, heading));
            }

            var spotCount = into.Count - firmCount;
            foreach (ref readonly var other in CollectionsMarshal.AsSpan(otherPlaces))
            {
                if (IsNear(at, other.Position, sightOut + other.Body.Reach))
                    into.Add(other);
            }

            var placeCount = into.Count - firmCount - spotCount;
            foreach (var beyond in CollectionsMarshal.AsSpan(desks.Beyond))
            {
                if (IsNear(at, beyond, sightOut + sight.Reach))
                    into.Add(new(beyond, default, default));
            }

            return (firmCount, spotCount, placeCount);
        }
    }
}

/// <summary>The body of one in a line: a disc swept from behind its middle to ahead of it, in metres.</summary>
public readonly record struct WaitingBody(float Radius, float Ahead, float Behind)
{
    /// <summary>Whether its middle lies on its length, as it does unless a reach is below zero.</summary>
    internal bool HasMiddleWithin => Ahead >= 0 && Behind >= 0;

    /// <summary>How far, in metres, the body reaches from its middle at most.</summary>
    internal float Reach => Radius + MathF.Max(MathF.Abs(Ahead), MathF.Abs(Behind));
}

/// <summary>The floor that the cash desks' queues hold, which those who wait at shelves keep clear of.</summary>
internal readonly record struct DeskFloor(List<Vector3> Lines, List<int> LineEnds, List<Vector3> Beyond)
{
    /// <summary>Gathered afresh for each line that is laid out, into the same lists, so that it costs no garbage.</summary>
    private static readonly DeskFloor Current = new([], [], []);

    private static readonly DeskFloor CurrentNear = new([], [], []);

    public static DeskFloor Gather()
    {
        var floor = Current;
        floor.Lines.Clear();
        floor.LineEnds.Clear();
        floor.Beyond.Clear();
        if (CashierManager.ListOfCashiers is not { } desks)
            return floor;

        foreach (var desk in desks)
        {
            if (!desk.IsActiveAndEnabled)
                continue;

            desk.QueueFloor(floor.Lines, floor.Beyond);
            floor.LineEnds.Add(floor.Lines.Count);
        }

        return floor;
    }

    /// <summary>
    /// The stretches of the queues, each run of them as a queue of its own, and the places beyond them, that may lie within
    /// some floor of a point; a floor that is no number takes in all.
    /// </summary>
    public DeskFloor Near(Vector3 point, float within)
    {
        var near = CurrentNear;
        near.Lines.Clear();
        near.LineEnds.Clear();
        near.Beyond.Clear();
        var at = point.XZ;
        var from = 0;
        foreach (var end in LineEnds)
        {
            for (var i = from + 1; i < end; i++)
            {
                if (!MayComeWithin(at, Lines[i - 1].XZ, Lines[i].XZ, within))
                    continue;

                if (i == from + 1 || !MayComeWithin(at, Lines[i - 2].XZ, Lines[i - 1].XZ, within))
                    near.Lines.Add(Lines[i - 1]);

                near.Lines.Add(Lines[i]);
                if (i == end - 1 || !MayComeWithin(at, Lines[i].XZ, Lines[i + 1].XZ, within))
                    near.LineEnds.Add(near.Lines.Count);
            }

            from = end;
        }

        foreach (var spot in Beyond)
        {
            if (ShelfInteractionArea.IsNear(at, spot, within))
                near.Beyond.Add(spot);
        }

        return near;
    }

    /// <summary>The least floor between a body and those who wait in a queue, taken to be of its own size.</summary>
    public float RoomFor(WaitingPlace waiting)
    {
        // Whoever waits beyond a queue faces whichever way they came, so their trolley may reach any way.
        var body = waiting.Body;
        var turning = body with { Radius = body.Radius + MathF.Max(body.Ahead, body.Behind), Ahead = 0, Behind = 0 };

        // The least of them all, in whatever order, for none that is passed over could come nearer: the nearest point of the
        // queues bounds it from the start, and only the parts of the queues that may come within that bound are worked out.
        var bound = Nearest(waiting, turning);
        var reach = body.Radius + MathF.Max(MathF.Abs(body.Ahead), MathF.Abs(body.Behind)) + body.Radius;
        var room = float.PositiveInfinity;
        var from = 0;
        foreach (var end in LineEnds)
        {
            for (var i = from + 1; i < end; i++)
            {
                if (MayComeWithin(waiting.Position.XZ, Lines[i - 1].XZ, Lines[i].XZ, MathF.Min(room, bound) + reach))
                    room = MathF.Min(room, waiting.GapToLine(Lines[i - 1], Lines[i], waiting.Body.Radius));
            }

            from = end;
        }

        foreach (var spot in Beyond)
        {
            var there = new WaitingPlace(spot, turning, waiting.Heading);
            if (waiting.MayComeWithin(there, MathF.Min(room, bound)))
                room = MathF.Min(room, waiting.Gap(there));
        }

        return room;
    }

    /// <summary>
    /// The floor between the middle of a body and the nearest point along a queue or beyond it, less their radii: no less than
    /// the floor between the body and the queue, for the middle lies on the body's length and the point on the queue.
    /// </summary>
    private float Nearest(WaitingPlace waiting, WaitingBody turning)
    {
        if (!waiting.Body.HasMiddleWithin)
            return float.PositiveInfinity;

        var at = waiting.Position.XZ;
        var (alongLines, beyond) = (float.PositiveInfinity, float.PositiveInfinity);
        var from = 0;
        foreach (var end in LineEnds)
        {
            // A line of one point holds no floor.
            for (var i = end - from > 1 ? from : end; i < end; i++)
                alongLines = MathF.Min(alongLines, Vector2.DistanceSquared(at, Lines[i].XZ));

            from = end;
        }

        foreach (var spot in Beyond)
            beyond = MathF.Min(beyond, Vector2.DistanceSquared(at, spot.XZ));

        var radius = waiting.Body.Radius;
        return MathF.Min(MathF.Sqrt(alongLines) - radius - radius, MathF.Sqrt(beyond) - radius - turning.Radius);
    }

    /// <summary>
    /// Whether a body whose middle is at a point may come within some floor of a stretch of a queue, taken to be the reach of
    /// the body and both radii more, told cheaply from the middle of the stretch.
    /// </summary>
    private static bool MayComeWithin(Vector2 at, Vector2 from, Vector2 to, float within)
    {
        // Half a stretch is no longer than half its sides along the axes.
        var reach = within + (MathF.Abs(to.X - from.X) + MathF.Abs(to.Y - from.Y)) / 2 + WaitingPlace.Rounding;
        return !(reach > 0 && Vector2.DistanceSquared(at, (from + to) / 2) > reach * reach);
    }
}

/// <summary>Where a body waits, turned along a heading.</summary>
internal readonly record struct WaitingPlace(Vector3 Position, WaitingBody Body, Vector3 Heading)
{
    /// <summary>Metres added to a cheap bound on the floor between bodies: far more than rounding could ever make up.</summary>
    public const float Rounding = 0.001f;

    /// <summary>The floor between two bodies, in metres; below zero where they would sink into each other.</summary>
    public float Gap(WaitingPlace other)
    {
        var (a0, a1) = Ends;
        var (b0, b1) = other.Ends;
        return SegmentDistance(a0, a1, b0, b1) - Body.Radius - other.Body.Radius;
    }

    /// <summary>
    /// Whether the floor between two bodies may be less than some, told cheaply from their places and lengths alone: a long
    /// line at a busy shop asks about every place handed out at every spot, and nearly all of them are far away.
    /// </summary>
    public bool MayComeWithin(WaitingPlace other, float room)
    {
        var within =
            room
            + Body.Radius
            + MathF.Max(MathF.Abs(Body.Ahead), MathF.Abs(Body.Behind))
            + other.Body.Radius
            + MathF.Max(MathF.Abs(other.Body.Ahead), MathF.Abs(other.Body.Behind))
            + Rounding;
        return !(within > 0 && Vector2.DistanceSquared(Position.XZ, other.Position.XZ) > within * within);
    }

    /// <summary>The floor between the body and a line along which bodies of a radius stand, in metres.</summary>
    public float GapToLine(Vector3 from, Vector3 to, float radius)
    {
        var (a0, a1) = Ends;
        return SegmentDistance(a0, a1, from.XZ, to.XZ) - Body.Radius - radius;
    }

    private (Vector2, Vector2) Ends => ((Position - Heading * Body.Behind).XZ, (Position + Heading * Body.Ahead).XZ);

    private static float SegmentDistance(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (Crosses(a0, a1, b0, b1))
            return 0;

        return MathF.Min(
            MathF.Min(PointToSegment(a0, b0, b1), PointToSegment(a1, b0, b1)),
            MathF.Min(PointToSegment(b0, a0, a1), PointToSegment(b1, a0, a1))
        );
    }

    private static float PointToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share =
            along.LengthSquared() > 1e-10f ? Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, from + along * share);
    }

    private static bool Crosses(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        static float Turn(Vector2 o, Vector2 p, Vector2 q) => (p.X - o.X) * (q.Y - o.Y) - (p.Y - o.Y) * (q.X - o.X);
        var (d1, d2) = (Turn(b0, b1, a0), Turn(b0, b1, a1));
        var (d3, d4) = (Turn(a0, a1, b0), Turn(a0, a1, b1));
        return d1 * d2 < 0 && d3 * d4 < 0;
    }
}
