/*
 * Checks when TriggerEventSender reports a visitor entering and leaving. Station builds a trigger
 * at the origin with the sender under test and counts its events in enters and exits. Stay then
 * moves the tagged visitor in or out and lets time pass. Moving the visitor is the only stimulus,
 * apart from switching the sender on and off.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class TriggerSenderTests : GameTest
{
    private static readonly Vector3 Outside = new(10, 0, 0);

    private readonly SceneObject visitor;
    private int enters;
    private int exits;

    public TriggerSenderTests() =>
        visitor = new SceneObject("Visitor") { Tag = "Player" }
            .Place(Outside)
            .Add<SphereCollider>()
            .Owner;

    [Fact]
    public void The_delay_fills_inside_and_drains_outside()
    {
        Station(new() { useDelay = true });
        // The delay fills for 0.5, drains for 0.2 and fills for 0.6. Draining as fast as it fills,
        // it stands at 0.9, whereas without draining it would be 1.1. These stays rely on the
        // sender's default delay and must change along with it.
        Stay(Vector3.Zero, 0.5f);
        Stay(Outside, 0.2f);
        Stay(Vector3.Zero, 0.6f);
        Assert.Equal(0, enters);

        Seconds(1);
        Assert.Equal(1, enters);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_once_only_sender_enters_once(bool useDelay)
    {
        // Only entering is limited to once: the second visit adds an exit but no enter. Each stay
        // of 1.5 seconds is long enough for the delayed case as well.
        Station(new() { useDelay = useDelay, triggerOncePerSession = true });
        for (var visit = 0; visit < 2; visit++)
        {
            Stay(Vector3.Zero, 1.5f);
            Stay(Outside, 0.02f);
        }

        Assert.Equal((1, 2), (enters, exits));
    }

    [Fact]
    public void A_switched_off_sender_catches_up_on_enters_and_always_reports_exits()
    {
        var sender = Station(new() { isTriggerEnabled = false });
        Stay(Vector3.Zero, 0.1f);
        Assert.Equal(0, enters);

        // The visitor is already inside, so switching on must report it without a new crossing.
        // Leaving after the sender is switched off still counts as an exit and brings the number
        // inside back to 0.
        sender.EnableCollision();
        Seconds(0.1f);
        sender.DisableCollision();
        Stay(Outside, 0.1f);
        Assert.Equal((1, 1, 0), (enters, exits, sender.ObjectsInsideTrigger));
    }

    [Fact]
    public void Other_tags_raise_nothing()
    {
        // With singleTag off the list decides, and the visitor's Player tag is not in it.
        Station(new() { singleTag = false, checkVsTags = ["Customer", "Staff"] });
        Stay(Vector3.Zero, 0.1f);
        Stay(Outside, 0.1f);

        Assert.Equal((0, 0), (enters, exits));
    }

    private TriggerEventSender Station(TriggerEventSender sender)
    {
        var station = new SceneObject("Station");
        station.Add(new BoxCollider { IsTrigger = true });
        // Listeners are attached before the sender joins the object, so no event can come too
        // early to be counted.
        sender.OnEnter += _ => enters++;
        sender.OnExit += _ => exits++;
        return station.Add(sender);
    }

    private void Stay(Vector3 at, float seconds)
    {
        visitor.Place(at);
        Seconds(seconds);
        Frames();
    }
}
