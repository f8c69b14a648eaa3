namespace Qelvane.Bank;

/// <summary>Moves more each time the longer the interactor stays.</summary>
public sealed class IncreaseValueTransactionMethod : TransactionMethod
{
    /// <summary>The factor by which each transfer multiplies the value of the next.</summary>
    public float rebuyValueFactor = 1.1f;

    public bool useMinMax;

    /// <summary>The least (x) and the most (y) that one transfer moves.</summary>
    public Vector2 minMaxValue;

    private float actualValueMultiplier;

    public float MinValue => useMinMax ? minMaxValue.X : 0;
    public float MaxValue => useMinMax ? minMaxValue.Y : IntFallback;

    public override int GetValueSpentPerInteraction(int idealValueForInteraction, int totalCost)
    {
        actualValueMultiplier *= rebuyValueFactor;
        return (int)MathF.Round(Math.Clamp(actualValueMultiplier * idealValueForInteraction, MinValue, MaxValue));
    }

    public override void EnterInteraction() => actualValueMultiplier = 1;
}
