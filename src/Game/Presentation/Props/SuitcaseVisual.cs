namespace Qelvane.Kestomart.Visual;

/// <summary>Lifts the money suitcase's lid while Tovra stands by it.</summary>
public sealed class SuitcaseVisual : TypedAnimatorVisualBase<SuitcaseBehavior>
{
    /// <summary>The hash of the animator's switch held open while Tovra stands at the suitcase.</summary>
    public int openParam;

    /// <summary>The hash of the animator's trigger for leaving.</summary>
    public int exitParam;

    public void EnteredSuitcase() => Animator.SetBool(openParam, true);

    public void LeftSuitcase() => Animator.SetBool(openParam, false);

    public void ExitSuitcase() => Animator.SetTrigger(exitParam);

    protected override void Wake()
    {
        base.Wake();
        ParentComponent?.OnEnter += EnteredSuitcase;
        ParentComponent?.OnExit += LeftSuitcase;
        ParentComponent?.OnDestroyed += ExitSuitcase;
    }

    protected override void Destroyed()
    {
        ParentComponent?.OnEnter -= EnteredSuitcase;
        ParentComponent?.OnExit -= LeftSuitcase;
        ParentComponent?.OnDestroyed -= ExitSuitcase;
    }
}
