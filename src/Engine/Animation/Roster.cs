namespace Qelvane.Engine;

/// <summary>Things that need a turn every frame, in the order they joined. Each leaves by answering false.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T> members = [];
    private readonly HashSet<T> known = [];

    public IEnumerable<T> Members => members.Where(member => member != null);

    public void Add(T member)
    {
        if (known.Add(member))
            members.Add(member);
    }

    public void Reserve(int count)
    {
        members.EnsureCapacity(count);
        known.EnsureCapacity(count);
    }

    /// <summary>
    /// Those that join meanwhile wait for the next call. One that throws is logged, and leaves unless it is spared.
    /// </summary>
    public void Run(Func<T, bool> turn, bool sparesFailures = false)
    {
        var leaving = false;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            var stays = sparesFailures;
            try
            {
                stays = turn(members[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, members[i]);
            }

            if (stays)
                continue;

            known.Remove(members[i]);
            members[i] = null!;
            leaving = true;
        }

        if (leaving)
            members.RemoveAll(static member => member == null);
    }
}
