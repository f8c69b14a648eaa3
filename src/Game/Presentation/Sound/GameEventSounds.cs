/*
 * Plays one sound group for each raise of gameEvent; the base class decides when the subscription
 * starts and ends, and use2DSound whether the object's position matters.
 */
namespace Qelvane.Kestomart.Audio;

/// <summary>Sounds when a channel is raised.</summary>
public sealed class GameEventSounds : EventSoundsBase
{
    public required GameEvent gameEvent;
    public string sound = "";
    public bool use2DSound;

    protected override void SubscribeEvents() => gameEvent.OnRaised += Play;

    protected override void UnsubscribeEvents() => gameEvent.OnRaised -= Play;

    private void Play()
    {
        if (use2DSound)
            Play2DSound(sound);
        else
            Play3DSound(sound);
    }
}
