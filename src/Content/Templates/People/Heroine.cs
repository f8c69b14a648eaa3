/*
 * Builds the player's character under a single root object: a smoothed figure that is seen and
 * turned, with the trigger, inventory and interactors on the root. Building runs from the input,
 * through the body, to the collectors and deliverers, and only then to the hub that takes
 * references to them and is returned. The goods interactors share one inventory, the money ones
 * move wallet money, and the same touch trigger sets them off. Two helpers say what an interactor
 * moves, and both finish in a third that sets where, how fast and with what effect.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Tovra: her legs, her arms, and one collector or deliverer for each kind of thing she deals with.</summary>
public static class Heroine
{
    public const string Tag = "Player";

    public static PlayerManager Tovra(this MarketBuilder market)
    {
        // The same Controls.Movement goes to the input behaviour here and to the touch trigger and
        // the walking below, so they work on one shared state.
        AddControls(market);
        var root = market.Scene.Root("Tovra", market.Start);
        (root.Tag, root.Layer) = (Tag, Layers.Player);
        // The figure hangs two levels under the root, so smoothing and turning act on what is seen
        // while the collider and the interactors stay on the root. A yaw of 180 is the heading
        // that FaceTheCamera counts as towards the camera.
        var figure = root.Child("Smoothed").Add<FixedStepSmoothing>().Owner.Child("Facing", yaw: 180);
        // This one inventory is handed to stock, shelves and trash alike: what she picks up from a
        // pallet is what the other two can take from her.
        var hands = root.Add(new InventoryWithUpgrades { marketsUpgrade = Markets.Current, playerRowList = Markets.TovraRows });
        var (_, stack) = Cast.Tovra(figure.Child("Body"), hands, Shots.Celebration);
        figure.Add(new ElbowRoom { givesWay = false });
        var pocket = figure.Child("Pocket", Vector3.Up * 0.9f).Transform;
        // One trigger serves the five interactors below. The capsule is centred at half its
        // height, 0.85 of 1.7, so it reaches from the root's origin to 1.7 above it; change one
        // number and the other must follow.
        var touch = root.Add(
            new TriggerEventSender
            {
                collider = root.Add(
                    new CapsuleCollider
                    {
                        IsTrigger = true,
                        Center = Vector3.Up * 0.85f,
                        Radius = 0.35f,
                        Height = 1.7f,
                    }
                ),
                inputMovement = Controls.Movement,
            }
        );

        // No delay is set here, unlike on trash and tiles, because MopGuard writes this
        // collector's useDelay in every frame and would overwrite it.
        var stock = root.Add(new PlayerPalletCollector { triggers = [touch], limitInteractionsByInventorySpace = true });
        stock.SoundOnCollect(Sfx.PickUp).Carries(hands, Channels.Pallet, Flights.Goods, stack.Top);
        root.Add(new MopGuard { pallets = stock });
        var shelves = root.Add(new PlayerToShelfDeliverer { triggers = [touch], timeoutToFillBoxes = 2 });
        shelves.SoundOnDelivery(Sfx.Deliver).Carries(hands, Channels.Shelf, Flights.Goods, stack.Top);
        root.Add(
            new ShelfResourceCarrier
            {
                inventory = hands,
                playerToShelfDeliverer = shelves,
                hapticsOnAdd = true,
                hapticsOnRemove = true,
            }
        );

        // The delays keep her from paying into a tile, or losing her stack, when she only walks past.
        var trash = root.Add(
            new PlayerToTrashDeliverer
            {
                triggers = [touch],
                useDelay = true,
                triggerDelay = 0.5f,
                delayDrainSpeed = 4,
            }
        );
        trash.SoundOnDelivery(Sfx.Trash).Carries(hands, Channels.Trash, Flights.Toss, stack.Top);
        var tiles = root.Add(
            new DelivererOnEventSender
            {
                triggers = [touch],
                useDelay = true,
                triggerDelay = 0.5f,
                delayDrainSpeed = 4,
            }
        );
        // Money goes by the pocket instead of the top of the stack, and no inventory is set for
        // it.
        tiles.SoundOnDelivery(Sfx.Spend).HandlesMoney(Channels.Tile, Paces.Tile, Flights.Spending, pocket);
        var purse = root.Add(
            new CollectorOnEventSender
            {
                triggers = [touch],
                bypassTransaction = true,
                interactBeforeEffects = true,
            }
        );
        purse.SoundOnCollect(Sfx.Collect).HandlesMoney(Channels.Money, Paces.Pile, Flights.Bills, pocket);

        // Added after the interactors because it holds references to them. The sectors are copied
        // into a new list here, so the economy must have its sectors before Tovra is called. A
        // deliverer added to her later must also be listed in deliverersToDisable if the hub is to
        // switch it off.
        var hub = root.Add(
            new PlayerManager
            {
                keepAcrossScenes = false,
                marketUpgrade = Markets.Current,
                rotateTransform = figure.Transform,
                disableCollectWhenFull = true,
                stockCollector = stock,
                deliverersToDisable = [shelves, trash, tiles],
                sectorsToSetup = [.. market.Economy.Sectors],
                broomEffectPoint = figure.Child("Mop head", new Vector3(0, 0.1f, 0.8f)).Transform,
            }
        );
        // The agent may walk on any area but the street ends. The trolley point lies a full arm's
        // length ahead of the figure, whereas a shopper's lies less than half of one ahead.
        root.Add(
            new PlayerMovementNavmesh
            {
                inputMovement = Controls.Movement,
                agent = root.Add(
                    new NavAgent
                    {
                        StoppingDistance = 0.05f,
                        GivesWay = false,
                        AreaMask = AreaMasks.AllBut([ShellBuilder.StreetEnds]),
                    }
                ),
                spawnWithTrolley = false,
                lookForwardDistanceTrolley = 0.5f,
                trolleyPoint = figure.Child("Trolley point", Vector3.Forward * TrolleyBays.ArmsLength).Transform,
            }
        );
        root.Add(
            new PlayerGrab
            {
                grabOffset = Vector3.Up * 0.5f,
                grabbedObjectParent = figure.Child("Cartons", new(0, 0.8f, 0.5f)).Transform,
            }
        );
        root.Add<PlayerInteraction>();
        root.Add(
            new PlayerCameraViewChanger
            {
                marketUpgrade = Markets.Current,
                showTovraHappyStep = Steps.Celebrate,
                target = figure.Transform,
                cameraEvent = Shots.Celebration,
            }
        );
        // The hints wait for the same step that the camera changer above is given, so move both
        // together.
        Balloons.ForTovra(root, hintsAfter: Steps.Celebrate, coffeeStep: Steps.GetCoffee);
        return hub;
    }

    private static void AddControls(MarketBuilder market)
    {
        var input = market.Managers.Child("Input");
        var behaviour = input.Add(new InputBehaviour { inputsByPlatform = Controls.Table, inputDataAsset = Controls.Movement });
        input.Add(new ResetInputsOnAds { inputBehaviour = behaviour });
        input.Add(new FirstSessionInput { inputData = Controls.Movement });
        market.Managers.Child("Touch").Add(new TouchInput2D { dontDestroyOnLoad = false });
        market.Manager(new InputManager());
    }

    /// <summary>
    /// For a collector the top of the stack is where goods fly to, for a deliverer where they
    /// start. The pace is fixed to Paces.Tovra, so goods move alike at pallet, shelf and bin.
    /// </summary>
    private static void Carries<T>(this Interactor<T> end, Inventory hands, int channel, TransactionEffect flight, Transform top)
        where T : InteractableBase
    {
        (end.useInventory, end.inventory) = (true, hands);
        end.Serves(channel, Paces.Tovra, flight, top);
    }

    /// <summary>
    /// Replaces the interactor's resources with money alone. The pace is left to the caller, since
    /// paying a tile and gathering a pile use different ones.
    /// </summary>
    private static void HandlesMoney<T>(
        this Interactor<T> end,
        int channel,
        TransactionMethod pace,
        TransactionEffect flight,
        Transform pocket
    )
        where T : InteractableBase
    {
        end.resources = [Wallet.Money];
        end.Serves(channel, pace, flight, pocket);
    }

    /// <summary>
    /// The settings that goods and money share. The mask is made from a single channel, so an
    /// interactor has to be given the channel of what it is meant to meet.
    /// </summary>
    private static void Serves<T>(
        this Interactor<T> end,
        int channel,
        TransactionMethod pace,
        TransactionEffect flight,
        Transform from
    )
        where T : InteractableBase
    {
        end.resourceLayerMask = LayerMask.Of(channel);
        end.transactionMethod = pace;
        end.resetTimerPerInteraction = true;
        (end.effect, end.effectPoint) = (flight, from);
    }

    /// <summary>Taking stock makes her drop the mop, so while she holds it a pallet waits until she lingers.</summary>
    private sealed class MopGuard : Component
    {
        public required Collector pallets;

        protected override void Wake() => pallets.delayDrainSpeed = 10;

        /// <summary>
        /// Polled in every frame, so taking up or dropping the mop needs no event. The flag is
        /// static, which lets the guard be added before the hub exists.
        /// </summary>
        protected override void Update() => pallets.useDelay = PlayerManager.PlayerHasBroom;
    }
}
