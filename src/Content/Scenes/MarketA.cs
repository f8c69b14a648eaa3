/*
 * Describes the grocery to a MarketBuilder, room by room, and calls Finish when all is declared.
 * Three sectors and the office cover the 36 by 16 lot without gaps, the office taking the
 * south-west corner before the bakery. Positions are in the lot's coordinates, not relative to a
 * room. The tile numbers, cashierTile included, run from 0 to 19, each used once but scattered
 * over the calls, so inserting one shifts those after it.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The neighbourhood grocery: produce in the middle, then the dairy to the east and the bakery to the west.</summary>
public static class MarketA
{
    public static void Build(Scene scene)
    {
        var market = new MarketBuilder(scene, Markets.A, lot: new Rect(-18, 0, 36, 16), doorX: -3) { Start = new(-2, 0, 3) };
        Surroundings.Neighbourhood(scene, market.Lot, market.Door.X);

        // The market opens here, with the door at x -3 and the start at (-2, 3), so this sector
        // has no tile or pad.
        var produce = market.Sector(Sectors.Produce, RoomLook.Greens, new Rect(-6, 0, 12, 16));
        produce.StockBay(x: -1, Products.Apple, Products.Banana);
        produce.Shelf(Products.Apple, at: (-2.8f, 10.6f), tile: 0);
        produce.Shelf(Products.Banana, at: (2.8f, 10.6f), tile: 1);
        produce.Shelf(Products.Apple, at: (-2.8f, 6.6f), tile: 2);
        produce.Shelf(Products.Banana, at: (2.8f, 6.6f), tile: 14, pad: (0, 6.6f));
        produce.Trash(at: (5.3f, 5.2f));
        produce.CashDesk(at: (2.4f, 2.2f), cashierTile: 3);
        produce.Helper(at: (0, 8.6f), tile: 6);
        produce.Closet(at: (4.8f, 15.3f));

        market.Office(new Rect(-18, 0, 12, 6), tile: 4, pad: (-4.8f, 3.4f));

        // The pad stands outside the new room, on the produce floor: x 4.8, 1.2 short of the
        // shared edge at 6.
        var dairy = market.Sector(Sectors.Dairy, RoomLook.Dairy, new Rect(6, 0, 12, 16), tile: 5, pad: (4.8f, 8.6f));
        dairy.StockBay(x: 11, Products.Milk, Products.Cheese);
        dairy.Shelf(Products.Milk, at: (9.2f, 10.6f));
        dairy.Shelf(Products.Cheese, at: (14.8f, 10.6f), tile: 7);
        dairy.Shelf(Products.Milk, at: (9.2f, 6.6f), tile: 9);
        dairy.Shelf(Products.Cheese, at: (14.8f, 6.6f), tile: 19, pad: (12, 6.6f));
        dairy.MiniIdle(at: (16.6f, 14.6f), tile: 8);
        dairy.Helper(at: (12, 8.6f), tile: 10);
        dairy.CashDesk(at: (13, 2.2f), tile: 11, cashierTile: 15);

        var bakery = market.Sector(Sectors.Bakery, RoomLook.Bakery, new Rect(-18, 6, 12, 10), tile: 12, pad: (-4.8f, 12.6f));
        bakery.StockBay(x: -11, Products.Bread, Products.Croissant);
        bakery.Shelf(Products.Bread, at: (-8.4f, 10));
        bakery.Shelf(Products.Croissant, at: (-12.2f, 10), tile: 13);
        bakery.Shelf(Products.Bread, at: (-16, 10), tile: 17);
        bakery.Helper(at: (-16.4f, 13.6f), tile: 16);
        dairy.Concierge(at: (7.8f, 3.2f), tile: 18);

        produce.Dress(DecorModels.Baskets, (-5.2f, 0.8f));
        produce.Dress(PlantModels.PottedPlant, (-5.3f, 15.3f));
        dairy.Dress(PlantModels.PottedPlant, (17.2f, 0.8f), (17.3f, 8.7f), (6.6f, 15.3f));
        dairy.Dress(DecorModels.Balloons, (17.2f, 4.4f));
        dairy.Dress(DecorModels.Churns, (15.2f, 15.3f));
        bakery.Dress(DecorModels.Sacks, (-15.3f, 15.3f));
        bakery.Dress(DecorModels.Barrel, (-17.2f, 15.2f), (-6.7f, 15.2f));

        market.Finish();
    }
}
