using System.Runtime.CompilerServices;

namespace Qelvane.Engine;

/// <summary>A named node of a scene: a <see cref="Engine.Transform"/> and the components that give it behaviour.</summary>
public sealed class SceneObject : IMortal
{
    private readonly List<Component> components = [];

    /// <summary>Makes an active, empty object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        var stage = Runtime.Current.Stage;
        Name = name;
        Id = stage.NextId();
        Layer = parent?.Owner.Layer ?? 0;
        IsHeld = stage.Hold(this);
        Transform = new Transform(this, parent, stage.SceneForNewObjects);
        ActiveInHierarchy = parent?.Owner.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    /// <summary>Unique within a run, in order of creation.</summary>
    public int Id { get; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>0 to 31; see <see cref="LayerMask"/>. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene => Transform.Scene;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The same list, for the engine's loops that run for every contact of every step.</summary>
    internal List<Component> ComponentList => components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Still being built: no hook runs until the scene or template is whole.</summary>
    internal bool IsHeld { get; set; }

    internal bool IsDying { get; set; }

    /// <summary>Makes a child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject Child(string name, Vector3 at = default, float yaw = 0) => new SceneObject(name, Transform).Place(at, yaw);

    /// <summary>Sets the local position and the turn about the vertical.</summary>
    public SceneObject Place(Vector3 at, float yaw = 0)
    {
        Transform.LocalPosition = at;
        Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        return this;
    }

    /// <summary>Switches the object off and answers it, for authoring in one expression.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches the component. On a live, active object it wakes and is enabled within the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an object.");

        component.Owner = this;
        component.IsDying = component.IsDestroyed = IsDying;
        components.Add(component);
        if (component is Canvas)
            Canvas.Rearranged();

        if (IsDying)
            return component;

        Runtime.Current.Stage.Index.Add(component);
        if (ActiveInHierarchy && !IsHeld)
        {
            component.WakeOnce();
            component.SyncEnabled();
        }

        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Runtime.Current.Stage.RefreshActivation(this);
    }

    /// <summary>Destroys the object and its subtree at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.Teardown.Schedule(this, delay);

    /// <summary>Makes the object a root that no scene load or unload removes.</summary>
    public void KeepAcrossScenes() => Transform.MoveToRootOf(Runtime.Current.Stage.Lasting);

    public T? Get<T>()
        where T : class
    {
        // A component is of a sealed type only when it is that very type. Told from its type alone, that spares the look up its
        // base types that a general test makes for each component that is not one, and most searches, made by the thousand a
        // frame up and down the interface, are for a sealed type.
        if (SealedType<T>.Is)
        {
            foreach (var component in components)
            {
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            }

            return null;
        }

        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object, active or not, or else depth-first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this object and below it, for callers that reuse their list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first match on this object, active or not, or else on its nearest ancestor that has one.</summary>
    public T? GetInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var node = this; node is not null; node = node.Transform.Parent?.Owner)
        {
            if ((node == this || includeInactive || node.ActiveInHierarchy) && node.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    public override string ToString() => Name;

    /// <summary>Brings the components in line with the active flag: all wake, then all are enabled or disabled.</summary>
    internal void Settle()
    {
        if (IsHeld)
            return;

        for (var i = 0; i < components.Count && ActiveInHierarchy; i++)
            components[i].WakeOnce();

        for (var i = 0; i < components.Count; i++)
            components[i].SyncEnabled();
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component is Canvas)
            Canvas.Rearranged();
    }
}

/// <summary>Whether a type is a sealed class, worked out once for each type searched for.</summary>
file static class SealedType<T>
{
    public static readonly bool Is = typeof(T) is { IsClass: true, IsSealed: true, IsArray: false };
}
