namespace Qelvane.Engine;

/// <summary>Tweens on one time line, which plays once. Its own timing replaces that of its tweens.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;

    internal Sequence(object? target)
        : base(target, 0, Ease.Linear) { }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.IsNested = true;
        steps.Add((lastStart, tween));
        Seconds = MathF.Max(Seconds, lastStart + tween.TotalSeconds);
        return this;
    }

    private protected override void Apply(float fraction)
    {
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, tween) = steps[i];
            if (fraction >= 1)
                tween.Complete();
            else if (fraction * Seconds >= start)
                tween.Seek(fraction * Seconds - start);
        }
    }
}
