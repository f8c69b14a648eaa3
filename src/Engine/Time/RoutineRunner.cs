namespace Qelvane.Engine;

/// <summary>Steps the waiting routines, oldest first.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    // Each beside the moment of the frame it waits for and the time before which its wait cannot be over, which change only
    // as it steps: a moment looks only at its own and passes over those not yet due, without reaching into them.
    private readonly List<(Routine Routine, WaitKind Moment, double Due)> waiting = [];

    public void Run(Routine routine)
    {
        routine.Resume(clock);
        if (routine.IsRunning)
            waiting.Add((routine, routine.Moment, routine.Due));
    }

    public void Resume(WaitKind moment)
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var (routine, waitsFor, due) = waiting[i];
            if (waitsFor != moment || clock.Time < due)
                continue;

            routine.Poll(moment, clock);
            waiting[i] = (routine, routine.Moment, routine.Due);
        }

        if (moment == WaitKind.EndOfFrame)
            waiting.RemoveAll(static entry => !entry.Routine.IsRunning);
    }
}
