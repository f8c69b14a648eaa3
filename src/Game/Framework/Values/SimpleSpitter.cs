/*
 * Holds one value per instance, so a write through Value changes only the spitter that receives
 * it.
 */
namespace Qelvane.Utils;

/// <summary>Answers a fixed value.</summary>
public class SimpleSpitter<T> : IValueSpitter<T>
    where T : struct
{
    public T MyValue;

    public virtual T Value
    {
        get => MyValue;
        set => MyValue = value;
    }
}

public sealed class IntSpitter : SimpleSpitter<int>;

public sealed class FloatSpitter : SimpleSpitter<float>;
