namespace Qelvane.Kestomart;

/// <summary>Advances its tutorial when Tovra takes the mop.</summary>
public sealed class GetBroomStepBehaviour : StepBehaviour
{
    protected override void StepSubscribeEvents() => BroomCloset.OnAnyCollected += Collected;

    protected override void StepUnsubscribeEvents() => BroomCloset.OnAnyCollected -= Collected;

    private void Collected(BroomCloset closet) => Next();
}
