namespace Qelvane.Kestomart;

/// <summary>Starts its own tutorial when a sector can be bought, and passes its step when Tovra stands on that tile.</summary>
public sealed class BuyNewSectorStepBehaviour : StepBehaviour
{
    /// <summary>The sector's tile.</summary>
    public ExpansionBuyable? checksForExpansion;

    /// <summary>Start the lesson only once Tovra can pay the tile.</summary>
    public bool checksIfPlayerHasEnoughMoney;

    /// <summary>The money, whose changes are checked against the tile's price.</summary>
    public required Resource currency;

    public static event Action? OnStartNewSectorTutorial;
    public static event Action? OnEndedNewSectorTutorial;

    protected override void StepSubscribeEvents()
    {
        currency.OnUpdateResource += MoneyChanged;
        ExpansionBuyable.OnAnyExpansion += Expanded;
        step.tutorial.OnTutorialEnded += TutorialEnded;
    }

    protected override void StepUnsubscribeEvents()
    {
        currency.OnUpdateResource -= MoneyChanged;
        ExpansionBuyable.OnAnyExpansion -= Expanded;
        step.tutorial.OnTutorialEnded -= TutorialEnded;
        EndStep();
    }

    protected override void StartStep() => checksForExpansion?.OnStartInteraction += Next;

    protected override void EndStep() => checksForExpansion?.OnStartInteraction -= Next;

    private void MoneyChanged(int oldValue, int newValue) => CheckConditions();

    private void Expanded(ExpansionBuyable expansion) => CheckConditions();

    private void TutorialEnded() => OnEndedNewSectorTutorial?.Invoke();

    private void CheckConditions()
    {
        if (step.tutorial.IsStarted || checksForExpansion is not { IsExpandingAllowed: true, HasBoughtExpansion: false })
            return;

        if (checksIfPlayerHasEnoughMoney && currency.CurrentValue < checksForExpansion.Cost)
            return;

        step.tutorial.StartTutorial();
        OnStartNewSectorTutorial?.Invoke();
    }
}
