namespace Qelvane.Engine;

/// <summary>The loaded scenes and their objects: building, activation and searches.</summary>
internal sealed class Stage
{
    private readonly List<SceneObject> held = [];

    // Shared by nested activations, each of which works on its own stretch at the end.
    private readonly List<SceneObject> changed = [];
    private Scene? active;
    private Scene? inTransit;
    private int buildDepth;
    private int lastId;

    public Scene Lasting { get; } = new("Lasting", -1) { IsLoaded = true };

    public List<Scene> Loaded { get; } = [];

    public ComponentIndex Index { get; } = new();

    public Scene Active
    {
        get => active is { IsLeaving: false } ? active : Loaded.Find(static scene => !scene.IsLeaving) ?? active ?? Lasting;
        set => active = value.IsLoaded ? value : active;
    }

    /// <summary>What a scene makes while it wakes or is torn down belongs to it, whichever scene is active.</summary>
    public Scene SceneForNewObjects => inTransit ?? Active;

    public int NextId() => ++lastId;

    public void Open(Scene scene, Action<Scene> build)
    {
        Loaded.Add(scene);
        scene.IsLoaded = true;
        active = Active;
        inTransit = scene;
        Log.Guard(() => Scenes.Build(() => build(scene)));
        inTransit = null;
    }

    public void Dismiss(Scene scene)
    {
        scene.IsLeaving = true;
        active = Active;
    }

    public void Close(Scene scene, Action<Scene> empty)
    {
        Dismiss(scene);
        inTransit = scene;
        empty(scene);
        inTransit = null;
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        if (active == scene)
            active = null;
    }

    /// <summary>Notes an object made during a build, and answers whether there is one.</summary>
    public bool Hold(SceneObject created)
    {
        if (buildDepth > 0)
            held.Add(created);

        return buildDepth > 0;
    }

    public T Build<T>(Func<T> build)
    {
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            if (--buildDepth == 0)
                ReleaseHeld();
        }
    }

    /// <summary>Recomputes the active flags of a subtree, and then runs the hooks that are due.</summary>
    public void RefreshActivation(SceneObject top)
    {
        var from = changed.Count;
        UpdateFlags(top, top.Transform.Parent?.Owner.ActiveInHierarchy ?? true);
        SettleChanged(from);
    }

    public T? Find<T>(bool includeInactive)
        where T : class
    {
        // Nearly every search is for a manager, of which there is one or none: no need to walk the tree.
        var matches = Index.Count(includeInactive, out T? any);
        return matches <= 1 ? any : FindAll<T>(includeInactive)[0];
    }

    public List<T> FindAll<T>(bool includeInactive)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in AllRoots())
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    public static void CollectSubtree(SceneObject top, List<SceneObject> into)
    {
        into.Add(top);
        for (var i = 0; i < top.Transform.ChildCount; i++)
            CollectSubtree(top.Transform.Children[i].Owner, into);
    }

    private IEnumerable<SceneObject> AllRoots() =>
        Loaded.Prepend(Lasting).SelectMany(scene => scene.Roots).Select(root => root.Owner);

    private void ReleaseHeld()
    {
        var from = changed.Count;
        foreach (var created in held)
        {
            if (created.Transform.Parent is not { Owner.IsHeld: true })
                CollectSubtree(created, changed);
        }

        foreach (var created in held)
            created.IsHeld = false;

        held.Clear();
        SettleChanged(from);
    }

    private void UpdateFlags(SceneObject node, bool parentActive)
    {
        var isActive = parentActive && node.ActiveSelf;
        if (isActive == node.ActiveInHierarchy || node.IsDying)
            return;

        node.ActiveInHierarchy = isActive;
        changed.Add(node);
        for (var i = 0; !isActive && i < node.Components.Count; i++)
            node.Components[i].StopAllRoutines();

        for (var i = 0; i < node.Transform.ChildCount; i++)
            UpdateFlags(node.Transform.Children[i].Owner, isActive);
    }

    private void SettleChanged(int from)
    {
        for (int i = from, end = changed.Count; i < end; i++)
            changed[i].Settle();

        changed.RemoveRange(from, changed.Count - from);
    }
}
