/*
 * Begin stops the routine it started before, if there is one, and has the host run a new one that
 * waits some frames, pulses and repeats until the duration is used up. Without a live host it only
 * logs an error.
 */
namespace QelHaptics;

/// <summary>Pulses, 1 to 10 frames apart, for a number of game seconds, run as a routine of its host.</summary>
public sealed class ContinuousVibration(Pulse pulse, Component? host, float duration, int frameInterval = 7)
{
    private Routine? routine;

    public ContinuousVibration(HapticPreset preset, Component? host, bool rumble, float duration, int frameInterval = 7)
        : this(Pulse.Of(preset, rumble), host, duration, frameInterval) { }

    public ContinuousVibration(
        float intensity,
        float sharpness,
        Component? host,
        bool rumble,
        float duration,
        int frameInterval = 7
    )
        : this(Pulse.Of(intensity, sharpness, rumble), host, duration, frameInterval) { }

    public bool Running => routine is { IsRunning: true };

    public ContinuousVibration Begin()
    {
        Stop();
        if (host.IsAlive())
            routine = host.StartRoutine(Run());
        else
            Log.Error("Haptics: a continuous vibration cannot start without a host component.");

        return this;
    }

    public ContinuousVibration Stop()
    {
        routine?.Stop();
        return this;
    }

    private IEnumerator<Wait> Run()
    {
        // Time is checked only between pulses, so the last may fall after the end: 0.25 seconds
        // with 5 frames of 0.02 pulses at 0.1, 0.2 and 0.3.
        for (var remaining = duration; remaining > 0; )
        {
            // The lower bound of 1 matters: with no frame to wait for, remaining would never
            // shrink and the loop would not end.
            for (var frame = 0; frame < Math.Clamp(frameInterval, 1, 10); frame++)
            {
                yield return Wait.EndOfFrame;
                remaining -= Clock.Delta;
            }

            pulse.Play(allowFallback: false);
        }
    }
}
