/*
 * Forwards the store's purchase events to the inherited reporting methods, always naming Google
 * Play as the store. Each handler only reshapes the product's data; nothing is kept between a try
 * and its outcome.
 */
namespace Qelvane.KPI;

/// <summary>Reports every tried, completed and failed purchase.</summary>
public sealed class MarketPurchaseKPIEvent : PurchaseKPIEvent
{
    public override void SubscribeToEvents()
    {
        IapManager.OnTryPurchase += Tried;
        IapManager.OnPurchaseCompleted += Completed;
        IapManager.OnPurchaseFailed += Failed;
    }

    public override void UnsubscribeToEvents()
    {
        IapManager.OnTryPurchase -= Tried;
        IapManager.OnPurchaseCompleted -= Completed;
        IapManager.OnPurchaseFailed -= Failed;
    }

    /// <summary>
    /// A try without a product is still reported, with an empty id.
    /// </summary>
    private void Tried(StoreProduct? product) => TryToPurchase(StoreType.GooglePlayStore, product?.Id ?? "");

    private void Completed(StoreProduct product) =>
        Purchase(
            StoreType.GooglePlayStore,
            product.IsoCurrency,
            (float)product.Price,
            product.Id,
            product.Title,
            product.Receipt,
            product.TransactionId
        );

    /// <summary>
    /// The reason goes only to the log; the reported failure carries the store and the product's
    /// id.
    /// </summary>
    private void Failed(StoreProduct product, PurchaseFailureReason reason)
    {
        QelDebug.LogWarning($"Purchase of {product.Id} failed: {reason}");
        PurchaseFail(StoreType.GooglePlayStore, product.Id);
    }
}
