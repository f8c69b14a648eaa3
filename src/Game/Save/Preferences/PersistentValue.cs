using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Kestomart;

/// <summary>One value in the preferences, under a fixed key.</summary>
public abstract class PersistentValue<T>
{
    protected PersistentValue(string key)
    {
        Key = key;
        UpdateStoredValue();
    }

    public string Key { get; }

    public bool HasKey => SaveSystem.HasKey(Key);

    /// <summary>The value last read or written.</summary>
    public T StoredValue { get; protected set; }

    public abstract T Value { get; set; }

    [MemberNotNull(nameof(StoredValue))]
    public void UpdateStoredValue() => StoredValue = Value!;

    public void DeleteMyKey() => SaveSystem.DeleteKey(Key);
}

/// <summary>An int in the preferences. Writes are clamped, reads are not.</summary>
public sealed class PersistentInt(string key, int minValue = int.MinValue, int maxValue = int.MaxValue)
    : PersistentValue<int>(key)
{
    public override int Value
    {
        get => StoredValue = SaveSystem.GetInt(Key);
        set => SaveSystem.SetInt(Key, StoredValue = value < minValue ? minValue : Math.Min(value, maxValue));
    }
}

/// <summary>A float in the preferences. Writes are clamped, reads are not.</summary>
public sealed class PersistentFloat(string key, float minValue = float.MinValue, float maxValue = float.MaxValue)
    : PersistentValue<float>(key)
{
    public override float Value
    {
        get => StoredValue = SaveSystem.GetFloat(Key);
        set => SaveSystem.SetFloat(Key, StoredValue = value < minValue ? minValue : Math.Min(value, maxValue));
    }
}

/// <summary>A text in the preferences.</summary>
public sealed class PersistentString(string key) : PersistentValue<string>(key)
{
    public override string Value
    {
        get => StoredValue = SaveSystem.GetString(Key);
        set => SaveSystem.SetString(Key, StoredValue = value);
    }
}

/// <summary>A flag in the preferences, stored as 1 or 0.</summary>
public sealed class PersistentBool(string key) : PersistentValue<bool>(key)
{
    public override bool Value
    {
        get => StoredValue = SaveSystem.GetInt(Key) != 0;
        set => SaveSystem.SetInt(Key, (StoredValue = value) ? 1 : 0);
    }
}
