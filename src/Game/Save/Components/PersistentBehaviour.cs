using System.Globalization;

namespace Qelvane.SaveSystem;

/// <summary>Base of the components that remember one value for their object. It is read on enabling and at every get.</summary>
public abstract class PersistentBehaviour<T> : Component, IPersistent<T>
{
    /// <summary>The base key, to which the three switches below add parts.</summary>
    public string key = "";

    /// <summary>Add the object's path in the scene to the key.</summary>
    public bool useObjectPathForKey;

    public bool usePositionForKey;
    public bool useActiveSceneForKey;
    public T defaultValue = default!;

    public readonly SceneEvent<T> onLoadEvent = new();
    public readonly SceneEvent<T> onSaveEvent = new();

    public event Action<T>? OnLoad;

    /// <summary>Raised before the store changes.</summary>
    public event Action<T>? OnSave;

    public event Action<PersistentBehaviour<T>, T>? OnAnyLoad;

    public event Action<PersistentBehaviour<T>, T>? OnAnySave;

    public SaveService SaveService => ServiceProvider.GetService<SaveService>();

    public T DefaultValue => defaultValue;

    public T Value
    {
        get => Load();
        set => Save(value);
    }

    /// <summary>Reading gives the whole key, writing sets the base key.</summary>
    public virtual string Key
    {
        get =>
            string.Concat(
                key,
                useObjectPathForKey ? Owner.GetPath() : "",
                usePositionForKey ? PositionText(Transform.Position) : "",
                useActiveSceneForKey ? Scenes.Active.Name : ""
            );
        set => key = value;
    }

    public bool HasKey() => SaveService.HasKey(Key);

    public T Load() => Load(DefaultValue);

    public abstract T Load(T defaultValue);

    public virtual void Save(T value)
    {
        OnSave?.Invoke(value);
        OnAnySave?.Invoke(this, value);
        onSaveEvent.Invoke(value);
    }

    protected override void Enable() => Load();

    protected T InternalLoad(T loadValue)
    {
        OnLoad?.Invoke(loadValue);
        OnAnyLoad?.Invoke(this, loadValue);
        onLoadEvent.Invoke(loadValue);
        return loadValue;
    }

    private static string PositionText(Vector3 at) =>
        string.Create(CultureInfo.InvariantCulture, $"({at.X:F2}, {at.Y:F2}, {at.Z:F2})");
}
