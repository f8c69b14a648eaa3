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

    private readonly int[] firstInSquare = new int[Squares * Squares];
    private readonly List<Member> members = new(128);

    /// <summary>Those who stand and do not give way, by their place in <see cref="members"/>.</summary>
    private readonly List<int> firm = new(4);

    public void Clear()
    {
        Array.Fill(firstInSquare, -1);
        members.Clear();
        firm.Clear();
    }

    public void Add(NavAgent agent, Vector2 position, Vector2 velocity)
    {
        var square = Square(position, 0, 0);
        var (back, front) = agent.BodyAt(position);
        members.Add(new Member(agent, position, velocity, agent.Radius, back, front, firstInSquare[square]));
        firstInSquare[square] = members.Count - 1;
        if (!agent.GivesWay && velocity == Vector2.Zero)
            firm.Add(members.Count - 1);
    }

    /// <summary>
    /// From -1 (hard right) to 1 (hard left). Whoever stands at or beyond the end of the walk is ignored. A long body, as
    /// of one who pushes a trolley, is steered by the gap between its nearest points and those of the other.
    /// </summary>
    public float Swerve(NavAgent agent, Vector2 position, Vector2 heading, float speed, float remaining)
    {
        var swerve = 0f;
        var (back, front) = agent.BodyAt(position);
        for (var around = 0; around < 9; around++)
        {
            for (var i = firstInSquare[Square(position, around % 3 - 1, around / 3 - 1)]; i >= 0; i = members[i].Next)
            {
                var other = members[i];
                var room = agent.Radius + other.Radius;
                var centresAhead = Vector2.Dot(other.Position - position, heading);
                if (other.Agent == agent || centresAhead < -room / 2 || centresAhead > remaining - room / 2)
                    continue;

                var (own, theirs) = Plan.ClosestBetween(back, front, other.Back, other.Front);
                var offset = theirs - own;
                var ahead = Vector2.Dot(offset, heading);
                var aside = Plan.Cross(heading, offset);
                if (ahead < -room / 2 || ahead > Sight)
                    continue;

                var pullingAway = ahead > room && Vector2.Dot(other.Velocity, heading) >= speed;
                var overlap = 1 - MathF.Abs(aside) / (room * 1.3f);
                if (pullingAway || overlap <= 0)
                    continue;

                // Two who meet head on both keep to the right.
                swerve += (aside < -0.05f ? 3 : -3) * overlap * (1 - ahead / Sight);
            }
        }

        return Math.Clamp(swerve, -1, 1);
    }

    /// <summary>
    /// Whether the walk would end inside somebody who stands and does not give way, and the next stride would take the walker
    /// into their room: it then waits at the edge, beside them, rather than walk into them.
    /// </summary>
    public bool EndsInsideOneWhoStands(NavAgent agent, Vector2 position, Vector2 end, float stride)
    {
        var (back, front) = agent.BodyAt(position);
        for (var around = 0; around < 9; around++)
        {
            for (var i = firstInSquare[Square(end, around % 3 - 1, around / 3 - 1)]; i >= 0; i = members[i].Next)
            {
                var other = members[i];
                if (other.Agent == agent || other.Agent.GivesWay || other.Velocity != Vector2.Zero)
                    continue;

                var room = agent.Radius + other.Radius;
                var (own, theirs) = Plan.ClosestBetween(back, front, other.Back, other.Front);
                if (
                    Vector2.Distance(own, theirs) < room + stride
                    && Vector2.Distance(Plan.ClosestOnSegment(other.Back, other.Front, end), end) < room - ElbowRoom
                )
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// How far a body, swept from its back to its front, would sink into the room of the deepest of those who stand and do
    /// not give way, the way out of it and their nearest point; negative when it keeps clear of all of them, and negative
    /// infinity when there is nobody firm. One who stands on the end of the walk is left to the wait beside them.
    /// </summary>
    public (float Depth, Vector2 Away, Vector2 Nearest) IntoFirm(NavAgent agent, Vector2 back, Vector2 front, Vector2 end)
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
    /// walker, half way for another who stands and steps too. Two on the very same point part to either side.
    /// </summary>
    public Vector2 Clearing(NavAgent agent, Vector2 position, Vector2 side)
    {
        var clearing = Vector2.Zero;
        var (back, front) = agent.BodyAt(position);
        for (var around = 0; around < 9; around++)
        {
            for (var i = firstInSquare[Square(position, around % 3 - 1, around / 3 - 1)]; i >= 0; i = members[i].Next)
            {
                var other = members[i];
                var (own, theirs) = Plan.ClosestBetween(back, front, other.Back, other.Front);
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
                var share =
                    other.Velocity != Vector2.Zero ? 1
                    : other.Agent.GivesWay ? 0.5f
                    : 1;
                clearing += away * (room - distance) * share;
            }
        }

        return clearing;
    }

    private static int Square(Vector2 position, int right, int up) =>
        (((int)MathF.Floor(position.X / Sight) + right) & (Squares - 1)) * Squares
        + (((int)MathF.Floor(position.Y / Sight) + up) & (Squares - 1));

    /// <summary>Its body is a disc of its radius swept from its back to its front.</summary>
    private readonly record struct Member(
        NavAgent Agent,
        Vector2 Position,
        Vector2 Velocity,
        float Radius,
        Vector2 Back,
        Vector2 Front,
        int Next
    );
}
