/*
 * Takes up the offers made to a player and checks that each gives its reward once and then ends.
 * The suitcase and the coffee go through WalkUpTo, which waits for the offer to appear and puts
 * the player beside it. The comeback reward goes through ComeBack, which restarts the game and
 * gives its screen time to appear.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class OfferTests : ContentTest
{
    public enum Payment
    {
        Video,
        Ticket,
        SkippedVideo,
    }

    [Theory]
    [InlineData(Payment.Video)]
    [InlineData(Payment.Ticket)]
    [InlineData(Payment.SkippedVideo)]
    public void A_suitcase_pays_once_or_not_at_all_and_gives_control_back(Payment payment)
    {
        Open(market: 0, tiles: 5);
        // With two tickets in hand, a second press could spend another; exactly one must be left.
        Wallet.Tickets.Gain(payment == Payment.Ticket ? 2 : 0);
        var suitcase = WalkUpTo<SuitcaseBehavior>();
        var button = suitcase.GetInChildren<SuitcaseRvButton>()!;
        var money = Wallet.Money.CurrentValue + (payment == Payment.SkippedVideo ? 0 : suitcase.Reward);

        button.AdButtonPressed();
        Seconds(0.2f);
        if (payment == Payment.SkippedVideo)
            Services.Local.Ads.Skip();
        else if (payment == Payment.Ticket)
            button.AdButtonPressed();

        Seconds(LocalAdNetwork.Duration + 4);

        Assert.Equal((money, payment == Payment.Ticket ? 1 : 0), (Wallet.Money.CurrentValue, Wallet.Tickets.CurrentValue));
        Assert.False(Scenes.Find<SuitcaseMoneyScreen>()!.collectButton.IsActiveAndEnabled);
        Assert.False(PlayerManager.PlayerMovementBase!.IsMovementLocked);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_first_cup_of_coffee_is_free_and_wears_off()
    {
        Open(market: 0, tiles: 7);
        // Keeps suitcases from appearing while the test waits for the cup.
        Scenes.Find<SuitcaseSpawner>()!.Enabled = false;
        var cup = WalkUpTo<CoffeeConsumableRVBehaviour>();

        cup.GetInChildren<CoffeeConsumableRVButton>()!.AdButtonPressed();

        // No ad is showing straight after the press, which is what makes this cup free.
        Assert.False(Placements.Settings.IsShowingAd);
        Until(() => PlayerManager.IsPlayerSpeedIncreasedByRv, timeout: 5);
        Until(() => !PlayerManager.IsPlayerSpeedIncreasedByRv, timeout: cup.rvSecondsDuration + 1);
    }

    [Fact]
    public void A_returning_player_is_rewarded_once()
    {
        Open(market: 0, tiles: 1);
        ServiceSettings.ComebackReward.ResetTimer();
        Assert.False(ComeBack().IsShown);

        Host.Calendar.Advance(TimeSpan.FromHours(2));
        // The tuple is evaluated from left to right, so the balance is read after the restart and
        // before the button pays.
        var (screen, money) = (ComeBack(), Wallet.Money.CurrentValue);
        // Declining still pays the highest revenue value. The balance is compared only after one
        // more restart, so a second payment would show too.
        screen.buttonNoThanks.Press();
        Until(() => !screen.IsShown);

        Assert.False(ComeBack().IsShown);
        Assert.Equal(money + ServiceSettings.ComebackReward.GetHighestRevenueValue(), Wallet.Money.CurrentValue);
    }

    private UIComebackScreen ComeBack()
    {
        Restart();
        UntilInMarket();
        Seconds(5);
        return Scenes.Find<UIComebackScreen>()!;
    }

    private T WalkUpTo<T>()
        where T : Component
    {
        // The longest rest between pickups, with five seconds to spare.
        Until(() => Scenes.Find<T>() is not null, timeout: Placements.PickupRest.maxTime + 5);
        var offer = Scenes.Find<T>()!;
        PlayerManager.Instance!.Get<NavAgent>()!.Warp(offer.Transform.Position);
        Seconds(1);
        return offer;
    }
}
