/*
 * Passes its step when a puddle is cleaned, even while an earlier step is current, and announces
 * the end of cleaning when the step ends.
 */
namespace Qelvane.Kestomart;

/// <summary>Advances its tutorial when a puddle is gone.</summary>
public sealed class DragToCleanStepBehaviour : StepBehaviour
{
    protected override void StepSubscribeEvents() => PuddleBehaviour.OnAnyDirtCleaned += Cleaned;

    protected override void StepUnsubscribeEvents() => PuddleBehaviour.OnAnyDirtCleaned -= Cleaned;

    protected override void EndStep() => CleaningTutorialBehaviour.RaiseEndCleaning();

    private void Cleaned(PuddleBehaviour puddle) => Next();
}
