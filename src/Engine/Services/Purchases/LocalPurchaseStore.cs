/*
 * Sells products without a payment, in steps: InitiatePurchase puts a product up as Asking,
 * Confirm charges it or Cancel turns it down, and the listener hears the outcome in a later frame.
 * A charged purchase is written to the pending file before it is delivered, and leaves the file
 * once the listener reports it complete. What remains there is offered again by a later
 * Initialize, unless this run has consumed it. Initialize must come first, because it supplies
 * both the products and the listener.
 */
using System.Text.Json;

namespace Qelvane.Engine;

/// <summary>A store in which no real money is involved: a purchase waits until the player confirms or cancels it.</summary>
public sealed class LocalPurchaseStore : IPurchaseStore
{
    private const string PendingFile = "pending-purchases.json";

    /// <summary>
    /// Transaction ids finished in this run. A list read by Initialize may be delivered after one
    /// of its purchases was consumed, and this keeps that purchase from being granted twice.
    /// </summary>
    private readonly HashSet<string> consumed = [];
    private List<StoreProduct> products = [];
    private IStoreListener? listener;

    public ServiceLink Link { get; } = new();

    public IList<StoreProduct> Catalogue { get; } = [];

    /// <summary>The product that the player is being asked about, for the dialog that draws the question.</summary>
    public StoreProduct? Asking { get; private set; }

    public void StartServices(Action<Reply> started) => Link.Call(started);

    public void Initialize(IEnumerable<StoreProduct> products, IStoreListener listener)
    {
        this.products = [.. products];
        this.listener = listener;
        Link.Request(
            () => Reply.With(ReadPending()),
            reply =>
            {
                // The answer comes in a later frame, when another Initialize may have put a
                // different listener in place.
                if (this.listener != listener)
                    return;

                // Null only on failure, since a missing file reads as an empty list.
                if (reply.Value == null)
                {
                    listener.InitializeFailed(nameof(PurchaseFailureReason.PurchasingUnavailable), reply.Error?.Message);
                    return;
                }

                listener.Initialized();
                reply.Value.ForEach(Deliver);
            }
        );
    }

    public StoreProduct? Find(string productId) => products.Find(product => product.Id == productId);

    public void InitiatePurchase(string productId)
    {
        if (Find(productId) is not { } product)
            FailLater(new StoreProduct(productId, "", 0, "", []), PurchaseFailureReason.ProductUnavailable);
        else if (Asking != null)
            FailLater(product, PurchaseFailureReason.ExistingPurchasePending);
        else
            Asking = product;
    }

    public void Confirm()
    {
        if (Asking is not { } product)
            return;

        // Cleared before the request, so a second Confirm finds nothing to charge.
        Asking = null;
        Link.Request(
            () => Reply.With(Charge(product)),
            reply =>
            {
                // A failing link and a storage failure both end as PaymentDeclined.
                if (reply.Value is { } bought)
                    Deliver(bought);
                else
                    listener?.PurchaseFailed(product, PurchaseFailureReason.PaymentDeclined);
            }
        );
    }

    public void Cancel()
    {
        if (Asking is { } product)
            FailLater(product, PurchaseFailureReason.UserCancelled);

        Asking = null;
    }

    public bool IsDeferred(StoreProduct product) => false;

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        // Noted before the write, so that a purchase the file fails to drop is still not delivered
        // again in this run.
        consumed.Add(product.TransactionId);
        try
        {
            ServiceFiles.Write(PendingFile, ReadPending().FindAll(pending => pending.TransactionId != product.TransactionId));
        }
        catch (Exception error) when (ServiceFiles.IsStorageFailure(error))
        {
            Log.Error($"Could not consume the purchase of {product.Id}: {error.Message}");
        }
    }

    private static List<StoreProduct> ReadPending() => ServiceFiles.Read<List<StoreProduct>>(PendingFile) ?? [];

    private static StoreProduct Charge(StoreProduct product)
    {
        var transaction = ServiceFiles.NewId();
        var payload = JsonSerializer.Serialize(new { json = product.Id, signature = ServiceFiles.Digest(transaction) });
        var receipt = JsonSerializer.Serialize(
            new
            {
                Store = "Local",
                TransactionID = transaction,
                Payload = payload,
            }
        );
        var bought = product with { Receipt = receipt, TransactionId = transaction };
        // Stored before the answer is posted, so a purchase whose answer never arrives is
        // delivered by a later Initialize.
        ServiceFiles.Write(PendingFile, ReadPending().Append(bought));
        return bought;
    }

    private void Deliver(StoreProduct bought)
    {
        // Without a listener, or with any result but Complete, the purchase stays in the file.
        if (!consumed.Contains(bought.TransactionId) && listener?.ProcessPurchase(bought) == PurchaseProcessing.Complete)
            ConfirmPendingPurchase(bought);
    }

    private void FailLater(StoreProduct product, PurchaseFailureReason reason) =>
        App.Post(() => listener?.PurchaseFailed(product, reason));
}
