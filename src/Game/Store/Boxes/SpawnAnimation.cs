namespace Qelvane.Kestomart.Extras;

/// <summary>Throws its object in an arc from where it is enabled to a target.</summary>
public sealed class SpawnAnimation : Component
{
    /// <summary>The height above the ground, read from 1 at the start down to 0 at the landing.</summary>
    public Curve weightCurve = Curve.Arc();

    /// <summary>Game seconds that the flight to the target takes.</summary>
    public float animationTime = 1;

    public Vector3 targetPosition;

    private float actualTime;
    private Vector3 originPosition;

    public void SetTarget(Vector3 target) => targetPosition = target;

    protected override void Enable()
    {
        originPosition = Transform.Position;
        actualTime = animationTime;
    }

    protected override void Update()
    {
        if (actualTime <= 0)
            return;

        var left = actualTime / animationTime;
        Transform.Position = Maths.Lerp(targetPosition, originPosition, left) with { Y = weightCurve.Evaluate(left) };
        actualTime -= Clock.Delta;
    }
}
