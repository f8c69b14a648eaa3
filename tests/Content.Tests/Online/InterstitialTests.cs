/*
 * Buys three tiles in turn and checks which purchases an interstitial follows: none after tile 9,
 * soon after launch, one after tile 10, once the AfterProgress timer has finished, and none in the
 * ten seconds after tile 11. The OnAnyStart handler collects the ads' names in one list, which the
 * assertions read.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>A market on a host that serves interstitials, as a player's may.</summary>
public sealed class InterstitialTests : ContentTest
{
    [Fact]
    public void After_the_rest_that_follows_launch_a_purchase_brings_an_interstitial_and_the_next_waits_out_another_rest()
    {
        var shown = new List<string>();
        Open(market: 0, tiles: 9, interstitials: true);
        Ad.OnAnyStart += ad => shown.Add(ad!.Name);

        Buy(9);
        Seconds(6);
        Assert.Empty(shown);

        Until(() => Placements.AfterProgress.IsTimerFinished, timeout: 200);
        Buy(10);
        Seconds(1);
        Assert.Empty(shown);
        Until(() => shown.Count > 0, timeout: 5);
        Assert.Equal(["After Progress"], shown);
        // Game time stands still while the ad shows, and the next wait ends when it runs again.
        Assert.Equal(0, Clock.TimeScale);

        Until(() => Clock.TimeScale == 1, timeout: LocalAdNetwork.Duration + 2);
        Buy(11);
        Seconds(10);
        Assert.Equal(["After Progress"], shown);
    }

    private void Buy(int index)
    {
        var tile = Scenes.FindAll<ExpansionBuyable>(includeInactive: true).Single(tile => tile.unlockIndex == index);
        Until(() => tile.IsTriggerEnabled, timeout: 10);
        tile.Receive(tile.CostRemaining);
    }
}
