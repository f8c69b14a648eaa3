namespace Qelvane;

/// <summary>Turns a running counter into a list index.</summary>
public static class PickOrderExtensionMethods
{
    /// <summary>The index for the counter, or -1 for an unknown order or an empty list.</summary>
    public static int NextIndexInOrder(this EPickOrder pickOrder, int currentIndex, int maxIndexExclusive)
    {
        if (maxIndexExclusive < 1)
            return -1;

        var last = maxIndexExclusive - 1;
        return pickOrder switch
        {
            EPickOrder.Linear => QelIListExtensions.Wrap(currentIndex, maxIndexExclusive),
            EPickOrder.Random => Rng.Range(0, maxIndexExclusive),
            EPickOrder.PingPong => last == 0 ? 0 : last - Math.Abs(QelIListExtensions.Wrap(currentIndex, 2 * last) - last),
            EPickOrder.Backwards => last - QelIListExtensions.Wrap(currentIndex, maxIndexExclusive),
            _ => -1,
        };
    }

    public static T NextElementInOrder<T>(this IReadOnlyList<T> list, EPickOrder pickOrder, int currentIndex) =>
        list[pickOrder.NextIndexInOrder(currentIndex, list.Count)];
}
