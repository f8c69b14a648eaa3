using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>
/// Walks its object over the mesh. Writing the object's position relocates it. It picks each stride by where the other agents
/// will be half a second on, goes round one who stands and does not give way, and squeezes past where there is no room for
/// longer than its patience, so it always arrives.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>An idle agent further than this from the mesh is left where it stands until it is told to move.</summary>
    private const float SettleRange = 2.5f;

    /// <summary>
    /// Seconds that a walker finds no free stride past somebody who walks or gives way, before it squeezes past all the
    /// same.
    /// </summary>
    private const float ShortPatience = 3;

    /// <summary>How far one who stands is moved from their place to make way, at most, so that they stay within reach of it.</summary>
    private const float FurthestGiven = 0.6f;

    private const float GivingPerSecond = 2.5f;
    private const float ReturningPerSecond = 1;

    /// <summary>Slower than this, one who makes way has settled and stays put, so that a crowd at rest costs nothing.</summary>
    private const float SettledPerSecond = 0.5f;

    /// <summary>
    /// Seconds that a walker waits beside somebody who stands on the end of its walk and does not give way, before its walk
    /// ends there, beside them, so that crowding never keeps it from arriving.
    /// </summary>
    private const float Patience = 6;

    /// <summary>Metres that a stride may sink into one who stands firm beyond where it began, as rounding errors do.</summary>
    private const float FirmSlack = 0.002f;

    /// <summary>
    /// Metres from the end of its walk within which one who is kept from it by somebody standing firm ends its walk beside
    /// them once its patience is out; further off it squeezes past, so that it always gets through.
    /// </summary>
    private const float NearTheEnd = 2;

    /// <summary>Seconds after it comes to stand that it may still be only pausing on its way, as others see it.</summary>
    private const float Settling = 0.5f;

    /// <summary>Radians between two looks at a long body that turns where it stands.</summary>
    private const float TurnStep = 0.3f;

    /// <summary>
    /// Metres of walk beyond which one who pushes a trolley plans round those who stand with theirs, where another way is
    /// not much longer; a shorter walk, such as a step up a line, goes as it always did.
    /// </summary>
    private const float GoingRoundFrom = 4;

    /// <summary>Metres from one who stands firm within which a walker that goes round them is still going round.</summary>
    private const float RoundingGap = 0.1f;

    /// <summary>
    /// Metres of the room kept from one who stands firm that a walker gives up once its patience with them is out: it may
    /// brush past them, but it never walks through them, and where even that leaves no way by it waits for them to move.
    /// </summary>
    private const float SqueezedRoom = 0.3f;

    /// <summary>
    /// Seconds that a walker squeezing by one who stands firm waits beside them, with no way past, before it goes on through
    /// them after all: crowding never keeps anyone from arriving, even where somebody stands in the only way for good.
    /// </summary>
    private const float LongPatience = 24;

    private readonly List<Vector2> corners = new(16);
    private NavSpot? footing;
    private Vector3 lastPosition;
    private int meshVersion = -1;
    private Vector2 target;
    private Vector2 velocity;
    private float pace;

    /// <summary>The stride it took last, of those that it foresees; an equal one keeps to it, so that it does not waver.</summary>
    private int chosen;

    /// <summary>Seconds that it has foreseen no free stride past somebody who walks or gives way.</summary>
    private float blockedFor;

    /// <summary>
    /// Of each stride aside that the crowd asked about while it weighed the strides, whether it opens and where it leads:
    /// the same when the stride is then taken, so it is not traced twice.
    /// </summary>
    private readonly (bool Asked, bool Opens, NavSpot Next, bool PastCorner)[] opened = new (bool, bool, NavSpot, bool)[
        Crowd.Candidates
    ];

    private bool mustReplan;
    private bool wasInPocket;
    private float heldFor;

    /// <summary>Seconds that it has found no way round one who stands firm in its way.</summary>
    private float firmBlockedFor;

    private readonly List<Vector2> startCorners = new(16);

    /// <summary>Its patience with one who stands firm in its way is out, and it keeps from them only the room it must.</summary>
    private bool squeezing;

    /// <summary>Seconds it has been held up beside one who stands firm while squeezing by them.</summary>
    private float heldBesideFirmFor;

    /// <summary>The way it goes round one who stands firm: 1 keeping them on its right, -1 on its left, 0 for none.</summary>
    private int roundSide;

    /// <summary>The least that was left of the walk while it went round those who stand firm.</summary>
    private float leastLeft = float.PositiveInfinity;

    /// <summary>Where it came to stand, and goes back to once nobody else is there.</summary>
    private Vector2? place;

    /// <summary>Seconds that it had stood still, up to the frame before last.</summary>
    private float stillFor;

    /// <summary>Top speed in metres a second. At 0 the agent stands and keeps its path.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>The walk ends this far short of the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents. At 0 it neither avoids them nor is avoided.</summary>
    public float Radius { get; set; } = Navigation.Clearance;

    /// <summary>
    /// Metres that its body stretches ahead of its position, along the way it faces, beyond its radius; as for one who pushes
    /// a trolley. Others keep their room from the whole length.
    /// </summary>
    public float ReachAhead { get; set; }

    /// <summary>Metres that its body stretches behind its position, beyond its radius.</summary>
    public float ReachBehind { get; set; }

    /// <summary>While it stands, it steps aside for whoever would be inside it, and goes back once they have gone.</summary>
    public bool GivesWay { get; set; } = true;

    /// <summary>A stopped agent stands and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether the object follows the agent; if not, only <see cref="NextPosition"/> moves.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>Whether the object turns to face the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>One bit per area that it may enter (see <see cref="Navigation.AreaIndex"/>). It can always leave one.</summary>
    public int AreaMask
    {
        get;
        set
        {
            mustReplan |= field != value;
            field = value;
        }
    } = Navigation.AllAreas;

    public bool HasPath => corners.Count > 0;

    internal bool IsWalking => HasPath && !IsStopped && Speed > 0;

    public Vector3 Velocity => velocity.OnGround;

    public Vector3 NextPosition => footing is { } spot ? spot.Point.OnGround : Transform.Position;

    /// <summary>Where the path ends; without a path, where the agent stands. Setting it plans at once.</summary>
    public Vector3 Destination
    {
        get => HasPath ? corners[^1].OnGround : NextPosition;
        set => SetDestination(value);
    }

    /// <summary>The next corner of the path.</summary>
    public Vector3 SteeringTarget => HasPath ? corners[0].OnGround : Transform.Position;

    /// <summary>The length of the path that is left; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var from = NextPosition.XZ;
            var length = 0f;
            foreach (var corner in corners)
            {
                length += Vector2.Distance(from, corner);
                from = corner;
            }

            return length;
        }
    }

    private NavSpot Spot => footing!.Value;

    private int OpenAreas => AreaMask | Spot.Cell.AreaBit;

    /// <summary>Plans a walk to the reachable point nearest to a position. Fails only when there is no mesh at all.</summary>
    public bool SetDestination(Vector3 position)
    {
        if (!Settle(float.PositiveInfinity))
            return false;

        if (!HasPath || target != position.XZ)
        {
            target = position.XZ;
            (heldFor, blockedFor) = (0, 0);
            Replan();
        }

        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        (heldFor, blockedFor, firmBlockedFor) = (0, 0, 0);
        (roundSide, squeezing, heldBesideFirmFor) = (0, false, 0);
        leastLeft = float.PositiveInfinity;
        Halt();
    }

    /// <summary>Moves at once, sliding along the edges of the mesh. Where it is moved to becomes its place.</summary>
    public void Move(Vector3 offset)
    {
        if (!Settle(float.PositiveInfinity))
            return;

        StandAt(Navigation.World.Mesh.Slide(Spot, offset.XZ, OpenAreas));
        place = null;
        mustReplan = true;
    }

    /// <summary>Drops the path and jumps to the mesh's nearest point to a position.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Transform.Position = position;
        meshVersion = -1;
        footing = null;
        return Settle(float.PositiveInfinity);
    }

    /// <summary>
    /// Whether a long body, such as one who pushes a trolley, can turn where it stands to face a way without swinging into
    /// one who does not give way, when it keeps out of them now.
    /// </summary>
    public bool CanTurnTo(Vector3 direction)
    {
        if (footing == null || Radius <= 0 || (ReachAhead == 0 && ReachBehind == 0) || direction.Flat == Vector3.Zero)
            return true;

        var (crowd, here, facing) = (Navigation.World.Crowd, Spot.Point, Transform.Forward.XZ);
        if (crowd.InsideOneWhoDoesNotGiveWay(this, here, facing))
            return true;

        var wanted = direction.XZ.Normalized;
        var turn = MathF.Atan2(Plan.Cross(facing, wanted), Vector2.Dot(facing, wanted));
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / TurnStep);
        for (var step = 1; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(turn * step / steps);
            if (crowd.InsideOneWhoDoesNotGiveWay(this, here, facing * cos + Plan.LeftOf(facing) * sin))
                return false;
        }

        return true;
    }

    /// <summary>The ends of the line that its body sweeps, were it standing at a point.</summary>
    internal (Vector2 Back, Vector2 Front) BodyAt(Vector2 point) => BodyAt(point, Transform.Forward.XZ);

    internal (Vector2 Back, Vector2 Front) BodyAt(Vector2 point, Vector2 facing)
    {
        if (ReachAhead == 0 && ReachBehind == 0)
            return (point, point);

        facing = facing == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(facing);
        return (point - facing * ReachBehind, point + facing * ReachAhead);
    }

    internal void JoinCrowd(Crowd crowd)
    {
        if (Settle(footing == null ? SettleRange : float.PositiveInfinity) && Radius > 0)
            crowd.Add(this, Spot.Point, velocity);
    }

    /// <summary>Where its walk ends.</summary>
    internal Vector2 End => corners[^1];

    /// <summary>
    /// Whether it has only just come to stand, as of the last step: as likely as not it sets off again at once, so a long
    /// body that would end its walk on top of it waits beside it instead, for both would set off from the same place.
    /// </summary>
    internal bool JustStopped => velocity == Vector2.Zero && stillFor < Settling;

    internal void Walk(float seconds, Crowd crowd)
    {
        stillFor = velocity == Vector2.Zero ? stillFor + seconds : 0;
        if (footing == null || !HasPath || IsStopped || Speed <= 0)
        {
            Halt();
            return;
        }

        var remaining = RemainingDistance - StoppingDistance;
        var braking = Braking(remaining);
        pace = Paced(seconds, braking);
        var stride = pace * seconds;
        if (stride >= remaining - Plan.Tolerance)
        {
            // A hair inside the stopping distance, so that the same destination, set again, counts as reached.
            FollowPath(StoppingDistance > 0 ? MathF.Max(remaining + Plan.Tolerance, 0) : float.PositiveInfinity);
            ResetPath();
            return;
        }

        var from = Spot.Point;
        if (Radius > 0 && crowd.EndsInsideOneWhoStands(this, from, corners[^1], stride, remaining))
        {
            heldFor += seconds;
            Halt();

            // One who stays there for longer than its patience holds nobody up: the walk ends here, beside them, and never
            // inside them.
            if (heldFor >= Patience)
                ResetPath();

            return;
        }

        heldFor = 0;

        var start = Spot;
        var end = corners[^1];

        // Kept from the last few steps of its walk by one who stands firm for longer than its patience, it has come as near
        // as it can: the walk ends here, beside them, rather than through them.
        if (Radius > 0 && firmBlockedFor >= Patience && remaining < NearTheEnd && FirmDepth(crowd, from, end) > -RoundingGap)
        {
            ResetPath();
            return;
        }

        // Out of patience far from its end, it squeezes by as close as it may, and waits for them there if need be, though not
        // for good. A way round that got it no nearer is given up, so that it looks afresh for the side that leads on.
        var firm = Radius > 0 && heldBesideFirmFor < LongPatience;
        if (firm && firmBlockedFor >= Patience)
        {
            heldBesideFirmFor += squeezing ? firmBlockedFor : 0;
            (squeezing, firmBlockedFor) = (true, 0);
            (roundSide, leastLeft) = (0, float.PositiveInfinity);
        }

        if (firm)
        {
            startCorners.Clear();
            startCorners.AddRange(corners);
        }

        // Going round one who stands firm, close by, it leans no other way.
        var rounding = firm && roundSide != 0 && FirmDepth(crowd, from, end) > -RoundingGap;
        if (rounding)
            FollowPath(stride);
        else
            Stride(crowd, stride, MathF.Min(Speed, braking), remaining, seconds);

        if (firm && !KeepOutOfFirm(crowd, start, end, stride))
        {
            firmBlockedFor += seconds;
            Halt();
            return;
        }

        // Going round and round that gets it no nearer counts as being held up too; once it has squeezed by, and is well
        // clear, it keeps its whole room from those who stand firm again.
        if (squeezing && FirmDepth(crowd, Spot.Point, end) < -1)
            (squeezing, heldBesideFirmFor) = (false, 0);

        if (firm && (roundSide == 0 || remaining < leastLeft - 0.1f))
            (leastLeft, firmBlockedFor) = (roundSide == 0 ? float.PositiveInfinity : remaining, 0);
        else if (firm)
            firmBlockedFor += seconds;

        velocity = (Spot.Point - from) / seconds;
        if (UpdateRotation && velocity != Vector2.Zero)
        {
            var turned = Maths.RotateTowards(Transform.Rotation, Quaternion.LookAlong(Velocity), AngularSpeed * seconds);

            // A long body swings as it turns: it turns only so far as it sinks no deeper into one who stands firm, with no
            // slack for rounding once inside them, or a turn of a few degrees a frame would swing it through them by and by.
            var (back, front) = BodyAt(Spot.Point, (turned * Vector3.Forward).XZ);
            if (
                !firm
                || crowd.IntoFirm(this, back, front, end, Given).Depth <= MathF.Max(FirmDepth(crowd, Spot.Point, end), FirmSlack)
            )
                Transform.Rotation = turned;
        }
    }

    /// <summary>
    /// The stride that it will weigh among the others in its walk this frame, if it gets so far, worked out as its walk does,
    /// so that the crowd can weigh it beforehand.
    /// </summary>
    internal Crowd.Walker? NextStride(float seconds)
    {
        if (footing == null || !HasPath || IsStopped || Speed <= 0 || Radius <= 0)
            return null;

        var remaining = RemainingDistance - StoppingDistance;
        var braking = Braking(remaining);
        var stride = Paced(seconds, braking) * seconds;
        var gap = Vector2.Distance(Spot.Point, corners[0]);
        return stride >= remaining - Plan.Tolerance || gap <= stride
            ? null
            : Striding(stride, MathF.Min(Speed, braking), remaining, seconds, gap);
    }

    /// <summary>How the crowd weighs its strides, when it weighs them beforehand.</summary>
    internal Crowd.Foreseen Foreseen { get; } = new();

    /// <summary>The most that it may walk at, so as to stop where its walk ends.</summary>
    private float Braking(float remaining) => MathF.Sqrt(2 * Acceleration * MathF.Max(remaining, 0));

    private float Paced(float seconds, float braking) => MathF.Min(MathF.Min(pace + Acceleration * seconds, Speed), braking);

    private Crowd.Walker Striding(float stride, float reach, float remaining, float seconds, float gap)
    {
        var heading = (corners[0] - Spot.Point) / gap;
        var facing = Transform.Forward.XZ;
        facing = facing == Vector2.Zero ? heading : Vector2.Normalize(facing);
        var (back, front) = BodyAt(Spot.Point);
        return new Crowd.Walker(Spot.Point, facing, heading, stride, reach, remaining, seconds, chosen, back, front);
    }

    /// <summary>Metres of the room that it keeps from those who stand firm that it gives up now.</summary>
    private float Given => squeezing ? SqueezedRoom : 0;

    /// <summary>How far its body, were it standing at a point, would sink into the room of those who stand firm.</summary>
    private float FirmDepth(Crowd crowd, Vector2 point, Vector2 end)
    {
        var (back, front) = BodyAt(point);
        return crowd.IntoFirm(this, back, front, end, Given).Depth;
    }

    /// <summary>
    /// Takes back a stride that went deeper into one who stands and does not give way, and slides round them instead, to
    /// the side that leads on; answers whether it could move at all.
    /// </summary>
    private bool KeepOutOfFirm(Crowd crowd, NavSpot start, Vector2 end, float stride)
    {
        // One who squeezes by, pressed against them for long, gets no slack for rounding once inside their room, or its
        // strides would take it a hair deeper each and through them by and by.
        var before = FirmDepth(crowd, start.Point, end);
        before = squeezing ? MathF.Max(before, FirmSlack) : MathF.Max(before, 0) + FirmSlack;
        var wanted = Spot.Point - start.Point;
        var (back, front) = BodyAt(Spot.Point);
        var (depth, away, firmPoint) = crowd.IntoFirm(this, back, front, end, Given);
        var leadsInto = Vector2.Dot(wanted, away) < 0;
        if (roundSide != 0 && (depth < -1 || (depth < -RoundingGap && !leadsInto)))
            roundSide = 0;

        // Once it goes round somebody, it keeps going round while its way still leads into them.
        if (depth <= before && !(roundSide != 0 && depth > -RoundingGap && leadsInto))
            return true;

        corners.Clear();
        corners.AddRange(startCorners);
        StandAt(start);
        if (away == Vector2.Zero)
            away = -Transform.Forward.XZ.Normalized;

        // By the side that the stride leans to, unless the floor is shut there beside them; squarely met, by the right.
        var heading = wanted == Vector2.Zero ? Transform.Forward.XZ.Normalized : Vector2.Normalize(wanted);
        var left = Plan.LeftOf(heading);
        var mesh = Navigation.World.Mesh;
        if (roundSide == 0)
        {
            roundSide = Vector2.Dot(away, left) > 1e-3f ? 1 : -1;
            var room = Vector2.Distance(Plan.ClosestOnSegment(back, front, firmPoint), firmPoint) + depth;
            if (mesh.Trace(start, firmPoint + left * roundSide * (room + RoundingGap), OpenAreas) == null)
                roundSide = -roundSide;
        }

        var along = Plan.LeftOf(away);
        for (var tries = 0; tries < 2; tries++, roundSide = -roundSide)
        {
            var onward = Vector2.Dot(along, left * roundSide + heading * 0.3f) >= 0 ? along : -along;
            var next = mesh.Slide(start, onward * stride, OpenAreas);
            if (Vector2.Distance(next.Point, start.Point) < stride / 4 || FirmDepth(crowd, next.Point, end) > before)
                continue;

            StandAt(next);
            if (mesh.Trace(next, corners[0], OpenAreas) == null)
                Replan();

            return true;
        }

        return false;
    }

    /// <summary>Steps a standing agent out of the way of everyone inside its room, or back to its place once that is free.</summary>
    internal void MakeWay(float seconds, Crowd crowd)
    {
        if (footing == null || Radius <= 0 || !GivesWay)
        {
            place = null;
            return;
        }

        var here = Spot.Point;
        var side = Plan.LeftOf(Transform.Forward.XZ.Normalized);
        if (IsWalking)
        {
            // One who waits on its walk, held up or with no free stride, stands all the same: it steps out of one who does not
            // give way, who may have come to stand right where it waits, rather than stay inside them for all its patience.
            // So does one who walks on but finds itself deeper inside them than it may squeeze by, as when they come to stand
            // on it: its strides only keep it from sinking deeper, and would carry it along inside them as it passes.
            place = null;
            if (velocity == Vector2.Zero || FirmDepth(crowd, here, corners[^1]) > SqueezedRoom - Given)
                StepOutOfFirm(seconds, crowd, here, side, atOnce: velocity == Vector2.Zero || !squeezing);

            return;
        }

        var home = place ??= here;
        var clearing = crowd.Clearing(this, here, side, out var fromFirm, out var fromFirmNow);
        Vector2 wanted;
        if (fromFirm != Vector2.Zero)
        {
            // One who does not give way is cleared first, and however far that takes it from its place, for they will not
            // move; the others give way to it in their turn, and it comes back once they have gone.
            wanted = here + OutOfFirm(fromFirm, fromFirmNow, seconds);
        }
        else if (clearing != Vector2.Zero)
        {
            // Giving way to the others, it is not pressed into one who does not.
            wanted = home + (here + clearing.ClampLength(GivingPerSecond * seconds) - home).ClampLength(FurthestGiven);
            if (crowd.InsideOneWhoDoesNotGiveWay(this, wanted, Transform.Forward.XZ))
                return;
        }
        else if (here != home && crowd.Clearing(this, home, side, out _, out _) == Vector2.Zero)
            wanted = Maths.MoveTowards(here, home, ReturningPerSecond * seconds);
        else
            return;

        // The last step home is taken however short it is.
        var arriving = wanted == home;
        var least = arriving ? 1e-5f : SettledPerSecond * seconds;
        if (Vector2.Distance(wanted, here) < least)
            return;

        // Against a wall it may hardly move, and then it leaves its object alone.
        var moved = Navigation.World.Mesh.Slide(Spot, wanted - here, OpenAreas);
        if (Vector2.Distance(moved.Point, here) >= least)
            StandAt(moved);
    }

    /// <summary>
    /// Steps one who is on its walk out of those who do not give way: at once, unless it squeezes by them on its way, its
    /// patience with them out, and then at its own pace as it goes.
    /// </summary>
    private void StepOutOfFirm(float seconds, Crowd crowd, Vector2 here, Vector2 side, bool atOnce)
    {
        crowd.Clearing(this, here, side, out var fromFirm, out var fromFirmNow);
        if (fromFirm == Vector2.Zero)
            return;

        var step = atOnce ? OutOfFirm(fromFirm, fromFirmNow, seconds) : fromFirm.ClampLength(GivingPerSecond * seconds);
        var moved = Navigation.World.Mesh.Slide(Spot, step, OpenAreas);
        if (moved.Point != here)
            StandAt(moved);
    }

    /// <summary>
    /// The step that clears those who do not give way: at its own pace for the room made ahead of a walker among them, but
    /// out of their bodies at once: one who is moved straight onto it, as keys move a player, shoves it as far as they came.
    /// </summary>
    private static Vector2 OutOfFirm(Vector2 fromFirm, Vector2 fromFirmNow, float seconds)
    {
        var paced = fromFirm.ClampLength(GivingPerSecond * seconds);
        return fromFirmNow.LengthSquared() > paced.LengthSquared() ? fromFirmNow : paced;
    }

    protected override void Enable() => Navigation.World.Agents.Add(this);

    protected override void Disable()
    {
        Navigation.World.Agents.Remove(this);
        ResetPath();
        meshVersion = -1;
        footing = null;
    }

    /// <summary>Catches up with a changed mesh, position or mask, and answers whether the agent stands on the mesh.</summary>
    private bool Settle(float range)
    {
        if (!IsActiveAndEnabled)
            return false;

        var world = Navigation.World;
        var position = Transform.Position;
        var relocated = footing == null || (UpdatePosition && Vector3.DistanceSquared(position, lastPosition) > 1e-8f);
        var changed = meshVersion != world.Mesh.Version || (relocated && position != lastPosition);
        if (changed || (footing == null && float.IsInfinity(range)))
        {
            meshVersion = world.Mesh.Version;
            lastPosition = position;
            footing = world.Place(relocated ? position.XZ : Spot.Point, range, relocated || wasInPocket);
            if (relocated)
                place = null;

            mustReplan |= footing == null || relocated || !PathStillLeadsToTarget();
            if (footing != null)
                StandAt(Spot);
        }

        if (footing == null)
            return false;

        if (mustReplan && HasPath)
            Replan();

        return true;
    }

    /// <summary>Spares a crowd from planning anew, all in one frame, for a change that is in nobody's way.</summary>
    private bool PathStillLeadsToTarget()
    {
        var from = Spot;
        foreach (var corner in corners)
        {
            if (Navigation.World.Mesh.Trace(from, corner, OpenAreas) is not { } cell)
                return false;

            from = new NavSpot(cell, corner);
        }

        return from.Point == target
            || Navigation.World.Mesh.Nearest(target, float.PositiveInfinity, OpenAreas)?.Point == from.Point;
    }

    private void Replan()
    {
        mustReplan = false;
        var held = Navigation.World.Held;
        held.Clear();
        if (GivesWay && ReachAhead > 0 && Radius > 0 && Vector2.Distance(Spot.Point, target) > GoingRoundFrom)
            Navigation.World.Crowd.StandingWithTrolleys(this, Spot.Point, target, held);

        Navigation.World.Paths.Find(Spot, target, OpenAreas, corners, CollectionsMarshal.AsSpan(held));
    }

    private void FollowPath(float distance)
    {
        var mesh = Navigation.World.Mesh;
        while (HasPath)
        {
            var gap = Vector2.Distance(Spot.Point, corners[0]);
            var point = gap <= distance ? corners[0] : Vector2.Lerp(Spot.Point, corners[0], distance / gap);
            var cell =
                mesh.Trace(Spot, point, Navigation.AllAreas)
                ?? mesh.Nearest(point, float.PositiveInfinity, Navigation.AllAreas, Spot.Cell.Island)!.Value.Cell;
            StandAt(new NavSpot(cell, point));
            if (gap > distance)
                return;

            distance -= gap;
            corners.RemoveAt(0);
        }
    }

    /// <summary>
    /// Takes the stride that gets it on without walking into anybody: straight along the path when nobody is in the way,
    /// or turned aside, or slowed.
    /// </summary>
    private void Stride(Crowd crowd, float stride, float reach, float remaining, float seconds)
    {
        var gap = Vector2.Distance(Spot.Point, corners[0]);
        if (Radius <= 0 || gap <= stride)
        {
            FollowPath(stride);
            return;
        }

        var walker = Striding(stride, reach, remaining, seconds, gap);
        var heading = walker.Heading;
        Span<float> scores = stackalloc float[Crowd.Candidates];
        Array.Clear(opened);
        if (!crowd.Foresee(this, walker, scores, out var firm))
        {
            (chosen, blockedFor) = (0, 0);
            FollowPath(stride);
            return;
        }

        // Where no stride is free, it takes the one that sinks least; held up like that for longer than its patience, it
        // squeezes along its path, so that it always arrives.
        var best = Best(scores);
        blockedFor = best == Crowd.Candidates - 1 ? blockedFor + seconds : 0;
        if (blockedFor >= (firm ? Patience : ShortPatience))
        {
            chosen = 0;
            FollowPath(stride);
            return;
        }

        // The best stride that stays on the floor and keeps the next corner in sight; failing those, the path itself.
        scores[^1] = float.NegativeInfinity;
        for (var tries = 0; tries < Crowd.StridesTried; tries++)
        {
            best = Best(scores);
            if (float.IsNegativeInfinity(scores[best]))
                break;

            var (direction, share) = Crowd.Candidate(heading, best);
            scores[best] = float.NegativeInfinity;
            if (direction == heading)
            {
                chosen = best;
                pace *= share;
                FollowPath(stride * share);
                return;
            }

            var (asked, opens, next, pastCorner) = opened[best];
            if (!asked)
                opens = Opens(direction, stride, share, gap, out next, out pastCorner);

            if (!opens)
                continue;

            if (pastCorner)
                corners.RemoveAt(0);

            chosen = best;
            pace *= share;
            StandAt(next);
            return;
        }

        chosen = 0;
        FollowPath(stride);
    }

    /// <summary>Whether a stride that the crowd weighs would be taken, were it the best: see <see cref="Stride"/>.</summary>
    internal bool CanTake(in Crowd.Walker walker, int candidate)
    {
        var (direction, share) = Crowd.Candidate(walker.Heading, candidate);
        if (direction == walker.Heading)
            return true;

        var opens = Opens(
            direction,
            walker.Stride,
            share,
            Vector2.Distance(Spot.Point, corners[0]),
            out var next,
            out var pastCorner
        );
        opened[candidate] = (true, opens, next, pastCorner);
        return opens;
    }

    /// <summary>
    /// Whether a stride aside stays on the floor, all but unhindered, and keeps the next corner in sight, or the one after
    /// when the next is close: then it goes past the next.
    /// </summary>
    private bool Opens(Vector2 direction, float stride, float share, float gap, out NavSpot next, out bool pastCorner)
    {
        var mesh = Navigation.World.Mesh;
        next = mesh.Slide(Spot, direction * stride * share, OpenAreas);
        pastCorner = false;
        if (Vector2.Distance(next.Point, Spot.Point) < stride * share * 0.7f)
            return false;

        pastCorner = corners.Count > 1 && gap < 2 && mesh.Trace(next, corners[1], OpenAreas) != null;
        return pastCorner || mesh.Trace(next, corners[0], OpenAreas) != null;
    }

    private static int Best(ReadOnlySpan<float> scores)
    {
        var best = 0;
        for (var i = 1; i < scores.Length; i++)
        {
            if (scores[i] > scores[best])
                best = i;
        }

        return best;
    }

    private void StandAt(NavSpot spot)
    {
        footing = spot;
        wasInPocket = spot.Cell.InPocket;
        if (UpdatePosition)
            Transform.Position = spot.Point.OnGround;

        lastPosition = Transform.Position;
    }

    private void Halt()
    {
        velocity = Vector2.Zero;
        pace = 0;
    }
}
