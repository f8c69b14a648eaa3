/*
 * Clicks on the ground well outside each market, to the west and then to the east, and checks that
 * Tovra stops at the edge of the walkable floor. The limits come from the active scene's
 * "Walkable" floors, so the test follows each market's own plan.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class FloorClickTests : InterfaceTest
{
    [Theory]
    [MemberData(nameof(EachMarket))]
    public void A_click_on_the_ground_beside_the_market_takes_her_no_further_than_its_front(int market)
    {
        PlayPastTutorials(market);
        var floors = Scenes
            .FindAll<NavFloor>(includeInactive: true)
            .Where(floor => floor.Owner.Name == "Walkable" && floor.Owner.Scene == Scenes.Active)
            .ToList();
        var (west, east) = (
            floors.Min(floor => floor.Transform.Position.X - floor.Size.X / 2),
            floors.Max(floor => floor.Transform.Position.X + floor.Size.X / 2)
        );
        var her = PlayerManager.PlayerMovementNavmesh!.NavMeshAgent!.Transform;

        foreach (var beside in new[] { new Vector3(west - 14, 0, 2), new Vector3(east + 14, 0, 2) })
        {
            // The camera follows her, so the ground she is sent to comes into view a stride at a time.
            for (var stride = 0; stride < 4; stride++)
            {
                // A click goes at most 8 units ahead: with 20 to go it lands 8 along the line,
                // with 5 to go on the target itself.
                var ahead = Vector3.Distance(beside, her.Position);
                Host.Input.Click(
                    Camera.Main!.WorldToScreenPoint(her.Position + (beside - her.Position) / ahead * MathF.Min(8, ahead)).XY
                );
                Seconds(5);
            }

            // The target lies 14 units out, so 0.6 of slack still tells a stop at the edge from a
            // walk past it.
            Assert.InRange(her.Position.X, west - 0.6f, east + 0.6f);
        }
    }
}
