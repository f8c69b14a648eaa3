namespace Qelvane.Kestomart.Content;

/// <summary>
/// Turns Tovra's body round to the player whenever she has nothing to do, for the camera mostly sees her from behind. Only the
/// body turns: the way she is heading stays its parent's.
/// </summary>
internal sealed class FaceTheCamera : Component
{
    private const float SecondsToSettle = 0.45f;

    /// <summary>How far she turns aside with full arms, so that the stack does not cover her face.</summary>
    private const float AsideDegrees = 42;

    private static readonly int[] Occupations =
    [
        AnimatorVisualBase.WalkHash,
        AnimatorVisualBase.CleanHash,
        AnimatorVisualBase.TrolleyHash,
        AnimatorVisualBase.GetStuffHash,
    ];

    public required Animator animator;
    public required InventoryStackVisual stack;

    private float idleSeconds;
    private float turn;

    protected override void Update()
    {
        idleSeconds = IsOccupied() ? 0 : idleSeconds + Clock.Delta;

        var isIdle = idleSeconds >= SecondsToSettle;
        var toCamera = Maths.DeltaAngle(Transform.Parent!.EulerAngles.Y, 180);
        var aside = stack.Stack.Count > 0 && stack.Owner.ActiveInHierarchy ? AsideDegrees : 0;
        var goal = isIdle ? toCamera - MathF.CopySign(aside, toCamera) : 0;
        turn += Maths.DeltaAngle(turn, goal) * Math.Min(1, (isIdle ? 9 : 20) * Clock.Delta);
        Transform.LocalRotation = Quaternion.Euler(0, turn, 0);
    }

    private bool IsOccupied()
    {
        foreach (var occupation in Occupations)
        {
            if (animator.GetBool(occupation))
                return true;
        }

        return false;
    }
}
