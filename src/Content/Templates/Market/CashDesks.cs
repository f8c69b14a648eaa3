/*
 * Builds a checkout and all that hangs on it: the desk, its queue line, its money pile and a tile
 * that hires its cashier. CashDesk puts the parts together and gives them to a CashierBehavior,
 * HireCashier makes the worker, and AddLooks ties the desk's events to the animation, the dial and
 * the rising sum. Desks are numbered by their place in market.CashDesks, and that number picks the
 * cashier's look and upgrade. The order in which desks are built therefore matters.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The checkouts.</summary>
public static class CashDesks
{
    /// <summary>
    /// Given to the hired cashier and checked by the station, so the two must use the same word.
    /// </summary>
    private const string CashierTag = "Cashier";
    private const float QueueSpacing = 1.05f;

    /// <summary>Where whoever serves stands, behind the desk.</summary>
    private static readonly Vector3 StationSpot = new(-0.15f, 0, 1.25f);

    /// <summary>Where a paid customer steps to, the head of the queue, and the line round the desk's east end.</summary>
    private static readonly Vector2[] Queue =
    [
        new(-1.1f, -1.2f),
        new(0.4f, -1.15f),
        new(2, -1.15f),
        new(2.7f, 0.25f),
        new(2.7f, 1.85f),
        new(2.7f, 3.45f),
    ];

    /// <summary>
    /// Built once and shared by the desks. It finds the basket by the child name "Basket" and is
    /// switched by "Scanning"; AddLooks relies on both names.
    /// </summary>
    private static AnimatorGraph Serving =>
        field ??= new AnimatorGraph().Toggle(
            "Scanning",
            Clip.Pose("Idle"),
            Clip.Loop("Belt", 0.7f).Show("Basket").Move("Basket", x: Curve.Wave(0.12f)),
            fade: 0
        );

    /// <summary>
    /// A desk with its queue, its money pile and a tile that hires its cashier. It needs 3.2 metres of floor to the west and the
    /// east, 2 to the south and 3.6 to the north. It comes with its room, unless it is given a tile's number.
    /// </summary>
    public static CashierBehavior CashDesk(this Room room, (float X, float Z) at, int cashierTile, int? tile = null)
    {
        var market = room.Market;
        // Read before the desk is added at the end, so the first desk is 0, the second 1 and so
        // on.
        var number = market.CashDesks.Count;
        // Without a tile number the purchase is null and the desk belongs to the room itself.
        var purchase = tile is { } index
            ? market.Tile(new BuyableCashier(), index, (at.X, at.Z + 1.7f), Icons.Named("Till"), new LocalString("tile.desk"))
            : null;
        room.Place("Bay", (at.X, at.Z + 0.55f)).Model(RoomModels.Bay(room.Look, new Vector2(3.6f, 2.8f)));

        var root = room.Place("Cash desk", at, purchase).Blocking(3, 1);
        root.Model(FixtureModels.CashDesk);
        root.Clickable(new Vector3(3, FixtureModels.CashDesk.Bounds.Size.Y, 1), StationSpot);
        // Covers the desk and the space behind it, where the server stands, and marks it as out of
        // bounds for shoppers.
        root.Add(
            new NavArea
            {
                Area = Shoppers.OutOfBounds,
                Center = new Vector3(-0.7f, 0, 0.7f),
                Size = new Vector3(4.8f, 0, 2),
            }
        );

        // Each bill is worth five times the economy's scale, so a richer market shows larger sums
        // without needing more bills.
        var pile = root.MoneyPile(new Vector3(-2.3f, 0, 0.5f), valuePerBill: 5 * market.Economy.Scale);
        var takings = root.Add(new Inventory { slots = [Slot.CreateSlot(Wallet.Money, 0, int.MaxValue)] });
        // The takings are held in an inventory of their own, and this component links them to the
        // pile that is seen on the floor.
        root.Add(new MultiMoneyPile { inventory = takings, moneyPiles = [pile] });

        // The points follow the order of Queue, from the spot for paid customers to the tail, so
        // the line's start is the desk end.
        var line = root.Child("Queue").Add<Spline>();
        foreach (var point in Queue)
            line.AddPoint(point.OnGround);

        // The head is the second point; the first is where a customer steps after paying. Only the
        // customer layer touches this zone, so Tovra and the cashier do not set it off.
        var head = root.Child("Head of queue", Queue[1].OnGround).Zone(0.3f, 0.6f);
        head.ContactLayers = LayerMask.Of(Layers.Customer);
        var desk = root.Add(
            new CashierBehavior
            {
                // Its dial sweeps in sight of the player, and so holds, with the people in the queue, behind a dialog.
                cooldownTimerBehaviour = root.Add(new CooldownTimerBehaviour { playOnStart = false, holdsBehindDialogs = true }),
                currency = Wallet.Money,
                moneyPileInventory = pile,
                payoutInventory = takings,
                queueSpline = line,
                splineSegments = Maths.RoundToInt(line.Length / QueueSpacing),
                cashierTriggers = [Station(root.Child("Station", StationSpot))],
                cashierCustomerTrigger = head.Owner.Add(new TriggerEventSender { collider = head }),
                customersAreWaitingEvent = ShopEvents.CustomersWaiting,
                customersBeingAttendedEvent = ShopEvents.CustomersServed,
            }
        );

        // The cashier faces south from behind the desk, and the hiring pad lies 2.8 metres north
        // of it, clear of the station.
        AddLooks(desk, HireCashier(market, number, (at.X + 1, at.Z + 0.95f), cashierTile, pad: (at.X - 0.2f, at.Z + 2.8f)));
        return market.CashDesks.Add(desk);
    }

    /// <summary>
    /// Either Tovra or a hired cashier may serve, so both tags are checked in place of a single
    /// one.
    /// </summary>
    private static TriggerEventSender Station(SceneObject spot)
    {
        spot.FloorMarker(1.3f, Theme.Blue).Icon(Icons.Named("Till"), 70);
        return spot.Add(
            new TriggerEventSender
            {
                collider = spot.Zone(2, 1),
                singleTag = false,
                checkVsTags = [Heroine.Tag, CashierTag],
            }
        );
    }

    private static NpcCashier HireCashier(
        MarketBuilder market,
        int number,
        (float X, float Z) at,
        int tile,
        (float X, float Z) pad
    )
    {
        var upgrades = market.Economy.Cashiers;
        // Desks beyond the last upgrade share it: with three upgrades, desks 0 to 3 get 0, 1, 2
        // and 2. The list needs at least one entry, or the index becomes -1.
        var upgrade = upgrades[Math.Min(number, upgrades.Count - 1)];
        var hire = market.Hire(EExpansionTypes.CashierHelper, tile, pad, new LocalString("tile.cashier"), upgrade);
        var root = hire.Holds("Cashier", at, yaw: 180);
        // Without this tag the station would not notice her.
        root.Tag = CashierTag;
        root.Blocking(0.3f, 0.3f).Employee(upgrade, null, body => Cast.Cashier(body, number));
        return root.Add<NpcCashier>();
    }

    private static void AddLooks(CashierBehavior desk, NpcCashier cashier)
    {
        var root = desk.Owner;
        var belt = root.Child("Belt");
        // Hidden at first; the "Belt" clip shows it while the desk is scanning.
        var basket = belt.Child("Basket", new Vector3(-0.5f, 1.25f, 0), yaw: 90).Inactive();
        basket.Model(HandProps.Basket);
        basket.Model(HandProps.Groceries);
        belt.Add(new Animator(Serving));
        // The hash must be of the toggle's name in Serving, or the basket never moves.
        belt.Add(
            new CashierVisual
            {
                npcCashier = cashier,
                moveBasket = Animator.Hash("Scanning"),
                speedUpVfx = root.Twinkle(new Vector3(0.8f, 1.3f, 0)).OnActivation().Owner.Inactive(),
            }
        );

        // The search includes inactive objects, since a cashier who is not yet hired may be
        // hidden. HireCashier must have given her a body by now.
        var clerk = cashier.GetInChildren<NpcVisual>(includeInactive: true)!.Animator;
        // These two events switch the same flag on and off, so the clerk goes back to rest as soon
        // as the customer leaves the queue.
        desk.OnCustomerBeingAttended += _ => clerk.SetBool("Serving", true);
        desk.OnCustomerLeftQueue += () => clerk.SetBool("Serving", false);

        var dial = root.FloatingCanvas("Countdown", new Vector3(-1.35f, 1.5f, -0.2f)).SeesThrough();
        var disc = dial.Panel("Disc", Color.White, 62, 62).Pill();
        // The sweep is drawn over the disc and is a little smaller, which leaves a white rim.
        var sweep = dial.Patch("Sweep", Theme.Green, 50, 50, radius: 999);
        sweep.Fill = FillMode.Radial;
        sweep.Owner.Add(new CashierTimer { cooldownTimerBehaviour = desk.cooldownTimerBehaviour, images = [disc] });

        // Rises from above the money pile, at the same X and Z as the pile in CashDesk; move the
        // two together.
        var (sum, label) = CoinTexts.RisingSum(root, new Vector3(-2.3f, 1.2f, 0.5f));
        sum.Add(
            new CashierCoin
            {
                coinText = label,
                method = Paces.Steady,
                textPrefix = "+",
            }
        );
    }
}
