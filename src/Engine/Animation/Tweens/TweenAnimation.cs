namespace Qelvane.Engine;

/// <summary>An authored tween that others can play by reference, such as the spring of a panel that opens.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? running;

    /// <summary>Starts the tween, on the transform of this object.</summary>
    public required Func<Transform, Tween> Create { get; init; }

    /// <summary>Puts the object into the state from which the tween starts.</summary>
    public Action<Transform>? Prepare { get; init; }

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => running is { IsActive: true };

    /// <summary>A springy change between two even scales, which also runs while the game is paused.</summary>
    public static TweenAnimation Scale(float from, float to, float seconds, Ease ease = Ease.OutBack) =>
        new()
        {
            Prepare = target => target.LocalScale = new Vector3(from),
            Create = target => target.TweenScale(to, seconds).WithEase(ease).InRealTime(),
        };

    /// <summary>Plays from the beginning, ending any other tween of this object.</summary>
    public void Play()
    {
        Rewind();
        running = Create(Transform);
    }

    public void Rewind()
    {
        running?.Kill();
        Tweens.Kill(Transform);
        Prepare?.Invoke(Transform);
    }

    protected override void Enable()
    {
        if (PlayOnEnable)
            Play();
    }
}
