namespace Qelvane.Utils;

/// <summary>The pools that a scene's <see cref="PoolManager"/> prepares.</summary>
public sealed class PoolGroup : DataAsset
{
    public List<ObjectPool> pools = [];

    public List<ObjectPool> Pools => pools;

    public void AddPool(ObjectPool pool) => pools.Add(pool);
}
