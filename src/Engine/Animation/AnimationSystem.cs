namespace Qelvane.Engine;

/// <summary>The running tweens, animators and particle emitters.</summary>
internal sealed class AnimationSystem
{
    public static AnimationSystem Current => Runtime.Current.Animation;

    public Roster<Tween> Tweens { get; } = new();

    public Roster<Animator> Animators { get; } = new();

    public Roster<ParticleEmitter> Emitters { get; } = new();

    /// <summary>Apart from the game's random source, so that a new effect does not change how a seeded run plays out.</summary>
    public Random Random { get; } = new(1);

    public void Update()
    {
        Tweens.Run(static tween => tween.Advance());
        Animators.Run(static animator => animator.Advance(), sparesFailures: true);
    }

    public void LateUpdate()
    {
        Emitters.Run(static emitter => emitter.Advance());
    }
}
