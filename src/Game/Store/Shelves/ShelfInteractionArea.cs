namespace Qelvane.Kestomart.Shelves;

/// <summary>A spot to stand at a shelf. Customers book it ahead, which spreads them over the spots.</summary>
public sealed class ShelfInteractionArea : InteractionArea
{
    private readonly List<Customer> customersInArea = [];

    public static ShelfParameters ShelfParams => SceneParameters.GetSceneParameters.ShelfParameters;

    /// <summary>Customers who were sent here and have not walked out yet.</summary>
    public int CustomersInArea
    {
        get
        {
            customersInArea.RemoveAll(static customer => !customer.IsAlive());
            return customersInArea.Count;
        }
    }

    /// <summary>The last check found the spot unlocked and on walkable ground.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The active spot with the fewest customers, then the nearest. A given customer is booked on it.</summary>
    public static Transform GetClosestInteractionArea(
        IReadOnlyList<ShelfInteractionArea>? areas,
        Transform selfTransform,
        Vector3 closestToPosition,
        Customer? customer
    )
    {
        var area = Choose(areas, closestToPosition, static area => area.CustomersInArea);
        if (customer != null)
            area?.customersInArea.AddIfNew(customer);

        return area?.Transform ?? selfTransform;
    }

    public override void CheckInteractionArea()
    {
        IsActive = IsReachable;
        Owner.SetActive(IsActive && !IsBlocked(ShelfParams.interactionAreaBlockingLayers));
    }

    protected override void TriggerEnter(Collider other) { }

    protected override void TriggerExit(Collider other)
    {
        if (ShelfParams.customerLayers.Contains(other.Owner.Layer) && other.Get<Customer>() is { } customer)
            customersInArea.Remove(customer);
    }
}
