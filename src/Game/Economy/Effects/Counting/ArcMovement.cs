/*
 * Moves an object to a target over a set time, then switches it off. StartMovement places it and
 * starts Fly, which steps two routines by hand: the object's own travel and the local lift of its
 * first child, which add up to the arc.
 */
namespace Qelvane.Bank;

/// <summary>Carries its object to a target once, while the first child rises and falls.</summary>
public sealed class ArcMovement : Component
{
    public Vector3 originDebug;
    public Transform? targetDebug;

    public void StartMovement(
        Vector3 origin,
        Curve curve,
        Transform target,
        Vector3? offset,
        float moveDuration,
        Action? callback,
        string animationBool
    )
    {
        Transform.Position = originDebug = origin;
        targetDebug = target;

        var move = GenericRoutines.MoveToRoutine(Transform, moveDuration, target, offset ?? Vector3.Zero, null);
        StartRoutine(Fly(move, Lift(curve, moveDuration, animationBool), callback));
    }

    // A pooled object gets a fresh one for its next flight.
    protected override void Disable() => DestroyComponent();

    private IEnumerator<Wait>? Lift(Curve curve, float duration, string animationBool)
    {
        var child = Transform.Children[0];
        // When the child has an animator and a bool is named, the animation supplies the rise, and
        // null tells Fly that there is no lift to step.
        if (animationBool.Length == 0 || child.Owner.Get<Animator>() is not { } animator)
            return GenericRoutines.LocalMoveRoutine(
                child,
                Transform.InverseTransformDirection(Vector3.Up),
                duration,
                curve,
                null
            );

        animator.SetBool(animationBool, true);
        return null;
    }

    private IEnumerator<Wait> Fly(IEnumerator<Wait> move, IEnumerator<Wait>? lift, Action? callback)
    {
        // The single | advances both routines in each frame; with || the lift would stand still
        // until the travel had ended.
        while (move.MoveNext() | (lift?.MoveNext() ?? false))
            yield return Wait.Frame;

        yield return Wait.Frame;
        callback?.Invoke();
        Owner.SetActive(false);
    }
}
