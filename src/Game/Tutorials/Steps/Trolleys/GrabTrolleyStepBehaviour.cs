namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when Tovra takes a trolley.</summary>
public sealed class GrabTrolleyStepBehaviour : StepBehaviour
{
    /// <summary>Moved to the trolley that the scripted customer leaves behind.</summary>
    public required Transform point;

    protected override void StepSubscribeEvents()
    {
        Trolley.OnAnyParentedPlayer += Grabbed;
        Trolley.OnTutorialAbandoned += Abandoned;
    }

    protected override void StepUnsubscribeEvents()
    {
        Trolley.OnAnyParentedPlayer -= Grabbed;
        Trolley.OnTutorialAbandoned -= Abandoned;
    }

    private void Grabbed(Trolley trolley) => NextIfCurrent();

    private void Abandoned(Trolley trolley) => point.Position = trolley.Transform.Position;
}
