/*
 * Gives components short calls for taking objects from pools and returning them. Calls with a
 * template go through PoolManager, which finds or makes the pool, while calls with a Pool go
 * straight to it. Both forms of DestroyInPool pass through After, which decides between now and
 * later.
 */
namespace Pallivor.Pools;

/// <summary>Pool calls on a component, which hosts the delay of a delayed return.</summary>
public static class ExtensionMethods
{
    public static SceneObject InstantiateFromPool(this Component host, Template template) => PoolManager.Instantiate(template);

    public static SceneObject InstantiateFromPool(this Component host, Pool pool) => pool.Instantiate();

    public static SceneObject InstantiateFromPool(
        this Component host,
        Template template,
        Vector3 position,
        Quaternion rotation
    ) => PoolManager.Instantiate(template, position, rotation);

    public static SceneObject InstantiateFromPool(this Component host, Pool pool, Vector3 position, Quaternion rotation) =>
        pool.Instantiate(position, rotation);

    /// <summary>
    /// The copy is already out of its pool and active when its component is looked for, so a null
    /// result does not mean that nothing was taken.
    /// </summary>
    public static T? InstantiateFromPool<T>(this Component host, Template<T> template, Vector3 position, Quaternion rotation)
        where T : Component => PoolManager.Instantiate(template, position, rotation).GetInChildren<T>();

    public static T? InstantiateFromPool<T>(this Component host, Pool pool, Vector3 position, Quaternion rotation)
        where T : Component => pool.Instantiate(position, rotation).GetInChildren<T>();

    /// <summary>
    /// The manager looks up the object's pool when the delay ends, not when this is called.
    /// </summary>
    public static void DestroyInPool(this Component host, SceneObject obj, float t = 0) =>
        After(host, t, () => PoolManager.Destroy(obj));

    public static void DestroyInPool(this Component host, SceneObject obj, Pool pool, float t = 0) =>
        After(host, t, () => pool.Enqueue(obj));

    /// <summary>
    /// Zero and negative delays act within the call, so the default of 0 returns the object at
    /// once; only a positive delay needs the host.
    /// </summary>
    private static void After(Component host, float seconds, Action action)
    {
        if (seconds > 0)
            host.DoAfterTime(seconds, action);
        else
            action();
    }
}
