namespace Qelvane.Engine;

/// <summary>One triangle of the walkable mesh, counter-clockwise on the floor plan.</summary>
internal sealed class NavCell
{
    private readonly Vector2[] corners;

    public NavCell(Vector2 a, Vector2 b, Vector2 c, int areaBit)
    {
        var turn = Plan.Cross(b - a, c - a);
        corners = turn > 0 ? [a, b, c] : [a, c, b];
        Surface = MathF.Abs(turn) / 2;
        Min = Vector2.Min(a, Vector2.Min(b, c));
        Max = Vector2.Max(a, Vector2.Max(b, c));
        AreaBit = areaBit;
    }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public float Surface { get; }

    public int AreaBit { get; }

    public List<NavPortal> Portals { get; } = new(3);

    /// <summary>Cells with the same number can be reached from each other.</summary>
    public int Island { get; set; }

    /// <summary>Its island is only a gap between obstacles, where nobody should be left.</summary>
    public bool InPocket { get; set; }

    /// <summary>The number of the last search that came by.</summary>
    public int Visit { get; set; }

    /// <summary>How the last path search got here.</summary>
    public NavStep Step { get; set; }

    public bool IsIn(int areaMask) => (AreaBit & areaMask) != 0;

    public Vector2 ClosestPoint(Vector2 point)
    {
        var closest = point;
        var least = float.PositiveInfinity;
        for (int i = 0, previous = 2; i < 3; previous = i++)
        {
            if (Plan.Cross(corners[i] - corners[previous], point - corners[previous]) >= 0)
                continue;

            var onEdge = Plan.ClosestOnSegment(corners[previous], corners[i], point);
            var distance = Vector2.DistanceSquared(onEdge, point);
            if (distance < least)
                (closest, least) = (onEdge, distance);
        }

        return closest;
    }

    public bool Holds(Vector2 point) => Vector2.DistanceSquared(ClosestPoint(point), point) <= Plan.Tolerance * Plan.Tolerance;

    /// <summary>Opens a portal both ways along whatever stretch of edge the two cells share.</summary>
    public void Join(NavCell other)
    {
        var reach = new Vector2(Plan.Tolerance);
        if (Vector2.GreaterThanAny(Min - reach, other.Max) || Vector2.GreaterThanAny(other.Min - reach, Max))
            return;

        for (var mine = 0; mine < 3; mine++)
        {
            for (var theirs = 0; theirs < 3; theirs++)
            {
                if (
                    !Share(
                        corners[mine],
                        corners[(mine + 1) % 3],
                        other.corners[(theirs + 1) % 3],
                        other.corners[theirs],
                        out var right,
                        out var left
                    )
                )
                    continue;

                Portals.Add(new NavPortal(other, left, right));
                other.Portals.Add(new NavPortal(this, right, left));
                return;
            }
        }
    }

    public void Unlink()
    {
        foreach (var portal in Portals)
            portal.To.Portals.RemoveAll(back => back.To == this);

        Portals.Clear();
    }

    private static bool Share(Vector2 from, Vector2 to, Vector2 otherFrom, Vector2 otherTo, out Vector2 start, out Vector2 end)
    {
        var along = Vector2.Normalize(to - from);
        start = Vector2.Dot(otherFrom - from, along) > 0 ? otherFrom : from;
        end = Vector2.Dot(otherTo - to, along) < 0 ? otherTo : to;
        return Vector2.Dot(end - start, along) > Plan.Tolerance
            && Lies(start, from, to)
            && Lies(end, from, to)
            && Lies(start, otherFrom, otherTo)
            && Lies(end, otherFrom, otherTo);
    }

    private static bool Lies(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(Plan.ClosestOnSegment(from, to, point), point) < Plan.Tolerance / 2;
}

/// <summary>The way into a neighbouring cell, with its ends as one who walks through sees them.</summary>
internal readonly record struct NavPortal(NavCell To, Vector2 Left, Vector2 Right);

/// <summary>The cell a search came from, the portal and point at which it entered, and the distance walked until then.</summary>
internal readonly record struct NavStep(NavCell? From, NavPortal Portal, Vector2 Entry, float Walked, bool Settled = false);

/// <summary>A point of the mesh together with its cell.</summary>
internal readonly record struct NavSpot(NavCell Cell, Vector2 Point);
