namespace Qelvane.Kestomart.Content;

/// <summary>Shelves, and what they share with everything else that holds one product.</summary>
public static class Shelves
{
    /// <summary>How far from a fixture's side people still reach it.</summary>
    private const float Reach = 0.6f;

    /// <summary>How far in front of a fixture people stand: room for a trolley, and still within reach.</summary>
    private const float Standoff = 0.8f;

    /// <summary>How far from a fixture's side Tovra stands to work it: clear of its goods, and within reach.</summary>
    private const float WorkStandoff = 0.5f;

    /// <summary>How far apart the places to stand in front of a fixture are.</summary>
    private const float SpotSpacing = 0.9f;

    /// <summary>
    /// How far across from the outermost place to stand in front of a fixture Tovra works it at the least: half a trolley's
    /// width and half of hers, with a step between, or the trolley of one who stands there, turned to the fixture, is drawn
    /// over her.
    /// </summary>
    private const float ClearOfSpot = 0.27f + 0.3f + 0.18f;

    /// <summary>
    /// How far back along the fixture's end from its front she then stands, out of the way of the trolley that reaches from
    /// that place towards the fixture: drawn nearer the camera than she is, it would otherwise still cover her body.
    /// </summary>
    private const float WorkSetBack = 0.55f;

    private static VisualShelvesLibrary Library =>
        field ??= Assets.Add(
            new VisualShelvesLibrary
            {
                Name = "Shelves",
                visuals =
                [
                    .. from sector in Markets.All.SelectMany(market => market.Sectors)
                    select new VisualsForResource(
                        sector,
                        [.. sector.linkedResources.Select(product => new VisualsForResource.ShelfVariation(product))]
                    ),
                ],
            }
        );

    private static AnimatorGraph Bouncing =>
        field ??= new AnimatorGraph()
            .OneShot("Spawn", Clip.Once("Spawn", 0.45f).Scale("Body", Curve.Smooth((0, 0.05f), (0.6f, 1.12f), (1, 1))))
            .OneShot("Full", Clip.Once("Full", 0.4f).Squash("Body", Curve.Smooth((0, 1), (0.3f, 0.88f), (0.65f, 1.08f), (1, 1))));

    /// <summary>How much a price plate grows while Tovra stands at its shelf.</summary>
    private const float PlateSwell = 1.35f;

    private static AnimatorGraph Swelling =>
        field ??= new AnimatorGraph().Toggle(
            "Open",
            Clip.Pose("Small"),
            Clip.Pose("Large").Scale("Plate", PlateSwell),
            fade: 0.15f
        );

    /// <summary>A badge on the corner of the shelf's sign.</summary>
    private static Template LowStock =>
        field ??= new("Low stock", root => root.Sized(34, 34).SeesThrough().Icon(Icons.Named("Alert"), 34).Pulsing());

