namespace Qelvane.Kestomart._NewStuff;

/// <summary>A list that is shared as an asset.</summary>
public class RuntimeSet<T> : DataAsset
{
    public List<T> items = [];

    public List<T> Items => items;

    public bool IsNullOrEmpty => items.Count == 0;

    /// <summary>Appends, duplicates included.</summary>
    public virtual bool Add(T thing)
    {
        items.Add(thing);
        return true;
    }

    public virtual bool Remove(T thing) => items.Remove(thing);
}
