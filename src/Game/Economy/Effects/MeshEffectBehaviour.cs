namespace Qelvane.Bank;

/// <summary>Flies its object along an arc to a target that may be moving, then releases it.</summary>
public sealed class MeshEffectBehaviour : Component
{
    /// <summary>Range of the random factor on each flight's height.</summary>
    public Vector2 applyRandomnessToY = new(0.75f, 1);

    /// <summary>Takes the object back when it lands; without one it is destroyed.</summary>
    public ResourceLifeMethod? resourceLifeMethod;

    /// <summary>How far the flight bows out from the straight line at its middle.</summary>
    public Vector3 Bow { get; set; }

    public void Play(
        Transform from,
        Transform? to,
        TransationEffectEndedEventHandler? onFinished,
        Curve curve,
        Vector3 scale,
        Curve scaleCurve,
        float seconds
    ) => StartRoutine(Fly(from, to, onFinished, curve, scale.Y, scaleCurve, seconds));

    private IEnumerator<Wait> Fly(
        Transform from,
        Transform? to,
        TransationEffectEndedEventHandler? onFinished,
        Curve curve,
        float height,
        Curve scaleCurve,
        float seconds
    )
    {
        var start = from.Position;
        var ground = Transform.Position = start;
        height *= Rng.Range(applyRandomnessToY.X, applyRandomnessToY.Y);

        for (var remaining = seconds; remaining > 0; remaining -= Clock.Delta)
        {
            var t = 1 - remaining / seconds;
            if (to.IsAlive())
                ground = Maths.Lerp(start, to.Position, t);

            Transform.Position = ground + Vector3.Up * (curve.Evaluate(t) * height) + Bow * MathF.Sin(t * MathF.PI);
            Transform.LocalScale = new Vector3(scaleCurve.Evaluate(t));
            yield return Wait.Frame;
        }

        if (to.IsAlive())
            Transform.Position = to.Position;

        yield return Wait.Frame;
        onFinished?.Invoke();

        if (resourceLifeMethod is null)
            Owner.Destroy();
        else
            resourceLifeMethod.Destroy(Owner);
    }
}
