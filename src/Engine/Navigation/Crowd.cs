using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Qelvane.Engine;

/// <summary>Where the agents stand this frame, filed by grid square, and how hard each must swerve to miss the others.</summary>
internal sealed class Crowd
{
    /// <summary>How far ahead a walker looks.</summary>
    private const float Sight = 2.2f;

    private const int Squares = 32;

    /// <summary>
    /// Metres of the room that two keep from each other that is only elbow room: a walk that ends that close to somebody
    /// puts nobody inside them.
    /// </summary>
    private const float ElbowRoom = 0.3f;

    /// <summary>Seconds ahead that a walker foresees where everybody will be.</summary>
    private const float Foresight = 0.5f;

    /// <summary>How much a metre of sinking into somebody weighs against a whole stride at full pace.</summary>
    private const float SinkingCost = 2;

    /// <summary>Metres that two bodies may share before it counts as sinking: that is only brushing.</summary>
    private const float Brushing = 0.03f;

    /// <summary>Of a body that stands and does not give way, sinking counts this many times more.</summary>
    private const float Firmness = 3;

    /// <summary>Seconds ahead of a walker that one who stands steps out of its way.</summary>
    private const float Heed = 0.5f;

    /// <summary>Metres that the walker moves, as the others see it, between two looks over its foresight.</summary>
    private const float SampleSpacing = 0.3f;

    /// <summary>Metres from either end of a walk within which those who stand are left out of the way it plans round.</summary>
    private const float ByTheEnds = 2;

    private const int Headings = 7;

    /// <summary>
    /// Metres beyond the room that two bodies must surely be apart, by their middles and half lengths, before the exact
    /// nearest points between them are not worked out: far more than rounding could ever make up.
    /// </summary>
    private const float SurelyApart = 0.01f;

    /// <summary>
    /// Less than one, by far more than a sum of a few dozen sinkings can change by rounding when they are added in another
    /// order.
    /// </summary>
    private const float RoundingMargin = 0.9999f;

    /// <summary>Looks over the foresight, in 1 to 8 steps: one place for each step of each count of steps.</summary>
    private const int MostSteps = 8;

    /// <summary>How many are worked out at once, side by side: the floats in a 256-bit vector.</summary>
    private const int AtOnce = 8;

    /// <summary>
    /// How many must be about to stride among the others before their strides are weighed side by side: fewer are weighed
    /// sooner than helpers wake.
    /// </summary>
    private const int SideBySideFrom = 32;

    /// <summary>How many strides there must be for each helper that is woken to weigh them.</summary>
    private const int StridesEach = 24;

    /// <summary>Added to the count of helpers once everybody has walked: those who come later weigh nothing.</summary>
    private const int Over = 1 << 30;

    private const int NotGiven = 0;
    private const int Giving = 1;
    private const int Given = 2;
    private const int GivenUp = 3;

    /// <summary>Every heading at full pace and slowed, and last, standing still.</summary>
    public const int Candidates = Headings * 2 + 1;

    /// <summary>How many strides a walker tries, best first, until one stays on the floor and in sight of its way.</summary>
    public const int StridesTried = 4;

    private static readonly float[] Angles = [0, -0.45f, 0.45f, -0.9f, 0.9f, -1.3f, 1.3f];
    private static readonly float[] Shares = [1, 0.4f];
    private static readonly int[] ByReach = [0, 1, 2, 3, 4, 7, 8, 9, 5, 6, 10, 11, 12, 13, 14];
    private static readonly (float Sin, float Cos)[] Turns = [.. Angles.Select(angle => MathF.SinCos(angle))];

    /// <summary>
    /// Of each look over the foresight, by its place among the looks: the seconds ahead that it looks, and how much a
    /// sinking it finds counts, less the later it comes.
    /// </summary>
    private static readonly (float Seconds, float Weight)[] Looks =
    [
        .. Enumerable
            .Range(1, MostSteps)
            .SelectMany(steps => Enumerable.Range(1, steps).Select(step => (Foresight * step / steps, 1 - 0.5f * step / steps))),
    ];

