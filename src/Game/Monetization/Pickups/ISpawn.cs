namespace Qelvane.Kestomart.Consumables;

/// <summary>Something that can put a rewarded pickup into the store.</summary>
public interface ISpawn
{
    Vector3 PositionOffset { get; }

    bool SpawnAllowed { get; }

    void Spawn();
}
