namespace Qelvane.Kestomart.Customers;

/// <summary>Base of the parts that sit beside a <see cref="Customers.Customer"/>. Without one, a part disables itself.</summary>
public abstract class CustomerAspect : Component
{
    public Customer Customer { get; private set; } = null!;

    protected sealed override void Wake()
    {
        Customer = Get<Customer>()!;
        if (Customer.IsAlive())
            Awake2();
        else
            Enabled = false;
    }

    /// <summary>The part's own wake, once it has its customer.</summary>
    protected abstract void Awake2();
}
