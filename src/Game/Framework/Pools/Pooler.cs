namespace Pallivor.Pools;

/// <summary>A component that hears its object leave and re-enter the pool.</summary>
public interface IPooler
{
    void OnPoolerEnable();

    void OnPoolerDisable();
}

/// <summary>Offers a pooled object's comings and goings as scene events, and sizes the pool made for its template.</summary>
public sealed class Pooler : Component, IPooler
{
    public PoolSettings poolSettings;
    public readonly SceneEvent onEnableFromPool = new();
    public readonly SceneEvent onDisableFromPool = new();

    public void OnPoolerEnable() => onEnableFromPool.Invoke();

    public void OnPoolerDisable() => onDisableFromPool.Invoke();

    protected override void Destroyed() => PoolManager.RemoveFromPool(Owner);
}
