/*
 * Launches the game with the first market's floor plan swapped for a small one that goes on
 * building after Finish. Plan builds a valid sector, finishes, and then records what each late
 * call throws in a list shared with the test. The test waits until the market is running and then
 * checks that each late call was refused and left nothing in the scene.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>What a floor plan may ask of the market's builder.</summary>
public sealed class FloorPlanTests : ContentTest
{
    [Fact]
    public void Whatever_a_plan_builds_after_finishing_is_refused_rather_than_left_unwired()
    {
        var refused = new List<Exception?>();
        var game = TovrasGame.Definition;
        Launch(
            game with
            {
                Scenes =
                [
                    .. game.Scenes.Select(scene =>
                        scene.Name == Markets.A.SceneName ? scene with { Build = built => Plan(built, refused) } : scene
                    ),
                ],
            }
        );
        UntilInMarket();

        // Plan runs during the launch, so the count shows that it ran once and reached its last
        // call. A call that went through is recorded as null and fails the type check below.
        Assert.Equal(4, refused.Count);
        Assert.All(refused, late => Assert.IsType<InvalidOperationException>(late));
        Assert.Equal(2, Scenes.FindAll<PuddleBehaviour>(includeInactive: true).Count);
    }

    private static void Plan(Scene scene, List<Exception?> refused)
    {
        var market = new MarketBuilder(scene, Markets.A, lot: new Rect(-6, 0, 12, 16), doorX: -3) { Start = new(-2, 0, 3) };
        var produce = market.Sector(Content.Sectors.Produce, RoomLook.Greens, new Rect(-6, 0, 12, 16));
        produce.StockBay(x: -1, Content.Products.Apple, Content.Products.Banana);
        produce.Shelf(Content.Products.Apple, at: (-2.8f, 10.6f), tile: 0);
        produce.CashDesk(at: (2.4f, 2.2f), cashierTile: 1);
        produce.Shelf(Content.Products.Banana, at: (2.8f, 10.6f), tile: 2);
        // Everything above this call is accepted; the same kinds of call below it must throw.
        market.Finish();

        // The exception is caught here so that one refusal does not stop the plan before the other
        // calls are tried.
        refused.Add(Record.Exception(() => produce.Shelf(Content.Products.Apple, at: (-2.8f, 6.6f))));
        refused.Add(Record.Exception(() => produce.Shelf(Content.Products.Banana, at: (2.8f, 6.6f), tile: 3)));
        refused.Add(Record.Exception(() => produce.Dress(DecorModels.Baskets, (-5.2f, 0.8f))));
        refused.Add(Record.Exception(() => market.Room("Store", RoomLook.Greens, new Rect(6, 0, 4, 4))));
    }
}
