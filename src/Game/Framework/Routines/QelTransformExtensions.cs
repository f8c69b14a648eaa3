/*
 * Each public method except SmoothFollow names the values to change and leaves the work to Smooth,
 * which blends from the values found at its first step. SmoothFollow has its own loop because its
 * goal may move. Both take their progress from Eased and finish on the frame where it reaches 1.
 */
namespace Qelvane.Utils;

/// <summary>Routines that ease a transform to a value in game time. They end early when the transform vanishes.</summary>
public static class QelTransformExtensions
{
    public static IEnumerator<Wait> SmoothRotation(this Transform transform, Quaternion rotation, float duration) =>
        Smooth(transform, duration, rotation: rotation);

    public static IEnumerator<Wait> SmoothMovement(this Transform transform, Vector3 position, float duration) =>
        Smooth(transform, duration, position: position);

    public static IEnumerator<Wait> SmoothMovementAndLocalScale(
        this Transform transform,
        Vector3 position,
        Vector3 localScale,
        float duration
    ) => Smooth(transform, duration, position: position, localScale: localScale);

    public static IEnumerator<Wait> SmoothMovementAndRotation(
        this Transform transform,
        Vector3 position,
        Quaternion rotation,
        float duration
    ) => Smooth(transform, duration, position: position, rotation: rotation);

    public static IEnumerator<Wait> SmoothLocalScale(this Transform transform, Vector3 localScale, float duration) =>
        Smooth(transform, duration, localScale: localScale);

    public static IEnumerator<Wait> SmoothLocalMovement(this Transform transform, Vector3 position, float duration) =>
        Smooth(transform, duration, localPosition: position);

    /// <summary>
    /// Blends from the fixed origin to wherever the target is in each frame, so it meets a moving
    /// target when the duration ends, and then stops following. If the target vanishes first, the
    /// transform stays where it was last put.
    /// </summary>
    public static IEnumerator<Wait> SmoothFollow(this Transform transform, Transform followTarget, float duration)
    {
        var (start, origin) = (Clock.Time, transform.Position);
        while (transform.IsAlive() && followTarget.IsAlive())
        {
            var eased = Eased(start, duration);
            transform.Position = Maths.Lerp(origin, followTarget.Position, eased);
            if (Clock.Time >= start + duration)
                yield break;

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// A null argument means that value is never written, so other code may change it meanwhile.
    /// </summary>
    private static IEnumerator<Wait> Smooth(
        Transform transform,
        float duration,
        Vector3? position = null,
        Vector3? localPosition = null,
        Quaternion? rotation = null,
        Vector3? localScale = null
    )
    {
        var start = Clock.Time;
        var (fromPosition, fromLocalPosition) = (transform.Position, transform.LocalPosition);
        var (fromRotation, fromScale) = (transform.Rotation, transform.LocalScale);
        while (transform.IsAlive())
        {
            // Uses the same test as Eased, so the last pass writes with a progress of 1 before the
            // routine ends. A duration of 0 therefore sets the goal in the first step.
            var done = Clock.Time >= start + duration;
            var eased = Eased(start, duration);
            if (position is { } toPosition)
                transform.Position = Maths.Lerp(fromPosition, toPosition, eased);

            if (localPosition is { } toLocalPosition)
                transform.LocalPosition = Maths.Lerp(fromLocalPosition, toLocalPosition, eased);

            // The last pass assigns the goal itself, so no rounding from the blend remains in the
            // final rotation.
            if (rotation is { } toRotation)
                transform.Rotation = done ? toRotation : Maths.Lerp(fromRotation, toRotation, eased);

            if (localScale is { } toScale)
                transform.LocalScale = Maths.Lerp(fromScale, toScale, eased);

            if (done)
                yield break;

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Smoothstep, slow at both ends: a quarter of the time gives 0.15625 of the way, and half
    /// gives 0.5. Returning 1 first also keeps a duration of 0 away from the division.
    /// </summary>
    private static float Eased(float start, float duration)
    {
        if (Clock.Time >= start + duration)
            return 1;

        var t = Maths.Clamp01((Clock.Time - start) / duration);
        return t * t * (3 - 2 * t);
    }
}
