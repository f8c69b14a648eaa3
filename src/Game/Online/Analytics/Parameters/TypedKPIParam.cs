namespace Qelvane.KPI;

/// <summary>A parameter asset that holds one value.</summary>
public abstract class TypedKPIParam<T> : KPIParam
{
    public T? value;

    public virtual T? GetValue() => value;

    public virtual void SetValue(T? newValue) => value = newValue;

    public override void Initialize()
    {
        base.Initialize();
        value = default;
    }

    public override string ToString() => FormattableString.Invariant($"{GetValue()}");
}

/// <summary>A whole number.</summary>
public class IntKPIParam : TypedKPIParam<int>;

/// <summary>A number.</summary>
public class FloatKPIParam : TypedKPIParam<float>;

/// <summary>A text.</summary>
public class StringKPIParam : TypedKPIParam<string>;

/// <summary>A progression status, sent by name.</summary>
public sealed class ProgressionStatusKPIParam : TypedKPIParam<ProgressionStatus>;
