/*
 * Moves a gauge up, down and up again under a spawned fill bar and checks when the bar follows it.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class LinearFillTests : GameTest
{
    [Fact]
    public void A_bar_rises_after_its_delay_and_rests_where_a_drain_leaves_it()
    {
        var bar = Spawn(root =>
            root.Add(
                new LinearFill
                {
                    useDelay = true,
                    delaySeconds = 0.5f,
                    linearFillDuration = 1,
                    linearFillImage = root.Add<Image>(),
                    fillerComponent = root.Add(new Gauge { NormalizedFill = 0.2f }),
                }
            )
        );
        var gauge = bar.Get<Gauge>()!;
        var rises = new List<bool>();
        bar.OnFillImageFinishedChecker += rises.Add;

        gauge.NormalizedFill = 0.9f;
        // At 0.6 s the bar still shows 0.2; by 1.7 s, past the 0.5 s delay and the 1 s fill
        // together, it has reached 0.9.
        Seconds(0.6f);
        Assert.Equal(0.2f, bar.linearFillImage.FillAmount);
        Seconds(1.1f);
        Assert.Equal(0.9f, bar.linearFillImage.FillAmount);

        gauge.NormalizedFill = 0.1f;
        Seconds(4);
        Assert.Equal((0.1f, true), (bar.linearFillImage.FillAmount, bar.AlreadyDrained));

        gauge.NormalizedFill = 0.3f;
        Seconds(2);
        // Three moves of the gauge give two reports in all, true and then false, and the last rise
        // clears AlreadyDrained again.
        Assert.Equal([true, false], rises);
        Assert.False(bar.AlreadyDrained);
    }

    private sealed class Gauge : Component, IFill
    {
        public float NormalizedFill { get; set; }
    }
}
