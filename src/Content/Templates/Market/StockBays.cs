namespace Qelvane.Kestomart.Content;

/// <summary>The loading docks, their pallets, and the truck that calls at them.</summary>
public static class StockBays
{
    public const float DockWidth = 2.4f;

    private const float TruckSpeed = 6;
    private const float SecondsAtDock = 7;

    /// <summary>How far beyond the lot the truck's round begins and ends.</summary>
    private const float Approach = 45;

    private static readonly float[] PalletOffsets = [-2.5f, 2.5f, 5.6f];

    /// <summary>
    /// A dock in the room's north wall at <paramref name="x"/>, with a pallet beside it for each product. A pallet appears with
    /// the first thing that needs it, so add the bay before the room's shelves.
    /// </summary>
    public static StockSpawnArea StockBay(this Room room, float x, params Resource[] products)
    {
        var bay = room.Place("Stock bay", (x, room.Area.Max.Y - 0.5f));
        var dock = bay.Child("Dock").Blocking(0.9f, 2);
        dock.Model(FixtureModels.Conveyor(3.4f), new Vector3(0, 0, 0.7f));

        var area = room.Market.StockBays.Add(
            dock.Add(
                new StockSpawnArea
                {
                    inventory = dock.Add<Inventory>(),
                    truckAnimation = dock.Add<TruckAnimationEvents>(),
                    resourceByVisuals =
                    [
                        .. products.Select((product, i) => new ResourceByVisual(product, Carton(dock, product, i))),
                    ],
                }
            )
        );
        dock.RideBelt(area.truckAnimation, products, from: new Vector3(0, 0.4f, 2.7f), to: new Vector3(0, 0.4f, 1.1f));
        area.stockDeliverer = dock.Add(
            new StockDeliverer
            {
                stockSpawnArea = area,
                doDeliverOnEnable = true,
                useInventory = true,
                inventory = area.inventory,
                resourceLayerMask = LayerMask.Of(Channels.Stock),
                transactionMethod = Paces.Steady,
                effect = Flights.Goods,
                effectPoint = dock.Child("Belt end", new Vector3(0, 0.6f, -0.6f)).Transform,
            }
        );
        dock.Add<AutomaticSectorSelection>();
        room.StockBay ??= area;

        foreach (var (product, offset) in products.Zip(PalletOffsets))
            Pallet(room, bay.Child($"{product.Name} pallet", new Vector3(offset, 0, -0.9f)).Inactive(), product);

        return area;
    }

    /// <summary>
    /// An optional tile, on offer once <paramref name="after"/> tiles are bought, for a second pallet nearer to the product's
    /// shelves. The room's bay supplies it. Add it after those shelves, which would otherwise bring it with them.
    /// </summary>
    /// <param name="extra">Its row in the market's table of extra tiles, counted from 1.</param>
    public static void SparePallet(this Room room, Resource product, (float X, float Z) at, int after, int extra)
    {
        var offer = new BuyableShelfBehavior
        {
            expansionType = EExpansionTypes.Pallet,
            resourceType = product,
            isSecondaryExpansion = true,
            secondaryExpansionID = extra,
            expansionDoesntCountTowardsUnlocks = true,
            expansionDoesntCountTowardsLevel = true,
        };
        var purchase = room.Market.Tile(offer, after, (at.X, at.Z - 1.7f), product.Icon, new LocalString("tile.pallet"));

        var dock = room.StockBay ?? throw new InvalidOperationException($"{room.Name} has no stock bay for a spare pallet.");
        var bay = dock.Transform.Parent!;
        var root = bay.Owner.Child($"Spare {product.Name} pallet", new Vector3(at.X, 0, at.Z) - bay.Position).Inactive();
        Pallet(room, root, product);
        purchase.OnAboutToExpand += () => root.SetActive(true);
    }

    /// <summary>Makes the product's pallet appear with a tile or, without one, with the room.</summary>
    public static void Supply(this Room room, Resource product, ExpansionBuyable? tile)
    {
        room.Market.RefuseIfFinished();
        foreach (var pallet in room.Pallets.Where(pallet => pallet.Resource == product))
        {
            if (tile is null)
                pallet.Owner.SetActive(true);
            else
                tile.OnAboutToExpand += () => pallet.Owner.SetActive(true);
        }
    }

    /// <summary>One truck goes down the lane, and stops at every dock on it.</summary>
    internal static void Truck(this MarketBuilder market)
    {
        var docks = market
            .StockBays.Where(dock => dock.Transform.Position.Z > market.Lot.Max.Y - 1)
            .OrderBy(dock => dock.Transform.Position.X)
            .ToList();
        var (west, length) = (market.Lot.X - Approach, market.Lot.Width + 2 * Approach);
        var seconds = length / TruckSpeed + docks.Count * SecondsAtDock;
        var round = Clip.Loop("Round", seconds);
        List<CurveKey> route = [new(0, 0)];
        foreach (var (stop, dock) in docks.Index())
        {
            // Its tail, and not its middle, stands at the belt.
            var driven = dock.Transform.Position.X + 2.2f - west;
            var arrival = (driven / TruckSpeed + stop * SecondsAtDock) / seconds;
            var departure = arrival + SecondsAtDock / seconds;
            route.AddRange(new(arrival, driven), new(departure, driven));
            round.At(arrival, _ => dock.truckAnimation.TruckStopped()).At(departure, _ => dock.truckAnimation.TruckLeft());
        }

        var lane = market.Root.Child("Lane", new Vector3(west, 0, market.Lot.Max.Y + 3.4f));
        lane.Child("Van").Model(FixtureModels.Truck, yaw: 90);
        lane.Add(new Animator(new AnimatorGraph().Always(round.Move("Van", x: new Curve([.. route, new(1, length)])))));
    }

    private static StockProductsVisual Carton(SceneObject dock, Resource product, int place)
    {
        var pile = dock.Child($"{product.Name} stock", new Vector3(0, 0.4f, 0.1f + 0.8f * place));
        pile.Model(ProductModels.Box(product.Name));
        return pile.Add<StockProductsVisual>();
    }

    private static void Pallet(Room room, SceneObject root, Resource product)
    {
        var stock = room.Stock(root, product);
        var pallet = stock.AsPallet();
        room.Pallets.Add(pallet);
        pallet.deliverable = root.Add(
            new PalletReceiver
            {
                inventory = stock.inventory,
                visualController = stock,
                resourceLayer = Channels.Stock,
            }
        );
        if (room.Market.Economy.HasBoxes)
            pallet.Display(ShelfModels.Pallet with { Slots = ShelfModels.BoxSlots }, ProductModels.Box(product.Name), spots: 1);
        else
            pallet.Display(ShelfModels.Pallet, ProductModels.Unit(product.Name), spots: 1);

        var top = stock.ShelfVisual.productMeshes[^1];
        root.Add(new PalletProductsVfx { product = top, productVfx = root.Sparkles(Vector3.Up, scale: 0.7f, count: 6) });
        root.Add<SpringUp>();
    }
}
