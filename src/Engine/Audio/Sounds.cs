namespace Qelvane.Engine;

/// <summary>Plays sound groups by name. Sounds run in real time, whatever the time scale.</summary>
public static class Sounds
{
    /// <summary>A group was asked for and let through, whether or not anybody can hear it.</summary>
    public static event Action<string>? OnPlayed
    {
        add => SoundSystem.Current.OnPlayed += value;
        remove => SoundSystem.Current.OnPlayed -= value;
    }

    /// <summary>What the host's sound device pulls samples from.</summary>
    public static Mixer Mixer => SoundSystem.Current.Mixer;

    /// <summary>Silences everything; what is playing runs on unheard.</summary>
    public static bool Muted
    {
        get => Mixer.Muted;
        set => Mixer.Muted = value;
    }

    /// <summary>Holds what is playing where it is. Sounds that start meanwhile are dropped, unless they loop.</summary>
    public static bool Paused
    {
        get => Mixer.Paused;
        set => Mixer.Paused = value;
    }

    /// <summary>Adds a group, or replaces the one of that name.</summary>
    public static void Register(SoundGroup group) => SoundSystem.Current.Register(group);

    public static bool HasGroup(string group) => SoundSystem.Current.Find(group) != null;

    /// <summary>Plays a group in 2D. An unknown name logs one warning and is silent.</summary>
    /// <param name="pitch">Replaces the group's own pitch and its variation.</param>
    /// <param name="variation">The name of the clip to play; otherwise one is picked.</param>
    public static void Play(string group, float volume = 1, float? pitch = null, float delay = 0, string? variation = null) =>
        SoundSystem.Current.Play(group, null, volume, pitch, delay, variation);

    /// <summary>Plays a group at a world position: quieter with distance, and from its side.</summary>
    public static void PlayAt(
        string group,
        Vector3 position,
        float volume = 1,
        float? pitch = null,
        float delay = 0,
        string? variation = null
    ) => SoundSystem.Current.Play(group, position, volume, pitch, delay, variation);

    public static bool IsPlaying(string group) => SoundSystem.Current.Find(group) is { } found && Mixer.CountVoices(found) > 0;

    public static void StopAll() => Mixer.Stop(null);
}
