/*
 * Passes scene hooks and lookups by type through one resolving step: a persistent asset is used as
 * it is, any other through a copy that this loader makes on first use and keeps. Hooks and lookups
 * therefore reach the same object. Lookup needs a loader in the loaded scenes; without one it logs
 * an error and gives null.
 */
namespace Qelvane.Utils;

/// <summary>Hands a scene's start, frames and end to its singleton assets, and finds them by type.</summary>
public sealed class SingletonSOLoader : Singleton<SingletonSOLoader>
{
    public required SingletonSOTable singletonSOTable;
    public bool debugLogs;

    private readonly Dictionary<Type, ISingletonSO> singletonSOInstances = [];

    public static ISingletonSO? GetSO(Type type)
    {
        // Empty slots never match, and the first entry in table order that fits the type wins,
        // derived classes included.
        if (Instance is not { } loader || loader.singletonSOTable.SingletonSOs.Find(type.IsInstanceOfType) is not { } entry)
        {
            Log.Error($"No class of type {type.Name}");
            return null;
        }

        if (loader.debugLogs)
            Log.Info(entry.GetType().Name);

        return loader.Resolve(entry);
    }

    /// <summary>This scene's copy of the asset.</summary>
    public ISingletonSO GetSOInstance(ISingletonSO asset)
    {
        // Keyed by concrete type, so two entries of one class share the first one's copy.
        if (!singletonSOInstances.TryGetValue(asset.GetType(), out var copy))
            singletonSOInstances[asset.GetType()] = copy = (ISingletonSO)asset.Copy();

        return copy;
    }

    protected override bool OnCreated()
    {
        CallAll(static target => target.SceneAwake());
        return base.OnCreated();
    }

    protected override void Update() => CallAll(static target => target.SceneUpdate());

    protected override void Destroyed() => CallAll(static target => target.SceneDestroy());

    private ISingletonSO Resolve(ISingletonSO entry) => entry.IsPersistent() ? entry : GetSOInstance(entry);

    private void CallAll(Action<ISingletonSO> call)
    {
        foreach (var entry in singletonSOTable.SingletonSOs)
        {
            if (entry is not null)
                call(Resolve(entry));
        }
    }
}
