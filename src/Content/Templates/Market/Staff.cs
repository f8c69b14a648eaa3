/*
 * Puts staff into a market: sector helpers who are hired at a tile, a concierge desk, and the
 * managers added by StaffManagers. Helper and Concierge both pass through Employee, which gives an
 * object its staff layer, trigger capsule and behaviour, and leaves the look of the body to a
 * callback. Helper then adds what carrying goods needs: one inventory shared by the behaviour, the
 * carried stack, a collector and a deliverer. Hire makes the tile that unlocks a person's
 * upgrades, and it has to come first because the helper's object hangs from that tile.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The people whom Tovra hires.</summary>
public static class Staff
{
    /// <summary>A tile that hires the sector's helper, who waits there between jobs.</summary>
    public static NpcHelper Helper(this Room room, (float X, float Z) at, int tile)
    {
        // The room must belong to a sector, since the helper's upgrades, goods and workplace are
        // all taken from it.
        var (market, sector) = (room.Market, room.Sector!);
        var upgrades = market.Economy.HelperOf(sector);
        // The same two upgrades go to Employee below, so what this tile unlocks is what the
        // helper's behaviour reads.
        var hire = market.Hire(
            EExpansionTypes.Helper,
            tile,
            at,
            new LocalString("tile.helper"),
            upgrades.Capacity,
            upgrades.Speed
        );
        var root = hire.Holds($"{sector.Name} helper", at, yaw: 180);
        var load = root.Add(new Inventory { slots = sector.linkedResources.Slots(0) });

        // Filled in by the callback below. Employee runs that callback before it returns, so the
        // stack is set by the time it is read.
        HandStack stack = null!;
        var npc = root.Employee(
            upgrades.Capacity,
            upgrades.Speed,
            body =>
            {
                body.Add(new ElbowRoom { givesWay = false });
                (var visual, stack) = Cast.Helper(body, load, market.Helpers.Count);
                // The count is taken before this helper joins the list at the end of the method,
                // so the first gets 0 and the second 1.
                return visual;
            }
        );
        npc.npcInventory = load;
        npc.stackVisual = stack.Visual;
        npc.amountOfProductPerType = new Vector2Int(1, 12);
        npc.collector = root.Add<CollectorOnTrigger>();
        npc.deliverer = root.Add<DelivererOnTrigger>();
        // Pallets offer goods on the pallet channel and shelves receive them on the shelf channel,
        // so each end meets only its own kind of stock.
        Equip(npc.collector, load, Channels.Pallet, stack.Top);
        Equip(npc.deliverer, load, Channels.Shelf, stack.Top);

        root.Add(new NavAgent { StoppingDistance = 0.1f });
        root.Add<NpcNavMeshMovement>();
        return market.Helpers.Add(
            root.Add(
                new NpcHelper
                {
                    worksInSectors = [sector],
                    shelvesDeliverer = npc.deliverer,
                    shouldFindEmptyArea = true,
                }
            )
        );
    }

    /// <summary>The desk where the market is closed for the night and opened again. Tovra stands to the south of it.</summary>
    public static ConciergeBehaviour Concierge(this Room room, (float X, float Z) at, int tile)
    {
        var upgrade = room.Market.Economy.Concierge;
        var offer = new BuyableConcierge { conciergeUpgrade = upgrade };
        var purchase = room.Market.Tile(offer, tile, (at.X, at.Z - 1.5f), Icons.Named("Bell"), new LocalString("tile.concierge"));
        // The block is shifted back: it spans 0.45 ± 0.95 in depth, from -0.5 to 1.4. That takes
        // in the concierge at 0.85 and leaves the station at -1.3 free to stand on.
        var root = room.Place("Concierge desk", at, purchase).Blocking(2.2f, 1.9f, new Vector3(0, 0, 0.45f));
        root.Model(FixtureModels.Concierge);
        root.Clickable(new Vector3(2.2f, FixtureModels.Concierge.Bounds.Size.Y, 1.9f), new Vector3(0, 0, -1.3f));
        // Without upgrades, as nothing about the concierge is levelled through this behaviour.
        root.Child("Concierge", new Vector3(0, 0, 0.85f), yaw: 180).Employee(null, null, Cast.Concierge);

        var spot = root.Child("Station", new Vector3(0, 0, -1.3f));
        spot.FloorMarker(1.3f, Theme.Purple).Icon(Icons.Named("Bell"), 70);
        var desk = root.Add(new ConciergeBehaviour { trigger = spot.Zone(1.4f, 1).ForTovra() });
        ConciergeControl.Build(root);
        return desk;
    }

    internal static void StaffManagers(this MarketBuilder market)
    {
        market.Manager(new NpcManager());
        market.Manager(new CashierManager { mainTutorial = Lessons.Main });
    }

    /// <summary>A tile that unlocks someone's upgrades.</summary>
    internal static BuyableUpgrade Hire(
        this MarketBuilder market,
        EExpansionTypes kind,
        int tile,
        (float X, float Z) pad,
        LocalString caption,
        params Upgrade[] upgrades
    ) =>
        market.Tile(
            new BuyableUpgrade
            {
                expansionType = kind,
                unlockUpgrade = true,
                upgrades = [.. upgrades],
            },
            tile,
            pad,
            Icons.Named("Staff"),
            caption
        );

    /// <summary>Makes an object a member of staff, with a body that <paramref name="dress"/> fills in.</summary>
    internal static NpcBehavior Employee(
        this SceneObject root,
        Upgrade? main,
        Upgrade? second,
        Func<SceneObject, NpcVisual> dress
    )
    {
        root.Layer = Layers.Staff;
        // Centred at half its height, the capsule reaches from the floor to 1.7. As a trigger it
        // is detected without pushing anyone.
        root.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * 0.85f,
                Radius = 0.35f,
                Height = 1.7f,
            }
        );
        // The callback dresses this child while the behaviour is being initialised, so the
        // behaviour already has its visual when it is added to the root.
        var body = root.Child("Body");
        return root.Add(
            new NpcBehavior
            {
                mainUpgrade = main,
                secondUpgrade = second,
                npcVisualParent = body,
                npcVisual = dress(body),
            }
        );
    }

    // The helper's jobs switch each end on when it is needed.
    private static void Equip<T>(Interactor<T> end, Inventory load, int channel, Transform top)
        where T : InteractableBase
    {
        end.canInteract = false;
        (end.useInventory, end.inventory) = (true, load);
        end.resourceLayerMask = LayerMask.Of(channel);
        end.transactionMethod = Paces.Helper;
        end.resetTimerPerInteraction = true;
        (end.effect, end.effectPoint) = (Flights.Goods, top);
    }
}
