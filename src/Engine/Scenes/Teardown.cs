namespace Qelvane.Engine;

/// <summary>
/// Destroys objects and components. A batch is disabled whole, then told of its destruction, and only then counts as
/// missing, so that a hook can still reach the managers it has to unsubscribe from.
/// </summary>
internal sealed class Teardown(Stage stage)
{
    private readonly List<(IMortal Target, float Due)> scheduled = [];
    private readonly List<SceneObject> objects = [];
    private readonly List<Component> components = [];

    public void Schedule(IMortal target, float delay) => scheduled.Add((target, Clock.Time + delay));

    public void RunDue()
    {
        // A hook may schedule more; those are at the end, and are reached in this same pass.
        var kept = 0;
        for (var i = 0; i < scheduled.Count; i++)
        {
            var entry = scheduled[i];
            if (entry.Target.IsDestroyed)
                continue;

            if (entry.Due > Clock.Time)
                scheduled[kept++] = entry;
            else
                Destroy(entry.Target);
        }

        scheduled.RemoveRange(kept, scheduled.Count - kept);
    }

    public void Empty(Scene scene)
    {
        while (scene.Roots.Count > 0)
        {
            foreach (var root in scene.Roots)
                Stage.CollectSubtree(root.Owner, objects);

            DestroyBatch();
        }
    }

    private void Destroy(IMortal target)
    {
        if (target is SceneObject top)
            Stage.CollectSubtree(top, objects);
        else
            components.Add((Component)target);

        DestroyBatch();
    }

    private void DestroyBatch()
    {
        foreach (var dying in objects)
        {
            dying.IsDying = true;
            components.AddRange(dying.Components);
        }

        foreach (var component in components)
        {
            component.IsDying = true;
            component.StopAllRoutines();
        }

        foreach (var component in components)
            component.SyncEnabled();

        foreach (var component in components)
        {
            if (component.HasWoken)
                component.Call(Hook.Destroyed);
        }

        Bury();
    }

    private void Bury()
    {
        foreach (var component in components)
        {
            component.IsDestroyed = true;
            stage.Index.Remove(component);
            if (!component.Owner.IsDying)
                component.Owner.Remove(component);
        }

        foreach (var dead in objects)
        {
            dead.IsDestroyed = true;
            dead.ActiveInHierarchy = false;
            if (dead.Transform.Parent is not { Owner.IsDying: true })
                dead.Transform.Detach();

            // Made under it by one of the last hooks.
            for (var i = 0; i < dead.Transform.ChildCount; i++)
            {
                if (dead.Transform.Children[i].Owner is { IsDying: false } orphan)
                    Schedule(orphan, 0);
            }
        }

        objects.Clear();
        components.Clear();
    }
}
