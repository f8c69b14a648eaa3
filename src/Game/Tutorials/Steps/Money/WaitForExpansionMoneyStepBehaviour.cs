namespace Qelvane.Kestomart.Tutorials;

/// <summary>Passes its step once enough money has been saved up.</summary>
public sealed class WaitForExpansionMoneyStepBehaviour : ListeningStepBehaviour
{
    /// <summary>Any change of the total will do.</summary>
    public bool collectAnyAmount;

    /// <summary>The price of the market's first tile will do.</summary>
    public bool collectForFirstExpansion;

    /// <summary>The price of the upgrade's level 1 will do.</summary>
    public bool collectForUpgrade;

    public Upgrade? upgrade;

    /// <summary>The money saved up.</summary>
    public required Resource currency;

    private bool HasEnough =>
        (collectForFirstExpansion && currency.CurrentValue >= ExpansionManager.ExpansionUnlockOrder?.FirstOrDefault())
        || (collectForUpgrade && currency.CurrentValue >= upgrade?.CostAttribute?.GetValue(1));

    protected override void Listen()
    {
        if (HasEnough)
        {
            Next();
            return;
        }

        currency.OnUpdateResource += MoneyChanged;
        step.tutorial.OnTutorialStepChanged += StepChanged;
    }

    protected override void StopListening()
    {
        currency.OnUpdateResource -= MoneyChanged;
        step.tutorial.OnTutorialStepChanged -= StepChanged;
    }

    private void MoneyChanged(int oldValue, int newValue) => Check();

    private void StepChanged(Step? current) => Check();

    private void Check()
    {
        if (collectAnyAmount || HasEnough)
            NextIfCurrent();
    }
}
