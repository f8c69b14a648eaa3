/*
 * Reads a clip at a given pitch and adds it to a stereo buffer, frame by frame. The mixer holds
 * voices in a list and advances each by reference under its lock, since a copy would lose the new
 * position and level.
 */
namespace Qelvane.Engine;

/// <summary>A clip to play, and how. <paramref name="Pan"/> runs from -1 (left) to 1; the delay is in seconds.</summary>
internal readonly record struct VoiceRequest(
    SoundClip Clip,
    object Owner,
    float Volume,
    float Pitch,
    float Pan = 0,
    float Delay = 0,
    bool Loops = false
);

/// <summary>One clip while it plays.</summary>
internal struct Voice(VoiceRequest request, float[] samples)
{
    /// <summary>A stopped voice fades for 10 ms, because a cut would click.</summary>
    private const float ReleasePerFrame = 100f / SoundClip.SampleRate;

    /// <summary>
    /// Pan only lowers the far side: at 0.6, left gets 0.4 of the volume and right all of it.
    /// </summary>
    private readonly float left = request.Volume * MathF.Min(1, 1 - request.Pan);
    private readonly float right = request.Volume * MathF.Min(1, 1 + request.Pan);
    /// <summary>
    /// Counted in clip samples, negative during the delay. Each frame adds the pitch, so 0.5 s at
    /// pitch 2 starts at -44100 and reaches 0 after 22050 frames.
    /// </summary>
    private double position = -request.Delay * SoundClip.SampleRate * request.Pitch;
    private float level = 1;

    public readonly object Owner => request.Owner;

    public readonly bool Loops => request.Loops;

    public bool IsStopping { get; set; }

    /// <summary>
    /// A looping voice ends only by fading out.
    /// </summary>
    public readonly bool IsOver => level <= 0 || (!Loops && position >= samples.Length);

    public void AddTo(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length && !IsOver; i += 2)
        {
            if (position >= 0)
            {
                var index = (int)position;
                // The last sample blends into the first when looping, otherwise into silence.
                var next =
                    index + 1 < samples.Length ? samples[index + 1]
                    : Loops ? samples[0]
                    : 0;
                var sample = float.Lerp(samples[index], next, (float)(position - index)) * level;
                stereo[i] += sample * left;
                stereo[i + 1] += sample * right;
            }

            Skip(1);
        }
    }

    public void Skip(int frames)
    {
        position += (double)request.Pitch * frames;
        // The remainder keeps the overshoot, so the loop stays in time.
        if (Loops && position >= samples.Length)
            position %= samples.Length;

        // Also counts down during the delay.
        if (IsStopping)
            level -= ReleasePerFrame * frames;
    }
}
