namespace Qelvane.SaveSystem;

/// <summary>One int of the running save service. Creating it writes the standard value if the key is new.</summary>
public readonly struct PersistentInt
{
    public readonly string Key;

    public PersistentInt(string key, int standardValue)
    {
        Key = key;
        if (!SaveService.HasKey(key))
            Value = standardValue;
    }

    public SaveService SaveService => SaveService.Instance;

    public int Value
    {
        get => SaveService.GetInt(Key);
        set => SaveService.SetInt(Key, value);
    }
}
