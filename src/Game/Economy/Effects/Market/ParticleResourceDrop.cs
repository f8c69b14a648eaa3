namespace Qelvane.Kestomart.Bank;

/// <summary>The game's own drop: it always shows an icon and never turns towards its target.</summary>
public sealed class ParticleResourceDrop : Qelvane.Bank.ParticleResourceDrop
{
    public void Play(Vector3 from, Transform to, float delay, float speed, Sprite icon) =>
        PlayWithAddResource(from, to, delay, speed, icon, null);

    public void PlayWithAddResource(
        Vector3 from,
        Transform to,
        float delay,
        float speed,
        Sprite icon,
        TransationEffectEndedEventHandler? onFinished
    ) => PlayWithEvent(from, to, delay, speed, icon, onFinished, lookAtTarget: false);
}
