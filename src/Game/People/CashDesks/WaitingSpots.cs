using Qelvane.Kestomart.TrolleyCart;

namespace Qelvane.Kestomart.Cashier;

/// <summary>
/// Free floor round the end of a full line, where those it cannot hold wait: in rows that carry the line on, on open floor,
/// clear of every line and nearer to this line's end than to any other's.
/// </summary>
internal static class WaitingSpots
{
    /// <summary>Between two who wait, with room for a trolley in front of each.</summary>
    private const float Spacing = 1.2f;

    /// <summary>How many spots out from the end the search goes, each way.</summary>
    private const int Rings = 6;

    /// <summary>A spot closer than this to a line would stand on somebody's place in it.</summary>
    private const float ClearOfLines = Spacing * 0.75f;

    private const int StepsPerSegment = 12;

    /// <summary>A spot must lie on open floor, not merely near it.</summary>
    private const float OnFloor = 0.01f;

    /// <summary>Across and onward from the spot where the line would go on, nearest first, and then those ahead.</summary>
    private static readonly (int Across, int Onward)[] Steps =
    [
        .. Enumerable
            .Range(-Rings, 2 * Rings + 1)
            .SelectMany(across => Enumerable.Range(-Rings, 2 * Rings + 1).Select(onward => (across, onward)))
            .OrderBy(step => step.across * step.across + step.onward * step.onward)
            .ThenByDescending(step => step.onward)
            .ThenBy(step => step.across),
    ];

    /// <summary>
    /// The spot of whoever has that many waiting before them beyond the line. It stays the same while the floor and the
    /// lines do; with no free floor round the end it is the end itself.
    /// </summary>
    public static Vector3 Find(Spline line, int rank, int areaMask)
    {
        var (start, onward) = Continuation(line);
        var across = new Vector3(onward.Z, 0, -onward.X);
        var taken = PointsOf(line);
        List<Vector3> starts = [];
        foreach (var other in OtherLines(line))
        {
            taken.AddRange(PointsOf(other));
            starts.Add(Continuation(other).Start);
        }

        foreach (var (right, ahead) in Steps)
        {
            var wanted = start + (across * right + onward * ahead) * Spacing;
            if (!Navigation.Sample(wanted, out var spot, OnFloor, areaMask) || !IsFree(spot, start, taken, starts))
                continue;

            if (rank == 0)
                return spot;

            rank--;
        }

        return line.Interpolate(1);
    }

    /// <summary>Where the line would go on past its end, and which way.</summary>
    private static (Vector3 Start, Vector3 Onward) Continuation(Spline line)
    {
        var end = line.Interpolate(1);
        var onward = (end - line.Interpolate(1 - 0.5f / Math.Max(1, line.SegmentCount))) with { Y = 0 };
        onward = onward.Normalized;
        return (end + onward * Spacing, onward);
    }

    private static bool IsFree(Vector3 spot, Vector3 start, List<Vector3> taken, List<Vector3> otherStarts)
    {
        foreach (var point in taken)
        {
            if (Vector3.Distance(point with { Y = spot.Y }, spot) < ClearOfLines)
                return false;
        }

        var own = Vector3.Distance(spot, start);
        foreach (var other in otherStarts)
        {
            if (Vector3.Distance(spot, other) < own)
                return false;
        }

        return true;
    }

    private static List<Vector3> PointsOf(Spline line)
    {
        var steps = Math.Max(1, line.SegmentCount * StepsPerSegment);
        List<Vector3> points = new(steps + 1);
        for (var i = 0; i <= steps; i++)
            points.Add(line.Interpolate((float)i / steps));

        return points;
    }

    private static List<Spline> OtherLines(Spline line)
    {
        List<Spline> lines = [];
        foreach (var desk in Scenes.FindAll<CashierBehavior>())
            lines.Add(desk.queueSpline);

        foreach (var queue in Scenes.FindAll<TrolleyDepositQueue>())
            lines.Add(queue.queueSpline);

        lines.Remove(line);
        return lines;
    }
}
