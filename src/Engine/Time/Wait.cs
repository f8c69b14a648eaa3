namespace Qelvane.Engine;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double until = 0, object? subject = null)
    {
        Kind = kind;
        Deadline = until;
        Subject = subject;
    }

    /// <summary>The next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    /// <summary>Seconds from the moment of yielding.</summary>
    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds; at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine; it goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>The end of a routine that was started apart.</summary>
    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}
