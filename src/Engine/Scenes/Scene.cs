namespace Qelvane.Engine;

/// <summary>A loaded scene: the root objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Its place in <see cref="GameDefinition.Scenes"/>; -1 for a scene made on the spot.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Transform> Roots => RootTransforms;

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Its unload has been requested, so it no longer receives new objects.</summary>
    internal bool IsLeaving { get; set; }

    /// <summary>Makes a root object in this scene.</summary>
    public SceneObject Root(string name, Vector3 at = default, float yaw = 0)
    {
        var root = new SceneObject(name).Place(at, yaw);
        if (root.Scene != this)
            root.Transform.MoveToRootOf(this);

        return root;
    }

    public override string ToString() => Name;
}

/// <summary>A scene's name and the function that builds it. Nothing wakes until the function has returned.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