    private static readonly Vector256<float> Lanes = Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);

    private readonly int[] firstInSquare = new int[Squares * Squares];
    private readonly List<Member> members = new(128);

    /// <summary>
    /// Everybody again, square by square and in each square in the order of its list, with what tells cheaply whether they
    /// are surely out of somebody's reach side by side, so that eight are told at once. Filed when first asked for, once
    /// everybody has been added.
    /// </summary>
    private readonly int[] startOfSquare = new int[Squares * Squares + 1];
    private int[] filed = new int[128 + AtOnce];
    private float[] filedAcross = new float[128 + AtOnce];
    private float[] filedAlong = new float[128 + AtOnce];
    private float[] filedHalf = new float[128 + AtOnce];
    private float[] filedRadius = new float[128 + AtOnce];
    private float[] filedSpeed = new float[128 + AtOnce];
    private float[] filedReach = new float[128 + AtOnce];
    private bool isFiled;

    /// <summary>Those who stand and do not give way, by their place in <see cref="members"/>.</summary>
    private readonly List<int> firm = new(4);

    /// <summary>Those who do not give way, standing or walking, by their place in <see cref="members"/>.</summary>
    private readonly List<int> unyielding = new(4);

    /// <summary>Metres from where anybody stands that their room, their body and the room made ahead of them reach, at most.</summary>
    private float widest;

    /// <summary>Each frame's crowd, numbered, so that strides weighed beforehand are taken up in that frame only.</summary>
    private int frame;

    /// <summary>Those about to stride among the others, with the stride that each will weigh, to be weighed beforehand.</summary>
    private readonly List<(NavAgent Agent, Walker Walker)> striding = new(128);

    /// <summary>What the calling thread weighs with, first, and then what each helper beside it does.</summary>
    private Weighing[] weighings;

    /// <summary>Of each of those weighed beforehand, whether what was weighed is given to the walker yet.</summary>
    private int[] given = new int[128];

    /// <summary>The last of those weighed beforehand that no helper has started on yet: helpers start from the last.</summary>
    private int lastToWeigh;

    /// <summary>How far the walks have got among those weighed beforehand: helpers leave the rest to them.</summary>
    private int walkedTo;

    private int helpersJoined;

    /// <summary>How many helpers weigh strides now, with <see cref="Over"/> added once everybody has walked.</summary>
    private int helping = Over;

    public Crowd() => weighings = [new Weighing(this)];

    public void Clear()
    {
        // A helper that the machine kept from running may still be weighing a stride of the frame before, long since
        // weighed by the calling thread: it reads the crowd as it was until it has done.
        var wait = new SpinWait();
        while (Volatile.Read(ref helping) != Over)
            wait.SpinOnce(sleep1Threshold: -1);

        frame++;
        Array.Fill(firstInSquare, -1);
        members.Clear();
        isFiled = false;
        widest = 0;
        firm.Clear();
        unyielding.Clear();
    }

    public void Add(NavAgent agent, Vector2 position, Vector2 velocity)
    {
        var square = Square(position, 0, 0);
        var (back, front) = agent.BodyAt(position);
        var (middle, half) = ((back + front) * 0.5f, Vector2.Distance(back, front) * 0.5f);
        // A walker is made way for where it will be in a moment, but never beyond the end of its walk.
        var left = agent.HasPath ? agent.RemainingDistance - agent.StoppingDistance : 0;
        var lead = velocity == Vector2.Zero ? Vector2.Zero : (velocity * Heed).ClampLength(MathF.Max(0, left));
        widest = MathF.Max(widest, agent.Radius + half + lead.Length() + Vector2.Distance(middle, position));

        members.Add(
            new Member(
                agent,
                position,
                velocity,
                velocity.Length(),
                agent.Radius,
                back,
                front,
                middle,
                half,
                lead,
                lead.Length(),
                agent.HasPath ? agent.End : position,
                left,
                agent.JustStopped,
                firstInSquare[square]
            )
        );
        firstInSquare[square] = members.Count - 1;
        isFiled = false;
        if (!agent.GivesWay)
            unyielding.Add(members.Count - 1);

        if (!agent.GivesWay && velocity == Vector2.Zero)
            firm.Add(members.Count - 1);
    }

    /// <summary>
    /// The stride that best gets a walker on along its heading without sinking into anybody over the next moments: see
    /// <see cref="Weighing.Foresee"/>. Answers whether anybody was in the way at all. Weighed beforehand by a helper, it is
    /// taken up from there.
    /// </summary>
    public bool Foresee(NavAgent agent, in Walker walker, Span<float> scores, out bool firmInTheWay)
    {
        var foreseen = agent.Foreseen;
        if (foreseen.By != this || foreseen.Frame != frame || !TakenUp(foreseen.Place) || foreseen.Walker != walker)
            return weighings[0].Foresee(agent, walker, scores, out firmInTheWay, asksTheFloor: true);

        foreseen.Scores.CopyTo(scores);
        firmInTheWay = foreseen.FirmInTheWay;
        return foreseen.AnybodyInTheWay;
    }

    /// <summary>
    /// Sets helpers from the thread pool to weigh the strides of everybody about to stride among the others, where there are
    /// enough of them, while everybody walks in turn. A walker's weighing reads only the crowd as filed, which stays as it is
    /// all frame, and the walker's own body and the stride it will weigh, and writes only what the walker keeps of it; and no
    /// walk changes any of that but the walker's own. So it comes out the same whoever weighs it, and whenever in the frame.
    /// The helpers start from the last to walk, and each walk that finds its stride not yet weighed weighs it itself: the
    /// walks never wait for a helper that the machine keeps from running.
    /// </summary>
    public void ForeseeAll(List<NavAgent> agents, float seconds)
    {
        striding.Clear();
        var walking = 0;
        foreach (var agent in agents)
            walking += agent.IsWalking ? 1 : 0;

        if (walking < SideBySideFrom)
            return;

        foreach (var agent in agents)
        {
            if (agent.NextStride(seconds) is { } walker)
                striding.Add((agent, walker));
        }

        // The walks weigh whatever no helper has, so even one helper takes work off them.
        var helpers = Math.Min(Environment.ProcessorCount - 1, Math.Max(1, striding.Count / StridesEach - 1));
        if (striding.Count < SideBySideFrom || helpers < 1)
            return;

        File();
        if (weighings.Length <= helpers)
        {
            var more = weighings.Length;
            Array.Resize(ref weighings, helpers + 1);
            for (; more <= helpers; more++)
                weighings[more] = new Weighing(this);
        }

        if (given.Length < striding.Count)
            given = new int[striding.Count * 2];

        Array.Clear(given, 0, striding.Count);
        for (var i = 0; i < striding.Count; i++)
        {
            var foreseen = striding[i].Agent.Foreseen;
            (foreseen.By, foreseen.Frame, foreseen.Place) = (this, frame, i);
        }

        (lastToWeigh, walkedTo, helpersJoined) = (striding.Count, -1, 0);
        Volatile.Write(ref helping, 0);
        for (var helper = 0; helper < helpers; helper++)
            ThreadPool.UnsafeQueueUserWorkItem(Help, this, preferLocal: false);
    }

    /// <summary>Once everybody has walked, the helpers weigh nothing more, and those who come later join nothing.</summary>
    public void WalksDone()
    {
        if (Volatile.Read(ref helping) >= Over)
            return;

        Volatile.Write(ref walkedTo, int.MaxValue);
        Interlocked.Add(ref helping, Over);
    }

    /// <summary>
    /// Takes up what a helper weighed for one of those weighed beforehand, by their place, if it has; if not, no helper gives
    /// it any more, for the walk weighs it itself.
    /// </summary>
    private bool TakenUp(int place)
    {
        Volatile.Write(ref walkedTo, place);
        var was = Interlocked.CompareExchange(ref given[place], GivenUp, NotGiven);
        if (was == Giving)
        {
            var wait = new SpinWait();
            while (Volatile.Read(ref given[place]) != Given)
                wait.SpinOnce(sleep1Threshold: -1);
        }

        return was != NotGiven;
    }

    /// <summary>
    /// Whether the walk would end inside somebody who stands and does not give way, and the next stride would take the walker
    /// into their room: it then waits at the edge, beside them, rather than walk into them. A long body waits so too for one
    /// who gets to the same spot first, on their way there or only just come to stand on it: two long bodies that end a walk
    /// on top of each other set off from there as one, with no stride that parts them.
    /// </summary>
    public bool EndsInsideOneWhoStands(NavAgent agent, Vector2 position, Vector2 end, float stride, float left)
    {
        var (back, front) = agent.BodyAt(position);
        var everyone = CollectionsMarshal.AsSpan(members);
        var longBody = agent.ReachAhead > 0 || agent.ReachBehind > 0;

        // A body with no length waits only for those who stand firm, who are few: they are looked at alone.
        if (!longBody)
        {
            foreach (var i in firm)
            {
                if (InSquaresAround(end, everyone[i].Position) && Holds(agent, back, front, end, stride, left, everyone[i]))
                    return true;
            }

            return false;
        }

        for (var around = 0; around < 9; around++)
        {
            for (var i = firstInSquare[Square(end, around % 3 - 1, around / 3 - 1)]; i >= 0; i = everyone[i].Next)
            {
                if (Holds(agent, back, front, end, stride, left, everyone[i]))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Whether another, near the end of a walk, holds the walker up there: see <see cref="EndsInsideOneWhoStands"/>.</summary>
    private static bool Holds(NavAgent agent, Vector2 back, Vector2 front, Vector2 end, float stride, float left, in Member other)
    {
        var longBody = agent.ReachAhead > 0 || agent.ReachBehind > 0;
        var firm = !other.Agent.GivesWay && other.Velocity == Vector2.Zero;
        var first =
            longBody
            && other.Agent.GivesWay
            && (other.Velocity != Vector2.Zero || other.JustStopped)
            && (other.Left < left || (other.Left == left && other.Agent.Owner.Id < agent.Owner.Id));
        if (other.Agent == agent || !(firm || first))
            return false;

        // One on their way is waited for beside where they will stand once there.
        var there = firm ? Vector2.Zero : other.End - other.Position;
        var (theirBack, theirFront) = (other.Back + there, other.Front + there);
        var room = agent.Radius + other.Radius;
        if (Vector2.Distance(Plan.ClosestOnSegment(theirBack, theirFront, end), end) >= room - ElbowRoom)
            return false;

        var (own, theirs) = Plan.ClosestBetween(back, front, theirBack, theirFront);
        return Vector2.Distance(own, theirs) < room + stride;
    }

    /// <summary>
    /// How far a body, swept from its back to its front, would sink into the room of the deepest of those who stand and do
    /// not give way, the way out of it and their nearest point; negative when it keeps clear of all of them, and negative
    /// infinity when there is nobody firm. One who stands on the end of the walk is left to the wait beside them. Some of
    /// the room may be given up, by one who squeezes by.
    /// </summary>
    public (float Depth, Vector2 Away, Vector2 Nearest) IntoFirm(
        NavAgent agent,
        Vector2 back,
        Vector2 front,
        Vector2 end,
        float given
    )
    {
        var (depth, away, nearest) = (float.NegativeInfinity, Vector2.Zero, Vector2.Zero);
        foreach (var i in firm)
        {
            var other = members[i];
            var room = agent.Radius + other.Radius;
            if (
                other.Agent == agent
                || Vector2.Distance(Plan.ClosestOnSegment(other.Back, other.Front, end), end) < room - ElbowRoom
            )
                continue;

            room -= given;

            var (own, theirs) = Plan.ClosestBetween(back, front, other.Back, other.Front);
            var apart = own - theirs;
            var distance = apart.Length();
            if (room - distance <= depth)
                continue;

            (depth, nearest) = (room - distance, theirs);
            away = distance > 1e-4f ? apart / distance : Vector2.Zero;
        }

        return (depth, away, nearest);
    }

    /// <summary>
    /// Which way, and how far, a standing agent must step to clear everyone who stands inside its room: all the way for a
    /// walker, half way for another who stands and steps too. Two on the very same point part to either side. Answers also
    /// the part of it that clears those who do not give way, and of that the part that clears their bodies as they are now,
    /// without the room made for where a walker among them will be.
    /// </summary>
    public Vector2 Clearing(NavAgent agent, Vector2 position, Vector2 side, out Vector2 fromFirm, out Vector2 fromFirmNow)
    {
        (fromFirm, fromFirmNow) = (Vector2.Zero, Vector2.Zero);
        var clearing = Vector2.Zero;
        var (back, front) = agent.BodyAt(position);
        var (middle, half) = ((back + front) * 0.5f, Vector2.Distance(back, front) * 0.5f);
        var everyone = CollectionsMarshal.AsSpan(members);
        File();

        // A square that nobody's room could reach across from the agent's is passed over: in a thick crowd most of the
        // nine are.
        var reach = Vector2.Distance(position, middle) + agent.Radius + half + widest + 2 * SurelyApart;
        for (var around = 0; around < 9; around++)
        {
            if (!Reaches(position, around % 3 - 1, around / 3 - 1, reach))
                continue;

            var square = Square(position, around % 3 - 1, around / 3 - 1);
            for (var at = startOfSquare[square]; at < startOfSquare[square + 1]; at += AtOnce)
            {
                var within =
                    Vector256.Create(agent.Radius)
                    + Eight(filedRadius, at)
                    + Vector256.Create(half)
                    + Eight(filedReach, at)
                    + Vector256.Create(SurelyApart);
                for (var mayReach = MayReach(at, square, middle, within); mayReach != 0; mayReach &= mayReach - 1)
                {
                    ref readonly var other = ref everyone[filed[at + BitOperations.TrailingZeroCount(mayReach)]];
                    var (own, theirs) = Plan.ClosestBetween(back, front, other.Back, other.Front + other.Lead);
                    var apart = own - theirs;
                    var room = agent.Radius + other.Radius;
                    var distance = apart.Length();
                    if (other.Agent == agent || distance >= room)
                        continue;

                    // Two on one point part along the same line, the left of the one who came first, whichever way each faces.
                    var first = agent.Owner.Id < other.Agent.Owner.Id;
                    var away =
                        distance > 0.01f ? apart / distance
                        : first ? -side
                        : Plan.LeftOf(other.Agent.Transform.Forward.XZ.Normalized);

                    // A walker is let by to the side of the way it faces: pushed along it, one who stands would be driven on ahead.
                    if (other.Velocity != Vector2.Zero)
                    {
                        var length = other.Front - other.Back;
                        var left = Plan.LeftOf(Vector2.Normalize(length == Vector2.Zero ? other.Velocity : length));
                        away = Vector2.Dot(middle - other.Middle, left) >= 0 ? left : -left;
                    }

                    var share =
                        other.Velocity != Vector2.Zero ? 1
                        : other.Agent.GivesWay ? 0.5f
                        : 1;
                    clearing += away * (room - distance) * share;
                    if (other.Agent.GivesWay)
                        continue;

                    fromFirm += away * (room - distance);
                    if (other.Lead == Vector2.Zero)
                    {
                        fromFirmNow += away * (room - distance);
                        continue;
                    }

                    var (ownNow, theirsNow) = Plan.ClosestBetween(back, front, other.Back, other.Front);
                    var apartNow = ownNow - theirsNow;
                    var distanceNow = apartNow.Length();
                    if (distanceNow < room)
                        fromFirmNow += (distanceNow > 0.01f ? apartNow / distanceNow : away) * (room - distanceNow);
                }
            }
        }

        return clearing;
    }

    /// <summary>
    /// Where those stand, as of the last step, who push a trolley and give way, other than an agent itself and those by the
    /// ends of its walk, whom it leaves or joins whichever way it goes: another trolley gets by them only by shoving them off
    /// their place.
    /// </summary>
    public void StandingWithTrolleys(NavAgent agent, Vector2 from, Vector2 to, List<Vector2> into)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(members))
        {
            if (
                other.Agent != agent
                && other.Velocity == Vector2.Zero
                && other.Agent.GivesWay
                && other.Half > 0
                && Vector2.DistanceSquared(other.Position, from) > ByTheEnds * ByTheEnds
                && Vector2.DistanceSquared(other.Position, to) > ByTheEnds * ByTheEnds
            )
                into.Add(other.Middle);
        }
    }

    /// <summary>
    /// Whether an agent's body, were it at a point and facing a way, would lie inside the room of one who does not give way.
    /// </summary>
    public bool InsideOneWhoDoesNotGiveWay(NavAgent agent, Vector2 point, Vector2 facing)
    {
        var (back, front) = agent.BodyAt(point, facing);
        foreach (var i in unyielding)
        {
            var other = members[i];
            var (own, theirs) = Plan.ClosestBetween(back, front, other.Back, other.Front);
            if (other.Agent != agent && Vector2.Distance(own, theirs) < agent.Radius + other.Radius)
                return true;
        }

        return false;
    }

    /// <summary>Files everybody square by square, once all are added, unless that has been done since.</summary>
    private void File()
    {
        if (isFiled)
            return;

        var everyone = CollectionsMarshal.AsSpan(members);
        if (filed.Length < everyone.Length + AtOnce)
        {
            var size = everyone.Length * 2 + AtOnce;
            filed = new int[size];
            (filedAcross, filedAlong, filedHalf, filedReach) = (
                new float[size],
                new float[size],
                new float[size],
                new float[size]
            );
            (filedRadius, filedSpeed) = (new float[size], new float[size]);
        }

        var count = 0;
        for (var square = 0; square < firstInSquare.Length; square++)
        {
            startOfSquare[square] = count;
            for (var i = firstInSquare[square]; i >= 0; i = everyone[i].Next, count++)
            {
                ref readonly var one = ref everyone[i];
                (filed[count], filedAcross[count], filedAlong[count]) = (i, one.Middle.X, one.Middle.Y);
                (filedHalf[count], filedReach[count], filedRadius[count], filedSpeed[count]) = (
                    one.Half,
                    one.Half + one.LeadLength,
                    one.Radius,
                    one.Speed
                );
            }
        }

        startOfSquare[^1] = count;
        isFiled = true;
    }

    /// <summary>Joins the weighing, unless it is over, and weighs whatever is left with scratch of its own.</summary>
    private static void Help(Crowd crowd)
    {
        int seen;
        do
        {
            seen = Volatile.Read(ref crowd.helping);
            if (seen >= Over)
                return;
        } while (Interlocked.CompareExchange(ref crowd.helping, seen + 1, seen) != seen);

        var helper = Interlocked.Increment(ref crowd.helpersJoined);
        if (helper < crowd.weighings.Length)
            crowd.WeighFromTheLast(crowd.weighings[helper]);

        Interlocked.Decrement(ref crowd.helping);
    }

    /// <summary>Weighs those not yet started on, from the last to walk, until the walks have got to them.</summary>
    private void WeighFromTheLast(Weighing weighing)
    {
        for (
            var next = Interlocked.Decrement(ref lastToWeigh);
            next > Volatile.Read(ref walkedTo);
            next = Interlocked.Decrement(ref lastToWeigh)
        )
            Weigh(weighing, next);
    }

    /// <summary>Weighs the strides of one walker, and gives it what was weighed unless its walk has weighed them itself.</summary>
    private void Weigh(Weighing weighing, int index)
    {
        var (agent, walker) = striding[index];
        bool anybody;
        bool firmInTheWay;
        try
        {
            anybody = weighing.Foresee(agent, walker, weighing.Scores, out firmInTheWay, asksTheFloor: false);
        }
        catch (Exception)
        {
            // It is weighed again in its walk, on the calling thread, where the fault shows as it always did.
            weighing.Forget();
            return;
        }

        if (Interlocked.CompareExchange(ref given[index], Giving, NotGiven) != NotGiven)
            return;

        var foreseen = agent.Foreseen;
        weighing.Scores.CopyTo(foreseen.Scores);
        (foreseen.Walker, foreseen.AnybodyInTheWay, foreseen.FirmInTheWay) = (walker, anybody, firmInTheWay);
        Volatile.Write(ref given[index], Given);
    }

    /// <summary>
    /// Of eight filed in a square from a place on, a bit for each, in their order, whose middle is not surely farther from a
    /// point than they are apart, told cheaply from their middles alone by the sum that <see cref="Apart"/> squares.
    /// </summary>
    private uint MayReach(int at, int square, Vector2 middle, Vector256<float> apart)
    {
        var across = Vector256.Create(middle.X) - Eight(filedAcross, at);
        var along = Vector256.Create(middle.Y) - Eight(filedAlong, at);
        var farther = Vector256.GreaterThan(across * across + along * along, apart * apart);
        var inSquare = Vector256.LessThan(Lanes, Vector256.Create((float)(startOfSquare[square + 1] - at)));
        return Vector256.AndNot(inSquare, farther).ExtractMostSignificantBits();
    }

    /// <summary>Keeps the highest scores, highest first, with a new one among them if it is high enough.</summary>
    private static void Rank(Span<float> leading, float score)
    {
        for (var place = 0; place < leading.Length; place++)
        {
            if (score > leading[place])
                (leading[place], score) = (score, leading[place]);
        }
    }

    /// <summary>The heading and share of pace of a candidate stride; the last stands still.</summary>
    public static (Vector2 Direction, float Share) Candidate(Vector2 heading, int index)
    {
        if (index == Candidates - 1)
            return (heading, 0);

        var (sin, cos) = Turns[index % Headings];
        return (heading * cos + Plan.LeftOf(heading) * sin, Shares[index / Headings]);
    }

    /// <summary>Eight in a row from a place: every array read so holds eight past the last place that a row starts at.</summary>
    private static Vector256<float> Eight(float[] values, int start) => Vector256.LoadUnsafe(ref values[start]);

    /// <summary>
    /// A body turns towards the way it walks no faster than it can. The sine and cosine of the whole turn come with it, worked
    /// out once for a stride: every look over the foresight that comes after the turn is done has the same.
    /// </summary>
    private static Vector2 Turned(Vector2 facing, float wanted, float most, (float Sin, float Cos) whole)
    {
        if (wanted == 0)
            return facing;

        var (sin, cos) = MathF.Abs(wanted) <= most ? whole : MathF.SinCos(Math.Clamp(wanted, -most, most));
        return facing * cos + Plan.LeftOf(facing) * sin;
    }

    private static (Vector2 Back, Vector2 Front) Body(NavAgent agent, Vector2 at, Vector2 facing) =>
        (at - facing * agent.ReachBehind, at + facing * agent.ReachAhead);

    /// <summary>
    /// How deep a body from its back to its front sinks into the room of another carried on for some seconds: not at all
    /// when the square of the distance between their middles is more than <paramref name="apart"/>. It is asked for at
    /// every look at everybody near a walker, so it is worked out in place.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Depth(
        Vector2 back,
        Vector2 front,
        Vector2 middle,
        in Member other,
        float seconds,
        float room,
        float apart
    )
    {
        var drift = other.Velocity * seconds;
        var between = Vector2.DistanceSquared(middle, other.Middle + drift);
        if (between > apart)
            return 0;

        // Between two bodies with no length, as most are but those who push a trolley, there is nothing more to work out:
        // each is its own middle.
        if (back == front && other.Back == other.Front)
            return MathF.Max(0, room - MathF.Sqrt(between));

        var (own, theirs) = Plan.ClosestBetween(back, front, other.Back + drift, other.Front + drift);
        return MathF.Max(0, room - Vector2.Distance(own, theirs));
    }

    /// <summary>
    /// The square of the distance between the middles of two bodies, each a line so long to either side of its middle, beyond
    /// which they are surely more than a distance apart at their nearest.
    /// </summary>
    private static float Apart(float half, float otherHalf, float distance)
    {
        var apart = distance + half + otherHalf + SurelyApart;
        return apart * apart;
    }

    /// <summary>Whether a square beside a position's, or its own, comes within a distance of it.</summary>
    private static bool Reaches(Vector2 position, int right, int up, float distance)
    {
        var (across, along) = (ToSide(position.X, right), ToSide(position.Y, up));
        return across * across + along * along <= distance * distance;
    }

    /// <summary>Metres from a coordinate to the edge of its square on one side, or none towards neither side.</summary>
    private static float ToSide(float at, int side)
    {
        var into = at / Sight - MathF.Floor(at / Sight);
        return side == 0 ? 0 : (side < 0 ? into : 1 - into) * Sight;
    }

    /// <summary>Whether a position is filed in a point's square or one of the eight around it.</summary>
    private static bool InSquaresAround(Vector2 point, Vector2 position)
    {
        var across = ((int)MathF.Floor(position.X / Sight) - (int)MathF.Floor(point.X / Sight)) & (Squares - 1);
        var along = ((int)MathF.Floor(position.Y / Sight) - (int)MathF.Floor(point.Y / Sight)) & (Squares - 1);
        return (across <= 1 || across == Squares - 1) && (along <= 1 || along == Squares - 1);
    }

    private static int Square(Vector2 position, int right, int up) =>
        (((int)MathF.Floor(position.X / Sight) + right) & (Squares - 1)) * Squares
        + (((int)MathF.Floor(position.Y / Sight) + up) & (Squares - 1));

    /// <summary>
    /// What weighing a walker's strides needs to keep while it works: one for the calling thread, and one for each helper
    /// that weighs beside it.
    /// </summary>
    private sealed class Weighing(Crowd crowd)
    {
        /// <summary>What the last stride weighed here scored, of each candidate.</summary>
        public float[] Scores { get; } = new float[Candidates];

        /// <summary>Those near enough to a walker to matter to its next stride.</summary>
        private readonly Member[] near = new Member[32];
        private int nearCount;

        /// <summary>
        /// Of each of those near the walker: the room kept from them, whether they stand and do not give way, and the square of
        /// how far its middle must be from theirs for it surely not to sink into them.
        /// </summary>
        private readonly (float Room, bool Firm, float Apart)[] nearRoom = new (float, bool, float)[32];

        /// <summary>Of each of those near the walker: how deep it stands in them now, if they are firm, and how long both are.</summary>
        private readonly (float Already, float Reach)[] nearDepth = new (float, float)[32];

        /// <summary>
        /// Of each of those near the walker, side by side so that eight are read at once: where its middle will be at the
        /// walker's next step, the square of how far the walker's middle must be from it to surely not sink into it, the room,
        /// how deep the walker already stands in it, where it stands and how far it walks over the foresight.
        /// </summary>
        private readonly float[] nextAcross = new float[32];
        private readonly float[] nextAlong = new float[32];
        private readonly float[] nearApart = new float[32];
        private readonly float[] nearRooms = new float[32];
        private readonly float[] nearAlready = new float[32];
        private readonly float[] standsAcross = new float[32];
        private readonly float[] standsAlong = new float[32];
        private readonly float[] walksAcross = new float[32];
        private readonly float[] walksAlong = new float[32];

        /// <summary>
        /// Of each of those near the walker, side by side as those above: where its middle is and how fast it walks, how near
        /// the walker's line must come to them to be looked at closely, and one if it has no length, else none.
        /// </summary>
        private readonly float[] middleAcross = new float[32];
        private readonly float[] middleAlong = new float[32];
        private readonly float[] speedAcross = new float[32];
        private readonly float[] speedAlong = new float[32];
        private readonly float[] lookedAtWithin = new float[32];
        private readonly float[] withoutLength = new float[32];

        /// <summary>
        /// For the stride being weighed, of each of those near the walker: how deep it sinks into them one stride ahead, if
        /// neither body has a length, how near the line it goes along, as they see it, comes to them, and in how many steps of
        /// at most <see cref="SampleSpacing"/> that line is looked at.
        /// </summary>
        private readonly float[] sunkNow = new float[32];
        private readonly float[] nearestGap = new float[32];
        private readonly float[] stepsNeeded = new float[32];

        /// <summary>
        /// For the stride being weighed, of each of those near the walker: how deep it sinks into them at its deepest over the
        /// foresight, as it counts, if neither body has a length.
        /// </summary>
        private readonly float[] sunkLater = new float[32];

        /// <summary>How deep the stride being weighed sinks into each of those near the walker, as it counts.</summary>
        private readonly float[] sunk = new float[32];

        /// <summary>Those near the walker, by their place, from the one that the straight stride sinks deepest into.</summary>
        private readonly int[] deepestFirst = new int[32];

        /// <summary>
        /// Where the walker's body would be at each look over its foresight, for the stride being weighed: the same for everybody
        /// near it, so each is worked out once, when first wanted.
        /// </summary>
        private readonly (Vector2 Back, Vector2 Front, Vector2 Middle)[] lookedAt = new (Vector2, Vector2, Vector2)[
            MostSteps * (MostSteps + 1) / 2
        ];
        private readonly int[] lookedAtFor = new int[MostSteps * (MostSteps + 1) / 2];
        private int strideWeighed;

        /// <summary>
        /// The stride that best gets a walker on along its heading without sinking into anybody over the next moments, with each
        /// of the others carried on at the speed they walk now. Candidates turn up to about 75 degrees to either side, at full
        /// pace and slowed, and standing still, which wins only where no stride is free. Whoever stands at or beyond the end of the walk and gives way is left out, so
        /// that a walk that ends beside them still ends. Answers whether anybody was in the way at all.
        /// </summary>
        public bool Foresee(NavAgent agent, in Walker walker, Span<float> scores, out bool firmInTheWay, bool asksTheFloor)
        {
            firmInTheWay = false;
            if (!Gather(agent, walker))
                return false;

            Prepare(agent, walker);
            var firmest = 0f;
            var straight = Sinking(agent, walker, walker.Heading, 1, ref firmest);
            firmInTheWay = firmest > 0;
            if (straight <= 0)
            {
                Forget();
                return false;
            }

            SortDeepestFirst();

            // Candidates come in order of how far they could get, and once none that is left can beat the best, the rest are
            // not looked at. The walker takes the best stride that it can, of those it tries in turn: so a stride that falls
            // behind one that it can take, or behind as many others as it tries, would never be taken, and is given up as soon
            // as what it sinks so far puts it there. Weighed beside the calling thread, it cannot ask the floor which strides
            // it can take, for the floor keeps but one trail of its queries: the strides that it then weighs in full besides
            // all fall behind one that it can take, so the walker takes the same.
            scores.Fill(float.NegativeInfinity);
            Span<float> leading = stackalloc float[StridesTried];
            leading.Fill(float.NegativeInfinity);
            var surest = float.NegativeInfinity;
            var most = 0.03f * walker.Reach;
            var best = float.NegativeInfinity;
            foreach (var i in ByReach)
            {
                var (direction, share) = Candidate(walker.Heading, i);
                var progress = share == 0 ? 0 : Vector2.Dot(direction, walker.Heading) * share * walker.Reach;
                if (progress + 2 * most <= best)
                    break;

                // A slight preference for the choice before, so that a walker does not waver between two as good, and for the
                // right, so that two who meet head on part the same way.
                var bias = (i == walker.Chosen ? most : 0) + (Angles[i % Headings] < 0 ? most / 2 : 0);
                var sinking =
                    i == 0
                        ? straight
                        : Sinking(
                            agent,
                            walker,
                            direction,
                            share,
                            ref firmest,
                            new(progress, bias, MathF.Max(leading[^1], surest))
                        );
                if (float.IsPositiveInfinity(sinking))
                    continue;

                scores[i] = progress - SinkingCost * walker.Reach * sinking + bias;
                best = MathF.Max(best, scores[i]);
                if (i == Candidates - 1)
                    continue;

                Rank(leading, scores[i]);
                if (asksTheFloor && scores[i] > surest && agent.CanTake(walker, i))
                    surest = scores[i];
            }

            Forget();
            return true;
        }

        /// <summary>Orders those near the walker from the one that the stride just weighed sinks deepest into.</summary>
        private void SortDeepestFirst()
        {
            for (var i = 0; i < nearCount; i++)
            {
                var place = i;
                for (; place > 0 && sunk[deepestFirst[place - 1]] < sunk[i]; place--)
                    deepestFirst[place] = deepestFirst[place - 1];

                deepestFirst[place] = i;
            }
        }

        /// <summary>Lets go of those near the last walker, so that nobody is kept alive here once their scene has gone.</summary>
        public void Forget()
        {
            Array.Clear(near, 0, nearCount);
            nearCount = 0;
        }

        /// <summary>Files those who could come within reach of the walker before long; answers whether there are any.</summary>
        private bool Gather(NavAgent agent, in Walker walker)
        {
            var position = walker.Position;
            var (back, front) = (walker.Back, walker.Front);
            var (middle, half) = ((back + front) * 0.5f, Vector2.Distance(back, front) * 0.5f);
            var length = agent.ReachAhead + agent.ReachBehind;
            var everyone = CollectionsMarshal.AsSpan(crowd.members);
            crowd.File();
            for (var around = 0; around < 9 && nearCount < near.Length; around++)
            {
                var square = Square(position, around % 3 - 1, around / 3 - 1);
                for (
                    var at = crowd.startOfSquare[square];
                    at < crowd.startOfSquare[square + 1] && nearCount < near.Length;
                    at += AtOnce
                )
                {
                    var reach =
                        Vector256.Create(agent.Radius)
                        + Eight(crowd.filedRadius, at)
                        + Vector256.Create(length)
                        + (Vector256.Create(walker.Reach) + Eight(crowd.filedSpeed, at)) * Vector256.Create(Foresight);
                    var apart =
                        Vector256.Min(reach, Vector256.Create(Sight))
                        + Vector256.Create(half)
                        + Eight(crowd.filedHalf, at)
                        + Vector256.Create(SurelyApart);
                    for (var mayReach = crowd.MayReach(at, square, middle, apart); mayReach != 0; mayReach &= mayReach - 1)
                    {
                        ref readonly var other = ref everyone[crowd.filed[at + BitOperations.TrailingZeroCount(mayReach)]];
                        var room = agent.Radius + other.Radius;
                        var centresAhead = Vector2.Dot(other.Position - position, walker.Heading);
                        var beyondTheEnd = centresAhead > walker.Remaining - room / 2;
                        if (other.Agent == agent || (beyondTheEnd && other.Velocity == Vector2.Zero && other.Agent.GivesWay))
                            continue;

                        var within = room + length + (walker.Reach + other.Speed) * Foresight;
                        var (own, theirs) = Plan.ClosestBetween(back, front, other.Back, other.Front);
                        var offset = theirs - own;
                        if (Vector2.Dot(offset, walker.Heading) < -room / 2 || offset.Length() > MathF.Min(within, Sight))
                            continue;

                        near[nearCount++] = other;
                        if (nearCount == near.Length)
                            break;
                    }
                }
            }

            return nearCount > 0;
        }

        /// <summary>
        /// Notes, of each of those near the walker, what stays the same whichever stride it weighs: the room it keeps from them,
        /// whether they stand firm, and how deep it already stands in them.
        /// </summary>
        private void Prepare(NavAgent agent, in Walker walker)
        {
            var (back, front) = Body(agent, walker.Position, walker.Facing);
            var extent = agent.ReachAhead + agent.ReachBehind;
            var half = extent * 0.5f;
            for (var i = 0; i < nearCount; i++)
            {
                var other = near[i];
                var room = agent.Radius + other.Radius - Brushing;
                var firm = other.Velocity == Vector2.Zero && !other.Agent.GivesWay;
                var apart = Apart(half, other.Half, room);
                nearRoom[i] = (room, firm, apart);
                nearDepth[i] = (
                    firm ? Depth(back, front, (back + front) * 0.5f, other, 0, room, apart) : 0,
                    extent + (other.Front - other.Back).Length()
                );

                var next = other.Middle + other.Velocity * walker.Seconds;
                var walks = other.Velocity * Foresight;
                (nextAcross[i], nextAlong[i], nearApart[i], nearRooms[i], nearAlready[i]) = (
                    next.X,
                    next.Y,
                    apart,
                    room,
                    nearDepth[i].Already
                );
                (standsAcross[i], standsAlong[i], walksAcross[i], walksAlong[i]) = (
                    other.Position.X,
                    other.Position.Y,
                    walks.X,
                    walks.Y
                );
                (middleAcross[i], middleAlong[i], speedAcross[i], speedAlong[i]) = (
                    other.Middle.X,
                    other.Middle.Y,
                    other.Velocity.X,
                    other.Velocity.Y
                );
                (lookedAtWithin[i], withoutLength[i]) = (room + nearDepth[i].Reach, other.Back == other.Front ? 1 : 0);
            }
        }

        /// <summary>
        /// Works out, for a stride, what the sum over those near the walker takes of each, eight at a time, each lane the same
        /// expression as worked out one by one: the nearest point to them of the line the walker goes along, as they see it,
        /// and for two bodies with no length, <see cref="Depth"/> one stride ahead and at its deepest over the foresight.
        /// </summary>
        private void Pass(
            NavAgent agent,
            in Walker walker,
            Vector2 direction,
            float share,
            float turn,
            float turning,
            (float Sin, float Cos) whole,
            Vector2 middle,
            Vector2 travel,
            bool noLength
        )
        {
            var position = walker.Position;
            var (zero, one) = (Vector256<float>.Zero, Vector256<float>.One);
            var (fromX, fromY) = (Vector256.Create(position.X), Vector256.Create(position.Y));
            for (var start = 0; start < nearCount; start += AtOnce)
            {
                var across = Vector256.Create(middle.X) - Eight(nextAcross, start);
                var along = Vector256.Create(middle.Y) - Eight(nextAlong, start);
                var between = across * across + along * along;
                var depth = Vector256.ConditionalSelect(
                    Vector256.GreaterThan(between, Eight(nearApart, start)),
                    zero,
                    Vector256.Max(zero, Eight(nearRooms, start) - Vector256.Sqrt(between))
                );
                Vector256.Max(zero, depth - Eight(nearAlready, start)).StoreUnsafe(ref sunkNow[start]);

                var (apartX, apartY) = (
                    Vector256.Create(travel.X) - Eight(walksAcross, start),
                    Vector256.Create(travel.Y) - Eight(walksAlong, start)
                );
                var (lineX, lineY) = ((fromX + apartX) - fromX, (fromY + apartY) - fromY);
                var (pointX, pointY) = (Eight(standsAcross, start), Eight(standsAlong, start));
                var onLine =
                    ((pointX - fromX) * lineX + (pointY - fromY) * lineY)
                    / Vector256.Max(lineX * lineX + lineY * lineY, Vector256.Create(1e-12f));
                onLine = Vector256.ConditionalSelect(Vector256.LessThan(onLine, zero), zero, onLine);
                onLine = Vector256.ConditionalSelect(Vector256.GreaterThan(onLine, one), one, onLine);
                var (offX, offY) = ((fromX + lineX * onLine) - pointX, (fromY + lineY * onLine) - pointY);
                var gap = Vector256.Sqrt(offX * offX + offY * offY);
                gap.StoreUnsafe(ref nearestGap[start]);
                var steps = Vector256.Ceiling(
                    Vector256.Sqrt(apartX * apartX + apartY * apartY) / Vector256.Create(SampleSpacing)
                );
                steps.StoreUnsafe(ref stepsNeeded[start]);
                if (!noLength)
                    continue;

                // Between two bodies with no length, the looks of each count of steps are worked out for all eight at once:
                // those that the looks one by one leave out could not raise the deepest, so it comes out the same.
                var close =
                    Vector256.LessThan(gap, Eight(lookedAtWithin, start))
                    & Vector256.Equals(Eight(withoutLength, start), one)
                    & Vector256.LessThan(Lanes, Vector256.Create((float)(nearCount - start)));
                steps = Vector256.Min(Vector256.Max(steps, one), Vector256.Create((float)MostSteps));
                var later = zero;
                for (var count = 1; count <= MostSteps && close != Vector256<float>.Zero; count++)
                {
                    var ofCount = close & Vector256.Equals(steps, Vector256.Create((float)count));
                    if (ofCount == Vector256<float>.Zero)
                        continue;

                    close &= ~ofCount;
                    var first = count * (count - 1) / 2;
                    var deepest = zero;
                    for (var look = first; look < first + count; look++)
                    {
                        var looked = LookAt(look, agent, walker, direction, share, turn, turning, whole).Middle;
                        var seconds = Vector256.Create(Looks[look].Seconds);
                        var x = Vector256.Create(looked.X) - (Eight(middleAcross, start) + Eight(speedAcross, start) * seconds);
                        var y = Vector256.Create(looked.Y) - (Eight(middleAlong, start) + Eight(speedAlong, start) * seconds);
                        var squared = x * x + y * y;
                        var deeper = Vector256.ConditionalSelect(
                            Vector256.GreaterThan(squared, Eight(nearApart, start)),
                            zero,
                            Vector256.Max(zero, Eight(nearRooms, start) - Vector256.Sqrt(squared))
                        );
                        deepest = Vector256.Max(
                            deepest,
                            (deeper - Eight(nearAlready, start)) * Vector256.Create(Looks[look].Weight)
                        );
                    }

                    later = Vector256.ConditionalSelect(ofCount, deepest, later);
                }

                later.StoreUnsafe(ref sunkLater[start]);
            }
        }

        /// <summary>
        /// How deep the walker's body would sink into those near it: one stride ahead, and at its deepest over the foresight,
        /// which counts less the later it comes. The foresight is looked at in steps short enough that nobody is passed
        /// through between two of them.
        /// </summary>
        private float Sinking(NavAgent agent, in Walker walker, Vector2 direction, float share, ref float firmest) =>
            Sinking(agent, walker, direction, share, ref firmest, new(0, 0, float.NegativeInfinity));

        /// <summary>
        /// As <see cref="Sinking(NavAgent, in Walker, Vector2, float, ref float)"/>, but positive infinity as soon as the stride's
        /// score is sure to fall below a floor.
        /// </summary>
        private float Sinking(NavAgent agent, in Walker walker, Vector2 direction, float share, ref float firmest, Floor floor)
        {
            // Sinking into nobody at all, it would still fall below the floor: it is given up before anybody is looked at.
            if (floor.Progress + floor.Bias < floor.Least)
                return float.PositiveInfinity;

            var sinking = 0f;

            // A body with no length is the same whichever way it faces, so it is not turned.
            var noLength = agent.ReachAhead == 0 && agent.ReachBehind == 0;
            var turns = share != 0 && !noLength;
            var turn = turns ? MathF.Atan2(Plan.Cross(walker.Facing, direction), Vector2.Dot(walker.Facing, direction)) : 0;
            var turning = agent.AngularSpeed * MathF.PI / 180;
            var straight = share == 1 && direction == walker.Heading;
            var travel = MathF.Min(walker.Reach * share * Foresight, walker.Remaining);
            var onTheLine = walker.Reach * share * Foresight <= walker.Remaining;
            var whole = MathF.SinCos(turn);
            var facing = Turned(walker.Facing, turn, turning * walker.Seconds, whole);
            var (back, front) = Body(agent, walker.Position + direction * walker.Stride * share, facing);
            var middle = (back + front) * 0.5f;
            strideWeighed++;
            Pass(agent, walker, direction, share, turn, turning, whole, middle, direction * travel, noLength);

            // A stride that may be given up weighs the others deepest first, as the straight stride found them, so that it is
            // given up soonest; its sum is then made up in their own order, as for any other stride. Summed in another order,
            // the sinking may differ by rounding, far less than the margin taken off it here.
            var ordered = !float.IsNegativeInfinity(floor.Least);
            var soFar = 0f;
            for (var k = 0; k < nearCount; k++)
            {
                var i = ordered ? deepestFirst[k] : k;
                ref readonly var other = ref near[i];
                var (room, firm, beyond) = nearRoom[i];
                // Against one who will not step aside, only sinking deeper than it stands now counts, so that a walker who is
                // already caught against them slips out along them rather than creep.
                var (already, reach) = nearDepth[i];
                var flat = noLength && other.Back == other.Front;
                var now = flat
                    ? sunkNow[i]
                    : MathF.Max(0, Depth(back, front, middle, other, walker.Seconds, room, beyond) - already);

                // Seen from the other, the walker goes along a line; nowhere near it, there is nothing to look at closely.
                var later = flat ? sunkLater[i] : 0;
                var gap = nearestGap[i];
                if (!flat && gap < room + reach)
                {
                    var steps = Math.Clamp((int)stepsNeeded[i], 1, MostSteps);

                    // Unless the walker comes to the end of its walk while the other walks on, every look lies on that line,
                    // and none sinks deeper than the nearest point of it lets it.
                    var deepest = onTheLine || other.Velocity == Vector2.Zero ? room + reach - gap + SurelyApart : room;
                    var most = MathF.Min(room, deepest) - already;
                    var first = steps * (steps - 1) / 2;

                    for (var step = 1; step <= steps; step++)
                    {
                        // No look can sink deeper than that, and each counts less than the one before: once that could not
                        // beat the deepest so far, the looks that are left are not worked out.
                        var look = first + step - 1;
                        var (seconds, weight) = Looks[look];
                        if (later >= most * weight)
                            break;

                        ref readonly var looked = ref LookAt(look, agent, walker, direction, share, turn, turning, whole);
                        var deeper = Depth(looked.Back, looked.Front, looked.Middle, other, seconds, room, beyond) - already;
                        later = MathF.Max(later, deeper * weight);
                    }
                }

                if (firm && straight)
                    firmest = MathF.Max(firmest, now + later);

                var into = (now + later) * (firm ? Firmness : 1);
                sunk[i] = into;
                if (!ordered)
                {
                    sinking += into;
                    continue;
                }

                // Sinking only grows with each body added, so the score can only fall from here.
                soFar += into;
                if (floor.Progress - SinkingCost * walker.Reach * (soFar * RoundingMargin) + floor.Bias < floor.Least)
                    return float.PositiveInfinity;
            }

            if (ordered)
            {
                for (var i = 0; i < nearCount; i++)
                    sinking += sunk[i];
            }

            return sinking;
        }

        /// <summary>Where the walker's body would be at a look over its foresight, for the stride being weighed.</summary>
        private ref readonly (Vector2 Back, Vector2 Front, Vector2 Middle) LookAt(
            int look,
            NavAgent agent,
            in Walker walker,
            Vector2 direction,
            float share,
            float turn,
            float turning,
            (float Sin, float Cos) whole
        )
        {
            if (lookedAtFor[look] != strideWeighed)
            {
                var seconds = Looks[look].Seconds;
                var at = walker.Position + direction * MathF.Min(walker.Reach * share * seconds, walker.Remaining);
                var (lookBack, lookFront) = Body(agent, at, Turned(walker.Facing, turn, turning * seconds, whole));
                lookedAt[look] = (lookBack, lookFront, (lookBack + lookFront) * 0.5f);
                lookedAtFor[look] = strideWeighed;
            }

            return ref lookedAt[look];
        }
    }

    /// <summary>How a walker's strides were weighed beforehand, for the stride that it was to weigh in one frame.</summary>
    internal sealed class Foreseen
    {
        public float[] Scores { get; } = new float[Candidates];

        /// <summary>The crowd and frame in which it was to be weighed beforehand, and its place among those so weighed.</summary>
        public Crowd? By { get; set; }

        public int Frame { get; set; }

        public int Place { get; set; }

        public Walker Walker { get; set; }

        public bool AnybodyInTheWay { get; set; }

        public bool FirmInTheWay { get; set; }
    }

    /// <summary>
    /// A walker about to stride: where it is, where its path heads, how far and fast it can go, and where its body lies as it
    /// stands.
    /// </summary>
    public readonly record struct Walker(
        Vector2 Position,
        Vector2 Facing,
        Vector2 Heading,
        float Stride,
        float Reach,
        float Remaining,
        float Seconds,
        int Chosen,
        Vector2 Back,
        Vector2 Front
    );

    /// <summary>What a stride gains and the least score that it must reach to be of any use.</summary>
    private readonly record struct Floor(float Progress, float Bias, float Least);

    /// <summary>
    /// Its body is a disc of its radius swept from its back to its front, which lie half its length from its middle; a walker
    /// is made way for as far ahead as its lead. The lengths of its velocity and lead are worked out once, for everybody near
    /// asks for them. Its walk ends at its end, so much further on.
    /// </summary>
    private readonly record struct Member(
        NavAgent Agent,
        Vector2 Position,
        Vector2 Velocity,
        float Speed,
        float Radius,
        Vector2 Back,
        Vector2 Front,
        Vector2 Middle,
        float Half,
        Vector2 Lead,
        float LeadLength,
        Vector2 End,
        float Left,
        bool JustStopped,
        int Next
    );
}
