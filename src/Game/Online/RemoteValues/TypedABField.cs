namespace Qelvane.ABVariables;

/// <summary>An A/B variable. It reads as its default until something sets it.</summary>
public abstract class TypedABField<T> : ABFieldBase
    where T : struct
{
    /// <summary>The value while the remote source has given none.</summary>
    public T abDefaultValue;

    /// <summary>Raised on every set, also when the value did not change.</summary>
    public event Action<T>? OnABValueChanged;

    private T? abCurrentValue;

    public T DefaultValue => abDefaultValue;

    public T Value
    {
        get => abCurrentValue ?? abDefaultValue;
        set
        {
            abCurrentValue = value;
            OnABValueChanged?.Invoke(value);
        }
    }

    public override void ResetFieldToDefault() => Value = abDefaultValue;
}

/// <summary>A remote switch.</summary>
public sealed class BoolAB : TypedABField<bool>;

/// <summary>A remote number.</summary>
public sealed class DoubleAB : TypedABField<double>;

/// <summary>A remote whole number.</summary>
public sealed class LongAB : TypedABField<long>;
