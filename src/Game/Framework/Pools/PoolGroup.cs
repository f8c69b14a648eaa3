/*
 * Picks one pool from a list and lets it do the work. Requests for a template go through PoolOf
 * and random ones through RandomPool; either may give null, which the callers pass on. Returning
 * an object does not use the list, but PoolManager's record of where it came from.
 */
namespace Pallivor.Pools;

/// <summary>The pools that a feature uses. A request that none of them can serve warns, and gives nothing.</summary>
public sealed class PoolGroup : DataAsset
{
    public List<Pool> pools = [];

    public List<Pool> Pools => pools;

    public void AddPoolToList(Pool pool) => pools.Add(pool);

    public SceneObject? Instantiate(Template template, Transform? parentTransform = null, bool instantiateInWorldSpace = true) =>
        PoolOf(template)?.Instantiate(parentTransform, instantiateInWorldSpace);

    public SceneObject? Instantiate(
        Template template,
        Vector3 position,
        Quaternion rotation,
        Transform? parentTransform = null
    ) => PoolOf(template)?.Instantiate(position, rotation, parentTransform);

    public SceneObject? InstantiateARandom(Transform? parentTransform = null, bool instantiateInWorldSpace = true) =>
        RandomPool()?.Instantiate(parentTransform, instantiateInWorldSpace);

    public SceneObject? InstantiateARandom(Vector3 position, Quaternion rotation, Transform? parentTransform = null) =>
        RandomPool()?.Instantiate(position, rotation, parentTransform);

    /// <summary>
    /// This also accepts objects from pools outside the group, and an object the manager does not
    /// know is destroyed.
    /// </summary>
    public void Destroy(SceneObject obj) => PoolManager.Destroy(obj);

    public void Clear() => pools.ForEach(pool => pool.Clear());

    private Pool? PoolOf(Template template)
    {
        // If two pools share a template, the first in the list serves it.
        foreach (var pool in pools)
        {
            if (pool.Template == template)
                return pool;
        }

        Log.Warning("Pools no contains template in list!", template);
        return null;
    }

    private Pool? RandomPool()
    {
        // Checked first so that the random pick never gets an empty list.
        if (pools.Count > 0)
            return Rng.Pick(pools);

        Log.Warning("Pools empty list!", this);
        return null;
    }
}
