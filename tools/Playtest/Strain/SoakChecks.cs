namespace Qelvane.Kestomart.Playtest;

/// <summary>
/// What must hold however a game is played: no total below zero or on its way round, no lock held for good, and
/// nobody who never gets anywhere. A breach throws, with what was seen.
/// </summary>
internal sealed class SoakChecks
{
    /// <summary>No honest total comes near this; one that passes it is on its way to wrapping round.</summary>
    private const int Overflowing = 1 << 30;

    /// <summary>Seconds of sensible play in the open shop for which a lock may stay held.</summary>
    private const float LongestLock = 120;

    /// <summary>Seconds of sensible play in the open shop for which one customer may stay.</summary>
    private const float LongestVisit = 600;

    /// <summary>Seconds of sensible play in the open shop for which a helper may stand still in the middle of a job.</summary>
    private const float LongestStandstill = 300;

    private const float SecondsBetweenLooks = 0.5f;

    private static bool IsShopOpen => Sight.IsInShop && !StateMachineAnchor.IsActive<PauseState>();

    private readonly GameSession session;
    private readonly Dictionary<string, double> lockedSince = [];
    private readonly Dictionary<Customer, double> arrivals = [];
    private readonly Dictionary<NpcHelper, (Vector3 Spot, double Since)> standing = [];
    private double nextLook;

    /// <summary>Seconds of sensible play in the open shop, the only time in which customers and staff move on.</summary>
    private double playedInOpenShop;

    public SoakChecks(GameSession session)
    {
        this.session = session;
        session.OnFrame += Look;
    }

    /// <summary>The autoplayer has the game, and no mischief is afoot.</summary>
    public bool IsPlayingSensibly { get; set; }

    /// <summary>Seconds of sensible play so far.</summary>
    public double Played { get; private set; }

    private void Look()
    {
        if (IsPlayingSensibly)
            Played += session.Host.FrameSeconds;

        // A lock is timed while it is seen held without a break; one seen again after the map or a new launch is a new hold.
        if (!Sight.IsInMarket)
        {
            lockedSince.Clear();
            return;
        }

        if (IsPlayingSensibly && IsShopOpen)
            playedInOpenShop += session.Host.FrameSeconds;

        CheckWallet();
        if (session.Seconds < nextLook)
            return;

        nextLook = session.Seconds + SecondsBetweenLooks;
        CheckTotals();
        if (!IsPlayingSensibly)
            return;

        CheckLocks();
        CheckCustomers();
        CheckHelpers();
    }

    /// <summary>Every frame, for a total that dips below zero may be put right before the next look.</summary>
    private static void CheckWallet()
    {
        foreach (
            var (name, total) in (ReadOnlySpan<(string, int)>)
                [("money", Sight.Money), ("tickets", Wallet.Tickets.CurrentValue), ("hands", Sight.Hands.Amount)]
        )
            CheckTotal(name, total);
    }

    private static void CheckTotals()
    {
        foreach (var resource in Assets.All<Resource>())
            CheckTotal($"the total of {resource.Name}", resource.CurrentValue);

        foreach (var upgrade in Assets.All<Upgrade>())
            CheckTotal($"the level of {upgrade.Name}", upgrade.Level, least: -1);

        foreach (var pile in Scenes.FindAll<MoneyPileBehaviorBase>())
            CheckTotal($"{pile.Owner.Name}'s money", pile.MoneyValue);

        foreach (var inventory in Scenes.FindAll<Inventory>())
        {
            CheckTotal($"{inventory.Owner.Name}'s units in the air", inventory.AmountInTransacion);
            foreach (var slot in inventory.Slots)
                CheckTotal($"{inventory.Owner.Name}'s {slot.resource?.Name ?? "empty"} slot", slot.amount);
        }
    }

    private static void CheckTotal(string name, long total, int least = 0)
    {
        if (total < least || total >= Overflowing)
            throw new StuckException($"{name} is {total}: {Autoplayer.Describe()}");
    }

    /// <summary>With the shop in front, nothing in the way and nothing paused, a lock has no reason to last.</summary>
    private void CheckLocks()
    {
        var isOpen = IsShopOpen;
        var grab = PlayerManager.PlayerGrab;
        var shutForGrabbing =
            PlayerAspect.PlayerParams.canOnlyGrabDuringClosedPhase && MarketPhaseManager.IsInPhase(EMarketPhase.Open) ? 1 : 0;
        Hold("the pause", Sight.IsInShop && StateMachineAnchor.IsActive<PauseState>());
        Hold("the movement lock", isOpen && PlayerManager.PlayerMovementBase!.IsMovementLocked);
        Hold("the grab lock", isOpen && grab is not null && grab.GrabLock > shutForGrabbing);
        Hold("the stopped clock", isOpen && Clock.TimeScale == 0);
        Hold("the lock of the market's timer", isOpen && TimerManager.Instance is not null && IsTimerHeld());
    }

    /// <summary>Out of a pause the timer runs, unless it has run out; below 0 it would run on through the next pause.</summary>
    private static bool IsTimerHeld() =>
        TimerManager.TimerRunningLock < 0 || TimerManager.TimerRunningLock > 0 && TimerManager.Timer > 0;

    private void Hold(string name, bool isHeld)
    {
        if (!isHeld)
            lockedSince.Remove(name);
        else if (!lockedSince.TryAdd(name, Played) && Played - lockedSince[name] > LongestLock)
            throw new StuckException($"{name} has been held for {LongestLock} s: {Autoplayer.Describe()}");
    }

    private void CheckCustomers()
    {
        foreach (var gone in arrivals.Keys.Where(customer => !customer.IsAlive()).ToList())
            arrivals.Remove(gone);

        foreach (var customer in Scenes.FindAll<Customer>())
        {
            if (!arrivals.TryAdd(customer, playedInOpenShop) && playedInOpenShop - arrivals[customer] > LongestVisit)
                throw new StuckException($"{Describe(customer)} never leaves: {Autoplayer.Describe()}");
        }
    }

    private static string Describe(Customer customer)
    {
        var errand = customer.CustomerRoutingAndInteraction;
        var wanted = errand.GetCurrentShoppingListItem()?.Name ?? "nothing";
        return $"{customer} at {customer.Transform.Position}, wanting {wanted} of [{string.Join(", ", errand.ShoppingList.Select(item => item.Name))}] "
            + $"with {customer.Inventory.Amount} bought{(errand.IsWaitingShelfDisabled ? " at a dirty shelf" : "")},";
    }

    private void CheckHelpers()
    {
        foreach (var gone in standing.Keys.Where(helper => !helper.IsAlive()).ToList())
            standing.Remove(gone);

        foreach (var helper in Scenes.FindAll<NpcHelper>())
        {
            var spot = helper.Transform.Position;
            if (
                !helper.IsBusyWithJob
                || !standing.TryGetValue(helper, out var since)
                || Vector3.Distance(spot, since.Spot) > 0.5f
            )
                standing[helper] = (spot, playedInOpenShop);
            else if (playedInOpenShop - since.Since > LongestStandstill)
                throw new StuckException($"{helper} at {spot} stands still in the middle of a job: {Autoplayer.Describe()}");
        }
    }
}
