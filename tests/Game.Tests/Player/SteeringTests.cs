/*
 * Covers three parts of steering: a fixed stick's dead zone, the drift of a floating stick's
 * centre, and the recording and replay of input. The stick test sends pointer events at multiples
 * of the ring's radius, the drift test calls the smoothing directly with numbers, and the
 * recording test passes one ReplayData from a recorder to a replayer.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class SteeringTests : GameTest
{
    [Fact]
    public void A_press_outside_the_ring_lifts_the_dead_zone_for_that_press_only()
    {
        var stick = Spawn(root =>
        {
            root.Add<Canvas>();
            var ring = root.Child("Ring").Add<UiRect>();
            ring.Pin(Anchor.Center, Vector2.Zero, new Vector2(200));
            return root.Add(
                new FixedJoystick
                {
                    background = ring,
                    handle = ring.Owner.Child("Knob").Add<UiRect>(),
                    DeadZone = 0.2f,
                }
            );
        });
        Frames(2);
        // The ring is 200 wide, so one radius is 100 units: At(2) lies 200 to the right of its
        // centre, well outside.
        PointerEvent At(float radii) => new(stick.background.ScreenCenter + new Vector2(100 * radii, 0));

        stick.OnPointerDown(At(2));
        Assert.Equal(1, stick.Horizontal, 0.01f);
        // 0.15 is below the dead zone of 0.2, yet it must come through because this press began
        // outside the ring.
        stick.OnDrag(At(0.15f));
        Assert.Equal(0.15f, stick.Horizontal, 0.01f);
        stick.OnPointerUp(At(0.15f));

        // The same spot pressed afresh falls under the dead zone again and gives no direction.
        stick.OnPointerDown(At(0.15f));
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// Half of 0.2 is 0.1. None multiplies that by t, so 4 gives 0.4, while Lerp stops at 0.1.
    /// SmoothStep at 0.25 covers 0.15625 of the way, hence 0.015625. A deflection equal to the
    /// threshold still drifts; 0.19 against 0.2 does not.
    /// </summary>
    [Theory]
    [InlineData(SmoothingType.None, 0.2f, 0.05f, 1f, 0.1f)]
    [InlineData(SmoothingType.None, 0.2f, 0.05f, 4f, 0.4f)]
    [InlineData(SmoothingType.Lerp, 0.2f, 0.05f, 0.5f, 0.05f)]
    [InlineData(SmoothingType.Lerp, 0.2f, 0.05f, 4f, 0.1f)]
    [InlineData(SmoothingType.SmoothStep, 0.2f, 0.05f, 0.25f, 0.015625f)]
    [InlineData(SmoothingType.None, 0.2f, 0.2f, 1f, 0.1f)]
    [InlineData(SmoothingType.None, 0.19f, 0.2f, 1f, 0f)]
    public void A_floating_stick_centre_follows_a_held_finger_only_past_the_threshold(
        SmoothingType smoothing,
        float deflection,
        float threshold,
        float t,
        float expected
    )
    {
        // A smoothed centre covers part of the way to half the deflection past itself, and never overshoots it.
        var finger = new Vector2(deflection, 0);
        var drifts = smoothing.TryDrift(finger, finger, threshold, new Vector2(0.5f), share: t, t, out var drift);

        Assert.Equal(expected > 0, drifts);
        Assert.Equal(expected, drift.X, 0.0001f);
        Assert.Equal(0, drift.Y);
    }

    [Fact]
    public void A_recording_replays_its_steering_and_every_click_also_two_in_one_step()
    {
        var (live, tape) = (new InputData(), new ReplayData());
        var recorder = Spawn(root =>
            root.Add(
                new InputRecordAndReplay
                {
                    inputData = live,
                    outputData = tape,
                    shouldRecord = true,
                }
            )
        );
        live.Begin();
        live.WriteKeys(Vector2.UnitX);
        Seconds(0.1f);
        // Both clicks carry the same frame number, so the replay has to keep them apart and in
        // order.
        tape.RegisterButtonClick(recorder.CurrentFrame, "buy");
        tape.RegisterButtonClick(recorder.CurrentFrame, "buy again");
        Seconds(0.1f);
        // Input ends before the last click, which is why that one must replay after the end with a
        // movement of 0.
        live.Finish();
        tape.RegisterButtonClick(recorder.CurrentFrame, "close");
        Seconds(0.1f);
        // The recorder goes before the replayer arrives, so the two do not work on the same tape
        // at once.
        recorder.Owner.Destroy();
        Frames();

        List<string> seen = [];
        tape.OnInputStarted += () => seen.Add("start");
        tape.OnInputEnded += () => seen.Add("end");
        tape.OnButtonClicked += id => seen.Add($"{id} at {tape.movementVector.X}");
        Spawn(root =>
            root.Add(
                new InputRecordAndReplay
                {
                    inputData = live,
                    outputData = tape,
                    shouldReplay = true,
                }
            )
        );
        // Outlasts the three recorded stretches of 0.1 seconds.
        Seconds(0.4f);

        Assert.Equal(["start", "buy at 1", "buy again at 1", "end", "close at 0"], seen);
    }
}
