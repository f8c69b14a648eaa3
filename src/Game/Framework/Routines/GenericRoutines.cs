/*
 * Timed effects written as iterators: nothing in them runs until a host steps them, and start
 * times and poses are read at that first step, not when the method is called. Shorter names such
 * as MoveTo forward to the one ending in Routine. The interval forms share Repeat, and the move,
 * turn and jump forms share Chase. Overloads with a host pass the routine to
 * QelRoutineExtensions.Run, which checks that the host is alive. No state is shared, as each
 * routine keeps its progress in its own locals.
 */
namespace Qelvane.Utils;

/// <summary>
/// Builds the common timed routines. The forms that take a host start them there, and do nothing without one.
/// A wait of 0 ends inside the call that starts it.
/// </summary>
public static class GenericRoutines
{
    /// <summary>
    /// The null effect leaves only the wait, which lets Repeat use this as the pause between two
    /// calls.
    /// </summary>
    public static IEnumerator<Wait> WaitForSecondsRoutine(float seconds) => DoAfterTimeRoutine(seconds, null);

    public static IEnumerator<Wait> WaitForSecondsRealtimeRoutine(float seconds) => DoAfterRealTimeRoutine(seconds, null);

    public static IEnumerator<Wait> WaitForFramesRoutine(int frames) => DoAfterXFramesRoutine(frames, null);

    public static IEnumerator<Wait> WaitForTicksRoutine(int ticks) => DoAfterXTicksRoutine(ticks, null);

    public static IEnumerator<Wait> WaitForSeconds(float seconds) => WaitForSecondsRoutine(seconds);

    public static IEnumerator<Wait> WaitForSecondsRealtime(float seconds) => WaitForSecondsRealtimeRoutine(seconds);

    /// <summary>
    /// Compares the clock with a fixed end instead of adding up frame lengths, so the effect runs
    /// on the first frame at or after the end. With a time of 0 or less the loop is skipped and the
    /// effect runs in the first step.
    /// </summary>
    public static IEnumerator<Wait> DoAfterTimeRoutine(float time, Action? effect)
    {
        var end = Clock.Time + time;
        while (Clock.Time < end)
            yield return Wait.Frame;

        effect?.Invoke();
    }

    public static IEnumerator<Wait> DoAfterRealTimeRoutine(float time, Action? effect)
    {
        var end = Clock.UnscaledTime + time;
        while (Clock.UnscaledTime < end)
            yield return Wait.Frame;

        effect?.Invoke();
    }

    /// <summary>
    /// Counts resumptions, not time: 3 frames yield three times and call back on the fourth step. A
    /// count of 0 or less calls back in the first step.
    /// </summary>
    public static IEnumerator<Wait> DoAfterXFramesRoutine(int frames, Action? callback)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.Frame;

