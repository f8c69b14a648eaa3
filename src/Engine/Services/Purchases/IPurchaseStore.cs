namespace Qelvane.Engine;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}

/// <summary>A failed purchase, with the store's own explanation.</summary>
public sealed record PurchaseFailureDescription(PurchaseFailureReason Reason, string Message)
{
    public override string ToString() => $"{Reason}: {Message}";
}

/// <summary>Whether a delivered purchase was granted and may be consumed.</summary>
public enum PurchaseProcessing
{
    Complete,
    Pending,
}

/// <summary>Hears the purchase store's answers.</summary>
public interface IStoreListener
{
    void Initialized();

    void InitializeFailed(string reason, string? message);

    /// <summary>A purchase left pending is delivered again at every initialisation until it is confirmed.</summary>
    PurchaseProcessing ProcessPurchase(StoreProduct product);

    void PurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void PurchaseFailed(StoreProduct product, PurchaseFailureDescription description);

    void OnDeferredPurchase(StoreProduct product);
}

/// <summary>The platform's store for in-app purchases.</summary>
public interface IPurchaseStore
{
    /// <summary>The products that the game sells by default.</summary>
    IList<StoreProduct> Catalogue { get; }

    void StartServices(Action<Reply> started);

    void Initialize(IEnumerable<StoreProduct> products, IStoreListener listener);

    StoreProduct? Find(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Whether the payment of a delivered purchase still awaits approval.</summary>
    bool IsDeferred(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);
}
