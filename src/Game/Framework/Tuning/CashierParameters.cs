namespace Qelvane.Kestomart;

/// <summary>How fast cash desks serve and when they pay out.</summary>
public sealed class CashierParameters
{
    /// <summary>Game seconds that a desk's countdown takes to serve one customer.</summary>
    public float baseTimePerCustomer = 1;

    /// <summary>How many times faster the countdown runs while Tovra serves.</summary>
    public float speedMultiplierForPlayer = 10;

    /// <summary>Game seconds that a desk must stand idle before it pays out.</summary>
    public float secondsIdleBeforePayoutIsGiven;

    /// <summary>The number of customers waiting at an unstaffed desk that raises its warning.</summary>
    public int customersOnQueueWarningThreshold = 1;

    /// <summary>Idle income per minute, divided by this, is the money that a returning player finds on the desks.</summary>
    public float comebackMinutesReference = 1;

    /// <summary>
    /// Only staffed desks hold money for a returning player; an unstaffed desk's share goes to the next staffed one.
    /// </summary>
    public bool giveComebackMoneyOnlyWithNpc;
}
