using System.Runtime.CompilerServices;

namespace Qelvane.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>
/// A value that changes over time. A number converts to a constant curve, and <c>[(0, 0), (0.5f, 1), (1, 0)]</c> is a
/// <see cref="Smooth"/> one.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Smooth))]
public sealed class Curve
{
    private readonly CurveKey[] keys;

    // Keys per unit of time, were they evenly spread: where the search for a time's keys starts. 0 when they are out of order.
    private readonly float keysPerTime;

    /// <param name="keys">In order of time. Without any, the curve is 0 everywhere.</param>
    public Curve(params CurveKey[] keys)
    {
        this.keys = keys;
        var inOrder = keys.Length > 1 && keys[^1].Time > keys[0].Time;
        for (var i = 1; i < keys.Length && inOrder; i++)
            inOrder = keys[i].Time >= keys[i - 1].Time;

        keysPerTime = inOrder ? (keys.Length - 1) / (keys[^1].Time - keys[0].Time) : 0;
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    internal bool IsConstant => keys.Length < 2;

    public static implicit operator Curve(float value) => new(new CurveKey(0, value));

    /// <summary>The same shape with every value multiplied.</summary>
    public static Curve operator *(Curve curve, float factor) =>
        new([.. curve.keys.Select(k => new CurveKey(k.Time, k.Value * factor, k.InSlope * factor, k.OutSlope * factor))]);

    public static Curve operator -(Curve curve) => curve * -1;

    /// <summary>One value from time 0 to time 1.</summary>
    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new CurveKey(points[i].Time, points[i].Value, Slope(points, i - 1), Slope(points, i));

        return new Curve(keys);
    }

    /// <summary>Passes through the points without overshooting any, and starts and ends at rest.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var before = Slope(points, i - 1);
            var after = Slope(points, i);
            var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
            keys[i] = new CurveKey(points[i].Time, points[i].Value, slope, slope);
        }

        return new Curve(keys);
    }

    /// <summary>A thrown object's height: 0 at times 0 and 1, and <paramref name="height"/> halfway.</summary>
    public static Curve Arc(float height = 1) => new(new CurveKey(0, 0, 0, 4 * height), new CurveKey(1, 0, -4 * height));

    /// <summary>Goes from one value to another between times 0 and 1.</summary>
    public static Curve Eased(float from, float to, Ease ease = Ease.InOutSine) => Of(t => from + (to - from) * ease.Apply(t));

    /// <summary>A sine wave between times 0 and 1. <paramref name="phase"/> is in turns.</summary>
    public static Curve Wave(float amplitude, float centre = 0, float cycles = 1, float phase = 0) =>
        Of(t => centre + amplitude * MathF.Sin((t * cycles + phase) * MathF.Tau), (int)MathF.Ceiling(8 * cycles));

    /// <summary>Follows a function between times 0 and 1.</summary>
    public static Curve Of(Func<float, float> function, int segments = 24)
    {
        const float Nudge = 0.001f;
        var keys = new CurveKey[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var time = (float)i / segments;
            var value = function(time);
            var inSlope = i > 0 ? (value - function(time - Nudge)) / Nudge : 0;
            var outSlope = i < segments ? (function(time + Nudge) - value) / Nudge : 0;
            keys[i] = new CurveKey(time, value, inSlope, outSlope);
        }

        return new Curve(keys);
    }

    /// <summary>Before the first key the first value, and after the last key the last.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        if (keys.Length == 1 || time <= keys[0].Time)
            return keys[0].Value;

        var next = 1;
        if (keysPerTime > 0 && time < keys[^1].Time)
        {
            next = Math.Clamp((int)((time - keys[0].Time) * keysPerTime) + 1, 1, keys.Length - 1);
            while (keys[next - 1].Time > time)
                next--;
        }

        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == keys.Length)
            return keys[^1].Value;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    public IEnumerator<(float Time, float Value)> GetEnumerator() => keys.Select(key => (key.Time, key.Value)).GetEnumerator();

    private static float Slope(ReadOnlySpan<(float Time, float Value)> points, int from)
    {
        if (from < 0 || from + 1 >= points.Length || points[from + 1].Time <= points[from].Time)
            return 0;

        return (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }
}
