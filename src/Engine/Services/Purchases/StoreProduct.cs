namespace Qelvane.Engine;

public enum PayoutType
{
    Other,
    Currency,
    Item,
}

/// <summary>One thing that a product grants.</summary>
public sealed record Payout(PayoutType Type, int Quantity);

/// <summary>A consumable product of the purchase store. A bought one carries its receipt.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string IsoCurrency, IReadOnlyList<Payout> Payouts)
{
    public string Receipt { get; init; } = "";

    public string TransactionId { get; init; } = "";
}