    /// <summary>A shelf that faces south. It comes with its room, unless it is given a tile's number.</summary>
    /// <param name="pad">Where its tile lies, if the floor in front of it is hidden or taken.</param>
    public static Shelf Shelf(
        this Room room,
        Resource product,
        (float X, float Z) at,
        int? tile = null,
        int level = 0,
        (float X, float Z)? pad = null
    )
    {
        var fixture = ShelfModels.For(product.Name);
        var exotic = product.GetComponent<ProductPricesComponent>() is { IsExotic: true };
        var offer = new BuyableShelfBehavior
        {
            expansionType = exotic ? EExpansionTypes.SpecialShelf : EExpansionTypes.Shelf,
            resourceType = product,
            unlockWhenLevel = level,
        };
        var purchase = tile is { } index ? room.Market.Tile(offer, index, pad ?? (at.X, at.Z - 1.7f), product.Icon) : null;
        room.Supply(product, purchase);

        room.Place("Bay", at).Model(RoomModels.Bay(room.Look, fixture.Size.XZ + new Vector2(0.6f)));

        var root = room.Place($"{product.Name} shelf", at, purchase);
        var stock = room.Stock(root, product);
        var shelf = root.Add(
            new Shelf
            {
                inventory = stock.inventory,
                shelfVisualController = stock,
                mainTutorial = Lessons.Main,
                shelfFillIsLowEvent = ShopEvents.ShelfIsLow,
                shelfFillNormalEvent = ShopEvents.ShelfIsStocked,
                isExotic = exotic,
                startingAmount = 0,
                storeFillPersistence = room.Market.SavedPerRun(root, $"{product.Name} at {at.X}, {at.Z}"),
                customerRequestBubble = Balloons.Request(root.Child("Request", new Vector3(0.9f, fixture.Size.Y + 0.2f, 0))),
            }
        );
        room.TakesDeliveries(stock);
        root.Add(
            new ShelfInventoryCollectable
            {
                inventory = stock.inventory,
                visualController = stock,
                resourceLayer = Channels.Customer,
                useEffects = true,
            }
        );

        var visual = shelf.Display(fixture, ProductModels.Unit(product.Name), spots: 4);
        visual.spawnParam = AnimatorVisualBase.SpawnHash;
        visual.fillWarningIcon = root.Child("Low stock", fixture.SignAt + new Vector3(0.36f, 0.34f, 0.15f))
            .Add(
                new SpawnIndicatorInCanvas
                {
                    indicatorTemplate = LowStock,
                    shouldBeVisible = true,
                    distanceToSmoothFollow = 0,
                }
            );
        ReadAsSign(visual.fillWarningIcon);
        PricePlate(shelf, visual.Transform.Find("Body")!.Owner, fixture, product);
        return room.Market.Shelves.Add(shelf);
    }

    /// <summary>Gives an object the inventory and the controller that a shelf or pallet of the product needs beside it.</summary>
    public static ShelfVisualController Stock(this Room room, SceneObject root, Resource product) =>
        root.Add(
            new ShelfVisualController
            {
                inventory = root.Add(new Inventory { slots = [Slot.CreateSlot(product, 0, 0)] }),
                library = Library,
                visualVariation = room.Sector!.linkedResources.IndexOf(product),
            }
        );

    /// <summary>Lets Tovra and the helpers put goods into a stock.</summary>
    public static void TakesDeliveries(this Room room, ShelfVisualController stock) =>
        room.Market.Receivers.Add(
            stock.Owner.Add(
                new ShelfReceiver
                {
                    inventory = stock.inventory,
                    visualController = stock,
                    resourceLayer = Channels.Shelf,
                }
            )
        );

    /// <summary>Makes a stock a pallet, which Tovra and the helpers take goods from.</summary>
    public static Pallet AsPallet(this ShelfVisualController stock) =>
        stock.Owner.Add(
            new Pallet
            {
                inventory = stock.inventory,
                shelfVisualController = stock,
                mainTutorial = Lessons.Main,
                shelfFillIsLowEvent = ShopEvents.PalletChanged,
                shelfFillNormalEvent = ShopEvents.PalletChanged,
                collectable = stock.Owner.Add(
                    new PalletInventoryCollectable
                    {
                        inventory = stock.inventory,
                        visualController = stock,
                        resourceLayer = Channels.Pallet,
                        useEffects = true,
                    }
                ),
            }
        );

