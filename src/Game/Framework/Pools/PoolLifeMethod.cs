namespace Qelvane.Kestomart;

/// <summary>Lets effects take their objects from a pool group. A template without a pool there gets a plain copy.</summary>
public sealed class PoolLifeMethod : ResourceLifeMethod
{
    /// <summary>The pools that objects come from.</summary>
    public required PoolGroup poolGroup;

    public override SceneObject Instantiate(Template go, Vector3 pos, Quaternion rot) =>
        poolGroup.Instantiate(go, pos, rot) ?? base.Instantiate(go, pos, rot);

    public override void Destroy(SceneObject go) => poolGroup.Destroy(go);
}
