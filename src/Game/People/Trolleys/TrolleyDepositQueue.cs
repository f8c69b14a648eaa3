namespace Qelvane.Kestomart.TrolleyCart;

/// <summary>The line of customers who wait for a trolley. The first stands at the start of the spline.</summary>
public sealed class TrolleyDepositQueue : Component
{
    /// <summary>The number of places in the line that the spline's whole length holds.</summary>
    public int splineSegments = 17;

    /// <summary>The line along which the customers wait.</summary>
    public required Spline queueSpline;

    public static event Action<Customer>? OnAnyCustomerEnteredQueue;
    public static event Action<Customer>? OnAnyCustomerLeftQueue;

    public event Action? OnCustomerEnteredQueue;
    public event Action? OnCustomerLeftQueue;

    private readonly List<Customer> customersOnQueue = new(30);
    private WaitingSpots? waitingSpots;

    public int NumberOfCustomersOnQueue => customersOnQueue.Count;

    private WaitingSpots WaitingSpots => waitingSpots ??= new WaitingSpots(queueSpline);

    public bool IsFirstCustomer(Customer customer) => customersOnQueue.IndexOf(customer) == 0;

    /// <summary>Answers where the customer is to stand.</summary>
    public Vector3? EnterCustomerOnQueue(Customer? customer)
    {
        if (customer == null)
            return null;

        customersOnQueue.Add(customer);
        var place = PositionOnQueue(customersOnQueue.Count - 1);
        OnCustomerEnteredQueue?.Invoke();
        OnAnyCustomerEnteredQueue?.Invoke(customer);
        return place;
    }

    public void RemoveCustomerFromQueue(Customer? customer)
    {
        if (customer == null)
            return;

        customersOnQueue.Remove(customer);
        OnCustomerLeftQueue?.Invoke();
        OnAnyCustomerLeftQueue?.Invoke(customer);
    }

    public Vector3? GetCustomersPositionOnQueue(Customer customer) =>
        customersOnQueue.IndexOf(customer) is >= 0 and var index ? PositionOnQueue(index) : null;

    protected override void Enable() => WaitingSpots.Opened();

    protected override void Disable() => WaitingSpots.Closed();

    private Vector3 PositionOnQueue(int index)
    {
        var fraction = Maths.Clamp01(customersOnQueue.Fraction(index, splineSegments, 0));
        Log.Info($"TrolleyDepositQueue/{customersOnQueue[index].Owner.Name}: fragment {fraction}");
        return customersOnQueue.Place(index, queueSpline, splineSegments, 0, WaitingSpots);
    }
}
