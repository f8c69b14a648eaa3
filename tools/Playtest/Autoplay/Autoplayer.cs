/*
 * Plays a session in turns: PlayUntil asks Turn for one errand, which is carried out before it
 * returns its name, then steps the session and compares progress. Turn tries errands from most to
 * least pressing, and the first that finds something to do ends the turn. Chores, Menus, Travels
 * and OfferTaker do the work through one shared Hands. The game's state is read afresh each turn;
 * PlayUntil carries over just the last progress and its time. Too long without progress ends in a
 * StuckException.
 */
namespace Qelvane.Kestomart.Playtest;

public sealed class StuckException(string message) : Exception(message);

/// <summary>Plays the game as a person would: it reads the scene to decide, and acts only through pointer and keys.</summary>
public sealed class Autoplayer
{
    /// <summary>With no purchase and no lesson passed for this long, the game counts as stuck.</summary>
    private const float Patience = 420;

    private readonly GameSession session;
    private readonly Legs legs;
    private readonly Chores chores;
    private readonly Menus menus;

    public Autoplayer(GameSession session, bool useKeys = false, bool takesOffers = false)
    {
        this.session = session;
        // A phone gets the joystick even when keys were asked for.
        var steering =
            session.Options.Platform == AppPlatform.Phone ? Steering.Joystick
            : useKeys ? Steering.Keys
            : Steering.Clicks;
        Hands = new Hands(session);
        legs = new Legs(session, Hands, steering);
        chores = new Chores(session, legs);
        menus = new Menus(session, Hands);
        Travels = new Travels(session, Hands);
        Offers = takesOffers ? new OfferTaker(session, Hands, legs, Travels) : null;
    }

    /// <summary>Raised after each errand, with its name.</summary>
    public event Action<string>? OnErrand;

    public Hands Hands { get; }

    public Travels Travels { get; }

    /// <summary>Null for a player who watches no videos.</summary>
    public OfferTaker? Offers { get; }

    /// <exception cref="StuckException">It says where, and what the player was waiting for.</exception>
    public void PlayUntil(Func<bool> reached)
    {
        var (progress, since) = (Progress(), session.Seconds);
        while (!reached())
        {
            // The goal is checked between errands, so a long errand can overrun it. The step after
            // it moves the game on even if the errand took no time, as when she carries goods that
            // neither shelf nor bin can take.
            var errand = Turn();
            session.Step();
            OnErrand?.Invoke(errand);
            if (Progress() != progress)
                (progress, since) = (Progress(), session.Seconds);
            else if (session.Seconds - since > Patience)
                throw new StuckException($"Stuck while trying to {errand}: {Describe()}");
        }
    }

    public static string Describe() =>
        !Sight.IsInMarket
            ? $"in scene {Scenes.Active}{(MapManager.IsOnMapScene ? ", on the map" : "")}, dialog {Sight.Dialog}"
            : $"{Scenes.Active} at ({Legs.Position.X:0.0}, {Legs.Position.Z:0.0}), money {Sight.Money}+{Chores.MoneyOnPiles()}, "
                + $"tiles {ExpansionManager.NumberOfAllExpansionsBought}, level {MarketLevelManager.MarketLevel}, "
                + $"open [{string.Join(", ", Sight.OpenTiles.Select(tile => $"{tile.Owner} for {tile.CostRemaining}"))}], "
                + $"carrying {Sight.Hands.Amount}, customers {Scenes.FindAll<Customer>().Count}, queue {CashierManager.NumberOfCustomersInQueues}, "
                + $"locks {PlayerManager.PlayerMovementBase!.MovementLock}, lesson {Sight.LessonStep?.Name}, dialog {Sight.Dialog}";

    /// <summary>
    /// Outside a market this is all zeros, so entering or leaving one normally counts as progress
    /// and restarts the clock. Money is not part of it.
    /// </summary>
    private static (int Market, int Tiles, int Experience, int MainLesson) Progress() =>
        !Sight.IsInMarket
            ? default
            : (
                MapManager.CurrentMarket,
                ExpansionManager.NumberOfAllExpansionsBought,
                MarketLevelManager.CurrentXp,
                Lessons.Main.steps.Count(step => step.IsComplete)
            );

    /// <summary>Does the most pressing thing, and names it.</summary>
    private string Turn()
    {
        if (MapManager.IsOnMapScene)
        {
            Travels.LeaveMap();
            return "leave the map";
        }

        // Offers come before dialogs, because dismissing a dialog could close the very offer it
        // holds.
        if (Offers?.Accept() == true)
            return "take an offer";

        if (menus.Dismiss())
            return "dismiss a dialog";

        if (!Sight.IsInMarket)
            return Idle("wait for the market");

        // This must precede the lock check: Legs clicks during a wait for a tap even while
        // movement is locked, whereas idling would never give that tap.
        if (Sight.WaitsForTap || Steps.Move.IsActive)
            return Stroll();

        // Having closed the market for the first time, anybody would watch night fall before opening it again.
        if (Steps.ReopenMarket.IsActive)
            session.WaitUntil(() => Lighting.Night >= 1, 8);

        if (PlayerManager.PlayerMovementBase!.IsMovementLocked)
            return Idle("get control back");

        // Null means there was nothing to do and passes the turn on.
        return Roam() ?? Spend() ?? FollowLesson() ?? Work() ?? Idle("wait for customers");
    }