    /// <summary>Gives a shelf or pallet its furniture, a mesh on each slot, and places to stand in front of it.</summary>
    public static ShelfVisual Display(this Shelf shelf, Fixture fixture, Mesh goods, int spots)
    {
        var (root, size) = (shelf.Owner, fixture.Size);
        shelf.maxAmountOfProduct = fixture.Slots.Count;
        root.Add<AutomaticSectorSelection>();
        var outerSpot = (spots - 1) / 2f * SpotSpacing;
        root.Clickable(
            size with
            {
                Y = fixture.Slots.Max(slot => slot.Y) + 0.2f,
            },
            WorkStandoff,
            beside: outerSpot + ClearOfSpot - size.X / 2,
            back: outerSpot + ClearOfSpot > size.X / 2 + WorkStandoff ? WorkSetBack : 0
        );
        root.Blocking(size.X, size.Z).Zone(size.X + 2 * Reach, size.Z + 2 * Reach).ForTovra();
        for (var i = 0; i < spots; i++)
            StandingSpot(root.Child("Spot", new Vector3((i - (spots - 1) / 2f) * SpotSpacing, 0, -size.Z / 2 - Standoff)));

        shelf.CollectInteractionAreas();

        var visual = root.Child("Visual");
        visual.Add(new Animator(Bouncing));
        var body = visual.Child("Body");
        var outline = body.Model(fixture.Mesh)
            .Owner.Add(
                new OutlineObject
                {
                    Enabled = false,
                    outlineMode = OutlineBase.Mode.OutlineVisible,
                    outlineWidth = 3,
                }
            );
        outline.Bake();
        return visual.Add(
            new ShelfVisual
            {
                outline = outline,
                productMeshes =
                [
                    .. fixture.Slots.Select(slot =>
                        body.Child(goods.Name, slot)
                            .Add(new MeshRenderer(goods) { Enabled = false, CastsShadows = shelf is Pallet })
                    ),
                ],
            }
        );
    }

    /// <summary>A saved int with a key of its own in each market and prestige run.</summary>
    public static PersistentIntegerBehaviour SavedPerRun(this MarketBuilder market, SceneObject owner, string key) =>
        owner.Add(
            new PersistentIntegerBehaviour
            {
                key = key,
                disableBaseKeyChangers = true,
                useMarketOnKey = true,
                market = market.Economy.Index,
                usePrestigeOnKey = true,
                markets = Markets.Current,
                prestige = Markets.Prestige,
            }
        );

    private static void StandingSpot(SceneObject spot)
    {
        spot.Zone(0.6f, 0.6f).ContactLayers = LayerMask.Of(Layers.Customer);
        spot.Add(new ShelfInteractionArea { positionTester = spot.Add<NavMeshPositionTester>() });
    }

    /// <summary>Makes the call for stock a sign while it is up, so that nothing in front of the shelf hides it.</summary>
    private static void ReadAsSign(SpawnIndicatorInCanvas call)
    {
        var sign = call.Owner.Add(new Signboard { Enabled = false });
        call.OnIndicatorCreated += () => (sign.face, sign.Enabled) = (call.Indicator, true);
    }

    private static void PricePlate(Shelf shelf, SceneObject body, Fixture fixture, Resource product)
    {
        var sign = body.Child("Sign", fixture.SignAt);
        sign.Transform.LocalEulerAngles = new Vector3(ShelfModels.SignTilt, 0, 0);
        var icon = sign.Add(new SpriteRenderer(product.Icon) { Size = new Vector2(0.62f) });

        var plate = body.WorldCanvas("Price", new Vector3(0, 0.3f, -fixture.Size.Z / 2 - 0.26f), 104, 42);
        var board = plate.Owner.Add(new Signboard { size = new Vector2(1.04f, 0.42f) * PlateSwell });
        plate.Owner.Add(
            new PlateOverNearerSigns
            {
                plate = plate,
                board = board,
                sign = icon,
            }
        );
        plate.Transform.LocalEulerAngles = new Vector3(ShelfModels.SignTilt, 0, 0);
        var row = plate.Panel("Plate", Theme.Paper, 104, 42).Pill().Row("Price", 3);
        row.Icon(Wallet.Money.Icon, 32);
        plate.Owner.Add(new BoostableProductPricePlate { product = product, productPriceText = row.Text("", 30).Inked() });
        plate.Owner.Add(new Animator(Swelling));
        plate.Owner.Add(
            new PricePlateAnimator { playerTrigger = shelf.Owner.Add(new ColliderHelper { onlyVsTag = Heroine.Tag }) }
        );
    }
}
