namespace Qelvane.Bank;

/// <summary>Moves each frame's share of the total, so that any total takes about the same time.</summary>
public sealed class FixedTimeTransactionMethod : TransactionMethod
{
    /// <summary>Seconds for the whole total.</summary>
    public float time = 1;

    public override int GetValueSpentPerInteraction(int idealValueForInteraction, int totalCost)
    {
        var share = totalCost / time * Clock.Delta;
        return float.IsFinite(share) ? Math.Max(1, (int)share) : 1;
    }
}
