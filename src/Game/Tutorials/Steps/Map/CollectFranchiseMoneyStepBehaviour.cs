/*
 * Ties a tutorial to the franchise button: permission to collect starts it and the collection
 * calls Next, each followed by a static event.
 */
namespace Qelvane.Kestomart;

/// <summary>Starts its own tutorial when the franchise button can pay, and passes its step when it has.</summary>
public sealed class CollectFranchiseMoneyStepBehaviour : StepBehaviour
{
    public static event Action? OnFranchiseTutorialStarted;
    public static event Action? OnFranchiseTutorialEnded;

    protected override void StepSubscribeEvents()
    {
        CollectFranchiseMoneyButton.OnCollectAllowed += CheckConditions;
        CollectFranchiseMoneyButton.OnCollectedMoney += Collected;
        // Permission given before this subscription raised its event unheard, so the current state
        // is checked too.
        if (CollectFranchiseMoneyButton.CanCollectNowAny)
            CheckConditions();
    }

    protected override void StepUnsubscribeEvents()
    {
        CollectFranchiseMoneyButton.OnCollectAllowed -= CheckConditions;
        CollectFranchiseMoneyButton.OnCollectedMoney -= Collected;
    }

    private void CheckConditions()
    {
        // IsStarted holds for any index from 0 up, finished runs included, so repeated permissions
        // don't restart it.
        if (step.tutorial.IsStarted)
            return;

        step.tutorial.StartTutorial();
        OnFranchiseTutorialStarted?.Invoke();
    }

    private void Collected(int amount)
    {
        Next();
        OnFranchiseTutorialEnded?.Invoke();
    }
}
