namespace Pallivor.Pools;

/// <summary>Recycles the copies of one template.</summary>
public interface IPool
{
    Template Template { get; }

    SceneObject Instantiate();

    SceneObject Instantiate(Vector3 position, Quaternion rotation);

    void Destroy(SceneObject obj);

    void Setup(PoolSettings settings, Template template);

    void Clear();

    void InstantiateInPoolAmount(int amount);
}

/// <summary>How many copies a pool makes when it runs empty.</summary>
public record struct PoolSettings(int IncreaseSize);
