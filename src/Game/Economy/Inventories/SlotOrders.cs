namespace Qelvane.Bank;

/// <summary>The order in which an add fills an inventory's slots.</summary>
public enum AddOrder
{
    InOrder,
    ReverseOrder,
    LowestValueFirst,
}

/// <summary>The order in which a remove empties an inventory's slots.</summary>
public enum RemoveOrder
{
    InOrder,
    ReverseOrder,
    HighestValueFirst,
}
