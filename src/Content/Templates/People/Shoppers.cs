/*
 * Sets up the managers of the crowd, a spawn area on the street for each room with a sector, and a
 * spawner for rich customers. The spawn areas share one template, built by Ordinary, while the
 * rich spawner has its own, built by Rich. Both builders first call Shopper for the body, basket,
 * movement and routing, then add what sets their kind apart. They look up some of those parts on
 * the root afterwards, so Shopper has to come first.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The customers, and the places on the street that they come from.</summary>
public static class Shoppers
{
    /// <summary>The area of floor that customers walk round: the trolley rack, and behind the cash desks.</summary>
    public const string OutOfBounds = "No customers";

    /// <summary>
    /// Seconds given to the timer that RichCustomer holds as its waiting time.
    /// </summary>
    private const float RichPatience = 45;

    /// <summary>
    /// Metres nearer than half an arm's length ahead of the pair's middle that a shopper holds the trolley: so near, its
    /// front corners stay within the body that others steer round, and the arms still reach its handle.
    /// </summary>
    private const float TrolleyTuck = 0.16f;

    /// <summary>Sends each sector's share of customers in from one end of the street, once that sector is built.</summary>
    internal static void Customers(this MarketBuilder market)
    {
        // Shopper blocks on the same step through spawnTutorialBlocker, so a change to one belongs
        // in the other too.
        market.Manager(new CustomersManager { allowSpawnAfterStep = Steps.OpenMarket });
        market.Manager(
            new CustomerReactionsManager
            {
                maxPositiveReactions = 4,
                maxNegativeReactions = 4,
                maxGreetingsReactions = 2,
            }
        );

        var crowd = market.Root.Child("Customers").Transform;
        var template = new Template<Customer>("Customer", root => Ordinary(root, market.Economy));
        // Rooms without a sector are dropped before numbering, so the numbers have no gaps and 0
        // is the first room that has one. With a hall and then sectors A, B and C, A gets 0, B 1
        // and C 2.
        foreach (var (number, room) in market.Rooms.Where(room => room.Sector != null).Index())
        {
            // Sectors take the two ends in turn: numbers 0 and 2 share the first end and number 1
            // has the second. Both ends must exist once there are two sectors.
            var end = market.StreetEnds[number % 2];
            var street = room.Place("Way in", (end.X, end.Z));
            street.Add(new AreaBounds { bounds = new Bounds(Vector3.Zero, new Vector3(1, 0, 2)) });
            // The first linked resource decides the spawner's type, so a sector needs at least one
            // or the index throws. The first sector may hold 3 customers and later ones 2 each,
            // which makes a base of 3 + 2 + 2 = 7 for three sectors, before any extras.
            var area = street.Add(
                new CustomerSpawnArea
                {
                    hasTrolleyAttribute = Markets.UseTrolleys,
                    spawnTutorial = Steps.CallCustomers,
                    spawnTutorialCustomersDelay = 1.2f,
                    spawnerType = room.Sector!.linkedResources[0],
                    customersParent = crowd,
                    customerTemplates = [template],
                    baseMaxAmountCustomers = number == 0 ? 3 : 2,
                    shelfFillThresholdForExtraCustomer = 25,
                    spawnDelayPresets = [new(new Vector2(2, 3.5f), -1)],
                    firstSpawnDelayRange = new Vector2(0.5f, 2.5f),
                    trolleyTutorial = Lessons.Trolley,
                }
            );
            if (market.Economy.HasTrolleys)
                market.RouteByTrolleyBay(area);
        }

        // Takes the first spawn area in the market, so this must stay after the loop, and at least
        // one room must have a sector.
        market
            .Managers.Child("Rich customers", market.StreetEnds[0])
            .Add(
                new RichCustomerSpawner
                {
                    richCustomerTemplate = new Template<Customer>("Rich customer", Rich),
                    spawnArea = market.All<CustomerSpawnArea>()[0],
                    rewardVideoAd = Placements.RichCustomer,
                    mainTutorial = Lessons.Main,
                    pointsToWaiting =
                    [
                        market
                            .Root.Child("Rich customer's place", market.Door + new Vector3(-2.5f, 0, -1.1f), yaw: 160)
                            .Transform,
                    ],
                }
            );
    }

    /// <summary>
    /// Shopper leaves amountOfProductTypes unset, so each builder has to give it. Here the upper
    /// bound is 3 where the market has trolleys and 2 where it has none.
    /// </summary>
    private static Customer Ordinary(SceneObject root, MarketEconomy economy)
    {
        var customer = Shopper(root, null);
        customer.amountOfProductTypes = new Vector2Int(1, economy.HasTrolleys ? 3 : 2);
        // Only products whose price component marks them exotic are listed; a product without that
        // component is left out. The list can therefore be empty in a market that sells nothing
        // exotic.
        root.Add(
            new DropMoneyOnProductAcquired
            {
                resources =
                [
                    .. economy.Products.Where(product => product.GetComponent<ProductPricesComponent>() is { IsExotic: true }),
                ],
                collectableMoney = Droppings.Money,
                distancePosition = 2.2f,
            }
        );
        // A market without boxes stops here: its customers drop money for exotic products only,
        // and no litter.
        if (!economy.HasBoxes)
            return customer;

        // The city's crowd is careless, with its change and with its wrappers.
        root.Get<DropMoneyOnProductAcquired>()!.resources.Add(Rng.Pick(economy.Products));
        // The timer does not start by itself. It is played when the customer goes shopping, with a
        // length drawn anew each time from 8 to 50 seconds, and DropTrashOnTimer is given this
        // same timer.
        var untilLittering = root.Add(new CooldownTimerBehaviour { playOnStart = false });
        root.Get<CustomerRoutingAndInteraction>()!.OnGoShopping += () => untilLittering.Play(Rng.Range(8f, 50));
        root.Add(
            new DropTrashOnTimer
            {
                listOfTrashTemplates = [Droppings.Litter],
                maxRandomTrashDrop = 2,
                onlyDropsDuringShopping = true,
                customer = customer,
                cooldownTimer = untilLittering,
            }
        );
        return customer;
    }

    /// <summary>
    /// Shopper gives this customer the rich look; the rest makes it wait for the player near it.
    /// The same ad placement is used by the spawner, by RichCustomer and by the button, and has to
    /// stay the same in all three.
    /// </summary>
    private static Customer Rich(SceneObject root)
    {
        var customer = Shopper(root, Looks.RichCustomer);
        customer.isRichCustomer = true;
        customer.amountOfProductTypes = new Vector2Int(2, 3);
        root.Child("Glitter").Twinkle(Vector3.Up * 1.2f).OnActivation();

        // A second trigger on a child of its own, apart from the capsule on the root. This sphere
        // of radius 3 meets only the player's layer, while the capsule of radius 0.3 meets only
        // stations.
        var reach = root.Child("Reach");
        reach.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 3,
                ContactLayers = LayerMask.Of(Layers.Player),
            }
        );
        var rich = reach.Add(
            new RichCustomer
            {
                customer = customer,
                customerMovementNavmesh = root.Get<CustomerMovementNavmesh>()!,
                customerRoutingAndInteraction = root.Get<CustomerRoutingAndInteraction>()!,
                rewardVideoAd = Placements.RichCustomer,
                waitingTime = reach.Add(new CooldownTimerBehaviour { time = RichPatience }),
            }
        );
        Offers
            .ButtonOver(
                reach,
                2.8f,
                holder =>
                {
                    var button = holder
                        .Button("Invite", Theme.Purple, 200, text: new("offer.invite"), icon: Icons.Named("Crown"))
                        .Popping();
                    button.Icon(Icons.Named("Video"), 40).At(Anchor.TopRight, 14, 16);
                }
            )
            .Add(new RichCustomerRvButton { ad = Placements.RichCustomer });
        // One price for each market, in the order of Markets.All: a scale of 3 gives 30.
        // Reordering that list reorders the prices with it. The timer is looped but does not start
        // by itself.
        root.Add(
            new DropMoneyForRichCustomer
            {
                richCustomer = rich,
                dropPricePerMarket = [.. Markets.All.Select(market => 10 * market.Scale)],
                marketUpgrade = Markets.Current,
                collectableMoney = Droppings.Money,
                minTimeToDrop = 3,
                maxTimeToDrop = 5,
                cooldownTimerBehaviour = root.Add(new CooldownTimerBehaviour { playOnStart = false, loop = true }),
            }
        );
        return customer;
    }

    /// <summary>
    /// Builds what both kinds of customer have in common. A null look is passed on to Cast as it
    /// is, which is how Ordinary calls it.
    /// </summary>
    private static Customer Shopper(SceneObject root, Look? look)
    {
        root.Layer = Layers.Customer;
        // Shared by the customer and its shelf collector, so what is taken from a shelf lands
        // where the customer looks for it.
        var basket = root.Add<Inventory>();
        // The nesting keeps movements apart: ElbowRoom has this outer object, the growing on
        // arrival scales the figure inside it, and the body hangs below both. The trolley point is
        // a child of the outer one, so the scaling does not shrink or shift it.
        var leaning = root.Child("Elbow room").Add<ElbowRoom>().Owner;
        var figure = leaning.Child("Figure");
        // Starts at scale zero so that the full-sized body is not seen before the tween. OutBack
        // grows a little past 1 and then settles there, within 0.35 seconds.
        figure.Add(
            new TweenAnimation
            {
                Prepare = body => body.LocalScale = Vector3.Zero,
                Create = body => body.TweenScale(1, 0.35f).WithEase(Ease.OutBack),
                PlayOnEnable = true,
            }
        );
        root.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * 0.85f,
                Radius = 0.3f,
                Height = 1.7f,
                ContactLayers = LayerMask.Of(Layers.Station),
            }
        );
        // The collector in the initialiser is added to the root before the customer itself, since
        // the initialiser is evaluated first.
        var customer = root.Add(
            new Customer
            {
                amountOfEachProduct = new Vector2Int(2, 4),
                spawnTutorialBlocker = Steps.OpenMarket,
                inventory = basket,
                shelfCollector = root.Add(
                    new CollectorOnTrigger
                    {
                        useInventory = true,
                        inventory = basket,
                        resourceLayerMask = LayerMask.Of(Channels.Customer),
                        transactionMethod = Paces.Customer,
                        resetTimerPerInteraction = true,
                        interactBeforeEffects = true,
                        effect = Flights.Toss,
                        effectPoint = root.Child("Basket", new Vector3(0, 0.7f, 0.3f)).Transform,
                    }
                ),
            }
        );
        // The trolley is pushed from half an arm's length, but its point lies TrolleyTuck nearer:
        // with an arm's length of 1, that is 0.5 and 0.34. The random extra speed keeps shoppers
        // from walking at one pace.
        var movement = root.Add(
            new CustomerMovementNavmesh
            {
                navmeshAgent = root.Add(new NavAgent { Radius = 0.36f }),
                notUsedAreas = [OutOfBounds],
                speedAdded = Rng.Range(0.3f, 0.9f),
                stopTimeTakeBag = 0.25f,
                tutorial = Lessons.Main,
                minTimeWaitBeforeCheckEndOfRoute = 0.1f,
                trolleyTemplate = TrolleyBays.Trolley,
                trolleyPoint = leaning
                    .Child("Trolley point", Vector3.Forward * (TrolleyBays.ArmsLength / 2 - TrolleyTuck))
                    .Transform,
                visual = figure.Transform,
                pushedFrom = TrolleyBays.ArmsLength / 2,
            }
        );
        // The shelves' layer is the one that the capsule above has contact with, so a change of
        // layer for stations must reach both.
        var routing = root.Add(
            new CustomerRoutingAndInteraction
            {
                onlyOneProductTypePerShoppingList = true,
                shouldWaitForProduct = true,
                emptyShelvesBeforeLeaving = 2,
                delayWhenReachedShelf = 0.8f,
                randomDelayFoundProduct = new Vector2(0.5f, 0.8f),
                randomDelayNOTFoundProduct = new Vector2(0.6f, 1),
                shelvesLayer = LayerMask.Of(Layers.Station),
                secondsToWaitBeforeTrolley = 0.1f,
            }
        );
        Cast.Customer(figure.Child("Body"), Markets.Current, Markets.UseTrolleys, look);
        // Comes last because the balloons need the customer, its routing and its movement, all of
        // which are made above.
        Balloons.ForCustomer(customer, routing, movement);
        return customer;
    }
}
