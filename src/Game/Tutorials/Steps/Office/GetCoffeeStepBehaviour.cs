/*
 * Ignores the coffee event unless the step is active when it arrives, and then calls Next after
 * delayToShow instead of at once.
 */
namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step when Tovra gets a coffee.</summary>
public sealed class GetCoffeeStepBehaviour : StepBehaviour
{
    public float delayToShow;

    protected override void StepSubscribeEvents() => CoffeeRVBehaviour.OnStartedGettingCoffeeRv += GotCoffee;

    protected override void StepUnsubscribeEvents() => CoffeeRVBehaviour.OnStartedGettingCoffeeRv -= GotCoffee;

    private void GotCoffee()
    {
        if (step.IsActive)
            this.DoAfterTime(delayToShow, Next);
    }
}
