namespace Qelvane.SaveSystem;

/// <summary>One float of the running save service. Creating it writes the standard value if the key is new.</summary>
public readonly struct PersistentFloat
{
    public readonly string Key;

    public PersistentFloat(string key, float standardValue)
    {
        Key = key;
        if (!SaveService.HasKey(key))
            Value = standardValue;
    }

    public SaveService SaveService => SaveService.Instance;

    public float Value
    {
        get => SaveService.GetFloat(Key);
        set => SaveService.SetFloat(Key, value);
    }
}
