/*
 * Pairs the routine builders of GenericRoutines with a host and returns the handle by which the
 * caller can stop them. The methods here all go through Run, which the host overloads of
 * GenericRoutines also use.
 */
namespace Qelvane.Utils;

/// <summary>Starts the common routines on a component. Without a live component nothing starts, and there is no handle.</summary>
public static class QelRoutineExtensions
{
    public static Routine? DoAfterTime(this Component? host, float time, Action? effect) =>
        host.Run(GenericRoutines.DoAfterTimeRoutine(time, effect));

    public static Routine? DoAfterRealTime(this Component? host, float time, Action? effect) =>
        host.Run(GenericRoutines.DoAfterRealTimeRoutine(time, effect));

    public static Routine? DoNextFrame(this Component? host, Action? effect) =>
        host.Run(GenericRoutines.DoNextFrameRoutine(effect));

    public static Routine? DoAfterXFrames(this Component? host, int frames, Action? effect) =>
        host.Run(GenericRoutines.DoAfterXFramesRoutine(frames, effect));

    public static Routine? DoNextTick(this Component? host, Action? effect) =>
        host.Run(GenericRoutines.DoNextTickRoutine(effect));

    public static Routine? DoAfterXTicks(this Component? host, int ticks, Action? effect) =>
        host.Run(GenericRoutines.DoAfterXTicksRoutine(ticks, effect));

    /// <summary>
    /// With 3 repeats and a delay of 0.5 the effect runs after about 0.5, 1 and 1.5 seconds. A
    /// negative count goes on until the routine is stopped.
    /// </summary>
    public static Routine? DoRepeatXTimes(this Component? host, Action? effect, int repeatXTimes, float delayBetweenEach) =>
        host.Run(GenericRoutines.DoEveryXSecondsRoutine(delayBetweenEach, effect, repeatXTimes));

    /// <summary>
    /// Being an extension method, it can be called on a null host. The routine is then dropped
    /// without taking a step.
    /// </summary>
    internal static Routine? Run(this Component? host, IEnumerator<Wait> routine) =>
        host.IsAlive() ? host.StartRoutine(routine) : null;
}
