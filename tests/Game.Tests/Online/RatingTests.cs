/*
 * Requests a rating while a locker is held and again after its release, counting the log line that
 * marks the screen opening. The count must stay 0 while locked and stop at 1 afterwards.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class RatingTests : GameTest
{
    [Fact]
    public void A_new_market_asks_for_a_rating_once_and_only_when_nothing_is_in_the_way()
    {
        var rules = new RatingScreenRules { remoteConfigUserRatingEnable = new() { abDefaultValue = true } };
        int Asked() => Logged.Count(entry => entry.Message.Contains("Opening User Rating Screen"));

        rules.HandlerOnUnlockMarketTile();
        rules.AddLocker();
        rules.HandlerShowRatingScreen();
        Seconds(3);
        Assert.Equal(0, Asked());

        rules.RemoveLocker();
        Seconds(3);
        rules.HandlerShowRatingScreen();
        Seconds(3);
        Assert.Equal(1, Asked());
    }
}
