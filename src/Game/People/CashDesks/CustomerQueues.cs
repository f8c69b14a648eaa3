namespace Qelvane.Kestomart.Cashier;

/// <summary>The arithmetic that the lines at cash desks and at the trolley deposit share.</summary>
internal static class CustomerQueues
{
    /// <summary>How many places from the head the customer at an index stands. A trolley takes room only from those behind.</summary>
    public static int PlacesAhead(this List<Customer> queue, int index)
    {
        var places = queue[index].pointsOnQueue - 1;
        for (var i = 0; i < index; i++)
            places += queue[i].TotalPointsOnQueue;

        return places;
    }
}
