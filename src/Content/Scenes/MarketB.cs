/*
 * Declares the seaside hall to a MarketBuilder in lot coordinates and ends with Finish. Four
 * sectors and the office fill the 52 by 18 lot edge to edge, with the office before the beach
 * sector at the east end. The numbers 0 to 27 each occur once among tile and cashierTile, across
 * all the rooms, so changing one means looking through the whole method.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>
/// The seaside market, a long hall on the boardwalk. It starts as a juice bar; the tropical stall and the beach shop follow to
/// the east, and the fishmonger to the west.
/// </summary>
public static class MarketB
{
    public static void Build(Scene scene)
    {
        var market = new MarketBuilder(scene, Markets.B, lot: new Rect(-26, 0, 52, 18), doorX: -10) { Start = new(-10, 0, 4) };
        Surroundings.Seaside(scene, market.Lot, market.Door.X);

        // Door and start are both at x -10, inside this room, which therefore has no tile or pad.
        var orchard = market.Sector(Sectors.Orchard, RoomLook.JuiceBar, new Rect(-14, 0, 14, 18));
        orchard.StockBay(x: -9.6f, Products.Orange);
        orchard.Shelf(Products.Orange, at: (-10.6f, 12.2f), tile: 0);
        // Juice is not in the stock bay but made here from oranges. The numbers follow that chain:
        // orange shelf 0, juicer 1, juice shelf 2. Keep the juicer ahead of the shelf that it
        // supplies.
        orchard.Processor(FixtureModels.Juicer, Products.Orange, Products.Juice, at: (-3.6f, 16.4f), tile: 1);
        orchard.Shelf(Products.Juice, at: (-3.6f, 12.2f), tile: 2);
        orchard.Shelf(Products.Orange, at: (-10.6f, 8.2f), tile: 4);
        orchard.Shelf(Products.Juice, at: (-3.6f, 8.2f), tile: 21);
        orchard.CashDesk(at: (-4.6f, 2.2f), cashierTile: 3);
        orchard.Helper(at: (-7.1f, 9.8f), tile: 6);
        orchard.Closet(at: (-7.6f, 17.3f));
        orchard.DirtPatch(at: (-7.1f, 6.6f));
        orchard.Dress(PlantModels.PottedPlant, (-13.1f, 0.9f));
        orchard.Dress(DecorModels.SaleBoard, (-12.8f, 3.2f));

        var tropical = market.Sector(Sectors.Tropical, RoomLook.Tropical, new Rect(0, 0, 14, 18), tile: 5, pad: (-1.2f, 13.4f));
        tropical.StockBay(x: 5.4f, Products.Watermelon, Products.Coconut);
        tropical.Shelf(Products.Watermelon, at: (2.8f, 12.6f));
        tropical.Shelf(Products.Coconut, at: (11.2f, 12.6f), tile: 7);

        // Exotic fruit comes by boost alone, so it has no pallet.
        tropical.Shelf(Products.Pineapple, at: (7, 10.4f), tile: 11);
        tropical.Shelf(Products.Watermelon, at: (2.8f, 8.2f), tile: 26);
        tropical.Helper(at: (7, 13.6f), tile: 10);
        tropical.CashDesk(at: (7.4f, 2.2f), tile: 14, cashierTile: 17);
        tropical.MiniIdle(at: (12.2f, 9), tile: 9);
        tropical.Trash(at: (0.8f, 17));
        tropical.DirtPatch(at: (7, 6.4f));
        tropical.Dress(DecorModels.Barrel, (13.1f, 17.1f), (1, 1));
        tropical.Dress(DecorModels.FlowerStand, (12.4f, 1));

        market.TrolleyBay(tile: 16);
        // This pad and the beach sector's both stand at x 12.8, on the tropical floor, so
        // tropical's tile 5 has to stay below their 8 and 19.
        market.Office(new Rect(14, 0, 12, 6), tile: 8, pad: (12.8f, 4.6f));

        var fish = market.Sector(Sectors.Fishmonger, RoomLook.Fish, new Rect(-26, 0, 12, 18), tile: 12, pad: (-12.8f, 14.4f));
        fish.StockBay(x: -20, Products.Fish, Products.Crab);
        fish.Shelf(Products.Fish, at: (-17, 12.2f));
        fish.Shelf(Products.Crab, at: (-23, 12.2f), tile: 13);
        fish.Shelf(Products.Fish, at: (-17, 8.2f), tile: 18);
        fish.Shelf(Products.Crab, at: (-23, 8.2f), tile: 24);
        // The 25 lies past both crab shelves, 13 and 24, and is itself the number of an ice cream
        // shelf in the beach sector. Renumbering there touches this line too.
        fish.SparePallet(Products.Crab, at: (-23, 5), after: 25, extra: 1);
        fish.Helper(at: (-20, 10), tile: 15);
        fish.Concierge(at: (-19.6f, 3.2f), tile: 23);
        fish.DirtPatch(at: (-16.4f, 4.4f));
        fish.Dress(SeasideModels.Buoy, (-24.8f, 16.6f), (-14.9f, 17));
        fish.Dress(DecorModels.Barrel, (-25, 1), (-23.9f, 1), (-25, 2.1f));

        var beach = market.Sector(Sectors.Beach, RoomLook.Beach, new Rect(14, 6, 12, 12), tile: 19, pad: (12.8f, 14.6f));
        beach.StockBay(x: 20, Products.IceCream, Products.BeachBall);
        beach.Shelf(Products.IceCream, at: (17, 13));
        beach.Shelf(Products.BeachBall, at: (23, 13), tile: 20);
        beach.Shelf(Products.IceCream, at: (17, 9.2f), tile: 25);
        beach.Shelf(Products.BeachBall, at: (23, 9.2f), tile: 27);
        beach.Helper(at: (20, 11), tile: 22);
        beach.Dress(SeasideModels.Surfboards, (24.6f, 17));
        beach.Dress(SeasideModels.Sandcastle, (15.2f, 16.8f));

        market.Finish();
    }
}
