namespace Qelvane.Utils;

/// <summary>Points a position constraint at one source, or at none.</summary>
public static class QelPositionConstraintExtensions
{
    /// <summary>Replaces the first source, and switches the constraint on.</summary>
    public static void SetConstraint(this PositionConstraint posConstraint, Transform newTransform, Vector3 offset = default)
    {
        if (posConstraint.Sources.Count == 0)
            posConstraint.Sources.Add(default);

        posConstraint.Sources[0] = new ConstraintSource(newTransform);
        posConstraint.Offset = offset;
        posConstraint.IsActive = true;
    }

    public static void ClearConstraint(this PositionConstraint posConstraint) => posConstraint.Sources.Clear();
}
