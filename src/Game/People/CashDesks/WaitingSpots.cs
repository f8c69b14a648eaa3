namespace Qelvane.Kestomart.Cashier;

/// <summary>
/// Free floor round the end of a full line, where those it cannot hold wait: in rows that carry the line on, on open floor,
/// clear of every line and of the spots where customers stand at shelves, and nearer to this line's end than to any other's.
/// Each spot lies next to the one before it, so that those who step up as the line moves each walk to the next spot along
/// and nobody crosses the others' floor. The spots are found once, and again only when the floor, the lines or the shelves
/// change.
/// </summary>
internal sealed class WaitingSpots(Spline line)
{
    /// <summary>Between two who wait, with room for a trolley between them whichever way they face.</summary>
    private const float Spacing = 1.8f;

    /// <summary>How many spots out from the end the search goes, each way.</summary>
    private const int Rings = 6;

    /// <summary>A spot closer than this to a line would stand on somebody's place in it.</summary>
    private const float ClearOfLines = Spacing * 0.75f;

    private const int StepsPerSegment = 12;

    /// <summary>Two spots this close lie side by side or across a corner.</summary>
    private const float Beside = Spacing * 1.5f;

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

    /// <summary>The lines in use, so that no two send people to the same floor.</summary>
    private static readonly List<WaitingSpots> Open = [];

    private readonly Spline line = line;
    private readonly List<Vector3> taken = [];
    private readonly List<Vector3> otherStarts = [];
    private readonly List<Vector3> shelfSpots = [];

    /// <summary>What those who may walk the same areas have been given so far, and the free floor not given yet.</summary>
    private readonly Dictionary<int, (List<Vector3> Spots, List<Vector3> Left)> byAreas = [];
    private (int Floor, int Lines, int Shelves) builtFor = (-1, 0, 0);
    private Vector3 start;
    private Vector3 onward;

    public void Opened() => Open.AddIfNew(this);

    public void Closed() => Open.Remove(this);

    /// <summary>
    /// The spot of whoever has that many waiting before them beyond the line. It stays the same while the floor and the
    /// lines and the shelves do; with no free floor round the end it is the end itself.
    /// </summary>
    public Vector3 Find(int rank, int areaMask)
    {
        if (builtFor != (Navigation.Version, Open.Count, ShelvesManager.ActiveShelves?.Count ?? 0))
            Rebuild();

        if (!byAreas.TryGetValue(areaMask, out var found))
            byAreas[areaMask] = found = ([], FreeFloor(areaMask));

        // Beside the spot before, the one nearest the line's end; and where none is left beside it, the nearest to the end.
        while (found.Spots.Count <= rank && found.Left.Count > 0)
        {
            var next = 0;
            if (found.Spots.Count > 0)
            {
                var last = found.Spots[^1];
                for (var i = 0; i < found.Left.Count; i++)
                {
                    if (Vector3.Distance(found.Left[i], last) < Beside)
                    {
                        next = i;
                        break;
                    }
                }
            }

            found.Spots.Add(found.Left[next]);
            found.Left.RemoveAt(next);
        }

        return rank < found.Spots.Count ? found.Spots[rank] : line.Interpolate(1);
    }

    /// <summary>The free spots round the end, nearest first.</summary>
    private List<Vector3> FreeFloor(int areaMask)
    {
        var across = new Vector3(onward.Z, 0, -onward.X);
        List<Vector3> free = [];
        foreach (var (right, ahead) in Steps)
        {
            var wanted = start + (across * right + onward * ahead) * Spacing;
            if (Navigation.Sample(wanted, out var spot, OnFloor, areaMask) && IsFree(spot))
                free.Add(spot);
        }

        return free;
    }

    private void Rebuild()
    {
        builtFor = (Navigation.Version, Open.Count, ShelvesManager.ActiveShelves?.Count ?? 0);
        (start, onward) = Continuation(line);
        byAreas.Clear();
        taken.Clear();
        otherStarts.Clear();
        shelfSpots.Clear();
        AddPoints(line);
        foreach (var shelf in ShelvesManager.ActiveShelves ?? [])
        foreach (var area in shelf.ShelfInteractionAreas)
            shelfSpots.Add(area.Transform.Position);

        foreach (var other in Open)
        {
            if (other.line == line)
                continue;

            AddPoints(other.line);
            otherStarts.Add(Continuation(other.line).Start);
        }
    }

    /// <summary>Where the line would go on past its end, and which way.</summary>
    private static (Vector3 Start, Vector3 Onward) Continuation(Spline line)
    {
        var end = line.Interpolate(1);
        var onward = (end - line.Interpolate(1 - 0.5f / Math.Max(1, line.SegmentCount))) with { Y = 0 };
        onward = onward.Normalized;
        return (end + onward * Spacing, onward);
    }

    private bool IsFree(Vector3 spot)
    {
        foreach (var point in taken)
        {
            if (Vector3.Distance(point with { Y = spot.Y }, spot) < ClearOfLines)
                return false;
        }

        // One who waits there with a trolley would stand on the spot, or on the one who comes to it.
        foreach (var point in shelfSpots)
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

    private void AddPoints(Spline of)
    {
        var steps = Math.Max(1, of.SegmentCount * StepsPerSegment);
        for (var i = 0; i <= steps; i++)
            taken.Add(of.Interpolate((float)i / steps));
    }
}
