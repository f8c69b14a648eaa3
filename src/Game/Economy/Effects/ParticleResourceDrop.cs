namespace Qelvane.Bank;

/// <summary>Plays the burst on its object and steers every particle to a target, where it dies.</summary>
public class ParticleResourceDrop : Component
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>Releases the object afterwards; without one it is destroyed.</summary>
    public ResourceLifeMethod? lifeMethod;

    private ParticleEmitter particle = null!;
    private Routine? flight;

    public void Play(Vector3 from, Transform? to, float delay, float speed, bool lookAtTarget) =>
        PlayWithEvent(from, to, delay, speed, null, null, lookAtTarget);

    public void Play(Vector3 from, Transform? to, float delay, float speed, Sprite? icon, bool lookAtTarget) =>
        PlayWithEvent(from, to, delay, speed, icon, null, lookAtTarget);

    public void PlayWithEvent(
        Vector3 from,
        Transform? to,
        float delay,
        float speed,
        TransationEffectEndedEventHandler? onFinished,
        bool lookAtTarget
    ) => PlayWithEvent(from, to, delay, speed, null, onFinished, lookAtTarget);

    /// <summary>Without an icon the particles keep their look. A flight that is still running is abandoned.</summary>
    public void PlayWithEvent(
        Vector3 from,
        Transform? to,
        float delay,
        float speed,
        Sprite? icon,
        TransationEffectEndedEventHandler? onFinished,
        bool lookAtTarget
    )
    {
        Stop();
        particle.Sprite = icon ?? particle.Sprite;
        Transform.Position = from;
        if (lookAtTarget && to.IsAlive())
            Transform.LookAt(Canvas.ScenePosition(to));

        flight = StartRoutine(Fly(to, delay, speed, onFinished));
    }

    public void Stop()
    {
        StopRoutine(flight);
        flight = null;
    }

    protected override void Wake() => particle = Get<ParticleEmitter>()!;

    private IEnumerator<Wait> Fly(Transform? to, float delay, float speed, TransationEffectEndedEventHandler? onFinished)
    {
        particle.Play();
        yield return Wait.Seconds(delay);

        // A target that vanishes ends the flight early, but the value it carries still arrives.
        for (var flying = true; flying && to.IsAlive(); )
        {
            flying = Steer(Canvas.ScenePosition(to), speed * Clock.Delta);
            yield return Wait.Frame;
        }

        flight = null;
        particle.Stop(clear: true);
        if (lifeMethod is null)
            Owner.Destroy();
        else
            lifeMethod.Destroy(Owner);

        onFinished?.Invoke();
    }

    /// <summary>Returns whether any particle was left.</summary>
    private bool Steer(Vector3 target, float step)
    {
        var particles = particle.Particles;
        foreach (ref var live in particles)
        {
            live.Velocity = Vector3.Zero;
            live.Position = Maths.MoveTowards(live.Position, target, step);
            if (Vector3.Distance(live.Position, target) <= ArrivalDistance)
                live.RemainingLife = 0;
        }

        return particles.Length > 0;
    }
}
