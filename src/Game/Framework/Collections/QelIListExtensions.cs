namespace Qelvane.Utils;

/// <summary>Random picks, wrap-around indexing and small edits of lists.</summary>
public static class QelIListExtensions
{
    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>A random element, or the default value when the list is empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default! : list[Rng.Range(0, list.Count)];

    /// <summary>Up to <paramref name="amount"/> different elements in random order; at least one unless the list is empty.</summary>
    public static List<T> GetRandom<T>(this IReadOnlyList<T> list, int amount)
    {
        if (list.Count == 0)
            return [];

        if (amount < 2)
            return [list.GetRandom()];

        List<T> picked = [.. list];
        Shuffle(picked);
        if (amount < picked.Count)
            picked.RemoveRange(amount, picked.Count - amount);

        return picked;
    }

    public static T GetLast<T>(this IReadOnlyList<T> list) => list[^1];

    /// <summary>Removes every empty entry.</summary>
    public static void Sanitize<T>(this IList<T>? list)
    {
        if (list is null)
            return;

        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
                list.RemoveAt(i);
        }
    }

    /// <summary>The element at an index that wraps round in both directions.</summary>
    public static T? ElementAtIndexRepeat<T>(this IReadOnlyList<T>? list, int index) =>
        list.IsInvalidOrEmpty() ? default : list[Wrap(index, list.Count)];

    public static int SafeCount<T>(this IReadOnlyCollection<T>? list) => list?.Count ?? 0;

    /// <summary>Appends the element unless the list holds it, and tells whether it did.</summary>
    public static bool AddIfNew<T>(this IList<T>? list, T newElement)
    {
        if (list is null || list.Contains(newElement))
            return false;

        list.Add(newElement);
        return true;
    }

    /// <summary>Appends each element that is neither empty nor held already, and tells whether there was one.</summary>
    public static bool AddIfNew<T>(this IList<T>? list, IReadOnlyList<T?>? newElements)
    {
        var added = false;
        for (var i = 0; i < newElements.SafeCount(); i++)
        {
            if (newElements![i] is { } element)
                added |= list.AddIfNew(element);
        }

        return added;
    }

    /// <summary>Moves an item in front of the one that stands at <paramref name="newIndex"/> now.</summary>
    public static void Move<T>(this IList<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, item);
    }

    /// <inheritdoc cref="Move{T}(IList{T}, int, int)"/>
    public static void Move<T>(this IList<T> list, T? item, int newIndex)
    {
        if (item is not null && list.IndexOf(item) is >= 0 and var oldIndex)
            list.Move(oldIndex, newIndex);
    }

    internal static int Wrap(int index, int count) => (index % count + count) % count;
}
