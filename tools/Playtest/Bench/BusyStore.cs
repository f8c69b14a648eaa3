namespace Qelvane.Kestomart.Playtest;

/// <summary>Stages a finished, crowded market to measure. Unlike the autoplayer it takes short cuts: it earns nothing.</summary>
public sealed class BusyStore
{
    private readonly GameSession session;
    private readonly Menus menus;

    public BusyStore(GameSession session, int market)
    {
        this.session = session;
        Lessons.All.Append(Lessons.Main).ToList().ForEach(lesson => lesson.Skip());
        for (var reached = 1; reached <= market; reached++)
            Flow.SceneChanger.marketSettingsAttribute.GetValue(reached).UnlockMarket();

        ServiceProvider.GetService<SaveService>().SetInt(Markets.Current.LevelSaveKey, market);
        session.Restart();
        Quality.Level = Quality.Low;
        session.WaitUntil(() => Sight.IsInMarket, timeout: 60);
        menus = new Menus(session, new Hands(session));
        session.Wait(8);
        session.Host.Input.Tap(Key.W);
    }

    public int Customers => Areas.Sum(area => area.NumberOfActiveCustomers);

    private static List<CustomerSpawnArea> Areas => Scenes.FindAll<CustomerSpawnArea>();

    /// <summary>Answers the milliseconds of the slowest frame from the purchase of a sector to the end of its reveal.</summary>
    public double BuyEverything()
    {
        var worst = 0.0;
        foreach (
            var tile in Scenes
                .FindAll<ExpansionBuyable>()
                .Where(tile => tile is not BuyNewMarketExpansion)
                .OrderBy(tile => tile.unlockIndex)
        )
        {
            var slowest = BenchCommand.Time(() =>
            {
                tile.GiveExpansion();
                session.Step();
            });
            for (var frame = 0; frame < 360; frame++)
                slowest = Math.Max(slowest, BenchCommand.Time(session.Step));

            if (tile is BuyableSectorBehavior)
                worst = Math.Max(worst, slowest);

            Trade(1);
        }

        return worst;
    }

    /// <summary>Lets time pass with the doors open, the shelves full and no dialog up.</summary>
    public void Trade(float seconds)
    {
        menus.Dismiss();
        ShelvesManager.FillAllShelves();
        if (!CustomerSpawnArea.IsMarketOpen)
            MarketPhaseManager.Instance!.OpenMarket();

        session.Wait(seconds);
    }

    /// <summary>Calls a double wave, and stands Tovra among the shelves, where the camera has most to show.</summary>
    public void StartRush()
    {
        PlayerManager.Instance!.GetInChildren<NavAgent>()!.Warp(new Vector3(5.5f, 0, 7));
        Trade(10);
        CustomersManager.TriggerDoubleWaveReward(Markets.UseTrolleys.GetValue(MapManager.CurrentMarket));
        Trade(10);
        Trade(10);
    }

    /// <summary>
    /// Stands Tovra where a click sends her to work the shelf with the most customers round it, and answers its name.
    /// </summary>
    public string StandTovraAtTheBusiestShelf()
    {
        var customers = Scenes.FindAll<Customer>().Select(customer => customer.Transform.Position.XZ).ToList();
        var busiest = Scenes
            .FindAll<Shelf>()
            .Where(shelf => shelf is not Pallet && shelf.GetInChildren<WorkPlaces>() != null)
            .OrderByDescending(shelf => customers.Count(customer => Vector2.Distance(customer, shelf.Transform.Position.XZ) < 3))
            .First();
        StandTovraAt(busiest);
        return busiest.Owner.Name;
    }

    /// <summary>The shelves that Tovra can be sent to work, each with the place where she stands to work it.</summary>
    public static List<Shelf> ShelvesSheWorks() =>
        [.. Scenes.FindAll<Shelf>().Where(shelf => shelf is not Pallet && shelf.GetInChildren<WorkPlaces>() != null)];

    /// <summary>Stands Tovra where a click on a shelf sends her to work it.</summary>
    public static void StandTovraAt(Shelf shelf)
    {
        var tovra = PlayerManager.Instance!.GetInChildren<NavAgent>()!;
        var place = shelf
            .GetInChildren<WorkPlaces>()!
            .PlaceFor(Camera.Main!.Transform.Position, tovra.Transform.Position, tovra.AreaMask);
        tovra.Warp(place ?? shelf.Transform.Position);
    }

    /// <summary>
    /// Moves Tovra directly, as keys do, to stand a step beside the customer nearest to a shelf who waits there without
    /// walking; answers whether there was one.
    /// </summary>
    public static bool StepTovraOntoOneWhoWaits(Shelf shelf)
    {
        var tovra = PlayerManager.Instance!.GetInChildren<NavAgent>()!;
        var waiting = Scenes
            .FindAll<CustomerMovementNavmesh>()
            .Where(customer => customer.NavMeshAgent.Velocity == Vector3.Zero)
            .Select(customer => customer.NavMeshAgent.Transform.Position)
            .Where(at => Vector3.Distance(at, shelf.Transform.Position) < 3)
            .OrderBy(at => Vector3.Distance(at, tovra.Transform.Position))
            .ToList();
        if (waiting.Count == 0)
            return false;

        tovra.Move(waiting[0] + new Vector3(0.2f, 0, -0.2f) - tovra.Transform.Position);
        return true;
    }

    /// <summary>Sends customers in until there are that many.</summary>
    public void Admit(int customers)
    {
        for (var i = 0; Customers < customers && i < customers * 4; i++)
        {
            Areas[i % Areas.Count].SpawnNewCustomer(false, spawnWithTrolley: false, spawnOnShelf: false, isCompleteList: false);
            session.Wait(0.1f);
        }
    }
}
