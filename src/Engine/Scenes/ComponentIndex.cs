/*
 * Files components in one set per exact type, and answers a search for a base class or interface
 * by walking the sets of the types that fit. The arrays cached per sought type hold those same
 * live sets, so they follow later additions and removals and go stale only when a new exact type
 * appears.
 */
namespace Qelvane.Engine;

/// <summary>The living components by their exact type.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, HashSet<Component>> byExactType = [];
    private readonly Dictionary<Type, HashSet<Component>[]> bySoughtType = [];

    public void Add(Component component)
    {
        if (!byExactType.TryGetValue(component.GetType(), out var group))
        {
            byExactType[component.GetType()] = group = [];
            bySoughtType.Clear();
        }

        group.Add(component);
    }

    /// <summary>
    /// An emptied set stays filed, so cached arrays remain valid.
    /// </summary>
    public void Remove(Component component) => byExactType[component.GetType()].Remove(component);

    /// <summary>Counts the components that are a <typeparamref name="T"/>, and gives one of them.</summary>
    public int Count<T>(bool includeInactive, out T? any)
        where T : class
    {
        if (!bySoughtType.TryGetValue(typeof(T), out var groups))
            bySoughtType[typeof(T)] = groups = GroupsOf(typeof(T));

        any = null;
        var count = 0;
        foreach (var group in groups)
        {
            foreach (var component in group)
            {
                if (!includeInactive && !component.Owner.ActiveInHierarchy)
                    continue;

                // The last match visited wins; it stays null when the count is 0.
                any = component as T;
                count++;
            }
        }

        return count;
    }

    private HashSet<Component>[] GroupsOf(Type sought) =>
        [.. byExactType.Where(entry => sought.IsAssignableFrom(entry.Key)).Select(entry => entry.Value)];
}
