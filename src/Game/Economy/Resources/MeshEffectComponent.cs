namespace Qelvane.Bank;

/// <summary>The objects that show a resource in flight, one per effect variation.</summary>
public sealed class MeshEffectComponent : ResourceComponent
{
    /// <summary>The flying objects, by effect variation.</summary>
    public Template<MeshEffectBehaviour>[] meshRenderer = [];
}
