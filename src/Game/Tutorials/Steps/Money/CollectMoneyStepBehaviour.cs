namespace Qelvane.Kestomart.Tutorials;

/// <summary>Marks the step in which money is collected. Another behaviour on the same step must pass it.</summary>
public sealed class CollectMoneyStepBehaviour : StepBehaviour
{
    public Resource? currency;
    public ExpansionBuyable? onlyNextAfterEnoughMoneyToBuyThis;
}
