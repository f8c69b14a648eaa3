namespace Qelvane.Kestomart.Visual;

/// <summary>Shows goods, and then bags, in a trolley while a customer pushes it.</summary>
public sealed class TrolleyVisual : TypedAnimatorVisualBase<Trolley>
{
    /// <summary>The bags, shown once the customer has paid.</summary>
    public required SceneObject bags;

    /// <summary>The goods, shown while the customer shops.</summary>
    public required SceneObject products;

    private Customer? customer;

    protected override void Wake()
    {
        base.Wake();
        products.SetActive(false);
        bags.SetActive(false);
        ParentComponent?.OnParentedCustomer += SubscribeToEvents;
        ParentComponent?.OnDesparentedCustomer += UnsubscribeToEvents;
    }

    protected override void Destroyed()
    {
        ParentComponent?.OnParentedCustomer -= SubscribeToEvents;
        ParentComponent?.OnDesparentedCustomer -= UnsubscribeToEvents;
        UnsubscribeToEvents(null);
    }

    private void SubscribeToEvents(CustomerMovementNavmesh? movement)
    {
        if (movement?.Get<Customer>() is not { } pusher)
            return;

        customer = pusher;
        customer.ShelfCollector.OnCollect += ShowProducts;
        customer.OnAttend += HideProducts;
        customer.OnCustomerGrabBasket += ShowBags;
        customer.OnDettachedTrolley += HideBags;
    }

    private void UnsubscribeToEvents(CustomerMovementNavmesh? movement)
    {
        if (customer == null)
            return;

        customer.ShelfCollector.OnCollect -= ShowProducts;
        customer.OnAttend -= HideProducts;
        customer.OnCustomerGrabBasket -= ShowBags;
        customer.OnDettachedTrolley -= HideBags;

        // The trolley is let go of before the customer says so, and the shopping goes with the customer.
        HideBags(customer);
        customer = null;
    }

    private void ShowProducts(int amount) => products.SetActive(true);

    private void HideProducts(CashierBehavior desk) => products.SetActive(false);

    private void ShowBags(Customer pusher) => bags.SetActive(true);

    private void HideBags(Customer pusher)
    {
        if (!pusher.SpawnWithTrolley)
            bags.SetActive(false);
    }
}
