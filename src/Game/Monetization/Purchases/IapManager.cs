/*
 * Runs purchasing from the start of the gaming services to the grant of the goods. OnCreated
 * starts the services, their reply leads to Initialize, and the store answers through Initialized
 * or InitializeFailed. Purchase then opens an attempt, which comes back through ProcessPurchase,
 * PurchaseFailed or OnDeferredPurchase, and all of these run the window-closed callback. A paid
 * product that no button can grant waits in a list until GrantPendingPurchases runs or the store
 * presents it again.
 */
namespace Qelvane.Kestomart.Monetization;

/// <summary>Starts the purchase store, begins purchases, and turns the store's answers into events.</summary>
public sealed class IapManager : Singleton<IapManager>, IStoreListener
{
    public delegate void InitializationCallback(bool success);
    public delegate void NativeIAPWindowClosedCallback();
    public delegate void TryPurchaseCallback(StoreProduct? product);
    public delegate void CompletedPurchaseCallback(StoreProduct product);
    public delegate void FailedPurchaseCallback(StoreProduct product, PurchaseFailureReason failureReason);
    public delegate void FailedPurchaseCallbackDescription(StoreProduct product, PurchaseFailureDescription failureDescription);

    public bool disableIapManager;

    /// <summary>Carries no product when the store does not know the id.</summary>
    public static event TryPurchaseCallback? OnTryPurchase;

    public static event CompletedPurchaseCallback? OnPurchaseCompleted;
    public static event FailedPurchaseCallback? OnPurchaseFailed;
    public static event FailedPurchaseCallbackDescription? OnPurchaseFailedDescription;

    /// <summary>
    /// Holds at most one entry per TransactionId. The store was told Pending for each of them, so
    /// an entry that is granted later must also be confirmed to the store.
    /// </summary>
    private readonly List<StoreProduct> ungranted = [];
    private bool gamingServicesInitialized;
    private InitializationCallback? onInitialized;
    private NativeIAPWindowClosedCallback? onIAPWindowClosed;

    /// <summary>Carries whether it succeeded. A listener that comes late is called at once, and not kept.</summary>
    public event InitializationCallback OnInitialized
    {
        add
        {
            // Both end states answer at once: a listener added after a failure is called with
            // false. In the two earlier states it is kept for FinishInitializing.
            if (InitializationState is State.SuccessfullyInitialized or State.FailedToInitialize)
                value(IsInitialized);
            else
                onInitialized += value;
        }
        remove => onInitialized -= value;
    }

    public enum State
    {
        PendingInitialize = 0,
        Initializing = 1,
        SuccessfullyInitialized = 2,
        FailedToInitialize = 3,
    }

    public State InitializationState { get; private set; }

    public bool IsInitialized => InitializationState == State.SuccessfullyInitialized;

    private static IPurchaseStore Store => Services.Purchases;

    public void Initialize() => Initialize(Store.Catalogue);

    public void Initialize(IEnumerable<StoreProduct> products)
    {
        // The store can be started only once, because no code sets the state back to
        // PendingInitialize, not even after a failure.
        if (!gamingServicesInitialized)
        {
            QelDebug.LogWarning("The gaming services are not initialized, so purchasing cannot start.");
        }
        else if (InitializationState != State.PendingInitialize)
        {
            QelDebug.LogWarning("IAP is already initializing!");
        }
        else
        {
            // The state changes before the store is called, so an answer that arrives during that
            // call is not overwritten with Initializing.
            InitializationState = State.Initializing;
            Store.Initialize(products, this);
        }

        QelDebug.Log("IAP initialized.");
    }

    public StoreProduct? GetProduct(string productID) => IsInitialized ? Store.Find(productID) : null;

    public void Purchase(string productID, NativeIAPWindowClosedCallback? onIAPWindowClosed = null)
    {
        if (!IsInitialized)
        {
            QelDebug.LogWarning("IAP isn't initialized yet, can't purchased items!");
            // No attempt starts here, so the caller's callback runs directly and is never stored.
            onIAPWindowClosed?.Invoke();
            return;
        }

        // The callback is stored before the store is asked, since the answer may come while
        // InitiatePurchase is still running.
        this.onIAPWindowClosed = onIAPWindowClosed;
        OnTryPurchase?.Invoke(GetProduct(productID));
        Store.InitiatePurchase(productID);
    }

