/*
 * Checks sound and vibration feedback through what reaches the outside: played sound names, the
 * global mute state and the taps sent to a haptics device. The sound tests spawn a listener or a
 * button and drive it directly. The vibration tests go through Vibrator, which installs a
 * recording device and registers a single pattern named Buzz, then ask for that pattern and count
 * the taps.
 */
namespace Qelvane.Kestomart.Tests;

public class FeedbackTests : GameTest
{
    [Fact]
    public void A_total_sounds_when_it_rises_or_falls_and_only_while_its_listener_is_enabled()
    {
        List<string> heard = [];
        Sounds.OnPlayed += heard.Add;
        // No least gap is set between plays, so sounds asked for in the same instant are not held
        // back and the list shows what the listener requested.
        foreach (var name in new[] { "Gain", "Spend" })
            Sounds.Register(new SoundGroup(name, new SoundClip(name, () => [0.5f])) { LeastGap = 0 });

        var money = new Resource { Name = "Money" };
        var listener = Spawn(root =>
            root.Add(
                new ResourceEventSounds
                {
                    resource = money,
                    gainSound = "Gain",
                    spentSound = "Spend",
                }
            )
        );

        money.Gain(5);
        // A gain of 0 leaves the total as it was and must stay silent.
        money.Gain(0);
        money.Spend(2);
        listener.Enabled = false;
        money.Gain(5);

        Assert.Equal(["Gain", "Spend"], heard);
    }

    [Fact]
    public void Muting_lasts_over_a_restart()
    {
        Spawn(root => root.Add<SoundButtonUI>()).ToggleOffSound();

        Restart();
        // The button is built inactive, so finding it active shows that the component read the
        // saved mute state and switched it on.
        var on = Spawn(root =>
            root.Add(new SoundButtonUI { soundOnButton = root.Child("On").Inactive().Add<Button>() })
        ).soundOnButton!;
        Assert.True(Sounds.Muted && on.Owner.ActiveSelf);

        on.OnClick.Invoke();
        Assert.False(Sounds.Muted || Sounds.Paused);
    }

    /// <summary>
    /// Five pulses without an interval all arrive, but an interval of 25 lets only three through in
    /// the same 35 frames.
    /// </summary>
    [Theory]
    [InlineData(VibrationMode.Tap, 0, 1)]
    [InlineData(VibrationMode.Multiple, 0, 5)]
    [InlineData(VibrationMode.Multiple, 25, 3)]
    [InlineData(VibrationMode.Continuous, 6, 2)]
    public void Patterns_pulse_at_their_pace_within_the_devices_limits(VibrationMode mode, int interval, int pulses)
    {
        var (device, host) = Vibrator(
            new VibrationData
            {
                type = VibrationType.Transient,
                mode = mode,
                intensity = 3,
                multipleAmount = 5,
                multipleInterval = interval,
                continuousDuration = 0.15f,
                continuousInterval = interval,
            }
        );

        SuperMarketHapticsVibrator.VibrateWithDB("Buzz", host, false);
        Frames(35);

        // The requested intensity of 3 reaches the device as 1, and the sharpness, which the
        // pattern leaves unset, as 0.01.
        Assert.Equal(Enumerable.Repeat((1f, 0.01f), pulses), device.Taps);
    }

    [Fact]
    public void A_pattern_rests_for_its_interval_and_is_still_when_switched_off()
    {
        var (device, host) = Vibrator(new VibrationData { type = VibrationType.Transient });
        // The pattern is requested on every frame, yet the half-second rest lets only two taps
        // through in 45 frames.
        for (var frame = 0; frame < 45; frame++)
        {
            SuperMarketHapticsVibrator.VibrateWithInterval("Buzz", host, 0.5f);
            Frames();
        }

        // Once vibration is off, the direct request below must add no third tap.
        SuperMarketHapticsVibrator.SetMustVibrate(false);
        SuperMarketHapticsVibrator.VibrateWithDB("Buzz", host, false);

        Assert.Equal(2, device.Taps.Count);
    }

    private static (RecordingDevice Device, Component Host) Vibrator(VibrationData buzz)
    {
        // The device is replaced before the vibrator is spawned, so it is in place from the
        // vibrator's start.
        var device = new RecordingDevice();
        Services.Local.Haptics = device;
        var patterns = new VibrationDataDB { VibrationDataAssets = [new() { Name = "Buzz", data = buzz }] };
        return (device, Spawn(root => root.Add(new SuperMarketHapticsVibrator { vibrationDataDB = patterns })));
    }

    /// <summary>
    /// Only transient taps are recorded; the other two routes fail the test at once, so a pattern
    /// sent the wrong way cannot pass unnoticed.
    /// </summary>
    private sealed class RecordingDevice : IHapticsDevice
    {
        public List<(float Intensity, float Sharpness)> Taps { get; } = [];

        public void Vibrate() => Assert.Fail("No plain vibration was asked for.");

        public void PlayPreset(HapticPreset preset, bool rumble, bool allowFallback) => Assert.Fail("No preset was asked for.");

        public void PlayTransient(float intensity, float sharpness, bool rumble) => Taps.Add((intensity, sharpness));
    }
}
