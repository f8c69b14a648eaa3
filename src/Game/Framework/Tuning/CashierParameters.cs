namespace Qelvane.Kestomart;

/// <summary>How fast cash desks serve and when they pay out.</summary>
public sealed class CashierParameters
{
    public float baseTimePerCustomer = 1;

    /// <summary>How much faster the countdown runs while Tovra serves.</summary>
    public float speedMultiplierForPlayer = 10;

    public float secondsIdleBeforePayoutIsGiven;
    public int customersOnQueueWarningThreshold = 1;

    /// <summary>Idle income per minute, divided by this, is the money that a returning player finds on the desks.</summary>
    public float comebackMinutesReference = 1;

    public bool giveComebackMoneyOnlyWithNpc;
}
