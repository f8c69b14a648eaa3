namespace Qelvane.Bank;

/// <summary>Spawns a particle object at the origin for each tick, and books the tick at once.</summary>
public class TransactionParticleEmitter : VisualTransactionVariation
{
    public override void CreateVisualEffect(Action callBack)
    {
        var visual = (useObjectPooling ? GetObjectInPool() : null) ?? visualObject.Instantiate();
        visual.Transform.Position = Origin;
        callBack();
    }

    public virtual SceneObject? GetObjectInPool() =>
        Qelvane.Utils.PoolManager.GetObject(visualObject.Name, Vector3.Zero, Quaternion.Identity);
}
