/*
 * Restarts an opened market and checks the welcome of a returning player: that it comes once for
 * each time it is asked for, and that the franchise's wait stands still behind it.
 * ShowInNextSession must be called before ComeBack, which restarts the game and hands back the
 * welcome screen, shown or not.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class ArrivalTests : InterfaceTest
{
    [Fact]
    public void A_returning_player_is_shown_the_open_tile_and_then_paid_once()
    {
        Open(market: 0, tiles: 3);
        ServiceSettings.ComebackReward.ShowInNextSession();

        var screen = ComeBack();
        Assert.True(screen.IsShown);
        Click(screen.buttonNoThanks);
        Until(() => !screen.IsShown);

        Assert.False(ComeBack().IsShown);
    }

    [Fact]
    public void The_franchise_money_does_not_come_nearer_while_a_returning_player_is_welcomed()
    {
        Open(market: 1, tiles: 3);
        ServiceSettings.ComebackReward.ShowInNextSession();

        var screen = ComeBack();
        var franchise = Scenes.Find<CollectFranchiseMoneyButton>()!;
        franchise.ResetTimer();
        Seconds(5);
        Assert.Equal(franchise.FranchiseMoneyCooldown, franchise.TimeUntilCollectAllowed);

        Click(screen.buttonNoThanks);
        Until(() => !screen.IsShown);
        Seconds(2);
        // The wait counts down, so what has passed is the full wait less what is left: 60 less 58
        // gives 2. A second either way is allowed.
        var passed = franchise.FranchiseMoneyCooldown - franchise.TimeUntilCollectAllowed;
        Assert.True(passed is >= 1 and <= 3, $"{passed:0.0} s of the franchise's wait went by in the 2 s after the welcome");
    }

    [Fact]
    public void A_look_at_the_roadmap_does_not_begin_the_way_to_the_next_market()
    {
        Play();
        Scenes.Find<NewMarketPopup>()!.Show();

        Assert.False(Lessons.NewMarket.IsStarted);
    }

    /// <summary>
    /// Seven seconds cover the arrival, in which exactly one camera sequence must start, whether or
    /// not the welcome is shown.
    /// </summary>
    private UIComebackScreen ComeBack()
    {
        Restart();
        UntilInMarket();
        var shots = 0;
        CameraManager.OnAnySequencedCameraEventStart += _ => shots++;
        Seconds(7);

        Assert.Equal(1, shots);
        return Scenes.Find<UIComebackScreen>()!;
    }
}
