namespace Qelvane.Kestomart.Customers;

/// <summary>Has a customer drop a product's price on the floor as they leave its shelf.</summary>
public sealed class DropMoneyOnProductAcquired : Component
{
    /// <summary>The products whose price is dropped.</summary>
    public List<Resource> resources = [];

    /// <summary>The money dropped.</summary>
    public required Template<SimpleCollectable> collectableMoney;

    /// <summary>Degrees to either side of the line from the shelf through the customer.</summary>
    public float randomAngle = 45;

    /// <summary>Metres from the shelf at which the money lands.</summary>
    public float distancePosition = 1.5f;

    public bool dropOnlyExoticProducts;

    public void LeftShelf(Shelf shelf)
    {
        if (shelf.Resource is not { } product || !resources.Contains(product) || (dropOnlyExoticProducts && !shelf.IsExotic))
            return;

        var away = (Transform.Position - shelf.Transform.Position).Flat.Normalized;
        var direction = Quaternion.Euler(0, Rng.Range(-randomAngle, randomAngle), 0) * away;
        var money = collectableMoney.Instantiate(Transform.Position, Transform.Rotation);
        money.Get<SpawnAnimation>()?.SetTarget(shelf.Transform.Position + direction * distancePosition);
        money.SetAmount(product.Price());
    }

    protected override void Wake() => Get<CustomerRoutingAndInteraction>()?.OnLeftShelf += LeftShelf;
}
