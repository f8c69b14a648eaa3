namespace Qelvane.Engine;

/// <summary>A named sound with variations, and the rules that keep its repeats from grating.</summary>
public sealed class SoundGroup(string name, params SoundClip[] variations)
{
    public string Name => name;

    public IReadOnlyList<SoundClip> Variations => variations;

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    /// <summary>Each play is up to this fraction higher or lower.</summary>
    public float PitchVariation { get; init; } = 0.05f;

    /// <summary>Plays in quick succession climb by this many semitones each, up to an octave.</summary>
    public float Climb { get; init; }

    /// <summary>A play that comes sooner than this many seconds after the last is dropped.</summary>
    public float LeastGap { get; init; } = 0.04f;

    /// <summary>Beyond this many at once, the oldest fades out.</summary>
    public int MostVoices { get; init; } = 4;

    /// <summary>Plays until it is stopped, as music does.</summary>
    public bool Loops { get; init; }

    /// <summary>At a position, the sound is at full volume up to this distance from the listener.</summary>
    public float NearDistance { get; init; } = 6;

    /// <summary>At a position, the sound is silent from this distance on.</summary>
    public float FarDistance { get; init; } = 24;
}