    /// <summary>Completes the purchases that were paid while no button was there to grant them.</summary>
    public void GrantPendingPurchases()
    {
        // FindAll returns a new list, which lets the loop remove entries from the waiting one.
        // Products that still have no button stay there.
        foreach (var product in ungranted.FindAll(IapButton.CanGrant))
        {
            ungranted.Remove(product);
            Grant(product);
            Store.ConfirmPendingPurchase(product);
        }
    }

    public void Initialized() => FinishInitializing(State.SuccessfullyInitialized);

    public void InitializeFailed(string reason, string? message)
    {
        QelDebug.LogWarning(message == null ? $"IAP initialization failed: {reason}" : $"{reason}: {message}");
        FinishInitializing(State.FailedToInitialize);
    }

    public PurchaseProcessing ProcessPurchase(StoreProduct product)
    {
        try
        {
            // A deferred purchase is neither granted nor queued. Pending leaves it open with the
            // store.
            if (Store.IsDeferred(product))
                return PurchaseProcessing.Pending;

            if (IapButton.CanGrant(product))
            {
                // The store may present a transaction that already waits here. Without this
                // removal, GrantPendingPurchases would grant the same purchase a second time.
                ungranted.RemoveAll(waiting => waiting.TransactionId == product.TransactionId);
                Grant(product);
                // Returning Complete closes the purchase, which is why this path has no call to
                // ConfirmPendingPurchase.
                return PurchaseProcessing.Complete;
            }

            if (!ungranted.Exists(waiting => waiting.TransactionId == product.TransactionId))
                ungranted.Add(product);

            return PurchaseProcessing.Pending;
        }
        finally
        {
            // Runs for all three results and also when a step above throws, so the caller learns
            // that the window has closed in each case.
            OnNativeIAPWindowClosed();
        }
    }

    public void PurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        QelDebug.LogWarning($"IAP purchase failed for '{product.Id}': {reason}");
        OnPurchaseFailed?.Invoke(product, reason);
        OnNativeIAPWindowClosed();
    }

    public void PurchaseFailed(StoreProduct product, PurchaseFailureDescription description)
    {
        QelDebug.LogWarning($"IAP purchase failed for '{product.Id}': {description}");
        OnPurchaseFailedDescription?.Invoke(product, description);
        OnNativeIAPWindowClosed();
    }

    public void OnDeferredPurchase(StoreProduct product)
    {
        QelDebug.Log($"IAP purchase of {product.Id} is deferred");
        OnNativeIAPWindowClosed();
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        // When purchasing is disabled, the services are never asked to start, so
        // gamingServicesInitialized stays false and Initialize stops at its first check.
        if (!disableIapManager)
            Store.StartServices(GamingServicesStarted);

        return true;
    }

    // The goods reach the disk before the store forgets the purchase, and a listener that throws does not repeat it.
    private static void Grant(StoreProduct product)
    {
        // Listeners are called one at a time, each under its own guard, so that one failing does
        // not keep the others or the save below from running.
        foreach (var listener in Delegate.EnumerateInvocationList(OnPurchaseCompleted))
            Log.Guard(() => listener(product));

        SaveService.Instance?.Checkpoint();
    }

    private void GamingServicesStarted(Reply reply)
    {
        // The reply can arrive after this object has been destroyed, and must then change nothing.
        if (!this.IsAlive())
            return;

        if (!reply.Succeeded)
        {
            QelDebug.LogWarning($"The gaming services did not start. {reply.Error}");
            return;
        }

        QelDebug.Log("The gaming services are initialized.");
        gamingServicesInitialized = true;
        Initialize();
    }

    private void FinishInitializing(State state)
    {
        // The state must be set first, because IsInitialized reads it to give listeners their
        // result.
        InitializationState = state;
        onInitialized?.Invoke(IsInitialized);
    }

    private void OnNativeIAPWindowClosed()
    {
        // ProcessPurchase calls this from its finally block, where an escaping exception would
        // replace the result meant for the store. It is logged here instead.
        try
        {
            onIAPWindowClosed?.Invoke();
            onIAPWindowClosed = null;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
