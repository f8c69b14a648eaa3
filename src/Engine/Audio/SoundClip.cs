namespace Qelvane.Engine;

/// <summary>Mono samples from -1 to 1 at <see cref="SampleRate"/>. They are made when first needed.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float[] Samples => samples.Value;
}
