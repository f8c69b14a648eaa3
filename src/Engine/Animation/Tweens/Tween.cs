namespace Qelvane.Engine;

/// <summary>
/// A change over time that starts by itself and ends when its target is destroyed. It reads its starting value when it first
/// moves, or when its turn in a <see cref="Sequence"/> comes.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of plays of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease ease;
    private Curve? easeCurve;
    private int plays = 1;
    private bool backAndForth;
    private bool usesRealTime;
    private float elapsed;
    private Action? onComplete;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        Target = target;
        Seconds = seconds;
        this.ease = ease;
        AnimationSystem.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one play.</summary>
    public float Seconds { get; private protected set; }

    internal object? Target { get; }

    /// <summary>A sequence, and no longer the system, moves this tween.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => plays == Forever ? float.PositiveInfinity : Seconds * plays;

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <param name="curve">Gives the fraction of the change, from time 0 to its last key.</param>
    public Tween WithEase(Curve curve)
    {
        easeCurve = curve;
        return this;
    }

    /// <param name="times">The number of plays in all, or <see cref="Forever"/>.</param>
    /// <param name="backAndForth">Runs every second play backwards.</param>
    public Tween Repeat(int times = Forever, bool backAndForth = false)
    {
        plays = times;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. An endless tween is killed.</summary>
    public void Complete()
    {
        if (plays == Forever)
            Kill();
        else
            Seek(TotalSeconds);
    }

    /// <returns>Whether it needs further turns.</returns>
    internal bool Advance()
    {
        if (!IsNested)
            Seek(elapsed + (usesRealTime ? Clock.UnscaledDelta : Clock.Delta));

        return IsActive && !IsNested;
    }

    internal void Seek(float time)
    {
        if (Target is IMortal { IsDestroyed: true })
            Kill();

        elapsed = time;
        if (!IsActive)
            return;

        var isOver = time >= TotalSeconds;
        var played =
            isOver ? plays
            : Seconds > 0 ? time / Seconds
            : 0;
        var play = isOver ? plays - 1 : (int)played;
        var fraction = backAndForth && play % 2 == 1 ? 1 - (played - play) : played - play;
        Apply(easeCurve?.Evaluate(fraction * easeCurve.EndTime) ?? ease.Apply(fraction));

        if (!isOver || !IsActive)
            return;

        IsActive = false;
        onComplete?.Invoke();
    }

    private protected abstract void Apply(float fraction);
}
