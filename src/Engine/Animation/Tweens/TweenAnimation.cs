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
