namespace Qelvane.Kestomart.Content;

/// <summary>The overtones of a note: each one's multiple of the pitch, its level, and how much sooner it dies away.</summary>
public sealed record Timbre(params (float Ratio, float Level, float Decay)[] Partials)
{
    public static Timbre Pure { get; } = new((1, 1, 1), (2, 0.08f, 2));

    public static Timbre Wood { get; } = new((1, 1, 1), (4, 0.25f, 4), (9.2f, 0.05f, 9));

    public static Timbre Bell { get; } = new((1, 1, 1), (2, 0.3f, 1.6f), (3.01f, 0.14f, 2.4f), (4.2f, 0.07f, 4));

    public static Timbre Horn { get; } = new((1, 1, 0.5f), (2, 0.5f, 0.6f), (3, 0.3f, 0.8f), (4, 0.14f, 1.1f), (5, 0.06f, 1.5f));
}

/// <summary>Builds a sound from notes and hisses. Every one fades in and out, so nothing clicks. Times are in seconds.</summary>
public sealed class Synth
{
    private const float Peak = 0.7f;
    private const float Step = 1f / SoundClip.SampleRate;

    private readonly List<float> samples = [];
    private uint noise = 1;

    /// <param name="semitone">Above the C above middle C.</param>
    /// <param name="glide">Semitones by which the pitch slides while it sounds.</param>
    public Synth Note(float semitone, float seconds, Timbre timbre, float at = 0, float level = 1, float glide = 0)
    {
        var phase = 0.0;
        return Add(
            at,
            seconds,
            attack: 0.004f,
            t =>
            {
                phase += 523.25 * Math.Pow(2, (semitone + glide * t) / 12) * Step;
                var sum = 0f;
                foreach (var partial in timbre.Partials)
                    sum += partial.Level * MathF.Exp(-4 * partial.Decay * t) * (float)Math.Sin(Math.Tau * phase * partial.Ratio);

                return sum * level;
            }
        );
    }

    /// <summary>Notes one after another, a step apart.</summary>
    public Synth Run(float[] semitones, float step, float seconds, Timbre timbre, float at = 0, float level = 1)
    {
        for (var i = 0; i < semitones.Length; i++)
            Note(semitones[i], seconds, timbre, at + i * step, level);

        return this;
    }

    /// <summary>Noise in a band whose middle sweeps between two frequencies.</summary>
    /// <param name="swell">The fraction of its length that it takes to rise.</param>
    public Synth Hiss(float fromHertz, float toHertz, float seconds, float at = 0, float level = 1, float swell = 0.05f)
    {
        var (low, band) = (0f, 0f);
        return Add(
            at,
            seconds,
            seconds * swell,
            t =>
            {
                noise = noise * 1664525 + 1013904223;
                var cutoff = 2 * float.SinPi(fromHertz * MathF.Pow(toHertz / fromHertz, t) * Step);
                low += cutoff * band;
                band += cutoff * ((int)noise / (float)int.MaxValue - low - 0.6f * band);
                return band * level * (1 - t) * (1 - t) / MathF.Sqrt(cutoff);
            }
        );
    }

    /// <summary>The samples, all sounds equally loud at their peak: a group's volume sets the mix.</summary>
    public float[] Render()
    {
        var gain = Peak / samples.Max(MathF.Abs);
        return [.. samples.Select(sample => sample * gain)];
    }

    private Synth Add(float at, float seconds, float attack, Func<float, float> sampleAt)
    {
        var (first, count) = ((int)(at / Step), (int)(seconds / Step));
        samples.AddRange(new float[Math.Max(0, first + count - samples.Count)]);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            samples[first + i] += sampleAt(t) * MathF.Min(1, i * Step / attack) * MathF.Min(1, (1 - t) * 6);
        }

        return this;
    }
}
