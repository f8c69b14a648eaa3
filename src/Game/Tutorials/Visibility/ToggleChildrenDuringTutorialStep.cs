/*
 * Ties Show and Hide to the start and end of one step, and mirrors them in an animator's flag. If
 * the step is already complete in Wake, the children are hidden at once and no events are
 * subscribed to.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Pops its children in when a step starts, and out when it ends.</summary>
public sealed class ToggleChildrenDuringTutorialStep : ShowHideChildren
{
    private static readonly int ShowHash = Animator.Hash("Show");

    public required Step showDuringTutorialStep;
    public Animator? childAnimator;

    protected override void Wake()
    {
        childAnimator ??= GetInChildren<Animator>(includeInactive: true);
        if (showDuringTutorialStep.IsComplete)
        {
            Hide();
            return;
        }

        showDuringTutorialStep.OnStart += Show;
        showDuringTutorialStep.OnEnd += Hide;
    }

    protected override void Destroyed()
    {
        showDuringTutorialStep.OnStart -= Show;
        showDuringTutorialStep.OnEnd -= Hide;
    }

    protected override void AfterShow() => Animate(true);

    protected override IEnumerator<Wait> HideRoutine(float delay)
    {
        // The flag falls before the base routine runs, because Animate skips an animator that is
        // not active in the hierarchy.
        Animate(false);
        yield return Wait.For(base.HideRoutine(delay));
    }

    private void Animate(bool shown)
    {
        if (childAnimator is { Owner.ActiveInHierarchy: true })
            childAnimator.SetBool(ShowHash, shown);
    }
}
