/*
 * Reports purchases in two shapes. Tried and failed ones go through Attempt with store, status,
 * product id and validity, while Purchase adds currency, price, title, receipt and signature. Both
 * call Describe first to fill the four shared properties, then pass the current properties to
 * Trigger. The properties keep their values between reports, so each must be set before it is
 * sent.
 */
namespace Qelvane.KPI;

/// <summary>A tried, completed or failed purchase in one of three stores. Only the fake store's are marked invalid.</summary>
public class PurchaseKPIEvent : KPIEvent
{
    public enum StoreType
    {
        GooglePlayStore = 0,
        AppleAppStore = 1,
        FakeStore = 2,
    }

    public enum PurchaseType
    {
        TryToPurchase = 0,
        SucceedPurchase = 1,
        FailedPurchase = 2,
    }

    public StoreKPIParam Store { get; private set; } = new(StoreType.GooglePlayStore);
    public PurchaseStatusKPIParam Status { get; private set; } = new(PurchaseType.TryToPurchase);
    public IsValidKPIParam IsValid { get; private set; } = new(false);
    public IsoCurrencyKPIParam Iso { get; private set; } = new("");
    public PriceKPIParam Price { get; private set; } = new(0);
    public ProductIdKPIParam Id { get; private set; } = new("");
    public ProductTitleKPIParam Title { get; private set; } = new("");
    public ReceiptKPIParam Receipt { get; private set; } = new("");
    public SignatureKPIParam Signature { get; private set; } = new("");

    /// <summary>Reports a tried purchase in a store.</summary>
    public void TryToPurchase(StoreType store, string productId) => Attempt(store, PurchaseType.TryToPurchase, productId);

    /// <summary>Reports a failed purchase in a store.</summary>
    public void PurchaseFail(StoreType store, string productId) => Attempt(store, PurchaseType.FailedPurchase, productId);

    /// <summary>Reports a completed purchase in a store, with what the store says of it.</summary>
    public void Purchase(
        StoreType store,
        string isoCurrency,
        float price,
        string productId,
        string productTitle,
        string receipt,
        string signature
    )
    {
        // Only this path fills the five properties below, and all of them must be set before
        // Trigger is given their values.
        Describe(store, PurchaseType.SucceedPurchase, productId);
        Iso = new(isoCurrency);
        Price = new(price);
        Title = new(productTitle);
        Receipt = new(receipt);
        Signature = new(signature);
        Trigger(Store, Status, Iso, Price, Id, Title, Receipt, Signature, IsValid);
    }

    private void Attempt(StoreType store, PurchaseType status, string productId)
    {
        Describe(store, status, productId);
        // Sends just the four values that Describe has set. The other properties may still hold
        // the details of an earlier completed purchase and do not belong to this attempt.
        Trigger(Store, Status, Id, IsValid);
    }

    private void Describe(StoreType store, PurchaseType status, string productId)
    {
        Store = new(store);
        Status = new(status);
        Id = new(productId);
        // Depends on the store alone and not on the outcome: a failed purchase in GooglePlayStore
        // carries true, and a completed one in FakeStore carries false.
        IsValid = new(store != StoreType.FakeStore);
    }

    public sealed record StoreKPIParam(StoreType Value) : SnakeKPIValue<StoreType>("store", Value);

    public sealed record PurchaseStatusKPIParam(PurchaseType Value) : SnakeKPIValue<PurchaseType>("status", Value);

    public sealed record IsValidKPIParam(bool Value) : SnakeKPIValue<bool>("is_valid", Value);

    public sealed record IsoCurrencyKPIParam(string Value) : KPIValue("iso_currency", Value);

    public sealed record PriceKPIParam(float Value) : SnakeKPIValue<float>("price", Value);

    public sealed record ProductIdKPIParam(string Value) : KPIValue("product_id", Value);

    public sealed record ProductTitleKPIParam(string Value) : SnakeKPIValue<string>("product_title", Value);

    /// <summary>
    /// The receipt and the signature are the two parameters marked as secret. Keep the mark if
    /// either record is changed.
    /// </summary>
    public sealed record ReceiptKPIParam(string Value) : KPIValue("receipt", Value, IsSecret: true);

    public sealed record SignatureKPIParam(string Value) : KPIValue("signature", Value, IsSecret: true);
}
