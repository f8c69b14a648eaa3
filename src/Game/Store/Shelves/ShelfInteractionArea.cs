namespace Qelvane.Kestomart.Shelves;

/// <summary>A spot to stand at a shelf. Customers book it ahead, which spreads them over the spots.</summary>
public sealed class ShelfInteractionArea : InteractionArea
{
    /// <summary>Metres of floor kept between one who waits for the spot and the one before them.</summary>
    private const float WaitingGap = 0.2f;

    /// <summary>How far, in metres, a place to wait may be moved to lie on open floor.</summary>
    private const float WaitingReach = 1;

    private readonly List<Customer> customersInArea = [];

    /// <summary>Those who have been sent to the spot and still come to it, in the order they were sent.</summary>
    private readonly List<Customer> comers = [];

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

    /// <summary>
    /// Where a customer sent to the spot stands: on it when nobody sent before them still comes to it, and otherwise behind
    /// the one before them, facing the shelf, so that each who waits has floor of their own and steps up in turn.
    /// </summary>
    /// <param name="facing">What they face as they wait: the shelf, or what keeps them from it.</param>
    public Vector3 PlaceOf(Customer customer, Shelf shelf, Vector3 facing)
    {
        for (var i = comers.Count - 1; i >= 0; i--)
        {
            var other = comers[i];
            if (
                !other.IsAlive()
                || other.CustomerRoutingAndInteraction.ShelfLookedFor != shelf
                || other.CustomerMovementNavmesh.ShelfSpot != this
            )
                comers.RemoveAt(i);
        }

        comers.AddIfNew(customer);
        var spot = Transform.Position;
        var away = (spot - facing).Flat.Normalized;
        var (behind, back) = (0f, -1f);
        foreach (var other in comers)
        {
            if (other == customer)
                break;

            var body = other.CustomerMovementNavmesh.NavMeshAgent;
            behind += back < 0 ? 0 : back + body.Radius + body.ReachAhead + WaitingGap;
            back = body.Radius + body.ReachBehind;
        }

        if (back < 0)
            return spot;

        var own = customer.CustomerMovementNavmesh.NavMeshAgent;
        var wanted = spot + away * (behind + back + own.Radius + own.ReachAhead + WaitingGap);
        return Navigation.Sample(wanted, out var place, WaitingReach, own.AreaMask) ? place : spot;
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
