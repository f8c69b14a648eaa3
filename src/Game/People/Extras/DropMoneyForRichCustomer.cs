namespace Qelvane.Kestomart.Customers;

/// <summary>Has a rich customer drop money now and then while they shop.</summary>
public sealed class DropMoneyForRichCustomer : Component
{
    /// <summary>The rich customer, whose shopping starts the drops.</summary>
    public required RichCustomer richCustomer;

    /// <summary>By level of the markets upgrade; later markets take the last.</summary>
    public int[] dropPricePerMarket = [];

    /// <summary>The upgrade whose level is the current market, which picks the amount.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>The money dropped.</summary>
    public required Template<SimpleCollectable> collectableMoney;

    /// <summary>How far from them it lands.</summary>
    public float distancePosition = 1.5f;

    /// <summary>The shortest wait between two drops of money, in game seconds.</summary>
    public float minTimeToDrop = 10;

    /// <summary>The longest wait between two drops of money, in game seconds.</summary>
    public float maxTimeToDrop = 20;

    /// <summary>The countdown to the next drop.</summary>
    public required CooldownTimerBehaviour cooldownTimerBehaviour;

    public void GoShopping()
    {
        Drop();
        cooldownTimerBehaviour.Play(Rng.Range(minTimeToDrop, maxTimeToDrop));
    }

    public void Drop()
    {
        if (dropPricePerMarket.Length == 0)
            return;

        var money = collectableMoney.Instantiate(Transform.Position, Transform.Rotation);
        money.Get<SpawnAnimation>()?.SetTarget(Transform.Position + Rng.InsideUnitCircle.Normalized.OnGround * distancePosition);
        money.SetAmount(dropPricePerMarket[Math.Clamp(marketUpgrade.Level, 0, dropPricePerMarket.Length - 1)]);
    }

    public void GoToCashier(CashierBehavior cashier) => Leaving();

    public void Leaving() => cooldownTimerBehaviour.Pause();

    protected override void Enable()
    {
        richCustomer.customerRoutingAndInteraction.OnGoShopping += GoShopping;
        richCustomer.Customer.OnGoingToCashier += GoToCashier;
        richCustomer.customerRoutingAndInteraction.OnLeaving += Leaving;
        cooldownTimerBehaviour.OnTimeOut += Drop;
    }

    protected override void Disable()
    {
        richCustomer.customerRoutingAndInteraction.OnGoShopping -= GoShopping;
        richCustomer.Customer.OnGoingToCashier -= GoToCashier;
        richCustomer.customerRoutingAndInteraction.OnLeaving -= Leaving;
        cooldownTimerBehaviour.OnTimeOut -= Drop;
    }
}
