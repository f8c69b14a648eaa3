namespace Qelvane.Kestomart;

/// <summary>Hands over the price of the next tile and of one upgrade level when its step starts. It passes no step.</summary>
public sealed class GetInitialMoneyStepBehaviour : StepBehaviour
{
    /// <summary>The upgrade one of whose levels is paid for.</summary>
    public required Upgrade upgrade;

    public int upgradeLevel;

    /// <summary>The money handed over.</summary>
    public required Resource currency;

    protected override void StartStep() =>
        currency.Gain(ExpansionManager.GetCurrentExpansionCost() + (upgrade.CostAttribute?.GetValue(upgradeLevel) ?? 0));
}
