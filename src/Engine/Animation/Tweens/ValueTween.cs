namespace Qelvane.Engine;

/// <summary>A tween of one value, from wherever it is when the tween first moves.</summary>
/// <param name="write">Takes the starting value and the eased fraction, which may leave 0 to 1.</param>
internal sealed class ValueTween<T>(object? target, float seconds, Func<T> read, Action<T, float> write)
    : Tween(target, seconds, Ease.OutQuad)
    where T : struct
{
    private T? start;

    private protected override void Apply(float fraction) => write(start ??= read(), fraction);
}
