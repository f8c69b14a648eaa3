namespace Qelvane.Engine;

/// <summary>One thing that a <see cref="PositionConstraint"/> follows.</summary>
public readonly record struct ConstraintSource(Transform? Transform, float Weight = 1);

/// <summary>Holds its object at the weighted mean position of its sources, plus an offset, without being their child.</summary>
public sealed class PositionConstraint : Component
{
    public List<ConstraintSource> Sources { get; init; } = [];

    public Vector3 Offset { get; set; }

    public bool IsActive { get; set; } = true;

    protected override void LateUpdate()
    {
        if (!IsActive)
            return;

        var sum = Vector3.Zero;
        var total = 0f;
        foreach (var (source, weight) in Sources)
        {
            if (!source.IsAlive())
                continue;

            sum += source.Position * weight;
            total += weight;
        }

        if (total > 0)
            Transform.Position = sum / total + Offset;
    }
}
