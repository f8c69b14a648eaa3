/*
 * Moves copies between a queue of inactive objects and the scene. The Instantiate overloads take a
 * copy through Dequeue, place it and switch it on last; Enqueue switches it off and queues it
 * again. IPooler components are told on both ways. Dequeue also registers the pool and the copy
 * with PoolManager, which is how a copy can later be returned without naming its pool.
 */
namespace Pallivor.Pools;

/// <summary>A queue of idle copies of one template, which grows when it runs empty and lives across scenes.</summary>
public sealed class Pool : DataAsset, IPool
{
    public PoolSettings settings = new(1);

    /// <summary>The template whose copies the pool holds.</summary>
    public Template template = null!;

    private readonly Queue<SceneObject> objects = new();
    /// <summary>
    /// Taken from each new copy, so that Dequeue can undo any scaling done while a copy was in use.
    /// </summary>
    private Vector3 authoredScale = Vector3.One;

    public static event Action<Pool, SceneObject>? OnDequeue;
    public static event Action<Pool, SceneObject>? OnEnqueue;

    public PoolSettings Settings => settings;

    public Template Template => template;

    public Queue<SceneObject> Objects => objects;

    /// <summary>
    /// Idle copies are forgotten here, not destroyed as in Clear.
    /// </summary>
    public void Setup(PoolSettings settings, Template template)
    {
        this.settings = settings;
        this.template = template;
        objects.Clear();
    }

    /// <summary>The oldest idle copy, still inactive, without a parent and at the template's scale.</summary>
    public SceneObject Dequeue()
    {
        // The minimum of 1 keeps the queue from being empty below, even with an increase of 0.
        // With 4, four copies are made, one leaves and three wait.
        if (objects.Count == 0)
            InstantiateInPoolAmount(Math.Max(1, settings.IncreaseSize));

        var copy = objects.Dequeue();
        // An idle copy may have been destroyed while it waited, so a fresh one takes its place.
        if (!copy.IsAlive())
            copy = MakeCopy();

        copy.Transform.SetParent(null);
        // Set after detaching, so that nothing the change of parent does to the scale remains.
        copy.Transform.LocalScale = authoredScale;
        Notify(copy, static pooler => pooler.OnPoolerEnable());
        OnDequeue?.Invoke(this, copy);
        PoolManager.RegisterPoolIfNotExists(this);
        PoolManager.RegisterPoolWithObjectIfNotExists(this, copy);
        return copy;
    }

    /// <summary>
    /// Return an object only once: the queue does not look for duplicates, and one queued twice
    /// could go to two users.
    /// </summary>
    public void Enqueue(SceneObject obj)
    {
        obj.SetActive(false);
        Notify(obj, static pooler => pooler.OnPoolerDisable());
        objects.Enqueue(obj);
        OnEnqueue?.Invoke(this, obj);
    }

    public SceneObject Instantiate() => Instantiate(null);

    public SceneObject Instantiate(Transform? parent, bool instantiateInWorldSpace = true)
    {
        var copy = Dequeue();
        copy.Transform.SetParent(parent, instantiateInWorldSpace);
        copy.SetActive(true);
        return copy;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation) => Instantiate(position, rotation, null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        var copy = Dequeue();
        // The copy has no parent yet, so this is a world pose. Activation waits until pose and
        // parent are final.
        copy.Transform.SetPose(position, rotation);
        copy.Transform.SetParent(parent);
        copy.SetActive(true);
        return copy;
    }

    public void Destroy(SceneObject obj) => Enqueue(obj);

    public void InstantiateInPoolAmount(int amount)
    {
        for (var i = 0; i < amount; i++)
            objects.Enqueue(MakeCopy());
    }

    /// <summary>
    /// Reaches idle copies only; those handed out stay in the scene.
    /// </summary>
    public void Clear()
    {
        while (objects.TryDequeue(out var copy))
            copy.Destroy();
    }

    private static void Notify(SceneObject copy, Action<IPooler> notice)
    {
        // The count is read afresh on each pass, so a handler may add a component without breaking
        // the loop.
        for (var i = 0; i < copy.Components.Count; i++)
        {
            if (copy.Components[i] is IPooler pooler)
                notice(pooler);
        }
    }

    private SceneObject MakeCopy()
    {
        var copy = template.Instantiate();
        authoredScale = copy.Transform.LocalScale;

        // Without a pooler, the manager would remember a copy for ever after its scene has gone.
        if (copy.Get<Pooler>() is null)
            copy.Add<Pooler>();

        return copy.Inactive();
    }
}
