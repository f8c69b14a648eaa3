namespace Qelvane.Utils;

/// <summary>A data asset that takes part in the life of a scene through <see cref="SingletonSOLoader"/>.</summary>
public interface ISingletonSO
{
    /// <summary>A persistent asset is shared as it is; any other is copied for each scene.</summary>
    bool IsPersistent();

    void SceneAwake();

    void SceneUpdate();

    void SceneDestroy();

    DataAsset Copy();
}

/// <summary>Base of a data asset that is reached by its type, through the scene's loader.</summary>
public abstract class SingletonSO<T> : DataAsset, ISingletonSO
    where T : SingletonSO<T>
{
    public bool isPersistent;

    public static T? Instance => SingletonSOLoader.GetSO(typeof(T)) as T;

    public bool IsPersistent() => isPersistent;

    public virtual void SceneAwake() { }

    public virtual void SceneUpdate() { }

    public virtual void SceneDestroy() { }
}
