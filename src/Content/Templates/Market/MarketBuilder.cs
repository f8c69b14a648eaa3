using System.Collections;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// Builds one market from its floor plan. Plans give places as (x, z) in metres: the street lies south of the lot, at low z,
/// and the delivery lane north of it. A plan adds rooms, furnishes them, and calls <see cref="Finish"/>. Each builder records
/// what it makes in the lists below, which the passes of <see cref="Finish"/> read instead of searching the scene; nothing can
/// be built once the market is finished.
/// </summary>
public sealed class MarketBuilder
{
    /// <summary>Rooms are laid out on a grid of this many metres.</summary>
    public const float CellSize = 2;

    private readonly List<Room> rooms = [];
    private bool finished;

    /// <param name="scene">The market's scene.</param>
    /// <param name="economy">Its upgrades and prices.</param>
    /// <param name="lot">The land that its rooms will cover.</param>
    /// <param name="doorX">Where the entrance is in the south wall.</param>
    public MarketBuilder(Scene scene, MarketEconomy economy, Rect lot, float doorX)
    {
        (Scene, Economy, Lot, Door) = (scene, economy, lot, new Vector3(doorX, 0, lot.Y));
        Start = Door + new Vector3(0, 0, 3);
        PickupSpot = Door + new Vector3(1.6f, 0, 3.9f);
        (Shelves, Receivers, StockBays) = (new(this), new(this), new(this));
        (CashDesks, Helpers, SectorTiles, AllTiles) = (new(this), new(this), new(this), new(this));
        Managers = scene.Root("Managers");
        Root = scene.Root("Market");

        this.ForgetUnfinishedLessons();
        Manager(new SceneParameters { sceneParameters = Parameters.Global });
        Manager(new ShelvesManager { updateMethod = UpdateMethod.Update, allResources = [.. economy.Products] });
        var grid = Managers.Child("Grid");
        Grid = grid.Add(
            new MarketGrid
            {
                dontDestroyOnLoad = false,
                grid = new CellLayout(new Vector3(CellSize, 0, CellSize)),
                marketGridAnimation = grid.Add<MarketGridAnimation>(),
            }
        );
        this.DayAndLevel();
        this.ExpansionManager();
        this.StaffManagers();
    }

    public Scene Scene { get; }

    public MarketEconomy Economy { get; }

    public Rect Lot { get; }

    /// <summary>The middle of the entrance.</summary>
    public Vector3 Door { get; }

    /// <summary>Where Tovra stands when the market loads.</summary>
    public Vector3 Start { get; set; }

    /// <summary>A free place in the first room, where suitcases and cups of coffee drop.</summary>
    public Vector3 PickupSpot { get; set; }

    /// <summary>Everything under this wakes before anything under <see cref="Root"/>, in the order it was added.</summary>
    public SceneObject Managers { get; }

    public SceneObject Root { get; }

    public MarketGrid Grid { get; }

    /// <summary>Built while finishing.</summary>
    public Hud Hud { get; private set; } = null!;

    public IReadOnlyList<Room> Rooms => rooms;

    /// <summary>The shelves that customers buy from, not pallets or the ends of machines.</summary>
    public Built<Shelf> Shelves { get; }

    /// <summary>Where Tovra and the helpers put goods: the shelves, and the inputs of machines.</summary>
    public Built<ShelfReceiver> Receivers { get; }

    /// <summary>The docks, where the truck leaves stock.</summary>
    public Built<StockSpawnArea> StockBays { get; }

    public Built<CashierBehavior> CashDesks { get; }

    public Built<NpcHelper> Helpers { get; }

    /// <summary>The tiles that buy a department.</summary>
    public Built<BuyableSectorBehavior> SectorTiles { get; }

    /// <summary>Every tile, in the order in which they were laid.</summary>
    public Built<ExpansionBuyable> AllTiles { get; }

    /// <summary>In the order in which they open.</summary>
    public List<ExpansionBuyable> Tiles => [.. AllTiles.OrderBy(tile => tile.unlockIndex)];

