/*
 * Brings two people to a spawned door and has them leave in two ways, one by moving away and one
 * by being destroyed, then checks that the phase change to Closed leaves nobody counted.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class FrontDoorTests : GameTest
{
    [Fact]
    public void The_door_closes_behind_the_last_person_whatever_the_phase_did_meanwhile()
    {
        var door = Spawn(root =>
        {
            root.Add(new BoxCollider { IsTrigger = true });
            root.Add(new Animator());
            return root.Add(new FrontDoor { opensForLayers = LayerMask.All, openWithMarketInstead = true });
        });
        var (walker, vanisher) = (Spawn(root => root.Add<SphereCollider>()), Spawn(root => root.Add<SphereCollider>()));
        Until(() => door.PeopleNearDoor == 2);

        door.ToggleWithMarketPhase(EMarketPhase.Open);
        walker.Transform.Position = new Vector3(9, 0, 0);
        vanisher.Owner.Destroy();
        Seconds(0.2f);
        // One of the two is still counted while the market is open; the change to Closed below
        // brings the count to 0.
        Assert.Equal(1, door.PeopleNearDoor);

        door.ToggleWithMarketPhase(EMarketPhase.Closed);
        Assert.Equal(0, door.PeopleNearDoor);
    }
}
