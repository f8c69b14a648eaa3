/*
 * Lets a spawner with a cap of one and a one-second spawn time run for three seconds, long enough
 * for further spawns, and expects a single pickup in the end.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class PickupTests : GameTest
{
    [Fact]
    public void A_pickup_that_is_still_on_its_way_counts_towards_the_cap()
    {
        var spawner = Spawn(root =>
        {
            root.Add(new AdSpawners { rewardVideoAd = new AlwaysReady { monetization = new MonetizationSettings() } });
            return root.Add(new SingleSpawner { timeToSpawn = new Vector2(1, 1) });
        });

        Seconds(3);

        Assert.Equal(1, spawner.Count);
    }

    private sealed class AlwaysReady : RewardVideoAd
    {
        public override bool IsAvailableOnSDK => true;
    }

    private sealed class SingleSpawner : PickupSpawner
    {
        public int Count { get; private set; }

        /// <summary>
        /// Pending spawns join the finished ones, so 0 + 1 already closes the cap before Spawned
        /// has raised Count.
        /// </summary>
        protected override bool IsBelowCap => Count + Pending<SingleSpawner>() < 1;

        protected override Template Pickup { get; } = new("Pickup", _ => { });

        protected override void Spawned() => Count++;
    }
}
