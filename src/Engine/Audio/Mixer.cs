using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>
/// Sums the playing voices into stereo under a limiter, so that no number of them can clip. Safe across threads.
/// </summary>
public sealed class Mixer
{
    /// <summary>No sample of the output is ever louder than this.</summary>
    public const float Ceiling = 0.9f;

    private const int MostVoices = 48;
    private const float RecoveryPerFrame = 4f / SoundClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private float limiterGain = 1;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a device the engine lets sounds run out unheard.</summary>
    public bool HasDevice { get; set; }

    internal bool Muted { get; set; }

    internal bool Paused { get; set; }

    /// <summary>Fills a buffer with the next interleaved left and right samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (Muted || Paused)
        {
            Skip(stereo.Length / 2);
            return;
        }

        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(stereo);

            voices.RemoveAll(static voice => voice.IsOver);
        }

        Limit(stereo);
    }

    internal void Skip(int frames)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (!Paused || voice.IsStopping)
                    voice.Skip(frames);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    /// <param name="mostOfOwner">The owner's oldest voices are stopped to stay within this number.</param>
    internal void Play(VoiceRequest request, int mostOfOwner = MostVoices)
    {
        if (request.Pitch <= 0 || ((Paused || Muted) && !request.Loops))
            return;

        var samples = request.Clip.Samples;
        lock (gate)
        {
            if (samples.Length == 0 || (voices.Count >= MostVoices && !request.Loops))
                return;

            Stop(request.Owner, CountVoices(request.Owner) + 1 - mostOfOwner);
            voices.Add(new Voice(request, samples));
        }
    }

    /// <summary>Stops the oldest voices of an owner, or of everybody.</summary>
    internal void Stop(object? owner, int count = int.MaxValue)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (!voice.IsStopping && (owner == null || voice.Owner == owner) && count-- > 0)
                    voice.IsStopping = true;
            }
        }
    }

    internal int CountVoices(object owner)
    {
        lock (gate)
        {
            var count = 0;
            foreach (var voice in voices)
            {
                if (voice.Owner == owner && !voice.IsStopping)
                    count++;
            }

            return count;
        }
    }

    /// <summary>Ducks at once and recovers slowly, which keeps the waves' shape where clamping would square them off.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * RecoveryPerFrame;
            if (peak * limiterGain > Ceiling)
                limiterGain = MathF.BitDecrement(Ceiling / peak);

            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
