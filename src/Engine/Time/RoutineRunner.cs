namespace Qelvane.Engine;

/// <summary>Steps the waiting routines, oldest first.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> waiting = [];

    public void Run(Routine routine)
    {
        routine.Resume(clock);
        if (routine.IsRunning)
            waiting.Add(routine);
    }

    public void Resume(WaitKind moment)
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].Poll(moment, clock);

        if (moment == WaitKind.EndOfFrame)
            waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
