namespace Qelvane.Kestomart.Audio;

/// <summary>Base of the components that answer a mechanic's event with a sound group. An empty group name is silence.</summary>
public abstract class EventSoundsBase : Component
{
    private const string NoSound = "[None]";

    public Vector3 soundSourceOffset;

    /// <summary>The factor on the sound's own volume, 1 as recorded.</summary>
    public float volume = 1;

    /// <summary>Negative leaves the pitch to the group.</summary>
    public float pitch = -1;

    public float soundDelay;

    /// <summary>Empty leaves the choice to the group.</summary>
    public string variationName = "";

    /// <summary>Listens for its whole life, rather than only while it is enabled.</summary>
    public bool useWakeAndDestroyForEventsInstead;

    public bool showLogs;

    public Vector3 SoundPosition => Transform.Position + soundSourceOffset;

    public float? Pitch => pitch < 0 ? null : pitch;

    public string? VariationName => string.IsNullOrEmpty(variationName) ? null : variationName;

    public void Play2DSound(string? soundGroup)
    {
        if (soundGroup is null or "" or NoSound)
            return;

        Sounds.Play(soundGroup, volume, Pitch, soundDelay, VariationName);
        if (showLogs)
            Log.Info($"Sound Events: played '{soundGroup}' as a 2D sound.");
    }

    public void Play3DSound(string? soundGroup)
    {
        if (soundGroup is null or "" or NoSound)
            return;

        Sounds.PlayAt(soundGroup, SoundPosition, volume, Pitch, soundDelay, VariationName);
        if (showLogs)
            Log.Info($"Sound Events: played '{soundGroup}' at 3D position: '{SoundPosition}'.");
    }

    protected abstract void SubscribeEvents();

    protected abstract void UnsubscribeEvents();

    protected override void Wake()
    {
        if (useWakeAndDestroyForEventsInstead)
            SubscribeEvents();
    }

    protected override void Enable()
    {
        if (!useWakeAndDestroyForEventsInstead)
            SubscribeEvents();
    }

    protected override void Disable()
    {
        if (!useWakeAndDestroyForEventsInstead)
            UnsubscribeEvents();
    }

    protected override void Destroyed()
    {
        if (useWakeAndDestroyForEventsInstead)
            UnsubscribeEvents();
    }
}
