/*
 * OnCreated fills one list of idle copies per pool of the group, and GetObject takes a copy out of
 * its list or makes another when the list is empty. Each copy carries a
 * PoolObjectDeactivationCaller, whose Disable leads through ReturnObjectToPool to AddObjectToPool,
 * which files the copy again under its name.
 */
namespace Qelvane.Utils;

/// <summary>Hands out prepared copies by id or template. A copy returns, a frame later, just by being deactivated.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Holds the idle copies of canvas pools.</summary>
    public UiRect? canvasObjectPool;

    public required PoolGroup poolGroup;
    public bool showLogs;

    /// <summary>
    /// Holds idle copies only; one in use is in no list. Its keys are the same ids as in templates.
    /// </summary>
    private readonly Dictionary<string, List<SceneObject>> pools = [];
    private readonly Dictionary<string, ObjectPool> templates = [];

    public static bool ShowLogs => Instance is { showLogs: true };

    public static SceneObject? GetObject(string name, Vector3 position, Quaternion? rotation = null, bool activate = true)
    {
        if (Instance is not { } manager || !manager.pools.TryGetValue(name, out var idle))
        {
            if (ShowLogs)
                Log.Error($"There is not an Object of name '{(name.Length == 0 ? "<empty>" : name)}' in pool.");

            return null;
        }

        // Idle copies can be destroyed while they wait, and a dead one must not be handed out.
        idle.RemoveAll(static copy => !copy.IsAlive());
        SceneObject copy;
        if (idle.Count > 0)
        {
            copy = idle[0];
            idle.RemoveAt(0);
            copy.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        }
        else
        {
            var pool = manager.templates[name];
            pool.Instantiations++;
            copy = Mark(pool.Template.Instantiate(position, rotation ?? Quaternion.Identity), name);
        }

        // Activation comes after the pose is set, so code that reacts to it finds the copy in its
        // new place.
        if (activate)
            copy.SetActive(true);

        return copy;
    }

    /// <summary>
    /// Serves the first pool found with this template, so a second pool sharing it is reached only
    /// by id.
    /// </summary>
    public static SceneObject? GetObject(Template template, Vector3 position, Quaternion? rotation = null, bool activate = true)
    {
        var pool = Instance?.templates.Values.FirstOrDefault(pool => pool.Template == template);
        if (pool is null && ShowLogs)
            Log.Error($"There is not an Object with template: '{template}' in pool.");

        return GetObject(pool?.Id ?? "", position, rotation, activate);
    }

    /// <summary>
    /// Deactivating can call this method again through the copy's Disable, so two routines may be
    /// started for one object; AddIfNew is what keeps its entry single.
    /// </summary>
    public static void ReturnObjectToPool(SceneObject go)
    {
        go.SetActive(false);
        Instance?.StartRoutine(Instance.AddObjectToPool(go));
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        // Ids must differ within the group, as adding a key twice throws.
        foreach (var pool in poolGroup.Pools)
        {
            var idle = new List<SceneObject>();
            pools.Add(pool.Id, idle);
            templates.Add(pool.Id, pool);
            // A copy is made inactive before Mark adds the caller to it, so a newly added caller
            // does not report this first deactivation.
            for (var i = 0; i < pool.StartSize; i++)
                idle.Add(
                    Mark(pool.Template.Instantiate(Transform.Position, Quaternion.Identity, HolderOf(pool)).Inactive(), pool.Id)
                );
        }

        return true;
    }

    protected override void Destroyed()
    {
        if (showLogs)
        {
            var counts = templates.Values.Select(pool => $"{pool.Id} = {pool.Instantiations}");
            Log.Info("[PoolManager] Instantiations: " + string.Join(", ", counts));
        }
    }

    /// <summary>
    /// The name is how a returning copy finds its pool, so a copy renamed while in use is not filed
    /// again.
    /// </summary>
    private static SceneObject Mark(SceneObject copy, string id)
    {
        copy.Name = id;
        if (copy.Get<PoolObjectDeactivationCaller>() is null)
            copy.Add<PoolObjectDeactivationCaller>();

        return copy;
    }

    /// <summary>
    /// Canvas copies fall back to the manager's own transform when canvasObjectPool is not set.
    /// </summary>
    private Transform HolderOf(ObjectPool pool) => (pool.IsCanvasObject ? canvasObjectPool?.Transform : null) ?? Transform;

    private IEnumerator<Wait> AddObjectToPool(SceneObject go)
    {
        yield return Wait.Frame;

        // Within that frame the object may have been put to use again.
        if (!go.IsAlive() || go.ActiveSelf || !templates.TryGetValue(go.Name, out var pool))
            yield break;

        go.Transform.SetParent(HolderOf(pool));
        pools[pool.Id].AddIfNew(go);
    }

    /// <summary>Reports its object's deactivation to the manager.</summary>
    public sealed class PoolObjectDeactivationCaller : Component
    {
        protected override void Disable() => ReturnObjectToPool(Owner);
    }
}
