namespace Qelvane.Engine;

/// <summary>
/// A started sequence of steps and waits. It ends when its host's object is deactivated or destroyed, and survives
/// disabling the host. One that is stopped from within finishes its current step.
/// </summary>
public sealed class Routine
{
    private readonly Component host;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? outerSteps;
    private Wait wait;
    private double waitingSince;
    private int lastFrame;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        host.Forget(this);
    }

    /// <summary>The moment of the frame at which its wait is looked at.</summary>
    internal WaitKind Moment => wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep ? wait.Kind : WaitKind.Frame;

    /// <summary>The game time before which its wait cannot be over.</summary>
    internal double Due => wait.Kind == WaitKind.Seconds ? waitingSince + wait.Deadline : double.NegativeInfinity;

    /// <summary>Takes the next step if the wait belongs to this moment of the frame and is over.</summary>
    internal void Poll(WaitKind moment, FrameClock clock)
    {
        if (IsRunning && Moment == moment && (moment != WaitKind.Frame || clock.FrameCount > lastFrame))
            Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        try
        {
            if (IsWaitOver(clock))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, host);
        }
    }

    private bool IsWaitOver(FrameClock clock) =>
        wait.Kind switch
        {
            WaitKind.Seconds => clock.Time >= waitingSince + wait.Deadline,
            WaitKind.RealSeconds => clock.UnscaledTime >= waitingSince + wait.Deadline,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    private void RunToNextWait(FrameClock clock)
    {
        lastFrame = clock.FrameCount;
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (outerSteps is { Count: > 0 })
                    steps = outerSteps.Pop();
                else
                    Stop();

                continue;
            }

            wait = steps.Current;
            waitingSince = wait.Kind == WaitKind.RealSeconds ? clock.UnscaledTime : clock.Time;
            if (wait.Kind == WaitKind.Nested)
            {
                (outerSteps ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Kind != WaitKind.Condition || !IsWaitOver(clock))
            {
                return;
            }
        }
    }
}
