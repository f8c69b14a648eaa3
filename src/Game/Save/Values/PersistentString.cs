namespace Qelvane.SaveSystem;

/// <summary>One text of the running save service. Creating it writes the standard value if the key is new.</summary>
public readonly struct PersistentString
{
    public readonly string Key;

    public PersistentString(string key, string standardValue)
    {
        Key = key;
        if (!SaveService.HasKey(key))
            Value = standardValue;
    }

    public SaveService SaveService => SaveService.Instance;

    public string Value
    {
        get => SaveService.GetString(Key);
        set => SaveService.SetString(Key, value);
    }
}
