namespace Qelvane.Engine;

/// <summary>Starts and stops tweens. Unless told otherwise they ease out and run in game time.</summary>
public static class Tweens
{
    /// <param name="target">Ends the sequence by being destroyed, and finds it for <see cref="Kill"/>.</param>
    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween of one target, without completing them.</summary>
    public static void Kill(object target)
    {
        foreach (var tween in AnimationSystem.Current.Tweens.Members)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>Makes room ahead of time for this many running tweens and sequences.</summary>
    public static void SetCapacity(int tweens, int sequences) => AnimationSystem.Current.Tweens.Reserve(tweens + sequences);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(
            target,
            seconds,
            () => target.LocalPosition,
            (from, t) => target.LocalPosition = Mix(from, to, t)
        );

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = Mix(from, to, t));

    public static Tween TweenScale(this Transform target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the short way round to a world rotation.</summary>
    public static Tween TweenRotation(this Transform target, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(target, seconds, () => target.Rotation, (from, t) => target.Rotation = Mix(from, to, t));

    /// <summary>Turns the short way round to a local rotation.</summary>
    public static Tween TweenLocalRotation(this Transform target, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(
            target,
            seconds,
            () => target.LocalRotation,
            (from, t) => target.LocalRotation = Mix(from, to, t)
        );

    /// <summary>Hops to a world position in arcs of the given height.</summary>
    public static Tween TweenJump(this Transform target, Vector3 to, float height, int jumps, float seconds)
    {
        return new ValueTween<Vector3>(target, seconds, () => target.Position, Hop).WithEase(Ease.Linear);

        void Hop(Vector3 from, float t)
        {
            var hop = t * Math.Max(1, jumps) % 1;
            target.Position = Mix(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }
    }

    /// <summary>Not clamped, so that an ease may overshoot, and exact at both ends.</summary>
    private static Vector3 Mix(Vector3 from, Vector3 to, float t) => from * (1 - t) + to * t;

    private static Quaternion Mix(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
