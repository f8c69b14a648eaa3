namespace Qelvane.Kestomart.Bank;

/// <summary>Throws what Tovra carries into a trash can, and says which product left her stack.</summary>
public sealed class PlayerToTrashDeliverer : DelivererOnEventSender
{
    public ProductsStackVisual? stackVisual;

    /// <summary>Carries the product and its type in the stack, or -1 where the stack keeps no types.</summary>
    public static event Action<PlayerToTrashDeliverer, Resource, int>? OnDeliverToTrash;

    public IReadOnlyList<Transform> Products => stackVisual?.stack.Objs ?? [];
    public IReadOnlyList<DeliverableBase> Interactors => interactorsCache;

    protected override void Withdraw(Resource resource, int amount)
    {
        if (Source is not { } source)
            return;

        source.Remove(resource, amount);
        var top = (stackVisual?.GetListOfProducts(resource)?.Count ?? 0) - 1;
        OnDeliverToTrash?.Invoke(this, resource, stackVisual?.GetTypeOfProduct(resource, top) ?? -1);
    }
}
