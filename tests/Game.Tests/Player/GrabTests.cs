/*
 * Places boxes near a player's hands and lets time pass so that they are grabbed without a direct
 * call. The constructor sets the shared grab layer and spawns hands that hold two items; a test
 * may still change the tuning before it adds a box.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class GrabTests : GameTest
{
    private readonly PlayerParameters tuning;
    private readonly PlayerGrab hands;

    public GrabTests()
    {
        tuning = UseParameters().PlayerParameters;
        tuning.grabCollisionLayers = LayerMask.Of(0);
        hands = Spawn(root => root.Add(new PlayerGrab { grabbedObjectParent = root.Transform, maxItemsOnHand = 2 }));
    }

    [Fact]
    public void A_destroyed_box_makes_room_in_full_hands_and_the_stack_closes_up()
    {
        BoxBehavior[] boxes = [Box(0.5f), Box(0.5f), Box(0.5f)];
        Seconds(2);
        Assert.Equal(2, hands.NumberOfItemsOnHand);
        // Which two of the three boxes are taken is not fixed, so the spare is found by
        // elimination.
        var (bottom, top, spare) = (
            hands.GrabbedObjects[0],
            hands.GrabbedObjects[1],
            boxes.Except(hands.GrabbedObjects).Single()
        );

        // A value of zero destroys the box, which frees a place for the spare.
        bottom.ObjectValue = 0;
        Seconds(2);

        Assert.Equal([top, spare], hands.GrabbedObjects);
        // The former top box drops to height 0 and the new one sits 1 above it.
        Assert.Equal(0, top.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(1, spare.Transform.LocalPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(0.8f, 1)]
    [InlineData(-0.8f, 0)]
    public void A_grab_that_takes_time_needs_her_to_face_the_box(float ahead, int carried)
    {
        tuning.timeToGrab = 0.5f;
        Box(ahead);

        Seconds(1);

        Assert.Equal(carried, hands.NumberOfItemsOnHand);
    }

    private static BoxBehavior Box(float ahead) =>
        Spawn(root =>
        {
            root.Transform.Position = Vector3.Forward * ahead;
            root.Add(new BoxCollider { Size = new Vector3(0.3f) });
            return root.Add<BoxBehavior>();
        });
}
