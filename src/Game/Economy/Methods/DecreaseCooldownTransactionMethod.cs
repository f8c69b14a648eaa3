namespace Qelvane.Bank;

/// <summary>Gets quicker the longer the interactor stays.</summary>
public sealed class DecreaseCooldownTransactionMethod : TransactionMethod
{
    public float rebuyCooldownTimeFactor = 1.1f;

    /// <summary>The wait stops shrinking once it is at or below this many seconds.</summary>
    public float limit = 0.1f;

    private float actualTimerPerInteraction;

    public override float GetCooldownTime(int totalCost)
    {
        if (actualTimerPerInteraction > limit)
            actualTimerPerInteraction /= rebuyCooldownTimeFactor;

        return actualTimerPerInteraction;
    }

    public override void EnterInteraction() => actualTimerPerInteraction = cooldownForBuy;
}
