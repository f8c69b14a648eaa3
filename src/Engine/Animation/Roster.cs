namespace Qelvane.Engine;

/// <summary>
/// Things that need a turn every frame, in the order they joined. Each leaves by answering false. One that rests is passed
/// over without being looked at, until it is woken; it keeps its place.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T> members = [];
    private readonly List<bool> resting = [];
    private readonly List<T> woken = [];
    private readonly HashSet<T> known = [];
    private int current = -1;

    public IEnumerable<T> Members => members.Where(member => member != null);

    public void Add(T member)
    {
        if (!known.Add(member))
            return;

        members.Add(member);
        resting.Add(false);
    }

    public void Reserve(int count)
    {
        members.EnsureCapacity(count);
        resting.EnsureCapacity(count);
        known.EnsureCapacity(count);
    }

    /// <summary>Called in a member's own turn: it needs no further turns until it is woken. Answers whether it rests.</summary>
    public bool Rest(T member)
    {
        if (current < 0 || members[current] != member)
            return false;

        resting[current] = true;
        return true;
    }

    /// <summary>Gives a member that rests its turns again, from its next place in the order.</summary>
    public void Wake(T member) => woken.Add(member);

    /// <summary>
    /// Those that join meanwhile wait for the next call. One that throws is logged, and leaves unless it is spared.
    /// </summary>
    public void Run(Func<T, bool> turn, bool sparesFailures = false)
    {
        var leaving = false;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (resting[i] && !TakeWoken(members[i]))
                continue;

            resting[i] = false;
            var stays = sparesFailures;
            current = i;
            try
            {
                stays = turn(members[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, members[i]);
            }

            current = -1;
            if (stays)
                continue;

            known.Remove(members[i]);
            members[i] = null!;
            resting[i] = false;
            leaving = true;
        }

        if (leaving)
            CloseGaps();
    }

    /// <summary>Compares by reference, so that the members that rest are not looked at.</summary>
    private bool TakeWoken(T member)
    {
        for (var i = 0; i < woken.Count; i++)
        {
            if (ReferenceEquals(woken[i], member))
            {
                woken.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] == null)
                continue;

            (members[kept], resting[kept]) = (members[i], resting[i]);
            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
        resting.RemoveRange(kept, resting.Count - kept);
    }
}
