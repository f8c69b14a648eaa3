/*
 * Sets up everything to do with trolleys outside the shop: the trolley template, the rack that
 * hands them out and takes them back, the line beside it, the spots where strays stand and the
 * tile that sells more. TrolleyBay builds all of these around the market's door, and gives the
 * rack, the stray spots and the tile the same upgrade, so one purchase counts for all three.
 * RouteByTrolleyBay sends a customer area's people past the rack, and its points are measured from
 * the same door, so moving the rack means moving them too.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The trolleys, their rack on the pavement east of the entrance, and the places west of it where they get left.</summary>
public static class TrolleyBays
{
    /// <summary>From whoever pushes a trolley to its middle.</summary>
    public const float ArmsLength = 0.9f;

    /// <summary>
    /// Ties the template to the stray spots, which test for this tag.
    /// </summary>
    private const string TrolleyTag = "Trolley";
    private const int Lanes = 2;
    private const int TrolleysPerLane = 10;
    private const float LaneWidth = 0.9f;

    /// <summary>Parked trolleys nest.</summary>
    private const float Pitch = 0.5f;

    /// <summary>
    /// 10 trolleys at 0.5 apart make a rack 5 long.
    /// </summary>
    private const float RackLength = TrolleysPerLane * Pitch;

    public static Template<Trolley> Trolley =>
        field ??= new(
            "Trolley",
            root =>
            {
                var body = root.Child("Body");
                body.Model(FixtureModels.Trolley);
                body.Add(new Animator());
                // Groceries and bags share one place in the basket, so they are meant to be seen
                // one at a time.
                var load = new Vector3(0, 0.85f, 0);
                body.Add(
                    new TrolleyVisual
                    {
                        products = body.Model(HandProps.Groceries, load).Owner,
                        bags = body.Model(HandProps.Bag, load).Owner,
                    }
                );

                var warning = root.Child("Stray");
                var room = warning.FloatingCanvas("Canvas", Vector3.Up * 1.2f).Box("Room", 56, 56);
                (room.Pivot, room.AnchoredPosition) = (Anchor.Bottom, Vector2.Zero);
                // The balloon's 56 canvas units given in world units, at a hundred to one.
                room.Owner.Add(new BalloonManners { room = new Vector2(0.56f), highest = 0.6f });
                var disc = room.Panel("Disc", Color.White, 56, 56).Pill().Pulsing();
                disc.Icon(Icons.Named("Alert"), 42);

                // Zone also puts the root on the station layer, so the trolley's own layer has to
                // be set after this call. Were it the other way round, the stray spots, which only
                // touch the trolley layer, would miss it.
                var touch = root.Zone(0.8f, 1);
                // Besides the player it touches stations, the layer that Zone gives to the rack
                // and to the stray spots.
                touch.ContactLayers = LayerMask.Of(Layers.Player, Layers.Station);
                (root.Tag, root.Layer) = (TrolleyTag, Layers.Trolley);
                return root.Add(
                    new Trolley
                    {
                        trolleyTutorial = Lessons.Trolley,
                        abandonTrolleyStep = Steps.AbandonTrolley,
                        // One left on the floor is nudged aside, as a trolley is, by whoever comes too close.
                        agent = root.Add(new NavAgent { ReachAhead = 0.1f, ReachBehind = 0.1f }),
                        roomOnItsOwn = 0.3f,
                        trigger = touch.ForTovra(),
                        warningVisual = warning,
                    }
                );
            }
        );

    /// <summary>The rack, and a tile that adds trolleys to it. A market with trolleys needs one.</summary>
    public static TrolleyDeposit TrolleyBay(this MarketBuilder market, int tile)
    {
        var upgrade = market.Economy.Trolleys;
        // The upgrade's profile must have an IntAttribute, since the rack and the stray spots both
        // take their number of trolleys from it.
        var quantity = upgrade.GetAttributeFromProfile<IntAttribute>()!;
        // The origin is the rack's far end, 4.6 + 5 = 9.6 east of the door. The turn of -90 makes
        // local depth run west, so the rows come back towards the door and end about 4.6 from it.
        var root = market.Root.Child("Trolley bay", market.Door + new Vector3(4.6f + RackLength, 0, -1.8f), yaw: -90);
        // Lanes are centred at 0 and 0.9 and rows at 0 to 4.5, which puts the middle at 0.45 and
        // 2.25. Half a lane's width is right for two lanes only, so change it along with Lanes.
        var middle = new Vector3(LaneWidth / 2, 0, (RackLength - Pitch) / 2);
        // Covers 2.4 by 5.6, a margin of 0.3 round the parked trolleys on every side.
        root.Add(
            new NavArea
            {
                Area = Shoppers.OutOfBounds,
                Center = middle,
                Size = new Vector3(Lanes * LaneWidth + 0.6f, 0, RackLength + 0.6f),
            }
        );
        for (var lane = 0; lane < Lanes; lane++)
        {
            // Only X differs between the rails, 0 and 0.9, which are the lanes' centres. The scale
            // follows the constants, so the rails keep up when lane width or rack length changes.
            root.Model(FixtureModels.TrolleyRail, middle with { X = lane * LaneWidth }).Transform.LocalScale = new Vector3(
                LaneWidth / 1.1f,
                1,
                (RackLength + Pitch) / 3
            );
        }

        var zone = root.Zone(1, 1);
        // Holds at most 2 * 10 = 20 trolleys. The spacing comes from the constants that also place
        // the rails, so that trolleys stand on them.
        var deposit = root.Add(
            new TrolleyDeposit
            {
                keepAcrossScenes = false,
                maxNumberOfTrolleys = Lanes * TrolleysPerLane,
                trolleysPerColumn = TrolleysPerLane,
                sizePerTrolleyColumn = LaneWidth,
                sizePerTrolleyRow = Pitch,
                delayBetweenSpawns = 0.08f,
                delayFirstTimeSpawn = 0.1f,
                offsetColliderSize = new Vector2(1.2f, 2),
                currency = Wallet.Money,
                trolleyTutorial = Lessons.Trolley,
                trolleyDepositUpgrade = upgrade,
                trolleysQuantityAttribute = quantity,
                boxCollider = zone,
                trigger = zone.ForTovra(),
                queues = root.Child("Lanes").Transform,
                queueSpots = root.Child("Spots").Transform,
                trolleyTemplate = Trolley,
                center = root.Child("Middle", middle).Transform,
            }
        );
        // Comes after the initializer because the deposit needs its collider, lanes and sizes by
        // then.
        deposit.FixSpaceForTrolleys();
        root.CoinText(middle + Vector3.Up * 1.4f);

        // Runs east for 12 from 3.6 beside the door, 1.1 further out than the rack's origin. Its
        // 11 segments are about 1.09 long each.
        var line = market.Root.Child("Trolley line", market.Door + new Vector3(3.6f, 0, -2.9f)).Add<Spline>();
        line.AddPoint(Vector3.Zero);
        line.AddPoint(Vector3.Right * 12);
        line.Owner.Add(new TrolleyDepositQueue { queueSpline = line, splineSegments = 11 });

        var strays = market.Root.Child("Stray trolleys", market.Door + new Vector3(-6, 0, -1.4f));
        strays.Add(
            new TrolleySpots
            {
                keepAcrossScenes = false,
                groups =
                [
                    new()
                    {
                        // The only group, open from the start, so there are places for strays
                        // before any upgrade is bought.
                        startsUnlocked = true,
                        groupSpots = [.. Enumerable.Range(-1, 4).Select(place => StraySpot(strays, place))],
                    },
                ],
                trolleyDepositUpgrade = upgrade,
                trolleysQuantityAttribute = quantity,
            }
        );

        // Raises the very upgrade that the rack and the stray spots were given above, which is how
        // the purchase reaches them.
        var offer = new BuyableUpgrade
        {
            expansionType = EExpansionTypes.Trolleys,
            upgrades = [upgrade],
            increaseUpgradeLevel = true,
            resetUpgradesAfterPrestige = true,
        };
        // The pad's centre is 7 + 5 = 12 east of the door, so its near edge at 11.05 stays clear
        // of the rack, which starts at 9.6.
        market.Tile(
            offer,
            tile,
            (market.Door.X + 7 + RackLength, market.Door.Z - 1.5f),
            Icons.Named("Trolley"),
            new("tile.trolleys")
        );
        return deposit;
    }

    /// <summary>Has an area's customers fetch a trolley on their way in, and let go of it outside the door.</summary>
    internal static void RouteByTrolleyBay(this MarketBuilder market, CustomerSpawnArea area)
    {
        // Offsets are from the door, with east and north positive, so a negative z lies out on the
        // pavement.
        Transform Point(string name, float x, float z) => market.Root.Child(name, market.Door + new Vector3(x, 0, z)).Transform;

        area.isTwoWayRoute = true;
        // Stops short of the rack's near end at 4.6, close to where the trolley line begins at
        // 3.6.
        area.halfwaySpawnArea = Point("Before the rack", 3.4f, -2);
        // West of the door, on the side of the stray spots and away from those who come in past
        // the rack.
        area.halfwayDespawnArea = Point("Letting go", -1.2f, -2.4f);
        area.exitDoor = Point("Exit", 0, 1.5f);
        // Customers vanish where they appeared, at the spawn area itself.
        area.despawnArea = area.Transform;
    }

    private static InteractionArea StraySpot(SceneObject strays, int place)
    {
        // Places -1 to 2 give x of 1.7, 0, -1.7 and -3.4, going west. Even places stand 0.2
        // forward and odd ones 0.2 back, so the row looks careless; -1 % 2 is -1 in C#, which is
        // not 0, so it counts as odd.
        var spot = strays.Child("Spot", new Vector3(-1.7f * place, 0, place % 2 == 0 ? 0.2f : -0.2f));
        // Replaces the people that Zone lets in by default, so a shopper walking over the spot
        // does not set it off.
        spot.Zone(0.3f, 0.3f).ContactLayers = LayerMask.Of(Layers.Trolley);
        return spot.Add(
            new InteractionArea
            {
                hasAreaLimit = true,
                tagToCheck = TrolleyTag,
                positionTester = spot.Add<NavMeshPositionTester>(),
            }
        );
    }
}