    private string? Roam() =>
        Travels.CollectFranchise() ? "collect the franchise's money"
        : Travels.SetOut() ? "set out"
        : Offers?.Seek() == true ? "look for offers"
        : null;

    private string? Spend()
    {
        // The choice goes by what is still owed, so a tile of 500 with 50 left comes before an
        // untouched one of 100.
        var tile = Sight.OpenTiles.MinBy(open => open.CostRemaining);
        if (menus.FollowHand() || menus.CloseMarket())
            return "follow the hand";

        // Buy answers true for any tile, even if the walk fails, so upgrades get their turn only
        // when the cheapest tile is out of reach or none is open.
        if (tile is not null && Sight.CanAfford(tile) && chores.Buy(tile))
            return "buy a tile";

        // An upgrade is worth its price while that is small beside the next tile's.
        var wanted = tile is null || Steps.UpgradeTovra.IsActive || Steps.SpendOnUpgrade.IsActive;
        // The limit comes from the full price, rounded down: a tile of 100 allows upgrades up to
        // 66. With no open tile there is no limit.
        return menus.BuyUpgrades(wanted ? int.MaxValue : tile!.Cost * 2 / 3) ? "buy upgrades" : null;
    }

    private string? FollowLesson()
    {
        // These lessons are left to Mop, further down the chain, which fetches the mop and scrubs
        // instead of standing at the marker.
        if (Steps.Scrub.IsActive || Steps.GoToPuddle.IsActive)
            return null;

        var marker = Scenes.FindAll<TutorialPoint>().Find(point => point.Transform.Find("Marker") is { Owner.ActiveSelf: true });
        // Following an arrow to a tile she can't pay for would end every turn here, and Work would
        // never earn the money.
        if (
            marker is null
            || (Steps.BuyMarket.IsActive || Steps.GoToMarketTile.IsActive) && !Sight.OpenTiles.Any(Sight.CanAfford)
        )
            return null;

        var place = marker.Transform.Position;
        // The marker may be destroyed, finish its step or jump elsewhere during the walk; each
        // makes the remembered place stale. Being alive is tested first because the other tests
        // read the marker.
        bool HasMoved() =>
            !marker.IsAlive() || !marker.steps[0]!.IsActive || Vector3.Distance(marker.Transform.Position, place) > 0.5f;
        if (legs.WalkTo(place, HasMoved))
            chores.Stay(HasMoved, 1.5f);

        return "follow the arrow";
    }

    private string? Work()
    {
        // With 40 in hand and tiles owing 100 and 250, the shortfall is 60. Piles worth 60
        // together are then fetched early, one pile a turn; otherwise a single pile must hold 20.
        // With no open tile it is 100.
        var shortfall = Sight.OpenTiles.Select(tile => tile.CostRemaining - Sight.Money).DefaultIfEmpty(100).Min();
        // Chores recur with looser thresholds: a queue of three goes before shelves under 30%, a
        // single customer after them. Restock also answers true whenever she carries goods, so the
        // lines below it wait until her hands are empty.
        return menus.OpenMarket() ? "open the market"
            : Chores.MoneyOnPiles() >= shortfall && chores.CollectMoney(atLeast: 1) ? "collect money"
            : chores.ReturnTrolley(atLeast: TrolleyDeposit.HasAnyTrolley ? 4 : 1) ? "return a trolley"
            : chores.Mop() ? "mop"
            : chores.Serve(atLeast: 3) ? "serve a long queue"
            : chores.Restock(below: 0.3f) ? "restock"
            : chores.Serve(atLeast: 1) ? "serve"
            : chores.CollectMoney(atLeast: Math.Max(1, shortfall / 3)) ? "collect money"
            : chores.Restock(below: 0.7f) ? "top up"
            : chores.ReturnTrolley(atLeast: 1) ? "tidy the trolleys"
            : chores.Sweep() ? "sweep"
            : null;
    }

    private string Stroll()
    {
        session.Wait(0.5f);
        // Turning back at 5 keeps repeated strolls on one spot: from 4 she heads for 6, and from 6
        // for 4.
        legs.WalkTo(Legs.Position + Vector3.Forward * (Legs.Position.Z < 5 ? 2 : -2));
        return "take the first steps";
    }

    private string Idle(string errand)
    {
        session.Wait(0.3f);
        return errand;
    }
}
