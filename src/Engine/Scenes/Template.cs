namespace Qelvane.Engine;

/// <summary>A named function that builds a subtree. It is handed the root, at the origin; nothing wakes until it is placed.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy that keeps its authored pose as its local pose under the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Create(parent, null);

    /// <summary>Builds a copy at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Create(parent, (position, rotation));

    public override string ToString() => Name;

    private SceneObject Create(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose) =>
        Scenes.Build(() =>
        {
            var root = new SceneObject(Name);
            build(root);
            root.Transform.SetParent(parent, keepWorldPose: false);
            if (pose is var (position, rotation))
                root.Transform.SetPose(position, rotation);

            return root;
        });
}

/// <summary>A template whose copies are known by a component on or under their root.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    public new T Instantiate(Transform? parent = null) => ComponentOf(base.Instantiate(parent));

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ComponentOf(base.Instantiate(position, rotation, parent));

    private static T ComponentOf(SceneObject root) => root.GetInChildren<T>(includeInactive: true)!;
}
