namespace Qelvane.Utils;

/// <summary>Describes one pool of the scene's <see cref="PoolManager"/>.</summary>
public sealed class ObjectPool : DataAsset
{
    /// <summary>The pool's key, and the name of each of its objects.</summary>
    public required string Id;

    public required Template Template;
    public int StartSize;
    public bool IsCanvasObject;

    /// <summary>How many copies had to be made beyond the start size.</summary>
    public int Instantiations { get; set; }

    public PoolGroup? Pooler { get; private set; }

    public void Initialize(PoolGroup pooler) => Pooler = pooler;
}
