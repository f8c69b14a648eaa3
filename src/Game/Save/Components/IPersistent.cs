namespace Qelvane.SaveSystem;

/// <summary>Something that keeps one value in the save under its key.</summary>
public interface IPersistent<T>
{
    string Key { get; set; }

    T Load();

    void Save(T value);
}
