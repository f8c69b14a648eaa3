namespace Qelvane.Bank;

/// <summary>The objects that show a resource in flight, one per effect variation.</summary>
public sealed class MeshEffectComponent : ResourceComponent
{
    public Template<MeshEffectBehaviour>[] meshRenderer = [];
}
