namespace Qelvane.Kestomart.Cashier;

/// <summary>The arithmetic that the lines at cash desks and at the trolley deposit share.</summary>
internal static class CustomerQueues
{
    /// <summary>Rounding must not push the last place of a full line off it.</summary>
    private const float Slack = 1e-4f;

    /// <summary>How many places from the head the customer at an index stands. A trolley takes room only from those behind.</summary>
    public static int PlacesAhead(this List<Customer> queue, int index)
    {
        var places = queue[index].pointsOnQueue - 1;
        for (var i = 0; i < index; i++)
            places += queue[i].TotalPointsOnQueue;

        return places;
    }

    /// <summary>How far along the line the customer at an index stands; past 1 the line has no room for them.</summary>
    public static float Fraction(this List<Customer> queue, int index, int placesPerLine, float headStart) =>
        (float)queue.PlacesAhead(index) / placesPerLine + headStart;

    /// <summary>
    /// Where the customer at an index stands: on the line while it has room, and otherwise on a spot of their own close to
    /// its end, the nearer the fewer wait beyond the line before them, so that they step up as it moves.
    /// </summary>
    public static Vector3 Place(
        this List<Customer> queue,
        int index,
        Spline line,
        int placesPerLine,
        float headStart,
        WaitingSpots beyond
    )
    {
        var fraction = queue.Fraction(index, placesPerLine, headStart);
        if (fraction <= 1 + Slack)
            return line.Interpolate(fraction);

        return beyond.Find(
            index - queue.FirstBeyond(index, placesPerLine, headStart),
            queue[index].CustomerMovementNavmesh.NavMeshAgent.AreaMask
        );
    }

    /// <summary>Adds where those for whom the line has no room stand now, in the order they came.</summary>
    public static void PlacesBeyond(
        this List<Customer> queue,
        int placesPerLine,
        float headStart,
        WaitingSpots beyond,
        List<Vector3> into
    )
    {
        var first = queue.FirstBeyond(queue.Count, placesPerLine, headStart);
        for (var i = first; i < queue.Count; i++)
            into.Add(beyond.Find(i - first, queue[i].CustomerMovementNavmesh.NavMeshAgent.AreaMask));
    }

    /// <summary>
    /// The index of the first customer before this one for whom the line has no room, or this one's own. Places only grow
    /// along the queue, so one pass finds it, which keeps a long queue's places from costing the cube of its length.
    /// </summary>
    private static int FirstBeyond(this List<Customer> queue, int index, int placesPerLine, float headStart)
    {
        var behind = 0;
        for (var i = 0; i < index; i++)
        {
            if ((float)(behind + queue[i].pointsOnQueue - 1) / placesPerLine + headStart > 1 + Slack)
                return i;

            behind += queue[i].TotalPointsOnQueue;
        }

        return index;
    }
}
