namespace Qelvane.Utils;

/// <summary>Answers a value that is shared by everything that refers to this asset.</summary>
public class ScriptableSpitter<T> : DataAsset, IValueSpitter<T>
    where T : struct
{
    public T SavedValue;

    public virtual T Value
    {
        get => SavedValue;
        set => SavedValue = value;
    }
}

public sealed class IntScriptableSpitter : ScriptableSpitter<int>;

public sealed class FloatScriptableSpitter : ScriptableSpitter<float>;
