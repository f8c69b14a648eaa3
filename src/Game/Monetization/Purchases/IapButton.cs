/*
 * Relays purchase results to the scene events of the buttons whose product they concern. Waking
 * puts a button in a shared list and subscribes it to the static events of IapManager. A press
 * only starts the purchase; its result comes back through those events, and RaiseFor filters it by
 * product id.
 */
namespace Qelvane.Kestomart.Monetization;

/// <summary>Buys one product. The scene wires what the product grants to <see cref="onPurchaseCompleted"/>.</summary>
public sealed class IapButton : Component
{
    /// <summary>The store product that the button buys.</summary>
    public string productId = "";

    /// <summary>The button pressed to buy.</summary>
    public Button? button;

    public readonly SceneEvent onPurchaseCompleted = new();
    public readonly SceneEvent onPurchaseFailed = new();
    public readonly SceneEvent onPurchaseFailedDescription = new();

    /// <summary>
    /// Holds a button from Wake to Destroyed, so a disabled one still counts for CanGrant.
    /// </summary>
    private static readonly List<IapButton> Listening = [];

    public string ProductId => productId;

    /// <summary>Whether a button for the product has woken, and so would hear of its purchase.</summary>
    public static bool CanGrant(StoreProduct product) => Listening.Exists(button => button.productId == product.Id);

    public void Purchase() => IapManager.Instance?.Purchase(productId);

    protected override void Wake()
    {
        Listening.Add(this);
        IapManager.OnPurchaseCompleted += PurchaseCompleted;
        IapManager.OnPurchaseFailed += PurchaseFailed;
        IapManager.OnPurchaseFailedDescription += PurchaseFailedDescription;
        button?.OnClick.Add(Purchase);
    }

    /// <summary>
    /// Asks only after Wake has subscribed this button, so that a pending purchase granted here can
    /// reach its events.
    /// </summary>
    protected override void Start() => IapManager.Instance?.GrantPendingPurchases();

    /// <summary>
    /// The list and the events are static, so without this they would keep the destroyed button
    /// reachable and CanGrant would still count it.
    /// </summary>
    protected override void Destroyed()
    {
        Listening.Remove(this);
        IapManager.OnPurchaseCompleted -= PurchaseCompleted;
        IapManager.OnPurchaseFailed -= PurchaseFailed;
        IapManager.OnPurchaseFailedDescription -= PurchaseFailedDescription;
        button?.OnClick.Remove(Purchase);
    }

    private void PurchaseCompleted(StoreProduct product) => RaiseFor(product, onPurchaseCompleted);

    private void PurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => RaiseFor(product, onPurchaseFailed);

    private void PurchaseFailedDescription(StoreProduct product, PurchaseFailureDescription description) =>
        RaiseFor(product, onPurchaseFailedDescription);

    /// <summary>
    /// Two buttons with the same product id both raise their event for one result.
    /// </summary>
    private void RaiseFor(StoreProduct product, SceneEvent outcome)
    {
        if (product.Id == productId)
            outcome.Invoke();
    }
}
