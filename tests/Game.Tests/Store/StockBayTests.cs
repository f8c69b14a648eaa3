/*
 * Lets time pass over a spawned delivery bay and checks what stock has arrived, how fast and in
 * what order. Bay builds the dock, with its StockSpawnArea, and one separate pallet whose free
 * room decides whether restocking may go on. Tests set the Stock tuning, boxes or the sector lock
 * before calling Bay, since the bay starts inside it. Afterwards they wait with Until or Seconds
 * and read the slots, which stand in the order the products were given.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>A delivery bay: stock piles up in it on a timer, product by product, while its pallets have room.</summary>
public sealed class StockBayTests : StoreTest
{
    private readonly Resource bread = new() { Name = "Bread" };
    private readonly Resource cheese = new() { Name = "Cheese" };

    private StockParameters Stock => Tuning.StockParameters;

    [Fact]
    public void A_bay_restocks_its_last_product_first_a_unit_a_second_until_every_slot_is_full()
    {
        var (bay, _) = Bay(palletRoom: true, Milk, bread, cheese);

        var start = Clock.Time;
        // At one unit a second, seven units take about 7 s: the last product fills to 5 and the
        // one before it gets the other 2.
        Until(() => bay.Inventory.Amount == 7, timeout: 20);
        Assert.InRange(Clock.Time - start, 6, 8);
        Assert.Equal([0, 2, 5], Amounts(bay));

        Until(() => bay.Inventory.Amount == 15, timeout: 20);
        // Three more seconds would bring more units if full slots did not stop them.
        Seconds(3);
        Assert.Equal([5, 5, 5], Amounts(bay));
    }

    [Fact]
    public void With_parallel_spawning_only_an_empty_bay_restocks_every_product_at_once()
    {
        Stock.spawnAvailableProductsInParalel = true;
        var (bay, _) = Bay(palletRoom: true, Milk, bread, cheese);

        Until(() => bay.Inventory.Amount > 0, timeout: 3);
        Assert.Equal([1, 1, 1], Amounts(bay));
        // The bay is no longer empty, so the second step adds one unit to the last product alone.
        Until(() => bay.Inventory.Amount > 3, timeout: 3);
        Assert.Equal([1, 1, 2], Amounts(bay));
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 24)]
    public void With_boxes_a_step_brings_a_box_of_units_six_times_as_often(bool physical, int capacity)
    {
        (Stock.usePhysicalMaxCapacity, Stock.maxCapacityPerProduct) = (physical, 60);
        UseBoxes();
        var (bay, _) = Bay(palletRoom: true, Milk);

        var start = Clock.Time;
        // Steps come about every sixth of a second with six units each, so 18 units need three
        // steps, about 0.5 s.
        Until(() => bay.Inventory.Amount >= 18, timeout: 3);
        Assert.Equal(18, bay.Inventory.Amount);
        Assert.InRange(Clock.Time - start, 0.3f, 0.7f);

        Seconds(5);
        // Four boxes in the pile hold 4 * 6 = 24 units, which caps the bay when the physical limit
        // is used; otherwise the tuned 60 does.
        Assert.Equal(capacity, bay.Inventory.Amount);
    }

    [Fact]
    public void A_bay_waits_while_its_pallets_are_full_and_goes_on_once_one_is_taken_from()
    {
        var (bay, pallet) = Bay(palletRoom: false, Milk);
        Seconds(4);
        Assert.Equal(0, bay.Inventory.Amount);

        pallet.Remove(Milk, 1);
        // Half a second is less than a one-second step, so the unit must come without a whole new
        // wait.
        Seconds(0.5f);

        Assert.Equal(1, bay.Inventory.Amount);
    }

    [Fact]
    public void Tovra_is_told_once_that_stock_is_wanted_until_some_shelf_is_full_again()
    {
        var wanted = new GameEvent { Name = "Needs stock" };
        var enough = new GameEvent { Name = "Has stock" };
        var heard = new List<string>();
        wanted.OnRaised += () => heard.Add("wanted");
        enough.OnRaised += () => heard.Add("enough");
        var (bay, _) = Bay(palletRoom: true, Milk);
        (bay.playerNeedsBox, bay.playerNoLongerNeedsBox) = (wanted, enough);
        var shelf = NewShelf(amount: 6);

        // The shelf goes from 6 to 1, 0, 6 and 0. The two removals in a row raise one event
        // between them, because stock stays wanted until a shelf is full.
        shelf.Inventory.Remove(Milk, 5);
        shelf.Inventory.Remove(Milk, 1);
        shelf.Inventory.Add(Milk, 6);
        shelf.Inventory.Remove(Milk, 6);

        Assert.Equal(["wanted", "enough", "wanted"], heard);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_bay_that_waits_for_the_truck_delivers_only_while_it_is_parked(bool waits, bool deliversWhileAway)
    {
        Stock.checkIfTruckIsParked = waits;
        var (bay, _) = Bay(palletRoom: true, Milk);

        bay.truckAnimation.TruckLeft();
        Assert.Equal(deliversWhileAway, bay.stockDeliverer.CanInteract);
        bay.truckAnimation.TruckStopped();
        Assert.True(bay.stockDeliverer.CanInteract);
    }

    [Fact]
    public void The_bay_of_a_locked_sector_is_hidden_and_gets_no_stock()
    {
        // The lock must be set before Bay, which reads it while building and tells the area its
        // sector if it is locked.
        Dairy.IsSectorLocked = true;
        var (bay, _) = Bay(palletRoom: true, Milk);
        Seconds(3);

        Assert.False(bay.Owner.ActiveSelf);
        Assert.Equal(0, bay.Inventory.Amount);
    }

    private static int[] Amounts(StockSpawnArea bay) => [.. bay.Inventory.Slots.Select(slot => slot.Amount)];

    /// <summary>A dock with a stock pile of four boxes for each product, and one pallet that nothing delivers to.</summary>
    private (StockSpawnArea Bay, Inventory Pallet) Bay(bool palletRoom, params Resource[] products)
    {
        Inventory load = null!;
        var bay = Spawn(
            root =>
            {
                var dock = root.Child("Dock");
                var area = new StockSpawnArea
                {
                    inventory = dock.Add<Inventory>(),
                    truckAnimation = dock.Add<TruckAnimationEvents>(),
                    resourceByVisuals = [.. products.Select(product => new ResourceByVisual(product, Pile(dock, product)))],
                };
                // The area and the deliverer refer to each other, so the area is created first and
                // added to the dock once the deliverer is set.
                area.stockDeliverer = dock.Add(new StockDeliverer { stockSpawnArea = area });
                dock.Add(area);
                if (Dairy.IsSectorLocked)
                    area.OnChangedSector(Dairy);

                var place = root.Child("Pallet");
                // Starting at 6 of 6 gives a pallet without room, and it stays that way until a
                // test removes stock.
                load = place.Add(new Inventory { slots = [Slot.CreateSlot(Milk, palletRoom ? 0 : 6, 6)] });
                place.Add(
                    new Pallet
                    {
                        inventory = load,
                        shelfVisualController = place.Add(new ShelfVisualController { inventory = load, library = new() }),
                        mainTutorial = Tutorial,
                        shelfFillIsLowEvent = new(),
                        shelfFillNormalEvent = new(),
                    }
                );
                var look = place.Child("Look");
                look.Add(new Animator());
                look.Add(
                    new ShelfVisual
                    {
                        productMeshes = [.. Enumerable.Range(0, 6).Select(_ => look.Child("Unit").Add(new MeshRenderer()))],
                    }
                );
                return area;
            },
            "Bay"
        );
        Frames();
        return (bay, load);
    }

    private static StockProductsVisual Pile(SceneObject dock, Resource product)
    {
        var pile = dock.Child($"{product.Name} stock");
        // The boxes exist before the StockProductsVisual is added, and their number is what makes
        // the physical limit 24 units with boxes.
        for (var i = 0; i < 4; i++)
            pile.Child("Box").Add(new MeshRenderer());

        return pile.Add<StockProductsVisual>();
    }
}
