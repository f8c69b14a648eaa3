/*
 * Works in two phases split by actualTimerMinLimit: GetCooldownTime shortens the wait on each call
 * until it reaches the limit, and only then does GetValueSpentPerInteraction let the multiplier
 * grow. EnterInteraction has to run first, because the multiplier starts at 0 and would make each
 * value 0.
 */
namespace Qelvane.Bank;

/// <summary>Gets quicker until it moves something every frame, then moves more each time.</summary>
public sealed class DecreaseCooldownWithIncreaseValueTransactionMethod : TransactionMethod
{
    public float rebuyCooldownTimeFactor = 1.1f;
    public float rebuyValueFactor = 1.1f;
    public float actualTimerMinLimit = 1 / 60f;

    private float actualTimerPerInteraction;
    private float actualValueMultiplier;

    public override int GetValueSpentPerInteraction(int idealValueForInteraction, int totalCost)
    {
        if (actualTimerPerInteraction <= actualTimerMinLimit)
            actualValueMultiplier *= rebuyValueFactor;

        // The cast drops the fraction: an ideal value of 1 with factor 1.1 stays 1 until the
        // eighth growth.
        return (int)(actualValueMultiplier * idealValueForInteraction);
    }

    public override float GetCooldownTime(int totalCost)
    {
        if (actualTimerPerInteraction > actualTimerMinLimit)
            actualTimerPerInteraction /= rebuyCooldownTimeFactor;

        return actualTimerPerInteraction;
    }

    public override void EnterInteraction()
    {
        actualTimerPerInteraction = cooldownForBuy;
        actualValueMultiplier = 1;
    }
}
