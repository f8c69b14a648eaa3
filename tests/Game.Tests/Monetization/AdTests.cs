/*
 * Runs a rewarded video against the local ad network and checks its outcome events, the game pause
 * and reloading. The constructor wires the network into settings, subscribes to the video,
 * initialises and waits until a video is loaded, so each test starts with one ready. The tests
 * then let it finish, skip it or break the connection, and compare outcomes and Clock.TimeScale.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class AdTests : GameTest
{
    private readonly List<string> outcomes = [];
    private readonly RewardVideoAd video;

    public AdTests()
    {
        var network = new AppLovinMonetization { RewardedAndroidAdUnitID = "rewarded" };
        // The network is entered for Web because that is the platform GameTest launches by
        // default; the two have to agree.
        var settings = new MonetizationSettings { SdkEntries = [new(AppPlatform.Web, network)] };
        video = new RewardVideoAd { monetization = settings, pauseGameOnAd = true };
        video.OnSuccess += () => outcomes.Add("reward");
        video.OnFail += () => outcomes.Add("failure");
        video.OnEnd += () => outcomes.Add("end");
        settings.Init();
        Until(() => video.IsAvailable);
    }

    [Fact]
    public void A_watched_video_rewards_once_however_often_it_is_asked_for()
    {
        Assert.True(video.TryCall());
        // The second call comes while the video is showing and must be refused, or the reward
        // could be given twice.
        Assert.False(video.TryCall());
        Assert.Equal(0, Clock.TimeScale);

        // Seconds still moves the ad forward although the game's time scale is 0.
        Seconds(LocalAdNetwork.Duration + 1);

        Assert.Equal(["reward", "end"], outcomes);
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(video.IsAvailable);
    }

    [Fact]
    public void A_skipped_video_rewards_nothing_and_gives_time_back()
    {
        video.TryCall();
        Seconds(1);
        Services.Local.Ads.Skip();
        Seconds(LocalAdNetwork.Duration);

        Assert.DoesNotContain("reward", outcomes);
        Assert.Equal(("end", 1), (outcomes[^1], Clock.TimeScale));
    }

    [Fact]
    public void A_video_that_fails_to_show_ends_and_another_is_loaded_when_the_network_returns()
    {
        // The video is already loaded, so the break hits the showing, and afterwards the loading
        // of a replacement as well.
        Services.Local.Ads.Link.Condition = LinkCondition.Failing;
        video.TryCall();
        Seconds(5);

        Assert.Equal(["failure", "end"], outcomes);
        Assert.False(video.TryCall());

        Services.Local.Ads.Link.Condition = LinkCondition.Working;
        // Nothing asks for a video again after the link recovers; the retry has to come from the
        // ad code.
        Until(() => video.IsAvailable);
    }
}
