/*
 * Checks which warnings a WarningQueue holds as triggerers raise, withdraw and lose them. Warn
 * spawns a triggerer that points at its own transform and raises the shared warning, so the tests
 * recognise an entry in SortedSet by its transform. The priorities all tie, which leaves arrival
 * order to decide who leads.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class WarningTests : GameTest
{
    private readonly WarningQueue queue = new();
    private readonly Warning warning = new() { priority = 10 };

    [Fact]
    public void The_earliest_warning_leads_until_its_triggerer_is_destroyed()
    {
        var (first, second) = (Warn(), Warn());
        Assert.Same(first.Transform, queue.SortedSet.Max!.PointTowardsTransform);

        first.Owner.Destroy();
        Frames();

        Assert.Same(second.Transform, Assert.Single(queue.SortedSet).PointTowardsTransform);
    }

    [Fact]
    public void A_refused_warning_does_not_take_another_with_it()
    {
        var (first, second) = (Warn(), Warn());
        first.DespawnWarning(this);
        var refused = Warn();

        refused.DespawnWarning(this);
        // The test itself raised this warning, so a withdrawal in another sender's name must leave
        // it queued.
        second.DespawnWarning("somebody else");

        Assert.Same(second.Transform, Assert.Single(queue.SortedSet).PointTowardsTransform);
    }

    private WarningTriggerer Warn()
    {
        var triggerer = Spawn(root =>
            root.Add(
                new WarningTriggerer
                {
                    warningToTrigger = warning,
                    addToQueue = queue,
                    pointToTransform = root.Transform,
                }
            )
        );
        triggerer.SpawnWarning(this);
        return triggerer;
    }
}
