namespace Qelvane.Engine;

/// <summary>Finds a corridor of cells, pulls a string tight through it, and drops the corners that can be cut.</summary>
internal sealed class PathFinder(WalkableMesh mesh)
{
    /// <summary>
    /// Metres of walk that a cell counts for, beyond its length, where somebody stands with a trolley: a trolley passes them
    /// only by shoving them off their place, so where another way is not much longer, it is taken.
    /// </summary>
    private const float HeldCost = 2;

    /// <summary>Metres from a cell within which one who stands holds it.</summary>
    private const float HeldReach = 0.4f;

    /// <summary>Metres from a straight way within which one who stands holds it, so that the way round is looked for.</summary>
    private const float HeldAside = 1.2f;

    private readonly PriorityQueue<NavCell, float> open = new(512);
    private readonly List<NavPortal> corridor = new(256);
    private readonly List<NavSpot> bends = new(64);

    /// <summary>Fills <paramref name="corners"/> with the way to the reachable point nearest to the target, start excluded.</summary>
    public void Find(NavSpot start, Vector2 target, int areaMask, List<Vector2> corners) =>
        Find(start, target, areaMask, corners, []);

    /// <summary>
    /// As <see cref="Find(NavSpot, Vector2, int, List{Vector2})"/>, for a walker who would rather go round those who stand at
    /// some points where another way is not much longer.
    /// </summary>
    public void Find(NavSpot start, Vector2 target, int areaMask, List<Vector2> corners, ReadOnlySpan<Vector2> held)
    {
        var goal = mesh.Nearest(target, float.PositiveInfinity, areaMask, start.Cell.Island) ?? start;
        corners.Clear();
        if (mesh.Trace(start, goal.Point, areaMask) != null && !Holds(held, start.Point, goal.Point))
        {
            corners.Add(goal.Point);
            return;
        }

        PullString(start, Search(start, goal, areaMask, held));
        for (var from = 0; from < bends.Count - 1; )
        {
            var to = Math.Min(from + 4, bends.Count - 1);
            // A corner is not cut where the cut would go back past those that the way goes round.
            while (
                to > from + 1
                && (mesh.Trace(bends[from], bends[to].Point, areaMask) == null || Holds(held, bends[from].Point, bends[to].Point))
            )
            {
                to--;
            }

            corners.Add(bends[to].Point);
            from = to;
        }
    }

    /// <summary>Returns the goal or, where a closed area bars the way, the nearest point to it that was reached.</summary>
    private NavSpot Search(NavSpot start, NavSpot goal, int areaMask, ReadOnlySpan<Vector2> held)
    {
        var visit = mesh.NextVisit();
        var nearest = start;
        start.Cell.Visit = visit;
        start.Cell.Step = new NavStep(null, default, start.Point, 0);
        open.Clear();
        open.Enqueue(start.Cell, 0);
        while (open.TryDequeue(out var cell, out _))
        {
            if (cell == goal.Cell)
                return goal;

            if (cell.Step.Settled)
                continue;

            var step = cell.Step = cell.Step with { Settled = true };
            var closest = cell.ClosestPoint(goal.Point);
            if (Vector2.DistanceSquared(closest, goal.Point) < Vector2.DistanceSquared(nearest.Point, goal.Point))
                nearest = new NavSpot(cell, closest);

            foreach (var portal in cell.Portals)
            {
                var next = portal.To;
                if (!next.IsIn(areaMask) || (next.Visit == visit && next.Step.Settled))
                    continue;

                var entry = Crossing(portal, step.Entry, goal.Point);
                var walked = step.Walked + Vector2.Distance(step.Entry, entry) + (IsHeld(next, held) ? HeldCost : 0);
                var estimate = walked + Vector2.Distance(entry, goal.Point);
                if (next.Visit == visit && next.Step.Walked + Vector2.Distance(next.Step.Entry, goal.Point) <= estimate)
                    continue;

                next.Visit = visit;
                next.Step = new NavStep(cell, portal, entry, walked);
                open.Enqueue(next, estimate);
            }
        }

        return nearest;
    }

    private static bool IsHeld(NavCell cell, ReadOnlySpan<Vector2> held)
    {
        foreach (var point in held)
        {
            if (Vector2.DistanceSquared(cell.ClosestPoint(point), point) < HeldReach * HeldReach)
                return true;
        }

        return false;
    }

    private static bool Holds(ReadOnlySpan<Vector2> held, Vector2 from, Vector2 to)
    {
        foreach (var point in held)
        {
            if (Vector2.DistanceSquared(Plan.ClosestOnSegment(from, to, point), point) < HeldAside * HeldAside)
                return true;
        }

        return false;
    }

    /// <summary>The point of a portal that makes the shortest way from one point to another.</summary>
    private static Vector2 Crossing(NavPortal portal, Vector2 from, Vector2 to)
    {
        var along = portal.Right - portal.Left;
        var before = MathF.Abs(Plan.Cross(along, from - portal.Left));
        var after = MathF.Abs(Plan.Cross(along, to - portal.Left));
        return Plan.ClosestOnSegment(portal.Left, portal.Right, Vector2.Lerp(from, to, before / (before + after + 1e-9f)));
    }

    private void PullString(NavSpot start, NavSpot end)
    {
        corridor.Clear();
        corridor.Add(new NavPortal(end.Cell, end.Point, end.Point));
        for (var cell = end.Cell; cell.Step.From != null; cell = cell.Step.From)
            corridor.Add(cell.Step.Portal);

        corridor.Reverse();
        bends.Clear();
        bends.Add(start);
        for (var first = 0; first < corridor.Count; )
            first = AddNextBend(first) + 1;
    }

    /// <summary>Narrows the view from the last bend, portal by portal, until it closes; returns the portal of the new bend.</summary>
    private int AddNextBend(int first)
    {
        var apex = bends[^1].Point;

        // A portal that the apex lies on gives no direction.
        while (
            first < corridor.Count - 1
            && Vector2.Distance(Plan.ClosestOnSegment(corridor[first].Left, corridor[first].Right, apex), apex) < Plan.Tolerance
        )
        {
            first++;
        }

        var (left, right) = (first, first);
        for (var i = first + 1; i < corridor.Count; i++)
        {
            var (toLeft, toRight) = (corridor[left].Left - apex, corridor[right].Right - apex);
            if (Plan.Cross(toLeft, corridor[i].Right - apex) > 0)
                return Bend(left, corridor[left].Left);

            if (Plan.Cross(toRight, corridor[i].Left - apex) < 0)
                return Bend(right, corridor[right].Right);

            if (Plan.Cross(toLeft, corridor[i].Left - apex) <= 0)
                left = i;

            if (Plan.Cross(toRight, corridor[i].Right - apex) >= 0)
                right = i;
        }

        return Bend(corridor.Count - 1, corridor[^1].Left);
    }

    private int Bend(int portal, Vector2 point)
    {
        bends.Add(new NavSpot(corridor[portal].To, point));
        return portal;
    }
}
