namespace Qelvane.Bank;

/// <summary>Bursts particles at the source and, after a moment, steers them all to the target.</summary>
public sealed class ParticleTransactionEffect : TransactionEffect
{
    /// <summary>Carries a particle emitter and a <see cref="ParticleResourceDrop"/>.</summary>
    public required Template particlesTemplate;

    /// <summary>Makes and takes back the bursts.</summary>
    public required ResourceLifeMethod resourceLifeMethod;

    /// <summary>Game seconds for which the burst spreads freely.</summary>
    public float delay = 1.5f;

    /// <summary>Units per second towards the target.</summary>
    public float speed = 35;

    public bool lookAtTarget;

    public float Delay => delay;
    public float Speed => speed;
    public bool LookAtTarget => lookAtTarget;

    public override void Play(Transform from, Transform? to, int variation, TransationEffectEndedEventHandler? onFinished) =>
        Play(from, to, delay, speed, onFinished);

    public override void Play(
        Transform from,
        Transform? to,
        Resource resource,
        int variation,
        TransationEffectEndedEventHandler? onFinished
    ) => Play(from, to, resource.icon, onFinished);

    public void Play(Transform from, Transform? to, Sprite? icon, TransationEffectEndedEventHandler? onFinished = null) =>
        Play(from, to, icon, delay, speed, onFinished);

    public void Play(
        Transform from,
        Transform? to,
        Resource resource,
        float delay,
        float speed,
        TransationEffectEndedEventHandler? onFinished = null
    ) => Play(from, to, resource.icon, delay, speed, onFinished);

    public void Play(Transform from, Transform? to, float delay, float speed, TransationEffectEndedEventHandler? onFinished) =>
        Play(from, to, icon: null, delay, speed, onFinished);

    public void Play(
        Transform from,
        Transform? to,
        Sprite? icon,
        float delay,
        float speed,
        TransationEffectEndedEventHandler? onFinished = null
    )
    {
        var drop = resourceLifeMethod.Instantiate(particlesTemplate, Vector3.Zero, Quaternion.Identity);
        drop.Get<ParticleResourceDrop>()!
            .PlayWithEvent(Canvas.ScenePosition(from), to, delay, speed, icon, onFinished, lookAtTarget);
    }
}
