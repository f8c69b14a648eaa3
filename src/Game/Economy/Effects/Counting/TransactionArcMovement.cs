namespace Qelvane.Bank;

/// <summary>Throws an object along an arc for each tick, and books the tick when it lands.</summary>
public class TransactionArcMovement : VisualTransactionVariation
{
    public float objectMovementDuration;

    /// <summary>Height of the arc on the way up; it is mirrored for the way down.</summary>
    public Curve curveMovement = Curve.Linear((0, 0), (1, 1));

    /// <summary>An animator bool on the visual's first child that stands in for the curve.</summary>
    public string animationBool = "";

    public bool useRandomRotation;

    public override void CreateVisualEffect(Action callBack)
    {
        var visual = (useObjectPooling ? GetObjectInPool() : null) ?? visualObject.Instantiate();
        if (useRandomRotation)
            visual.Transform.Rotation = Rng.Rotation;

        visual
            .Add<ArcMovement>()
            .StartMovement(
                Origin,
                curveMovement,
                targetTransform!,
                targetOffSet,
                objectMovementDuration,
                callBack,
                animationBool
            );
    }

    public virtual SceneObject? GetObjectInPool() =>
        Qelvane.Utils.PoolManager.GetObject(visualObject, Vector3.Zero, Quaternion.Identity, true);
}