        callback?.Invoke();
    }

    /// <summary>A tick is a physics step.</summary>
    public static IEnumerator<Wait> DoAfterXTicksRoutine(int ticks, Action? callback)
    {
        for (var i = 0; i < ticks; i++)
            yield return Wait.PhysicsStep;

        callback?.Invoke();
    }

    public static IEnumerator<Wait> DoNextFrameRoutine(Action? callback) => DoAfterXFramesRoutine(1, callback);

    public static IEnumerator<Wait> DoNextTickRoutine(Action? callback) => DoAfterXTicksRoutine(1, callback);

    /// <summary>
    /// Only builds the routine, which the caller must run. The overload with a host starts it but
    /// gives no handle; the extension method of the same name returns one.
    /// </summary>
    public static IEnumerator<Wait> DoAfterTime(float time, Action? effect) => DoAfterTimeRoutine(time, effect);

    public static IEnumerator<Wait> DoAfterRealTime(float time, Action? effect) => DoAfterRealTimeRoutine(time, effect);

    public static void DoAfterTime(float time, Action? effect, Component? host) => host.Run(DoAfterTimeRoutine(time, effect));

    public static void DoAfterRealTime(float time, Action? effect, Component? host) =>
        host.Run(DoAfterRealTimeRoutine(time, effect));

    /// <summary>The first call comes after one interval. A negative count repeats for ever.</summary>
    public static IEnumerator<Wait> DoEveryXSecondsRoutine(float interval, Action? callback, int doXTimes) =>
        Repeat(() => WaitForSecondsRoutine(interval), interval > 0, callback, doXTimes);

    /// <inheritdoc cref="DoEveryXSecondsRoutine"/>
    public static IEnumerator<Wait> DoEveryXFramesRoutine(int frameInterval, Action? callback, int doXTimes) =>
        Repeat(() => WaitForFramesRoutine(frameInterval), frameInterval > 0, callback, doXTimes);

    /// <inheritdoc cref="DoEveryXSecondsRoutine"/>
    public static IEnumerator<Wait> DoEveryXTicksRoutine(int tickInterval, Action? callback, int doXTimes) =>
        Repeat(() => WaitForTicksRoutine(tickInterval), tickInterval > 0, callback, doXTimes);

    /// <summary>Calls back once the condition holds or the time-out has run out. A time-out of 0 or less never does.</summary>
    public static IEnumerator<Wait> CallbackOnCondition(Func<bool> condition, float timeout, Action? callback) =>
        CallbackOnCondition(condition, static () => false, timeout, callback);

    /// <inheritdoc cref="CallbackOnCondition(Func{bool}, float, Action)"/>
    public static IEnumerator<Wait> CallbackWithTimeout(Func<bool> condition, float timeout, Action? callback) =>
        CallbackOnCondition(condition, timeout, callback);

    /// <summary>The same, but ends without calling back once <paramref name="cancelCondition"/> holds.</summary>
    public static IEnumerator<Wait> CallbackOnCondition(
        Func<bool> condition,
        Func<bool> cancelCondition,
        float timeout,
        Action? callback
    )
    {
        // Infinity stays infinite whatever is subtracted, so without a time-out only the condition
        // or the cancellation ends the loop. With a time-out of 0.25 and frames of 0.1 the timer
        // goes 0.15, 0.05, -0.05, and the callback comes after the third wait.
        var timer = timeout > 0 ? timeout : float.PositiveInfinity;
        while (!condition() && timer > 0)
        {
            if (cancelCondition())
                yield break;

            timer -= Clock.Delta;
            yield return Wait.Frame;
        }

        // The loop can end, even on its first test, without having asked cancelCondition, so it is
        // asked once more here. Cancelling wins when both conditions hold.
        if (!cancelCondition())
            callback?.Invoke();
    }

    /// <summary>Moves in a straight line to a target that may itself move. If either vanishes, there is no callback.</summary>
    public static IEnumerator<Wait> MoveToRoutine(
        Transform obj,
        float time,
        Transform target,
        Vector3 offset,
        Action? callback
    ) => Chase(obj, time, target, offset, height: 0, turn: false, callback);

    /// <inheritdoc cref="MoveToRoutine"/>
    public static IEnumerator<Wait> MoveAndRotateToRoutine(
        Transform obj,
        float time,
        Transform target,
        Vector3 offset,
        Action? callback
    ) => Chase(obj, time, target, offset, height: 0, turn: true, callback);

    /// <inheritdoc cref="MoveToRoutine"/>
    public static IEnumerator<Wait> JumpToRoutine(
        Transform obj,
        float time,
        Transform target,
        Vector3 offset,
        float height,
        Action? callback
    ) => Chase(obj, time, target, offset, height, turn: false, callback);

    public static IEnumerator<Wait> MoveTo(Transform obj, float time, Transform target, Vector3 offset, Action? callback) =>
        MoveToRoutine(obj, time, target, offset, callback);

    public static IEnumerator<Wait> MoveAndRotateTo(
        Transform obj,
        float time,
        Transform target,
        Vector3 offset,
        Action? callback
    ) => MoveAndRotateToRoutine(obj, time, target, offset, callback);

    public static void MoveTo(Transform obj, float time, Transform target, Vector3 offset, Action? callback, Component? host) =>
        host.Run(MoveToRoutine(obj, time, target, offset, callback));

    public static void MoveTo(Transform obj, float time, Transform target, Action? callback, Component? host) =>
        MoveTo(obj, time, target, Vector3.Zero, callback, host);

    public static void MoveAndRotateTo(Transform obj, float time, Transform target, Action? callback, Component? host) =>
        host.Run(MoveAndRotateToRoutine(obj, time, target, Vector3.Zero, callback));

    public static void JumpTo(
        Transform obj,
        float time,
        Transform target,
        Vector3 offset,
        float height,
        Action? callback,
        Component? host
    ) => host.Run(JumpToRoutine(obj, time, target, offset, height, callback));

    /// <summary>Plays the curve out and back, scaling a local position by it, and then restores the position it began with.</summary>
    public static IEnumerator<Wait> LocalMoveRoutine(
        Transform obj,
        Vector3 targetPosition,
        float time,
        Curve curve,
        Action? callBack
    )
    {
        var (start, restPosition, length) = (Clock.Time, obj.LocalPosition, curve.EndTime);
        for (var elapsed = 0f; obj.IsAlive() && elapsed < time; )
        {
            elapsed = Clock.Time - start;
            // Reaches the curve's end at half the time and then runs back: with a length of 1 and
            // a time of 2, elapsed 0.5 gives 0.5, 1 gives 1, and 1.5 gives 0.5 again. The value
            // scales targetPosition from the local origin, not from restPosition.
            obj.LocalPosition = targetPosition * curve.Evaluate(Maths.PingPong(elapsed * 2 * length / time, length));
            yield return Wait.Frame;
        }

        // The loop also ends when the object vanishes, and then there is nothing to restore.
        if (!obj.IsAlive())
            yield break;

        // The last pass can lie beyond the end of the way back, so the position is put back
        // explicitly. A time of 0 or less comes straight here without moving.
        obj.LocalPosition = restPosition;
        callBack?.Invoke();
    }

    /// <summary>Moves along the Bezier curve from where the object stands through the points.</summary>
    public static IEnumerator<Wait> InterpolateRoutine(Transform obj, float time, Action? callback, params Vector3[]? points)
    {
        // Ends without the callback when there is no point or no time, unlike Chase, which for a
        // time of 0 lands on the target and calls back.
        if (points.IsInvalidOrEmpty() || time <= 0 || !obj.IsAlive())
            yield break;

        // The present position is the first control point. The curve starts there and ends at the
        // last point, while those between only pull it towards them; a single point gives a
        // straight line.
        Vector3[] controls = [obj.Position, .. points];
        var scratch = new Vector3[controls.Length];
        var start = Clock.Time;
        for (var elapsed = 0f; elapsed < time; )
        {
            elapsed = Clock.Time - start;
            // The last pass usually measures more than the full time, and the clamp keeps the
            // curve from being evaluated beyond its end.
            obj.Position = Bezier(controls, scratch, Maths.Clamp01(elapsed / time));
            yield return Wait.Frame;

            if (!obj.IsAlive())
                yield break;
        }

        obj.Position = points[^1];
        callback?.Invoke();
    }

    public static IEnumerator<Wait> Interpolate(Transform obj, float time, Action? callback, params Vector3[] points) =>
        InterpolateRoutine(obj, time, callback, points);

    public static void Interpolate(Transform obj, float time, Action? callback, Component? host, params Vector3[] points) =>
        host.Run(InterpolateRoutine(obj, time, callback, points));

    /// <summary>The points' positions are read now; later moves are not followed.</summary>
    public static void Interpolate(Transform obj, float time, Action? callback, Component? host, params Transform[] points) =>
        Interpolate(obj, time, callback, host, Array.ConvertAll(points, point => point.Position));

    /// <summary>
    /// Takes a factory because an iterator that has run to its end cannot run again, so each round
    /// needs a new one. Waiting comes before calling, and a count of 0 does neither.
    /// </summary>
    private static IEnumerator<Wait> Repeat(Func<IEnumerator<Wait>> interval, bool intervalWaits, Action? callback, int times)
    {
        for (var count = 0; times < 0 || count < times; count++)
        {
            // Endless repeats without an interval would never leave the frame.
            yield return times < 0 && !intervalWaits ? Wait.Frame : Wait.For(interval());
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Origin and facing are fixed at the first step while the target is read anew each frame, so
    /// the path bends after a moving target and still takes the given time.
    /// </summary>
    private static IEnumerator<Wait> Chase(
        Transform obj,
        float time,
        Transform target,
        Vector3 offset,
        float height,
        bool turn,
        Action? callback
    )
    {
        var (start, origin, facing) = (Clock.Time, obj.Position, obj.Rotation);
        for (var elapsed = 0f; obj.IsAlive() && target.IsAlive(); )
        {
            // Tested before the division below, so a time of 0 or less lands in the first step.
            // Otherwise the last interpolated pose stays for one frame before this exact landing.
            if (elapsed >= time)
            {
                obj.Position = target.Position + offset;
                callback?.Invoke();
                yield break;
            }

            elapsed = Clock.Time - start;
            var progress = elapsed / time;
            // A parabola that is 0 at both ends and equals height halfway: with a height of 2,
            // progress 0.25 gives 1.5 and 0.5 gives 2.
            var arc = Vector3.UnitY * (height * 4 * progress * (1 - progress));
            obj.Position = Maths.Lerp(origin, target.Position + offset, progress) + arc;
            if (turn)
                obj.Rotation = Maths.Lerp(facing, target.Rotation, progress);

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// De Casteljau's method: each round blends neighbours and leaves one value fewer. For heights
    /// 0, 10, 0 at t 0.5 the rounds give 5, 5 and then 5, so the curve rises only half way to the
    /// middle point. Both arrays must have the same length.
    /// </summary>
    private static Vector3 Bezier(Vector3[] controls, Vector3[] scratch, float t)
    {
        // The rounds overwrite their input, so they work on a copy and leave controls intact for
        // the next frame.
        controls.CopyTo(scratch, 0);
        for (var count = scratch.Length - 1; count > 0; count--)
        {
            // Must run upwards: scratch[i + 1] has to hold the previous round's value when it is
            // blended into scratch[i].
            for (var i = 0; i < count; i++)
                scratch[i] = Maths.Lerp(scratch[i], scratch[i + 1], t);
        }

        return scratch[0];
    }
}
