namespace Qelvane.Bank;

/// <summary>
/// The pace of a transfer: how much moves at a time and how long to wait. Its running state is shared by all users.
/// </summary>
public class TransactionMethod : DataAsset
{
    public const int IntFallback = int.MaxValue;
    public const float FloatFallback = float.MaxValue;

    /// <summary>Refuse a transfer that would move less than the endpoint's ideal amount.</summary>
    public bool enforceIdealTransactionAmount;

    /// <summary>Base game seconds between two transfers.</summary>
    public float cooldownForBuy = 0.1f;

    public bool EnforceIdealTransactionAmount => enforceIdealTransactionAmount;
    public float CooldownForBuy => cooldownForBuy;

    public virtual int GetValueSpentPerInteraction(int idealValueForInteraction, int totalCost) => idealValueForInteraction;

    public virtual float GetCooldownTime(int totalCost) => cooldownForBuy;

    public virtual void EnterInteraction() { }

    public virtual void ExitInteraction() { }
}
