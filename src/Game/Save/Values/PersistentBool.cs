namespace Qelvane.SaveSystem;

/// <summary>One flag of the running save service. Creating it writes the standard value if the key is new.</summary>
public readonly struct PersistentBool
{
    public readonly string Key;

    public PersistentBool(string key, bool standardValue)
    {
        Key = key;
        if (!SaveService.HasKey(key))
            Value = standardValue;
    }

    public SaveService SaveService => SaveService.Instance;

    public bool Value
    {
        get => SaveService.GetInt(Key) != 0;
        set => SaveService.SetInt(Key, value ? 1 : 0);
    }
}
