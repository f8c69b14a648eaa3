/*
 * Stores a binary tree in a list, where the children of index i stand at 2i + 1 and 2i + 2 and no
 * parent is larger than its child. Enqueue and Dequeue each disturb one place and then repair the
 * path from it. An item's ordering must not change while it is queued, and equal items may leave
 * in another order than they came.
 */
namespace Qelvane.Kestomart;

/// <summary>A binary heap that hands out its smallest item first.</summary>
public sealed class PriorityQueue<T>
    where T : IComparable<T>
{
    private readonly List<T> list = [];

    public int Count => list.Count;

    public void Enqueue(T item)
    {
        list.Add(item);
        BubbleUp();
    }

    /// <summary>Takes the smallest item. The queue must not be empty.</summary>
    public T Dequeue()
    {
        var first = list[0];
        MoveLastItemToTheTop();
        SinkDown();
        return first;
    }

    private void BubbleUp()
    {
        var index = list.Count - 1;
        while (index > 0)
        {
            var parent = (index - 1) / 2;
            if (list[index].CompareTo(list[parent]) >= 0)
                return;

            Swap(index, parent);
            index = parent;
        }
    }

    private void MoveLastItemToTheTop()
    {
        // Removing the last slot leaves the other indexes alone. With one item this copies it onto
        // itself and empties the list.
        list[0] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    private void SinkDown()
    {
        var index = 0;
        for (var child = 1; child < list.Count; child = 2 * index + 1)
        {
            // The smaller child must rise: in [7, 3, 5] lifting 5 would put it above 3.
            if (child + 1 < list.Count && list[child + 1].CompareTo(list[child]) < 0)
                child++;

            if (list[index].CompareTo(list[child]) < 0)
                return;

            Swap(index, child);
            index = child;
        }
    }

    private void Swap(int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);
}
