namespace Qelvane.Kestomart;

/// <summary>Advances its tutorial when Tovra starts on a puddle.</summary>
public sealed class CleaningStepBehaviour : StepBehaviour
{
    protected override void StepSubscribeEvents() => PuddleBehaviour.OnPlayerCleaning += Next;

    protected override void StepUnsubscribeEvents() => PuddleBehaviour.OnPlayerCleaning -= Next;

    protected override void StartStep() => CleaningTutorialBehaviour.RaiseStartCleaning();
}
