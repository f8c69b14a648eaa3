/*
 * Hands the superstore's layout to a MarketBuilder, in lot coordinates, and finishes it. Five
 * sectors and the office cover the 54 by 18 lot, which reaches from x -26 to 28 and so is not
 * centred on 0. Each number from 0 to 35 is used once among tile and cashierTile. Rooms lie up to
 * two deep on either side of the pantry, and an outer one is reached through its inner neighbour.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>
/// The city superstore: the pantry in the middle, pizza and toys to the east, sweets and household to the west.
/// </summary>
public static class MarketC
{
    public static void Build(Scene scene)
    {
        var market = new MarketBuilder(scene, Markets.C, lot: new Rect(-26, 0, 54, 18), doorX: -3) { Start = new(-2, 0, 3) };
        Surroundings.City(scene, market.Lot, market.Door.X);

        // Holds the door and the start, so it has neither tile nor pad.
        var pantry = market.Sector(Sectors.Pantry, RoomLook.Pantry, new Rect(-6, 0, 12, 18));
        pantry.StockBay(x: -1, Products.Cereal, Products.Soup);
        pantry.Shelf(Products.Cereal, at: (-2.8f, 12.6f), tile: 0);
        pantry.Shelf(Products.Soup, at: (2.8f, 12.6f), tile: 1);
        pantry.Shelf(Products.Cereal, at: (-2.8f, 8.6f), tile: 2);
        pantry.Shelf(Products.Soup, at: (2.8f, 8.6f), tile: 10);
        market.TrolleyBay(tile: 24);
        pantry.CashDesk(at: (2.4f, 2.2f), cashierTile: 3);
        pantry.Helper(at: (0, 10.6f), tile: 5);
        pantry.Trash(at: (5, 17));
        pantry.Closet(at: (3.4f, 17.3f));

        market.Office(new Rect(-16, 0, 10, 6), tile: 4, pad: (-4.8f, 3.4f));

        var pizzeria = market.Sector(Sectors.Pizzeria, RoomLook.Deli, new Rect(6, 0, 12, 18), tile: 6, pad: (4.8f, 14.6f));
        pizzeria.StockBay(x: 10, Products.Tomato);
        pizzeria.Shelf(Products.Tomato, at: (9.2f, 12.6f));
        // Pizza comes from this oven, not from the stock bay, which brings only tomatoes. The
        // oven's 7 therefore precedes the pizza shelves, 8 and 20.
        pizzeria.Processor(FixtureModels.Oven, Products.Tomato, Products.Pizza, at: (14.7f, 16.6f), tile: 7);
        pizzeria.Shelf(Products.Pizza, at: (14.8f, 12.6f), tile: 8);
        pizzeria.Shelf(Products.Tomato, at: (9.2f, 8.6f), tile: 12);
        pizzeria.Shelf(Products.Pizza, at: (14.8f, 8.6f), tile: 20);
        pizzeria.Helper(at: (12, 10.6f), tile: 9);
        pizzeria.CashDesk(at: (13.4f, 2.2f), tile: 11, cashierTile: 13);
        pizzeria.Concierge(at: (8.2f, 2.9f), tile: 19);
        pizzeria.DirtPatch(at: (12, 6.4f));

        var sweets = market.Sector(Sectors.Sweets, RoomLook.Sweets, new Rect(-16, 6, 10, 12), tile: 14, pad: (-4.8f, 14.6f));
        sweets.StockBay(x: -11, Products.Donut, Products.Cake);
        sweets.Shelf(Products.Donut, at: (-8.6f, 12.6f));
        sweets.Shelf(Products.Cake, at: (-13.4f, 12.6f), tile: 15);
        sweets.Shelf(Products.Donut, at: (-8.6f, 9), tile: 17);
        // The pad is set by hand, 0.9 south of the shelf and still inside the room, which begins
        // at z 6.
        sweets.Shelf(Products.Cake, at: (-13.4f, 9), tile: 26, pad: (-13.4f, 8.1f));
        sweets.Helper(at: (-11, 10.8f), tile: 16);

        // The pad at x -14.8 is on the sweets floor, 1.2 from the shared edge at -16. Sweets, with
        // tile 14, must keep a lower number than this 21.
        var household = market.Sector(
            Sectors.Household,
            RoomLook.Household,
            new Rect(-26, 0, 10, 18),
            tile: 21,
            pad: (-14.8f, 14.6f)
        );
        household.StockBay(x: -21, Products.Soap, Products.ToiletRoll);
        household.Shelf(Products.Soap, at: (-18.6f, 12.6f));
        household.Shelf(Products.ToiletRoll, at: (-23.4f, 12.6f), tile: 22);
        household.Shelf(Products.Soap, at: (-18.6f, 8.6f), tile: 34);
        household.Shelf(Products.ToiletRoll, at: (-23.4f, 8.6f), tile: 25);
        // Orchids are missing from the stock bay above, so this shelf has no pallet there.
        household.Shelf(Products.Orchid, at: (-23.4f, 4.6f), tile: 31);
        // The 26 is the number of the second cake shelf, in the sweets sector. It comes after both
        // toilet roll shelves, 22 and 25; keep that so when renumbering.
        household.SparePallet(Products.ToiletRoll, at: (-17.8f, 5.4f), after: 26, extra: 1);
        household.Helper(at: (-21, 10.6f), tile: 23);
        household.DirtPatch(at: (-20.2f, 2.4f));

        // As with household, the pad lies in the neighbouring room: x 16.8 is on the pizzeria
        // floor, whose tile 6 comes well before 27.
        var toys = market.Sector(Sectors.Toys, RoomLook.Drinks, new Rect(18, 0, 10, 18), tile: 27, pad: (16.8f, 10.6f));
        toys.StockBay(x: 23, Products.Teddy, Products.Robot);
        toys.Shelf(Products.Teddy, at: (20.6f, 12.6f));
        toys.Shelf(Products.Robot, at: (25.4f, 12.6f), tile: 28);
        toys.Shelf(Products.Teddy, at: (20.6f, 8.6f), tile: 32);
        toys.Shelf(Products.Robot, at: (25.4f, 8.6f), tile: 35);
        toys.Helper(at: (23, 10.6f), tile: 29);
        toys.CashDesk(at: (23, 2.2f), tile: 30, cashierTile: 33);
        pantry.MiniIdle(at: (-5.2f, 17), tile: 18);

        pantry.Dress(DecorModels.SaleBoard, (-5.2f, 0.9f));
        pizzeria.Dress(PlantModels.PottedPlant, (17.3f, 0.8f), (6.7f, 0.8f));
        sweets.Dress(DecorModels.Balloons, (-15.3f, 17.2f), (-6.7f, 17.2f));
        household.Dress(DecorModels.FlowerStand, (-24.6f, 0.8f), (-22.8f, 0.8f));
        household.Dress(PlantModels.PottedPlant, (-25.3f, 17.3f), (-16.7f, 17.3f), (-16.8f, 0.8f));
        toys.Dress(DecorModels.Balloons, (27.2f, 17.2f), (18.8f, 17.2f), (27.2f, 0.8f), (27.2f, 5.6f));

        market.Finish();
    }
}
