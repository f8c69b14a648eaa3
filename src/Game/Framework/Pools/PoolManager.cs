/*
 * Keeps two static maps, from template to pool and from handed-out object to pool. Instantiate
 * finds or creates the pool, takes a copy and records it; Destroy removes that record and gives
 * the object back. Pools used directly enter the same maps when Dequeue registers them, so their
 * objects can be returned here too.
 */
namespace Pallivor.Pools;

/// <summary>Knows each template's pool and where each handed-out object came from, so that any object can be returned.</summary>
public static class PoolManager
{
    private const int defaultIncreaseSize = 4;

    public static Dictionary<Template, IPool> PoolsFromTemplate { get; } = [];

    public static Dictionary<SceneObject, IPool> PoolsFromObjects { get; } = [];

    public static SceneObject Instantiate(Template template) => Instantiate(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Makes a pool for the template if it has none.</summary>
    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation)
    {
        var pool = PoolsFromTemplate.GetValueOrDefault(template) ?? CreatePool(template);
        var copy = pool.Instantiate(position, rotation);
        // A Pool has already recorded the copy in Dequeue, so this adds nothing then; it matters
        // for other kinds of IPool.
        RegisterPoolWithObjectIfNotExists(pool, copy);
        return copy;
    }

    public static SceneObject Instantiate(IPool data) => Instantiate(data, Vector3.Zero, Quaternion.Identity);

    public static SceneObject Instantiate(IPool pool, Vector3 position, Quaternion rotation) =>
        pool.Instantiate(position, rotation);

    /// <summary>Returns the object to its pool. One that no pool handed out is destroyed for good.</summary>
    public static void Destroy(SceneObject obj)
    {
        // Looking up and forgetting are one step, so a second call for the same object does not
        // queue it twice but takes the branch below.
        if (PoolsFromObjects.Remove(obj, out var pool))
        {
            pool.Destroy(obj);
            return;
        }

        Log.Warning("Error on trying to destroy object to pool: trying this.InstantianteInPool before.", obj);
        obj.Destroy();
    }

    public static void Destroy(SceneObject obj, IPool pool) => pool.Destroy(obj);

    /// <summary>
    /// Throws if the template already has a pool, whereas RegisterPoolIfNotExists keeps the first
    /// one.
    /// </summary>
    public static void RegisterPool(IPool pool) => PoolsFromTemplate.Add(pool.Template, pool);

    public static void RegisterPoolIfNotExists(IPool pool) => PoolsFromTemplate.TryAdd(pool.Template, pool);

    public static void RegisterPoolWithObjectIfNotExists(IPool pool, SceneObject obj) => PoolsFromObjects.TryAdd(obj, pool);

    public static void Unregister(Template template) => PoolsFromTemplate.Remove(template);

    /// <summary>
    /// Pooler calls this when its object is destroyed, so that the map does not hold on to dead
    /// objects.
    /// </summary>
    public static bool RemoveFromPool(SceneObject obj) => PoolsFromObjects.Remove(obj);

    public static bool ContainPoolInTemplatesList(IPool pool) => PoolsFromTemplate.ContainsKey(pool.Template);

    public static bool ContainObjectInPoolList(SceneObject obj) => PoolsFromObjects.ContainsKey(obj);

    /// <summary>
    /// Only the records go; pools and copies are left as they are.
    /// </summary>
    public static void Clear()
    {
        PoolsFromTemplate.Clear();
        PoolsFromObjects.Clear();
    }

    private static Pool CreatePool(Template template)
    {
        // Only a copy can tell what the template's pooler asks for.
        var pool = new Pool { Name = template.Name, template = template };
        pool.InstantiateInPoolAmount(1);
        // A template without a pooler gets one in MakeCopy, whose increase of 0 leads to the
        // default.
        var asked = pool.Objects.Peek().Get<Pooler>()?.poolSettings.IncreaseSize ?? 0;
        pool.settings = new PoolSettings(asked > 0 ? asked : defaultIncreaseSize);
        // One copy exists already, so an increase of 6 adds five and the default of 4 adds three.
        pool.InstantiateInPoolAmount(pool.settings.IncreaseSize - 1);
        RegisterPool(pool);
        return pool;
    }
}
