namespace Qelvane.Utils;

/// <summary>Which kind of spitter answers for a value.</summary>
public enum ValueType
{
    Simple,
    ScriptableAsset,
    RandomBetweenTwoValues,
}

/// <summary>A value whose author chooses between a fixed one, a shared one and a random one.</summary>
public abstract class ValueOptions<T> : IValueSpitter<T>
{
    public ValueType Type;

    /// <summary>The three spitters, indexed by <see cref="ValueType"/>.</summary>
    public abstract IValueSpitter<T>?[] Values { get; }

    public T Value
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    private IValueSpitter<T> Chosen => Values[(int)Type] ?? throw new InvalidOperationException("No asset holds the value.");
}

/// <inheritdoc/>
public sealed class FloatOptions(float value = 0) : ValueOptions<float>
{
    public FloatSpitter SimpleValue = new() { MyValue = value };
    public RandomSpitter RandomValue = new();
    public FloatScriptableSpitter? ScriptableValue;

    public Vector2 MinMax => RandomValue.MinMax;

    public override IValueSpitter<float>?[] Values => [SimpleValue, ScriptableValue, RandomValue];
}

/// <inheritdoc/>
public sealed class IntOptions(int value = 0) : ValueOptions<int>
{
    public IntSpitter SimpleValue = new() { MyValue = value };
    public RandomIntSpitter RandomValue = new();
    public IntScriptableSpitter? ScriptableValue;

    public Vector2Int MinMax => RandomValue.MinMax;

    public override IValueSpitter<int>?[] Values => [SimpleValue, ScriptableValue, RandomValue];
}
