namespace Qelvane.Kestomart.Customers;

/// <summary>Has a customer drop litter now and then. Ranges exclude their top, and delays are whole seconds.</summary>
public sealed class DropTrashOnTimer : Component
{
    /// <summary>The pieces of litter to choose from.</summary>
    public List<Template> listOfTrashTemplates = [];

    public Tutorial? tutorial;

    /// <summary>The fewest pieces of trash dropped at a time.</summary>
    public int minRandomTrashDrop;

    /// <summary>One more than the largest number of pieces of trash dropped at a time.</summary>
    public int maxRandomTrashDrop = 1;

    /// <summary>The number of drops, however many pieces each has.</summary>
    public int maxTrashThrownPerCustomer = 1;

    public bool disabledDuringTutorial;

    /// <summary>Drop nothing more once the customer has reached a desk.</summary>
    public bool onlyDropsDuringShopping;

    public int minRandomDelayBetweenTrashDrops;
    public int maxRandomDelayBetweenTrashDrops;

    /// <summary>With 0 nothing is ever dropped.</summary>
    public int minDelayBeforeFirstTrash;

    /// <summary>The customer who drops the litter.</summary>
    public required Customer customer;

    /// <summary>The countdown to the next drop.</summary>
    public required CooldownTimerBehaviour cooldownTimer;

    public event Action? OnTrashDropped;

    public event Action? OnAnyTrashDropped;

    private int timesDroppedTrash;
    private bool blockDroppingTrash;

    public void TimeOut()
    {
        if (
            timesDroppedTrash >= maxTrashThrownPerCustomer
            || blockDroppingTrash
            || (disabledDuringTutorial && tutorial?.IsDone == false)
        )
            return;

        DropTrash(Rng.Range(minRandomTrashDrop, maxRandomTrashDrop));
        CountDown(Rng.Range(minRandomDelayBetweenTrashDrops, maxRandomDelayBetweenTrashDrops));
    }

    public void DropTrash(int amountOfTrash)
    {
        if (listOfTrashTemplates.Count == 0)
            return;

        for (var i = 0; i < amountOfTrash; i++)
            Rng.Pick(listOfTrashTemplates).Instantiate(Transform.Position, Quaternion.Euler(0, Rng.Value * 359, 0));

        timesDroppedTrash++;
        OnTrashDropped?.Invoke();
        OnAnyTrashDropped?.Invoke();
    }

    public void BlockDroppingMoreTrash(CashierBehavior cashier) => blockDroppingTrash |= onlyDropsDuringShopping;

    protected override void Wake()
    {
        customer.OnGoingToCashier += BlockDroppingMoreTrash;
        cooldownTimer.OnTimeOut += TimeOut;
    }

    protected override void Start() => CountDown(minDelayBeforeFirstTrash);

    protected override void Destroyed()
    {
        customer.OnGoingToCashier -= BlockDroppingMoreTrash;
        cooldownTimer.OnTimeOut -= TimeOut;
    }

    private void CountDown(float seconds)
    {
        cooldownTimer.SetTime(seconds);
        cooldownTimer.Play();
        cooldownTimer.Resume();
    }
}
