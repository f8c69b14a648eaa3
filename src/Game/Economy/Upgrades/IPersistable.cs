namespace Qelvane.Utils;

public enum PersistencyType
{
    /// <summary>Saved under the object's name, and so shared by objects of that name.</summary>
    FullPersistent,

    /// <summary>Saved under the object's place in the scene.</summary>
    ScenePersistent,

    NonPersistent,
}

/// <summary>A scene object's say in how its state is kept.</summary>
public interface IPersistable
{
    SceneObject GetOwnerObject { get; }

    PersistencyType GetPersistencyType();
}
