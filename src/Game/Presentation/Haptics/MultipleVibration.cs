/*
 * Begin hands the run to the host as a routine, or logs an error when no live host is there. The
 * routine is not kept, so a second Begin runs alongside the first. A tapAmount of 0 or less plays
 * nothing.
 */
namespace QelHaptics;

/// <summary>A counted number of pulses, 1 to 10 frames apart, run as a routine of its host.</summary>
public sealed class MultipleVibration(Pulse pulse, Component? host, int tapAmount = 2, int frameInterval = 7)
{
    public MultipleVibration(HapticPreset preset, Component? host, bool rumble, int tapAmount = 2, int frameInterval = 7)
        : this(Pulse.Of(preset, rumble), host, tapAmount, frameInterval) { }

    public MultipleVibration(
        float intensity,
        float sharpness,
        Component? host,
        bool rumble,
        int tapAmount = 2,
        int frameInterval = 7
    )
        : this(Pulse.Of(intensity, sharpness, rumble), host, tapAmount, frameInterval) { }

    public void Begin()
    {
        if (host.IsAlive())
            host.StartRoutine(Run());
        else
            Log.Error("Haptics: a multiple vibration cannot start without a host component.");
    }

    private IEnumerator<Wait> Run()
    {
        for (var tap = 0; tap < tapAmount; tap++)
        {
            // The wait comes before each pulse, the first included: 2 taps at interval 7 play
            // after 7 and 14 frames. An interval of 0 counts as 1.
            for (var frame = 0; frame < Math.Clamp(frameInterval, 1, 10); frame++)
                yield return Wait.EndOfFrame;

            pulse.Play(allowFallback: true);
        }
    }
}
