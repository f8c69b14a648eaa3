namespace Qelvane.Kestomart.Cashier;

/// <summary>
/// Knows the market's cash desks, and keeps their money in one place at a time: on the piles while the market is played, and
/// in the market's saved left money while the map is open.
/// </summary>
public sealed class CashierManager : Singleton<CashierManager>
{
    public const string ComebackCashierKey = "Qelvane.TovrasSupermarket.Comeback.ComebackCashier";

    private const int DefaultSizeCashierList = 6;
    private const float SecondsToWaitForDesks = 60;

    /// <summary>Left money comes back only once this is done.</summary>
    public required Tutorial mainTutorial;

    private readonly List<CashierBehavior> listOfCashiers = new(DefaultSizeCashierList);
    private readonly List<CashierBehavior> cacheActiveCashiers = new(DefaultSizeCashierList);
    private Routine? returning;
    private bool isMoneyPutAway = true;

    // Left money for which the piles had no room. It is saved with theirs.
    private int overflow;

    public static bool ListIsInvalid => !InstanceIsValid;

    public static List<CashierBehavior>? ListOfCashiers => Instance?.listOfCashiers;

    /// <summary>A shared list, which the next query overwrites.</summary>
    public static List<CashierBehavior>? ActiveCashiers => Instance?.CollectActive();

    public static int NumberOfCustomersInQueues => Instance?.Sum(static desk => desk.NumberOfCustomersOnQueue) ?? 0;

    /// <summary>The market's uncollected money, including what has yet to be put back on the piles.</summary>
    public static int LeftMoneyPile => Instance is { } manager ? manager.MoneyOnPiles + manager.MoneyOffPiles : 0;

    public CashierParameters CashierParams => CashierBehavior.CashierParams;

    public bool GiveComebackMoneyOnlyWithNpc => CashierParams.giveComebackMoneyOnlyWithNpc;

    private int MoneyOnPiles => Sum(static desk => desk.moneyPileInventory.Amount);

    private int MoneyOffPiles => isMoneyPutAway ? MapManager.GetCurrentSettings()?.LeftMoney ?? 0 : overflow;

    public static void AddCashier(CashierBehavior cashier) => ListOfCashiers?.AddIfNew(cashier);

    public static bool RemoveCashier(CashierBehavior cashier) => ListOfCashiers?.Remove(cashier) ?? false;

    /// <summary>The open desk with the shortest queue; of several, the one that registered first.</summary>
    public static CashierBehavior? CashierWithLeastPeopleOnQueue() =>
        ActiveCashiers?.Where(desk => desk.IsThisCashierOpen).MinBy(desk => desk.NumberOfCustomersOnQueue);

    public static CashierBehavior? ClosestCashierToPosition(Vector3 position) =>
        ActiveCashiers?.MinBy(desk => Vector3.Distance(desk.Transform.Position, position));

    /// <summary>Puts the saved money back on the piles, once per stay, as soon as there is a desk.</summary>
    public void ReturnLeftMoney()
    {
        if (!mainTutorial.IsDone)
            isMoneyPutAway = false;

        StopRoutine(returning);
        if (isMoneyPutAway)
            returning = WhenThereAreDesks(PutMoneyBack);
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        MapState.OnStateEnter += PutMoneyAway;
        MapState.OnStateExit += ReturnLeftMoney;
        return true;
    }

    protected override void Enable()
    {
        StartRoutine(
            ComebackManager.WaitComeback(() =>
            {
                if (ComebackManager.TryGetComeback($"{ComebackCashierKey}{MapManager.CurrentMarket}"))
                    WhenThereAreDesks(GiveComebackMoney);
            })
        );

        // A market that loads behind the map goes on earning until the map closes.
        if (!StateMachineAnchor.IsActive<MapState>())
            ReturnLeftMoney();
    }

    protected override void Destroyed()
    {
        MapState.OnStateEnter -= PutMoneyAway;
        MapState.OnStateExit -= ReturnLeftMoney;
    }

    private List<CashierBehavior> CollectActive()
    {
        cacheActiveCashiers.Clear();
        foreach (var desk in listOfCashiers)
        {
            if (desk.Owner.ActiveInHierarchy)
                cacheActiveCashiers.Add(desk);
        }

        return cacheActiveCashiers;
    }

    private int Sum(Func<CashierBehavior, int> amountOf)
    {
        var sum = 0;
        foreach (var desk in listOfCashiers)
            sum += desk.Owner.ActiveInHierarchy ? amountOf(desk) : 0;

        return sum;
    }

    private Routine? WhenThereAreDesks(Action<CashierBehavior[]> action) =>
        StartRoutine(
            GenericRoutines.CallbackWithTimeout(
                () => CollectActive().Count > 0,
                SecondsToWaitForDesks,
                () =>
                {
                    if (CollectActive().Count > 0)
                        action([.. cacheActiveCashiers]);
                }
            )
        );

    // What the market's cap does not take stays on the piles.
    private void PutMoneyAway()
    {
        StopRoutine(returning);
        if (!mainTutorial.IsDone || MapManager.GetCurrentSettings() is not { } market)
            return;

        var offPiles = MoneyOffPiles;
        market.SaveMoney(MoneyOnPiles + offPiles);
        var toTake = market.LeftMoney - offPiles;
        foreach (var pile in CollectActive().ConvertAll(desk => desk.moneyPileInventory))
        {
            var taken = Math.Clamp(toTake, 0, pile.Amount);
            if (taken > 0)
                pile.Remove(taken);

            toTake -= taken;
        }

        isMoneyPutAway = true;
    }

    private void PutMoneyBack(CashierBehavior[] desks)
    {
        var shares = MoneyOffPiles.DistributeInteger(desks.Length);
        isMoneyPutAway = false;
        overflow = 0;
        foreach (var (desk, share) in desks.Zip(shares))
            overflow = AddToPile(desk, share + overflow);
    }

    private void GiveComebackMoney(CashierBehavior[] desks)
    {
        var perMinute = MapManager.GetCurrentSettings()?.IdleGenPerMin ?? 0;
        var share = Maths.RoundToInt(perMinute / CashierParams.comebackMinutesReference) / desks.Length;
        var due = 0;
        foreach (var desk in desks)
        {
            due += share;
            if (GiveComebackMoneyOnlyWithNpc && !desk.IsCashierOnStation)
                continue;

            AddToPile(desk, due);
            due = 0;
        }
    }

    /// <summary>Answers what did not fit.</summary>
    private static int AddToPile(CashierBehavior desk, int amount) =>
        amount > 0 ? desk.moneyPileInventory.Add(desk.currency, amount) : 0;
}