    /// <summary>The two ends of the pavement, where customers come from and go to.</summary>
    public Vector3[] StreetEnds => [Pavement(Lot.X - 6), Pavement(Lot.Max.X + 6)];

    public Vector3 Pavement(float x) => new(x, 0, Lot.Y - Surroundings.PavementDepth / 2);

    /// <summary>Everything of a kind that has been built so far, bought or not, for what no builder keeps a list of.</summary>
    public List<T> All<T>()
        where T : class => Root.GetAllInChildren<T>(includeInactive: true);

    /// <summary>Adds a singleton on an object of its own, which goes when the market does.</summary>
    public T Manager<T>(T manager)
        where T : Singleton<T>
    {
        manager.keepAcrossScenes = false;
        return Managers.Child(typeof(T).Name).Add(manager);
    }

    /// <summary>A department. Unless it is open from the start, a tile at <paramref name="pad"/> buys it.</summary>
    public Room Sector(Sector sector, RoomLook look, Rect area, int? tile = null, (float X, float Z) pad = default, int level = 0)
    {
        var purchase = tile is { } index
            ? SectorTiles.Add(
                this.Tile(
                    new BuyableSectorBehavior { sector = sector, unlockWhenLevel = level },
                    index,
                    pad,
                    sector.Icon,
                    sector.Title()
                )
            )
            : null;
        return Room(sector.Name, look, area, purchase, sector);
    }

    /// <summary>A floor with walls round it, which opens into the rooms beside it as they are built.</summary>
    public Room Room(string name, RoomLook look, Rect area, ExpansionBuyable? purchase = null, Sector? sector = null)
    {
        RefuseIfFinished();
        rooms.Add(new Room(this, name, look, area, purchase, sector));
        return rooms[^1];
    }

    /// <summary>Adds what every market has, once the plan is complete. Each pass needs the whole plan, or an earlier pass.</summary>
    public void Finish()
    {
        // Walls round every room, with gaps for the door and each dock; a front for each room; one truck for all the docks.
        this.Shell();
        this.Facade();
        this.Truck();

        // The last tile, and then every tile's purchase, which springs up when bought.
        this.NextMarketTile();
        this.SpringUpPurchases();

        // The interface comes after the market, whose listeners must be awake when it announces the level; the cameras need
        // Tovra, every tile, the sector tiles' pop-ups and every receiver.
        var tovra = this.Tovra();
        Hud = new Hud(Scene, Economy);
        this.Cameras(tovra);
        Hud.FranchiseButton(Economy);
        this.WelcomeBanner();

        // The boosts choose among all the receivers, and then each shelf gets its puddle, the last thing on it.
        this.RewardedOffers();
        this.Dirt();

        // Customers for every sector; a voice for everyone on the staff.
        this.Customers();
        Chatter.AddTo(Root);
        Managers.Child("Sounds").Add<ShopSounds>();
        Managers.Child("Haptics").Add(new HapticsManager { currency = Wallet.Money });

        // The lessons look for the tiles and fixtures that the plan built; the compass yields to them and to the warnings.
        this.Teach();
        this.TileCompass(tovra);
        DeveloperTools.AddTo(Scene);
        finished = true;
    }

    /// <summary>Whatever a plan builds after <see cref="Finish"/> would miss the passes that wire it to the rest.</summary>
    internal void RefuseIfFinished()
    {
        if (finished)
            throw new InvalidOperationException($"{Scene.Name} is finished: build everything before calling {nameof(Finish)}.");
    }

    /// <summary>What the market's builders have made of one kind, in the order they made it.</summary>
    public sealed class Built<T>(MarketBuilder market) : IReadOnlyList<T>
    {
        private readonly List<T> items = [];

        public int Count => items.Count;

        public T this[int index] => items[index];

        public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        internal T Add(T item)
        {
            market.RefuseIfFinished();
            items.Add(item);
            return item;
        }
    }
}
